/*
 * Checks the state actions that switch objects and machines on and off, look up objects by place
 * or name, send events and listen to buttons. Outcome returns the state a machine reaches, so a
 * test can tell from Yes, No or Finished which event was sent, if any. Object sets are written as
 * strings of ones and zeros, and Pattern turns the result back into the same form for comparison.
 * Where an action acts over time, the test keeps the machine from Start and moves the clock or
 * sends an event.
 */
using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Game.StateMachineExtensions.Actions;
using Velmora.CorePlatform.StateMachineExtensions.Actions;
using Velmora.Math.Shared;

namespace Velmora.App.Tests.Actions;

public sealed class ObjectActionTests : ActionTest
{
    /// <summary>
    /// The objects start as 010001. A word sets the limit by its length, so cat switches on three
    /// in spite of the 1, and the last object keeps its state. Switching off pays no heed to the
    /// limit. A limit of 9 for six objects, or of 0, reaches all of them. With the map 101 and 1 as
    /// the wanted symbol, places 0 and 2 go on and 1 goes off, while place 3 lies beyond the map
    /// but within the limit and goes on. As the unwanted symbol, 1 turns the three mapped places
    /// round.
    /// </summary>
    [Theory]
    [InlineData(true, 1, "cat", "", "", "", "111001")]
    [InlineData(false, 2, "cat", "", "", "", "000000")]
    [InlineData(true, 9, "", "", "", "", "111111")]
    [InlineData(true, 0, "", "", "", "", "111111")]
    [InlineData(true, 4, "", "101", "1", "", "101101")]
    [InlineData(true, 3, "", "101", "", "1", "010001")]
    [InlineData(true, 3, "", "101", "", "", "000001")]
    public void A_limited_activation_follows_its_limit_and_its_map(
        bool enable,
        int limit,
        string word,
        string map,
        string wanted,
        string unwanted,
        string expected
    )
    {
        var objects = Objects("010001");

        Start(
            new ActivateLimitedObjectsInArray
            {
                sceneObjects = objects,
                enable = enable,
                limitByNumber = limit,
                limitByWordLength = word,
                enableByArray = map.Select(char.ToString).ToArray(),
                enableThisSymbol = wanted,
                disableThisSymbol = unwanted,
            }
        );

        Assert.Equal(expected, Pattern(objects.Select(each => each.Active)));
    }

    [Fact]
    public void Entries_that_are_no_living_objects_are_passed_over_but_keep_their_place()
    {
        var objects = Objects("0011");
        objects[0].Destroy();
        // The destroyed object has to be really gone before the array is used, which takes a step.
        Host.Step();

        var outcome = Outcome(
            new ActivateObjectArrayAdvanced
            {
                sceneObjects = [objects[0], "text", objects[1], null, objects[2]],
                setActive = true,
                useLimit = true,
                limitedNumberOfElements = 3,
            }
        );

        Assert.Equal((Finished, "101"), (outcome, Pattern(objects[1..].Select(each => each.Active))));
    }

    [Fact]
    public void A_delayed_activation_outlasts_its_state_but_not_its_machine()
    {
        var objects = Objects("00");
        var machines = objects
            .Select(each =>
                Start(
                    new ActivateObjectAfterDelay
                    {
                        sceneObjects = each,
                        enable = true,
                        delay = 1,
                    }
                )
            )
            .ToList();
        // Both machines have already finished, but the pending activation is tied to the machine's
        // object, so the second one never happens.
        machines[1].Object.Destroy();

        Host.Run(0.9f);
        Assert.Equal((Finished, false), (machines[0].CurrentState, objects[0].Active));
        Host.Run(0.2f);

        Assert.Equal("10", Pattern(objects.Select(each => each.Active)));
    }

