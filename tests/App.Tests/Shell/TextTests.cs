/*
 * Guards the localisation keys and the code that turns them into texts. The keys are gathered by
 * reflection from the enums nested in Keys, so a new key is checked without touching the tests.
 * One class looks at keys, single lookups and text fields with one set of tables; the other loads
 * the tables of both app variants in turn and asks that each key has a text in at least one.
 */
using Velmora.Look;

namespace Velmora.App.Tests;

public sealed class TextTests : GameTest
{
    static readonly (string Name, int Number)[] AllKeys =
    [
        .. from view in typeof(Keys).GetNestedTypes()
        from name in Enum.GetNames(view)
        select ($"{view.Name}.{name}", (int)Enum.Parse(view, name)),
    ];

    /// <summary>
    /// Keys are looked up by number alone, so two with the same number would share a text. On
    /// failure the assertion lists the names that clash.
    /// </summary>
    [Fact]
    public void No_number_is_used_twice() =>
        Assert.Empty(
            AllKeys.GroupBy(key => key.Number, key => key.Name).Where(same => same.Count() > 1).SelectMany(same => same)
        );

    [Fact]
    public void A_bad_key_is_logged_and_gives_the_empty_text()
    {
        LoadTexts();
        Assert.Equal("Loading", LocalisationDefines.Get(Keys.BootstrapView.Loading));
        // The first key would fit an int but is passed as a long, which is refused; the second is
        // an enum value without a text. Both give the empty text and log an error of their own.
        Assert.Equal(("", ""), (LocalisationDefines.Get(998528350L), LocalisationDefines.Get(DayOfWeek.Friday)));
        Host.ExpectError("Localisation key could not be cast to int: 998528350");
        Host.ExpectError("Localisation value not found: Friday");
    }

    [Fact]
    public void A_localised_field_fills_its_placeholder_and_returns_to_its_first_text()
    {
        LoadTexts();
        var input = new SceneObject().Add(
            new TextInputField
            {
                label = new SceneObject().Add<Label>(),
                placeholder = Kit.Text(""),
                Text = "Ada",
            }
        );
        var name = input.Object.Add(new LocalisedTextField { localisedText = Keys.BootstrapView.Loading });

        // Reset goes back to "Ada", the text the input held when the localised field was added,
        // not to an empty one.
        name.Text = "Grace";
        name.Reset();

        Assert.Equal(("Ada", "Loading"), (input.Text, input.placeholder!.Get<Label>().Text));
    }

    /// <summary>
    /// Line breaks, "&amp;" and "=" are escaped, so the value cannot begin a new field. A "%" is
    /// escaped as well: "%20" in the input becomes "%2520" and reads as typed once decoded.
    /// </summary>
    [Fact]
    public void A_value_cannot_add_a_field_to_a_mail_link() =>
        Assert.Equal("a%20b%0D%0A%26bcc%3Dx%2520", ApplicationURLDefines.SanitiseURLString("a b\n&bcc=x%20"));

    static void LoadTexts() =>
        Localiser.Initialise(LocalisationDefines.TABLE_PATH, LocalisationDefines.DEFAULT_CULTURE);
}

/// <summary>The reading app's tables replace those of the same name, so a key of its screens alone has its text there.</summary>
public sealed class EveryTextTests
{
    [Fact]
    public void Every_key_has_a_text_in_one_app_or_both()
    {
        (string Name, int Number)[] keys =
        [
            .. from view in typeof(Keys).GetNestedTypes()
            from name in Enum.GetNames(view)
            select ($"{view.Name}.{name}", (int)Enum.Parse(view, name)),
        ];
        // Collects numbers over both variants, so a key missing from one passes if the other has
        // it.
        HashSet<int> found = [];
        foreach (var variant in (string[])["maths", VelmoraApp.ReadingVariant])
        {
            using var host = new GameHost(options => options with { Variant = variant });
            Localiser.Initialise(LocalisationDefines.TABLE_PATH, LocalisationDefines.DEFAULT_CULTURE);
            // The lookups run while UnionWith reads the query, so this has to happen before the
            // host of this variant is disposed.
            found.UnionWith(keys.Where(key => LocalisationDefines.Get(key.Number, out _)).Select(key => key.Number));
        }
        Assert.All(keys, key => Assert.True(found.Contains(key.Number), $"{key.Name} has no text."));
    }
}
