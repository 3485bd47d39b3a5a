/*
 * Tests the engine's animators, skeletons and particles by running a windowless game for set spans
 * of game time. Each test creates its Windowless game first, spawns what it needs into the scene,
 * and then switches between Run and assertions. Nothing advances between two Run calls, so a value
 * read right after Play is the pose that Play itself set.
 */
namespace Honkville.Tests.Engine;

public sealed class AnimationTests
{
    [Fact]
    public void An_animator_poses_at_once_raises_each_event_once_and_refuses_an_unknown_state()
    {
        using var game = new Windowless();
        var node = Scene.Spawn(new Node());
        int ends = 0;
        // Keys are pairs of time and value. Grow goes evenly from 0.5 to 2.5 in one second, so it
        // stands at 1.5 halfway, and then hands over to Rest. Its event lies on the very last
        // moment of the clip, where it could easily be missed or raised twice.
        var animator = node.Add(new Animator(
            new Clip("Grow") { Next = "Rest" }.Scale(node, (0, 0.5f), (1, 2.5f, Ease.Linear)).Event(1, () => ends++),
            new Clip("Rest") { Loops = true }.Rotation(node, (0, 0), (1, 90))));

        animator.Play("Grow");
        Assert.Equal(0.5f, node.Scale.X);
        game.Run(0.5f);
        Assert.Equal(1.5f, node.Scale.X, precision: 3);
        game.Run(3);
        Assert.Equal((2.5f, 1, "Rest"), (node.Scale.X, ends, animator.CurrentState));
        Assert.Throws<ArgumentException>(() => animator.Play("Shrink"));
    }

    [Fact]
    public void A_skeleton_plays_its_queue_at_each_entrys_own_speed_with_events_and_completions()
    {
        using var game = new Windowless();
        var chest = Scene.Spawn<Skeleton>(() => Ui.Skeleton(Rigs.Chests.Chest));
        var heard = new List<string>();
        chest.Event += (_, name) => heard.Add(name);
        chest.Completed += entry => heard.Add($"end of {entry.Name}");
        var closed = chest.Bounds;

        // The doubled speed belongs to this entry alone, and drop is over after half its duration.
        // The extra 0.05 seconds below reach into open, which would not yet be current if drop ran
        // at normal speed.
        chest.Play("drop").TimeScale = 2;
        chest.Queue("open");
        game.Run(chest.Rig.DurationOf("drop") / 2 + 0.05f);
        Assert.Equal("open", chest.Current()!.Name);
        game.Run(5);

        Assert.Equal(["land", "end of drop", "open", "end of open"], heard);
        Assert.NotEqual(closed, chest.Bounds);
        Assert.Throws<ArgumentException>(() => chest.Play("dance"));
        Assert.Throws<ArgumentException>(() => chest.SetSkin("plaid"));
    }

    [Fact]
    public void A_bone_moved_by_code_carries_its_children_under_the_animation_until_set_back()
    {
        using var game = new Windowless();
        var chest = Scene.Spawn<Skeleton>(() => Ui.Skeleton(Rigs.Chests.Chest));
        chest.Play("idle", loop: true);
        var (body, lid) = (chest.Bone("body"), chest.Bone("lid"));
        game.Run(0.3f);
        var lidBefore = chest.WorldPositionOf(lid);

        // The shift is in the rig's pixels, so the world distance is divided by UnitsPerPixel
        // before it is compared. The idle animation keeps moving the lid, hence the margin of 50
        // around 500, and around 0 after the reset.
        body.Position += new Vector2(0, 500);
        game.Run(0.3f);
        float raised = (chest.WorldPositionOf(lid) - lidBefore).Y / chest.Node.UnitsPerPixel;
        chest.SetToSetupPose();
        game.Run(0.3f);

        Assert.InRange(raised, 450, 550);
        Assert.InRange(MathF.Abs(chest.WorldPositionOf(lid).Y - lidBefore.Y) / chest.Node.UnitsPerPixel, 0, 50);
        Assert.Throws<ArgumentException>(() => chest.Bone("tail"));
    }

    // Snow in a window three screens wide. The last flake of the row sways past the screen's edge and back: placed as a
    // row, it sways where it was drawn, with the next copy of the row beyond it, and is not carried out to the window's
    // edge as what comes in from past the screen's edge is.
    [Fact]
    public void A_row_sways_past_the_screen_edge_where_it_was_drawn()
    {
        using var game = new Windowless { WindowSize = new(1250, 700) };
        Scene.Spawn(Ui.Canvas(0, Ui.Skeleton(Rigs.Story.Scene8.Snow, looping: "idle").Bleeding(Bleed.AsRow).As(out Skeleton snow)));
        var flake = snow.Bone("flake34");
        var places = new List<float>();
        // Samples 22 seconds in half-second steps. The places are taken in the node's own
        // coordinates, so the canvas's scale does not affect the range.
        for (int step = 0; step < 44; step++)
        {
            game.Run(0.5f);
            places.Add(snow.Node.ToLocal(snow.WorldPositionOf(flake)).X);
        }

        Assert.All(places, x => Assert.InRange(x, 520, 600));
    }

    [Fact]
    public void Particles_finish_once_the_last_has_lived_its_life()
    {
        using var game = new Windowless();
        // The last particle appears shortly before the end of the one second and lives another
        // half, so the finish is due at about 1.5 seconds, not at 1.
        var particles = Scene.Spawn(new Node()).Add(new Particles(new(Art.Effects.Puff) { Rate = 30, Duration = 1, Life = 0.5f }));
        // Stays 0 if Finished is not raised, which falls outside the expected range.
        double finishedAt = 0;
        particles.Finished += () => finishedAt = Time.Game;

        particles.Play();
        game.Run(3);
        Assert.InRange(finishedAt, 1.45, 1.55);
    }
}
