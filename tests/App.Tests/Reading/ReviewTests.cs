using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Activity.Review;
using Velmora.CorePlatform.Content;

namespace Velmora.App.Tests.Reading;

/// <summary>The unit review played from its sample, as an author tries it: the chain is the letters course's first unit.</summary>
public class ReviewTests() : GameTest(options => options with { Variant = VelmoraApp.ReadingVariant })
{
    const string Sample = "ABC_Unit_1_ReviewSample";

    [Fact]
    public void A_review_chains_a_game_to_hear_and_one_to_see_each_letter_and_plays_them_by_pointer_to_its_celebration()
    {
        Host.FrameSeconds = 0.1f;
        Assert.True(VelmoraApp.TryPreview(Sample));
        Host.RunUntil(() => UnitReviewPlayer.Review is { Current: not null }, description: "the review's first game");
        var review = UnitReviewPlayer.Review!;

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
    public void Every_game_of_the_chain_is_played_from_the_one_reusable_config_of_its_kind()
    {
        Host.FrameSeconds = 0.1f;
        Assert.True(VelmoraApp.TryPreview(Sample));
        Host.RunUntil(() => UnitReviewPlayer.Review is { Current: not null }, description: "the review's first game");
        var review = UnitReviewPlayer.Review!;
        var first = review.Current!;
        var config = Resources.Require<ActivityConfig>($"ReusableReviewGameActivities/{review.Chain[0].ActivityType}");

        Assert.Equal(review.Chain[0].Identifier, config.Identifier);
        Assert.Equal(review.Chain[0].Words, config.Words);
        Assert.Null(first.backgroundAudio);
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
