namespace Honkville.Game.Meta;

/// <summary>The video corner's home button: a red dot while rewards are left today, and then the time to tomorrow's.</summary>
public sealed class BtnRelaxCornerController : Component
{
    public Node relaxCornerBtn = null!, notify = null!, timePanel = null!;
    public Label timeText = null!;

    public void SetActiveNotify(bool active) => notify.Active = active;

    public void OnClickRelaxCorner()
    {
        RelaxCorner.Instance.Show();
        SetActiveNotify(false);
    }

    protected override void OnEnable() => StartRoutine(OfferClock.Every(1, () =>
        (timePanel.Active, timeText.Text) = (RelaxCorner.IsDoneForToday, RelaxCorner.Method3(Midnight.SecondsLeft))));

    protected override void Start()
    {
        relaxCornerBtn.FromLevel(HomeFeatures.WatchAdsLevel);
        SetActiveNotify(!RelaxCorner.IsDoneForToday);
    }
}
