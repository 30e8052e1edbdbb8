/*
 * Exercises state machines built from graphs of states, actions and transitions, on a scene and
 * clock driven by the inherited Host. A test builds its machine through Machine, moves it on by
 * sending events or running frames, and then compares the outcome with what it expects. Actions
 * made by Note write into the shared story list, whose order shows what ran, in which sequence,
 * and what was cut off. A machine enters its first state without waiting for a frame, so several
 * tests check results straight after Send.
 */
using Velmora.Engine.StateMachines;
using static Velmora.Engine.StateMachines.StateActions;

namespace Velmora.Engine.Tests.StateMachines;

public sealed class StateMachineTests : HostedTest
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the list starts empty every time.
    /// </summary>
    readonly List<string> story = [];

    [Fact]
    public void Actions_run_in_order_together_or_on_the_side()
    {
        var machine = Machine(graph =>
        {
            // Together ends at 2 s with its slower branch, and FirstOf ends 1 s later although its
            // Until never holds, so the state is left at about 3 s. Meanwhile does not hold up the
            // list: it notes "side" at 0.5 s, and its second note would fall due at 5.5 s, when
            // the state has long been left.
            graph
                .State("Work")
                .Do(
                    Meanwhile(Delay(0.5f), Note("side"), Delay(5), Note("too late")),
                    Together(InOrder(Delay(2), Note("slow")), InOrder(Delay(1), Note("quick"))),
                    FirstOf(Delay(1), Until(() => false)),
                    Note("last")
                )
                .Then("Done");
            graph.State("Done");
        });

        // Stops between the end of Together at 2 s and the finish at 3 s. The second run goes on
        // to 7.5 s, past the moment at which a surviving side branch would speak.
        Host.Run(2.5f);
        Assert.Equal("Work", machine.CurrentState);
        Host.Run(5);

        Assert.Equal(["side", "quick", "slow", "last"], story);
        Assert.Equal("Done", machine.CurrentState);
    }

    [Fact]
    public void A_new_machine_takes_variables_and_events_before_its_first_frame()
    {
        var machine = Machine(graph =>
        {
            var count = graph.Variable<int>("count");
            graph.State("Idle").On("Initialize", "Count");
            // Starting from 3, the visits bring count to 2, 1 and 0 and so note "other", "one",
            // "other". When is tried before Then, so the state re-enters itself while count is
            // positive and goes to "Done" at 0, all within one Send and without a frame.
            graph
                .State("Count")
                .Do(Set(count, () => count.Value - 1), If(() => count.Value == 1, Note("one"), Note("other")))
                .When(() => count.Value > 0, "Count")
                .Then("Done");
            graph.State("Done");
        });

        machine.Variable<int>("count").Value = 3;
        machine.Send("Initialize");

        Assert.Equal(["other", "one", "other"], story);
        Assert.Equal("Done", machine.CurrentState);
    }

    [Fact]
    public void An_event_sent_on_entry_beats_the_remaining_actions_and_the_finishing_transition()
    {
        var machine = Machine(graph =>
        {
            // Send takes effect in the middle of the list: the graph's "Jump" moves to "C" at
            // once, so neither the "rest" note nor the transition to "B" happens. The OnLeaving
            // callback runs before the actions of the new state.
            graph.State("A").Do(OnLeaving(() => story.Add("left")), Send("Jump"), Note("rest")).Then("B");
            graph.State("B");
            graph.State("C").Do(Note("arrived"));
            graph.OnAny("Jump", "C");
        });

        Host.Run(0.1f);

        Assert.Equal(["left", "arrived"], story);
        Assert.Equal("C", machine.CurrentState);
    }

    [Fact]
    public void A_finish_from_an_earlier_visit_of_the_state_is_ignored()
    {
        List<Action> reports = [];
        var machine = Machine(graph =>
        {
            // CallAndWait passes out an Action that ends the wait. "Again" re-enters the state and
            // so collects a second one; the first belongs to a visit that is over and must not
            // finish the present one.
            graph.State("Ask").Do(CallAndWait(reports.Add)).On("Again", "Ask").Then("Done");
            graph.State("Done");
        });
        machine.Send("Again");

        reports[0]();
        Assert.Equal("Ask", machine.CurrentState);
        reports[1]();
        Assert.Equal("Done", machine.CurrentState);
    }

    [Fact]
    public void A_state_that_enters_itself_again_does_not_skip_its_wait()
    {
        var visits = 0;
        // The first visit sends "Again" from inside Together and is abandoned before its "beside"
        // note. If its unwinding counted as progress of the second visit, the one-second Delay
        // would be skipped and "after" would already stand in story at 0.5 s.
        Machine(graph =>
            graph
                .State("A")
                .Do(Together(If(() => ++visits == 1, Send("Again")), Note("beside")), Delay(1), Note("after"))
                .On("Again", "A")
        );

        Host.Run(0.5f);
        Assert.Equal(["beside"], story);
        Host.Run(1);
        Assert.Equal(["beside", "after"], story);
    }

    [Fact]
    public void Deactivation_stops_a_machine_mid_action_and_activation_starts_it_over()
    {
        var quits = true;
        var machine = Machine(graph =>
            graph.State("A").Do(Note("start"), If(() => quits, SetActive(graph.Owner, false)), Note("end"))
        );
        Host.Run(0.1f);
        // An event sent to a stopped machine must not start it, so CurrentState stays null.
        machine.Send("Anything");
        Assert.Null(machine.CurrentState);

        quits = false;
        // Activation enters the first state again within this assignment, from its first action
        // and not from where it was cut off; no frame runs before the check.
        machine.Object.Active = true;

        Assert.Equal(["start", "start", "end"], story);
    }

    [Fact]
    public void A_broadcast_reaches_running_machines_and_a_state_answers_before_the_graph()
    {
        // Four machines share the graph-wide answer to "Ping". A state's own answer replaces it,
        // Ignore swallows the event, and a disabled machine is not reached, which leaves two
        // lines.
        Listener("plain", _ => { });
        Listener("own", state => state.On("Ping", () => story.Add("own answer")));
        Listener("deaf", state => state.Ignore("Ping"));
        Listener("off", _ => { }).Enabled = false;

        StateMachine.Broadcast("Ping");

        Assert.Equal(["plain", "own answer"], story);

        StateMachine Listener(string name, Action<State> adjust) =>
            Machine(graph => adjust(graph.OnAny("Ping", () => story.Add(name)).State("Idle")));
    }

    [Fact]
    public void A_clone_works_on_its_own_objects_and_variables()
    {
        var source = SceneObject.Build(() =>
        {
            var lamp = new SceneObject("Lamp").Inactive();
            return new SceneObject()
                .Holding(lamp)
                .With(
                    new StateMachine(
                        "Switch",
                        graph =>
                        {
                            var presses = graph.Variable<int>("presses");
                            graph.State("Off").On("Press", "On");
                            // The builder captures lamp, yet the clone must light its own lamp and
                            // not the source's. The second Do adds to the first, so both actions
                            // run on entry.
                            graph.State("On").Do(() => lamp.Active = true).Do(Set(presses, () => presses.Value + 1));
                        }
                    )
                );
        });
        source.Get<StateMachine>().Variable<int>("presses").Value = 4;

        // The clone takes over the current value 4, not the initial one, and counts on to 5 by
        // itself while the source stays at 4.
        var clone = source.Clone();
        clone.SendEvent("Press");

        Assert.Equal((false, true), (source.Children[0].Active, clone.Children[0].Active));
        Assert.Equal(4, source.FindMachine("Switch")!.Variable<int>("presses").Value);
        Assert.Equal(5, clone.FindMachine("Switch")!.Variable<int>("presses").Value);
    }

    [Fact]
    public void Globals_are_shared_and_a_wrong_name_or_type_fails_loudly()
    {
        var machine = Machine(graph => graph.Global("lives", 3));
        // The global exists already, so the initial value 9 is disregarded and the decrement turns
        // 3 into 2.
        Machine(graph => graph.Global("lives", 9).Value--);

        Assert.Equal(2, StateMachine.Globals.Get<int>("lives").Value);
        Assert.Throws<KeyNotFoundException>(() => machine.Variable<int>("lives"));
        Assert.Throws<InvalidOperationException>(() => StateMachine.Globals.Get<float>("lives"));
    }

    [Fact]
    public void Faults_in_a_graph_are_logged_and_the_game_goes_on()
    {
        // Disabled in the same statement that builds it, before a frame has run; its error about
        // the missing state is expected all the same.
        Machine(graph => graph.State("A").Then("Nowhere")).Enabled = false;
        // Both ends of the transition are the same state and nothing in it waits, so the machine
        // has to break off the loop itself or the test would hang.
        Machine(graph => graph.State("Round").Then("Round"));
        Machine(graph =>
            graph
                .State("A")
                .Do(
                    Call(() => throw new FormatException("call")),
                    Await(() => Task.FromException(new FormatException("task"))),
                    Note("went on")
                )
        );

        Host.Run(0.1f);

        Assert.Equal(["went on"], story);
        foreach (var error in (string[])["no state 'Nowhere'", "without ever waiting", "call", "task"])
            Host.ExpectError(error);
    }

    [Fact]
    public void A_spoken_line_holds_its_state_for_its_length_and_is_cut_off_when_the_state_is_left()
    {
        var machine = Machine(graph =>
        {
            var (line, unset) = (graph.Variable("line", AudioClip.Silence(2)), graph.Variable<AudioClip>("unset"));
            // The variable without a clip takes no time, so "said" comes after the 2 s of the
            // silent clip. The last Say is then still playing when "Skip" leaves the state, which
            // has to silence it.
            graph.State("Talk").Do(Say(unset), Say(line), Note("said"), Say(() => line.Value)).On("Skip", "Quiet");
            graph.State("Quiet");
        });

        Host.Run(1.9f);
        Assert.Empty(story);
        Host.Run(0.3f);
        Assert.Equal(["said"], story);

        Assert.Contains(machine.Object.All<AudioSource>(), source => source.IsPlaying);
        machine.Send("Skip");
        Assert.DoesNotContain(machine.Object.All<AudioSource>(), source => source.IsPlaying);
    }

    [Fact]
    public void A_machine_that_goes_round_its_states_and_shows_a_sign_each_time_allocates_nothing_after_its_first_round()
    {
        var sign = new SceneObject("Sign").Holding(new SceneObject("Board").Holding(new SceneObject("Word")));
        var rounds = 0;
        Machine(graph =>
        {
            graph
                .State("Up")
                .Do(
                    Call(() => sign.Active = true),
                    OnLeaving(() => rounds++),
                    Together(Delay(0.1f), InOrder(Delay(0.05f))),
                    If(() => rounds % 2 == 0, Delay(0.05f))
                )
                .Then("Down");
            graph.State("Down").Do(Call(() => sign.Active = false), Delay(0.1f)).Then("Up");
        });
        // The first second lets one-time allocations happen before the count is taken.
        Host.Run(1);

        var (before, roundsBefore) = (GC.GetAllocatedBytesForCurrentThread(), rounds);
        for (var frame = 0; frame < 120; frame++)
            Host.Loop.Step(1 / 60f);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // A round lasts 0.2 s or 0.25 s plus the rounding to frames, so 2 s hold about eight. The
        // bound guards against a machine that allocates nothing because it stands still.
        Assert.True(rounds - roundsBefore >= 5, $"only {rounds - roundsBefore} rounds were played");
    }

    static StateMachine Machine(Action<Graph> graph) => new SceneObject().Add(new StateMachine("Test", graph));

    /// <summary>
    /// Writes when the action runs, not when the graph is built, and takes no time.
    /// </summary>
    StateAction Note(string line) => Call(() => story.Add(line));
}
