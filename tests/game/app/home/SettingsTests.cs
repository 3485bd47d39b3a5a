/*
 * Checks the settings popup and what hangs on it: version notice, leaving with Escape, language,
 * links, account and test tools. The tests work through Play as a player would, mostly by
 * TapInSettings, and read back the screen, the saved record or the opened links. The cloud is
 * played by StandIns.Cloud, whose values and files a test can set or inspect itself. Several tests
 * restart the game to prove that a choice was really stored.
 */
using Honkville.Game.App;
using Honkville.Game.Services;
using Honkville.Game.Story;

namespace Honkville.Tests.App;

public sealed class SettingsTests
{
    static string CopyPath => StandIns.Cloud.Database.PathOf("local-robin");

    /// <summary>
    /// Parts are compared as numbers, so 1.10.0 beats 1.9.9. A build suffix does not make 1.4.2b99
    /// newer than 1.4.2, and a version that can't be read is never newer, even with a leading 9.
    /// </summary>
    [Theory]
    [InlineData("1.5.0b60", "1.4.2", true)]
    [InlineData("1.10.0", "1.9.9", true)]
    [InlineData("1.4.2b99", "1.4.2", false)]
    [InlineData("1.0.1", "2.0.0", false)]
    [InlineData("9.x.0", "1.0.0", false)]
    [InlineData("", "1.0.0", false)]
    public void OnlyAHigherVersionIsNewer(string remote, string installed, bool newer) =>
        Assert.Equal(newer, BuildVersions.IsNewer(remote, installed));

    [Theory]
    [InlineData("", false)]
    [InlineData("99.0.0b1", true)]
    public void ANewerBuildIsAnnouncedBesideTheVersion(string remote, bool isAnnounced)
    {
        using var game = new Play().Saved(7);
        // Published before the game opens, so that the value is there when it starts.
        StandIns.Cloud.RemoteConfig.Publish("build_version", remote);
        game.Open().SettleAtHome().TapInSettings("Version");
        Assert.Equal(isAnnounced, game.Sees("NewVersion"));
    }

    [Fact]
    public void EscapeAsksBeforeLeavingButNotOverAPopup()
    {
        using var game = Play.AtHome(7);
        // The pause lets a popup finish opening or closing before the next press or check.
        void Escape()
        {
            Keyboard.Press(Key.Escape);
            game.Run(0.6f);
        }

        game.TapInSettings("Version");
        Escape();
        Assert.False(game.Sees("QuitGame"));
        game.Tap("SettingPopup/Close");
        game.Run(0.5f);

        // The first press brings up the question and the second takes it away without quitting;
        // the third below asks again.
        Escape();
        Escape();
        Assert.Equal((false, false), (game.Sees("QuitGame"), game.Runtime.WantsToQuit));
        Escape();
        game.Tap("QuitGame/Yes");
        Assert.True(game.Runtime.WantsToQuit);
    }

    [Fact]
    public void EscapeOnAnotherPageSlidesBackHomeBeforeItAsks()
    {
        using var game = Play.AtHome(12);
        game.OpenPage("Shop");
        // Away from home, the first press only slides back, and it takes a second one to be asked.
        Keyboard.Press(Key.Escape);
        game.Run(1);

        Assert.False(game.Sees("QuitGame"));
        Assert.True(game.CanTap("PlayLevel"));
        Keyboard.Press(Key.Escape);
        game.Run(0.6f);
        Assert.True(game.Sees("QuitGame"));
    }

    [Fact]
    public void ALanguageRelabelsTheScreenAtOnceAndIsRemembered()
    {
        using var game = Play.AtHome(7);
        game.TapInSettings("Language");
        game.Tap("es");
        // The settings are still open, so their labels and those of the home screen behind them
        // must both have changed.
        Assert.Subset(game.Texts().ToHashSet(), new HashSet<string> { "Nivel 7", "Ajustes", "Idioma", "Tienda", "Máx." });
        game.Restart(crash: true);
        Assert.Contains("Nivel 7", game.SettleAtHome().Texts());
    }

