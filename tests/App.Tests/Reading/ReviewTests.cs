using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Activity.Review;
using Velmora.CorePlatform.Content;
using Velmora.CorePlatform.Core.Tasks;
using Velmora.CorePlatform.Review.Data;
using Velmora.Math.Account;

namespace Velmora.App.Tests.Reading;

/// <summary>The unit review played from its sample, as an author tries it: the chain is the letters course's first unit.</summary>
public class ReviewTests() : GameTest(options => options with { Variant = VelmoraApp.ReadingVariant })
{
    const string Sample = "ABC_Unit_1_ReviewSample";

    [Fact]
    public void A_review_chains_a_game_to_hear_and_one_to_see_each_letter_and_plays_them_by_pointer_to_its_celebration()
    {
        var review = Previewed(Sample);

        // s and a are each heard and seen, once each; t and p are only seen, so each is a single game of two rounds.
        var games = review.Chain.Select(game => (Word: Only(game), game.ActivityType, game.WordCount)).ToArray();
        (string, ActivityType, int)[] expected =
        [
            ("a", ActivityType.SlideLadybirdSeesawActivity, 1),
            ("a", ActivityType.SlideSoundSortingActivity, 1),
            ("p", ActivityType.SlideLadybirdSeesawActivity, 2),
            ("s", ActivityType.SlideLadybirdSeesawActivity, 1),
            ("s", ActivityType.SlideMultiSelectActivity, 1),
            ("t", ActivityType.SlideLadybirdSeesawActivity, 2),
        ];
        Assert.Equal(
            expected.Order(),
            games.Select(game => game with { ActivityType = Seen(game.ActivityType) }).Order()
        );
        Assert.Equal(8, review.WordCount);

        var child = new UnitReviewPlayer(Host);
        child.PlayThrough(withMisses: true);

        Assert.Equal(review.activitiesCount, child.Played.Count);
        Assert.Equal(review.WordCount, Reader.StarsShown);
        Host.RunUntil(() => Host.Sees("Play again"), description: "the celebration to end");
        Assert.Empty(Host.Errors);

        // The snail's jigsaw and the see-saw both teach t; which one plays it is drawn.
        static ActivityType Seen(ActivityType type) =>
            type == ActivityType.SlideSnailJigsawActivity ? ActivityType.SlideLadybirdSeesawActivity : type;
    }

    [Fact]
    public void A_game_of_the_chain_begins_once_the_curtain_has_cleared_and_the_next_comes_behind_it()
    {
        var review = Previewed(Sample);
        var first = review.Current!;

        Host.Run(0.5f);
        Assert.Equal("Idle", first.Game.CurrentState);
        Assert.InRange(review.transitionImage.Alpha, 0.3f, 0.7f);
        Host.Run(0.7f);
        Assert.NotEqual("Idle", first.Game.CurrentState);
        Assert.False(review.transitionObject.Active);

        new Reader(Host).Finish();
        Host.RunUntil(() => review.transitionObject.Active, description: "the curtain to come back");
        Host.Run(1);
        Assert.True(first.IsAlive());
        Host.RunUntil(() => review.Current != first, description: "the next game");
        Assert.False(first.IsAlive() && first.Object.ActiveInScene);
        Assert.Equal(1, review.transitionImage.Alpha, 0.05f);
        Assert.Equal("Idle", review.Current!.Game.CurrentState);
    }

    [Fact]
    public void The_reviews_own_machines_follow_the_chain_its_rounds_and_the_game_on_the_screen()
    {
        var review = Previewed(Sample);
        var first = review.Current!;
        var entry = review.Chain[0];

        Assert.Equal("Playing", review.Game.CurrentState);
        Assert.Equal(review.WordCount, review.Game.Variable<int>("wordsSize").Value);
        Assert.Equal(entry.IntroductionAudio, review.Game.Variable<AudioClip>("introductionAudio").Value);
        Assert.Equal("Game", review.Loop.CurrentState);
        Assert.Equal(0, review.Loop.Variable<int>("correctIndex").Value);
        Assert.Equal(Only(entry), review.Loop.Variable<string>("correctWord").Value);

        new Reader(Host).Finish();
        Host.RunUntil(() => review.Current != first, description: "the next game");
        Assert.Equal(entry.WordCount, review.Game.Variable<int>("currentWordIndex").Value);
        Assert.Equal(1, review.Loop.Variable<int>("correctIndex").Value);
        Assert.Equal(Only(review.Chain[1]), review.Loop.Variable<string>("correctWord").Value);

        new UnitReviewPlayer(Host).PlayThrough(withMisses: false);
        Assert.Equal("Finished", review.Game.CurrentState);
        Assert.Equal(review.WordCount, review.Game.Variable<int>("currentWordIndex").Value);
    }

