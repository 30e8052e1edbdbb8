/*
 * Tests skeletal animation through the joints and pictures that a small tortoise rig shows after
 * the host has run for a set time. The constructor builds that rig through Guide, so the tests
 * start from a fresh skeleton at rest. Between them they cover placing and drawing, track and skin
 * choice, mixing, control by an Animator and the memory used by a steady frame.
 */
namespace Velmora.Engine.Tests.Animation;

public sealed class SkeletonTests : HostedTest
{
    readonly Skeleton skeleton;

    public SkeletonTests() => skeleton = Guide();

    [Fact]
    public void Parts_turn_with_their_parents_on_a_canvas_and_in_the_world()
    {
        // The hand lies 100 to the right of the arm's joint at (320, 220). Turned by 90 degrees it
        // stands at (320, 120), which is (100, 100) from the middle of the 440 square with y
        // upwards. The clip lasts 1 s, so the second one shows that the end pose is kept.
        skeleton.Play("raise");
        Host.Run(2);
        AssertNear(new Vector2(100, 100) / Camera.DefaultScreenUnitsPerWorldUnit, skeleton.JointOf("hand"));

        // At size 220 the 440 rig is drawn at half scale, so the same pose puts the hand (50, 50)
        // from the screen's centre.
        new SceneObject().With(new Canvas()).Holding(skeleton.Object.Sized(220));
        AssertNear(Screen.Area.Center + new Vector2(50, 50), skeleton.JointOf("hand"));
    }

    [Fact]
    public void Each_frame_draws_the_parts_where_that_frames_pose_puts_them()
    {
        // The hand is listed before the arm that carries it, and shows a picture about its joint.
        var rig = new Rig("guides/tortoise", 440, 440)
            .Part("hand", parent: "arm-front", joint: (420, 220), picture: "eyes-open", at: (420, 220))
            .Part("arm-front", joint: (320, 220))
            .Animated(new MotionClip("raise", 1).On("arm-front").Angle(0, 90));
        var arm = new SceneObject().Add(new Skeleton { Rig = rig });
        new SceneObject().With(new Canvas()).Holding(arm.Object.Sized(220));
        arm.Play("raise");
        var painter = new Painter((_, _) => { });
        List<DrawItem> items = [];
        List<Vector2> reached = [];
        for (var frame = 0; frame < 8; frame++)
        {
            Host.Run(0.1f);
            // The list is emptied so that Single finds this frame's hand and not one left from the
            // frame before.
            items.Clear();
            painter.Paint(new(arm, arm.Transform.ToWorld, 1, new(Screen.Area, 0), true, default), items);
            var hand = items.Single(item => item.Source is Picture { ArtName: "guides/tortoise/eyes-open" });
            AssertNear(arm.JointOf("hand"), Vector2.Transform(hand.Size / 2, hand.ToScreen));
            reached.Add(arm.JointOf("hand"));
        }
        // Eight frames cover 0.8 s of a 1 s clip, so the hand moves in each of them. Without that
        // movement, a picture drawn one frame late would still pass the check above.
        Assert.Equal(8, reached.Distinct().Count());
    }

    [Fact]
    public void Animations_report_their_length_and_end_and_queued_ones_follow()
    {
        List<string> completed = [];
        skeleton.Completed += completed.Add;

        Assert.Equal(1, skeleton.Play("raise"));
        skeleton.Queue("happy", loop: true);
        // "raise" ends at 1 s, then the looping "happy" ends a round at 1.5 s and 2 s. The next
        // would come at 2.5 s, so 2.2 s sees three completions.
        Host.Run(2.2f);

        Assert.Equal(["raise", "happy", "happy"], completed);
        Assert.Equal(0, skeleton.Play("missing"));
        Host.ExpectError("no animation 'missing'");
    }

