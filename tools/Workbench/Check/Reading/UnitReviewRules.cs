using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Activity.MultiSelect;
using Velmora.CorePlatform.Activity.Review;
using Velmora.CorePlatform.Activity.SoundSorting;
using Velmora.CorePlatform.Content;
using Velmora.CorePlatform.Phonics;
using Velmora.CorePlatform.Review;
using Velmora.Math.Activity.Rules;

namespace Velmora.Workbench.Check;

/// <summary>
/// A unit review names its unit in its name, and plays each of its games in the review's own template, from the one
/// reusable config of that game's kind, so each kind needs both. Each game's own limits are checked as every game's.
/// </summary>
static class UnitReviewRules
{
    /// <summary>Checks the review of the unit that holds it, and gives back its games.</summary>
    public static ActivityConfig[] Check(ReviewConfig review, UnitDefinition unit, Findings findings)
    {
        if (
            findings.Require(
                ReviewActivity.UnitNumberOf(review.Identifier) is not null,
                review,
                $"{review.Identifier} must count its unit in its third part, as ABC_Unit_1_Review does."
            )
        )
            findings.Require(
                review.Identifier.StartsWith(unit.Identifier + "_", StringComparison.Ordinal),
                review,
                $"{review.Identifier} names another unit than {unit.Identifier}, which holds it, so it would review that one."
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
        var taught = ReviewActivity.LettersOf(unit);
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
                CheckAsDealt(game, games, ReviewActivity.ReviewsWords(review.Identifier), taught, findings);
        }
        CheckEveryLetterIsReviewed(review, unit, games, findings);
        foreach (var problem in SharedPictures.In(games.SelectMany(GameWords.Of)))
            findings.Add(review, $"The review's games: {problem}");
        return games;
    }

    /// <summary>
    /// The review deals each letter that the unit teaches one game that is heard and one that is seen, each the first
    /// of a shuffle that teaches the letter, and cuts it to that letter. However the shuffle falls, one of the two must
    /// then put the letter before the child.
    /// </summary>
    static void CheckEveryLetterIsReviewed(
        ReviewConfig review,
        UnitDefinition unit,
        ActivityConfig[] games,
        Findings findings
    )
    {
        var reviewsWords = ReviewActivity.ReviewsWords(review.Identifier);
        foreach (var letter in ReviewActivity.LettersOf(unit))
        {
            var teachers = games
                .Where(game => ReviewActivity.ReviewedBy(game, reviewsWords).Contains(letter))
                .ToArray();
            var kinds = teachers.GroupBy(game => game.GetIsAudio()).ToArray();
            if (kinds.Any(kind => kind.All(game => ReviewsAsDealt(game, letter))))
                continue;
            var missed = teachers
                .Where(game => !ReviewsAsDealt(game, letter))
                .Select(game => SourceLocation.Of(game)?.ToString() ?? game.Name);
            findings.Add(
                review,
                teachers.Length == 0
                    ? $"No game of the review teaches {letter}, which {unit.Identifier} teaches, so the review leaves it out."
                    : $"The review may deal {letter} to {string.Join(", ", missed)}, which as it is cut can play without {letter}."
            );
        }
    }

    /// <summary>
    /// Whether the game, as the review cuts it for the letter, is about that letter in every round: it teaches the letter
    /// itself, or every round shows it. How many rounds it is dealt does not change which words it deals.
    /// </summary>
    static bool ReviewsAsDealt(ActivityConfig game, string letter)
    {
        var dealt = (ActivityConfig)Activator.CreateInstance(game.GetType())!;
        dealt.UpdateValues(ReviewActivity.Deal(game, letter, 1));
        if (dealt.GetLearningWords()?.Contains(letter) == true)
            return true;
        // A round of multi select shows two of its words, so a game of two shows both in every round.
        if (
            dealt is MultiSelectActivityConfig select
            && select.Words.Length <= MultiSelectActivity.RightPicturesInRound
        )
            return select.Words.Any(word => word.Word.Letters == letter);
        PhonicsWordConfig[] dealable = dealt is SoundSortingActivityConfig sorting
            ? [.. sorting.OptionOneWords, .. sorting.OptionTwoWords]
            : dealt.Words;
        return dealable.Length > 0 && dealable.All(word => word.Word.Letters == letter);
    }

    /// <summary>
    /// The review cuts a game to each letter of the unit that it teaches before it plays it, of two rounds when no game of the other
    /// kind, heard or seen, teaches that letter too, and of one otherwise: so the game must keep to its limits as it is
    /// cut, and not only as it is written.
    /// </summary>
    static void CheckAsDealt(
        ActivityConfig game,
        ActivityConfig[] games,
        bool reviewsWords,
        string[] taught,
        Findings findings
    )
    {
        if (GameRules.For(game.ActivityType) is not { } rules || !rules.ConfigType.IsInstanceOfType(game))
            return;
        foreach (var letter in ReviewActivity.ReviewedBy(game, reviewsWords).Distinct().Intersect(taught))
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
