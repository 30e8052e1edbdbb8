/*
 * Runs the word select games without playing them: a test builds a config of one-letter words,
 * starts the game's template with it and calls LoopStart with each round's number from 0.
 * LoopStart writes the round's words and the correct one to the loop's variables, which Shown and
 * Correct read back, so they are of use only after it. The shopping shelf is tested by calling its
 * Boxes method directly.
 */
using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Activity.WordSelect;
using Velmora.CorePlatform.Phonics;
using static Velmora.CorePlatform.Activity.WordSelect.WordSelectDefines;

namespace Velmora.App.Tests.Reading;

/// <summary>How the word select games choose each round's words, read from what they write for their graphs.</summary>
public class WordSelectRoundsTests() : GameTest(options => options with { Variant = VelmoraApp.ReadingVariant })
{
    // The word takes 3 boxes and the others share what is left of 8. Three others get 2 + 2 + 1,
    // so "d" stands once; five others get one each. The letters "abdef" leave out "c", the word
    // itself.
    [Theory]
    [InlineData(1, "a a c c c")]
    [InlineData(2, "a a b b c c c")]
    [InlineData(3, "a a b b c c c d")]
    [InlineData(5, "a b c c c d e f")]
    public void The_shelf_shows_the_word_three_times_and_the_others_twice_while_there_are_boxes(
        int others,
        string boxes
    )
    {
        var shelf = WordSelectMeerkatShoppingActivity.Boxes(Words("abdef"[..others]), Word("c"));

        Assert.Equal(boxes, string.Join(' ', shelf.Select(Letters).Order()));
    }

    // Three rounds need the word 3 times and two others twice, 7 in all. A size of 9 adds two more
    // words, a size of 5 cannot go below 7, and three words with two rounds stop at 2 + 4 = 6 for
    // want of others.
    [Theory]
    [InlineData(7, 3, 9, 9)]
    [InlineData(7, 3, 5, 7)]
    [InlineData(3, 2, 9, 6)]
    public void The_bar_holds_the_word_once_a_round_two_others_twice_and_more_up_to_its_size(
        int words,
        int rounds,
        int size,
        int bunches
    )
    {
        var game = Start(
            new WordSelectActivityConfig
            {
                ActivityType = ActivityType.WordSelectGiraffeBarActivity,
                Words = Words("abcdefg"[..words]),
                WordCount = rounds,
                WordsInRound = size,
            }
        );
        game.LoopStart(0);
        var first = Shown(game);
        var correct = Correct(game);

        Assert.Equal(rounds, game.Game.Variable<int>(StateMachineDefines.Property.WORDS_SIZE).Value);
        Assert.Equal(bunches, first.Length);
        var counts = first.GroupBy(word => word).ToDictionary(group => group.Key, group => group.Count());
        Assert.Equal(rounds, counts[correct]);
        // Exactly two others may appear twice, so the words added to fill the bar must each be
        // there once.
        Assert.Equal(2, counts.Count(count => count.Key != correct && count.Value == 2));
        for (var round = 1; round < rounds; round++)
        {
            game.LoopStart(round);
            Assert.Equal(first, Shown(game));
            Assert.Equal(correct, Correct(game));
        }
    }

    [Fact]
    public void The_tortoise_finds_its_word_among_the_first_three_and_the_eaten_word_leaves_the_bush()
    {
        var game = (WordSelectTortoiseFruitActivity)
            Templates.Get(nameof(ActivityType.WordSelectTortoiseFruitActivity)).Instantiate<AbstractActivity>();
        var config = Config(ActivityType.WordSelectTortoiseFruitActivity, "abcdefgh");
        // This game is started in test mode and not through Start, which would have filled in the
        // schema.
        config.SchemaType = SchemaType.FullWord;
        game.InitializeTestMode((WordSelectActivityConfig)config);
        // The config's word count is 2, but test mode plays all 8 words.
        Assert.Equal(8, game.Game.Variable<int>(StateMachineDefines.Property.WORDS_SIZE).Value);

        game.LoopStart(0);
        Assert.Equal(Letters(Words("abcdefgh")), Shown(game));
        for (var round = 1; round < 6; round++)
        {
            // Both are read before the next LoopStart, which overwrites them and takes the eaten
            // word away. The last pass starts from 4 words, so there are still three to slice.
            var (before, eaten) = (Shown(game), Correct(game));
            Assert.Contains(eaten, before[..3]);
            game.LoopStart(round);
            Assert.Equal(before.Where(word => word != eaten), Shown(game));
        }
    }