    [Fact]
    public void A_higher_track_overrides_only_while_it_says_so_and_skins_swap_the_pictures()
    {
        skeleton.Play("happy", loop: true);
        skeleton.Play("blink", track: 1);
        Assert.Equal("guides/tortoise/eyes-closed", skeleton.PictureOf("eyes")!.ArtName);

        // "blink" lasts 0.2 s and ends on a null picture, which lets track 0 show through again.
        // The skin then takes the same picture name from the goat folder.
        Host.Run(0.3f);
        skeleton.Skin = "Goat";
        Assert.Equal("guides/goat/eyes-happy", skeleton.PictureOf("eyes")!.ArtName);

        skeleton.Rebuild();
        skeleton.Skin = "Armless";
        // The eyes are back to the rig's own picture after the rebuild, and this skin changes only
        // the arm, so they come from the tortoise folder.
        Assert.Equal("guides/tortoise/eyes-open", skeleton.PictureOf("eyes")!.ArtName);
        Assert.Null(skeleton.PictureOf("arm-front"));
    }

    [Fact]
    public void The_next_animation_mixes_in_unless_the_pose_was_reset()
    {
        var rest = skeleton.JointOf("hand");
        skeleton.Play("raise");
        Host.Run(1);
        var raised = skeleton.JointOf("hand");

        skeleton.Play("happy");
        // Starting the next animation must not make the pose jump. "happy" does not move the arm,
        // so the hand sinks back to rest over MixSeconds and is strictly between the two heights
        // half way.
        Assert.Equal(raised, skeleton.JointOf("hand"));
        Host.Run(skeleton.MixSeconds / 2);
        Assert.InRange(skeleton.JointOf("hand").Y, rest.Y + 0.1f, raised.Y - 0.1f);

        // Resetting drops the mix, so one frame is enough to bring the hand to rest.
        skeleton.ResetPose();
        Host.Step();
        AssertNear(rest, skeleton.JointOf("hand"));
    }

    [Fact]
    public void An_animator_state_lasts_as_long_as_its_skeletal_animation_also_in_a_clone()
    {
        skeleton.Object.Add(
            new Animator(graph =>
            {
                graph.State("Appear").Plays("raise").Then("Idle");
                graph.State("Idle").Plays("happy").Looping();
            })
        );
        // The clone is taken before any frame has run and its source is destroyed, so it can pass
        // only by driving its own skeleton. "raise" lasts 1 s, hence the looks at 0.9 s and 1.1 s.
        var clone = skeleton.Object.Clone().Get<Skeleton>();
        skeleton.Object.Destroy();

        Host.Run(0.9f);
        Assert.Equal("raise", clone.Animation);
        Host.Run(0.2f);
        Assert.Equal("happy", clone.Animation);
    }

    [Fact]
    public void A_steady_frame_of_animation_and_physics_allocates_nothing()
    {
        skeleton.Animation = "raise";
        skeleton.Object.With(
            new Animator(graph => graph.State(new MotionClip("Bob", 1).Y(0, 0.1f, 0)).Looping().On("Go", "Bob")),
            new Particles { Rate = 60, Loop = true },
            new BoxTrigger()
        );
        new SceneObject().Sized(1).With(new BoxTrigger(), new KinematicBody());
        // Three seconds let one-off allocations happen and the particle count settle before the
        // bytes are counted.
        Host.Run(3);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 120; frame++)
            Host.Loop.Step(Host.FrameSeconds);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Joints are given in the units of the 440 square. "hand" names its parent before that part is
    /// listed, so the rig must accept either order.
    /// </summary>
    static Skeleton Guide()
    {
        var rig = new Rig("guides/tortoise", 440, 440)
            .Bone("hand", (420, 220), parent: "arm-front")
            .Part("arm-front", joint: (320, 220))
            .Part("eyes", picture: "eyes-open")
            .Skin("Goat", "guides/goat")
            .Skin("Armless", ("arm-front", ""))
            .Animated(
                new MotionClip("raise", 1).On("arm-front").Angle(0, 90),
                new MotionClip("happy", 0.5f).On("eyes").Show("eyes-happy"),
                new MotionClip("blink", 0.2f).On("eyes").Show((0, "eyes-closed"), (0.2f, null))
            );
        return new SceneObject().Add(new Skeleton { Rig = rig });
    }

    static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"Expected {expected}, but got {actual}.");
}
