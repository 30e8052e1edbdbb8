using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Activity.DragAndDrop;
using Velmora.CorePlatform.Activity.Slide;
using Velmora.CorePlatform.Phonics;
using static Velmora.App.Tests.Reading.TestWords;
using static Velmora.CorePlatform.Activity.Slide.SlideDefines;

namespace Velmora.App.Tests.Reading;

public class SnailJigsawTests() : GameTest(options => options with { Variant = VelmoraApp.ReadingVariant })
{
    [Theory]
    [InlineData("c-a-t", 'a', 1)]
    [InlineData("c-a-t", 'A', -1)]
    [InlineData("b-o-o-k", 'o', 1)]
    [InlineData("c-a-t", 't', 2)]
    public void The_gap_is_the_first_place_of_the_letter_taken_out(string parts, char letter, int gap)
    {
        var word = Word($"Letters {parts}");
        var activity = Started(letter, 1, word);

        activity.LoopStart(0);

        Assert.Equal(gap, Loop<int>(activity, DRAG_TARGET_INDEX));
        Assert.Equal(parts.Split('-'), Loop<string[]>(activity, LETTERS_ARRAY));
        Assert.Equal(
            word.GetSchema<LettersSchemaRules>().GetLetters().Select(group => group.AudioClip),
            Loop<AudioClip?[]>(activity, LETTERS_AUDIO_ARRAY)
        );
        Assert.Same(word.Word.AudioClip, Loop<AudioClip>(activity, CORRECT_WORD_AUDIO));
    }

    [Fact]
    public void A_list_shorter_than_the_rounds_still_plays_every_round_starting_again_from_its_first_word()
    {
        var activity = Started('a', 3, Word("Letters c-a-t"), Word("Letters h-a-t"));
        Host.ExpectError(SlideWords.NOT_ENOUGH_WORDS);
        Assert.Equal(3, activity.Game.Variable<int>(StateMachineDefines.Property.WORDS_SIZE).Value);

        var words = Enumerable
            .Range(0, 3)
            .Select(round =>
            {
                activity.LoopStart(round);
                return string.Concat(Loop<string[]>(activity, LETTERS_ARRAY));
            })
            .ToArray();

        Assert.Equal(["cat", "hat"], words[..2].Order());
        Assert.Equal(words[0], words[2]);
    }

    [Fact]
    public void The_game_plays_only_the_first_words_of_its_shuffled_list()
    {
        PhonicsWordConfig[] words = [.. "c-a-t h-a-t m-a-p j-a-m".Split(' ').Select(parts => Word($"Letters {parts}"))];
        var activity = Started('a', 2, words);

        var played = Enumerable
            .Range(0, 8)
            .Select(round =>
            {
                activity.LoopStart(round);
                return string.Concat(Loop<string[]>(activity, LETTERS_ARRAY));
            })
            .Distinct();

        Assert.Equal(2, played.Count());
    }

    AbstractActivity Started(char letter, int rounds, params PhonicsWordConfig[] words)
    {
        var activity = Templates.Get(nameof(ActivityType.SlideSnailJigsawActivity)).Instantiate<AbstractActivity>();
        activity.Initialize(
            new DragAndDropSpecifiedActivityConfig
            {
                ActivityType = ActivityType.SlideSnailJigsawActivity,
                SchemaType = SchemaType.Letters,
                WordCount = rounds,
                LetterToRemove = letter,
                Words = words,
            }
        );
        return activity;
    }

    static T Loop<T>(AbstractActivity activity, string name) => activity.Loop.Variable<T>(name).Value;
}
