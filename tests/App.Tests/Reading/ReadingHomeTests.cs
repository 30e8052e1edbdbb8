/*
 * Plays the reading app's home screen: the course cards and their buttons, the profile and parent
 * buttons, and the way back from a map or a video. AtHome leads most tests there by going back
 * from the intro video that a fresh start opens with; the one-course test comes by way of the map.
 * A test then taps and waits with RunUntil for the next scene's state, so a wait that runs out is
 * a failure in itself. Where something must not happen, app time is run on before its absence is
 * checked. ForbidsOverlappingSpeech turns two voices at once into a failure.
 */
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Content;
using Velmora.CorePlatform.Core;
using Velmora.CorePlatform.Core.Tasks;
using Velmora.CorePlatform.FreePlay;
using Velmora.CorePlatform.Home;
using Velmora.CorePlatform.Parents;
using Velmora.CorePlatform.Parents.Dashboard.Tabs;
using Velmora.CorePlatform.Video;
using Velmora.CorePlatform.WelcomeBack;
using Velmora.CorePlatform.World;

namespace Velmora.App.Tests.Reading;

public sealed class ReadingHomeTests
{
    [Fact]
    public void Home_holds_a_card_for_each_family_with_courses_and_its_story_opens_the_course()
    {
        using var app = AtHome();

        Assert.True(app.Sees("Reading") && app.Sees("Letters"));
        Assert.Contains("Reading! Drive along the savannah road, and read words on the way.", app.Heard);

        app.Tap("Reading");

        // The wait is the check: it ends when the story has led to the course's video.
        app.RunUntil(() => Scene.Find<VideoPlayerState>() is not null, description: "the intro video");
    }

    [Fact]
    public void The_spelling_card_further_along_speaks_its_name_and_opens_the_park()
    {
        using var app = AtHome();
        var spelling = app.ReadingCourse<CorePlatform.Content.VLSDefinition>();

        app.OpenCourse(spelling);

        Assert.Contains("Spelling! Spell words in the town park.", app.Heard);
        // The same definition object, not an equal one, so the map is tied to this very course.
        Assert.Same(spelling, app.AwaitMap().Course);
        Assert.True(app.Sees("VLSWorldView"));
    }

    [Fact]
    public void Once_a_card_has_started_to_open_the_profile_grown_ups_and_free_play_buttons_do_nothing()
    {
        using var app = AtHome();

        app.Tap("Reading");
        // These taps follow the card's at once, while it is still opening and no other scene has
        // taken over.
        app.Tap("Profile");
        app.Tap("Parents");
        app.Tap(app.Find<HomeView>().HomeMenuCards[0].GamesButton!);
        app.RunUntil(() => Scene.Find<VideoPlayerState>() is not null, description: "the intro video");
        // Runs on after the video has come up, so that a late answer to one of the three taps
        // would show.
        app.Run(HomeMenuCard.PlaySeconds);

        Assert.NotNull(Scene.Find<VideoPlayerState>());
        Assert.Null(Scene.Find<WelcomeBackState>());
        Assert.Null(Scene.Find<ParentsState>());
        Assert.Null(Scene.Find<FreePlayState>());
    }

    [Fact]
    public void A_card_tapped_while_another_greets_speaks_alone()
    {
        using var app = AtHome();
        app.ForbidsOverlappingSpeech = true;

        // AtHome returns one step after home appears, so the card in front is still greeting when
        // Letters is tapped.
        app.Tap("Letters");
        app.RunUntil(() => Scene.Find<VideoPlayerState>() is not null, description: "the letters video");
    }

    [Fact]
    public void The_grown_ups_button_opens_the_parent_area_which_tells_of_reading()
    {
        using var app = AtHome();

        app.OpenParentArea();

        Assert.NotNull(Scene.Find<ParentsState>());
        app.RunUntil(() => app.Sees("How it works"), description: "the home tab");
        Assert.Contains("Short videos and games, from the first letter sounds to reading whole words.", app.Texts);
        Assert.DoesNotContain(app.Texts, text => text.Contains("counting"));
    }

