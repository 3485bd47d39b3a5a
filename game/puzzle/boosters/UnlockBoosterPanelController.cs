namespace Honkville.Game.Puzzle;

/// <summary>Tells at which level a locked booster comes.</summary>
public sealed class UnlockBoosterPanelController : BoosterPanel;
