/*
 * Tests a child's progress towards the next reward in three layers: the count, the puzzle shown in
 * a running app, and the puzzle view on its own. The count tests build a small course and a
 * profile in memory and ask RewardProgress.GetRewardProgress for the result, or for null when
 * there is none. The world tests play a unit's last item, wait for the map to give way to the
 * puzzle and leave it by one of its two buttons. The layout tests hand the view a RewardProgress
 * with chosen numbers, and compare the pieces shown at once with those shown after the reveal.
 */
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Content;
using Velmora.CorePlatform.Rewards;
using Velmora.CorePlatform.Video;
using Velmora.CorePlatform.World;
using Zuno.AudioSystem;

namespace Velmora.App.Tests.Reading;

/// <summary>How far a child is towards the next reward, counted over a course of six units with rewards at 2, 4 and 6.</summary>
public sealed class RewardProgressCountTests
{
    /// <summary>
    /// A reward still ahead is counted from the one before it: with five units done, R_6 stands at
    /// 5 - 4 = 1 of 6 - 4 = 2. A reward reached exactly keeps its whole count instead, so four
    /// units give 4 of 4, not 2 of 2. The last number counts the rewards unlocked so far, including
    /// one reached just now: 1 at two units, 2 at both four and five.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "R_2", 1, 2, 0)]
    [InlineData(2, 2, "R_2", 2, 2, 1)]
    [InlineData(4, 4, "R_4", 4, 4, 2)]
    [InlineData(5, 5, "R_6", 1, 2, 2)]
    [InlineData(6, 6, "R_6", 6, 6, 3)]
    public void The_next_reward_counts_the_units_since_the_one_before_it(
        int completedUnits,
        int lastUnit,
        string reward,
        int current,
        int needed,
        int previous
    )
    {
        var (course, profile) = Course(completedUnits);
        var progress = RewardProgress.GetRewardProgress(course, profile, LastItemOf(course, lastUnit))!;

        Assert.Equal(
            (reward, current, needed, previous, current == needed),
            (
                progress.RewardDefinition.Identifier,
                progress.CurrentNormalizedProgress,
                progress.NormalizedUnlockRequirement,
                progress.PreviousUnlockedCount,
                progress.IsUnlocked
            )
        );
        // The cast keeps this from being integer division, which would turn 1 of 2 into 0 instead
        // of 0.5.
        Assert.Equal((float)current / needed, progress.PercentageComplete);
    }

    [Fact]
    public void There_is_none_for_an_unfinished_unit_past_the_last_reward_or_without_rewards()
    {
        var (course, profile) = Course(completedUnits: 5);
        // The sixth unit is the one still open, whatever the others are.
        Assert.Null(RewardProgress.GetRewardProgress(course, profile, LastItemOf(course, 6)));

        // Seven finished units lie beyond the last default reward, at 6, so nothing is left to
        // count towards.
        var (beyond, all) = Course(completedUnits: 7, units: 7);
        Assert.Null(RewardProgress.GetRewardProgress(beyond, all, LastItemOf(beyond, 7)));

        // An empty array means no rewards; leaving the argument out would give null and bring in
        // the default 2, 4 and 6.
        var (bare, done) = Course(completedUnits: 1, rewards: []);
        Assert.Null(RewardProgress.GetRewardProgress(bare, done, LastItemOf(bare, 1)));
    }

    /// <summary>
    /// Builds a course of one-activity units and a profile that has completed the first
    /// completedUnits of them, in course order.
    /// </summary>
    static (CourseDefinition, Profile) Course(int completedUnits, int units = 6, int[]? rewards = null)
    {
        var course = new OrluneDefinition
        {
            Units = [.. Enumerable.Range(1, units).Select(Unit)],
            Rewards =
            [
                .. (rewards ?? [2, 4, 6]).Select(requirement => new RewardDefinition
                {
                    Identifier = $"R_{requirement}",
                    UnlockRequirement = requirement,
                    ProgressCount = 2,
                }),
            ],
        };
        course.BuildDictionaries();
        var profile = new Profile();
        // The unit's identifier already carries its prefix, so U_3 gives G_U_3, the identifier
        // that Unit gives to its activity. The two must stay in step or no unit counts as
        // finished.
        foreach (var unit in course.Units.Take(completedUnits))
            profile.Activities.Add(new($"G_{unit.Identifier}"));
        return (course, profile);
    }

    /// <summary>
    /// With a single activity in the unit, one profile entry finishes it, and that activity is also
    /// its last item. Level counts from 0 while the identifiers count from 1.
    /// </summary>
    static UnitDefinition Unit(int number) =>
        new()
        {
            Identifier = $"U_{number}",
            Level = number - 1,
            Lessons =
            [
                new LessonDefinition
                {
                    Identifier = $"L_{number}",
                    Activities =
                    [
                        new ActivityDefinition { Identifier = $"G_U_{number}", ParentUnitIdentifier = $"U_{number}" },
                    ],
                },
            ],
        };

    static ActivityDefinition LastItemOf(CourseDefinition course, int unit) =>
        course.GetActivityDefinition<ActivityDefinition>($"G_U_{unit}");
}

/// <summary>The puzzle that the map shows when a unit of a course with a reward at two units is finished.</summary>
public sealed class RewardProgressViewTests : WorldTest
{
    const string Rewards = """
        rewards:
          - { identifier: R_Giraffe, activityType: StretchyGiraffe, thumbnailIcon: characters/giraffe/head, unlockRequirement: 2, progressCount: 2 }

        --- !assets
        R_Giraffe: !RewardConfig { rewardType: StretchyGiraffe }
        """;

    /// <summary>
    /// Game_3 is left out of these items because playing it is what finishes the first unit in both
    /// tests.
    /// </summary>
    public RewardProgressViewTests()
        : base(["Hello", "Watch", "Game_1", "Game_2", "Silent"], Rewards) { }

