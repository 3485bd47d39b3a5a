using System.Text.Json;
using MessagePack;
using MessagePack.Resolvers;
using Vyrn.Models;

namespace Honkville.BackendSdk;

/// <summary>Turns reply bodies into records, and holds the options of every MessagePack body.</summary>
public static class VyrnSerializer
{
    public static readonly MessagePackSerializerOptions Options = MessagePackSerializerOptions.Standard
        .WithResolver(CompositeResolver.Create(GeneratedResolver.Instance, StandardResolver.Instance))
        .WithSecurity(MessagePackSecurity.UntrustedData);

    /// <summary>The record in a reply body; none, after an error in the log, when the body cannot be read.</summary>
    public static T? Deserialize<T>(byte[]? bytes, ResponseResolver resolver) where T : class
    {
        try
        {
            return resolver.GetFormatter<T>().Deserialize(bytes ?? []);
        }
        catch (Exception failure)
        {
            Log.Error($"Failed to VyrnSerializer Deserialize {typeof(T).FullName} error: ${failure.Message}");
            return null;
        }
    }

    /// <summary>Makes these the default options, and gets the serializers' slow first use over with.</summary>
    internal static void Register()
    {
        MessagePackSerializer.DefaultOptions = Options;
        JsonSerializer.Deserialize<ConfigResponse>("{}", VyrnJson.Full);
        MessagePackSerializer.Serialize(new LoginInfo(), Options);
        MessagePackSerializer.Serialize<List<EventItem>>([new("") { parameters = [new("", "")] }], Options);
        Options.Resolver.GetFormatter<LoginResponse>();
    }
}
