/*
 * Tests menu components and the free play rule on small hand-built objects instead of the full
 * app. The animation queue and the scrolling camera are driven through Host, which moves time on
 * between checks. Platform decorations and free play locking are plain calls whose results are
 * compared at once. Each test builds what it needs, so they can run in any order.
 */
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Content;
using Velmora.CorePlatform.Home;
using Velmora.CorePlatform.World;
using Velmora.Math.Lessons;

namespace Velmora.App.Tests.Menus;

public sealed class CardComponentTests : GameTest
{
    [Fact]
    public void The_queue_stays_on_a_loop_and_stops_at_a_missing_animation()
    {
        // Plays the entries on clips one second long and returns the states entered, in order. The
        // 2.5 seconds are enough to start a third clip but not to finish it.
        List<string> Played(params ActivityAnimController.AnimData[] entries)
        {
            List<string> played = [];
            var rig = new Rig("ui", 10, 10).Animated(new MotionClip("a", 1), new MotionClip("b", 1));
            new SceneObject()
                .With(new Skeleton { Rig = rig }, out var skeleton)
                .With(
                    new Animator(graph =>
                    {
                        graph.State("A").OnEnter(() => played.Add("A"));
                        graph.State("B").OnEnter(() => played.Add("B"));
                    }),
                    out var animator
                )
                .With(new ActivityAnimController { skeletonComponent = skeleton, animator = animator }, out var queue);
            queue.QueueAnimation(new(entries));
            queue.PlayCardAnimation();
            Host.Run(2.5f);
            // The object goes while its queue may still be looping. A state entered during the
            // next two seconds would lengthen the list and fail the comparison.
            queue.Object.Destroy();
            Host.Run(2);
            return played;
        }

        // A runs from 0 to 1, B from 1 to 2, and B starts again at 2, where the run stops at 2.5.
        // Each loop enters the state anew, and the A queued behind the looping entry never gets
        // its turn.
        Assert.Equal(["A", "B", "B"], Played(new("A", "a"), new("B", "b", IsLooping: true), new("A", "a")));
        // The missing clip ends the queue before its state is entered, and the valid entry behind
        // it is not played either.
        Assert.Equal(["A"], Played(new("A", "a"), new("B", "missing"), new("B", "b")));
    }

    [Fact]
    public void The_camera_never_passes_its_target_and_without_a_curve_arrives_at_once()
    {
        var target = new SceneObject().At(900, 0);
        var content = Kit.Group("Content", target).Sized(4000, 100);
        Kit.Screen(
            Layer.Screen,
            Kit.Group("View", content)
                .Stretched()
                .With(new ScrollView { content = content.Transform })
                .With(new AnimatedScrollView { curve = new(0, 2, 1) }, out var camera)
        );

        // The target stands at 900, so the content has to move to -900. The curve rises to 2 on
        // its way to 1 and would carry it further; finding it at -900 with the glide unfinished
        // shows that it is held at the target.
        var glide = camera.CenterOnItem(target);
        Host.Run(0.6f);
        Assert.Equal((false, -900), (glide.IsCompleted, content.Transform.AnchoredPosition.X));
        Host.Finish(glide);

        // An empty curve leaves nothing to animate, so the zoom reaches its scale of 1.5 within
        // the call.
        camera.curve = new();
        Assert.True(camera.ZoomIn().IsCompleted);
        Assert.Equal(1.5f, camera.Transform.LocalScale.X);
    }

    [Theory]
    [InlineData(SystemFamily.Linux, true, true, false)]
    [InlineData(SystemFamily.Windows, true, false, true)]
    [InlineData(SystemFamily.Linux, false, false, false)]
    public void A_card_shows_its_platforms_decorations_or_else_the_default_ones(
        SystemFamily running,
        bool isSeparated,
        bool showsOwn,
        bool showsDefault
    )
    {
        // Both start inactive, so whatever is active afterwards was switched on by ShowFor.
        // Windows has no decorations of its own here and gets the default ones. Without separated
        // slots neither set is shown.
        var (own, fallback) = (new SceneObject().Inactive(), new SceneObject().Inactive());
        new CardSlots
        {
            isSlotSeperated = isSeparated,
            platformSlots = [new() { platform = SystemFamily.Linux, slots = [own] }],
            defaultSlots = [fallback],
        }.ShowFor(running);

        Assert.Equal((showsOwn, showsDefault), (own.Active, fallback.Active));
    }

    [Fact]
    public void Free_play_opens_an_activity_with_any_of_its_kind_and_a_reward_with_enough_units()
    {
        // Two different kinds are all that matters, so they are taken by position and not by name.
        var kinds = Enum.GetValues<ActivityType>();
        ActivityDefinition[] activities =
        [
            new() { Identifier = "Done", ActivityType = kinds[1] },
            new() { Identifier = "SameKind", ActivityType = kinds[1] },
            new() { Identifier = "OtherKind", ActivityType = kinds[2] },
        ];
        UnitDefinition UnitOf(params ActivityDefinition[] items) =>
            new() { Lessons = [new() { Activities = items, OrderedPlayableContent = items }] };
        // Done is the first unit's one activity, so the profile has one finished unit. The second
        // unit has none of its activities done.
        var course = new AbcDefinition { Units = [UnitOf(activities[0]), UnitOf(activities[1..])] };
        var profile = new Profile { Activities = [new("Done")] };
        ContentDefinition[] items =
        [
            .. activities,
            new RewardDefinition { UnlockRequirement = 1 },
            new RewardDefinition { UnlockRequirement = 2 },
        ];

        // SameKind opens because Done shares its kind, while OtherKind stays locked. One finished
        // unit meets the first reward's requirement but not the second's.
        Assert.Equal(
            [false, false, true, false, true],
            items.Select(item => WorldUtils.IsContentLocked(item, course, profile))
        );
    }
}
