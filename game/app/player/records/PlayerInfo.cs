namespace Honkville.Game.App;

/// <summary>The player's profile.</summary>
public sealed class PlayerInfo
{
    public string name = "";
    public int avataId;
}
