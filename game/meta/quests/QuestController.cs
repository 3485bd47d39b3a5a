/*
 * Gives the quest views one shared controller, which they reach through Instance.
 */
namespace Honkville.Game.Meta;

/// <summary>The daily quests.</summary>
public sealed class QuestController : Singleton<QuestController>
{
    public void InitiateQuest() { }
}
