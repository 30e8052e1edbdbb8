/*
 * Tests the lookup of translated texts in YAML tables, and labels that follow the current culture.
 * The constructor writes the tables to a temporary folder and then starts a host whose AssetRoot
 * is that folder, so the files exist before anything can be loaded. Tests initialise the Localiser
 * with a table folder and a culture, then read values directly or through a label.
 */
namespace Velmora.Foundation.Tests;

public sealed class LocaliserTests : IDisposable
{
    readonly TempFolder assets = new();
    readonly HeadlessHost host;

    public LocaliserTests()
    {
        // Both tables serve en-US and contain key 1. The first one wins, so English gives "Hello
        // {0}". Key 2 has no French text.
        assets.Write("texts/A.yaml", "{ locales: [en-US], keys: [1, 2], values: ['Hello {0}', 'Bad {1}'] }");
        assets.Write("texts/B.yaml", "{ locales: [en-US, fr-FR], keys: [1], values: ['Salut {0}'] }");
        // The repeated key makes initialising from this folder throw.
        assets.Write("twice/A.yaml", "{ locales: [en-US], keys: [1, 1], values: [a, b] }");
        host = new HeadlessHost(options => options with { AssetRoot = assets.Path });
    }

    [Theory]
    [InlineData("en-US", "Hello {0}")]
    [InlineData("fr-FR", "Salut {0}")]
    [InlineData("de-DE", "Hello {0}")]
    [InlineData("not a culture", "Hello {0}")]
    public void The_first_table_of_the_culture_serves_or_else_the_default(string culture, string expected)
    {
        // German has no table and the last name is no culture at all. Both fall back to the
        // default English texts, and the invalid name is also logged.
        Assert.True(Localiser.Initialise("Texts/", culture));
        Assert.Equal(expected, new LocalisedValue(1).StringValue);
        Assert.Equal("No translation found! 9", new LocalisedValue(9).StringValue);
        if (culture.Contains(' '))
            host.ExpectError("Invalid culture name: not a culture");
    }

    [Fact]
    public void Labels_follow_the_culture_and_show_what_is_wrong()
    {
        Localiser.Initialise("Texts/", "en-US");
        var (greeting, faulty) = (LabelFor(1), LabelFor(2));
        // "Bad {1}" asks for a second parameter and the label has one, so formatting fails: the
        // error is logged and the raw text stays visible.
        Assert.Equal(("Hello Ada", "Bad {1}"), (greeting.Text, faulty.Text));
        host.ExpectError("FormatException thrown by Label");

        Assert.False(Localiser.SwitchCulture("de-DE"));
        Assert.True(Localiser.SwitchCulture("fr-FR"));
        // Key 2 is missing in French, so the label shows the key itself in red. The markup does
        // not count as characters, hence 1.
        Assert.Equal(("Salut Ada", "<color=red>2</color>", 1), (greeting.Text, faulty.Text, faulty.CharacterCount));
    }

    [Fact]
    public void Misuse_is_refused()
    {
        // No test has initialised the Localiser at this point, and a lookup before that throws.
        Assert.Throws<InvalidOperationException>(() => Localiser.GetLocalisedString(1, out _));
        Assert.Throws<ArgumentException>(() => Localiser.Initialise("Nowhere/", "en-US"));
        Assert.Contains("same key", Assert.ThrowsAny<Exception>(() => Localiser.Initialise("Twice/", "en-US")).Message);
        Assert.False(Localiser.OverrideDefaultCulture("en-us"));
        Assert.True(Localiser.OverrideDefaultCulture("fr-FR"));
    }

    public void Dispose()
    {
        assets.Dispose();
        host.Dispose();
    }

    static Label LabelFor(int key) =>
        new SceneObject("Label")
            .With(new Label(), new LocalisedText { localisedValue = new(key), formatParameters = ["Ada"] })
            .Get<Label>();
}
