/*
 * Pins down the order and timing of component callbacks, from creation to removal, and what
 * switching, pausing, failing or loading a scene does to them. Probe components record callbacks
 * as text, and a test compares what TakeCalls returns, which also empties the record for the next
 * check. Creation and enabling happen at once for an active object, while frame callbacks and
 * removal need Host.Step.
 */
namespace Velmora.Engine.Tests;

public class LifeCycleTests : HostedTest
{
    /// <summary>
    /// Very short frames keep the few steps here clear of a fixed step, which Probe would record as
    /// an extra "fixed" call.
    /// </summary>
    public LifeCycleTests() => Host.FrameSeconds = 0.001f;

    [Fact]
    public void A_component_is_created_and_enabled_at_once_and_has_one_first_frame()
    {
        var a = Probe.Named("a");
        Assert.Equal("a:created a:enabled", Probe.TakeCalls());

        Host.Step();
        Assert.Equal("a:first a:frame a:late", Probe.TakeCalls());

        a.Active = false;
        a.Active = true;
        Host.Step();
        // Switching off and on enables the component again but does not repeat its first frame.
        Assert.Equal("a:disabled a:enabled a:frame a:late", Probe.TakeCalls());
    }

    [Fact]
    public void Callbacks_wait_until_every_ancestor_is_active()
    {
        var parent = new SceneObject().Inactive();
        var child = new SceneObject("child");
        child.SetParent(parent);
        child.Add<Probe>();
        Host.Step();
        // The child is active itself, but its parent is not, so even the created callback is held
        // back.
        Assert.Equal((true, false, ""), (child.Active, child.ActiveInScene, Probe.TakeCalls()));

        parent.Active = true;
        Assert.Equal("child:created child:enabled", Probe.TakeCalls());
    }

    [Fact]
    public void A_component_that_disables_itself_on_creation_is_not_enabled()
    {
        // The reaction has to be set before Add, because created runs inside Add. Disabling itself
        // there suppresses enabled and the frames.
        var probe = new SceneObject("a").Add(new Probe().When("created", self => self.Enabled = false));
        Host.Step();
        Assert.Equal("a:created", Probe.TakeCalls());

        probe.Enabled = true;
        Host.Step();
        // Created is not repeated, and the first frame, missed earlier, is still given.
        Assert.Equal("a:enabled a:first a:frame a:late", Probe.TakeCalls());
    }

    [Fact]
    public void A_component_can_be_found_while_it_is_being_created()
    {
        Probe? found = null;
        var probe = new SceneObject().Add(new Probe().When("created", _ => found = Scene.Find<Probe>()));

        Assert.Same(probe, found);
    }

    [Fact]
    public void An_object_goes_at_the_end_of_the_frame_and_may_not_be_touched_afterwards()
    {
        var child = Probe.Named("child");
        // These references are taken while the child lives, since reading them from a destroyed
        // object would throw.
        var (probe, transform) = (child.Get<Probe>(), child.Transform);
        var parent = new SceneObject().Holding(child);
        Host.Step();
        Probe.TakeCalls();

        child.Destroy();
        // Destroy only dooms the object. Until the step ends it counts as alive, stays in its
        // parent and still gets its frame and late calls.
        Assert.True(probe.IsAlive());
        Assert.Single(parent.Children);

        Host.Step();
        Assert.Equal("child:frame child:late child:disabled child:destroyed", Probe.TakeCalls());
        Assert.Empty(parent.Children);
        Assert.False(child.IsAlive() || probe.IsAlive() || transform.IsAlive());
        Assert.Throws<DestroyedObjectException>(() => transform.Position);
        Assert.Throws<DestroyedObjectException>(() => probe.Object);
        Assert.Throws<DestroyedObjectException>(() => child.Active = false);
    }

    [Fact]
    public void What_a_destroyed_callback_dooms_goes_in_the_same_frame()
    {
        var other = new SceneObject();
        // The second object is doomed while the first is being removed, so removal must go on
        // until nothing doomed is left.
        new SceneObject().With(new Probe().When("destroyed", _ => other.Destroy())).Destroy();

        Host.Step();

        Assert.Empty(Scene.Roots);
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_others_still_run()
    {
        new SceneObject("a").Add(new Probe().When("frame", _ => throw new InvalidOperationException("broken")));
        Probe.Named("b");
        Probe.TakeCalls();

        Host.Step();

        // The failing call is listed because Probe notes it before reacting, and a still gets its
        // late call. Each phase runs over all components before the next begins.
        Assert.Equal("a:first b:first a:frame b:frame a:late b:late", Probe.TakeCalls());
        Host.ExpectError("broken");
    }

    [Fact]
    public void Components_switched_during_the_updates_are_neither_lost_nor_run_twice()
    {
        var a = Probe.Named("a");
        // b switches a on in the middle of the updates. In the next step each must get one frame
        // and one late call; the result is sorted because their order is not under test.
        new SceneObject("b").Add(new Probe().When("frame", _ => a.Active = true));
        Host.Step();
        a.Active = false;
        Host.Step();
        Probe.TakeCalls();

        Host.Step();

        Assert.Equal(["a:frame", "a:late", "b:frame", "b:late"], Probe.TakeCalls().Split(' ').Order());
    }

    [Fact]
    public void A_paused_component_misses_its_frames_until_it_is_resumed_or_enabled_again()
    {
        var sleeper = Probe.Named("a");
        var probe = sleeper.Get<Probe>();
        var pausesInItsFrame = false;
        // The reaction reads the captured flag in every frame, so later steps can turn pausing on
        // and off without replacing it.
        probe.When(
            "frame",
            self =>
            {
                if (pausesInItsFrame)
                    self.Pause();
            }
        );
        Host.Step();
        var steps = new (string Change, Action Make, string Heard)[]
        {
            ("paused between frames", probe.Pause, ""),
            ("left paused", () => { }, ""),
            ("resumed", probe.Resume, "a:frame a:late"),
            ("paused in its own frame", () => pausesInItsFrame = true, "a:frame"),
            (
                "switched off and on again",
                () =>
                {
                    // Enabling again lifts the pause, but the flag is still set, so the component
                    // gets one frame and pauses itself before its late call.
                    sleeper.Active = false;
                    sleeper.Active = true;
                },
                "a:frame"
            ),
            (
                "paused and resumed at once",
                () =>
                {
                    pausesInItsFrame = false;
                    probe.Pause();
                    // Resuming after a pause, or when not paused at all, must not register the
                    // component twice; a duplicate would show as a repeated call.
                    probe.Resume();
                },
                "a:frame a:late"
            ),
            ("resumed while it runs", probe.Resume, "a:frame a:late"),
        };
        foreach (var (change, make, heard) in steps)
        {
            make();
            // Drops what the change itself caused, such as the disabled and enabled calls, so only
            // the step's own calls are compared.
            Probe.TakeCalls();
            Host.Step();
            var calls = string.Join(' ', Probe.TakeCalls().Split(' ').Where(call => call is "a:frame" or "a:late"));
            Assert.True(heard == calls, $"{change}: '{calls}'");
        }
    }

    [Fact]
    public void Loading_a_scene_keeps_only_the_survivors()
    {
        _ = new SceneObject("old");
        _ = new SceneObject("survivor") { SurvivesSceneLoad = true };

        Scene.Load(() => new SceneObject("new"));

        // No step is needed: old is gone as soon as Load returns, and the survivor stands ahead of
        // the new root.
        Assert.Equal(["survivor", "new"], Scene.Roots.Select(root => root.Name));
    }
}
