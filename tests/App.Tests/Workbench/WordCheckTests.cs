/*
 * Breaks one shipped word file in one place at a time and checks that WordCheck reports the file,
 * the line and the reason. The real cat.yaml is read once per test as text, edited in memory and
 * written to a temporary folder, which is all that WordCheck.Run sees. Findings are compared from
 * their start, so a wrong line number fails a row too.
 */
using Velmora.Workbench.Check;

namespace Velmora.App.Tests.Workbench;

public sealed class WordCheckTests : IDisposable
{
    const string Cat = "reading/Words/short-a/cat.yaml";

    readonly TempFolder assets = new();
    readonly string word = File.ReadAllText(Path.Combine(Repository.Assets, Cat));

    public void Dispose() => assets.Dispose();

    [Theory]
    [InlineData("(c)-at", "(c)-at")]
    [InlineData("BridgeBuilder (c)-at", "BridgeBuilder c-(at)")]
    public void A_shipped_word_passes_with_its_bridge_on_either_side(string part, string written)
    {
        var result = Check(word.Replace(part, written));

        Assert.Empty(result.Problems);
        // The count proves that the word was read; a run that found no files could also report no
        // problems.
        Assert.Equal(1, result.Words);
    }

    [Theory]
    [InlineData("Split c-at", "Split c-ap", "9: The groups of Split c-ap do not spell cat.")]
    [InlineData("BridgeBuilder (c)-at", "BridgeBuilder c-at", "10: The groups of BridgeBuilder c-at do not spell cat.")]
    [InlineData("Tumbler c-a-t", "Tumbler ca-t", "8: Tumbler ca-t does not cut cat")]
    [InlineData(
        "FirstLetter c-at",
        "FirstLetter ca-t",
        "6: \"ca\" of FirstLetter ca-t has no sound words/phonetic/ca."
    )]
    [InlineData("Letters c-a-t", "Letters c-at", "7: \"at\" of Letters c-at has no sound words/letters/at.")]
    [InlineData("!say cat", "!say caat", "1: \"caat\" has no voice clip.")]
    [InlineData("words/cat", "words/cta", "4: There is no Picture named \"words/cta\".")]
    [InlineData("icon: words/cat\n", "", "1: cat has no picture.")]
    [InlineData("(c)-at\n", "(c)-at\n  - FullWord\n", "11: cat needs no FullWord schema")]
    [InlineData("Split c-at", "Spilt c-at", "9: \"Spilt\" is not a kind of schema.")]
    public void A_broken_word_is_named_with_its_line(string sound, string broken, string expected) =>
        Assert.Contains(
            Check(word.Replace(sound, broken)).Problems,
            problem => problem.StartsWith($"{Cat}:{expected}")
        );

    [Fact]
    public void Two_words_may_not_share_an_identifier()
    {
        // The second file has the same text and so the same identifier. It must be in place before
        // Check, which adds cat.yaml and runs at once.
        assets.Write("reading/Words/short-a/cat-again.yaml", word);

        Assert.Contains(Check(word).Problems, problem => problem.Contains("The identifier cat is already used by"));
    }

    WordCheck Check(string yaml)
    {
        assets.Write(Cat, yaml);
        return WordCheck.Run(assets.Path);
    }
}
