/*
 * Runs the character behaviours on a scene object with an `Animator` and checks what they set on
 * it. The constructor builds a graph whose states write their trigger and the clock's time into
 * `story`, so the tests of blinks and sequences advance the host and then read that list. The
 * tests of looking and blending move the pointer or an object instead, step the host and read the
 * animator's x and y values.
 */
using Velmora.CorePlatform.Characters;
using static Velmora.CorePlatform.Characters.TimedSequenceBehaviour;

namespace Velmora.App.Tests.Reading;

public sealed class CharacterBehaviourTests : GameTest
{
    readonly List<string> story = [];
    readonly Animator animator;

    // Every trigger leads to a state of its own name, so that the story tells which were set, and when.
    public CharacterBehaviourTests()
    {
        // A quarter of a second is exact in binary, and the sequence delays below are multiples of
        // it, so stamps such as 4.5 come out without rounding.
        Host.FrameSeconds = 0.25f;
        animator = new SceneObject("Character").Add(
            new Animator(graph =>
            {
                graph.State("Rest");
                foreach (var trigger in (string[])["Blink", "a", "b", "c"])
                    graph.AnyState.On(trigger, trigger);
                foreach (var trigger in (string[])["Blink", "a", "b", "c"])
                    graph.State(trigger).OnEnter(() => story.Add($"{trigger}@{Clock.Time:0.##}")).Then("Rest");
            })
        );
    }

    [Fact]
    public void With_equal_delays_a_character_blinks_at_a_fixed_interval_until_it_is_destroyed()
    {
        animator.Object.Add(
            new BlinkBehaviour
            {
                animator = animator,
                minDelay = 1,
                maxDelay = 1,
            }
        );
        // Blinks a second apart fit three times into 3.5 seconds, and three blinks leave two gaps.
        Host.Run(3.5f);
        Assert.Equal(3, story.Count);
        Assert.Equal([1, 1], Gaps());

        animator.Object.Destroy();
        // Three more seconds are long enough for further blinks, so an unchanged count shows that
        // the behaviour ended with its object.
        Host.Run(3);
        Assert.Equal(3, story.Count);
    }

    [Fact]
    public void Each_wait_for_a_blink_is_drawn_afresh_from_its_range()
    {
        animator.Object.Add(new BlinkBehaviour { animator = animator });
        Host.Run(60);
        var gaps = Gaps();
        // No delays are set, so the behaviour's defaults apply. Blinks are stamped with the time
        // of a frame, so the gaps come in steps of 0.25 and not as the exact times drawn.
        Assert.All(gaps, gap => Assert.InRange(gap, 0.7f, 4.25f));
        Assert.True(gaps.Distinct().Count() > 3, "The waits should differ.");
    }

    /// <summary>
    /// The delay belongs after its trigger: a at 1 waits 1, so b comes at 2, waits 2, so c comes at
    /// 4. With the loop, c's wait of 0.5 puts the next a at 4.5.
    /// </summary>
    [Theory]
    [InlineData(false, "a@1 b@2 c@4")]
    [InlineData(true, "a@1 b@2 c@4 a@4.5 b@5.5 c@7.5")]
    public void A_sequence_waits_after_each_trigger_as_long_as_its_range_and_starts_over_only_when_it_loops(
        bool loop,
        string expected
    )
    {
        animator.Object.Add(
            new TimedSequenceBehaviour
            {
                animator = animator,
                loop = loop,
                sequence = [new("a", 1, 1), new("b", 2, 2), new("c", 0.5f, 0.5f)],
            }
        );
        // Ends between the second c at 7.5 and the a that a third round would set at 8.
        Host.Run(7.75f);
        Assert.Equal(expected, string.Join(' ', story));
    }

    [Fact]
    public void A_sequence_without_triggers_does_nothing()
    {
        animator.Object.Add(new TimedSequenceBehaviour { animator = animator });
        Host.Run(5);
        Assert.Empty(story);
        // An empty story could also come from a behaviour that failed, so the errors are checked
        // too.
        Assert.Empty(Host.Errors);
    }

