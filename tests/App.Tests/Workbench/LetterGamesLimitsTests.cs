/*
 * Breaks one limit at a time in the shipped samples of two letter games, knockout and
 * letter-select. Each row copies the reading words and the sample into a temporary folder, sees
 * the check pass, then writes the sample again with one piece replaced and expects the named
 * problem.
 */
using Velmora.Workbench.Check;

namespace Velmora.App.Tests.Workbench;

public sealed class LetterGamesLimitsTests
{
    /// <summary>
    /// The closing quotes set the margin, so each line keeps four leading spaces and the block
    /// matches the sample's YAML list. Replacing all six letters with "a" leaves no filler that is
    /// missing from "cat".
    /// </summary>
    const string Fillers = """
            - Words/letters/lower/b
            - Words/letters/lower/d
            - Words/letters/lower/e
            - Words/letters/lower/o
            - Words/letters/lower/s
            - Words/letters/lower/u
        """;

    [Theory]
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
    public void A_letter_game_sample_that_breaks_its_limits_is_found(
        string game,
        string sound,
        string broken,
        string expected
    )
    {
        using var assets = new TempFolder();
        assets.CopyShipped("reading/Words");
        var path = $"reading/samples/{game}.yaml";
        var shipped = File.ReadAllText(Path.Combine(Repository.Assets, path));
        // Without this, a piece no longer in the sample would make the replacement below do
        // nothing.
        Assert.Contains(sound, shipped);
        assets.Write(path, shipped);
        // As the unchanged sample has no problems, the finding below can come only from the
        // replaced piece.
        Assert.Empty(GameCheck.Run(assets.Path).Problems);

        assets.Write(path, shipped.Replace(sound, broken));
        Assert.Contains(GameCheck.Run(assets.Path).Problems, problem => problem.Contains(expected));
    }
}
