/*
 * Checks components that work on scene objects by themselves, without a state machine: sounds and
 * visibility set off by animation events, idle wiggling, following a target and passing speed to
 * an animator. Each test builds its objects, lets the host run for a set time and reads the result
 * from a transform, the animator or the sounds played. The audio tests add an AudioSystem first,
 * before any sound is asked for.
 */
using Velmora.CorePlatform.Activity.Behaviours;
using Velmora.CorePlatform.Activity.Behaviours.AnimationAudioPlayers;
using Velmora.CorePlatform.Activity.Behaviours.SetActiveOnAnimationEvents;
using Zuno.AudioSystem;

namespace Velmora.App.Tests.Actions;

public sealed class BehaviourTests : GameTest
{
    [Fact]
    public void One_animation_event_reaches_every_component_and_a_muted_player_stays_silent()
    {
        new SceneObject().Add<AudioSystem>();
        var heard = 0;
        // Counts clips as they start, so the silent test clip is counted like any other.
        Mixer.Current.ClipStarted += _ => heard++;
        var cards = new SceneObject().Inactive();
        var player = new AntBikerAudioPlayer
        {
            animationAudio = [new("cards", AudioConfig.Of(AudioClip.Silence(0.1f)))],
        };
        // The player and the activator share the object with the animator, and the one DropCards
        // event has to reach both. Rev names a sound that the player does not have and must pass
        // without adding to the count.
        new SceneObject().With(
            player,
            new AntBikerSetActiveOnEvent { setActiveObjects = [cards] },
            new Animator(graph =>
                graph
                    .State(new MotionClip("Ride", 1).Event(0.5f, "DropCards", "cards").Event(0.6f, "Rev", "unknown"))
                    .Looping()
            )
        );

        Host.Run(1);
        Assert.Equal((1, true), (heard, cards.Active));
        // The clip loops once a second, so each run below holds one DropCards event: the muted one
        // adds nothing and the next brings the count to 2.
        player.DisableAnimationAudio();
        Host.Run(1);
        player.EnableAnimationAudio();
        Host.Run(1);

        Assert.Equal(2, heard);
    }

    [Fact]
    public void A_sound_that_fades_in_completes_at_its_end_and_stops_with_its_player()
    {
        new SceneObject().Add<AudioSystem>();
        var buzz = AudioConfig.Of(AudioClip.Silence(2));
        var bee = new SceneObject().Add(new Bee { animationAudio = [new("buzz", buzz)] });
        var ended = false;

        // The fade takes half a second and the clip two. The callback belongs to the end of the
        // clip, so it is still missing at 1.5 and has come by 2.5.
        bee.PlayAudio("buzz", 0.5f, () => ended = true);
        Host.Run(1.5f);
        Assert.False(ended);
        Host.Run(1);
        Assert.True(ended);

        bee.Angrybuzz("buzz");
        bee.Thud("");
        bee.Object.Destroy();
        // The object is gone only after a step, so the channels are checked after it.
        Host.Step();
        Assert.Empty(buzz.GetChannels());
    }

    [Fact]
    public void An_idle_object_wiggles_a_while_after_the_last_touch_and_straightens_when_disabled()
    {
        var wiggler = new SceneObject()
            .Turned(3)
            .Add(
                new IdleWiggler
                {
                    idleTime = 5,
                    duration = 1,
                    angle = 20,
                    cycles = 1,
                }
            );
        Host.Run(3);
        // The touch restarts the five idle seconds. Counted from the start, the wiggle would have
        // begun well before the first check, which comes 7.9 seconds in.
        InputFeed.PressPointer(Vector2.One);

        Host.Run(4.9f);
        Assert.Equal(3, wiggler.Transform.LocalAngle, 0.01f);
        Host.Run(0.3f);
        // 0.2 seconds into a one-second swing the object is far over to one side, so the return to
        // 3 below comes from switching the component off and not from the end of the wiggle.
        Assert.InRange(wiggler.Transform.LocalAngle, 10, 20.1f);

        wiggler.Enabled = false;
        Host.Step();
        Assert.Equal(3, wiggler.Transform.LocalAngle, 0.01f);
    }

    /// <summary>
    /// The target, 540 pixels right of centre at the top of the screen, lies over the world point
    /// (5, 5). Inverting turns x to -5, and keeping y leaves the follower at its own height of 1.
    /// Without the instant move, one step covers half the way from (0, 1), which gives (2.5, 3),
    /// and the once flag stops it there for the rest of the second.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, 5, 5)]
    [InlineData(true, true, true, -5, 1)]
    [InlineData(false, false, false, 2.5f, 3)]
    public void A_follower_goes_to_the_world_point_under_its_target(
        bool instant,
        bool inverted,
        bool keepY,
        float x,
        float y
    )
    {
        var target = new SceneObject().At(Screen.Width / 2 + 540, Screen.Height).Transform;
        var follower = new SceneObject()
            .At(0, 1)
            .With(
                new FollowTransform
                {
                    target = target,
                    isInstant = instant,
                    inverted = inverted,
                    keepYPosition = keepY,
                    speed = 25,
                    once = true,
                }
            );

        Host.Run(1);

        Assert.InRange(Vector2.Distance(new(x, y), follower.Transform.Position.XY()), 0, 0.001f);
    }

    [Fact]
    public void The_animator_gets_the_speed_of_travel_which_can_die_away_slowly()
    {
        var animator = new Animator(graph => graph.State("Walk"));
        var body = new KinematicBody { Velocity = new(-2, 0) };
        var adjuster = new AnimatorSpeedAdjuster { animator = animator };
        new SceneObject().With(animator, body, adjuster);

        Host.Run(0.5f);
        Assert.Equal(-2, animator.ValueOf("Speed"), 0.01f);
        adjuster.lerpedSlowDown = true;
        // Lets the adjuster run with the slow-down on while the body still moves, so that it has a
        // speed to come down from.
        Host.Step(2);
        body.Velocity = Vector2.Zero;
        Host.Run(0.5f);

        // Half a second after the stop the value is still about 1, where an immediate change would
        // give 0.
        Assert.Equal(1, animator.ValueOf("Speed"), 0.1f);
    }
}
