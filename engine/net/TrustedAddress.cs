namespace Honkville.Engine.Net;

/// <summary>Where a request that may carry an access token may go: to https, or to plain http on this machine.</summary>
public static class TrustedAddress
{
    public static bool Accepts(Uri address) =>
        address.IsAbsoluteUri
        && (address.Scheme == Uri.UriSchemeHttps || (address.Scheme == Uri.UriSchemeHttp && address.IsLoopback));

    /// <summary>Where the first address could have been, and never from https down to plain http.</summary>
    public static bool AcceptsRedirect(Uri from, Uri to) =>
        Accepts(to) && (to.Scheme == Uri.UriSchemeHttps || from.Scheme == Uri.UriSchemeHttp);
}
