/*
 * Checks the state actions that drive animators, skeletons and wiggles. Start, from the base
 * class, runs the actions in the Running state, and the machine then ends in Finished or in the
 * state named after an event it receives. Jump and Character belong together: the action sets a
 * trigger and waits, and the animator's one-second clips report back under the same name. The
 * tests move the clock by hand and compare the machine's state before and after the moment a
 * report is due.
 */
using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.StateMachineExtensions.Actions;
using Velmora.Math.Shared;

namespace Velmora.App.Tests.Actions;

public sealed class AnimationActionTests : ActionTest
{
    [Fact]
    public void A_machine_waits_for_the_animators_report_and_may_ask_again_straight_away()
    {
        var character = Character();
        // The jumps run one after the other, a second each, so the machine is still in the second
        // at 1.5 and done by 2.2. The second wait begins as the first one ends, so the trigger has
        // to be free again by then.
        var machine = Start(Jump(character), Jump(character));

        Host.Run(1.5f);
        Assert.Equal(Running, machine.CurrentState);
        Host.Run(0.7f);

        Assert.Equal(Finished, machine.CurrentState);
    }

    [Fact]
    public void A_wait_that_is_left_and_entered_again_finishes()
    {
        var machine = new SceneObject().Add(
            new StateMachine(
                "Test",
                graph =>
                {
                    // Again leads back into the same state halfway through the jump. Leaving has
                    // to give up the first wait, or the new one for the same trigger would be
                    // refused and the machine would never finish.
                    graph.State(Running).Do(Jump(Character())).On("Again", Running).Then(Finished);
                    graph.State(Finished);
                }
            )
        );
        Host.Run(0.5f);

        machine.Send("Again");
        Host.Run(2);

        Assert.Equal(Finished, machine.CurrentState);
    }

    [Fact]
    public void A_second_wait_for_one_trigger_is_refused()
    {
        var character = Character();
        // Both machines wait on one animator. The first keeps the claim on the trigger, and the
        // second is turned away with a warning and stays in Running however long the clock runs.
        var (first, second) = (Start(Jump(character)), Start(Jump(character)));

        Host.Run(3);

        Assert.Equal((Finished, Running), (first.CurrentState, second.CurrentState));
        Assert.True(Host.HasLogged(LogKind.Warning, "Trigger: Jump is already waiting on a callback."));
    }

    [Fact]
    public void Stale_triggers_can_be_cleared_and_a_left_state_tells_the_machine_above()
    {
        var character = Character();
        // Left in place, this trigger would take the animator from Idle into Jump, and the change
        // of Mood would no longer lead to Cheer. The first action clears it although its own
        // trigger is a different one.
        character.Get<Animator>().SetTrigger("Jump");
        var length = Holding(0f);
        var machine = Start(
            new SkeletonArrayTriggerAnimation
            {
                sceneObjects = [character],
                trigger = "Other",
                removeAllTriggersFirst = true,
            },
            new GetAnimationClipLength
            {
                animatorObject = character,
                clipName = "Jump",
                clipLengthOutput = length,
            },
            new SkeletonIntegerAnimation
            {
                sceneObject = character,
                integerName = "Mood",
                integerValue = 2,
                waitForEndOfAnimation = true,
            }
        );
        // Cheer sends its event to the machine named Test above the character, so the character
        // must hang under the machine before that clip ends.
        character.SetParent(machine.Object);

        Host.Step();
        // Cheer reports Mood on entry, not at its end, so a single step finishes the machine. Its
        // exit a second later sends Yes, which moves the machine on even from Finished.
        Assert.Equal((1, Finished), (length.Value, machine.CurrentState));
        Host.Run(1.1f);

        Assert.Equal(Yes, machine.CurrentState);
    }

    [Fact]
    public void Skins_are_dealt_by_place()
    {
        var skeletons = Objects("11").Select(each => each.Add(new Skeleton { Rig = new("ui", 1, 1) })).ToArray();

        // There is one skin for two skeletons, so the second has no partner and stays without a
        // skin.
        Start(new ArraySkeletonSetSkins { arrayTargets = skeletons, arraySkins = ["Red"] });

        Assert.Equal(["Red", null], skeletons.Select(skeleton => skeleton.Skin));
    }

    [Fact]
    public void A_wiggle_swings_twice_to_each_side_and_ends_upright()
    {
        // The start at 40 shows that the wiggle ends at 0 and does not return to the angle it
        // found.
        var target = new SceneObject().Turned(40);
        var machine = Start(
            new Wiggle
            {
                sceneObject = target,
                duration = 1,
                angle = 10,
                cycles = 2,
            }
        );
        List<int> sides = [];

        // The time limit keeps the loop from hanging should the machine never finish.
        while (machine.CurrentState == Running && Clock.Time < 2)
        {
            Host.Step();
            var angle = target.Transform.LocalAngle;
            // Counts a side near the peak of 10 only, and only when it differs from the last one
            // noted, so many frames at one peak give one entry. The empty list yields 0, which
            // differs from both signs.
            if (float.Abs(angle) is > 8 and < 11 && sides.LastOrDefault() != float.Sign(angle))
                sides.Add(float.Sign(angle));
        }

        Assert.Equal([1, -1, 1, -1], sides);
        Assert.Equal((Finished, 0), (machine.CurrentState, target.Transform.LocalAngle));
    }

    [Fact]
    public void Leaving_the_state_stops_a_plain_wiggle_but_not_an_advanced_one()
    {
        var (plain, advanced) = (new SceneObject(), new SceneObject());
        var machine = Start(
            StateActions.Together(
                new Wiggle
                {
                    sceneObject = plain,
                    duration = 1,
                    angle = 10,
                    cycles = 1,
                },
                new WiggleAdvanced
                {
                    sceneObject = advanced,
                    duration = 1,
                    angle = 10,
                    cycles = 1,
                }
            )
        );
        // Stops in mid-swing, when both objects are well away from upright. After the state is
        // left the plain one stays tilted where it was, while the advanced one swings on to its
        // end at 0.
        Host.Run(0.15f);

        machine.Send(Yes);
        Host.Run(1);

        Assert.InRange(plain.Transform.LocalAngle, 5, 10.1f);
        Assert.Equal(0, advanced.Transform.LocalAngle);
    }

    static SkeletonTriggerAnimation Jump(SceneObject character) =>
        new()
        {
            sceneObject = character,
            trigger = "Jump",
            waitForEndOfAnimation = true,
        };

    /// <summary>
    /// The names here must agree with the callers: Jump is both trigger and report, Mood is the
    /// integer that the animation action sets and then waits for, and Test is the machine name used
    /// by Start. Jump reports on leaving its clip and Cheer on entering it, so a wait on Mood ends
    /// a second sooner than the clip.
    /// </summary>
    static SceneObject Character() =>
        new SceneObject().With(
            new SkeletonAnimator(),
            new Animator(graph =>
            {
                graph.State("Idle").On("Jump", "Jump").When("Mood", 2, "Cheer");
                graph.State(new MotionClip("Jump", 1)).With(new SendTriggerExit("Jump")).Then("Idle");
                graph
                    .State(new MotionClip("Cheer", 1))
                    .With(new SendTriggerEnter("Mood"))
                    .With(new SendFsmEventOnExit("Test", Yes))
                    .Then("Rest");
                graph.State("Rest");
            })
        );
}
