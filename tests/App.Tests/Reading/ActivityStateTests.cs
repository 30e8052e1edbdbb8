/*
 * Plays reading games to their end and checks which closing screen appears and which event is
 * raised. Open builds a bare scene with an audio system and one ActivityState, and Reader then
 * finishes the game, so these tests need no map or lesson around them. Others create the
 * celebration or the short screen alone to check scenery, praise and timing. The second class
 * starts the whole app on a small content folder to see which game stands in for a review.
 */
using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Activity.Celebration;
using Velmora.CorePlatform.Content;
using Velmora.CorePlatform.Phonics;
using Zuno.AudioSystem;

namespace Velmora.App.Tests.Reading;

public class ActivityStateTests() : GameTest(options => options with { Variant = VelmoraApp.ReadingVariant })
{
    const string Sample = "samples/word-select/WordSelectRhinoFruit";

    // Place -1 means no playlist, which ends in the celebration and OnComplete. Place 0 is
    // followed by more items and gets the short screen; place 2 is last and gets the celebration,
    // yet still raises the playlist event.
    [Theory]
    [InlineData(-1, nameof(ActivityState.OnComplete), true)]
    [InlineData(0, nameof(ActivityState.OnCompletedPlaylistContent), false)]
    [InlineData(2, nameof(ActivityState.OnCompletedPlaylistContent), true)]
    public void A_game_ends_with_the_celebration_or_between_playlist_items_with_the_short_screen(
        int place,
        string outcome,
        bool celebrates
    )
    {
        Host.FrameSeconds = 0.1f;
        var config = Resources.Require<ActivityConfig>(Sample);
        var state = Open(config);
        if (place >= 0)
        {
            IPlayableContent?[] items = [new ActivityDefinition { Identifier = "First" }, null, null];
            // Place 0 gives the config, null and Last; place 2 gives First, null and the config,
            // which the null check below leaves alone. The middle entry stays null in both.
            items[place] = config;
            items[2] ??= new ActivityDefinition { Identifier = "Last" };
            // The playlist is set after the state has opened, so the state must look up its place
            // later than that for these cases to hold.
            BaseSingleton.Get().Playlist.SetPlaylist(new LessonDefinition { OrderedPlayableContent = items });
        }
        List<string> raised = [];
        state.OnComplete += () => raised.Add(nameof(ActivityState.OnComplete));
        state.OnCompletedPlaylistContent += () => raised.Add(nameof(ActivityState.OnCompletedPlaylistContent));
        Assert.Equal(
            config.WordCount,
            state.Object.AllInChildren<ProgressStarView>().Count(star => star.Object.Active)
        );

        new Reader(Host).Finish();
        if (!celebrates)
        {
            // Between two games the character cheers, undimmed, over the stars just earned.
            Host.RunUntil(() => state.Object.FindInChildren<GameCompleteView>() is not null);
            Assert.Equal(GuideRig.Cheer, state.Object.FindInChildren<Stage>()!.guide.skeleton.Animation);
            Assert.DoesNotContain(
                state.Object.FindInChildren<GameCompleteView>()!.Object.AllInChildren<ColorBlock>(),
                block => block.Color == Theme.Scrim
            );
        }
        Host.RunUntil(() => raised.Count > 0, description: "the game's end");

        // Comparing the whole list also shows that the other event was not raised and that this
        // one came once.
        Assert.Equal([outcome], raised);
        Assert.Equal(celebrates, state.Object.FindInChildren<ActivityCelebrationController>() is not null);
        Assert.Equal(!celebrates, state.Object.FindInChildren<GameCompleteView>() is not null);
        // Between two games the finished one's pieces have left, so that none shows through the screen's glow.
        if (!celebrates)
            Assert.Equal(0, state.Object.FindInChildren<Stage>()!.task.Alpha);
    }

    [Fact]
    public void Leaving_during_the_celebration_stops_it_from_continuing()
    {
        var state = Open(Resources.Require<ActivityConfig>(Sample));
        var continued = false;
        state.OnComplete += () => continued = true;
        new Reader(Host).Finish();
        Host.RunUntil(() => state.Object.FindInChildren<ActivityCelebrationController>() is not null);

        // The state is destroyed in mid-celebration, and ten more seconds give any timer left
        // behind the time to raise OnComplete.
        state.Object.Destroy();
        Host.Run(10);

        Assert.False(continued);
    }

    // The name is searched for a course: ABC wins over ONX when both occur, and a name with
    // neither falls back to ABC. A VLS name also needs the theme, where None means Garden. A null
    // config shows the ABC place but praises a review.
    [Theory]
    [InlineData("ABC_ONX_Unit_1", "None", "ABC", "You know your sounds!")]
    [InlineData("ONX_Unit_1_Game", "None", "ONX", "You read every word!")]
    [InlineData("VLS_Unit_1_Game", "Alley", "VLSAlley", "You spelled every word!")]
    [InlineData("VLS_Unit_1_Game", "Garden", "VLSGarden", "You spelled every word!")]
    [InlineData("VLS_Unit_1_Game", "None", "VLSGarden", "You spelled every word!")]
    [InlineData(null, "None", "ABC", "You finished the review!")]
    [InlineData("Other", "None", "ABC", "You know your sounds!")]
    public void The_celebration_is_set_in_the_place_of_the_course_that_the_configs_name_holds_and_names_what_was_done(
        string? name,
        string theme,
        string shown,
        string praise
    )
    {
        var root = Scene.Load(() => new SceneObject("Root").With(new AudioSystem()));
        var celebration = root.CreateChild<ActivityCelebrationController>();

        celebration.SetCorrectImage(
            name is null
                ? null
                : new ActivityConfig { Name = name, ActivitySubType = Enum.Parse<ActivitySubType>(theme) }
        );
        Host.Step();

        // Single also fails if the celebration built more than one view.
        var view = Host.FindAll<ActivityCelebrationView>().Single();
        SceneObject[] places =
        [
            view.abcBackground,
            view.onxBackground,
            view.vlsAlleyBackground,
            view.vlsGardenBackground,
        ];
        // One name in the list means that the other three backgrounds are switched off.
        Assert.Equal([shown], places.Where(place => place.Active).Select(place => place.Name));
        Assert.Equal(praise, view.praiseText!.Text);
        Assert.StartsWith("Hooray! You", view.praiseAudio!.AudioClips[0].Text);
        // The course's character stands in its place, cheering.
        var character = places.Single(place => place.Active).FindInChildren<Guide>()!;
        Assert.Equal(GuideRig.Cheer, character.skeleton.Animation);
    }

