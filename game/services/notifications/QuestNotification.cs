namespace Honkville.Game.Services;

/// <summary>A toast that names a daily quest.</summary>
public sealed class QuestNotification : Component
{
    const float Delay = 0.2f, ShownSeconds = 2;

    public Node noti = null!;
    public Label notiTxt = null!;
    public Image icon = null!;

    /// <summary>By quest type, which counts from 1.</summary>
    public IReadOnlyList<Sprite> lsSprite = [];

    public static Node Build(QuestNotification toast) =>
        Ui.Canvas(Layers.Notices,
            Kit.Plate(820, 150,
                Kit.Icon(null, 104).At(Anchor.Left, 90).As(out toast.icon),
                Ui.Label(out toast.notiTxt, Lettering.Body).Fill(new(Left: 170, Right: 40)))
            .Pin(Anchor.Top, 0, -190).Hidden().As(out toast.noti))
        .With(toast);

    public void ShowNoti(int index, int type) => StartRoutine(Show(index, type));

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
