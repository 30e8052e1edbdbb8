/*
 * Checks how an Animator runs a graph of states: clips that move objects relative to where they
 * were placed, transitions by parameter, trigger or end of clip, and the order of callbacks and
 * events. Animate puts a graph on a fresh object, and Drawer builds the sliding panel that two
 * tests share. Tests set parameters, let the host run for some seconds, and then read the scene or
 * the story list that callbacks write to.
 */
namespace Velmora.Engine.Tests.Animation;

public sealed class AnimatorTests : HostedTest
{
    readonly List<string> story = [];

    [Fact]
    public void A_panel_slides_in_to_where_it_was_placed_and_out_again_on_a_parameter()
    {
        var animator = Drawer();
        var panel = animator.Object.Children[0];

        // The clip's Y is an offset from the panel's place at 100, going from -400 to 0. Halfway
        // it is -200, which puts the panel at -100.
        Host.Run(0.5f);
        Assert.Equal(-100, panel.Transform.AnchoredPosition.Y, 0.1f);
        Host.Run(1);
        Assert.Equal((100, "Open"), (panel.Transform.AnchoredPosition.Y, animator.CurrentState));

        animator.Set("Hide", true);
        Host.Run(2);
        Assert.Equal((0, false), (panel.Get<CanvasGroup>().Alpha, panel.Active));

        // Out has left the panel transparent and inactive, and neither In nor Open touches those
        // properties. Restarting must therefore put back the values from before the animation.
        animator.Restart();
        Host.Run(2);
        Assert.Equal((1, true), (panel.Get<CanvasGroup>().Alpha, panel.Active));
    }

    [Fact]
    public void A_clone_made_in_mid_motion_moves_its_own_objects_to_their_true_rest()
    {
        // The clone is taken while the panel stands at -100. It must still end at 100, so the rest
        // position has to come from the source's animator and not from where the panel happens to
        // be. The source is disabled so that its panel would give away a clone that moved the
        // wrong object.
        var source = Drawer();
        Host.Run(0.5f);

        var clone = source.Object.Clone();
        source.Enabled = false;
        Host.Run(2);

        Assert.Equal(100, clone.Children[0].Transform.AnchoredPosition.Y);
        Assert.Equal(-100, source.Object.Children[0].Transform.AnchoredPosition.Y, 0.1f);
    }

    [Fact]
    public void Triggers_wait_for_a_transition_and_behaviours_and_events_come_in_order()
    {
        var animator = Animate(graph =>
        {
            // Locked has no transition for Jump, so the trigger stays set until Keys reaches 2,
            // and Idle then uses it straight away. The events are declared out of order on
            // purpose: "off" at 0 must come before the thud at 1, and after OnEnter.
            graph.State("Locked").When("Keys", 2, "Idle");
            graph.State("Idle").On("Jump", "Jump").OnExit(() => story.Add("leaves idle"));
            graph
                .State(new MotionClip("Jump", 1).Event(1, "Thud", "soft").Event(0, () => story.Add("off")))
                .OnEnter(() => story.Add("jumps"))
                .Then("Idle");
        });
        animator.Object.Add(new Listener { Heard = story });

        animator.SetTrigger("Jump");
        Host.Run(1);
        Assert.Empty(story);
        animator.Set("Keys", 2);
        Host.Run(3);

        Assert.Equal(["leaves idle", "jumps", "off", "thud soft"], story);
        Assert.Equal("Idle", animator.CurrentState);
        // Jump is still listed although it has been used, so this is not a list of triggers
        // waiting.
        Assert.Equal(["Jump"], animator.Triggers);
    }

    [Fact]
    public void A_loop_follows_its_speed_parameter_and_an_any_state_condition_does_not_restart_it()
    {
        var number = 0f;
        var animator = Animate(graph =>
        {
            graph.State("Stand");
            graph.AnyState.When("Moving", true, "Walk");
            var walk = new MotionClip("Walk", 1).Straight().Number(n => number = n, 0, 10);
            graph.State(walk.Event(0.5f, () => story.Add("step"))).Looping().AtSpeedOf("Speed");
        });

        animator.Set("Moving", true);
        animator.Set("Speed", 2);
        // At speed 2, 1.4 seconds cover 2.8 rounds of the one-second clip. The step at 0.5 is
        // passed three times, and the number stands at 0.8 of the way to 10. Moving stays true
        // throughout, so re-entering Walk on each frame would spoil both figures.
        Host.Run(1.4f);

        Assert.Equal(3, story.Count);
        Assert.Equal(8, number, 0.01f);
    }

    [Fact]
    public void States_mix_and_only_real_time_goes_on_in_a_pause()
    {
        var animator = Animate(graph =>
        {
            graph.MixSeconds = 1;
            graph.State(new MotionClip("Big", 0).Scale(3));
            graph.State("Plain");
        });
        // One frame lets the graph enter Big before the clock stops.
        Host.Step();
        Clock.Scale = 0;

        animator.Play("Plain");
        Host.Run(0.5f);
        Assert.Equal(3, animator.Transform.LocalScale.X);
        animator.UsesRealTime = true;
        Host.Run(0.5f);

        // The half second spent paused did not advance the mix. Half a second of real time is half
        // of MixSeconds, so the scale is midway between 3 and the resting 1.
        Assert.Equal(2, animator.Transform.LocalScale.X, 0.01f);
    }

    static Animator Animate(Action<AnimatorGraph> graph) => new SceneObject().Add(new Animator(graph));

    static Animator Drawer()
    {
        var panel = new SceneObject("Panel").At(0, 100);
        return new SceneObject()
            .Holding(panel)
            .Add(
                new Animator(graph =>
                {
                    // In is bound to the panel object itself and Out finds it by name, so the
                    // clone test also covers turning a direct reference into the clone's own
                    // child.
                    graph.State(new MotionClip("In", 1).On(panel).Y(-400, 0)).Then("Open");
                    graph.State("Open").When("Hide", true, "Out");
                    graph.State(new MotionClip("Out", 1).On("Panel").Alpha(1, 0).Active((0, true), (1, false)));
                })
            );
    }

    sealed class Listener : Component
    {
        public required List<string> Heard;

        /// <summary>
        /// Called through the clip's event named "Thud", with "soft" as its argument, so the
        /// method's name must match the event's.
        /// </summary>
        public void Thud(string how) => Heard.Add($"thud {how}");
    }
}
