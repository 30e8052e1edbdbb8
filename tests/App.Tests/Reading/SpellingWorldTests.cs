/*
 * Plays a small spelling course in the running app and checks its map, its cards, where a lesson
 * starts and which progress events it sends. SpellingWorldTest builds the course and opens its
 * world, and the list given to its constructor is the progress the child already has. Tests whose
 * rows differ in progress make a nested Course inside the test and dispose of it, because a test
 * class is constructed without its row's data. The padding test starts its own host, since the
 * screen size is a start option.
 */
using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Content;
using Velmora.CorePlatform.Spelling;
using Velmora.CorePlatform.Video;

namespace Velmora.App.Tests.Reading;

/// <summary>
/// A spelling course of six units: the first has a lesson of video, game, video, game and one of a game and then a
/// video; the others a video each.
/// </summary>
public abstract class SpellingWorldTest(params string[] completed)
    : WorldTest(
        Course,
        ["V_1", "V_2", "V_3", "V_4", "V_5", "V_6", "V_7", "V_8"],
        ["G_1", "G_2", "G_3"],
        completed,
        Reading
    )
{
    /// <summary>
    /// Steps run by level across both lists, so VLS_L_1 goes V_1, G_1, V_2, G_2 although its videos
    /// and games are listed apart.
    /// </summary>
    static readonly string Course = $"""
        !VLSDefinition
        identifier: VLSDefinition
        units:
          - identifier: VLS_U_1
            level: 0
            lessons:
              - identifier: VLS_L_1
                label: cat hat
                videos: [{"{"} identifier: V_1, level: 0 {"}"}, {"{"} identifier: V_2, level: 2 {"}"}]
                activities:
                  - {"{"} identifier: G_1, activityType: WhackItActivity, activitySubType: Alley, level: 1 {"}"}
                  - {"{"} identifier: G_2, activityType: WhackItActivity, activitySubType: Alley, level: 3 {"}"}
              - identifier: VLS_L_2
                label: pig
                activities: [{"{"} identifier: G_3, activityType: WhackItActivity, activitySubType: Alley, level: 0 {"}"}]
                videos: [{"{"} identifier: V_3, level: 1 {"}"}]
        {string.Concat(Enumerable.Range(2, 5).Select(Unit))}
        """;

    // The course that a new child starts in, beside the spelling course.
    const string Reading =
        "!OrluneDefinition\nidentifier: OrluneDefinition\nunits: [{ identifier: U_1, level: 0, lessons: [{ identifier: L_0, videos: { identifier: V_8 } }] }]";

    /// <summary>
    /// Level 2 gives VLS_U_2 with lesson VLS_L_3 and video V_4; level 6 gives VLS_U_6 with VLS_L_7
    /// and V_8. The offsets exist because the first unit already uses two lessons and three videos.
    /// The blank last line ends the unit with a line break, without which the joined units would
    /// run into one another.
    /// </summary>
    static string Unit(int level) =>
        $"""
              - identifier: VLS_U_{level}
                level: {level - 1}
                lessons: [{"{"} identifier: VLS_L_{level + 1}, label: u{level}, videos: {"{"} identifier: V_{level
                + 2} {"}"} {"}"}]

            """;

    private protected VLSDefinition Spelling => App.ReadingCourse<VLSDefinition>();

    /// <summary>
    /// Each read opens the world again, so a test that compares several pages keeps the array in a
    /// local. Index 0 is the first unit.
    /// </summary>
    private protected VLSWorldPageController[] Pages =>
        [.. App.OpenWorld(Spelling).Map!.pageControllers.Cast<VLSWorldPageController>()];

    private protected VLSContentButtonElement Card(string lesson) =>
        Pages.SelectMany(page => page.LessonButtons).Single(pair => pair.Key.Identifier == lesson).Value;
}

public sealed class SpellingWorldTests() : SpellingWorldTest("G_1", "V_3")
{
    [Fact]
    public void Units_before_the_sixth_stand_as_benches_and_later_ones_as_dumpsters_every_card_open()
    {
        var pages = Pages;
        Assert.Equal(
            [false, false, false, false, false, true],
            pages.Select(page => page.LessonButtons.First().Value.IsDumpster)
        );
        // With G_1 and V_3 done no lesson is complete, so this shows that a card does not wait for
        // the lessons before it.
        Assert.All(pages.SelectMany(page => page.LessonButtons.Values), card => Assert.True(card.Button.Interactable));
        Assert.Equal("cat hat", Card("VLS_L_1").TextLabel!.Text);
    }