    [Fact]
    public void The_content_tab_lists_every_unit_of_every_course_with_the_spelling_course_on_its_own_background()
    {
        using var app = AtHome();

        app.OpenParentArea("Content");

        app.Find<ContentUnitElement>();
        var rows = app.Find<ParentsDashboardContentView>().contentParent.AllInChildren<ContentUnitElement>();
        var courses = BaseSingleton.Get().BaseContent.CourseDefinitions.Cast<CourseDefinition>().ToList();
        // One row is expected for each unit, summed over the courses, so a course left out or
        // listed twice changes the count.
        Assert.Equal(courses.Sum(course => course.Units.Length), rows.Count);
        // Groups the rows by background picture. Two groups mean that spelling has one to itself
        // and the other courses share the second.
        var byBackground = rows.GroupBy(Background).ToDictionary(group => group.Key!, group => group.Count());
        Assert.Equal(2, byBackground.Count);
        // The groups do not say whose they are, so the spelling group is known by its size, the
        // number of spelling units.
        Assert.Contains(app.ReadingCourse<VLSDefinition>().Units.Length, byBackground.Values);

        // Single throws if the icons of one row differ in background, so a row with mixed pictures
        // fails here.
        static Picture? Background(ContentUnitElement row) =>
            row.Object.AllInChildren<LessonIcon>().Select(icon => icon.backgroundIcon.Picture).Distinct().Single();
    }

    [Fact]
    public void A_lesson_of_two_families_keeps_both_lines_inside_its_item_on_the_content_tab()
    {
        // The outline of an item, which the letters stay within, tails of g and p included.
        const float Outline = 4;
        using var app = AtHome();

        app.OpenParentArea("Content");

        app.Find<ContentUnitElement>();
        var items = app.FindAll<LessonIcon>().Where(item => item.splitTextObject is { Active: true }).ToList();
        // With no two-line items, the loop below would pass without checking anything.
        Assert.NotEmpty(items);
        foreach (var item in items)
        {
            // A negative growth draws the rectangle in by 4 on each side, leaving the space within
            // the outline.
            var inside = item.Transform.WorldRect.Grow(-Outline);
            foreach (var line in (Label[])[item.topText!, item.bottomText!])
            {
                // Letters are measured in the label's own space and taken to world space, where
                // the item's rectangle is given.
                var boxes = Enumerable
                    .Range(0, line.CharacterCount)
                    .Select(i => line.CharacterRect(i).Through(line.Transform.ToWorld));
                // With the least and the greatest corner inside, the whole box is inside.
                Assert.All(
                    boxes,
                    box =>
                        Assert.True(
                            inside.Contains(box.Min) && inside.Contains(box.Max),
                            $"{line.Text}: {box} {inside}"
                        )
                );
            }
        }
    }

