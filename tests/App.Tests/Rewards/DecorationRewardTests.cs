/*
 * Checks how decoration rewards are granted, stored and presented. The granting tests sign in a
 * guest first and then call DealCourse, which installs a made-up course and a fresh manager for
 * that profile, before they ask the manager for rewards lesson by lesson. The presentation tests
 * bypass granting and hand a loaded reward, or null, straight to the unlock controller, whose task
 * tells when the activity may go on.
 */
using Velmora.App.Tests.Content;
using Velmora.App.Tests.Web;
using Velmora.Math.Content;
using Velmora.Math.Rewards;

namespace Velmora.App.Tests.Rewards;

public class DecorationRewardTests : AccountTest
{
    /// <summary>
    /// Read from the singleton on each use, because DealCourse replaces the manager and a stored
    /// reference would go on pointing at the old one.
    /// </summary>
    static DecorationRewardManager Rewards => VLMSingleton.Get().DecorationReward;

    [Fact]
    public void Finishing_a_lesson_grants_its_set_one_by_one_and_the_service_keeps_it()
    {
        App.SignInGuest(completed: ["L1.A1"]);
        var course = DealCourse(["Pair", "Pair"], 0, 2, 0);
        var lesson = course.Lessons[1];
        Assert.DoesNotContain(course.DecorationRewards, reward => reward.IsUnlocked);
        Assert.False(Rewards.TryGetReward(lesson, out _, "L1.A1"));
        Assert.False(Rewards.TryGetReward(course.Lessons[0], out _, ""));

        // Each pass grants one decoration of the pair. The new entry starts with a local id, and
        // the wait ends when that id changes in the same list, so the next grant starts only after
        // the service has answered. A third request then finds the set used up.
        for (var owned = 1; owned <= 2; owned++)
        {
            Assert.True(Rewards.TryGetReward(lesson, out _, "L1.A2"));
            var kept = App.Child.Rewards!;
            Assert.Equal(owned, kept.Count);
            var localId = kept[^1].Id;
            App.RunUntil(() => kept[^1].Id != localId, description: "the service's copy");
        }

        Assert.False(Rewards.TryGetReward(lesson, out _, "L1.A2"));
        Assert.All(course.DecorationRewards, reward => Assert.True(reward.IsUnlocked));
        Assert.Equal(
            ["D0 Pair WallHanging", "D1 Pair WallHanging"],
            OnService().Rewards!.Select(reward => $"{reward.Identifier} {reward.Set} {reward.Kind}").Order()
        );
    }

    [Fact]
    public void A_child_is_always_dealt_the_same_and_lessons_beyond_the_sets_get_none()
    {
        App.SignInGuest(completed: [.. Enumerable.Range(1, 6).Select(n => $"L{n}.A1")]);
        var course = DealCourse(["A", "B", "C", "D", "E"], 1, 2, 2, 2, 2, 2, 2, 1);
        // Lessons[1..^1] drops the one-activity lessons at both ends and leaves L1 to L6. Six
        // lessons share five sets of one decoration each, so one of them yields null.
        string?[] Deal() =>
            [
                .. course
                    .Lessons[1..^1]
                    .Select(lesson =>
                        Rewards.TryGetReward(lesson, out var reward, $"{lesson.Identifier}.A2")
                            ? reward.SetIdentifier
                            : null
                    ),
            ];

        var first = Deal();
        Assert.Equal(5, App.Child.Rewards?.Count);
        // Owned decorations are not granted twice, so the list has to be emptied before the same
        // deal can be asked for again.
        App.Child.Rewards!.Clear();
        Rewards.SetupRewardsForActiveProfile();

        Assert.Equal(first, Deal());
        // Sorting puts null first and hides which lesson got which set; the next assertion pins
        // the null to the last lesson.
        Assert.Equal([null, "A", "B", "C", "D", "E"], first.Order());
        Assert.Null(first[^1]);
        Assert.True(App.HasLogged(LogKind.Warning, "not enough reward sets for all lessons in Course"));
        Assert.Equal(5, App.Child.Rewards?.Count);
    }

    [Theory]
    [InlineData(true, "very first decoration")]
    [InlineData(false, "You earned a deck chair")]
    public void The_presentation_names_the_decoration_and_lets_the_voice_finish(bool isFirst, string line)
    {
        var chair = VLMSingleton
            .Get()
            .Content.GetPreferredVLMCourseDefinition()!
            .GetDecorationRewardDefinition("Grade_K_DeckChair");

        var showing = Present(App.Finish(chair.LoadAsync()), isFirst);
        // The task must still be pending here, while the voice is speaking; only then is it run to
        // its end.
        App.Run(5);
        Assert.False(showing.IsCompleted);
        App.Finish(showing);

        Assert.Contains("Deck chair", App.Texts);
        // Both variants of the line mention the clubhouse, so Single also proves that just one of
        // them was spoken.
        Assert.Contains(line, Assert.Single(App.Heard, heard => heard.Contains("clubhouse")));
    }

    [Fact]
    public void A_reward_that_could_not_be_loaded_is_skipped()
    {
        var showing = Present(null, isFirst: true);

        // The activity goes on at once: nothing is shown and nothing is said, the first-reward clip included.
        Assert.True(showing.IsCompletedSuccessfully);
        App.Run(5);
        Assert.False(App.Sees<DecorationRewardUnlockedView>());
        Assert.DoesNotContain(App.Heard, heard => heard.Contains("clubhouse"));
    }

    static Task Present(DecorationRewardConfig? reward, bool isFirst) =>
        new SceneObject("Activity")
            .CreateChild<DecorationRewardUnlockedController, DecorationRewardUnlockedController.Args>(
                new() { Reward = reward, IsFirstUnlockedReward = isFirst }
            )
            .Animate();

    /// <summary>
    /// Each entry of sets becomes one decoration, so ["Pair", "Pair"] gives D0 and D1 in a single
    /// set, while activities holds the activity count of each lesson. The course must be in the
    /// content before the new manager initialises, and the profile's rewards are set up last.
    /// </summary>
    VLMCourseDefinition DealCourse(string[] sets, params int[] activities)
    {
        var course = Courses.With(activities);
        course.DecorationRewards =
        [
            .. sets.Select(
                (set, n) =>
                    new DecorationRewardDefinition
                    {
                        Identifier = $"D{n}",
                        SetIdentifier = set,
                        RewardType = DecorationRewardType.WallHanging,
                    }
            ),
        ];
        VLMSingleton.Get().Content.CourseDefinitions.Add(course);
        VLMSingleton.Get().DecorationReward = new();
        App.Finish(Rewards.InitializeAsync());
        Rewards.SetupRewardsForActiveProfile();
        return course;
    }
}
