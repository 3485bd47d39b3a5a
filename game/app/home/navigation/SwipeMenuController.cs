/*
 * Keeps two positions on one scale: scrollbar, where the strip is drawn, and scroll_pos, whose
 * nearest page is the target. A tab press moves only scroll_pos and starts a timed dash, while a
 * drag moves both together. Update then draws scrollbar towards the target, and Handle turns it
 * into page offsets, active nodes and tab looks. The pages, tabs and viewPort must be set before
 * this is enabled.
 */
namespace Honkville.Game.App;

/// <summary>Slides between the five pages, by swipe or by tab, and keeps the current page's tab raised.</summary>
public sealed class SwipeMenuController : Component, IDragHandler
{
    public const int INDEX_SHOP = 0, INDEX_QUESTS = 1, INDEX_HOME = 2, INDEX_COLLECTION = 3;

    public static readonly Vector2 BigButton = new(288, 268), SmallButton = new(198, 230);

    const float MoveSeconds = 0.5f;
    const float SettlingPerFrame = 0.1f, ReferenceFrameRate = 60;
    const float Settled = 0.0002f;

    public Node[] pages = [], botButoon = [];
    public Node imageContent = null!;

    /// <summary>Holds every page but the home page.</summary>
    public Node viewPort = null!;
    public float speed = 200;

    // Both run from 0 at the first page to 1 at the last: where the strip is, and where it settles.
    float scrollbar = 0.5f, scroll_pos = 0.5f;
    float time = MoveSeconds;
    bool isDragging, isReturningHome;

    /// <summary>
    /// With five pages, a scroll_pos of 0.6 gives 0.6 / 0.25 = 2.4 and so page 2, while 0.65 gives
    /// 2.6 and so page 3.
    /// </summary>
    public int CurrentPage => (int)MathF.Round(scroll_pos / Distance);

    public bool IsOpeningShop => viewPort.Active && CurrentPage == INDEX_SHOP;

    /// <summary>A move that a tab began is under way.</summary>
    bool runIt => time < MoveSeconds;

    /// <summary>
    /// One page's step on the scale, 0.25 for five pages. There must be at least two pages, or this
    /// divides by zero.
    /// </summary>
    float Distance => 1f / (pages.Length - 1);

    public void WhichBtnClicked(Node button)
    {
        (scroll_pos, time) = (button.SiblingIndex * Distance, 0);
        // On the way home by tab, Handle hides the other pages at once instead of letting them
        // slide out.
        isReturningHome = CurrentPage == INDEX_HOME;
        Handle();
    }

    public void OnGotoShop()
    {
        if (!IsOpeningShop)
            WhichBtnClicked(botButoon[INDEX_SHOP]);
    }

    public void OnGotoDailyQuest() => WhichBtnClicked(botButoon[INDEX_QUESTS]);

    public void OnGotoCollection() => WhichBtnClicked(botButoon[INDEX_COLLECTION]);

    public bool Accepts(PointerEvent pointer) =>
        Vector2.Abs(pointer.Position - pointer.PressPosition) is var moved && moved.X > moved.Y;

    /// <summary>
    /// The finger takes over from a tab: a time at its limit ends the dash, and clearing
    /// isReturningHome lets the neighbours show again.
    /// </summary>
    public void OnBeginDrag(PointerEvent pointer) => (isDragging, isReturningHome, time) = (true, false, MoveSeconds);

    /// <summary>
    /// A drag over the full screen width moves one page, and a drag to the right leads to an
    /// earlier one. As scroll_pos follows, the raised tab changes halfway.
    /// </summary>
    public void OnDrag(PointerEvent pointer) =>
        scroll_pos = scrollbar = Math.Clamp(scrollbar - pointer.Delta.X / Screen.Width * Distance, 0, 1);

    public void OnEndDrag(PointerEvent pointer) => isDragging = false;

    protected override void OnEnable() => Handle();

    protected override void OnDisable() => isDragging = false;

    protected override void Update()
    {
        float seconds = Time.RealDelta, resting = CurrentPage * Distance;
        if (runIt)
            GecisiDuzenle(resting, seconds);
        if (!isDragging)
        {
            // Each sixtieth of a second keeps 0.9 of the gap. A frame of 1/30 second keeps 0.9 *
            // 0.9 = 0.81, so the pace is the same at any frame rate.
            scrollbar = float.Lerp(resting, scrollbar, MathF.Pow(1 - SettlingPerFrame, seconds * ReferenceFrameRate));
            // Handle compares the place with INDEX_HOME exactly, so without this snap viewPort
            // would linger after a swipe home.
            if (Math.Abs(scrollbar - resting) < Settled)
                scrollbar = resting;
        }
        Handle();
    }

    /// <summary>Hurries the strip to the page of the tab that was pressed.</summary>
    void GecisiDuzenle(float target, float seconds)
    {
        // The cap makes a long frame land on the target instead of passing it.
        scrollbar = float.Lerp(scrollbar, target, Math.Min(1, speed * seconds));
        time += seconds;
    }

    void Handle()
    {
        float place = scrollbar / Distance;
        viewPort.Active = place != INDEX_HOME && !isReturningHome;
        for (int i = 0; i < pages.Length; i++)
        {
            // At place 2.4, page 2 stands 0.4 of a width to the left and page 3 stands 0.6 to the
            // right, and no other page is active.
            pages[i].AnchoredPosition = new((i - place) * Node.Size.X, 0);
            pages[i].Active = i == INDEX_HOME || Math.Abs(i - place) < 1;
            botButoon[i].Size = i == CurrentPage ? BigButton : SmallButton;
            botButoon[i].Get<StateBotButton>()!.ChangeState(i == CurrentPage ? BtnState.Big : BtnState.Small);
        }
    }
}
