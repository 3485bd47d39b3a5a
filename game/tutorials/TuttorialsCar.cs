namespace Honkville.Game.Tutorials;

/// <summary>The idle hint: a ghost car that shows where the current car would complete a line.</summary>
public sealed class TuttorialsCar : Component
{
    public bool isTutOn;

    public void MoveToPosition(int carIndex, Tile start, Tile end) { }

    public void SetOffAnimation() => isTutOn = false;
}
