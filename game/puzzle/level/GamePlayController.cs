namespace Honkville.Game.Puzzle;

/// <summary>The level controller.</summary>
public sealed partial class GamePlayController : Singleton<GamePlayController>
{
    /// <summary>Ordinary launches are ignored.</summary>
    public bool isInTutorial;
}
