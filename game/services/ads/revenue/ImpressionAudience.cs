namespace Honkville.Game.Services;

/// <summary>Who saw an ad, asked at the moment when its revenue is reported.</summary>
public sealed record ImpressionAudience(
    Func<string>? getTargetLevel,
    Func<string>? getGroup = null,
    Func<string>? getSubGroup = null,
    Func<string>? getUserType = null);
