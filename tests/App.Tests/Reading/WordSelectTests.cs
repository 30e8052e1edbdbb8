using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Activity.WordSelect;
using Velmora.CorePlatform.Phonics;

namespace Velmora.App.Tests.Reading;

public class WordSelectTests() : GameTest(options => options with { Variant = VelmoraApp.ReadingVariant })
{
    [Fact]
    public void The_rhino_game_plays_to_its_celebration_with_a_star_for_each_word_and_a_hint_after_a_miss()
    {
        Host.FrameSeconds = 0.1f;
        Assert.True(VelmoraApp.TryPreview("WordSelectRhinoFruit"));
        var reader = new Reader(Host);

        reader.AnswerWrongly();
        Assert.Equal(0, reader.Stars);
        reader.AnswerRightly();
        Assert.Equal(1, reader.Stars);
        reader.Finish();

        Host.RunUntil(() => Host.Sees("Play again"), description: "the celebration to end");
        Assert.Equal(5, reader.Stars);
    }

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
