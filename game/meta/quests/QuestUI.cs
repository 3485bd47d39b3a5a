namespace Honkville.Game.Meta;

/// <summary>The home screen's quest strip.</summary>
public sealed class QuestUI : Component
{
    public void CheatCompleteQuest() { }
}
