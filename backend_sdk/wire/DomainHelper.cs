namespace Honkville.BackendSdk;

/// <summary>Knows where each of the backend's services is: the base values, and the active addresses that requests use.</summary>
public sealed class DomainHelper
{
    BaseAddresses bases = new();

    // Replaced whole and never changed, so a background post may read it at any time.
    volatile BaseAddresses active = new();

    // Read by background posts too, for the address of a batch.
    volatile RequestContentType contentType;

    public static DomainHelper Instance => Runtime.Current.State<DomainHelper>();

    public string domainVyrnConfig => bases.config;
    public string domainSSO => active.sso;
    public string domainVyrn => active.vyrnProd;
    public string domainGame => active.game;
    public string domainAds => active.ads;
    public string domainAnalytic => active.vyrnAnalytic;
    public string domainSessionTime => active.vyrnSessionTime;

    /// <summary>The core's content type, which picks the login and batch endpoints.</summary>
    internal RequestContentType requestContentType { get => contentType; set => contentType = value; }

    bool IsMessagePack => requestContentType == RequestContentType.MessagePack;

    public static string FormatUrl(string domain, string api) => domain + api;

    /// <summary>Takes the addresses that the build carries.</summary>
    public void SetDomain(BaseAddresses builtIn) => (bases, active) = (builtIn with { }, builtIn with { });

    /// <summary>
    /// Takes base values from the configuration reply; they become active with the next environment. Throws at the first
    /// that is missing or unsafe, and those before it stay.
    /// </summary>
    public void SetDomain(IReadOnlyDictionary<string, string> domains)
    {
        bases.game = Address(nameof(bases.game));
        bases.vyrnProd = Address(nameof(bases.vyrnProd));
        bases.vyrnDev = Address(nameof(bases.vyrnDev));
        bases.sso = Address(nameof(bases.sso));
        bases.ads = Address(nameof(bases.ads));
        bases.vyrnAnalytic = Address(nameof(bases.vyrnAnalytic));
        bases.vyrnSessionTime = Address(nameof(bases.vyrnSessionTime));

        string Address(string key) => BaseAddresses.Checked(domains[key]);
    }

    public void SetDomain(Environment environment) => active = environment switch
    {
        Environment.Production => bases with { },
        Environment.Development => BaseAddresses.AllAt(bases.vyrnDev),
        _ => active,
    };

    public string GetConfigUrl() => FormatUrl(domainVyrnConfig, "/api/config");

    public string GetLoginUrl() => FormatUrl(domainSSO, IsMessagePack ? "/api/auth/sdk/login" : "/api/auth/login");

    public string GetLogEventUrl() =>
        FormatUrl(domainAnalytic, IsMessagePack ? "/api/analytic/log/event/batch" : "/api/analytic/log/eventbatch");
}
