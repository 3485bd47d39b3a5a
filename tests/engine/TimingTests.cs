/*
 * Checks routines, delayed calls, tweens, paths and eases against a Windowless game whose clock
 * moves only when a test runs or steps it, which makes exact frame numbers and positions possible.
 * Each test first creates the game, then spawns a node or an owner component, starts the timed
 * work on it, advances the clock and compares what was recorded. The ease test needs no game, as
 * it samples the curves directly.
 */
namespace Honkville.Tests.Engine;

public sealed class TimingTests
{
    [Fact]
    public void A_routine_runs_at_once_waits_a_frame_for_zero_and_stopped_from_inside_reaches_its_next_wait()
    {
        using var game = new Windowless();
        var frames = new List<long>();
        Routine? routine = null;
        IEnumerator Steps()
        {
            frames.Add(Time.Frame);
            yield return Wait.Seconds(0);
            frames.Add(Time.Frame);
            yield return Wait.Seconds(0.5f);
            // The variable is set by now: the routine's first part runs inside StartRoutine,
            // before the assignment, but this line comes two waits later.
            routine!.Stop();
            frames.Add(Time.Frame);
            yield return Wait.Until(() => true);
            frames.Add(-1);
        }

        routine = NewOwner().StartRoutine(Steps());
        game.Run(1);
        // The start is in frame 0, the zero wait ends in frame 1, and half a second at 60 frames
        // per second leads to 31. That entry is made after Stop, which takes hold only at the next
        // yield, so -1 is missing.
        Assert.Equal([0, 1, 31], frames);
    }

    [Fact]
    public void Deactivation_ends_routines_even_if_undone_at_once_but_not_delayed_calls()
    {
        using var game = new Windowless();
        var owner = NewOwner();
        // A thousand frames last far longer than the 0.2 seconds run below, so the routine cannot
        // have ended by itself.
        var routine = owner.StartRoutine(Enumerable.Repeat(Wait.Frame, 1000).GetEnumerator());
        bool called = false;
        owner.Invoke(Wait.Seconds(0.1f), () => called = true);

        owner.Node.Active = false;
        owner.Node.Active = true;
        game.Run(0.2f);
        Assert.Equal((false, true), (routine.IsRunning, called));
    }

    [Fact]
    public void The_time_scale_stops_game_time_only_and_a_stall_is_not_caught_up()
    {
        using var game = new Windowless();
        var owner = NewOwner();
        var done = new List<string>();
        owner.Invoke(Wait.Seconds(0.5f), () => done.Add("game wait"));
        owner.Invoke(Wait.RealSeconds(0.1f), () => done.Add("real wait"));
        Tween.Delay(owner.Node, 0.5f, () => done.Add("game tween"));
        Tween.Delay(owner.Node, 0.2f, () => done.Add("real tween")).RealTime();

        Time.Scale = 0;
        game.Run(1);
        Time.Scale = 1;
        // Ten seconds in one step count as only a third of a second of game time, too little for
        // either half-second wait. The second run at scale 0 added nothing.
        game.Runtime.Step(seconds: 10);

        Assert.Equal(["real wait", "real tween"], done);
        Assert.Equal(1 / 3.0, Time.Game, precision: 5);
    }

    [Fact]
    public void A_tween_starts_from_where_its_node_is_after_the_delay_and_takes_its_time_from_its_speed()
    {
        using var game = new Windowless();
        var node = Scene.Spawn(new Node());
        var tween = node.MoveX(12).AtSpeed(10).After(0.5f);
        // Moved after the tween was made, yet the tween starts from here: 10 units at speed 10
        // take one second, after the delay of 0.5. The first run therefore ends halfway in time,
        // where the default ease has covered 0.75 of the way.
        node.Position = new(2, 7);

        game.Run(1);
        Assert.Equal(2 + 10 * 0.75f, node.Position.X, precision: 3);
        game.Run(0.5f);
        Assert.Equal((new Vector2(12, 7), false), (node.Position, tween.IsPlaying));
    }

    [Fact]
    public void A_sequence_plays_its_steps_in_turn_and_a_ping_pong_comes_back()
    {
        using var game = new Windowless();
        var node = Scene.Spawn(new Node());
        int rounds = 0;
        // The first step lasts one second, as long as its slower scaling. With the pause, MoveY
        // begins at 1.5 seconds, just when the first check finds Y still at 0; a round takes 2
        // seconds and both take 4.
        Tween.Sequence(node).Then(node.MoveX(1, 0.5f)).With(node.ScaleTo(2, 1)).Pause(0.5f).Then(node.MoveY(3, 0.5f)).Call(() => rounds++).Loop(2);
        // One second down and one back, so 1.5 seconds is halfway up again, at 0.5.
        node.FadeTo(0, 1).Eased(Ease.Linear).PingPong(2);

        game.Run(1.5f);
        Assert.Equal((1, 0, 2), (node.Position.X, MathF.Round(node.Position.Y, 3), node.Scale.X));
        Assert.Equal(0.5f, node.Alpha, precision: 3);
        game.Run(5);
        Assert.Equal((3, 1, 2), (node.Position.Y, node.Alpha, rounds));
    }

    [Theory]
    [InlineData(PathShape.Linear, 4)]
    [InlineData(PathShape.CatmullRom, 240)]
    public void A_path_reports_every_waypoint_once_and_ends_on_the_last(PathShape shape, int framesPerSecond)
    {
        // At 4 frames per second the path of 0.3 seconds is over in two frames, so several
        // waypoints fall into one frame and must still be reported singly and in order. The
        // repeated first point counts as a waypoint of its own.
        using var game = new Windowless(framesPerSecond: framesPerSecond);
        var node = Scene.Spawn(new Node());
        var reached = new List<int>();
        node.MoveAlong([new(1, 0), new(1, 0), new(1, 1), new(4, 1)], 0.3f, shape).OnWaypoint(reached.Add);

        game.Run(1);
        Assert.Equal([0, 1, 2, 3], reached);
        Assert.Equal(new(4, 1), node.Position);
    }

    [Fact]
    public void Every_ease_leaves_0_and_arrives_at_1_without_a_jump()
    {
        // Step is left out because a jump is its nature.
        foreach (var ease in Enum.GetValues<Ease>().Except([Ease.Step]))
        {
            Assert.True(Math.Abs(ease.At(0)) < 1e-4 && Math.Abs(ease.At(1) - 1) < 1e-4, $"{ease} runs from {ease.At(0)} to {ease.At(1)}");
            // Negative changes are allowed too, so a curve may swing back or overshoot, as long as
            // a thousandth of its time moves it by no more than 0.03.
            Assert.All(Enumerable.Range(0, 1000), i => Assert.InRange(ease.At((i + 1) / 1000f) - ease.At(i / 1000f), -0.03f, 0.03f));
        }
    }

    static CanvasGroup NewOwner() => Scene.Spawn(new Node()).Add<CanvasGroup>();
}
