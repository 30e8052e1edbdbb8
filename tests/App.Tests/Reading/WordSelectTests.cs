using Velmora.CorePlatform.Activity.WordSelect;
using Velmora.CorePlatform.Phonics;

namespace Velmora.App.Tests.Reading;

public class WordSelectTests() : GameTest(options => options with { Variant = VelmoraApp.ReadingVariant })
{
    [Fact]
    public void Rounds_run_on_through_the_shuffled_words_and_wrap_to_their_start()
    {
        PhonicsWordConfig[] words = [.. "ab cd ef gh ij".Split(' ').Select(Word)];

        var rounds = WordSelectActivity.Rounds(words, rounds: 3, size: 3);

        Assert.Equal(
            ["ab cd ef", "gh ij ab", "cd ef gh"],
            rounds.Select(round => string.Join(' ', round.Select(word => word.Word.Letters)))
        );
    }

    static PhonicsWordConfig Word(string letters) => new() { Word = new() { Letters = letters } };
}