    [Fact]
    public void Every_game_of_the_chain_is_played_from_the_one_reusable_config_of_its_kind()
    {
        var review = Previewed(Sample);
        var first = review.Current!;
        var config = Resources.Require<ActivityConfig>($"ReusableReviewGameActivities/{review.Chain[0].ActivityType}");

        Assert.Equal(review.Chain[0].Identifier, config.Identifier);
        Assert.Equal(review.Chain[0].Words, config.Words);
        Assert.Null(first.backgroundAudio);
    }

    [Fact]
    public void A_sound_with_a_word_spelled_as_it_keeps_all_its_pictures_and_every_round_deals_three()
    {
        // The short u unit hears up in cup, pup and up: a game cut to the word up would have one picture to deal.
        var review = Previewed("ONX_Unit_4_Review");
        var up = Assert.Single(review.Chain, game => Only(game) == "up");

        Assert.Equal(["cup", "pup", "up"], up.Words.Select(word => word.Word.Letters).Order());
        var child = new UnitReviewPlayer(Host);
        child.PlayThrough(withMisses: true);
        Assert.Equal(review.WordCount, Reader.StarsShown);
        Assert.Empty(Host.Errors);
    }

    [Fact]
    public void A_unit_s_story_lesson_adds_no_letters_to_its_review()
    {
        var review = Previewed("ONX_Unit_1_Review");

        Assert.NotEmpty(review.Chain);
        Assert.True(Host.HasLogged(LogKind.Information, "standard games for [at]"));
        Assert.False(Host.HasLogged(LogKind.Information, "standard games for [book]"));
    }

    [Theory]
    [InlineData("ABC_Unit_1_Review", LogKind.Warning, "there is no game to play")]
    [InlineData("Review", LogKind.Error, "names no unit")]
    public void A_review_with_no_games_goes_straight_to_its_celebration(string name, LogKind kind, string logged)
    {
        Host.FrameSeconds = 0.1f;
        var root = Scene.Load(() =>
            Kit.Group("Preview", new SceneObject("Audio").With(new Zuno.AudioSystem.AudioSystem()))
        );
        var state = root.CreateChild<ReviewState, CorePlatform.Review.ReviewConfig>(new() { Name = name });
        var ended = false;
        state.OnComplete += () => ended = true;

        Host.RunUntil(() => ended, description: "the celebration to end");

        if (kind == LogKind.Error)
            Host.ExpectError(logged);
        Assert.True(Host.HasLogged(kind, logged));
        Assert.Equal(0, state.Activity!.WordCount);
    }

    /// <summary>The review tried by itself, up to its first game.</summary>
    ReviewActivity Previewed(string identifier)
    {
        Host.FrameSeconds = 0.1f;
        Assert.True(VelmoraApp.TryPreview(identifier));
        Host.RunUntil(() => UnitReviewPlayer.Review is { Current: not null }, description: "the review's first game");
        return UnitReviewPlayer.Review!;
    }

    static string Only(ActivityConfigData game) =>
        game.ActivityType switch
        {
            ActivityType.SlideSnailJigsawActivity => $"{game.LetterToRemove}",
            ActivityType.SlideMultiSelectActivity => LetterSounds.LettersOf(game.AnswerPhoneme)!,
            ActivityType.SlideSoundSortingActivity => LetterSounds.LettersOf(game.OptionOneSound)!,
            _ => Assert.Single(game.Words).Word.Letters,
        };
}

/// <summary>The review in the letters course, reached from the map as a child reaches it.</summary>
public class ReviewInTheWorldTests
{
    static readonly string[] Before =
    [
        "ABC_Intro_Video",
        .. Enumerable
            .Range(1, 4)
            .SelectMany(lesson => (string[])[$"ABC_Unit_1_Lesson_{lesson}_Video", .. Games(lesson)]),
    ];

