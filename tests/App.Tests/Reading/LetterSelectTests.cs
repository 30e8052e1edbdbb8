/*
 * Checks the orange-picking game at two levels. The first two tests only start the activity with a
 * config and read what Initialize wrote to its game and loop variables; the last plays a preview
 * through Reader, tapping tokens on the board.
 */
using Velmora.Autoplay;
using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Activity.LetterSelect;
using Velmora.CorePlatform.Phonics;
using static Velmora.CorePlatform.Activity.LetterSelect.LetterSelectDefines;
using static Velmora.CorePlatform.Activity.StateMachineDefines.Property;

namespace Velmora.App.Tests.Reading;

/// <summary>The tortoise's oranges: one ending for all, the first letters of the shuffled words, and their rounds.</summary>
public class LetterSelectTests() : GameTest(options => options with { Variant = VelmoraApp.ReadingVariant })
{
    [Fact]
    public void The_crate_shows_the_first_word_s_ending_and_the_oranges_the_first_letters_with_their_sounds()
    {
        var game = Start(Config(3, "c-at", "h-at", "m-at"));

        Assert.Equal("at", Game<string>(game, SUFFIX_TEXT));
        var prefixes = Game<string[]>(game, PREFIXES);
        Assert.Equal(["c", "h", "m"], prefixes.Order());
        var letters = game.Loop.Variable<AudioClip?[]>(LETTERS_AUDIO_ARRAY).Value;
        var words = game.Loop.Variable<AudioClip?[]>(WORDS_AUDIO_ARRAY).Value;
        // The words are shuffled, so expectations are built from the prefixes as they came out:
        // one index in the three arrays must belong to one word, for instance h, words/phonetic/h
        // and hat.
        Assert.Equal(prefixes.Select(prefix => $"words/phonetic/{prefix}"), letters.Select(sound => sound?.Name));
        Assert.Equal(prefixes.Select(prefix => $"{prefix}at"), words.Select(sound => sound?.Name));
        Assert.Equal(3, Game<int>(game, WORDS_SIZE));
    }

    [Fact]
    public void Words_not_cut_by_their_first_letters_are_refused_and_nothing_is_written()
    {
        var config = Config(2, "c-at", "h-at");
        // The words keep their first-letter cuts and only the config's type changes, so it is the
        // type that gets the start refused.
        config.SchemaType = SchemaType.Letters;

        var game = Start(config);

        Host.ExpectError("Activity schema type is set to Letters - this activity does not support that type");
        // Assert.Empty throws on null, so the variables must hold empty arrays here.
        Assert.Empty(Game<string[]>(game, PREFIXES));
        Assert.Empty(game.Loop.Variable<AudioClip?[]>(WORDS_AUDIO_ARRAY).Value);
    }

    [Fact]
    public void A_list_shorter_than_the_rounds_asks_its_words_again_in_turn_and_every_round_is_played_by_pointer()
    {
        Host.FrameSeconds = 0.1f;
        new ReadingActivityPreview(Config(5, "c-at", "h-at")).Play();
        var reader = new Reader(Host);
        var game = reader.Game;
        var prefixes = Game<string[]>(game, PREFIXES);

        // A wrong answer earns no star and does not use up a round: the loop below still begins at
        // round 0.
        reader.AnswerWrongly();
        Assert.Equal(0, reader.Stars);
        // Past the end of the list, the rounds ask its words again from the first.
        for (var round = 0; round < 5; round++)
        {
            Assert.True(reader.AwaitRound());
            Assert.Equal(round, reader.Round);
            // Two prefixes over five rounds give indexes 0, 1, 0, 1, 0. Single needs exactly one
            // orange with that label, so the words must differ in their first letters.
            var orange = Scene
                .Find<WordChoices>()!
                .Tokens.Single(token => token.FindInChildren<Label>()!.Text == prefixes[round % prefixes.Length]);
            Host.Tap(orange);
            // Waiting for the judgement keeps the next AwaitRound from returning on the round just
            // answered.
            Host.RunUntil(() => !reader.IsAwaitingAnswer, description: "the orange to be judged");
        }

        Assert.False(reader.AwaitRound());
        Assert.Equal(5, reader.Stars);
    }

    static LetterSelectActivity Start(LetterSelectActivityConfig config)
    {
        var game = Templates.Get(config.TemplateKey).Instantiate<LetterSelectActivity>();
        game.Initialize(config);
        return game;
    }

    static T Game<T>(AbstractActivity game, string name) => game.Game.Variable<T>(name).Value;

    static LetterSelectActivityConfig Config(int rounds, params string[] cuts) =>
        new()
        {
            ActivityType = ActivityType.LetterSelectTortoiseFruitActivity,
            SchemaType = SchemaType.FirstLetter,
            WordCount = rounds,
            Words = [.. cuts.Select(cut => TestWords.Word($"FirstLetter {cut}"))],
        };
}