    [Fact]
    public void Facts_about_children_are_read_by_their_place()
    {
        // The second child is active itself but sits under an inactive root, which separates the
        // checks that look at the whole hierarchy from those that look at the object alone.
        var root = new SceneObject().Inactive().Holding(Objects("01"));
        var markers = new SceneObject().Holding(Objects("11"));
        var (children, marker) = (Holding<SceneObject[]>([]), new Variable<SceneObject>("marker"));

        var outcome = Outcome(
            new GetArrayFromRoot { root = root, storeResult = children },
            new GetInitialPosition
            {
                sceneObject = root.Children[1],
                initialPositionRoot = markers.Transform,
                storeResult = marker,
            },
            new ObjectIsActiveInHierarchy { sceneObject = new Variable<SceneObject>("empty"), trueEvent = Yes },
            new ObjectIsActiveInHierarchy
            {
                sceneObject = root.Children[1],
                trueEvent = Yes,
                falseEvent = No,
            }
        );

        Assert.Equal(root.Children, children.Value);
        Assert.Equal((markers.Children[1], No), (marker.Value, outcome));
        // Leaving the field unset is not the same as a variable without an object: here the answer
        // is Yes.
        Assert.Equal(Yes, Outcome(new ObjectIsActiveInHierarchy { trueEvent = Yes }));
        // Indices -1 and 2 lie outside the two children and count as inactive. Index 1 gives Yes
        // under an inactive root, so the child's own flag decides.
        Assert.Equal(
            [No, No, Yes, No],
            Enumerable
                .Range(-1, 4)
                .Select(i =>
                    Outcome(
                        new CheckObjectActiveAtIndex
                        {
                            sceneObject = root,
                            index = i,
                            Active = Yes,
                            Inactive = No,
                        }
                    )
                )
        );
    }

    [Fact]
    public void A_screen_exactly_at_the_threshold_is_wide_for_the_event_but_not_for_the_scale()
    {
        var target = new SceneObject().Scaled(2);

        var outcome = Outcome(
            new ScaleObjectIfWideScreen
            {
                objectToScale = target,
                scaleTreshhold = Screen.Aspect,
                overThresholdScale = 5,
                underThresholdScale = 3,
            },
            new CheckAspectRatio
            {
                threshold = Screen.Aspect,
                widescreen = Yes,
                tablet = No,
            }
        );

        // At equality the scale action takes the lower branch and multiplies, 2 times 3, while the
        // aspect check sends its widescreen event.
        Assert.Equal((Yes, 6), (outcome, target.Transform.LocalScale.X));
    }

    [Fact]
    public void Machines_are_switched_off_for_the_length_of_a_state_and_a_missing_one_is_reported()
    {
        var other = Start();
        var machine = Start(
            new EnableFsmArray
            {
                sceneObjectArray = [new SceneObject("Bare"), other.Object],
                stateMachineName = "Test",
                enable = false,
            },
            StateActions.Delay(1)
        );
        Assert.False(other.Enabled);

        // The delay holds the state open; leaving it early by an event must switch the other
        // machine back on just as its normal end would.
        machine.Send(Yes);

        Assert.True(other.Enabled);
        Host.ExpectError("missing on 'Bare'");
    }

    [Fact]
    public void Events_skip_the_mapped_targets_and_a_store_finds_machines_by_name()
    {
        StateMachine[] machines = [Start(), Start(), Start(), Start()];
        machines[2].Name = "Third";
        // Each machine sits on a child of its target, so the event has to travel down from the
        // holder.
        var holders = machines.Select(machine => new SceneObject().Holding(machine.Object)).ToArray();
        var store = new SceneObject().With(new FSMStore { fsmArray = machines });
        var found = new Variable<SceneObject>("found");

        Start(
            new SendEventBasedOnIntMap
            {
                eventTargets = holders,
                sendEvent = Yes,
                intReference = [2, 0, 3],
                skipInt = 3,
            },
            new GetStateMachineObjectFromStore
            {
                stateMachineStoreObject = store,
                stateMachineName = "Third",
                storeObject = found,
            }
        );

        Assert.Equal("0101", Pattern(machines.Select(machine => machine.CurrentState == Yes)));
        Assert.Same(machines[2].Object, found.Value);
    }

    [Fact]
    public void A_state_listens_to_a_button_only_while_it_waits()
    {
        var (submit, help) = (new SceneObject().Add<Button>(), new SceneObject().Add<Button>());
        var taps = 0;
        // Listening for help does not hold the state up; waiting for submit does. The first click
        // ends the wait and the state, so neither the second click nor the help tap has an effect
        // on this machine.
        var machine = Start(
            StateActions.SendOnTap(help, Yes),
            StateActions.Tapped(submit),
            StateActions.Call(() => taps++)
        );
        // The delay keeps this machine in its state, so the same help tap that the finished
        // machine ignores still reaches it.
        var helped = Start(StateActions.SendOnTap(help, Yes), StateActions.Delay(1));

        submit.Click();
        submit.Click();
        help.Click();

        Assert.Equal((1, Finished, Yes), (taps, machine.CurrentState, helped.CurrentState));
    }
}
