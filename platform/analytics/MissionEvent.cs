namespace Honkville.Platform.Analytics;

public enum MissionStage { Started, Step, Completed, Failed, Abandoned }

/// <summary>Progress in a level or a funnel, in the publisher's terms.</summary>
public sealed record MissionEvent(
    MissionStage Stage, bool IsTutorial, string Type, string Name, string Id, int? Score = null, int? Attempt = null);
