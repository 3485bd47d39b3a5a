/*
 * Plays one go at a level, up to the tap that leaves the win or lose panel. PlayLevel repeats a
 * round of booster, thought, launch and wait, with launches chosen by a bot, by an aimless player
 * now and then, or by a recorded win. When the moves run out, TryGetMoves decides whether the go
 * continues. The field losses carries over from go to go: TakeLoss adds to it, TakeWin clears it,
 * and it governs how careful and how free with boosters the player is.
 */
using Honkville.Game.App;
using Honkville.Game.Meta;
using Honkville.Game.Puzzle;
using Honkville.Tools.Levels;

namespace Honkville.Tools.Journey;

// One go at a level.
sealed partial class Traveller
{
    /// <summary>
    /// These are compared with losses in a row: boosters are used more readily from 1, bought
    /// without a quest from 2, slips stop at 3, the recorded win comes at 8, and the journey fails
    /// at 12.
    /// </summary>
    const int LossesBeforeBoosters = 1, LossesBeforeBuying = 2, LossesBeforeCare = 3, LossesBeforeRecordedWin = 8, HopelessLosses = 12;
    const int BoostersPerGo = 2, FewMoves = 4, PlentyOfBoosters = 4;
    const int FewCars = 6, FirstLevelAlone = 6;
    const float NearlyThere = 0.7f;

    static readonly TimeSpan Thought = TimeSpan.FromSeconds(5);

    readonly List<RecordedWin> recordedWins = RecordedWin.All();
    /// <summary>
    /// Seeded from the game's seed, so the same seed draws the same whims.
    /// </summary>
    readonly Random whims = new((int)game.Seed);
    int losses, boostersUsed;

    /// <summary>On their own for the first time, players flounder until the game explains itself again.</summary>
    bool IsBewildered => Level is >= FirstLevelAlone and <= Band.LastOpeningLevel && losses == 0 && diary.Times(Deed.ClearCarsHint) == 0;

    /// <summary>
    /// The measure depends on the level: cars left, steps of the train, or targets met. For targets
    /// the share is rounded down, so 5 targets need 3 (from 3.5), and a single target needs 0 and
    /// counts as nearly won from the start.
    /// </summary>
    bool IsNearlyWon => game.Controller switch
    {
        { winType: WinType.ClearAllCar } => game.Cars.Count() <= FewCars,
        { board: { trainController: { } train } board } => train.indexTrain >= NearlyThere * board.myMap.lsTrainMove.Count,
        var level => level.completedTargetNum >= Math.Floor(NearlyThere * level.targetNum),
    };

    void PlayLevel()
    {
        // Both are kept from the start: the win is noted for the level that was begun, and the
        // last wait is for this very controller to go, when a retry may have put another in its
        // place.
        var (level, scene) = (Level, game.Controller);
        var recorded = losses >= LossesBeforeRecordedWin ? Recall() : null;
        diary.NoteGame();
        boostersUsed = 0;

        AwaitTurn();
        var player = recorded ?? SitDownToLevel();
        // TryGetMoves is asked only when the go is neither won nor still being played. If it gets
        // moves, the same go carries on.
        while (game.Outcome != Outcome.Won && (game.Outcome == Outcome.Playing || TryGetMoves()))
        {
            // A booster would upset the recorded launches, which are replayed as they stand.
            if (recorded is null)
                ConsiderBooster();
            game.Clock.Advance(Thought);
            // No button means no launch to make. If the outcome is still Playing then, TakeLoss
            // quits through the pause panel.
            if (player() is not { } button)
                break;
            game.Launch(button);
            AwaitTurn();
        }

        if (game.Outcome == Outcome.Won)
            TakeWin(level);
        else
            TakeLoss();
        Await(() => scene.IsDestroyed);
    }

    /// <summary>The bot, but as careless now and then as a person on a bus.</summary>
    Player SitDownToLevel()
    {
        var (thinking, aimless) = (Players.Thinking(game, (ulong)whims.Next()), Players.Aimless(game));
        // Next(100) gives 0 to 99, so a SlipPercent of 15 makes about 15 launches in 100 aimless,
        // until LossesBeforeCare is reached. A bewildered player is aimless at every launch.
        return () => IsBewildered || whims.Next(100) < SlipPercent && losses < LossesBeforeCare ? aimless() : thinking();
    }

    Player Recall()
    {
        var win = recordedWins[game.Player.GetLevelDataCurrent() - 1];
        diary.Note(Deed.RecordedWin);
        // The recorded launches belong to this seed, so the dice are set before the first turn is
        // awaited.
        Dice.Play.Reseed(win.Seed);
        return Players.Replaying(RecordedWin.Read(win.Launches));
    }

    /// <summary>
    /// With no button open, having settled is enough; otherwise a jammed level would be waited for
    /// until patience ran out.
    /// </summary>
    void AwaitTurn() => Await(() => game.Outcome switch
    {
        Outcome.Playing => game.HasSettled && (game.OpenButtons is not [var button, ..] || game.CanTap(button.Node)),
        Outcome.OutOfMoves => game.CanTap("NoMoves/GiveUp"),
        _ => true,
    });

