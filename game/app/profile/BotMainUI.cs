/*
 * Slides a strip of three pages sideways and lights the matching button. A button's press calls
 * SetUp, which updates every button and moves the strip only if the index has changed.
 */
namespace Honkville.Game.App;

/// <summary>The profile's three slides. The outer two stand before a blurred view of the town.</summary>
public sealed class BotMainUI : Component
{
    public const float SlideSpacing = 1180;

    const int MiddleSlide = 1;
    const float FullBlur = 5, MoveSeconds = 0.35f, ClearSeconds = 0.3f;

    /// <summary>
    /// The strip's x for each slide, opposite to the slide's own: slide 2 is built at 1180, so the
    /// strip goes to -1180.
    /// </summary>
    static readonly float[] lsPos = [SlideSpacing, 0, -SlideSpacing];

    public ButtonItemBot[] lsButton = [];
    public Node strip = null!, bgHolder = null!;
    public Material mat = null!;

    int curentIndex = MiddleSlide;

    public void SetUp(int index)
    {
        foreach (var (i, button) in lsButton.Index())
            button.SetUpItem(i == index);
        if (index != curentIndex)
            MoveTo(curentIndex = index);
    }

    public void DoBlur(float size) => mat.Blur = size;

    protected override void Awake() => SetUp(MiddleSlide);

    void MoveTo(int index)
    {
        strip.KillTweens();
        strip.MoveLocalX(lsPos[index], MoveSeconds).Eased(Ease.OutBack);
        // Ends a fade-out still under way, whose completion would otherwise hide the backdrop
        // after a quick move to an outer slide.
        bgHolder.KillTweens();
        bgHolder.Active = true;
        bgHolder.FadeTo(index == MiddleSlide ? 0 : 1, ClearSeconds);
        if (index == MiddleSlide)
            Tween.Value(bgHolder, FullBlur, 0, ClearSeconds, DoBlur).OnComplete(() => bgHolder.Active = false);
        else
            Tween.Value(bgHolder, 0, FullBlur, MoveSeconds, DoBlur);
    }
}
