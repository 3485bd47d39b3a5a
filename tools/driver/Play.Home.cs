using Honkville.Game.App;
using Honkville.Game.Puzzle;
using Honkville.Game.Services;

namespace Honkville.Tools.Driver;

// The home screen.
public sealed partial class Play
{
    const float BarsSlideIn = 1, PageSlides = 0.7f;

    /// <summary>A level that one red car launched from the left into the second row wins.</summary>
    public const string OneMatchWin = ". . . .\n. r r #\n. . . .";

    /// <summary>As <see cref="At"/>, once the bars have slid in.</summary>
    public static Play AtHome(int level, Action<GameData>? arrange = null, ulong seed = 1) =>
        At(level, arrange, seed).SettleAtHome();

    public Play SettleAtHome()
    {
        AwaitScene(SceneNames.Home);
        Run(BarsSlideIn);
        return this;
    }

    /// <summary>Presses the level button and then Play, and waits for the level.</summary>
    public void StartNextLevel()
    {
        Tap("PlayLevel");
        Tap("LevelPopUp/Play");
        AwaitScene(SceneNames.Level);
    }

    /// <summary>From home to home through the next level, served as <see cref="OneMatchWin"/>, with no ad on the way.</summary>
    public void WinOneMatchAndGoHome()
    {
        RunUntil(() => FirebaseServiceController.Instance.hasCompleteInitFirebase);
        StandIns.Ads.HasFill = false;
        StartNextLevel();
        AwaitTurn();
        Launch(Edge.Left, 2, CarType.CarRed);
        GoOnFromWin();
        SettleAtHome();
    }

    /// <summary>"Shop", "Quests", "Home", "Cards" or "Profile".</summary>
    public void OpenPage(string name)
    {
        Tap($"{name}Tab");
        Run(PageSlides);
    }

    /// <summary>Opens the settings and presses one of its buttons.</summary>
    public void TapInSettings(string button)
    {
        if (!Sees("SettingPopup"))
            Tap("Settings");
        Tap($"SettingPopup/{button}");
    }
}
