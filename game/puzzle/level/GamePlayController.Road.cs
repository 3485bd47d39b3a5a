namespace Honkville.Game.Puzzle;

// Who may drive when. Each answer depends on how the board stands and never on who asked first, which varies with the frame rate.
public sealed partial class GamePlayController
{
    bool HasTraffic => lsCarMoving.Count > 0 || IsPlacingCar || CheckCarsMoveByDirection(directCanMove);

    bool IsPassOver => !HasTraffic && !board.cars.Exists(IsWaiting);

    /// <summary>Only cars of one heading are ever on the road together, so no two can make for the same cell.</summary>
    public bool IsRoadClearFor(CarController car) =>
        !isWin && !findMatch.isMatched && !board.lsRoadRoller.Exists(static roller => roller.IsRolling)
        && !board.cars.Exists(other => other.isMoving && (other.direction != car.direction || other is PoliceCarController));

    /// <summary>
    /// A new car goes with the heading that has the road. Across it, new cars wait until that heading has stopped, and
    /// then go one at a time, in reading order.
    /// </summary>
    public bool MayCutIn(CarController car) =>
        IsRoadClearFor(car)
        && (car.direction == directCanMove
            || !HasTraffic && !IsUnlocking
            && car == board.cars.Where(IsWaiting).MinBy(other => (other.Cell.Y, other.Cell.X)));

    static bool IsWaiting(CarController car) => car.IsWaitingForRoad;

    /// <summary>
    /// A wheel lock is opening. The car under it may have the road when it is free, so a new car across it waits:
    /// otherwise which of the two goes first would depend on whether the lock opens just before or just after.
    /// </summary>
    bool IsUnlocking => board.cars.Exists(static car =>
        car.isLockWheel && car.Cell.GetObjContentById(Elements.Lock) is { IsActiveInScene: true } wheelLock
        && wheelLock.Get<ItemElement>() is { IsLeaving: true });
}
