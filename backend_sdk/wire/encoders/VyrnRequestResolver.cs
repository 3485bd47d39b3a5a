/*
 * Encodes each body at once, on the calling thread, and keeps no state, so threads may share one
 * instance.
 */
using System.Text;
using MessagePack;
using Vyrn.Models;

namespace Honkville.BackendSdk;

/// <summary>Writes event batches and the login as MessagePack, and marked records as plain JSON.</summary>
public sealed class VyrnRequestResolver : IVyrnRequestResolver
{
    public void SetBody(RequestInfo request, List<EventItem> body) => Pack(request, body);

    public void SetBody(RequestInfo request, LoginInfo body) => Pack(request, body);

    /// <summary>
    /// Unlike Pack, this makes no call to set a content type.
    /// </summary>
    public void SetBody(RequestInfo request, ISerializableObject body) =>
        request.SetBodyRaw(Encoding.UTF8.GetBytes(Json.Write(body)));

    /// <summary>
    /// T is the overload's declared type, and picks the MessagePack formatter.
    /// </summary>
    static void Pack<T>(RequestInfo request, T body)
    {
        request.SetMessagePackContentType();
        request.SetBodyRaw(MessagePackSerializer.Serialize(body, VyrnSerializer.Options));
    }
}
