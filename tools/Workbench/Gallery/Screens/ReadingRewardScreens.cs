/*
 * Pictures the puzzle that shows a reward's progress, and the rewards themselves being played
 * with. Puzzle and ParkPuzzle only prepare a world and a list of progress values with names; Shots
 * then shows them one by one in a view of its own. Rewards takes another path: it opens each
 * reward through RewardPlayer, plays it, holds it and lets it go before the next.
 */
using Velmora.CorePlatform.Content;
using Velmora.CorePlatform.Core;
using Velmora.CorePlatform.Rewards;
using Velmora.CorePlatform.World;

namespace Velmora.Workbench.Gallery;

static class ReadingRewardScreens
{
    const string FirstGame = "ONX_Unit_1_Lesson_1_Game_1";

    /// <summary>The puzzle in each of its layouts: filling, and just finished.</summary>
    [Screen("reading-puzzle", Variant = "reading", Completed = FirstGame)]
    static IEnumerable<string> Puzzle(AppHost app)
    {
        // Shots reads app.World as not null, so the world must be open first. This method has no
        // yield of its own: the wait runs as soon as it is called, while the body of Shots runs
        // only as its names are read.
        app.RunUntil(() => Singleton.Get().Router.State is WorldState);
        var onx = app.ReadingCourse<OrluneDefinition>().GetRewardDefinitions();
        var abc = app.ReadingCourse<AbcDefinition>().GetRewardDefinitions();
        return Shots(
            app,
            [
                (new(onx[^1], 2, 5, 3), "five-filling"),
                (new(onx[^1], 2, 5, 3), "five-filled"),
                (new(abc[^1], 3, 4, 3), "four-filling"),
                (new(abc[0], 1, 1, 1), "unlocked"),
            ]
        );
    }

    /// <summary>The spelling course's puzzle over its park.</summary>
    [Screen("reading-puzzle-park", Variant = "reading", Completed = "VLS_Unit_1_Lesson_0_Video")]
    static IEnumerable<string> ParkPuzzle(AppHost app)
    {
        var vls = app.ReadingCourse<VLSDefinition>();
        app.OpenWorld(vls);
        var rewards = vls.GetRewardDefinitions();
        return Shots(app, [(new(rewards[^1], 1, 5, 2), "five-filling"), (new(rewards[0], 1, 1, 1), "unlocked")]);
    }

    static IEnumerable<string> Shots(AppHost app, (RewardProgress Progress, string Name)[] shots)
    {
        // The order of the list matters, since the first shot is timed differently from the rest.
        foreach (var (index, (progress, name)) in shots.Index())
        {
            var world = app.World!;
            world.UnloadWorld();
            var view = world.Object.CreateChild<RewardProgressView, RewardProgress>(
                RewardsDefines.Resources.PROGRESS_VIEW,
                progress
            );
            // Only shot 0 is caught by time, 0.6 seconds in; later ones wait for the navigation to
            // show. That is how the same progress (2, 5, 3) can be listed twice in Puzzle, first
            // as filling and then as filled.
            if (index == 0)
                app.Run(0.6f);
            else
                app.RunUntil(() => view.IsNavigationShown);
            yield return app.Settled(name);
            // This runs when the next name is asked for, after the picture, and keeps the views
            // from piling up.
            view.Object.Destroy();
        }
    }

    /// <summary>Each reward as it comes out, and again once it has been played with.</summary>
    [Screen("reading-rewards", Variant = "reading", Completed = FirstGame)]
    static IEnumerable<string> Rewards(AppHost app)
    {
        app.RunUntil(() => Singleton.Get().Router.State is WorldState);
        RewardDefinition[] rewards =
        [
            .. app.ReadingCourse<OrluneDefinition>().GetRewardDefinitions(),
            .. app.ReadingCourse<AbcDefinition>().GetRewardDefinitions(),
        ];
        // The spelling course gives toys of the other two courses again, which are drawn there already.
        foreach (var reward in rewards)
        {
            var state = RewardPlayer.Open(app, reward);
            // A reward that opened without a Reward object gives no picture.
            if (state.Reward is null)
                continue;
            // The name comes from the activity type alone, so two rewards of one type in the list
            // would share their picture names.
            var name = reward.ActivityType.ToString().ToLowerInvariant();
            yield return app.Settled(name);
            var player = new RewardPlayer(app, state);
            player.Play();
            yield return name + "-played";
            player.Hold();
            yield return name + "-playing";
            player.Let();
            state.Object.Destroy();
            app.Run(0.1f);
        }
    }
}
