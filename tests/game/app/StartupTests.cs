/*
 * Checks the way from the splash to the first scene, the cover over a change of scene, and the
 * sound settings across runs. The tests step the game frame by frame or wait for a named scene,
 * and read the splash's figure, StaticData.lastScene and the volumes on the way.
 */
using Honkville.Game.App;

namespace Honkville.Tests.Game.App;

public sealed class StartupTests
{
    [Theory]
    [InlineData(1, SceneNames.Level)]
    [InlineData(2, SceneNames.Home)]
    public void TheSplashCountsUpAndOpensTheRightScene(int level, string scene)
    {
        using var game = new Play().Saved(level).OpenSplash();
        var figure = Scene.Find<Splash>()!.progressTxt;
        List<string> shown = [];
        // The limit on real time ends the loop if the splash never leaves, so that the checks
        // below fail instead of the test hanging.
        while (game.SceneName == SceneNames.Splash && Time.Real < 2.4)
        {
            game.Step();
            shown.Add(figure.Text);
        }
        // 91 numbers from 10 give 10% to 100%. Distinct drops repeats over several frames, so a
        // skipped percentage fails.
        Assert.Equal(Enumerable.Range(10, 91).Select(percent => $"{percent}%"), shown.Distinct());
        Assert.Equal((scene, SceneNames.Splash), (game.SceneName, StaticData.lastScene));
    }

    [Fact]
    public void TheSplashWaitsForTheRecord()
    {
        using var game = new Play().Saved(2).OpenSplash();
        Time.Scale = 0;
        // Longer than the 2.4 seconds that the count-up is allowed above, so it is the stopped
        // game time that holds the splash.
        game.Run(4);
        Assert.Equal(SceneNames.Splash, game.SceneName);
        Time.Scale = 1;
        game.AwaitScene(SceneNames.Home);
    }

    [Fact]
    public void ScenesSwitchBehindTheCoverEvenInAPause()
    {
        using var game = BareScene.Open(() => Ui.Canvas(0, Ui.Box(200, 200).Named("Go").OnClick(() => { })));
        Time.Scale = 0;
        LoadScene.Instance.LoadSceneByName(SceneNames.Home);
        Assert.False(game.CanTap("Go"));
        game.RunUntil(() => Scene.ActiveName == SceneNames.Home, withinSeconds: 1.6f);
        Assert.True(game.Sees("LoadingCover"));
        game.AwaitScene(SceneNames.Home);
        Assert.Equal((nameof(BareScene), false), (StaticData.lastScene, game.Sees("LoadingCover")));
    }

    [Fact]
    public void SoundIsOnAtFirstAndAMutedPlayerStaysMutedFromTheSplashOn()
    {
        using var game = BareScene.Open(() => Ui.Canvas(0, MusicButtonState.Build()));
        game.Tap("Music/On");
        Assert.True(game.Sees("Music/Off"));
        // The run ends as in a crash, so the muting has to be stored by then without an orderly
        // exit.
        game.Reopen(crash: true);
        game.OpenSplash();
        Assert.Equal((0, 1), (SoundController.Instance.musicSource.Volume, SoundController.Instance.efxSource1.Volume));

        game.AwaitScene(SceneNames.Home);
        game.Player.StartNewPlayer();
        game.Enter(SceneNames.Splash).Run(1.1f);
        Assert.True(SoundController.IsMusicOn && SoundController.IsSoundOn);
    }
}
