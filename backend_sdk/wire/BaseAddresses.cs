namespace Honkville.BackendSdk;

/// <summary>The base address of each of the backend's services: scheme and host, without a trailing slash.</summary>
public sealed record BaseAddresses
{
    /// <summary>Resolves to no host, so that a service without an address fails to connect.</summary>
    const string Nowhere = "https://backend.invalid";

    public string config = Nowhere;
    public string game = Nowhere;
    public string vyrnProd = Nowhere;
    public string vyrnDev = Nowhere;
    public string sso = Nowhere;
    public string ads = Nowhere;
    public string vyrnAnalytic = Nowhere;
    public string vyrnSessionTime = Nowhere;

    public static BaseAddresses AllAt(string address) => new()
    {
        config = address,
        game = address,
        vyrnProd = address,
        vyrnDev = address,
        sso = address,
        ads = address,
        vyrnAnalytic = address,
        vyrnSessionTime = address,
    };

    /// <summary>The address without a trailing slash, if an access token may be sent to it.</summary>
    /// <exception cref="FormatException">It is neither https nor on this machine, or a path cannot be appended to it.</exception>
    public static string Checked(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri)
        && TrustedAddress.Accepts(uri)
        && uri is { UserInfo: "", Query: "", Fragment: "" }
            ? uri.AbsoluteUri.TrimEnd('/')
            : throw new FormatException("A backend address must be https://HOST, or http://HOST for a server on this machine.");
}