    [Fact]
    public void A_video_before_a_game_shares_its_star_and_a_last_video_has_its_own()
    {
        var first = Card("VLS_L_1");
        // A star stands at the index of its step. V_1 and V_2, at 0 and 2, show none because the
        // game after each carries it, and 4 and 5 have no step.
        Assert.Equal([false, true, false, true, false, false], first.stars.Select(star => star.Object.Active));
        Assert.Equal(first.filledStar, first.stars[1].Picture);
        Assert.Equal(first.emptyStar, first.stars[3].Picture);

        var second = Card("VLS_L_2");
        // No game follows V_3, so it shows a star of its own. That star is filled while the one
        // before it is empty: each star tells of its own step and is not a count from the left.
        Assert.Equal([true, true], second.stars.Take(2).Select(star => star.Object.Active));
        Assert.Equal(second.emptyStar, second.stars[0].Picture);
        Assert.Equal(second.filledStar, second.stars[1].Picture);
    }

    [Fact]
    public void A_card_plays_its_lesson_on_from_the_video_before_the_first_game_not_done()
    {
        // The map opens on the first unit: the video last watched ends its last lesson, but its first is not done.
        App.OpenWorld(Spelling);
        App.Tap("Page 1");
        App.Run(2);
        App.Tap("VLS_L_1");
        App.RunUntil(() => App.FindAll<VideoPlayerView>().Any());
        Assert.Equal("V_1", App.Find<VideoPlayerState>().Identifier);
        new Viewer(App).Skip();
        // The game after the video follows without the map, and so does the rest of the lesson.
        App.RunUntil(() => App.FindAll<StandInGame>().Any());
        Assert.Null(App.World!.Map);
        // This is G_1, which was done beforehand: the lesson starts at V_1, its first step not
        // done, and then plays straight on without skipping finished steps.
        App.Tap("Done");
        App.RunUntil(() => App.FindAll<VideoPlayerView>().Any());
        new Viewer(App).Skip();
        App.RunUntil(() => App.FindAll<StandInGame>().Any());
        App.Tap("Done");
        App.AwaitMap();
        // V_3 was recorded before the lesson began, so the set holds more than these four and an
        // exact comparison would fail.
        Assert.Superset(new HashSet<string?> { "V_1", "G_1", "V_2", "G_2" }, Completed.ToHashSet());
    }
}

public sealed class SpellingUnitTests
{
    sealed class Course(string[] completed) : SpellingWorldTest(completed)
    {
        /// <summary>
        /// CurrentPage counts from zero, while the page names that tests tap, such as "Page 1",
        /// count from one.
        /// </summary>
        public int OpeningPage => App.OpenWorld(Spelling).Map!.View.ScrollBehaviour.CurrentPage;
    }

    // Every lesson of the spelling course is open, so a child may play the last lesson of a unit, its review, before a
    // lesson that comes before it.
    [Theory]
    [InlineData(0, "G_3", "V_3")]
    [InlineData(1, "V_1", "G_1", "V_2", "G_2", "G_3", "V_3")]
    public void The_map_moves_on_from_a_units_last_item_only_when_no_lesson_of_the_unit_is_left(
        int page,
        params string[] completed
    )
    {
        // In the first row the unit's last item, V_3, is done but VLS_L_1 is untouched, so the map
        // stays on page 0. In the second row all six items of the unit are done and it opens on
        // page 1.
        using var course = new Course(completed);
        Assert.Equal(page, course.OpeningPage);
    }
}

public sealed class SpellingStartTests
{
    sealed class Course(string[] completed) : SpellingWorldTest(completed)
    {
        public string? StartOf(string lesson) =>
            VLSWorldPageController.StartItem(App.Child, Spelling.GetLessonDefinition(lesson))?.Identifier;
    }

