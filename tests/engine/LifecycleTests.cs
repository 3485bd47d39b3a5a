/*
 * Pins down the order in which a frame runs its steps, and when nodes, scenes, singletons and
 * whole games come to life and end. Probes and callbacks write words into one shared diary, each
 * probe with its own prefix, and a test compares the joined text with the order it expects. Scene,
 * Time, Prefs and the singletons are reached statically and belong to the current game, which is
 * the one made or stepped last. An error logged during a step makes Step throw unless ExpectError
 * announced it.
 */
namespace Honkville.Tests.Engine;

public sealed class LifecycleTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the diary starts empty.
    /// </summary>
    readonly List<string> diary = [];

    string Diary => string.Join(' ', diary);

    [Fact]
    public void A_frame_runs_its_steps_in_order()
    {
        using var game = new Windowless(framesPerSecond: 50);
        Scene.Define("Next", () => new Node().With(new Probe("next.", diary)));
        var probe = Scene.Spawn(new Node()).Add(new Probe("", diary));
        // Gets the probe's own awake, enable and start over with, so that after the clearing only
        // the next frame is recorded.
        game.Step();
        diary.Clear();

        game.Runtime.Post(() => diary.Add("input"));
        Scene.Spawn(new Node().With(new Starter(diary)));
        probe.Invoke(Wait.Frame, () => diary.Add("routine"));
        Tween.Delay(probe.Node, 0, () => diary.Add("tween"));
        probe.Node.Add(new Animator(new Clip("Go").Event(0, () => diary.Add("animation")))).Play("Go");
        probe.WhenUpdated = () =>
        {
            Scene.Load("Next");
            probe.Node.Destroy();
        };
        game.Step();

        // The load and the destruction asked for in update wait until layout is over. The new
        // scene then wakes within the same frame and is laid out, but it does not start yet. The
        // word "start" comes from Starter, as the probe had already started.
        Assert.Equal("input fixed start update routine tween animation late layout disable destroy next.awake next.enable next.layout", Diary);
    }

    [Fact]
    public void A_template_wakes_whole_when_spawned_and_an_inactive_part_when_first_activated()
    {
        using var game = new Windowless();
        var hidden = new Node().With(new Probe("c.", diary)).Hidden();
        var built = new Node("", new Node().With(new Probe("b.", diary)), hidden).With(new Probe("a.", diary));
        // Building a tree runs nothing; its components wake only once it is spawned.
        Assert.Empty(diary);

        Scene.Spawn(built);
        // The whole tree wakes, parent before child, before any part is enabled, and the hidden
        // part stays silent.
        Assert.Equal("a.awake b.awake a.enable b.enable", Diary);

        // Two rounds show that awake and start come only with the first activation. No step
        // follows the last deactivation, so its "disable" must be written at once.
        for (int i = 0; i < 2; i++)
        {
            hidden.Active = true;
            game.Step();
            hidden.Active = false;
        }
        // Here "not" binds to the list pattern alone, so a step is removed if it does not begin
        // with c or if it is one of the three named.
        diary.RemoveAll(step => step is not ['c', ..] or "c.layout" or "c.late" or "c.fixed");
        Assert.Equal("c.awake c.enable c.start c.update c.disable c.enable c.update c.disable", Diary);
    }

    [Fact]
    public void A_destroyed_object_lasts_the_frame_and_then_is_absent_with_its_tweens_and_waits()
    {
        using var game = new Windowless();
        var manager = Scene.Spawn(new Node("Manager")).Add<Manager>();
        // The tween and the wait both need 0.1 seconds and would note themselves during the run
        // below; the empty diary at the end shows that destroying the node stopped both.
        manager.Node.MoveX(5, 0.1f).OnComplete(() => diary.Add("tween"));
        AwaitThenNote(manager).Forget();

        manager.Node.Destroy();
        Assert.Same(manager, Manager.Present);
        game.Run(1);

        Assert.Null(Manager.Present);
        Assert.Null(Scene.Find("Manager"));
        Assert.False(manager.IsAlive());
        Assert.Empty(diary);
    }

    [Fact]
    public void A_persistent_instance_survives_loads_and_its_later_copy_destroys_itself()
    {
        using var game = new Windowless();
        // The function builds new nodes at each load, so the second load brings a second Keeper
        // and a second Manager.
        Scene.Define("Scene", () => new Node("Scene", new Node().With(new Keeper()), new Node().With(new Manager())));
        game.Runtime.Start("Scene");
        var (keeper, manager) = (Keeper.Instance, Manager.Instance);

        var load = Scene.LoadAsync("Scene");
        // Holds the loaded scene back: three frames pass and the old manager is still in place.
        load.MayActivate = false;
        game.Step(3);
        Assert.Same(manager, Manager.Instance);
        load.MayActivate = true;
        game.Step(2);

        // Inactive ones are searched too, so a copy that was only switched off would be found.
        Assert.Same(keeper, Assert.Single(Scene.FindAll<Keeper>(includeInactive: true)));
        Assert.NotSame(manager, Manager.Instance);
    }

    [Fact]
    public void A_scene_loads_at_the_end_of_the_frame_and_says_so_and_an_unknown_one_is_refused()
    {
        using var game = new Windowless();
        Scene.Define("First", () => new Node("First"));
        Scene.Define("Second", () => new Node("Second"));
        Scene.Loaded += name => diary.Add($"loaded {name} as {Scene.ActiveName}");
        game.Runtime.Start("First");
        // Drops what starting the first scene wrote through the Loaded handler.
        diary.Clear();

        Scene.Load("Second");
        Assert.Equal(("First", true, false), (Scene.ActiveName, Scene.Find("First") != null, Scene.Find("Second") != null));
        game.Step();

        Assert.Equal(("Second", false, true), (Scene.ActiveName, Scene.Find("First") != null, Scene.Find("Second") != null));
        // ActiveName already gives the new scene when Loaded is raised.
        Assert.Equal("loaded Second as Second", Diary);
        // An unknown name throws at the call itself, not at the end of the frame.
        Assert.Throws<ArgumentException>(() => Scene.Load("Third"));
    }

    [Fact]
    public void An_exception_is_logged_and_the_frame_goes_on_and_closing_is_pause_then_quit()
    {
        using var game = new Windowless();
        // This probe writes to a list of its own, so the diary shows only the healthy one.
        Scene.Spawn(new Node().With(new Probe("a.", []) { WhenUpdated = () => throw new InvalidOperationException("boom") }));
        Scene.Spawn(new Node().With(new Probe("", diary)));

        // Step throws only after the frame is complete, which the "late" and "layout" in the diary
        // prove.
        Assert.Contains("boom", Assert.Throws<InvalidOperationException>(() => game.Step()).Message);
        game.Runtime.Quit();
        Assert.Equal("awake enable start update late layout pause quit", Diary);
    }

    public static TheoryData<string> Callbacks => ["update", "routine", "delayed call", "tween", "animation event", "await", "click"];

    [Theory]
    [MemberData(nameof(Callbacks))]
    public void An_exception_in_any_callback_is_logged_once_and_the_rest_of_the_frame_runs(string callback)
    {
        using var game = new Windowless();
        game.ExpectError("boom");
        int calls = 0;
        // Throws at its first call only, because update calls it in each frame and the error must
        // be logged once.
        void Boom()
        {
            if (calls++ == 0)
                throw new InvalidOperationException("boom");
        }
        var owner = Scene.Spawn(Ui.Canvas(0, Ui.Box(300, 300).Named("Target"))).Add<CanvasGroup>();
        Scene.Spawn(new Node().With(new Probe("", diary)));
        IEnumerator Steps()
        {
            yield return Wait.Frame;
            Boom();
        }
        async Task Later()
        {
            await owner.After(Wait.Frame);
            Boom();
        }

        // Each name in Callbacks needs a case here; without one Boom would not run, and the check
        // for a single logged error would fail.
        switch (callback)
        {
            case "update": owner.Node.Add(new Probe("", []) { WhenUpdated = Boom }); break;
            case "routine": owner.StartRoutine(Steps()); break;
            case "delayed call": owner.Invoke(Wait.Frame, Boom); break;
            case "tween": owner.Node.MoveX(1, 0.01f).OnComplete(Boom); break;
            case "animation event": owner.Node.Add(new Animator(new Clip("Go").Event(0.01f, Boom))).Play("Go"); break;
            case "await": Later().Forget(); break;
            case "click": Scene.Find("Target")!.OnClick(Boom); game.Tap("Target"); break;
        }
        game.Step(3);

        Assert.Single(game.Logged, entry => entry.Level == LogLevel.Error && entry.Message.Contains("boom"));
        // The other probe must have been updated in all three frames, the one with the exception
        // included.
        Assert.True(diary.Count(step => step == "update") >= 3, Diary);
        Assert.True(owner.IsAlive());
    }

    [Fact]
    public void Games_in_one_process_share_nothing()
    {
        using var first = new Windowless();
        Scene.Spawn(new Node().With(new Manager()));
        Prefs.SetInt("coins", 5);
        Time.Scale = 0;
        using var second = new Windowless();

        // Making the second game made it the current one, so the static members show its fresh
        // state.
        Assert.Equal((null, 0, 1f), (Manager.Present, Prefs.GetInt("coins"), Time.Scale));
        // Stepping the first game makes it current again, with its manager still there.
        first.Step();
        Assert.NotNull(Manager.Present);
    }

    [Fact]
    public void A_state_machine_keeps_one_child_active_and_a_pool_hands_back_what_it_was_given()
    {
        using var game = new Windowless();
        Node a = new("a"), b = new("b");
        var machine = Scene.Spawn<StateMachine>(() => new Node("", a, b).With(new StateMachine { DefaultState = a }));
        game.Step();
        Assert.Equal((true, false), (a.Active, b.Active));
        // The second call finds b, the last child, already active and stays there; going round
        // would have led back to a.
        machine.Next();
        machine.Next();
        Assert.Equal((false, true), (a.Active, b.Active));

        var pool = Scene.Spawn(new Node()).Add(new Pool(() => new Node(), prepared: 1));
        var spawned = pool.Spawn(new(1, 2));
        Pool.Recycle(spawned);
        // Recycling twice must count once; otherwise the two spawns below would both hand out the
        // same node.
        Pool.Recycle(spawned);
        Assert.Same(spawned, pool.Spawn(default));
        Assert.NotSame(spawned, pool.Spawn(default));
    }

    async Task AwaitThenNote(Component owner)
    {
        await owner.After(Wait.Seconds(0.1f));
        diary.Add("await");
    }

    sealed class Manager : Singleton<Manager>;

    sealed class Keeper : Singleton<Keeper>
    {
        protected override bool Persists => true;
    }

    sealed class Starter(List<string> diary) : Component
    {
        protected override void Start() => diary.Add("start");
    }
}