    [Fact]
    public void A_word_answered_wrongly_is_never_lost_between_a_game_and_its_review()
    {
        using var app = AppHost.StartedAsReading(Before.Except(["ABC_Unit_1_Lesson_1_Game_2"]));
        app.FrameSeconds = 0.1f;
        var course = app.ReadingCourse<AbcDefinition>();
        var unit = course.Units[0];
        app.OpenWorld(course);
        app.ShowLesson(unit, unit.Lessons[1]);
        app.Tap("ABC_Unit_1_Lesson_1_Game_2");
        var reader = new Reader(app);
        reader.AnswerWrongly();
        reader.Finish();
        app.AwaitMap();
        // The ant's branches show the big letter, and keep the miss as the big letter.
        var missed = Assert.Single(app.Child.IncorrectWords).Word.ToLowerInvariant();

        var review = OpenReview(app, unit);

        // Each letter is heard and seen once; the missed one is seen once more, on its own. Each game keeps the name
        // that it was written under, so that what is missed in it counts for this unit too.
        Assert.Equal(9, review.activitiesCount);
        Assert.All(review.Chain, game => Assert.StartsWith("ABC_Unit_1_Review_", game.Identifier));
        Assert.Equal(2, review.Chain.Count(game => game.Words is [var only] && only.Word.Letters == missed));
        new UnitReviewPlayer(app).PlayThrough(withMisses: false);
        // The unit is done, and with it the first reward's puzzle.
        app.ContinuePastPuzzle();
        Assert.True(app.Child.IsContentComplete("ABC_Unit_1_Review"));
        Assert.Empty(app.Errors);
    }

    // Killed while the service is slow to answer, or offline and then back: the miss is on the device from the moment
    // it is made, and reaches the service once the line allows.
    [Theory]
    [InlineData(Connection.Slow)]
    [InlineData(Connection.Unreachable)]
    public void A_word_missed_just_before_the_app_is_killed_is_dealt_by_the_review_after_the_restart(Connection line)
    {
        using var app = AppHost.StartedAsReading(Before);
        app.FrameSeconds = 0.1f;
        var course = app.ReadingCourse<AbcDefinition>();
        var unit = course.Units[0];
        app.OpenWorld(course);
        app.ShowLesson(unit, unit.Lessons[1]);
        app.Tap("ABC_Unit_1_Lesson_1_Game_2");
        var reader = new Reader(app);
        Assert.True(reader.AwaitRound());
        (app.Service.Connection, app.Service.DelaySeconds) = (line, 600);
        reader.AnswerWrongly();
        // The ant's branches show the big letter, and keep the miss as the big letter.
        var missed = Assert.Single(app.Child.IncorrectWords).Word;
        var letter = missed.ToLowerInvariant();

        // What the files hold at the kill is all that the next start finds.
        var atKill = Directory
            .GetFiles(app.DataFolder, "*", SearchOption.AllDirectories)
            .ToDictionary(path => path, File.ReadAllBytes);
        app.Restart(whileClosed: () =>
        {
            Directory.Delete(app.DataFolder, recursive: true);
            foreach (var (path, bytes) in atKill)
            {
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                File.WriteAllBytes(path, bytes);
            }
            app.Service.Connection = Connection.Working;
        });

        Assert.Equal(missed, Assert.Single(app.Child.IncorrectWords).Word);
        Assert.True(app.Finish(app.Account.SendOfflineProgress()));
        var onService = app.Finish(GetProfilesTask.Request(app.Account.UserStore.User!))!.Single();
        Assert.Equal(missed, Assert.Single(onService.IncorrectWords).Word);
        app.OpenWorld(course);
        var review = OpenReview(app, unit);
        Assert.Equal(2, review.Chain.Count(game => game.Words is [var only] && only.Word.Letters == letter));
    }

    [Fact]
    public void A_letter_missed_too_often_for_the_count_table_earns_no_game_and_the_review_still_ends()
    {
        using var app = AppHost.StartedAsReading(Before);
        app.FrameSeconds = 0.1f;
        var course = app.ReadingCourse<AbcDefinition>();
        app.Child.IncorrectWords.Add(
            new()
            {
                Word = "s",
                Count = 999,
                Unit = 1,
                World = 1,
                GameType = (int)ActivityType.WordSelectRhinoFruitActivity,
            }
        );
        app.OpenWorld(course);

        var review = OpenReview(app, course.Units[0]);

        Assert.Equal(8, review.activitiesCount);
        Assert.True(app.HasLogged(LogKind.Warning, "earns no game"));
        new UnitReviewPlayer(app).PlayThrough(withMisses: false);
        app.ContinuePastPuzzle();
    }

    [Fact]
    public void Leaving_a_review_between_two_games_goes_back_to_the_map_and_records_nothing()
    {
        using var app = AppHost.StartedAsReading(Before);
        app.FrameSeconds = 0.1f;
        var course = app.ReadingCourse<AbcDefinition>();
        app.OpenWorld(course);
        var review = OpenReview(app, course.Units[0]);
        new Reader(app).Finish();
        app.RunUntil(() => review.transitionObject.Active, description: "the curtain to come back");

        app.Tap("Back");
        app.AwaitMap();

        Assert.False(review.IsAlive());
        Assert.False(app.Child.IsContentComplete("ABC_Unit_1_Review"));
        Assert.Empty(app.Errors);
    }

