/*
 * Runs GameCheck twice on one folder for each row, so that the two results differ only by the
 * replaced piece. SampleAssets copies in the reading words, which the samples refer to by path,
 * and writes the sample under test. The second write starts again from the shipped sample and
 * overwrites the first.
 */
using Velmora.Workbench.Check;

namespace Velmora.App.Tests.Workbench;

/// <summary>Each reading game sample passes the check as it ships, and is refused once it breaks its game's limits.</summary>
public sealed class SampleLimitsTests
{
    /// <summary>
    /// The margin is set by the closing quotes, so four spaces remain before each dash, as in the
    /// sample. The text must match it exactly, line by line, to be found.
    /// </summary>
    const string Fillers = """
            - Words/letters/lower/b
            - Words/letters/lower/d
            - Words/letters/lower/e
            - Words/letters/lower/o
            - Words/letters/lower/s
            - Words/letters/lower/u
        """;

    /// <summary>
    /// In the unscramble rows, "m, ap" still spells map but does not follow its letter groups, and
    /// "f, i" leaves out a letter of fin. Six distractors are refused because five fit. Pieces that
    /// end in a line break remove a whole line, which keeps the rest of the YAML in shape. In the
    /// last row, ham replaces rat, so one word fewer lacks "m" and only five are left as decoys for
    /// map.
    /// </summary>
    [Theory]
    [InlineData("word-select-tortoise-fruit", "wordCount: 5", "wordCount: 6", "the bush needs at least 8 words")]
    [InlineData("word-select-tortoise-balloon", "short-i/fin", "short-i/pig", "These words are there twice: pig")]
    [InlineData("word-select-tortoise-balloon", "wordsInRound: 4", "wordsInRound: 6", "wordsInRound")]
    [InlineData("word-select-giraffe-balls", "wordCount: 4", "wordCount: 5", "so wordCount is at most that")]
    [InlineData("word-select-giraffe-balls", "wordsInRound: 4", "wordsInRound: 5", "need at least 9 words")]
    [InlineData("word-select-giraffe-bar", "wordsInRound: 9", "wordsInRound: 11", "The number of bunches on the bar")]
    [InlineData("word-select-meerkat-shopping", "wordsInRound: 3", "wordsInRound: 6", "wordsInRound")]
    [InlineData("word-select-meerkat-shopping", "wordCount: 4", "wordCount: 5", "need at least 8 words")]
    [InlineData(
        "word-select-meerkat-shopping",
        "schemaType: FullWord",
        "schemaType: Letters",
        "schemaType is FullWord"
    )]
    [InlineData("knockout", "wordCount: 4", "wordCount: 5", "There are 5 rounds, each with a word of its own")]
    [InlineData("knockout", "short-i/fin", "short-a/cat", "These words are there twice: cat")]
    [InlineData("knockout", "schemaType: Letters", "schemaType: FullWord", "schemaType is Letters")]
    [InlineData("knockout", "letters/lower/b", "short-a/bag", "The filler \"bag\" is not one letter")]
    [InlineData(
        "knockout",
        Fillers,
        "    - Words/letters/lower/a",
        "No filler letter of incorrectWords is left out of \"cat\""
    )]
    [InlineData("letter-select", "short-a/rat", "short-i/pig", "The words must rhyme")]
    [InlineData("letter-select", "short-a/rat", "short-a/cat", "These words are there twice: cat")]
    [InlineData("letter-select", "wordCount: 4", "wordCount: 5", "There are 5 rounds, each with a word of its own")]
    [InlineData("letter-select", "schemaType: FirstLetter", "schemaType: Letters", "schemaType is FirstLetter")]
    [InlineData("unscramble", "distractors: [a, o]", "distractors: [a., o]", "No tile of van fills one of its parts")]
    [InlineData("unscramble", "wordBreakdown: [m, a, p]", "wordBreakdown: [m, ap]", "letter groups, m-a-p, not m-ap")]
    [InlineData("unscramble", "wordBreakdown: [f, i, n]", "wordBreakdown: [f, i]", "its letters in order, not f-i")]
    [InlineData("unscramble", "distractors: [p, i, g, a]", "distractors: [p, i, g, a, e, o]", "but 5 fit below")]
    [InlineData("unscramble", "    - Words/short-i/wig\n", "", "wig is asked but not listed in words")]
    [InlineData("unscramble", "wordCount: 4", "wordCount: 3", "Round 1 has 4 words, but wordCount is 3")]
    [InlineData("unscramble", "rounds: 2", "rounds: 1", "wordDistractorsPairsSecondRound is never played")]
    [InlineData("unscramble", "  recapMoreAudio: !say Let's make those words again.\n", "", "recapMoreAudio")]
    [InlineData("meerkat-puzzle", "short-a/rat", "short-a/ham", "Only 5 words lack \"m\"")]
    public void A_sample_that_breaks_its_game_s_limits_is_found(
        string sample,
        string sound,
        string broken,
        string expected
    )
    {
        using var assets = new SampleAssets("reading/Words");
        var path = $"reading/samples/{sample}.yaml";
        // Replacing the piece with itself writes the sample unchanged, yet still asserts that the
        // piece is there.
        assets.Write(path, sound, sound);
        Assert.Empty(GameCheck.Run(assets.Path).Problems);

        assets.Write(path, sound, broken);
        // One matching problem is enough, as a single change can break more than one limit.
        Assert.Contains(GameCheck.Run(assets.Path).Problems, problem => problem.Contains(expected));
    }
}
