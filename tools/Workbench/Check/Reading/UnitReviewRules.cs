using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Activity.Review;
using Velmora.CorePlatform.Review;
using Velmora.Math.Activity.Rules;

namespace Velmora.Workbench.Check;

/// <summary>
/// A unit review names its unit in its name, and plays each of its games in the review's own template, from the one
/// reusable config of that game's kind, so each kind needs both. Each game's own limits are checked as every game's.
/// </summary>
static class UnitReviewRules
{
    /// <summary>Checks the review, and gives back its games.</summary>
    public static ActivityConfig[] Check(ReviewConfig review, Findings findings)
    {
        findings.Require(
            ReviewActivity.UnitNumberOf(review.Identifier) is not null,
            review,
            $"{review.Identifier} must count its unit in its third part, as ABC_Unit_1_Review does."
        );
        ActivityConfig[] games =
        [
            .. review.SoundSortingConfigs,
            .. review.MultiSelectConfigs,
            .. review.MissingLetterConfigs,
            .. review.LetterMatchingConfigs,
        ];
        if (!findings.Require(games.Length > 0 && !games.Contains(null!), review, "A review needs games to chain."))
            return [];
        foreach (var game in games)
        {
            findings.Require(
                ReviewTemplate.Games.Contains(game.ActivityType),
                game,
                $"The review cannot play a {game.ActivityType} in its chain."
            );
            findings.Require(
                Resources.Load<ActivityConfig>(ReviewResourceDefines.REUSABLE_ACTIVITIES + game.ActivityType)
                    is not null,
                game,
                $"There is no reusable review config for {game.ActivityType}."
            );
            findings.Require(game.WordCount > 0, game, "wordCount must be at least 1.");
            if (
                findings.Require(
                    game.GetLearningWords() is [_, ..],
                    game,
                    "The game teaches nothing that the review could look for."
                )
            )
                CheckAsDealt(game, games, ReviewActivity.ReviewsWords(review.Identifier), findings);
        }
        return games;
    }

    /// <summary>
    /// The review cuts a game to each letter that it teaches before it plays it, of two rounds when no game of the other
    /// kind, heard or seen, teaches that letter too, and of one otherwise: so the game must keep to its limits as it is
    /// cut, and not only as it is written.
    /// </summary>
    static void CheckAsDealt(ActivityConfig game, ActivityConfig[] games, bool reviewsWords, Findings findings)
    {
        if (GameRules.For(game.ActivityType) is not { } rules || !rules.ConfigType.IsInstanceOfType(game))
            return;
        foreach (var letter in ReviewActivity.ReviewedBy(game, reviewsWords).Distinct())
        {
            var paired = games.Any(other =>
                other.GetIsAudio() != game.GetIsAudio()
                && ReviewActivity.ReviewedBy(other, reviewsWords).Contains(letter)
            );
            var dealt = (ActivityConfig)Activator.CreateInstance(game.GetType())!;
            dealt.UpdateValues(ReviewActivity.Deal(game, letter, paired ? 1 : 2));
            var found = new Findings();
            var place = SourceLocation.Of(game);
            rules.Examine(dealt, new Inspection(found, place ?? (object)game, int.MaxValue, checksWording: false));
            foreach (var problem in found.Problems)
                findings.Add(game, $"As the review deals it for {letter}: {problem[($"{place}: ".Length)..]}");
        }
    }
}
