/*
 * Loads a slide sample, confirms that it passes GameCheck, applies one change and checks again.
 * Each row's change is a keyword and a value, which the switch turns into an extra word, a round
 * count or a schema. The limits differ from game to game, so the same kind of change is tried on
 * several samples.
 */
using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Phonics;
using Velmora.Math.Activity.Rules;
using Velmora.Workbench.Check;
using static Velmora.App.Tests.Reading.TestWords;

namespace Velmora.App.Tests.Workbench;

/// <summary>Each slide sample passes the content check as it ships, and is refused once it breaks its game's limit.</summary>
public class SlideRulesTests() : GameTest(options => options with { Variant = VelmoraApp.ReadingVariant })
{
    [Theory]
    [InlineData("SlideCrocodileFruit", "word FirstLetter fr-og", "frog is longer than 3 letters.")]
    [InlineData(
        "SlideCrocodileFruit",
        "word FirstLetter sh-e",
        "The rest of she, \"e\", in letters, must be from 2 to 2, not 1."
    )]
    [InlineData("SlideCrocodileFruit", "rounds 6", "6 rounds need at least 6 words, not 5.")]
    [InlineData(
        "SlideCrocodileFruit",
        "schema Split",
        "SlideCrocodileFruitActivity cuts its words by FirstLetter, not Split."
    )]
    [InlineData("SlideRhinoBulldozer", "word FirstLetter d-rums", "drums is longer than 4 letters.")]
    [InlineData(
        "SlideRhinoBulldozer",
        "word FirstLetter s-o",
        "The rest of so, \"o\", in letters, must be from 2 to 3, not 1."
    )]
    [InlineData("SlideBirdNest", "word FirstLetter s-tamp", "stamp is longer than 4 letters.")]
    [InlineData(
        "SlideBirdFruit",
        "word FirstLetter b-ottle",
        "The rest of bottle, \"ottle\", in letters, must be from 1 to 4, not 5."
    )]
    [InlineData("SlideBirdFruit", "word FirstLetter 3-at", "3at starts with \"3\"")]
    [InlineData("SlideGiraffeRing", "schema Split", "")]
    [InlineData("SlideGiraffeRing", "word Letters z-i-p", "These words have no FirstLetter schema: zip.")]
    [InlineData(
        "SlideGiraffeRing",
        "schema Letters",
        "SlideGiraffeRingActivity cuts its words by FirstLetter or Split, not Letters."
    )]
    public void A_slide_game_is_held_to_what_its_scene_can_show(string sample, string change, string problem)
    {
        // The untouched sample must pass first, or a finding after the change would prove nothing
        // about the change.
        var config = Resources.Require<ActivityConfig>($"samples/slide/{sample}");
        Assert.Empty(Problems(config));

        // The limit of 2 splits at the first space only: "word FirstLetter fr-og" gives "word" and
        // "FirstLetter fr-og", which stays whole for Word to read.
        var (what, value) = (change.Split(' ', 2)[0], change.Split(' ', 2)[1]);
        switch (what)
        {
            // The word is appended, so the sample's own words, already found sound, stay in play
            // beside it.
            case "word":
                config.Words = [.. config.Words, Word(value)];
                break;
            case "rounds":
                config.WordCount = int.Parse(value);
                break;
            // Any other keyword lands here as well, and Enum.Parse throws if the value names no
            // SchemaType.
            default:
                config.SchemaType = Enum.Parse<SchemaType>(value);
                break;
        }

        // An empty problem needs its own branch: each string contains "", so Assert.Contains would
        // pass on any finding and fail when there is none.
        if (problem == "")
            Assert.Empty(Problems(config));
        else
            Assert.Contains(Problems(config), found => found.Contains(problem));
    }

    static IReadOnlyList<string> Problems(ActivityConfig config)
    {
        // A new Findings for each call keeps the results from before the change out of those after
        // it.
        var findings = new Findings();
        GameCheck.Check(config, findings);
        return findings.Problems;
    }
}