    [Fact]
    public void A_bush_with_too_few_words_left_logs_the_fault_and_still_asks_for_a_word_that_is_there()
    {
        // Each round wants 3 words. The first uses one up, so the second finds 2; the message
        // counts rounds from 1, hence "round 2".
        var game = Start(Config(ActivityType.WordSelectTortoiseFruitActivity, "abc"));
        game.LoopStart(0);
        game.LoopStart(1);

        Host.ExpectError("round 2 has only 2 words left");
        Assert.Contains(Correct(game), Shown(game));
    }

    [Fact]
    public void The_balls_kept_back_are_written_after_those_in_play_and_each_found_ball_is_replaced_where_it_lay()
    {
        // Of the seven balls, the first 4 are in play and the last 3 are kept back.
        var game = Start(Config(ActivityType.WordSelectGiraffeBallsActivity, "abcdefg", rounds: 3, size: 4));
        game.LoopStart(0);
        var (first, found) = (Shown(game), Correct(game));
        Assert.Equal(7, first.Length);
        Assert.Contains(found, first[..4]);

        game.LoopStart(1);
        var second = Shown(game);
        var at = Array.IndexOf(first, found);
        // The ball that comes in is at index 5, the 4 in play plus the round's number, 1. Every
        // other place keeps its ball.
        Assert.Equal(first[5], second[at]);
        Assert.Equal(first.Where((_, i) => i != at), second.Where((_, i) => i != at));
        Assert.Contains(Correct(game), second[..4]);
    }

    [Theory]
    [InlineData(nameof(ActivityType.WordSelectTortoiseFruitActivity))]
    [InlineData(nameof(ActivityType.WordSelectTortoiseBalloonActivity))]
    [InlineData(nameof(ActivityType.WordSelectGiraffeBallsActivity))]
    [InlineData(nameof(ActivityType.WordSelectGiraffeBarActivity))]
    [InlineData(nameof(ActivityType.WordSelectMeerkatShoppingActivity))]
    public void A_game_given_another_schema_logs_it_at_each_round_and_writes_no_words(string type)
    {
        var config = Config(Enum.Parse<ActivityType>(type), "abcdefgh");
        config.SchemaType = SchemaType.Letters;
        var game = Start(config);

        game.LoopStart(0);
        game.LoopStart(1);

        Host.ExpectError("Activity schema type is set to Letters - this activity does not support that type");
        Assert.Empty(Shown(game));
        Assert.True(string.IsNullOrEmpty(Correct(game)));
    }

    static ActivityConfig Config(ActivityType type, string letters, int rounds = 2, int size = 3)
    {
        // The balloon game takes a config class of its own. WordsInRound is set in each branch
        // because the variable's type is the base class.
        ActivityConfig config =
            type == ActivityType.WordSelectTortoiseBalloonActivity
                ? new WordSelectFailableActivityConfig { WordsInRound = size }
                : new WordSelectActivityConfig { WordsInRound = size };
        config.ActivityType = type;
        config.Words = Words(letters);
        config.WordCount = rounds;
        return config;
    }

    static AbstractActivity Start(ActivityConfig config)
    {
        // A config with no schema plays with whole words; one set by the test, such as Letters, is
        // kept. This must come before Initialize reads the config.
        config.SchemaType = config.SchemaType == default ? SchemaType.FullWord : config.SchemaType;
        var game = Templates.Get(config.TemplateKey).Instantiate<AbstractActivity>();
        game.Initialize(config);
        return game;
    }

    static string[] Shown(AbstractActivity game) => game.Loop.Variable<string[]>(WORDS_ARRAY).Value;

    static string Correct(AbstractActivity game) => game.Loop.Variable<string>(CORRECT_WORD).Value;

    // Makes one word of each letter, so a string such as "abc" stands for three words; tests that
    // look words up by value need the letters to differ.
    static PhonicsWordConfig[] Words(string letters) => [.. letters.Select(letter => Word($"{letter}"))];

    static string[] Letters(IEnumerable<PhonicsWordConfig> words) => [.. words.Select(Letters)];

    static string Letters(PhonicsWordConfig word) => word.Word.Letters;

    static PhonicsWordConfig Word(string letters) => new() { Word = new() { Letters = letters } };
}