    [Fact]
    public void The_short_screen_between_games_completes_after_four_seconds()
    {
        var root = Scene.Load(() => new SceneObject("Root").With(new AudioSystem()));
        var view = root.CreateChild<GameCompleteView>(GameCompleteView.Path);
        var completed = 0;
        view.OnComplete += () => completed++;

        // The two runs bracket the limit: nothing at 3.9 seconds and one completion at 4.1.
        // Counting instead of setting a flag would reveal a second call.
        Host.Run(3.9f);
        Assert.Equal(0, completed);
        Host.Run(0.2f);
        Assert.Equal(1, completed);
    }

    // The key is the type's name with the theme appended, and the theme None appends nothing.
    [Theory]
    [InlineData("None", "WordSearchActivity")]
    [InlineData("Alley", "WordSearchActivityAlley")]
    public void A_games_template_is_found_under_its_types_name_and_its_themes(string theme, string key) =>
        Assert.Equal(
            key,
            ActivityState.TemplateKey(ActivityType.WordSearchActivity, Enum.Parse<ActivitySubType>(theme))
        );

    // Loads a new scene, finds the template by the config's type and theme, and hands both to the
    // state. The one step lets the state start before a test looks inside it.
    ActivityState Open(ActivityConfig config)
    {
        var root = Scene.Load(() => new SceneObject("Root").With(new AudioSystem()));
        var template = Templates.Get(ActivityState.TemplateKey(config.ActivityType, config.ActivitySubType));
        var state = root.CreateChild<ActivityState, ActivityStateHardcodedArgs>(new(template, config));
        Host.Step();
        return state;
    }
}

public sealed class AlternativeGameTests : IDisposable
{
    readonly TempFolder assets = new();

    /// <summary>
    /// Writes two courses, one with two ordinary games and a review, the other with one game and a
    /// review. The files must be in place before a test starts the app on this folder.
    /// </summary>
    public AlternativeGameTests()
    {
        assets.Write(
            "reading/content/ContentDatabase.yaml",
            "!ConfigurableContentDatabase\ndefinitions: [content/abc, content/onx]"
        );
        assets.Write("reading/content/abc.yaml", Course("AbcDefinition", "ABC", "ABC_A1 ABC_A2 ABC_Review"));
        assets.Write("reading/content/onx.yaml", Course("OrluneDefinition", "ONX", "ONX_A1 ONX_Review"));
    }

    public void Dispose() => assets.Dispose();

    [Fact]
    public void A_review_of_a_lesson_plays_an_ordinary_game_of_its_own_courses_unit_and_one_alone_plays_itself()
    {
        using var app = AppHost.StartedAsReading(assets: assets);
        var content = BaseSingleton.Get().BaseContent;
        var abcReview = content
            .GetDefinitionByType<AbcDefinition>()!
            .GetActivityDefinition<ActivityDefinition>("ABC_Review");
        var onxReview = content
            .GetDefinitionByType<OrluneDefinition>()!
            .GetActivityDefinition<ActivityDefinition>("ONX_Review");

        // Thirty draws make it nearly certain that both games turn up: if each is equally likely,
        // the chance of missing one is 2 in 2^30. The set would also expose the review itself or a
        // game of the other course.
        var drawn = Enumerable
            .Range(0, 30)
            .Select(_ => ActivityState.GetAlternativeGame(abcReview).Identifier)
            .ToHashSet();

        Assert.Equal(["ABC_A1", "ABC_A2"], drawn.Order());
        Assert.Equal("ONX_A1", ActivityState.GetAlternativeGame(onxReview).Identifier);
    }

    /// <summary>
    /// Builds a course of one unit and one lesson from a space-separated list of games. ABC_A1
    /// becomes "- { identifier: ABC_A1, activityType: WordSelectRhinoFruitActivity }", and a name
    /// ending in Review gets ReviewActivity. The ten spaces before each dash are kept as written
    /// and must stay deeper than the activities key, or the YAML no longer nests.
    /// </summary>
    static string Course(string kind, string name, string games) =>
        $$"""
            !{{kind}}
            identifier: {{name}}
            units:
              - identifier: {{name}}_Unit_1
                level: 1
                lessons:
                  - identifier: {{name}}_U1_L1
                    activities:
            {{string.Join(
                '\n',
                games.Split(' ').Select(game =>
                    $"          - {{ identifier: {game}, activityType: {(game.EndsWith("Review") ? "ReviewActivity" : "WordSelectRhinoFruitActivity")} }}"
                )
            )}}
            """;
}
