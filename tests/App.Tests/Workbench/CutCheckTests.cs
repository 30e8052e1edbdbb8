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
