/*
 * Drives the popup queue, a single-instance popup, the notice and the message dialog in a bare
 * scene. A test acts by taps or direct calls, lets time run so that animations and delayed hiding
 * finish, and then checks what is seen, what can be tapped and which callbacks ran. Several tests
 * set Time.Scale to 0, so the popups must close on time that a pause does not stop. The nested
 * Sample is the popup that PopupManager builds for the single-instance test.
 */
using Honkville.Game;
using Honkville.Game.App;

namespace Honkville.Tests.Game.App;

public sealed class PopupTests
{
    static PanelQueuedManager Queue => PanelQueuedManager.Instance;

    [Fact]
    public void TheQueueGoesByPriorityExceptThatALatecomerWaitsBehindAll()
    {
        using var game = BareScene.Open(PanelQueuedManager.Build);
        Array.ForEach([5, 2, 3], Push);
        game.RunUntil(() => game.Sees("P2"));
        // 1 is the lowest number and would go first had it come with the others; pushed once P2
        // shows, it comes after 5.
        Push(1);
        // P2 is already on screen, so this push is a duplicate: the order below, 2, 3, 5, 1, has
        // it once.
        Queue.Push(game.All("P2").Single(), 2);

        foreach (int priority in (int[])[2, 3, 5, 1])
        {
            game.RunUntil(() => game.Sees($"P{priority}"), withinSeconds: 1);
            Assert.Single(game.All("Panel"));
            Assert.True(Queue.IsBlockUI);
            game.Tap($"P{priority}/Close");
        }
        game.Run(0.3f);
        Assert.False(Queue.IsBlockUI);

        static void Push(int priority)
        {
            var popup = new PopupController();
            Queue.Push(Kit.Popup("txt_ok", popup.OnHide).Named($"P{priority}").With(popup), priority);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASinglePopupIsMadeOnceAndDestroyedEvenInAPause(bool preload)
    {
        using var game = BareScene.Open(() => PopupManager.Build(Sample.Listed(Sample.Build, preload)));
        Assert.Equal(!preload, Sample.IsNull);
        // The first read makes the popup if preloading has not, and leaves it hidden until its
        // node is activated.
        var first = Sample.Instance;
        Assert.False(game.Sees("Close"));

        Sample.Instance.Node.Active = true;
        Assert.True(PopupManager.Instance.isShowing);
        Time.Scale = 0;
        game.Tap("Close");
        game.Run(0.3f);
        Assert.True(Sample.IsNull && !PopupManager.Instance.isShowing);
        Assert.NotSame(first, Sample.Instance);
    }

    [Fact]
    public void ANoticeClosedInAPauseLetsThePointerThrough()
    {
        using var game = BareScene.Open(() => Ui.Canvas(0, Kit.Button("txt_play", Tone.Green, () => Time.Scale = 1)));
        Time.Scale = 0;
        var notice = NoticePopup.Show("Hello");
        Assert.False(game.CanTap("txt_play"));
        game.Tap("Notice/OK");
        // No Run stands between the two taps, so the notice must stop blocking before the time its
        // removal is given below.
        game.Tap("txt_play");
        game.Run(0.3f);
        Assert.False(notice.IsAlive());
    }

    [Theory]
    [InlineData(AnimationPopupType.OnTopDown)]
    [InlineData(AnimationPopupType.OnFade)]
    public void ADialogAsksOnceAndEndsThePause(AnimationPopupType type)
    {
        using var game = BareScene.Open(DialogTemplate.Message);
        var dialog = Scene.Find<SimplePopup>(includeInactive: true)!;
        string story = "";
        dialog.SetOnShown(() => story += "shown ");
        dialog.SetOnHidden(() => story += "hidden ");
        dialog.AddOnButtonYes(() => story += "yes ");

        Time.Scale = 0;
        dialog.ShowUp("First", isYesNo: true, type: type);
        dialog.ShowUp("Second", isStatus: true);
        game.Run(0.4f);
        Assert.True(game.Texts().Contains("First") && !game.Sees("OK"));
        game.Tap("Yes");
        Assert.False(game.CanTap("Yes"));
        game.Run(0.4f);
        Assert.Equal((1, false), (Time.Scale, dialog.IsActive));

        dialog.ShowUp("Again", isStatus: true);
        game.Run(0.4f);
        game.Tap("OK");
        game.Run(0.4f);
        // The shown callback stays for the second showing, while the hidden one is used up by the
        // first.
        Assert.Equal("shown yes hidden shown ", story);
        Assert.False(game.Sees("Dialog"));
    }

    [Fact]
    public void HidingByTheAnimatorCallsOnlyACallbackSetAfterwards()
    {
        using var game = BareScene.Open(DialogTemplate.Message);
        var dialog = Scene.Find<SimplePopup>(includeInactive: true)!;
        string story = "";
        dialog.ShowUpWithAnim();
        game.Run(0.4f);
        dialog.SetOnHidden(() => story += "before");
        dialog.HideWithAnim();
        // HideWithAnim drops the callback set before it, so only one added after that call is
        // there when the animation ends.
        dialog.onHidden += () => story += "after";
        game.Run(0.3f);
        Assert.Equal(("after", false), (story, dialog.Node.Active));
    }

    sealed class Sample : BasePopup<Sample>
    {
        public static Node Build() => Build(new Sample());

        public override void OnClickClose()
        {
            base.OnClickClose();
            DelayHide();
        }

        /// <summary>
        /// The test activates the node directly, so OnShow has to be reached from here for the
        /// popup to count as showing.
        /// </summary>
        protected override void OnEnable() => OnShow();

        static Node Build(Sample popup) => Kit.Popup("txt_ok", popup.OnClickClose).With(popup);
    }
}