    [Theory]
    [InlineData("VLS_L_1", "V_1")]
    [InlineData("VLS_L_1", "V_1", "V_1")]
    [InlineData("VLS_L_1", "V_2", "V_1", "G_1")]
    [InlineData("VLS_L_1", "V_2", "V_1", "G_1", "V_2")]
    [InlineData("VLS_L_1", "V_1", "V_1", "G_1", "V_2", "G_2")]
    [InlineData("VLS_L_2", "G_3")]
    [InlineData("VLS_L_2", "V_3", "G_3")]
    public void A_lesson_starts_at_its_first_step_not_done_or_the_video_that_leads_into_it(
        string lesson,
        string start,
        params string[] completed
    )
    {
        // With V_1 done the first step left is G_1, and the start steps back to V_1, the video
        // before it; with V_1, G_1 and V_2 done it steps back from G_2 to V_2. A finished lesson
        // starts over at V_1. In VLS_L_2 the game comes first, so nothing leads into it and it is
        // the start itself.
        using var course = new Course(completed);
        Assert.Equal(start, course.StartOf(lesson));
    }
}

public sealed class SpellingNextLessonTests
{
    sealed class Course(string[] completed) : SpellingWorldTest(completed)
    {
        /// <summary>
        /// Gathers the marks of all pages, so a second glowing card on another unit's page would
        /// fail the comparison too.
        /// </summary>
        public string[] Marked =>
            [
                .. Pages
                    .SelectMany(page => page.LessonButtons)
                    .Where(pair => pair.Value.IsNext)
                    .Select(pair => pair.Key.Identifier),
            ];
    }

    [Theory]
    [InlineData("VLS_L_1")]
    [InlineData("VLS_L_1", "G_1", "V_3", "G_3")]
    [InlineData("VLS_L_2", "V_1", "G_1", "V_2", "G_2")]
    [InlineData("VLS_L_3", "V_1", "G_1", "V_2", "G_2", "V_3", "G_3")]
    [InlineData(null, "V_1", "G_1", "V_2", "G_2", "V_3", "G_3", "V_4", "V_5", "V_6", "V_7", "V_8")]
    public void Only_the_first_lesson_with_a_step_not_done_glows_with_a_hand_pointing_at_it(
        string? next,
        params string[] completed
    )
    {
        // In the second row VLS_L_2 is complete, yet the mark stays on VLS_L_1, which still lacks
        // three steps. With the first unit done it crosses to VLS_L_3 on the next page, and a null
        // row means that no card is marked.
        using var course = new Course(completed);
        Assert.Equal(next is null ? [] : [next], course.Marked);
    }
}

public sealed class VLSCourseStateTests() : SpellingWorldTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_hosted_game_covers_the_course_screen_whose_return_records_nothing(bool finished)
    {
        App.AwaitMap();
        var course = BaseSingleton.Get().BaseRouter.GoToState<VLSCourseState>();
        App.Step();
        ActivityConfig config = new()
        {
            ActivityType = ActivityType.WhackItActivity,
            ActivitySubType = ActivitySubType.Alley,
            Name = "VLS_Hosted",
        };
        var state = course.CreateActivityState(Templates.Get("WhackItActivityAlley"), config);
        App.RunUntil(() => App.FindAll<StandInGame>().Count > 0);
        // The course screen is hidden, not left, while the game runs; the same view has to be
        // active again once the game's state has ended.
        Assert.False(course.View.Object.Active);

        if (finished)
        {
            App.Tap("Done");
            App.RunUntil(() => App.Sees("Skip"), description: "the celebration");
            App.Tap("Skip");
        }
        else
            App.Use("Back");
        App.RunUntil(() => !state.IsAlive());

        Assert.True(course.View.Object.Active);
        // Holds for the finished game as well, even though it went through its celebration.
        Assert.DoesNotContain("VLS_Hosted", Completed);
        App.Use("Back");
        Assert.NotNull(Scene.Find<CorePlatform.Home.HomeState>());
    }
}

