using Honkville.Game.App;
using Honkville.Game.Puzzle;
using Honkville.Game.Services;

namespace Honkville.Tools.Shots;

/// <summary>The boosters' panels, the level's menus, and the two ends of a level.</summary>
static class PanelShots
{
    const string Street = """
        . . . . . .
        . . r r # .
        . # . . . .
        . b^ . . g #
        . . . . . .
        """;

    [Shot]
    static void PanelStart(Studio studio)
    {
        using var game = studio.Prepare(Play.At(41)).Enter(SceneNames.Level);
        game.RunUntil(() => game.Sees("StartPopup"));
        game.Run(0.6f);
        studio.Snap(game);
    }

    [Shot]
    static void PanelBoosters(Studio studio)
    {
        using var game = Open(studio, Street, level: 48, moves: 9, record =>
        {
            record.boostersData.Get((int)CarType.RainBow).amount = 3;
            // With its tutorial taken out of the record, the police booster offers a claim, while
            // the tow truck, left as it was, offers to sell.
            record.tutorials.Remove(BoosterKind.WithId((int)CarType.Police)!.Tutorial);
        });
        Show(studio, game, "RainBow/Usable", "bar");
        game.Press(game.OpenButtons[0].StartMovePosition);
        game.Run(0.35f);
        studio.Snap(game, "settling");
        // The rainbow car's turn has to end before the next booster's button is tapped.
        game.AwaitTurn();
        Show(studio, game, "TowTruck/Empty", "buy", "Close");
        Show(studio, game, "Police/Empty", "claim", "Close");
        Show(studio, game, "Disco/Locked", "locked");
    }

    [Shot]
    static void PanelMenus(Studio studio)
    {
        // The block disposes this game before the one for level 4 is prepared.
        using (var game = Open(studio, Street, level: 20, moves: 9))
        {
            Show(studio, game, "Pause", "pause");
            Show(studio, game, "PausePanel/Quit", "quit");
        }
        using (var game = Open(studio, Street, level: 4, moves: 9))
            Show(studio, game, "StartOver", "restart");
    }

    [Shot]
    static void PanelOffer(Studio studio)
    {
        // One move makes running out quick, and 5000 coins let BuyMoves be paid for without a
        // visit to the shop.
        using var game = Open(studio, Street, level: 20, moves: 1, record => record.coin = 5000);
        // The order counts: taking the free moves brings up the deal the next time moves run out,
        // and taking the deal brings up the dearer offer.
        foreach (var (detail, button) in ((string, string)[])[("free", "FreeMoves"), ("deal", "BuyMoves")])
        {
            RunOut(studio, game, detail);
            game.TapAway($"NoMoves/{button}");
        }
        RunOut(studio, game, "dearer");
        game.GiveUp();
        game.Run(1.5f);
        studio.Snap(game, "lose");
        game.LeaveBy("LosePanel/Retry");
        RunOut(studio, game, "video");
    }

    [Shot]
    static void PanelBonus(Studio studio)
    {
        using var game = Open(studio, ". . r r #\n. . . . .\n. . . . .", level: 37, moves: 14);
        game.Press(game.ButtonCell(Edge.Left, 1), CarType.CarRed);
        // Waits for the game's own signal that the coins have started, so the film does not depend
        // on how long the winning move takes.
        game.RunUntil(() => GamePlayController.Instance.isStartReceiveCoin);
        game.Run(0.5f);
        studio.Film(game, frames: 8, secondsApart: 0.1f);
    }

    [Shot]
    static void PanelWin(Studio studio)
    {
        using var game = Open(studio, ". . r r #\n. . . . .\n. . . . .", level: 37, moves: 14, record => record.pbCoin = 60);
        game.Launch(Edge.Left, 1, CarType.CarRed);
        game.Run(2.45f);
        studio.Snap(game, "piggy");
        // Time adds up across the pictures: this one comes 4.35 seconds of running after the
        // launch, 1.9 after the piggy bank's.
        game.Run(1.9f);
        studio.Snap(game);
        game.Tap("WinPanel/Gift");
        game.WatchAd();
        game.Run(3);
        studio.Snap(game, "gift");
        game.TapAway("RewardBox/Claim");
        studio.Snap(game, "no_gift");
    }

    static Play Open(Studio studio, string board, int level, int moves, Action<GameData>? arrange = null)
    {
        var game = studio.Prepare(Play.Level(BoardSketch.Read(board, moves: moves), level, arrange: arrange));
        StandIns.Ads.HasFill = true;
        return game;
    }

    /// <summary>
    /// Without thenTap the panel stays open, which lets the next call tap a button inside it, as
    /// Pause is followed by PausePanel/Quit.
    /// </summary>
    static void Show(Studio studio, Play game, string button, string detail, string? thenTap = null)
    {
        game.Tap(button);
        game.Run(0.8f);
        studio.Snap(game, detail);
        if (thenTap != null)
            game.TapAway(thenTap);
    }

    static void RunOut(Studio studio, Play game, string detail)
    {
        game.RunOutOfMoves();
        game.Run(0.6f);
        studio.Snap(game, detail);
    }
}
