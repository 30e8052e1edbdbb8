using Velmora.Workbench.Check;

namespace Velmora.App.Tests.Workbench;

public sealed class WordSelectLimitsTests
{
    [Theory]
    [InlineData("tortoise-fruit", "wordCount: 5", "wordCount: 6", "the bush needs at least 8 words")]
    [InlineData("tortoise-balloon", "short-i/fin", "short-i/pig", "These words are there twice: pig")]
    [InlineData("tortoise-balloon", "wordsInRound: 4", "wordsInRound: 6", "wordsInRound")]
    [InlineData("giraffe-balls", "wordCount: 4", "wordCount: 5", "so wordCount is at most that")]
    [InlineData("giraffe-balls", "wordsInRound: 4", "wordsInRound: 5", "need at least 9 words")]
    [InlineData("giraffe-bar", "wordsInRound: 9", "wordsInRound: 11", "The number of bunches on the bar")]
    [InlineData("meerkat-shopping", "wordsInRound: 3", "wordsInRound: 6", "wordsInRound")]
    [InlineData("meerkat-shopping", "wordCount: 4", "wordCount: 5", "need at least 8 words")]
    [InlineData("meerkat-shopping", "schemaType: FullWord", "schemaType: Letters", "schemaType is FullWord")]
    public void A_word_select_sample_that_breaks_its_game_s_limits_is_found(
        string game,
        string sound,
        string broken,
        string expected
    )
    {
        using var assets = new TempFolder();
        assets.CopyShipped("reading/Words");
        var path = $"reading/samples/word-select-{game}.yaml";
        var shipped = File.ReadAllText(Path.Combine(Repository.Assets, path));
        Assert.Contains(sound, shipped);
        assets.Write(path, shipped);
        Assert.Empty(GameCheck.Run(assets.Path).Problems);

        assets.Write(path, shipped.Replace(sound, broken));
        Assert.Contains(GameCheck.Run(assets.Path).Problems, problem => problem.Contains(expected));
    }
}
