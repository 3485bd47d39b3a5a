namespace Honkville.Game.Meta;

/// <summary>The quest tab's red dot: on from a claim in the list until the tab is pressed.</summary>
public sealed class DailyQuestButton : Component, IMessageHandle
{
    const string BadgeKey = "has_complete_quest";

    public Node notify = null!;

    public void Handle(Message message) => SetBadge(true);

    public void OnCollectionClick() => SetBadge(false);

    protected override void Awake()
    {
        notify.Active = Prefs.GetInt(BadgeKey) == 1 && QuestController.IsQuestUnlocked();
        MessageManager.Instance.AddSubcriber(CarMessageType.OnCompleteQuest, this);
    }

    protected override void OnDestroy() => MessageManager.Present?.RemoveSubcriber(CarMessageType.OnCompleteQuest, this);

    void SetBadge(bool on)
    {
        notify.Active = on;
        Prefs.SetInt(BadgeKey, on ? 1 : 0);
    }
}
