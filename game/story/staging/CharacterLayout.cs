namespace Honkville.Game.Story;

/// <summary>Somebody who shivers until certain spots are repaired. A chapter without one names no rig.</summary>
public sealed class CharacterLayout : Piece
{
    /// <summary>Indexes of spots.</summary>
    public int[] conditionsDisplayNotCold = [];
}
