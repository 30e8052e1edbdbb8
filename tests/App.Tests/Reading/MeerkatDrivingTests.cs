/*
 * Checks what the driving game prepares from its words and which first letters a round offers.
 * Started instantiates and initializes the activity without starting a round, so the variables
 * read here, the loop's audio arrays included, are those written at the start. The round's choice
 * is tested apart, through the static Offered, which needs only prefixes and a round number.
 */
using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Activity.DragAndDrop;
using Velmora.CorePlatform.Activity.Slide;
using Velmora.CorePlatform.Phonics;
using static Velmora.App.Tests.Reading.TestWords;
using static Velmora.CorePlatform.Activity.Slide.SlideDefines;
using static Velmora.CorePlatform.Activity.StateMachineDefines.Property;

namespace Velmora.App.Tests.Reading;

public class MeerkatDrivingTests() : GameTest(options => options with { Variant = VelmoraApp.ReadingVariant })
{
    [Fact]
    public void The_start_writes_the_one_ending_and_every_words_first_letters_with_their_sounds_in_one_order()
    {
        PhonicsWordConfig[] words = [Word("FirstLetter c-at"), Word("FirstLetter h-at"), Word("FirstLetter ch-at")];
        var activity = Started(SchemaType.FirstLetter, words);

        var prefixes = activity.Game.Variable<string[]>(PREFIXES).Value;
        Assert.Equal("at", activity.Game.Variable<string>(SUFFIX_TEXT).Value);
        Assert.Equal(["c", "ch", "h"], prefixes.Order());
        // Looks up a word by its prefix so that the expected clips follow the order the activity
        // chose, not the order above. ToDictionary throws on a duplicate key, so the sample words
        // need distinct first letters.
        var byPrefix = words.ToDictionary(word => word.GetSchema<FirstLetterSchemaRules>().GetFirstLetter().Letters);
        Assert.Equal(
            prefixes.Select(prefix => byPrefix[prefix].Word.AudioClip),
            activity.Loop.Variable<AudioClip?[]>(WORDS_AUDIO_ARRAY).Value
        );
        Assert.Equal(
            prefixes.Select(prefix => byPrefix[prefix].GetSchema<FirstLetterSchemaRules>().GetFirstLetter().AudioClip),
            activity.Loop.Variable<AudioClip?[]>(LETTERS_AUDIO_ARRAY).Value
        );
    }

    [Fact]
    public void Another_schema_is_logged_and_writes_nothing()
    {
        var activity = Started(SchemaType.Letters, Word("FirstLetter c-at"));

        Host.ExpectError("Activity schema type is set to Letters - this activity does not support that type");
        // Null and empty both count as nothing written.
        Assert.Empty(activity.Game.Variable<string[]>(PREFIXES).Value ?? []);
        Assert.Equal("", activity.Game.Variable<string>(SUFFIX_TEXT).Value ?? "");
    }

    // The round wraps over the prefixes: with c h b, round 4 gives 4 % 3 = 1, which is h, the same
    // as round 1.
    [Theory]
    [InlineData("c h b", 1, "h")]
    [InlineData("c h b", 4, "h")]
    [InlineData("c h", 0, "c")]
    public void A_round_offers_its_words_first_letters_beside_others_of_the_words_going_round_them_in_turn(
        string prefixes,
        int round,
        string right
    )
    {
        var offered = SlideMeerkatDrivingGraph.Offered(prefixes.Split(' '), round);

        Assert.Single(offered, right);
        // Sorted, so the order of the offer is free, but no prefix may be missing or repeated.
        Assert.Equal(prefixes.Split(' ').Order(), offered.Order());
    }

    AbstractActivity Started(SchemaType schema, params PhonicsWordConfig[] words)
    {
        var activity = Templates.Get(nameof(ActivityType.SlideMeerkatDrivingActivity)).Instantiate<AbstractActivity>();
        activity.Initialize(
            new DragAndDropActivityConfig
            {
                ActivityType = ActivityType.SlideMeerkatDrivingActivity,
                SchemaType = schema,
                WordCount = 5,
                Words = words,
            }
        );
        return activity;
    }
}