    // The reference point stands in the middle of a 1920 by 1080 screen; the pointer is this far from it.
    [Theory]
    [InlineData(0, 0, false, 0, 0)]
    [InlineData(240, -135, false, 0.25f, -0.25f)]
    [InlineData(-3000, 0, false, -1, 0)]
    [InlineData(1000, 1000, false, 0.4902f, 0.8716f)]
    [InlineData(240, 135, true, 0.25f, 0.3f)]
    public void A_character_looks_towards_the_pointer_never_further_than_1(
        float right,
        float up,
        bool ignoreY,
        float x,
        float y
    )
    {
        var eyes = new SceneObject("Eyes");
        new SceneObject().With(new Canvas()).Holding(animator.Object.Holding(eyes));
        animator.Object.Add(
            new LookAtInputBehaviour
            {
                animator = animator,
                referenceTransform = eyes.Transform,
                ignoreY = ignoreY,
            }
        );
        // Gives y a value that no pointer position here produces, so the row with `ignoreY` can
        // tell an untouched y from one set to 0.
        animator.Set(LookAtInputBehaviour.Y, 0.3f);

        Host.MoveTo(Screen.Area.Center + new Vector2(right, up));
        Host.Step();

        // Offsets are divided by half the screen: 240 / 960 = 0.25. A result longer than 1 is
        // scaled back to length 1, which keeps its direction: (1000, 1000) gives (1.042, 1.852),
        // of length 2.125, and so (0.490, 0.872).
        Assert.Equal(x, animator.ValueOf(LookAtInputBehaviour.X), 0.001f);
        Assert.Equal(y, animator.ValueOf(LookAtInputBehaviour.Y), 0.001f);
    }

    [Fact]
    public void A_character_looks_towards_an_object_by_its_distance_capped_at_1()
    {
        var target = new SceneObject("Ball").At(0.25f, -0.1f);
        animator.Object.Add(
            new LookAtObjectBehaviour
            {
                animator = animator,
                referenceTransform = animator.Transform,
                targetTransform = target.Transform,
            }
        );
        Host.Step();
        // Within reach the values are twice the offset: 0.25 gives 0.5. Further off only the
        // direction counts: (30, 40) has length 50, which gives (0.6, 0.8).
        Assert.Equal((0.5f, -0.2f), (animator.ValueOf("x"), animator.ValueOf("y")));

        target.Transform.Position = new(30, 40, 0);
        Host.Step();
        Assert.Equal(0.6f, animator.ValueOf("x"), 0.0001f);
        Assert.Equal(0.8f, animator.ValueOf("y"), 0.0001f);
    }

    [Theory]
    [InlineData(true, 0.5f, 0.25f)]
    [InlineData(false, 0.5f, 0.9f)]
    public void Moving_part_of_the_way_to_the_reference_sets_that_share_and_standing_still_sets_nothing(
        bool shouldApplyY,
        float x,
        float y
    )
    {
        var start = new SceneObject("Start").At(1, 1);
        var moving = new SceneObject("Moving").At(1, 1);
        animator.Object.Add(
            new BlendValuesFromDistance
            {
                animator = animator,
                initialTransform = start.Transform,
                referenceTransform = new SceneObject("Goal").At(5, 3).Transform,
                movingTransform = moving.Transform,
                shouldApplyY = shouldApplyY,
            }
        );
        // Starting from 0.9 shows that a character at its start leaves the values alone, where a
        // share of 0 would overwrite them.
        animator.Set("x", 0.9f);
        animator.Set("y", 0.9f);
        Host.Step(3);
        Assert.Equal((0.9f, 0.9f), (animator.ValueOf("x"), animator.ValueOf("y")));

        moving.Transform.Position = new(3, 1.5f, 0);
        Host.Step();
        // From (1, 1) to (5, 3), the point (3, 1.5) has gone 2 of 4 across and 0.5 of 2 up, hence
        // 0.5 and 0.25. Without `shouldApplyY`, y keeps its 0.9.
        Assert.Equal((x, y), (animator.ValueOf("x"), animator.ValueOf("y")));
    }

    [Fact]
    public void A_reference_level_with_the_start_leaves_that_axis_alone()
    {
        var moving = new SceneObject("Moving");
        animator.Object.Add(
            new BlendValuesFromDistance
            {
                animator = animator,
                initialTransform = new SceneObject("Start").Transform,
                referenceTransform = new SceneObject("Goal").At(0, 2).Transform,
                movingTransform = moving.Transform,
                shouldApplyY = true,
            }
        );
        Host.Step();
        moving.Transform.Position = new(1, 1, 0);
        Host.Step();
        // Start and goal share x = 0, so there is no distance to take a share of and x stays at 0
        // although the object moved by 1. On y it has gone 1 of 2.
        Assert.Equal((0, 0.5f), (animator.ValueOf("x"), animator.ValueOf("y")));
    }

    float[] Gaps()
    {
        var times = story.Select(entry => float.Parse(entry[(entry.IndexOf('@') + 1)..])).ToArray();
        return [.. times.Zip(times.Skip(1), (earlier, later) => MathF.Round(later - earlier, 2))];
    }
}