    static ReviewActivity OpenReview(AppHost app, UnitDefinition unit)
    {
        app.ShowLesson(unit, unit.Lessons[^1]);
        app.Tap($"{unit.Identifier}_Review");
        app.RunUntil(() => UnitReviewPlayer.Review is { Current: not null }, description: "the review's first game");
        return UnitReviewPlayer.Review!;
    }

    // Every lesson of the first unit holds five games.
    static string[] Games(int lesson) =>
        [.. Enumerable.Range(1, 5).Select(game => $"ABC_Unit_1_Lesson_{lesson}_Game_{game}")];
}

/// <summary>The review at the end of the spelling course's first unit, whose lessons are labelled with its words.</summary>
public class SpellingReviewTests
{
    static readonly string[] Words = ["bag", "bat", "jam", "man"];

    [Fact]
    public void A_spelling_review_hears_and_spells_each_word_of_its_unit_and_plays_from_its_card_to_its_celebration()
    {
        using var app = AppHost.StartedAsReading(["ONX_Intro_Video"]);
        app.FrameSeconds = 0.1f;

        var review = OpenReview(app);

        // Each word is heard among the pictures of its sound and spelled in the snail's jigsaw, one round each.
        foreach (var word in Words)
            Assert.True(app.HasLogged(LogKind.Information, $"standard games for [{word}] : 2"));
        Assert.Equal(8, review.activitiesCount);
        Assert.All(review.Chain, game => Assert.Equal(1, game.WordCount));
        Assert.Equal(
            Words,
            review
                .Chain.Where(game => game.ActivityType == ActivityType.SlideSnailJigsawActivity)
                .Select(game => Assert.Single(game.Words).Word.Letters)
                .Order()
        );
        var child = new UnitReviewPlayer(app);
        child.PlayThrough(withMisses: true);
        Assert.Equal(review.WordCount, Reader.StarsShown);
        // The celebration cannot be left by the review's back button, which went with the last round.
        app.RunUntil(() => app.CanTap("Skip"), description: "the celebration");
        var overlay = app.Find<CorePlatform.Phonics.ActivityView>();
        Assert.False(overlay.BackButton.Object.Active || overlay.HelpButton.Object.Active);
        app.Tap("Skip");
        app.AwaitMap();
        Assert.True(app.Child.IsContentComplete("VLS_Unit_1_Review"));
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void A_word_missed_in_the_spelling_unit_is_spelled_again_for_every_round_it_earns_and_one_missed_in_the_reading_course_is_not()
    {
        using var app = AppHost.StartedAsReading(["ONX_Intro_Video"]);
        app.FrameSeconds = 0.1f;
        // Both courses count their units from 1 and share a world; only the spelling unit's miss is this review's.
        app.Child.IncorrectWords.AddRange([
            Miss("VLS_Unit_1_Lesson_1_Game_1", "bag", ActivityType.HearAndSpellActivity),
            Miss("ONX_Unit_1_Lesson_2_Game_3", "bat", ActivityType.WordSearchActivity),
        ]);

        var review = OpenReview(app);

        Assert.Equal(9, review.activitiesCount);
        var again = Assert.Single(review.Chain, game => game.WordCount == 2);
        Assert.Equal(ActivityType.SlideSnailJigsawActivity, again.ActivityType);
        Assert.Equal(["bag", "bag"], again.Words.Select(word => word.Word.Letters));
        new UnitReviewPlayer(app).PlayThrough(withMisses: false);
        Assert.Equal(review.WordCount, Reader.StarsShown);
        Assert.Empty(app.Errors);
    }

    // Missed three times, which earns two rounds.
    static IncorrectWord Miss(string game, string word, ActivityType type) =>
        new()
        {
            Identifier = game,
            Word = word,
            Count = 3,
            Unit = 1,
            World = IncorrectWord.LaterWorld,
            GameType = (int)type,
        };

    /// <summary>The review's card in the park, tapped as a child taps it.</summary>
    static ReviewActivity OpenReview(AppHost app)
    {
        var course = app.ReadingCourse<VLSDefinition>();
        app.OpenWorld(course);
        if (app.World!.Map!.View.ScrollBehaviour.CurrentPage != 0)
        {
            app.Tap("Page 1");
            app.Run(2);
        }
        app.Tap(course.Units[0].Lessons[^1].Identifier);
        app.RunUntil(() => UnitReviewPlayer.Review is { Current: not null }, description: "the review's first game");
        return UnitReviewPlayer.Review!;
    }
}
