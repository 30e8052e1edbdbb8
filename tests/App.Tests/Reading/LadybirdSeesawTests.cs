/*
 * Checks which letters the seesaw offers beside its own letter, round by round. Started builds the
 * activity from its template with one word and a list of distractors; LoopStart then fills the
 * loop variables for a round, and Loop reads them back, so a read reflects the last round started.
 */
using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Activity.DragAndDrop;
using Velmora.CorePlatform.Activity.Slide.SlideLadybirdSeesaw;
using Velmora.CorePlatform.Phonics;
using static Velmora.App.Tests.Reading.TestWords;
using static Velmora.CorePlatform.Activity.Slide.SlideDefines;

namespace Velmora.App.Tests.Reading;

public class LadybirdSeesawTests() : GameTest(options => options with { Variant = VelmoraApp.ReadingVariant })
{
    [Fact]
    public void Each_round_offers_the_letter_beside_the_next_two_usable_distractors_using_each_once()
    {
        // Two usable letters for each of three rounds, among the letter itself and restricted ones to pass over.
        var activity = Started("b", "b d s p x m G t n r", rounds: 3);
        // Collected over the rounds, since the rule spans them: three rounds of two take six
        // letters, and the ten listed less b, s, x and G leave exactly those six, so a repeat or a
        // restricted letter would change the sorted list.
        var offered = new List<string>();

        for (var round = 0; round < 3; round++)
        {
            activity.LoopStart(round);
            var letters = Loop<string[]>(activity, WORDS_ARRAY);
            Assert.Equal(3, letters.Length);
            Assert.Equal("b", letters[0]);
            Assert.Equal("b", Loop<string>(activity, FIRST_LETTER));
            offered.AddRange(letters[1..]);
        }

        Assert.Equal(["d", "m", "n", "p", "r", "t"], offered.Order());
        Assert.Empty(Host.Errors);
    }

    // Three rounds need six usable distractors; the first list has two and the second none.
    // LoopStart must still return and leave three letters in the array.
    [Theory]
    [InlineData("d p")]
    [InlineData("b s x")]
    public void A_list_too_short_for_the_rounds_is_logged_and_its_redraw_is_bounded(string distractors)
    {
        var activity = Started("b", distractors, rounds: 3);

        for (var round = 0; round < 3; round++)
            activity.LoopStart(round);

        Host.ExpectError(SlideLadybirdSeesawActivity.OUT_OF_LETTERS);
        Assert.Equal(3, Loop<string[]>(activity, WORDS_ARRAY).Length);
    }

    AbstractActivity Started(string letter, string distractors, int rounds)
    {
        var activity = Templates.Get(nameof(ActivityType.SlideLadybirdSeesawActivity)).Instantiate<AbstractActivity>();
        activity.Initialize(
            new DragAndDropFailableActivityConfig
            {
                ActivityType = ActivityType.SlideLadybirdSeesawActivity,
                SchemaType = SchemaType.FullWord,
                WordCount = rounds,
                Words = [Word($"Letters {letter}")],
                IncorrectWords = [.. distractors.Split(' ').Select(each => Word($"Letters {each}"))],
            }
        );
        return activity;
    }

    static T Loop<T>(AbstractActivity activity, string name) => activity.Loop.Variable<T>(name).Value;
}
