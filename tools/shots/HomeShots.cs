/*
 * Pictures the home screen, its tabs and the popups reached from it. Each shot gets its own game
 * from Open, which fills in a saved record and then lets the shot change it. The shot drives that
 * game with taps, direct calls to controllers and stretches of game time. Steps build on one
 * another: a picture shows whatever the earlier taps left on screen, so moving a step changes the
 * pictures after it.
 */
using Honkville.Game.App;
using Honkville.Game.Meta;
using Honkville.Game.Services;

namespace Honkville.Tools.Shots;

/// <summary>The home screen, its pages, and the popups of energy, rewards and the settings.</summary>
static class HomeShots
{
    [Shot]
    static void Home(Studio studio)
    {
        using var game = Open(studio, 50);
        studio.Snap(game);
        Rewards.Grant([new(ItemReward.Coin, 250), new(ItemReward.Energy, 90), new(ItemReward.Rainbow, 1)], "", new(0, -1));
        game.Run(0.6f);
        studio.Snap(game, "flights");
        // Two more seconds of game time pass, so that the grant's flights do not run into the
        // energy popup's picture.
        game.Run(2);
        Tap(studio, game, "Energy", "full_energy");
    }

    [Shot]
    static void HomeStars(Studio studio)
    {
        using var game = Open(studio, 20);
        StaticData.hasStar = true;
        // The flag is set when the home screen is already up, so the scene is entered again with
        // the flag in place.
        game.Enter(SceneNames.Home).Run(1);
        studio.Snap(game);
    }

    [Shot]
    static void HomeLevelPopup(Studio studio)
    {
        // With no lives left, Play in the level popup leads to the energy popup pictured here.
        using var game = Open(studio, 50, record => record.life = 0);
        Tap(studio, game, "PlayLevel", "");
        Tap(studio, game, "LevelPopUp/Play", "get_energy");
    }

    [Shot]
    static void HomePages(Studio studio)
    {
        using var game = Open(studio, 7);
        Tap(studio, game, "QuestsTab", "locked");
        Tap(studio, game, "ProfileTab", "profile");
        Tap(studio, game, "Slide0", "garage");
        Tap(studio, game, "Slide2", "ranking");
        Tap(studio, game, "TopBar/Avatar", "avatars");
    }

    [Shot]
    static void HomeRewards(Studio studio)
    {
        using var game = Open(studio, 20, record => record.lscardCollected = [1000]);
        RewardPanelController.Instance.Show(
            [new(ItemReward.Coin, 120), new(ItemReward.Energy, 90), new(ItemReward.TowTruck, 2), new(ItemReward.DiscoCar, 1)],
                false);
        game.Run(1);
        studio.Snap(game, "popup");
        game.Tap("Claim");
        game.Run(2);
        var box = Rewards.OpenBox();
        box.OnBoxOpen();
        game.Run(0.7f);
        studio.Snap(game, "box_opening");
        box.ShowReward();
        box.SetItemView(box.SpawnItem(ItemReward.Coin, 500), 500);
        box.SpawnItem(ItemReward.PoliceCar, 3);
        box.Node.Require<SpawnCardCollectionController>().RewardCard(1000, isChangeData: false, "");
        game.Run(1);
        studio.Snap(game, "box");
    }

    [Shot]
    static void HomeSettings(Studio studio)
    {
        using var game = Open(studio, 20);
        // The version has to be published before InitFirebase runs, so that the table already
        // holds it at start-up.
        StandIns.Cloud.RemoteConfig.Publish(RemoteTable.BuildVersion.Key, "99.0.0b1");
        FirebaseServiceController.Instance.InitFirebase();
        game.Run(1);
        Tap(studio, game, "Settings", "");
        Tap(studio, game, "Language", "language");
        game.Tap("LanguagePanel/OK");
        Tap(studio, game, "GiftCode", "gift_code");
        game.Tap("GiftCodePopup/Close");
        Tap(studio, game, "Rate", "rate");
        Tap(studio, game, "Feedback", "feedback");
    }

    [Shot]
    static void HomeAccount(Studio studio)
    {
        using var game = studio.Prepare(new Play(options: new() { Tester = true }).Saved(20).Open()).SettleAtHome();
        game.Run(2);
        game.TapInSettings("SignIn");
        game.ChooseAccount();
        Tap(studio, game, "Notice/OK", "tester");
        Tap(studio, game, "DeleteAccount", "delete");
    }

    /// <summary>
    /// The shot's own changes run last and so win over the values set here: HomeLevelPopup's life
    /// of 0 replaces the 3.
    /// </summary>
    static Play Open(Studio studio, int level, Action<GameData>? arrange = null) => studio.Prepare(Play.At(level, record =>
    {
        (record.coin, record.life, record.countOfWinStreak) = (2450, 3, 4);
        record.freeEnrgyTimeStamp = DataController.ConvertToUnixTime(Time.Now.AddMinutes(-17));
        // Keeps the list's length and gives 2 stars to each index below the level: at level 20,
        // indexes 0 to 19 get 2 and later ones 0.
        record.lsStars = [.. record.lsStars.Select((_, i) => i < level ? 2 : 0)];
        arrange?.Invoke(record);
    })).SettleAtHome();

    static void Tap(Studio studio, Play game, string button, string detail)
    {
        game.Tap(button);
        game.Run(1);
        studio.Snap(game, detail);
    }
}
