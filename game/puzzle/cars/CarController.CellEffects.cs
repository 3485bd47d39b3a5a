namespace Honkville.Game.Puzzle;

// What the cell that a car stops on does to it.
public partial class CarController
{
    const float RepaintSeconds = 0.25f;

    /// <summary>On an arrow, a copy that faces the arrow's way takes the car's place.</summary>
    public virtual void ChangeDirection(TileBackground t, Action? callback)
    {
        if (!t.Turns)
            return;
        SoundController.Play(FXSound.blk_change_direct);
        TurnInto(t, after: 0);
        callback?.Invoke();
    }

    /// <summary>
    /// On paint of another colour, a copy in that colour takes the car's place, even if the car has just left the board.
    /// </summary>
    public void ChangeColorCar(TileBackground t, Action? callback)
    {
        if (!t.Paints || t.carTypeChange == Type || isCarDirection || isUptarget)
            return;
        SoundController.Play(FXSound.blk_change_colour);
        BoardEffects.Burst(Board.desTroyEffect.Spawn(t.Position), t.carTypeChange);
        Board.ClearCar(this, isEffectDestroy: false);
        Level.InnitCar(t.carTypeChange, direction, t.tile, RepaintSeconds, turnsThisLaunch);
        callback?.Invoke();
    }

    /// <summary>A trap locks the car's wheels or puts it to sleep. Goal vehicles are spared.</summary>
    public virtual void SetCarOnBoard(TileBackground t)
    {
        if (IsGone || Type == CarType.Amblulance)
            return;
        if (t.isBoardLock)
        {
            SoundController.Play(FXSound.blk_lock);
            LockWheels();
        }
        if (t.isBoardSleep && !t.isSleep)
        {
            SoundController.Play(FXSound.blk_sleep);
            Board.GenTile(t.tile, Elements.Sleep, isSHow: true);
            t.isSleep = true;
            if (Elements.IsCar(ID))
                t.Enter(Node, ID);
        }
        isSleep |= t.isSleep;
    }

    public void LockWheels()
    {
        Board.GenTile(currentPos, Elements.Lock, isSHow: true);
        isLockWheel = Cell.isLock = true;
    }

    protected void TurnInto(TileBackground arrow, float after)
    {
        isCarDirection = true;
        Board.ClearCar(this, isEffectDestroy: false);
        Level.InnitCar(Type, arrow.directionChange, arrow.tile, after, turnsThisLaunch + 1);
    }
}
