using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Activity.DragAndDrop;
using Velmora.CorePlatform.Activity.Slide.SlideRhinoLounger;
using Velmora.CorePlatform.Phonics;
using static Velmora.App.Tests.Reading.TestWords;
using static Velmora.CorePlatform.Activity.Slide.SlideDefines;

namespace Velmora.App.Tests.Reading;

public class RhinoLoungerTests() : GameTest(options => options with { Variant = VelmoraApp.ReadingVariant })
{
    [Fact]
    public void The_word_found_leaves_the_set_and_the_next_one_waiting_takes_its_place()
    {
        var activity = Started(5, "can fan man pan van pin bin tin");
        string[]? before = null;
        string? found = null;

        for (var round = 0; round < 5; round++)
        {
            activity.LoopStart(round);
            var words = Loop<string[]>(activity, WORDS_ARRAY);
            var correct = Loop<string>(activity, CORRECT_WORD);
            Assert.InRange(Array.IndexOf(words, correct), 0, SlideRhinoLoungerActivity.SHOWN - 1);
            if (before is not null)
            {
                Assert.DoesNotContain(found, words);
                var place = Array.IndexOf(before, found);
                Assert.Equal(before[SlideRhinoLoungerActivity.SHOWN], words[place]);
                Assert.Equal(before.Length - 1, words.Length);
            }
            (before, found) = (words, correct);
        }
        Assert.Empty(Host.Errors);
    }

    [Fact]
    public void A_list_too_short_keeps_its_words_with_an_error_rather_than_read_past_its_end()
    {
        var activity = Started(3, "can fan man");

        for (var round = 0; round < 3; round++)
        {
            activity.LoopStart(round);
            Assert.Equal(3, Loop<string[]>(activity, WORDS_ARRAY).Length);
            Assert.Contains(Loop<string>(activity, CORRECT_WORD), "can fan man".Split(' '));
        }
        Host.ExpectError(SlideRhinoLoungerActivity.OUT_OF_WORDS);
    }

    AbstractActivity Started(int rounds, string words)
    {
        var activity = Templates.Get(nameof(ActivityType.SlideRhinoLoungerActivity)).Instantiate<AbstractActivity>();
        activity.Initialize(
            new DragAndDropWordActivityConfig
            {
                ActivityType = ActivityType.SlideRhinoLoungerActivity,
                SchemaType = SchemaType.FullWord,
                WordCount = rounds,
                Words = [.. words.Split(' ').Select(word => Word($"Letters {string.Join('-', word.ToCharArray())}"))],
            }
        );
        return activity;
    }

    static T Loop<T>(AbstractActivity activity, string name) => activity.Loop.Variable<T>(name).Value;
}