    /// <summary>
    /// Takes free moves whenever they are offered, but a video or coins only when the win is near.
    /// The coins are held against the bare price and not put to CanSpare, since the nest egg is
    /// kept for this.
    /// </summary>
    bool TryGetMoves()
    {
        if (game.Sees("NoMoves/FreeMoves"))
            Tap("NoMoves/FreeMoves");
        else if (IsNearlyWon && WouldWatch("NoMoves/WatchForMoves", Deed.MovesForVideo))
            Watch("NoMoves/WatchForMoves", Deed.MovesForVideo);
        else if (IsNearlyWon && NoMovesPopup.countNomoveShow <= 1 && Coins >= PriceOn("NoMoves/BuyMoves"))
            diary.Note(Deed.MovesForCoins, () => Tap("NoMoves/BuyMoves"));
        else
            return false;
        AwaitTurn();
        return true;
    }

    /// <summary>
    /// The price is the last text on the button, and has to be a whole number.
    /// </summary>
    int PriceOn(string button) => int.Parse(game.TextsOf(button)[^1]);

    /// <summary>Boosters are for a quest that asks for them, and for a level that has been lost or is about to be.</summary>
    void ConsiderBooster()
    {
        if (boostersUsed >= BoostersPerGo || game.CurrentCar >= CarType.Police || !game.Controller.moveControll.isCanSelectBooster)
            return;
        var unlocked = BoosterKind.All.Where(kind => game.Player.IsCompletedTutorial(kind.Tutorial)).Select(kind => kind.Car).ToList();
        if (unlocked.Count == 0)
            return;

        var asked = game.Quests.GetCurrentQuest() is BoosterQuest quest && !quest.IsCompleted() ? quest.carType : (CarType?)null;
        // A quest's booster goes first; without one, it is the unlocked booster with the largest
        // stock.
        var booster = asked ?? unlocked.MaxBy(game.Stock);
        // Few moves alone are not trouble. On a first go with 4 moves left and the win far off, a
        // stock of 5 is enough, but a stock of 4 is not.
        bool isInTrouble = game.Moves <= FewMoves && (IsNearlyWon || losses >= LossesBeforeBoosters || game.Stock(booster) > PlentyOfBoosters);
        if (asked is null && !isInTrouble || !unlocked.Contains(booster))
            return;
        // With none in stock, a quest's booster is bought at once, and any other only after two
        // losses in a row.
        if (game.Stock(booster) == 0 && (asked is null && losses < LossesBeforeBuying || !TryBuy(booster)))
            return;
        boostersUsed++;
        diary.Note(Deed.Booster);
        Tap($"BoosterBar/{booster}/Usable");
        AwaitTurn();
    }

    bool TryBuy(CarType booster)
    {
        const string Panel = "BuyBoosterPanel";
        Tap($"BoosterBar/{booster}/Empty");
        if (CanSpare(PriceOn($"{Panel}/Buy")))
            diary.Note(Deed.BoosterBought, () => Tap($"{Panel}/Buy"));
        else if (WouldWatch($"{Panel}/WatchAd", Deed.BoosterBought))
            Watch($"{Panel}/WatchAd", Deed.BoosterBought);
        else
            Tap($"{Panel}/Close");
        AwaitTurn();
        // If nothing was bought, the go's allowance counts as used up, so the panel is not opened
        // again before each launch.
        boostersUsed = game.Stock(booster) > 0 ? boostersUsed : BoostersPerGo;
        return game.Stock(booster) > 0;
    }

    void TakeWin(int level)
    {
        const int LevelsPerGift = 4;
        Await(() => game.CanTap("WinPanel/Next"));
        if (level % LevelsPerGift == 0 && WouldWatch("WinPanel/Gift", Deed.WinGift))
        {
            Watch("WinPanel/Gift", Deed.WinGift);
            // The gift's coins may still come in after the video, so this wait is booked under the
            // gift too.
            diary.During(Deed.WinGift, () => AwaitSteady(() => game.CanTap("WinPanel/Next"), Glance));
        }
        losses = 0;
        diary.NoteWin(level);
        Tap("WinPanel/Next");
    }

    void TakeLoss()
    {
        diary.NoteLoss();
        if (++losses >= HopelessLosses)
            throw new InvalidOperationException($"The level was lost {losses} times running, even with its recorded win.");
        if (game.Outcome == Outcome.Playing)
        {
            // Every lane is jammed.
            Tap("Pause");
            Tap("PausePanel/Quit");
            Tap("QuitPanel/Confirm");
            return;
        }
        Tap("NoMoves/GiveUp");
        // Without energy or time the way leads home, where the traveller can refill or end the
        // sitting.
        Tap(HasEnergy && HasTime ? "LosePanel/Retry" : "LosePanel/Home");
    }
}
