/*
 * Ties each tutorial id to the template that builds it, the level that brings it and the way it
 * starts. TutorialsController reads the rows in two ways: by level when a level begins, and by id
 * when a tutorial is spawned or looked up. The helpers below the list fill in the level from the
 * LevelUnlock member that bears the id's name, so an unlock level is set there and not here.
 */
namespace Honkville.Game.Tutorials;

/// <summary>Which tutorial each id stands for, and the level that brings it.</summary>
public static class TutorialTable
{
    /// <summary>
    /// Built once, when the class is first used. Order counts if two rows share a level, because
    /// the level lookup takes the first match. The last four rows keep level 0 and ByPlay, so they
    /// are reached by id.
    /// </summary>
    public static IReadOnlyList<Tutorial> Rows { get; } =
    [
        new(TutorialID.Tutlevel1, LessonTemplates.Level1, 1, TutorialStart.Delayed),
        new(TutorialID.TutLevel2, LessonTemplates.Level2, 2, TutorialStart.Delayed),
        new(TutorialID.TutLevel3, LessonTemplates.Level3, 3, TutorialStart.Delayed),
        new(TutorialID.TutLevel4, LessonTemplates.Level4, 4, TutorialStart.Delayed),
        new(TutorialID.TutLevel5, LessonTemplates.Level5, 5, TutorialStart.Delayed),
        new(TutorialID.DeliveryTruck, LessonTemplates.DeliveryTruck, (int)LevelUnlock.DeliveryTruck, TutorialStart.Delayed),

        WithLevel(TutorialID.RainBowBus, () => FocusTemplates.Booster(new TutorialRainbow())),
        WithLevel(TutorialID.TowTruck, LessonTemplates.TowTruck),
        WithLevel(TutorialID.NitrogenTank, MomentTemplates.Gauge),
        WithLevel(TutorialID.PoliceCar, LessonTemplates.Police),
        WithLevel(TutorialID.DiscoCar, LessonTemplates.Disco),

        Element<TutSnow, TutMoveFlower>(TutorialID.Flower),
        Element<TutorialsHelicopter, TutorialMoveHelicoper>(TutorialID.Helicoper),
        Element<TutorialTrafficConner, TutMoveCarTrafficCorner1>(TutorialID.TrafficCorner1),
        Element<TutSnow, TutorialMoveTrain>(TutorialID.Train),
        Element<TutorialTrafficConner2, TutMoveCarTrafficCorner2>(TutorialID.TrafficCorner2),
        Element<TutorialTrafficConner2, TutMoveCarTrafficCorner3>(TutorialID.TrafficCorner3),
        Element<TutSnow, TutLockWheelMoveCar>(TutorialID.LockWheel),
        Element<TutSnow, TutMoveCarSnow>(TutorialID.Snow),
        Element<TutSnow, TutMoveCarRotateSign>(TutorialID.DirectionSign),
        Element<TutSnow, TutMoveWreckCar>(TutorialID.WreckCar),
        Element<TutSnow, TutMoveCarSleep>(TutorialID.Sleep),
        Element<TutSnow, TutMoveCarBoxCar>(TutorialID.BoxCar),
        Element<TutSnow, TutMoveCarGrass>(TutorialID.Grass),
        Element<TutSnow, TutMoveCarTarpaulin>(TutorialID.Tarpaulin),
        Element<TutSnow, TutMoveCarBoardLock>(TutorialID.BoardLock),
        Element<TutSnow, TutMoveCarSignalStation>(TutorialID.SignStation),
        Element<TutSnow, TutorialElectricCar>(TutorialID.ElectricCar),
        Element<TutSnow, TutorialGasStation>(TutorialID.GasStation),
        Element<TutSnow, TutMoveCarVirrus>(TutorialID.Viruss),
        Element<TutSnow, TutMoveCarAirBallon>(TutorialID.AirBallon),
        Element<TutSnow, TutMoveCarBoardSleep>(TutorialID.BoardSleep),
        Element<TutSnow, TutMoveCarBaberHead>(TutorialID.BarberHead),
        Element<TutSnow, TutMoveCarRoadRoller>(TutorialID.RoadRoller),
        Element<TutSnow, TutMoveCarPaintCar>(TutorialID.PaintCar),

        new(TutorialID.ClearAllCar, () =>
            IntroductionTemplate.Build(TutorialID.ClearAllCar, new TutClearCar(), new TutorialClearAllCar())),
        new(TutorialID.ButtonSwap, FocusTemplates.ButtonSwap),
        new(TutorialID.TutBuyMove, MomentTemplates.FreeMoves),
        new(TutorialID.TutAdsReward, MomentTemplates.FreeGift),
    ];

    /// <summary>
    /// The controller does not record these on spawning, so the tutorial returns at each start of
    /// its level until its id is recorded elsewhere.
    /// </summary>
    static Tutorial WithLevel(TutorialID id, Template template) => new(id, template, LevelOf(id), TutorialStart.WithLevel);

    /// <summary>
    /// The lambda makes a fresh introduction and demonstration each time the template is built, so
    /// no state carries over from an earlier showing.
    /// </summary>
    static Tutorial Element<TIntroduction, TDemonstration>(TutorialID id)
        where TIntroduction : ElementIntroduction, new()
        where TDemonstration : BaseTutorialMoveCar, new() =>
        new(id, () => IntroductionTemplate.Build(id, new TIntroduction(), new TDemonstration()),
            LevelOf(id), TutorialStart.BeforeLevel);

    /// <summary>
    /// Matches by exact name, case and spelling included: Helicoper needs a LevelUnlock member
    /// spelled Helicoper. Without one Enum.Parse throws while Rows is being built, which makes the
    /// whole table unusable, not just that row.
    /// </summary>
    static int LevelOf(TutorialID id) => (int)Enum.Parse<LevelUnlock>(id.ToString());
}
