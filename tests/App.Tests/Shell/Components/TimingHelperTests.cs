/*
 * Checks components whose effect comes after a wait or depends on an animator's value, and the
 * length that playing a skeleton animation reports. The tests put components on new scene objects
 * and move time by running the host for some seconds. Their assertions sit just before and just
 * after a deadline, so a changed duration needs changed run times too.
 */
using Velmora.Math.Utils;

namespace Velmora.App.Tests;

public sealed class TimingHelperTests : ComponentTest
{
    [Fact]
    public void An_animator_change_is_made_at_once_and_waited_for_in_real_time()
    {
        var animator = new SceneObject().Add(new Animator(graph => graph.State("Idle")));
        var change = new SimpleAnimatorChangeValue("Stars") { storedValue = 2.7f, duration = 0.5f };
        // With game time stopped, the wait further down can only end if it counts real time.
        Clock.Scale = 0;
        Assert.True(
            new SimpleAnimatorTrigger("Show") { duration = 1 }
                .StartAnimation(animator, false)
                .IsCompleted
        );

        var waiting = change.StartAnimation(animator, waitForDuration: true);
        // The value is there before a frame has run, and 2.7 has become 2: the fraction is
        // dropped, not rounded.
        Assert.Equal(2, animator.ValueOf("Stars"));
        // 0.45 seconds stay short of the duration of 0.5; the next 0.1 pass it.
        Host.Run(0.45f);
        Assert.False(waiting.IsCompleted);
        Host.Run(0.1f);
        Assert.True(waiting.IsCompleted);

        var data = new SimpleAnimatorConditionalDurationData
        {
            useConditionalDuration = true,
            duration = 9,
            durations =
            [
                new()
                {
                    paramName = "Stars",
                    targetIntValue = 2,
                    duration = 1.5f,
                },
            ],
        };
        // The parameter equals the target of 2, so that entry's 1.5 is used instead of the general
        // 9.
        Assert.Equal(1.5f, data.GetDuration(animator));
        animator.Set("Stars", 3);
        // With 3 no entry matches, and the result is 0 rather than the general duration.
        Assert.Equal(0, data.GetDuration(animator));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void A_delayed_event_outlives_its_object_and_without_a_delay_comes_at_once(float delay, int atOnce)
    {
        var raised = 0;
        var delayed = new InvokeDelayedEvent { delay = delay };
        delayed.OnDelayedEvent += () => raised++;

        // With no delay the event has come by now; with a delay of 1 it must still come after the
        // object is gone.
        new SceneObject().With(delayed).Destroy();
        Assert.Equal(atOnce, raised);
        Host.Run(1.1f);

        Assert.Equal(1, raised);
    }

    [Fact]
    public void A_delayed_destruction_also_takes_an_object_that_was_hidden_meanwhile()
    {
        var spark = new SceneObject().With(new DelayedDestroy());
        Host.Run(0.9f);
        // Hiding comes before the deadline, which has passed at 1.1 seconds.
        spark.Active = false;
        Host.Run(0.2f);

        Assert.False(spark.IsAlive());
    }

    [Fact]
    public void Playing_a_skeleton_gives_the_length_of_its_animation()
    {
        var rig = new Rig("ui", 94, 94).Part("key").Animated(new MotionClip("wave", 0.8f).On("key").Angle(0, 20));
        var skeleton = new SceneObject().Add(new Skeleton { Rig = rig });

        // Without its skeletonGraphic set, the component reports 0, although its object carries a
        // skeleton.
        Assert.Equal(0, skeleton.Object.Add<PlaySkeletonAnimation>().Play("wave", loop: false));
        Assert.Equal(
            0.8f,
            skeleton.Object.Add(new PlaySkeletonAnimation { skeletonGraphic = skeleton }).Play("wave", loop: false)
        );
        Assert.Equal("wave", skeleton.AnimationOn(0));
    }
}