    WorldState World => App.World!;

    [Fact]
    public void A_finished_unit_fills_its_pieces_and_the_map_comes_back_by_continue()
    {
        App.OpenWorld(App.ReadingCourse<OrluneDefinition>());
        App.Tap("L_2");
        App.Run(1);
        Launch("Game_3");
        App.Tap("Done");

        var view = AwaitPuzzle();
        Assert.Null(World.Map);
        // Two of five pieces a unit: both at once, with nothing left to reveal.
        Assert.Equal([true, true, false, false, false], Shown(view));
        // The text still shows the count from before this unit; it has moved on by the time the
        // navigation appears.
        Assert.Equal("0 / 2", view.progressText.Text);
        App.RunUntil(() => view.IsNavigationShown, description: "the way on");
        Assert.Equal("1 / 2", view.progressText.Text);
        // One unit of two does not unlock the reward, so the only way on is back to the map.
        Assert.False(view.RewardsButton.Object.Active);
        Assert.False(App.HasLogged(LogKind.Information, "EarnedReward"));

        App.Tap(view.ContinueButton);
        App.AwaitMap();
        Assert.False(view.IsAlive());
    }

    [Fact]
    public void The_pieces_are_kept_after_a_restart_and_the_last_one_opens_the_rewards()
    {
        App.OpenWorld(App.ReadingCourse<OrluneDefinition>());
        App.Tap("L_2");
        App.Run(1);
        Launch("Game_3");
        App.Tap("Done");
        App.Tap(AwaitPuzzle().ContinueButton);
        App.AwaitMap();

        App.Restart();
        App.OpenWorld(App.ReadingCourse<OrluneDefinition>());
        App.AwaitMap();
        // Later opens a video, and skipping it finishes the second unit, which brings the count to
        // 2 of 2.
        App.Tap("Later");
        App.RunUntil(() => App.FindAll<VideoPlayerView>().Any());
        new Viewer(App).Skip();
        var view = AwaitPuzzle();

        // The pieces of the first unit are there at once; the last one comes in with its sound.
        Assert.Equal([true, true, true, true, false], Shown(view));
        App.RunUntil(() => view.IsNavigationShown, description: "the puzzle to fill");
        Assert.Equal([true, true, true, true, true], Shown(view));
        Assert.Equal("2 / 2", view.progressText.Text);
        Assert.True(App.HasLogged(LogKind.Information, "EarnedReward"));

        // Held in a local because the World property reads App.World afresh at each use, and the
        // wait must watch the world being left.
        var world = World;
        App.Tap(view.RewardsButton);
        App.RunUntil(() => !world.IsAlive(), description: "the room to take the map's place");
        Assert.True(App.HasLogged(LogKind.Information, "VisitedRewards"));
    }

    RewardProgressView AwaitPuzzle()
    {
        // Returns as soon as the view exists, so a caller that checks the pieces straight away
        // sees them before the reveal has run.
        App.RunUntil(() => World.ProgressView is not null, description: "the puzzle");
        return World.ProgressView!;
    }

    static bool[] Shown(RewardProgressView view) => [.. view.Pieces.Select(piece => piece.IsShown)];
}

/// <summary>The puzzle laid out for a reward: the layout whose pieces share out its count best, and its gift.</summary>
public sealed class RewardPuzzleLayoutTests()
    : GameTest(options => options with { Variant = VelmoraApp.ReadingVariant })
{
    // X is a piece shown at once, a dot one revealed while the puzzle fills, and a dash one not
    // shown at the end. A count of 10 takes five pieces, since 10 divides by 5 and not by 4: six
    // units give 6 * 5 / 10 = 3 pieces, and the third is the one revealed.
    [Theory]
    [InlineData(4, 3, 2, "X X . -")]
    [InlineData(8, 2, 3, ". - - -")]
    [InlineData(5, 2, 4, "X . - - -")]
    [InlineData(10, 6, 5, "X X . - -")]
    public void The_layout_follows_the_count_and_the_piece_reached_now_is_the_one_left_to_reveal(
        int progressCount,
        int current,
        int previous,
        string pieces
    )
    {
        var root = Scene.Load(() => new SceneObject("Root").With(new AudioSystem()));
        var reward = new RewardDefinition { Identifier = "ONX_Reward", ProgressCount = progressCount };

        // The needed number is one above the count, so no row describes an unlocked reward.
        var view = root.CreateChild<RewardProgressView, RewardProgress>(
            RewardsDefines.Resources.PROGRESS_VIEW,
            new RewardProgress(reward, current, progressCount + 1, previous)
        );

        // The number of marks in the row tells which layout is expected, and the other group must
        // be inactive.
        Assert.Equal(pieces.Split(' ').Length == 4, view.fourPieceGroup.Active);
        Assert.NotEqual(view.fourPieceGroup.Active, view.fivePieceGroup.Active);
        // ToArray takes the state now. Left lazy, the query would run after the reveal and report
        // the new piece as shown from the start.
        var revealed = view.Pieces.Select(piece => piece.IsShown).ToArray();
        Host.RunUntil(() => view.IsNavigationShown, description: "the puzzle to fill");
        Assert.Equal(
            pieces,
            string.Join(
                ' ',
                view.Pieces.Select(
                    (piece, i) =>
                        revealed[i] ? "X"
                        : piece.IsShown ? "."
                        : "-"
                )
            )
        );
        // The gift is picked by the number of rewards already unlocked, starting again from the
        // first picture when the count passes the end of the array.
        Assert.Equal(view.puzzleGifts[previous % view.puzzleGifts.Length], view.puzzleGiftImage.Picture);
    }
}
