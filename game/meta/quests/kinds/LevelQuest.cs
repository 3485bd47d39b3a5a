namespace Honkville.Game.Meta;

/// <summary>Counts levels won, or follows the win streak.</summary>
public sealed class LevelQuest : Quest
{
    const int Wins = 0, Streak = 1;

    public int questType;

    public override void Handle(Message message)
    {
        if (questType == Wins)
            Count++;
        else if (questType == Streak && !IsCompleted())
            Count = message.Value<int>();
    }
}
