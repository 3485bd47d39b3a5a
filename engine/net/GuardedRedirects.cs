using System.Net;

namespace Honkville.Engine.Net;

/// <summary>
/// Follows a server's redirect only to an address that <see cref="TrustedAddress"/> accepts; any other is handed back
/// as it came, for the caller to treat as the failure that it is. As the stock following does, the new request carries
/// no Authorization header, and a POST turned away by 301, 302 or 303 goes on as a GET without its body.
/// </summary>
sealed class GuardedRedirects(HttpMessageHandler network) : DelegatingHandler(network)
{
    const int MostRedirects = 5;

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
    {
        var reply = await base.SendAsync(request, cancel).ConfigureAwait(false);
        for (int hop = 0; hop < MostRedirects && Next(request, reply) is { } next; hop++)
        {
            // The requests share the first one's body, which its sender disposes of.
            reply.Dispose();
            request = next;
            reply = await base.SendAsync(request, cancel).ConfigureAwait(false);
        }
        return reply;
    }

    static HttpRequestMessage? Next(HttpRequestMessage sent, HttpResponseMessage reply)
    {
        var status = reply.StatusCode;
        if (status is not (HttpStatusCode.MovedPermanently or HttpStatusCode.Found or HttpStatusCode.SeeOther
                or HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect)
            || reply.Headers.Location is not { } location || sent.RequestUri is not { } from)
            return null;
        var to = location.IsAbsoluteUri ? location : new Uri(from, location);
        if (!TrustedAddress.AcceptsRedirect(from, to))
            return null;

        bool keepsBody = status is HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect
            || (sent.Method == HttpMethod.Get || sent.Method == HttpMethod.Head) && status != HttpStatusCode.SeeOther;
        var next = new HttpRequestMessage(keepsBody ? sent.Method : HttpMethod.Get, to)
        {
            Content = keepsBody ? sent.Content : null,
            Version = sent.Version,
            VersionPolicy = sent.VersionPolicy,
        };
        foreach (var (name, values) in sent.Headers)
        {
            if (name != "Authorization")
                next.Headers.TryAddWithoutValidation(name, values);
        }
        return next;
    }
}
