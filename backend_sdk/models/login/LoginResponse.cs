using System.Diagnostics.CodeAnalysis;
using Honkville.BackendSdk;
using MessagePack;

namespace Vyrn.Models;

/// <summary>The login reply. What a shorter reply lacks keeps the value given here.</summary>
[MessagePackObject]
public sealed class LoginResponse
{
    [Key(0), AllowNull] public string accessToken { get; set => field = value ?? ""; } = "";

    /// <summary>The server's UTC clock, in ticks.</summary>
    [Key(1)] public long utcTime;

    [Key(2), AllowNull] public string userId { get; set => field = value ?? ""; } = "";
    [Key(3)] public int logBatchSize = Constants.LogBatchSize;
    [Key(4)] public int delayTimeSendScore = Constants.DelayTimeSendScore;
    [Key(5)] public int delaySendTimePlay = Constants.DelaySendTimePlay;
    [Key(6)] public bool isTest;
    [Key(7)] public bool isNew;
    [Key(8)] public bool allowTracking;
}
