namespace Honkville.Game.Puzzle;

/// <summary>The small window that shows the car after the current one.</summary>
public sealed class PrepareCarMove : LevelPart
{
    const float SlideSeconds = 0.25f;

    public Image prepareCarImg = null!;
    public Node startPoint = null!, endPoint = null!;

    /// <summary>Fills the empty window while the next car is being chosen.</summary>
    public Node waiting = null!;

    /// <summary>The type that it shows; -1 before the level's first.</summary>
    public int id = -1;

    public void SetUp(int newId, Action? onComplete)
    {
        bool isFirst = id < 0;
        prepareCarImg.Sprite = CarLooks.Portrait((CarType)(id = newId));
        MoveCarToEndPoint(onComplete, isFirst ? 0 : SlideSeconds);
    }

    public void SetActivePrepareCar(bool isActive)
    {
        prepareCarImg.Node.Active = isActive;
        waiting.Active = !isActive && Level.moveCount > 1;
    }

    /// <summary>On the last move there is no car to come, so none is shown.</summary>
    public void MoveCarToEndPoint(Action? onComplete, float duration)
    {
        var picture = prepareCarImg.Node;
        SetActivePrepareCar(Level.moveCount > 1);
        picture.LocalPosition = (duration > 0 ? startPoint : endPoint).LocalPosition;
        if (duration > 0)
            picture.MoveLocal(endPoint.LocalPosition, duration).OnComplete(onComplete);
        else
            onComplete?.Invoke();
    }
}
