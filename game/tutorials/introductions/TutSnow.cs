namespace Honkville.Game.Tutorials;

/// <summary>The introduction that most elements have.</summary>
public sealed class TutSnow : ElementIntroduction;
