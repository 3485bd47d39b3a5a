namespace Honkville.Game.App;

/// <summary>Slides the home screen's four bars in when it opens, and out when it is about to be left.</summary>
public sealed class LoadSceneController : Component, IMessageHandle
{
    const string In = "In", Out = "Out";

    readonly (Animator Animator, string Name)[] bars;

    /// <summary>Gives each bar, which must be in its place by now, the animator that slides it.</summary>
    public LoadSceneController(Node topBar, Node botMenu, Node leftBar, Node rightBar) => bars =
    [
        Sliding(topBar, "TopBar", away: new(0, 420)),
        Sliding(botMenu, "BotBar", away: new(0, -620)),
        Sliding(leftBar, "LeftBtn", away: new(-280, 0)),
        Sliding(rightBar, "RightBtn", away: new(280, 0)),
    ];

    public void Handle(Message message) => Slide(Out);

    protected override void OnEnable()
    {
        MessageManager.Instance.AddSubcriber(CarMessageType.OnLoadSceneOut, this);
        Slide(In);
    }

    protected override void OnDisable() => MessageManager.Present?.RemoveSubcriber(CarMessageType.OnLoadSceneOut, this);

    void Slide(string way)
    {
        foreach (var (animator, name) in bars)
            animator.Play(name + way);
    }

    static (Animator, string) Sliding(Node bar, string name, Vector2 away)
    {
        var rest = bar.AnchoredPosition;
        void Place(float share) => bar.AnchoredPosition = rest + away * share;

        // Coming in waits for the loading cover to start opening.
        var slideIn = new Clip(name + In).Value(Place, (0.35f, 1), (0.85f, 0, Ease.OutCubic));
        var slideOut = new Clip(name + Out).Value(Place, (0, 0), (0.4f, 1, Ease.InCubic));
        return (bar.Add(new Animator(slideIn, slideOut) { RealTime = true }), name);
    }
}
