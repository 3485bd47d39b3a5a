namespace Honkville.BackendSdk;

/// <summary>Stopwatches for the app's own use, kept from run to run.</summary>
public sealed class DurationWatcher() : VyrnDuration<string>("DurationWatcher", hasSave: true)
{
    public static DurationWatcher GetInstance() => Runtime.Current.State<DurationWatcher>();
}
