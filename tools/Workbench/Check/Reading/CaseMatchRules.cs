/*
 * Checks the configs of two word-select games by working out, round by round, which answer and
 * wrong choices each word would leave. GameRules creates the two sealed subclasses by reflection,
 * and Examine casts the config and calls Check here. Check asks the subclass through MatchesCases
 * whether the words are to be matched by case, and this decides how the answer and the pool of
 * wrong words are built. Problems go to the Inspection, and a question whose twin is missing is
 * left before the steps that rely on it.
 */
using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Activity.WordSelect;
using Velmora.CorePlatform.Phonics;
using Velmora.Math.Activity.Rules;

namespace Velmora.Workbench.Check;

/// <summary>
/// The ant's branches and the bee's maze: as many rounds as choices, a capital matched by its small twin when the
/// words call for it, and a third choice that is never x, g, s or y.
/// </summary>
abstract class CaseMatchRules(ActivityType kind, int places) : GameRules<WordSelectFailableActivityConfig>(kind)
{
    /// <summary>Whether the game matches each word with its twin of the other case.</summary>
    protected abstract bool MatchesCases(IReadOnlyList<PhonicsWordConfig> words);

    protected override void Check(WordSelectFailableActivityConfig config, Inspection check)
    {
        var size = config.WordsInRound;
        check.That(config.SchemaType == SchemaType.FullWord, "The game shows whole words: schemaType is FullWord.");
        check.Within(size, 3, places, "wordsInRound");
        check.That(
            config.WordCount == size,
            $"The game plays wordsInRound ({size}) rounds, and wordCount ({config.WordCount}) counts its stars: "
                + "they must be the same."
        );
        WordSelectChecks.Spoken(check, config.IncorrectWords);
        // The grouping below reads the letters of each entry, so a null would throw.
        if (config.IncorrectWords.Contains(null!))
            return;

        // Except drops the words that are also right answers, and repeats as well.
        var wrong = config.IncorrectWords.Except(config.Words).ToArray();
        // The order matters: right words come first, so Twin, which takes the last match, prefers
        // one from the wrong words.
        List<PhonicsWordConfig> all = [.. config.Words, .. wrong];
        var byLetter = all.GroupBy(FirstLetter).ToDictionary(group => group.Key, group => group.ToArray());
        var matches = MatchesCases(all);
        foreach (var question in config.Words.DistinctBy(word => word.Word.Letters))
        {
            // Without case matching a question is its own answer and needs no twin.
            var twinned =
                !matches || byLetter[FirstLetter(question)].Any(word => IsCapital(word) != IsCapital(question));
            if (
                !check.That(
                    twinned,
                    $"{question.Word.Letters} is matched by its twin of the other case, which is missing."
                )
            )
                continue;
            // Twin throws when nothing matches, so this must stay after the check above.
            var answer = matches ? Twin(byLetter[FirstLetter(question)], !IsCapital(question)) : question;
            var letters = wrong.Select(FirstLetter).Distinct().ToArray();
            // The choices of a round share the answer's case: if "A" is answered by "a", a wrong
            // "B" needs a small b word too.
            var lacking = letters.Where(letter => !byLetter[letter].Any(word => IsCapital(word) == IsCapital(answer)));
            if (
                matches
                && !check.That(
                    !lacking.Any(),
                    $"The rounds that ask for {question.Word.Letters} show {Case(answer)} letters, and these have "
                        + $"none: {string.Join(", ", lacking)}."
                )
            )
                continue;
            // One word per letter when cases are matched. With words A, B, C and wrong words a, b,
            // c, the question A has the answer a, and the pool a, b, c shrinks to b, c: just
            // enough for a round of three.
            PhonicsWordConfig[] pool = matches
                ? [.. letters.Select(letter => Twin(byLetter[letter], IsCapital(answer)))]
                : wrong;
            pool = [.. pool.Where(word => word.Word.Letters != answer.Word.Letters)];
            check.That(
                pool.Length >= size - 1,
                $"A round that asks for {question.Word.Letters} needs {size - 1} wrong words beside "
                    + $"{answer.Word.Letters}, and has {pool.Length}."
            );
            // The answer counts too, so a single unrestricted word among the choices is enough.
            check.That(
                pool.Append(answer).Any(word => !AbcUtils.IsRestrictedLetter(word.Word.Letters)),
                $"Every choice of a round that asks for {question.Word.Letters} is x, g, s or y, which the third "
                    + "choice may not be."
            );
        }
    }

    static string Case(PhonicsWordConfig word) => IsCapital(word) ? "capital" : "small";

    /// <summary>
    /// Lower case puts "A" and "a" under one key. The letters must not be empty.
    /// </summary>
    static string FirstLetter(PhonicsWordConfig word) => word.Word.Letters[..1].ToLowerInvariant();

    protected static bool IsCapital(PhonicsWordConfig word) => char.IsUpper(word.Word.Letters[0]);

    static PhonicsWordConfig Twin(PhonicsWordConfig[] sameLetter, bool capital) =>
        sameLetter.Last(word => IsCapital(word) == capital);
}

sealed class AntBranchRules()
    : CaseMatchRules(ActivityType.WordSelectAntBranchActivity, WordSelectAntBranchTemplate.BranchPlaces)
{
    /// <summary>
    /// One capital is enough, so a list of capitals alone still needs its small twins.
    /// </summary>
    protected override bool MatchesCases(IReadOnlyList<PhonicsWordConfig> words) => words.Any(IsCapital);
}

sealed class BeeMazeRules()
    : CaseMatchRules(ActivityType.WordSelectBeeMazeActivity, WordSelectBeeMazeTemplate.MazePlaces)
{
    /// <summary>
    /// Needs both cases: with capitals alone, each word is its own answer.
    /// </summary>
    protected override bool MatchesCases(IReadOnlyList<PhonicsWordConfig> words) =>
        words.Any(IsCapital) && !words.All(IsCapital);
}
