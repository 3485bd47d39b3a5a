/*
 * The sign of a coin change tells earning from spending.
 */
namespace Honkville.Game.Meta;

/// <summary>Counts coins earned, or coins spent.</summary>
public sealed class CoinQuest : Quest
{
    const int Earned = 1, Spent = 2;

    public int type;

    public override void Handle(Message message)
    {
        int difference = message.Value<int>();
        // For Spent, -30 adds 30, while 30 or 0 adds nothing.
        if ((type, difference) is (Earned, > 0) or (Spent, < 0))
            Count += Math.Abs(difference);
    }
}
