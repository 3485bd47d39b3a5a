namespace Honkville.Game.Tutorials;

/// <summary>One row of the level scene's table of tutorials.</summary>
/// <param name="level">The level whose start brings it; 0 when the course of play does.</param>
public sealed record Tutorial(
    TutorialID id, Template tutorialTemplate, int level = 0, TutorialStart start = TutorialStart.ByPlay);
