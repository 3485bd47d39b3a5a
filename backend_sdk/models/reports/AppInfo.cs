using Vyrn.Models.Mediations;

namespace Vyrn.Models;

/// <summary>The tester report: the app's ad and attribution set-up, for the backend to check.</summary>
public sealed class AppInfo
{
    public AdjustInfo? adjustInfo;
    public IronSourceInfo? ironSourceInfo;
    public MAXInfo? maxInfo;
    public AdmobInfo? admobInfo;
    public FacebookInfo? facebookInfo;
    public string? packageName;
    public string? keyhash;
}
