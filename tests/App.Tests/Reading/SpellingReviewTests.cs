using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Activity.Review;
using Velmora.CorePlatform.Content;
using Velmora.CorePlatform.Review.Data;
using Velmora.Math.Account;

namespace Velmora.App.Tests.Reading;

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
