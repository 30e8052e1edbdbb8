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

        Assert.Equal(splits, findings.Problems.Any(problem => problem.Contains("is cut inside its onset")));
    }
}

public class SoundBySoundTests() : GameTest(options => options with { Variant = VelmoraApp.ReadingVariant })
{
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
                    Combination = [.. cut.Split('-').Select(letters => new PhonicsPair { Letters = letters })],
                },
            ],
        };

        Assert.True(SoundBySound.Check(word, Said, findings));

        if (problem is null)
            Assert.Empty(findings.Problems);
        else
            Assert.Contains(findings.Problems, found => found.Contains(problem));
    }
}
