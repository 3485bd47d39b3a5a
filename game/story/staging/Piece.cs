namespace Honkville.Game.Story;

/// <summary>A picture, or a looping rig, in a chapter. In a spot it is placed from the spot's foot.</summary>
public class Piece
{
    public string art = "", rig = "", skin = "", animation = "idle";
    public float x, y, scale = 1;
    public bool flip;

    /// <summary>Higher is drawn later. A spot's piece without one takes the spot's.</summary>
    public int? order;

    /// <summary>It appears only when the spot's match arrives.</summary>
    public bool bigFire;

    /// <summary>A rig that is a row of like things across the screen, such as falling snow, goes on across a wider window.</summary>
    public bool repeats;

    public IEnumerable<Sprite> Sprites => art != "" ? [Sprite.Named(art)] : rig != "" ? Rig.Named(rig).Sprites : [];
}
