using System.Text.Json;
using Vyrn.Models;

namespace Honkville.BackendSdk;

/// <summary>Attaches properties to the player's account at the backend.</summary>
public static class VyrnUser
{
    public static string PropertyUrl => DomainHelper.FormatUrl(DomainHelper.Instance.domainVyrn, "/api/user/set");

    public static void SetUserProperties(params Property[] properties)
    {
        Dictionary<string, object?> parameters = [];
        foreach (var property in properties)
            parameters[property.name.ToString()] = property.value;
        SetUserProperties(parameters);
    }

    /// <summary>Sends at once when it can. Otherwise these wait for a login, in place of any that waited before.</summary>
    public static void SetUserProperties(Dictionary<string, object?> parameters)
    {
        if (VyrnBehaviour.GetInstance() is not { } core)
            return;
        if (core.IsConnected)
        {
            core.Notify(ToRequestInfo(parameters));
            return;
        }

        var pending = Runtime.Current.State<Pending>();
        var isWaiting = pending.queueParams != null;
        pending.queueParams = new(parameters);
        if (!isWaiting)
            core.StartRoutine(SendWhenConnected(core, pending));
    }

    public static RequestInfo ToRequestInfo(IDictionary<string, object?> parameters) => new(PropertyUrl, RequestInfo.Post)
    {
        bodyRaw = JsonSerializer.SerializeToUtf8Bytes(parameters.Where(IsAllowed).ToDictionary(), VyrnJson.Full),
    };

    static IEnumerator SendWhenConnected(VyrnBehaviour core, Pending pending)
    {
        yield return Wait.Until(() => core.IsConnected);

        // Taken before the request, so that properties set while it is under way get a wait of their own.
        var parameters = pending.queueParams!;
        pending.queueParams = null;
        core.Notify(ToRequestInfo(parameters));
    }

    static bool IsAllowed(KeyValuePair<string, object?> property)
    {
        var error = property.Key switch
        {
            null or "" => "Property name is null or empty!!",
            nameof(PropertyPreset.name) or nameof(PropertyPreset.avatar) when $"{property.Value}".Contains('|') =>
                $"Invalid character in {property.Value}",
            _ => null,
        };
        if (error != null)
            Log.Error(error);
        return error == null;
    }

    sealed class Pending
    {
        public Dictionary<string, object?>? queueParams;
    }
}