    [Fact]
    public void TheLinksLeadWhereTheySayAndTheMailIsEncoded()
    {
        using var game = Play.AtHome(7);
        game.TapInSettings("Privacy");
        game.TapInSettings("Rate");
        game.Tap("FiveStars");
        // A space, an ampersand and an equals sign would break up the mail's subject if put in
        // raw; they must arrive as %20, %26 and %3D.
        Prefs.SetString(Audience.PayingTypeKey, "a b&cc=x");
        game.TapInSettings("Rate");
        game.Tap("Feedback");
        game.Tap("Write");
        game.Run(1);

        // Links are kept in the order they were opened: privacy page, store, then the mail.
        Assert.Equal([Settings.Current.privacyPage, Settings.Current.storeUrl], game.OpenedLinks[..2]);
        Assert.Matches(
            @"^mailto:[^?]+\?subject=Zorvane%20Feedback_id__[\w.%~-]+_Type:a%20b%26cc%3Dx&body=Your%20feedback%20here:%20$",
                game.OpenedLinks[2]);
        Assert.True(game.Data.isRate5Stars);
        Assert.Null(Scene.Find<FeedbackPopup>(includeInactive: true));
    }

    [Fact]
    public void TheAccountBlockShowsTheRealState()
    {
        using var game = Play.AtHome(7);
        game.TapInSettings("SignIn");
        game.CancelSignIn();
        game.Tap("Notice/OK");
        Assert.Equal((true, false), (game.Sees("SignIn"), game.Sees("SignOut")));

        SignIn(game);
        // Sign out can only be tapped if the account is still signed in after the restart.
        game.Restart();
        game.TapInSettings("SignOut");
        Assert.Equal((true, false), (game.Sees("SignIn"), GoogleSignInController.IsLoggedIn));
    }

    [Fact]
    public void TheHomeScreenShowsARestoredRecord()
    {
        using var game = Play.AtHome(4);
        // The cloud copy is ahead of the local level 4, and signing in must bring it to the
        // screen.
        AtomicFile.Write(CopyPath, """{"currentLevel":6,"coin":777}""");
        SignIn(game);
        game.Run(1);
        Assert.Subset(game.SettleAtHome().Texts().ToHashSet(), new HashSet<string> { "Level 6", "777" });
    }

    [Fact]
    public void DeletingTheAccountLeavesANewPlayerEvenIfTheGameThenCrashes()
    {
        using var game = Play.AtHome(7, record => record.coin = 900);
        SignIn(game);
        // Proves that signing in made a copy, so its absence at the end means it was deleted.
        Assert.True(File.Exists(CopyPath));
        game.TapInSettings("DeleteAccount");
        game.Tap("DeletePopup/Delete");
        game.RunUntil(() => game.SceneName == SceneNames.Splash);
        Assert.False(Prefs.HasKey(PrefKeys.InstallDay));

        game.Restart(crash: true);
        Assert.Equal((1, 0, false, false), (game.Data.currentLevel, game.Data.coin, File.Exists(CopyPath),
            GoogleSignInController.IsLoggedIn));
    }

    [Fact]
    public void OnlyTestersGetTheTestTools()
    {
        // The block closes the player's game before the tester's one opens, as both use the same
        // static state.
        using (var player = Play.AtHome(7))
        {
            player.TapInSettings("Version");
            Assert.False(player.Sees("TestTools"));
        }
        using var game = new Play(options: new() { Tester = true }).Saved(7).Open().SettleAtHome();
        // The stars are compared with this starting amount, so only the added 30 count.
        int stars = StoryBehaviour.GetHammer().Amount;
        game.TapInSettings("txt_test_coins");
        game.TapInSettings("StarField");
        game.Type("30");
        game.TapInSettings("txt_test_stars");
        game.TapInSettings("LevelField");
        // The letter is left out of the number, so the jump goes to level 35.
        game.Type("35x");
        game.TapInSettings("txt_test_goto");
        Assert.Contains("Level 35", game.SettleAtHome().Texts());
        Assert.Equal((100, 41, stars + 30), (game.Data.coin, game.Data.currentlevelBox, StoryBehaviour.GetHammer().Amount));
    }

    /// <summary>
    /// Goes the whole way to a signed-in account and closes the notice that follows, so the caller
    /// can go on tapping.
    /// </summary>
    static void SignIn(Play game)
    {
        game.TapInSettings("SignIn");
        game.ChooseAccount();
        game.Tap("Notice/OK");
    }
}
