namespace Honkville.BackendSdk;

/// <summary>The SDK's version, and the numbers that a login reply may tune.</summary>
public static class Constants
{
    public const string SdkVersion = "1.2.2.0";

    /// <summary>Events in one batch post.</summary>
    public static int LogBatchSize => Current.LogBatchSize;

    /// <summary>Seconds between score sends.</summary>
    public static int DelayTimeSendScore => Current.DelayTimeSendScore;

    /// <summary>Seconds between play-time reports; 0 switches them off.</summary>
    public static int DelaySendTimePlay => Current.DelaySendTimePlay;

    static Values Current => Runtime.Current.State<Values>();

    /// <summary>A value of 0 or less keeps the current one.</summary>
    internal static void Tune(int logBatchSize, int delayTimeSendScore, int delaySendTimePlay)
    {
        var values = Current;
        Replace(ref values.LogBatchSize, logBatchSize);
        Replace(ref values.DelayTimeSendScore, delayTimeSendScore);
        Replace(ref values.DelaySendTimePlay, delaySendTimePlay);

        static void Replace(ref int current, int offered) => current = offered > 0 ? offered : current;
    }

    sealed class Values
    {
        public int LogBatchSize = 10;
        public int DelayTimeSendScore = 20;
        public int DelaySendTimePlay;
    }
}
