namespace Honkville.Game.Services;

/// <summary>A toast that names a daily quest. In a level it tells the player that the current one is done.</summary>
public sealed class QuestNotification : Component
{
    const float Delay = 0.2f, ShownSeconds = 2;

    public Node noti = null!;
    public Label notiTxt = null!;
    public Image icon = null!;

    /// <summary>By quest type, which counts from 1. Each quest of the catalogue is a type of its own.</summary>
    public IReadOnlyList<Sprite> lsSprite = [];

    Quest? announced;

    static QuestController Quests => QuestController.Instance;
    static Quest? Completed => Quests.hasInit && Quests.GetCurrentQuest() is { IsClaimable: true } quest ? quest : null;

    public void ShowNoti(int index, int type) => StartRoutine(Show(index, type));

    public void Handle(Message _)
    {
        if (Completed is not { } quest || quest == announced)
            return;
        announced = quest;
        ShowNoti(quest.id, Quests.registerQuests.IndexOf(quest) + 1);
    }

    protected override void OnAttach() => Node.With(new Subscription(CarMessageType.OnUpdateQuest, Handle));

    // One that was done in an earlier level is no news.
    protected override void Awake() => announced = Completed;

    IEnumerator Show(int index, int type)
    {
        yield return Wait.Seconds(Delay);
        notiTxt.Localize($"daily_quest_name_{index}");
        icon.Sprite = lsSprite[type - 1];
        noti.Active = true;
        yield return Wait.Seconds(ShownSeconds);
        noti.Active = false;
    }
}
