using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Activity.WordSearch;
using Velmora.Math.Activity.Rules;

namespace Velmora.Workbench.Check;

/// <summary>
/// The word search: every word hidden in the grid, each with its picture beside it, and enough filler letters for
/// every cell that the words leave empty.
/// </summary>
sealed class WordSearchRules() : GameRules<WordSearchActivityConfig>(ActivityType.WordSearchActivity)
{
    /// <summary>How many grids are built to see that the words always go in.</summary>
    public const int Trials = 200;

    protected override void Check(WordSearchActivityConfig config, Inspection check)
    {
        var (words, hidden) = (config.Words, config.WordCount);
        check.Within(hidden, 1, WordSearchTemplate.PicturePlaces, "wordCount");
        check.That(hidden <= words.Length, $"{hidden} words are to be hidden, but there are {words.Length}.");
        var tooLong = words.Where(word => word.Word.Letters.Length is < 2 or > WordSearchGrid.COLS);
        check.That(
            !tooLong.Any(),
            $"A word of the grid has 2 to {WordSearchGrid.COLS} letters: {string.Join(", ", tooLong.Select(Letters))}."
        );
        check.That(
            words.All(word => word.Icon is not null),
            "Every word to find needs a picture, shown beside the grid."
        );
        WordSelectChecks.Distinct(check, words);
        if (!check.That(!config.IncorrectWords.Contains(null!), "A letter of incorrectWords could not be read."))
            return;

        string[] fillers =
            config.IncorrectWords.Length > 0
                ? [.. config.IncorrectWords.Select(Letters)]
                : WordSearchActivity.DEFAULT_LETTERS;
        check.That(fillers.All(letter => letter.Length == 1), "Each filler of incorrectWords is a single letter.");
        var used = words.SelectMany(word => word.Word.Letters).Select(letter => letter.ToString()).ToHashSet();
        var spelling = fillers.Where(used.Contains).Distinct().ToArray();
        check.That(
            spelling.Length == 0,
            $"The fillers {string.Join(", ", spelling)} are letters of the words, which could then be spelled twice."
        );

        // Each word hidden takes at least one cell of its own, and the first takes all of its letters.
        var fewestCells = words.Length == 0 ? 0 : words.Min(word => word.Word.Letters.Length) + int.Max(0, hidden - 1);
        var empty = WordSearchGrid.GridSize - fewestCells;
        check.That(
            fillers.Length >= empty,
            $"Up to {empty} cells can be left empty, but there are only {fillers.Length} fillers."
        );

        if (tooLong.Any() || hidden > words.Length || hidden < 1)
            return;
        var failed = Enumerable.Range(0, Trials).Count(_ => new WordSearchGrid(words, hidden).NumAttempts == 0);
        check.That(failed == 0, $"The grid could not hide all {hidden} words in {failed} of {Trials} tries.");
    }

    static string Letters(CorePlatform.Phonics.PhonicsWordConfig word) => word.Word.Letters;
}
