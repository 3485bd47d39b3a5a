/*
 * Turns JSON text into a record by reflection, walking the text and the field types together.
 * ReadOver parses the text, and ReadValue picks a reader by the JSON kind and the declared type;
 * the readers of lists, maps and records call it again for what they hold. Blank supplies a value
 * where there is none to start from. The record is filled in place, so a JsonException midway
 * leaves the fields already read changed.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Honkville.Engine.Storage;

public static partial class Json
{
    /// <summary>
    /// Reads a new record. A field that the text lacks keeps its initial value, or gets the blank one if that is null.
    /// </summary>
    /// <exception cref="JsonException">The text is not JSON, or a value does not fit its field.</exception>
    public static T Read<T>(string text) where T : class => ReadOver(text, (T)Blank(typeof(T))!);

    /// <summary>Reads over a record: a field that the text lacks keeps its value.</summary>
    /// <exception cref="JsonException">The text is not JSON, or a value does not fit its field.</exception>
    public static T ReadOver<T>(string text, T record) where T : class
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            // Without this check, ReadValue would answer null with a new blank record and leave
            // the caller's own untouched.
            if (document.RootElement.ValueKind == JsonValueKind.Null)
                throw new JsonException($"The text holds no {record.GetType().Name}.");
            return (T)ReadValue(document.RootElement, record.GetType(), record, record.GetType().Name)!;
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException)
        {
            // Half a surrogate pair, in the text or behind an escape.
            throw new JsonException(e.Message, e);
        }
    }

    static object? ReadValue(JsonElement json, Type declared, object? existing, string name)
    {
        // Values are matched against the type inside a nullable, but null goes by the declared
        // one: it leaves an int? null and an int 0.
        var type = Nullable.GetUnderlyingType(declared) ?? declared;
        return json.ValueKind switch
        {
            JsonValueKind.Null => Blank(declared),
            _ when type == typeof(object) => ReadUntyped(json, name),
            JsonValueKind.String when type == typeof(string) => json.GetString(),
            JsonValueKind.String when type.IsEnum && Enum.TryParse(type, json.GetString(), out object? named) => named,
            JsonValueKind.True or JsonValueKind.False when type == typeof(bool) => json.GetBoolean(),
            JsonValueKind.Number when ReadNumber(json, type) is { } number => number,
            JsonValueKind.Array when type.IsAssignableTo(typeof(IList)) => ReadList(json, type, name),
            JsonValueKind.Object when type.IsAssignableTo(typeof(IDictionary)) => ReadMap(json, type),
            JsonValueKind.Object when IsRecord(type) => ReadRecord(json, existing ?? Blank(type)!),
            _ => throw new JsonException($"\"{name}\" should be a {type.Name}, not this {json.ValueKind.ToString().ToLowerInvariant()}."),
        };
    }

    /// <summary>
    /// Null means that the number does not fit, and ReadValue then throws. An int is read as a
    /// double, so 3.0 and 1e2 pass, while 2.5 fails as the cast gives 2. An enumeration takes a
    /// number even if no member has it.
    /// </summary>
    static object? ReadNumber(JsonElement json, Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Int32 when json.TryGetDouble(out double number) && number == (int)number =>
            type.IsEnum ? Enum.ToObject(type, (int)number) : (int)number,
        TypeCode.Int64 when json.TryGetInt64(out long number) => number,
        TypeCode.UInt64 when json.TryGetUInt64(out ulong number) => number,
        TypeCode.Single when json.TryGetSingle(out float number) && float.IsFinite(number) => number,
        TypeCode.Double when json.TryGetDouble(out double number) && double.IsFinite(number) => number,
        TypeCode.Decimal when json.TryGetDecimal(out decimal number) => number,
        _ => null,
    };

    /// <summary>
    /// Picks a concrete type for an object field and reads again as that: 5 becomes a long, 5.5 a
    /// double. Null never comes here, as ReadValue answers it first.
    /// </summary>
    static object? ReadUntyped(JsonElement json, string name) => ReadValue(json, json.ValueKind switch
    {
        JsonValueKind.Object => typeof(Dictionary<string, object>),
        JsonValueKind.Array => typeof(List<object>),
        JsonValueKind.String => typeof(string),
        JsonValueKind.Number => json.TryGetInt64(out _) ? typeof(long) : typeof(double),
        _ => typeof(bool),
    }, null, name);

    static IList ReadList(JsonElement json, Type type, string name)
    {
        var itemType = type.GetElementType() ?? type.GenericTypeArguments[0];
        var list = type.IsArray ? Array.CreateInstance(itemType, json.GetArrayLength()) : (IList)Blank(type)!;
        int index = 0;
        foreach (var element in json.EnumerateArray())
        {
            // No existing item is passed, so a list in the text replaces the old one whole rather
            // than being read over it.
            object? item = ReadValue(element, itemType, null, name);
            if (type.IsArray)
                list[index++] = item;
            else
                list.Add(item);
        }
        return list;
    }

    static IDictionary ReadMap(JsonElement json, Type type)
    {
        var map = (IDictionary)Blank(type)!;
        // A key that comes twice keeps its last value. The value type is the second type argument,
        // so the map type must be generic.
        foreach (var member in json.EnumerateObject())
            map[member.Name] = ReadValue(member.Value, type.GenericTypeArguments[1], null, member.Name);
        return map;
    }

    static object ReadRecord(JsonElement json, object record)
    {
        // Going by fields and not by members means that names the record lacks are ignored. The
        // present value is passed on, so a nested record is read over too; it must still be set
        // back, because a struct comes out of GetValue as a boxed copy.
        foreach (var field in FieldsOf(record.GetType()))
        {
            if (json.TryGetProperty(field.Name, out var member))
                field.SetValue(record, ReadValue(member, field.FieldType, field.GetValue(record), field.Name));
        }
        return record;
    }

    static bool IsRecord(Type type) => Type.GetTypeCode(type) == TypeCode.Object && !type.IsAssignableTo(typeof(IEnumerable));

    static object? Blank(Type type)
    {
        if (type == typeof(string))
            return "";
        if (type.IsArray)
            return Array.CreateInstance(type.GetElementType()!, 0);
        if (type == typeof(object) || type.IsAbstract || Nullable.GetUnderlyingType(type) != null)
            return null;

        // A private constructor serves too. A type with no parameterless one is made with its
        // fields zeroed and its initialisers not run.
        var constructor = type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, []);
        object blank = constructor?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(type);
        // Nulls are filled all the way down, so record types must not nest in themselves except
        // through a list, array or map, which starts empty.
        foreach (var field in IsRecord(type) ? FieldsOf(type) : [])
        {
            if (field.GetValue(blank) is null)
                field.SetValue(blank, Blank(field.FieldType));
        }
        return blank;
    }
}