    [Fact]
    public void A_child_who_has_finished_every_course_comes_home_without_an_error()
    {
        using var app = AtHome();
        // Complete names no course, so home has no card to prefer and has to come up all the same.
        app.Child.CoursePreference = (int)CoursePreference.Complete;

        Singleton.Get().Router.GoToHome();
        app.Run(1);

        Assert.True(app.Sees("Reading"));
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void A_child_picked_while_the_chooser_speaks_hears_the_welcome_video_alone()
    {
        using var app = AtHome();
        app.ForbidsOverlappingSpeech = true;
        app.Tap("Profile");

        // Tapped while the chooser is still speaking; its voice has to stop before the video's
        // begins.
        app.Tap(app.Find<WelcomeBackProfileView>().playAsButton);
        app.RunUntil(() => Scene.Find<VideoPlayerState>() is not null, description: "the intro video");
        app.Run(1);

        Assert.Empty(app.Errors);
    }

    /// <summary>
    /// Every logged message that begins with Visited is gathered, so a visit to a wrong room would
    /// show as well. Books, for example, has to give VisitedLibrary twice and nothing else.
    /// </summary>
    [Theory]
    [InlineData("Books", (int)FreePlayState.Tab.Book, "VisitedLibrary")]
    [InlineData("Music", (int)FreePlayState.Tab.Music, "VisitedMusicRoom")]
    [InlineData("Games", (int)FreePlayState.Tab.Games, "VisitedGameRoom")]
    [InlineData("Prizes", (int)FreePlayState.Tab.Rewards, "VisitedRewards")]
    public void A_cards_free_play_button_opens_the_room_of_its_courses_on_its_tab_and_the_story_then_opens_nothing(
        string button,
        int tab,
        string visit
    )
    {
        using var app = AtHome();
        app.ForbidsOverlappingSpeech = true;
        var card = app.Find<HomeView>().HomeMenuCards[0];

        app.Tap(
            button switch
            {
                "Books" => card.LibraryButton!,
                "Music" => card.MediaButton!,
                "Games" => card.GamesButton!,
                _ => card.PrizesButton!,
            }
        );
        // The story is tapped right after the room's button, to show that the first tap wins.
        app.Tap(card.StoryButton!);
        app.RunUntil(() => Scene.Find<FreePlayState>() is { View: not null }, description: "the room");
        // Gives the story time to open its video or world if its tap had counted.
        app.Run(HomeMenuCard.PlaySeconds);

        var room = Scene.Find<FreePlayState>()!;
        Assert.Equal((FreePlayState.Tab)tab, room.CurrentTab);
        Assert.Equal(card.courseDefinitions, room.Courses);
        Assert.Null(Scene.Find<VideoPlayerState>());
        Assert.Null(Scene.Find<WorldState>());
        // Once from the way in, once from the room as its first tab comes up.
        Assert.Equal(
            [visit, visit],
            app.Logged.Select(entry => entry.Message)
                .Where(message => message.StartsWith("Analytics event: Visited"))
                .Select(message => message["Analytics event: ".Length..])
        );
    }

    [Fact]
    public void A_free_play_button_of_the_card_peeking_in_hushes_the_guide_who_greets()
    {
        using var app = AtHome();
        app.ForbidsOverlappingSpeech = true;
        // Lets the greeting get under way, so that there is a voice to hush.
        app.Run(0.5f);
        var letters = app.Find<HomeView>().HomeMenuCards[1];

        app.Tap(letters.LibraryButton!);
        app.RunUntil(() => Scene.Find<FreePlayState>() is { View: not null }, description: "the room");

        Assert.Equal(letters.courseDefinitions, Scene.Find<FreePlayState>()!.Courses);
    }

    [Fact]
    public void Back_from_the_letters_map_comes_home_to_the_letters_card_though_the_child_prefers_reading()
    {
        using var app = AtHome();
        // Makes sure of the premise: with Onx preferred, landing on the letters card can only come
        // from the map just left.
        Assert.Equal((int)CoursePreference.Onx, app.Child.CoursePreference);
        var letters = app.ReadingCourse<AbcDefinition>();

        app.OpenCourse(letters);
        app.AwaitMap();
        app.Tap("Back");
        app.RunUntil(() => Scene.Find<HomeState>() is not null, description: "the home screen");

        var view = app.Find<HomeView>();
        // Looks up the card on the current page and asks for its courses, so the test does not
        // depend on the order of cards.
        Assert.Contains(letters, view.HomeMenuCards[view.ScrollBehaviour.CurrentPage].courseDefinitions);
    }

    [Fact]
    public void A_child_who_prefers_spelling_comes_home_to_the_spelling_card_which_unlocks_comes_in_and_pulses()
    {
        using var app = AtHome();
        app.Child.CoursePreference = (int)CoursePreference.Vls;
        app.Account.ProfileStore.Save();
        // The service has to hold the choice too, since it gives the profile back at the restart.
        Assert.True(app.Finish(UpdateProfileTask.Execute(app.Child)));
        app.Restart();
        app.AwaitMap();
        app.Tap("Back");
        app.RunUntil(() => Scene.Find<HomeState>() is not null, description: "the home screen");

        var view = app.Find<HomeView>();
        var spelling = Assert.IsType<VLSHomeCard>(view.HomeMenuCards[2]);
        Assert.Equal(2, view.ScrollBehaviour.CurrentPage);
        // The unlock button is gone and the story button takes taps: the card is open to this
        // child.
        Assert.False(spelling.unlockButton.Object.Active);
        Assert.True(spelling.StoryButton!.Interactable);
        // The others stand ready; the spelling card makes its entrance and then pulses, being the child's.
        Assert.All(
            view.HomeMenuCards.Take(2),
            card => Assert.Equal(HomeMenuCard.IdleState, card.Animator!.CurrentState)
        );
        var seen = new List<string?>();
        // The condition also records: at each look it adds the animator's state if it differs from
        // the last one noted. It ends when the pulse has been seen and the card is idle again.
        app.RunUntil(
            () =>
            {
                if (seen.LastOrDefault() != spelling.Animator!.CurrentState)
                    seen.Add(spelling.Animator.CurrentState);
                return seen.Contains(HomeCards.PulseTrigger)
                    && spelling.Animator.CurrentState == HomeMenuCard.IdleState;
            },
            description: "the entrance and the pulse"
        );
        // States before the entrance are dropped. After it the order must be exact, so an idle
        // state between entrance and pulse would fail.
        Assert.Equal(
            [HomeDefines.VLSAnimatorTriggers.ENTER, HomeCards.PulseTrigger, HomeMenuCard.IdleState],
            seen.SkipWhile(state => state != HomeDefines.VLSAnimatorTriggers.ENTER)
        );

        app.Tap("Spelling");
        Assert.Same(app.ReadingCourse<VLSDefinition>(), app.AwaitMap().Course);
    }

    [Fact]
    public void A_child_with_no_choice_who_finished_reading_and_started_the_letters_comes_home_to_the_letters()
    {
        using var app = AtHome();
        var reading = app.ReadingCourse<OrluneDefinition>();
        // All of reading's activities, books, videos and reviews, then one letters game. The game
        // stands last, which makes the letters the course played last.
        string[] finished =
        [
            .. reading.GetActivityDefinitions<ContentDefinition>().Select(content => content.Identifier),
            .. reading.GetBookDefinitions().Select(content => content.Identifier),
            .. reading.GetVideoDefinitions().Select(content => content.Identifier),
            .. reading.GetReviewDefinitions().Select(content => content.Identifier),
            "ABC_Unit_1_Lesson_1_Game_1",
        ];
        // None leaves home without a preference to go by, so the card has to follow from what was
        // played.
        app.AddReader("Leo", CoursePreference.None, completed: finished);
        app.Restart();
        app.Tap("Play as Leo");
        // The letters were played last, so the garden opens first; the child leaves its video for home.
        app.RunUntil(() => Scene.Find<VideoPlayerState>() is not null, description: "the garden's video");
        app.Use("Back");
        app.RunUntil(() => Scene.Find<HomeState>() is not null, description: "the home screen");

        var view = app.Find<HomeView>();
        Assert.Equal("Leo", app.Child.Name);
        Assert.Contains(
            app.ReadingCourse<AbcDefinition>(),
            view.HomeMenuCards[view.ScrollBehaviour.CurrentPage].courseDefinitions
        );
    }

    [Fact]
    public void The_arrows_turn_the_cards_and_each_is_hidden_where_there_is_no_card_on_its_side()
    {
        using var app = AtHome();
        var view = app.Find<HomeView>();
        // On the first page there is nothing to the left and more to the right.
        Assert.Equal((false, true), Arrows(view));

        // Two taps with no wait between them must count as two turns, from page 0 to page 2, the
        // last of the three cards.
        app.Tap(view.RightButton);
        app.Tap(view.RightButton);
        app.Run(1);
        Assert.Equal(
            (2, true, false),
            (view.ScrollBehaviour.CurrentPage, view.LeftButton.Object.Active, view.RightButton.Object.Active)
        );

        app.Tap(view.LeftButton);
        app.Run(1);
        Assert.Equal(
            (1, true, true),
            (view.ScrollBehaviour.CurrentPage, view.LeftButton.Object.Active, view.RightButton.Object.Active)
        );
    }

    [Fact]
    public void With_one_course_there_is_one_card_and_no_arrow_at_all()
    {
        using var assets = new TempFolder();
        assets.CopyShipped("reading/content");
        // Written after the copy, so that this database with its one course is the one in use.
        assets.Write(
            "reading/content/ContentDatabase.yaml",
            "!ConfigurableContentDatabase\ndefinitions: [content/orlune/OrluneDefinition]"
        );
        // The intro video is given as already seen, so the start leads to the map and not to the
        // video.
        using var app = AppHost.StartedAsReading(["ONX_Intro_Video"], assets: assets);
        app.Tap(app.AwaitMap().Map!.View.BackButton);
        var view = app.Find<HomeView>();
        app.Run(1);

        Assert.Single(view.HomeMenuCards);
        // The single card is first and last at once, so both arrows are hidden.
        Assert.Equal((false, false), Arrows(view));
    }

    /// <summary>
    /// Left first, then right; true means shown.
    /// </summary>
    static (bool, bool) Arrows(HomeView view) => (view.LeftButton.Object.Active, view.RightButton.Object.Active);

    // Going back from the intro video leaves the child at home.
    static AppHost AtHome()
    {
        // The host goes to the caller, who disposes of it.
        var app = AppHost.StartedAsReading();
        app.RunUntil(() => Scene.Find<VideoPlayerState>() is not null, description: "the intro video");
        app.Use("Back");
        app.RunUntil(() => Scene.Find<HomeState>() is not null, description: "the home screen");
        // One more step after the state appears gives the home screen a frame before a test
        // touches it.
        app.Step();
        return app;
    }
}
