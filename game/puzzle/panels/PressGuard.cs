namespace Honkville.Game.Puzzle;

/// <summary>The game time of a button's last accepted press, so that a double tap counts once.</summary>
struct PressGuard
{
    const float Pause = 0.5f;

    double? acceptedAt;

    public bool Accepts()
    {
        if (Time.Game - acceptedAt < Pause)
            return false;
        acceptedAt = Time.Game;
        return true;
    }
}
