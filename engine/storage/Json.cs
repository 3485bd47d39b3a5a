/*
 * Writes a record as JSON by walking it with reflection, choosing the form of each value by its
 * run-time type. WriteValue and WriteMember call each other down through nested records, lists and
 * maps. FieldsOf decides which fields count and in what order, for reading as well as writing, so
 * a change there alters both.
 */
using System.Buffers;
using System.Collections.Concurrent;
using System.Reflection;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Honkville.Engine.Storage;

/// <summary>
/// JSON for plain records: public fields in declaration order, a base type's first, with lists, arrays, string-keyed
/// maps and nested records. Enumerations are numbers. Dates, delegates and [NonSerialized] fields are left out.
/// </summary>
public static partial class Json
{
    /// <summary>
    /// Filled on first use of a type, from any thread. The arrays are shared by all callers, so
    /// none may change one.
    /// </summary>
    static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldsByType = new();

    /// <summary>An absent text is written empty, an absent list as [], an absent record as one of blank values.</summary>
    public static string Write(object record, bool indented = false)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, new() { Indented = indented, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
            WriteValue(writer, record);
        // The writer has been disposed by now, which flushed its last bytes into the buffer.
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    static void WriteValue(Utf8JsonWriter writer, object? value)
    {
        // The order matters: a string is also IEnumerable, an int IConvertible and a map
        // IEnumerable, so the narrower case has to come first.
        switch (value)
        {
            case null: writer.WriteNullValue(); break;
            case string text: writer.WriteStringValue(text); break;
            case bool flag: writer.WriteBooleanValue(flag); break;
            case int number: writer.WriteNumberValue(number); break;
            // JSON has no NaN or infinity and the writer would throw on them, so they become 0.
            case float number: writer.WriteNumberValue(float.IsFinite(number) ? number : 0); break;
            case double number: writer.WriteNumberValue(double.IsFinite(number) ? number : 0); break;
            // Takes enumerations, long, ulong and decimal, which all fit a decimal exactly.
            case IConvertible number: writer.WriteNumberValue(number.ToDecimal(null)); break;
            case IDictionary map:
                writer.WriteStartObject();
                foreach (DictionaryEntry entry in map)
                    WriteMember(writer, (string)entry.Key, entry.Value);
                writer.WriteEndObject();
                break;
            case IEnumerable items:
                writer.WriteStartArray();
                foreach (object? item in items)
                    WriteValue(writer, item);
                writer.WriteEndArray();
                break;
            default:
                writer.WriteStartObject();
                // Only a null field is written blank; a null inside a list or map stays null, as
                // does a field whose blank is null, such as an int?.
                foreach (var field in FieldsOf(value.GetType()))
                    WriteMember(writer, field.Name, field.GetValue(value) ?? Blank(field.FieldType));
                writer.WriteEndObject();
                break;
        }
    }

    static void WriteMember(Utf8JsonWriter writer, string name, object? value)
    {
        writer.WritePropertyName(name);
        WriteValue(writer, value);
    }

    /// <summary>
    /// DeclaredOnly keeps inherited fields from coming twice, since the parent's are already in
    /// front. Reflection promises no order, so the metadata token sorts them as declared.
    /// </summary>
    static FieldInfo[] FieldsOf(Type type) => FieldsByType.GetOrAdd(type, static type =>
    [
        .. type.BaseType is { } parent ? FieldsOf(parent) : [],
        .. type.GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .Where(field => !field.IsDefined(typeof(NonSerializedAttribute)))
            .Where(field => field.FieldType != typeof(DateTime) && !field.FieldType.IsAssignableTo(typeof(Delegate)))
            .OrderBy(field => field.MetadataToken),
    ]);
}
