namespace Honkville.Game.Meta;

/// <summary>Counts every message of its type.</summary>
public class CommonQuest : Quest
{
    public override void Handle(Message message) => Count++;
}
