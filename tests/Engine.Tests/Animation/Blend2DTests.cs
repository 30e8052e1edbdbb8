/*
 * Checks Blend2D, which mixes clips placed at points on a plane according to two parameters. The
 * first tests call Weigh directly for the weights and their smoothness; the later ones run a blend
 * inside an Animator, on plain scene objects and then on a track of a Skeleton. LookingAndBlinking
 * and Figure build the character for those, with bobbing, looking and blinking on separate tracks.
 * The last two measure allocation after a warm-up.
 */
namespace Velmora.Engine.Tests.Animation;

public sealed class Blend2DTests : HostedTest
{
    static readonly MotionClip Ahead = new("ahead", 0);
    /// <summary>
    /// The order of the poses is the order of the weights that Weigh writes, which the rows below
    /// rely on. The clips have no length, so a pose is a fixed position.
    /// </summary>
    static readonly Blend2D Cross = new(
        "look",
        "x",
        "y",
        (0, 0, Ahead),
        (-1, 0, new("left", 0)),
        (1, 0, new("right", 0)),
        (0, 1, new("up", 0)),
        (0, -1, new("down", 0))
    );

    // Weights in the order ahead, left, right, up, down.
    [Theory]
    [InlineData(0f, 0f, 1f, 0f, 0f, 0f, 0f)]
    [InlineData(-1f, 0f, 0f, 1f, 0f, 0f, 0f)]
    [InlineData(0f, -1f, 0f, 0f, 0f, 0f, 1f)]
    [InlineData(0.5f, 0f, 0.5f, 0f, 0.5f, 0f, 0f)]
    [InlineData(0f, 0.25f, 0.75f, 0f, 0f, 0.25f, 0f)]
    [InlineData(3f, 0f, 0f, 0f, 1f, 0f, 0f)]
    public void A_point_on_a_line_between_two_poses_shares_itself_between_them_alone(
        float x,
        float y,
        params float[] expected
    )
    {
        var weights = new float[5];
        // At (0.5, 0) the point is midway between ahead and right, which get half each while the
        // other three get nothing. At (3, 0) it lies beyond the outermost pose, and right takes
        // the whole weight instead of more than 1.
        Cross.Weigh(new(x, y), weights);
        for (var i = 0; i < expected.Length; i++)
            Assert.Equal(expected[i], weights[i], 0.001f);
    }

    [Fact]
    public void Weights_are_never_negative_add_up_to_one_and_change_little_for_a_little_move()
    {
        var (here, there) = (new float[5], new float[5]);
        // The grid reaches 1.5 on both axes, past the poses at 1, so that points outside the cross
        // are covered as well.
        for (var x = -1.5f; x <= 1.5f; x += 0.05f)
        {
            for (var y = -1.5f; y <= 1.5f; y += 0.05f)
            {
                // Both arrays are reused for the whole grid, so the sum stays 1 only if Weigh
                // replaces whatever the previous point left in them.
                Cross.Weigh(new(x, y), here);
                Cross.Weigh(new(x + 0.01f, y - 0.01f), there);
                Assert.All(here, weight => Assert.True(weight >= 0));
                Assert.Equal(1, here.Sum(), 0.0001f);
                // The second point is 0.01 away on each axis, and no weight may differ by 0.05 or
                // more. A jump would show as a twitch when the parameters glide.
                Assert.All(here.Zip(there), pair => Assert.True(float.Abs(pair.First - pair.Second) < 0.05f));
            }
        }
    }

    [Fact]
    public void A_blend_needs_clips_in_places_of_their_own()
    {
        // A blend without clips has nothing to show, and two clips at one point cannot be told
        // apart by position, even when they are the same clip.
        Assert.Throws<ArgumentException>(() => new Blend2D("look", "x", "y"));
        Assert.Throws<ArgumentException>(() => new Blend2D("look", "x", "y", (0, 0, Ahead), (0, 0, Ahead)));
    }

    [Fact]
    public void An_animator_state_moves_its_objects_to_the_mix_at_its_parameters()
    {
        var eyes = new SceneObject("Eyes").At(10, 20);
        var animator = new SceneObject()
            .Holding(eyes)
            .Add(
                new Animator(graph =>
                    graph
                        .State("Look")
                        .Blends(
                            new(
                                "look",
                                "x",
                                "y",
                                (0, 0, new MotionClip("ahead", 0)),
                                (1, 0, new MotionClip("right", 0).On("Eyes").X(8).Alpha(0.5f)),
                                (0, 1, new MotionClip("up", 0).On("Eyes").Y(6))
                            )
                        )
                )
            );
        // Neither parameter has been set, which counts as 0, so the empty ahead clip has all the
        // weight and the eyes stay where they were placed.
        Host.Step();
        Assert.Equal(new Vector2(10, 20), eyes.Transform.AnchoredPosition);

        // Half of right's offset of 8 gives 10 + 4 = 14. Ahead does not mention alpha, so it
        // counts with the resting 1, and the mix with 0.5 is 0.75.
        animator.Set("x", 0.5f);
        Host.Step();
        Assert.Equal(
            (14, 20, 0.75f),
            (eyes.Transform.AnchoredPosition.X, eyes.Transform.AnchoredPosition.Y, eyes.Get<CanvasGroup>().Alpha)
        );

        // Up moves Y alone. X and alpha must return to their resting 10 and 1, though the clip
        // that now has all the weight names neither.
        animator.Set("x", 0);
        animator.Set("y", 1);
        Host.Step();
        Assert.Equal(
            (10, 26, 1f),
            (eyes.Transform.AnchoredPosition.X, eyes.Transform.AnchoredPosition.Y, eyes.Get<CanvasGroup>().Alpha)
        );
    }