public sealed class SpellingPageShapeTests
{
    [Theory]
    [InlineData(1440, 1080, 0)]
    [InlineData(1920, 1080, 0)]
    [InlineData(2520, 1080, 300)]
    public void Only_a_screen_wider_than_its_height_by_more_than_eighteen_tenths_pads_both_card_rows(
        float width,
        float height,
        float padding
    )
    {
        // Eighteen tenths of 1080 is 1944, so 1920 is just too narrow for padding and 2520 is wide
        // enough.
        using var app = AppHost.StartedAsReading(
            ["ONX_Intro_Video"],
            options => options with { ScreenSize = new(width, height) }
        );
        app.AwaitMap();
        var page = (VLSWorldPageController)app.OpenWorld(app.ReadingCourse<VLSDefinition>()).Map!.pageControllers[0];

        Assert.Equal(
            (padding, padding),
            (page.View.contentsContainerTopRow.padding.Left, page.View.ContentsContainerBottomRow.padding.Right)
        );
    }
}

public sealed class ProgressEventsTests
{
    static readonly string[] Names =
    [
        "LessonCompleted",
        "FirstVLSLesson",
        "LastVLSLesson",
        "StepCompleted",
        "CourseCompleted",
    ];

    /// <summary>
    /// Leaves out V_8, the one step of VLS_L_7, so that a single video ends the lesson, the sixth
    /// unit and the course together.
    /// </summary>
    static readonly string[] AllButTheLast = ["V_1", "G_1", "V_2", "G_2", "G_3", "V_3", "V_4", "V_5", "V_6", "V_7"];

    sealed class Course(params string[] completed) : SpellingWorldTest(completed)
    {
        /// <summary>
        /// Plays a lesson from its card on the page of its unit, step by step, to the map's return, and gives the
        /// progress events sent meanwhile, in order.
        /// </summary>
        public string[] Play(int page, string lesson)
        {
            App.OpenWorld(Spelling);
            App.Tap($"Page {page}");
            App.Run(2);
            var before = App.Logged.Count;
            App.Tap(lesson);
            // The loop below takes a map with nothing playing as the end of the lesson, so the old
            // map must be gone before it starts.
            App.RunUntil(() => App.World!.Map is null, description: "the lesson to start");
            while (true)
            {
                App.RunUntil(() => App.World!.Map is not null || Playing is not null, description: "what comes next");
                if (Playing is VideoPlayerState video)
                {
                    new Viewer(App).Skip();
                    // Waiting for this very state to end keeps the next pass from answering the
                    // same step twice.
                    App.RunUntil(() => !video.IsAlive(), description: "the video to end");
                }
                else if (Playing is ActivityState game)
                {
                    App.Tap("Done");
                    App.RunUntil(() => !game.IsAlive(), description: "the game to end");
                }
                else
                    break;
            }
            // Keeps the engagement messages logged since the tap and turns each into the name it
            // contains. A message with none of the names becomes null and is dropped by OfType, so
            // an empty result means none of these five events.
            return
            [
                .. App
                    .Logged.Skip(before)
                    .Select(entry => entry.Message)
                    .Where(message => message.StartsWith("Engagement: ", StringComparison.Ordinal))
                    .Select(message => Names.FirstOrDefault(message.Contains))
                    .OfType<string>(),
            ];
        }

        public int ReviewPrompts => ((SimulatedDevice)App.Loop.Options.Device).ReviewPrompts;

        public string[] Recorded => [.. Completed.OfType<string>()];

        Component? Playing =>
            (Component?)App.FindAll<VideoPlayerState>().FirstOrDefault()
            ?? App.FindAll<ActivityState>().FirstOrDefault();
    }

    [Fact]
    public void Only_the_last_step_of_a_lesson_finishes_it_and_the_first_spelling_lesson_asks_for_a_review()
    {
        using var course = new Course();
        // Four steps send one LessonCompleted. StepCompleted is absent because VLS_L_2 of the same
        // unit is still to do.
        Assert.Equal(["LessonCompleted", "FirstVLSLesson"], course.Play(1, "VLS_L_1"));
        Assert.Equal(["V_1", "G_1", "V_2", "G_2"], course.Recorded);
        Assert.Equal(1, course.ReviewPrompts);
    }

    [Fact]
    public void The_last_spelling_lesson_closes_its_unit_and_the_course_and_played_again_sends_nothing()
    {
        using var last = new Course(AllButTheLast);
        Assert.Equal(["LessonCompleted", "LastVLSLesson", "StepCompleted", "CourseCompleted"], last.Play(6, "VLS_L_7"));
        // V_8 is recorded by now, so nothing is newly finished, although the lesson plays through
        // again.
        Assert.Empty(last.Play(6, "VLS_L_7"));
    }
}
