namespace Honkville.Game.Puzzle;

// Taking away what holds a cell's car: its cover, its sleep, its wheel lock.
public sealed partial class TileBackground
{
    /// <summary>Takes an element off the cell and lets it play its way out.</summary>
    public void Dismiss(int id)
    {
        GetTileBlockById(id)?.Get<ItemElement>()?.Leave();
        RemoveGameobjectByID(id);
    }

    public void Uncover()
    {
        Dismiss(Elements.BoxCar);
        Dismiss(Elements.Tarpaulin);
        Board.tarpaulins.RemoveAll(cell => cell == this);
        isBoxCar = false;
        objContent.ForEach(element => element.Active = true);
        Car?.Reveal();
        if (Car is not { isLockWheel: true })
            Unlock();
    }

    public void Wake()
    {
        Dismiss(Elements.Sleep);
        isSleep = false;
        if (Car is not { } car)
            return;
        car.isSleep = false;
        if (Elements.IsCar(car.ID))
            RemoveGameobjectByID(car.ID);
    }

    public void Unlock()
    {
        Dismiss(Elements.Lock);
        isLock = false;
        Car?.isLockWheel = false;
    }

    /// <summary>Frees the cell of a car that drives off or is cleared, and of whatever was put on that car.</summary>
    public void Vacate()
    {
        if (isSleep)
            Wake();
        if (isLock)
            Unlock();
        Board.allDots[X, Y] = null;
        isActive = true;
    }
}
