using Honkville.Game.App;
using Honkville.Game.Meta;

namespace Honkville.Tools.Driver;

// Daily quests and the album.
public sealed partial class Play
{
    public QuestController Quests => Here(() => QuestController.Instance);

    /// <summary>At home with today's quests: those named by id, or else seven freshly drawn.</summary>
    public static Play WithQuests(int level, int[]? ids = null, Action<GameData>? arrange = null, ulong seed = 1) =>
        AtHome(level, record =>
        {
            record.isCanRecvGiftDaily = false;
            if (ids is null)
                record.questTimeStamp = 0;
            else
                StoreQuests(ids);
            arrange?.Invoke(record);
        }, seed);

    /// <summary>Makes these today's quests, while a record is being arranged.</summary>
    public static void StoreQuests(params int[] ids) =>
        QuestCatalogue.Load().FindAll(quest => ids.Contains(quest.id)).ForEach(quest => quest.Active());

    /// <summary>Stays at home until the strip has claimed the quest that is complete.</summary>
    public void AwaitQuestReward() => RunUntil(() => !Quests.HasClaimableQuest());

    /// <summary>Scrolls the open album to a type's small box and taps it.</summary>
    public void TapSmallBox(int typeId)
    {
        var box = All($"Type{typeId}/SmallBox").First();
        ScrollTo(box);
        Tap(box);
    }
}
