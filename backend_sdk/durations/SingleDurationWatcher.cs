namespace Honkville.BackendSdk;

/// <summary>One stopwatch for the app's own use, for this run only.</summary>
public sealed class SingleDurationWatcher() : VyrnDuration<string>("SingleDurationWatcher", VyrnDurationMode.SingleKey)
{
    public static SingleDurationWatcher GetInstance() => Runtime.Current.State<SingleDurationWatcher>();
}
