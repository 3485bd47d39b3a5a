namespace Honkville.Game.Meta;

/// <summary>Counts stars gained, or wins that raise a level to three stars.</summary>
public sealed class StarQuest : Quest
{
    const int Stars = 0, PerfectWins = 1;
    const int MostStars = 3;

    public int type;

    public override void Handle(Message message)
    {
        if (type == Stars)
            Count += message.Value<int>();
        else if (type == PerfectWins && message.Value<int>(1) == MostStars)
            Count++;
    }
}
