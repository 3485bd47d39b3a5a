/*
 * Fetches the configuration and applies it. GetConfig builds the request from the login info, then
 * either sends it at once or hands it to a routine that polls until the device is online. Only the
 * immediate path changes EventTypes and the domains and raises the shared event; both paths answer
 * onSuccess with a default reply when the request fails.
 */
using System.Text.Json;
using Vyrn.Models;

namespace Honkville.BackendSdk;

// The configuration request, which names the environment and may bring new routes and addresses.
public abstract partial class VyrnBehaviour
{
    const float NetworkCheckSeconds = 2;

    public Environment environment { get; private set; }

    public void SetEnvironment(Environment value)
    {
        environment = value;
        domains.SetDomain(value);
    }

    /// <summary>Gives <paramref name="onSuccess"/> the backend's reply, or the default one when that cannot be had.</summary>
    public virtual void GetConfig(Action<ConfigResponse>? onSuccess, string? deviceId = null)
    {
        // The local and the field are one object, so a deviceId given here is also used by a later
        // Init() without arguments.
        var login = loginInfo = GetLoginInfo(appId);
        if (!string.IsNullOrEmpty(deviceId))
            login.deviceId = deviceId;

        var query = $"?appId={Uri.EscapeDataString(login.appId)}&deviceId={Uri.EscapeDataString(login.deviceId)}";
        var request = new RequestInfo($"{domains.GetConfigUrl()}{query}&platform={login.os}", RequestInfo.Get);
        StartRoutine(Device.IsOnline
            ? SendRequest<string>(request, Apply, (_, _) => Announce(new()), forceAuthen: false)
            : GetConfigWhenOnline(request, onSuccess));

        void Apply(string? text)
        {
            try
            {
                // Empty text makes the parser throw and the text "null" gives no record; both end
                // in the catch with a default reply.
                var reply = JsonSerializer.Deserialize<ConfigResponse>(text ?? "", VyrnJson.Full) ?? throw EmptyReply();
                // The new table replaces the old one whole, so an event it leaves out falls back
                // to SendBatch.
                if (reply.eventTypes is { Count: > 0 })
                    EventTypes = reply.eventTypes;
                if (reply.domains is { Count: > 0 })
                    domains.SetDomain(reply.domains);
                Announce(reply);
            }
            catch (Exception failure)
            {
                LogException(failure);
                Announce(new());
            }
        }

        void Announce(ConfigResponse reply)
        {
            onSuccess?.Invoke(reply);
            shared.RaiseGetConfig(reply);
        }
    }

    /// <summary>A late reply only names the environment: routes and addresses stay, and the game is not told.</summary>
    IEnumerator GetConfigWhenOnline(RequestInfo request, Action<ConfigResponse>? onSuccess)
    {
        while (!Device.IsOnline)
            yield return Wait.RealSeconds(NetworkCheckSeconds);
        yield return SendRequest<ConfigResponse>(request,
            reply => onSuccess?.Invoke((reply ?? throw EmptyReply()) with { eventTypes = [], domains = [] }),
            (_, _) => onSuccess?.Invoke(new()), forceAuthen: false);
    }

    static InvalidDataException EmptyReply() => new("The reply holds no record.");
}