    [Fact]
    public void A_blend_on_a_track_follows_its_parameters_while_other_states_play_and_overrides_only_what_it_moves()
    {
        var (skeleton, animator) = LookingAndBlinking();
        Host.Step();
        // Readings taken while x is still 0, as the baseline for the comparisons below.
        var (head, eyes) = (skeleton.JointOf("head"), skeleton.JointOf("eyes"));

        animator.Set("x", 1);
        animator.SetTrigger("Blink");
        // Half of the 0.2-second blink, so the state is still Blink and the eyes are closed.
        Host.Run(0.1f);
        Assert.Equal("Blink", animator.CurrentState);
        Assert.Equal("guides/tortoise/eyes-closed", skeleton.PictureOf("eyes")!.ArtName);
        // The look must go on while Blink is the current state. The pose shifts the eyes by 12
        // screen units and more than 5 is asked for; the division turns that into the world units
        // of a joint. Bob also sets the eyes' X, to 0, on a lower track, so the blend has to
        // override it.
        Assert.True(skeleton.JointOf("eyes").X > eyes.X + 5 / Camera.DefaultScreenUnitsPerWorldUnit);
        // The blend does not touch the head, so bob must still be moving it.
        Assert.NotEqual(head.Y, skeleton.JointOf("head").Y);

        animator.Set("x", -1);
        // Long enough for the blink to end and Look to become current again, now with the eyes to
        // the other side.
        Host.Run(0.5f);
        Assert.Equal("Look", animator.CurrentState);
        Assert.Equal("guides/tortoise/eyes-open", skeleton.PictureOf("eyes")!.ArtName);
        Assert.True(skeleton.JointOf("eyes").X < eyes.X - 5 / Camera.DefaultScreenUnitsPerWorldUnit);
        // Tracks 0, 1 and 2. The blink is still named on its track after it has finished.
        Assert.Equal(["bob", "look", "blink"], Enumerable.Range(0, 3).Select(skeleton.AnimationOn));
    }

    [Fact]
    public void A_character_that_follows_a_moving_point_allocates_nothing_in_a_frame()
    {
        var skeleton = Figure();
        var animator = skeleton.Object.Add(new Animator(graph => graph.State("Look").Blends(Look(), track: 1)));
        skeleton.Play("bob", loop: true);
        animator.Set("x", 0.5f);
        // Four seconds of warm-up, so that anything allocated on first use falls outside the
        // measurement.
        Host.Run(4);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 120; frame++)
        {
            // The sine sweeps x between -1 and 1, through both side poses, so that the weights
            // change from frame to frame.
            animator.Set("x", MathF.Sin(frame / 10f));
            Host.Loop.Step(Host.FrameSeconds);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_character_that_blinks_again_and_again_allocates_nothing_after_its_first_blinks()
    {
        var (skeleton, animator) = LookingAndBlinking();
        // Two blinks before measuring, since the first ones may allocate.
        Blink();
        Blink();

        var blinks = 0;
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var blink = 0; blink < 5; blink++)
            blinks += Blink() ? 1 : 0;

        // The frames are stepped on this thread, whose allocations are what the counter covers.
        // Asserting comes after the loop, so that the assertions' own allocations are not counted.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(5, blinks);
        Assert.Equal(
            ("Look", "guides/tortoise/eyes-open"),
            (animator.CurrentState, skeleton.PictureOf("eyes")!.ArtName)
        );

        // Triggers a blink and tells whether the first frame already showed closed eyes. The 30
        // frames that follow must outlast the 0.2-second blink, so that the animator is back in
        // Look and ready for the next trigger.
        bool Blink()
        {
            animator.SetTrigger("Blink");
            Host.Loop.Step(Host.FrameSeconds);
            var closed = skeleton.PictureOf("eyes")!.ArtName == "guides/tortoise/eyes-closed";
            for (var frame = 0; frame < 30; frame++)
                Host.Loop.Step(Host.FrameSeconds);
            return closed;
        }
    }

    // A figure that bobs, looks about on a track of its own, and blinks on another.
    static (Skeleton, Animator) LookingAndBlinking()
    {
        var skeleton = Figure();
        var animator = skeleton.Object.Add(
            new Animator(graph =>
            {
                // Look goes to the state "Blink" on the trigger of the same name, and comes back
                // when the clip ends. The blend keeps track 1 and the blink takes track 2, so
                // neither replaces the other or the bob on track 0.
                graph.State("Look").Blends(Look(), track: 1).On("Blink", "Blink");
                graph.State("Blink").Plays("blink", track: 2).Then("Look");
            })
        );
        skeleton.Play("bob", loop: true);
        return (skeleton, animator);
    }

    /// <summary>
    /// The eyes move 12 to either side, and ahead is an empty clip, so x scales the shift: 0.5
    /// gives 6.
    /// </summary>
    static Blend2D Look() =>
        new(
            "look",
            "x",
            "y",
            (0, 0, new MotionClip("ahead", 0)),
            (-1, 0, new MotionClip("left", 0).On("eyes").X(-12)),
            (1, 0, new MotionClip("right", 0).On("eyes").X(12))
        );

    static Skeleton Figure()
    {
        // The eyes hang from the head and so follow its bob. Blink swaps their picture at 0 and
        // ends with null at 0.2, which gives back the part's own eyes-open.
        var rig = new Rig("guides/tortoise", 440, 440)
            .Part("head", joint: (230, 235))
            .Part("eyes", "head", joint: (260, 130), picture: "eyes-open")
            .Animated(
                new MotionClip("bob", 1).On("head").Y(0, -10, 0).On("eyes").X(0),
                new MotionClip("blink", 0.2f).On("eyes").Show((0, "eyes-closed"), (0.2f, null))
            );
        return new SceneObject().Add(new Skeleton { Rig = rig });
    }
}
