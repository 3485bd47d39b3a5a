/*
 * Plays the bar clips by names joined from these constants, just as LevelScene.Sliding names them,
 * so both must change together; LoadSceneIn and LoadSceneOut touch the top bar only, ShowBars and
 * HideBars both bars.
 */
namespace Honkville.Game.Puzzle;

/// <summary>Slides the level's top bar and booster bar in and out.</summary>
public sealed class LoadSceneGameplay : Component
{
    public const string TopBar = "TopBar", BoosterBar = "BoosterBar", In = "In", Out = "Out";

    public Animator topBar = null!, boosterBar = null!;

    public void LoadSceneOut() => topBar.Play(TopBar + Out);

    public void LoadSceneIn() => topBar.Play(TopBar + In);

    public void HideBars()
    {
        LoadSceneOut();
        boosterBar.Play(BoosterBar + Out);
    }

    public void ShowBars()
    {
        LoadSceneIn();
        boosterBar.Play(BoosterBar + In);
    }
}
