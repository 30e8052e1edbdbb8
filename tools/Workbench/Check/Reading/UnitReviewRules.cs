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
            findings.Require(
                game.GetLearningWords() is [_, ..],
                game,
                "The game teaches nothing that the review could look for."
            );
        }
        return games;
    }
}
