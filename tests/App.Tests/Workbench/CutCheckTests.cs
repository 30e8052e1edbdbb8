/*
 * Tests the checks on how reading words are cut into pieces, at three levels. CutCheckTests passes
 * a word and its first piece straight to the onset check. SoundBySoundTests compares the sounds
 * that a cut plays with a small table of pronunciations. CutCheckContentTests spoils a shipped
 * word file and runs the whole check over the folder.
 */
using Velmora.CorePlatform.Phonics;
using Velmora.Math.Activity.Rules;
using Velmora.Workbench.Check;

namespace Velmora.App.Tests.Workbench;

public class CutCheckTests
{
    // Each row: the word, the first piece of its onset-and-rime cut, and whether the cut splits a cluster.
    [Theory]
    [InlineData("crab", "c", true)]
    [InlineData("crab", "cr", false)]
    [InlineData("snake", "s", true)]
    [InlineData("ship", "s", true)]
    [InlineData("ship", "sh", false)]
    [InlineData("queen", "q", true)]
    [InlineData("queen", "qu", false)]
    [InlineData("yak", "y", false)]
    [InlineData("egg", "e", false)]
    public void An_onset_is_the_whole_cluster_before_the_first_vowel(string letters, string first, bool splits)
    {
        var findings = new Findings();
        var word = new PhonicsWordConfig { Word = new() { Letters = letters } };

        CutCheck.CheckOnset(word, new SourceLocation("word.yaml", 1), first, findings);

        // Queen cut after "q" is split, as "qu" is one onset; yak cut after "y" is not, as "y" is
        // its whole onset; egg starts with a vowel and has no onset to split.
        Assert.Equal(splits, findings.Problems.Any(problem => problem.Contains("is cut inside its onset")));
    }
}

public class SoundBySoundTests() : GameTest(options => options with { Variant = VelmoraApp.ReadingVariant })
{
    // The digits on the vowels do not show in findings: "eh1" is reported as "eh". The row for cat
    // relies on cat having no entry here, so do not add one.
    static readonly Dictionary<string, string[]> Said = new()
    {
        ["lemon"] = ["l", "eh1", "m", "ax0", "n"],
        ["ink"] = ["ih1", "ng", "k"],
        ["apple"] = ["ae1", "p", "ax0", "l"],
        ["dog"] = ["d", "ao1", "g"],
    };

    // Each row: the word's sound-by-sound cut, and the problem found, or none.
    [Theory]
    [InlineData("l-e-m-o-n", "plays /l eh m aa n/, but lemon is said /l eh m ax n/")]
    [InlineData("i-n-k", "plays /ih n k/, but ink is said /ih ng k/")]
    [InlineData("a-pp-le", null)]
    [InlineData("d-o-g", null)]
    [InlineData("c-a-t", "How cat is said is not in")]
    public void A_sound_by_sound_cut_plays_the_sounds_that_the_word_is_said_with(string cut, string? problem)
    {
        var findings = new Findings();
        var word = new PhonicsWordConfig
        {
            Word = new() { Letters = cut.Replace("-", "") },
            Schemas =
            [
                new PhonicsWordSchema(new LettersSchemaRules())
                {
                    // The hyphens mark the cut: "a-pp-le" gives the pieces a, pp and le, while the
                    // word's own letters are "apple".
                    Combination = [.. cut.Split('-').Select(letters => new PhonicsPair { Letters = letters })],
                },
            ],
        };

        // Check returns true in each of these rows, including those with a problem, so its result
        // does not tell whether the cut is right. Only the findings do.
        Assert.True(SoundBySound.Check(word, Said, findings));

        if (problem is null)
            Assert.Empty(findings.Problems);
        else
            Assert.Contains(findings.Problems, found => found.Contains(problem));
    }
}

public sealed class CutCheckContentTests : ShippedReadingContent
{
    // Each row: a shipped word file, a line of it, the line made wrong, and the finding. ink's pronunciation is listed
    // here, as the table holds only the words that have a sound-by-sound cut.
    [Theory]
    [InlineData(
        "reading/Words/blends/crab.yaml",
        "  - Split cr-ab",
        "  - Split c-rab",
        "crab is cut inside its onset \"cr\""
    )]
    [InlineData(
        "reading/Words/abc/i/ink.yaml",
        "  - FirstLetter i-nk",
        "  - FirstLetter i-nk\n  - Letters i-n-k",
        "plays /ih n k/, but ink is said /ih ng k/"
    )]
    public void A_word_file_cut_against_its_onset_or_its_sounds_fails_the_check(
        string file,
        string line,
        string wrong,
        string expected
    )
    {
        File.AppendAllText(assets["reading/Words/Pronunciations.txt"], "ink\tih1 ng k\n");
        // The clean run comes after the entry for ink is added, which shows that neither the
        // shipped files nor that entry causes the problem found later.
        Assert.Empty(CutCheck.Run(assets.Path).Problems);
        var text = File.ReadAllText(assets[file]);
        // Replace would leave the text as it is if the line were missing, so a changed word file
        // is caught here.
        Assert.Contains(line, text);
        assets.Write(file, text.Replace(line, wrong));

        Assert.Contains(CutCheck.Run(assets.Path).Problems, problem => problem.Contains(expected));
    }
}
