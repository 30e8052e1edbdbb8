/*
 * Checks how the puzzle activity builds its rounds from split words: which word is asked, which
 * pieces are offered and where the right one stands. Started makes an activity from a word count,
 * words and a schema; Round starts one round by its index and reads the result from the loop's
 * named variables into an Offered. Decoys then leaves out the right piece by its place. The tests
 * start rounds in order from 0, since asked words and used places count across a whole game. Bad
 * set-ups are told by the error they log, and by the round that still comes out.
 */
using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Activity.Puzzle;
using Velmora.CorePlatform.Phonics;
using static Velmora.App.Tests.Reading.TestWords;
using static Velmora.CorePlatform.Activity.Puzzle.PuzzleDefines;

namespace Velmora.App.Tests.Reading;

public class PuzzleTests() : GameTest(options => options with { Variant = VelmoraApp.ReadingVariant })
{
    [Fact]
    public void Each_round_asks_a_new_word_against_decoys_not_asked_and_the_right_piece_stands_once_at_every_place()
    {
        // Four rounds of four pieces need 4 words to ask and 3 for decoys, 7 in all. Ten leave
        // room for a word that is ruled out, such as map, which holds the p of pig.
        PhonicsWordConfig[] words =
        [
            .. "c-at h-at m-ap v-an j-am f-an b-ag r-at p-ig w-ig".Split(' ').Select(parts => Word($"Split {parts}")),
        ];
        var activity = Started(4, words);

        // ToArray starts the rounds here, once; a lazy query would start them again at every later
        // pass.
        var rounds = Enumerable.Range(0, 4).Select(round => Round(activity, round)).ToArray();

        var asked = rounds.Select(round => round.Word).ToArray();
        Assert.Equal(4, asked.Distinct().Count());
        Assert.All(rounds, round => Assert.Equal(4, round.Pieces.Length));
        // The words are split after their first letter, so that letter is the right piece.
        Assert.All(rounds, round => Assert.Equal(round.Word[..1], round.Pieces[round.Place]));
        // Sorted, the four places are 0 to 3, so the right piece has stood at each of them exactly
        // once.
        Assert.Equal([0, 1, 2, 3], rounds.Select(round => round.Place).Order());
        // First letters are all different here, so a letter is enough to tell an unasked word from
        // an asked one.
        var unasked = words.Select(word => word.Word.Letters).Except(asked).Select(word => word[..1]).ToHashSet();
        Assert.All(rounds, round => Assert.Subset(unasked, Decoys(round).ToHashSet()));
        Assert.Equal(4, activity.Game.Variable<int>(StateMachineDefines.Property.WORDS_SIZE).Value);
    }

    [Fact]
    public void A_decoy_never_holds_the_right_piece_anywhere_and_the_test_minds_the_case()
    {
        // Every first piece belongs to one word, so a piece names its word.
        Dictionary<string, string> byPiece = new()
        {
            ["s"] = "sun",
            ["b"] = "bus",
            ["S"] = "Sam",
            ["m"] = "map",
            ["p"] = "pen",
            ["t"] = "top",
            ["r"] = "rug",
        };
        var (samForSun, tries) = (0, 0);
        // The choice of words varies from game to game, so the sun rounds are counted over 30
        // games and not expected in any one.
        for (var game = 0; game < 30; game++)
        {
            var activity = Started(3, [.. byPiece.Values.Select(word => Word($"Split {word[..1]}-{word[1..]}"))]);
            foreach (var round in Enumerable.Range(0, 3).Select(round => Round(activity, round)))
            {
                var decoys = Decoys(round).Select(piece => byPiece[piece]).ToArray();
                // For sun, bus is ruled out by its s, while Sam may stand because its S is upper
                // case. For map, Sam is ruled out by its m.
                Assert.DoesNotContain(decoys, decoy => decoy.Contains(round.Word[..1], StringComparison.Ordinal));
                if (round.Word == "sun")
                    (samForSun, tries) = (samForSun + decoys.Count(decoy => decoy == "Sam"), tries + 1);
            }
        }
        // Without a single sun round, the count of Sam below would prove nothing.
        Assert.True(tries > 0);
        Assert.True(samForSun > 0, "Sam, which holds no lower-case s, was never a decoy for sun.");
    }

    [Fact]
    public void A_schema_other_than_split_is_an_error_at_every_round_and_sets_nothing()
    {
        var activity = Started(
            2,
            [Word("FirstLetter c-at"), Word("FirstLetter h-at"), Word("FirstLetter m-ap")],
            SchemaType.FirstLetter
        );

        activity.LoopStart(0);
        activity.LoopStart(1);

        const string Unsupported =
            "Activity schema type is set to FirstLetter - this activity does not support that type";
        // Two rounds started and two equal messages: the error comes with each round, not once for
        // the game.
        Assert.Equal(2, Host.Errors.Count(error => error.Message == Unsupported));
        Host.ExpectError(Unsupported);
        Assert.Empty(Loop<string[]>(activity, WORDS_ARRAY));
        Assert.True(string.IsNullOrEmpty(Loop<string>(activity, CORRECT_WORD)));
    }

    [Fact]
    public void Words_that_cannot_fill_a_row_and_rounds_past_the_last_are_errors_and_still_give_a_round()
    {
        // Every word holds "a", the first piece of all of them: no decoy can stand beside any.
        var activity = Started(2, [Word("Split a-t"), Word("Split a-n"), Word("Split a-m")]);

        // Index 2 is a third round in a game of two, which is the round 3 the error speaks of.
        var rounds = Enumerable.Range(0, 3).Select(round => Round(activity, round)).ToArray();

        Host.ExpectError("no spare word is free of \"a\"");
        Host.ExpectError("round 3 is past the game's 2 words");
        Host.ExpectError("the right piece has stood at all 2 places already");
        Assert.All(rounds, round => Assert.Equal(["a"], round.Pieces));
        // Past the end the words begin again: with 2 words, index 2 falls on the first.
        Assert.Equal(rounds[0].Word, rounds[2].Word);
    }

    [Fact]
    public void Too_few_words_for_the_rounds_is_an_error_and_the_rounds_take_what_there_is()
    {
        var activity = Started(3, [Word("Split c-at"), Word("Split m-ap"), Word("Split p-ig")]);
        // Three rounds need 3 words to ask and 2 decoys, hence 5. The error is there before any
        // round starts.
        Host.ExpectError("need at least 5 words, but there are 3");

        var round = Round(activity, 0);

        // All 3 words are to be asked, which leaves 0 for decoys, and the right piece stands
        // alone.
        Host.ExpectError("2 decoys are wanted, but only 0 words are not asked");
        Assert.Equal([round.Word[..1]], round.Pieces);
    }

    // Place is the index of the right piece in Pieces, or -1 if it is not among them.
    sealed record Offered(string Word, string[] Pieces, int Place);

    // Besides reading the round, checks that prefix and suffix join to the word and that there is
    // one audio entry for each piece.
    static Offered Round(AbstractActivity activity, int round)
    {
        activity.LoopStart(round);
        var (word, pieces) = (Loop<string>(activity, CORRECT_WORD), Loop<string[]>(activity, WORDS_ARRAY));
        Assert.Equal(word, Loop<string>(activity, PREFIX_WORD) + Loop<string>(activity, SUFFIX_WORD));
        Assert.Equal(pieces.Length, Loop<AudioClip?[]>(activity, WORDS_AUDIO_ARRAY).Length);
        return new(word, pieces, Array.IndexOf(pieces, Loop<string>(activity, PREFIX_WORD)));
    }

    // Filters by place and not by text, so a second copy of the right piece would stay in and fail
    // the tests.
    static IEnumerable<string> Decoys(Offered round) => round.Pieces.Where((_, place) => place != round.Place);

    AbstractActivity Started(int wordCount, PhonicsWordConfig[] words, SchemaType schema = SchemaType.Split)
    {
        var activity = Templates
            .Get(nameof(ActivityType.PuzzleMeerkatMatchingActivity))
            .Instantiate<AbstractActivity>();
        activity.Initialize(
            new PuzzleActivityConfig
            {
                ActivityType = ActivityType.PuzzleMeerkatMatchingActivity,
                SchemaType = schema,
                WordCount = wordCount,
                Words = words,
            }
        );
        return activity;
    }

    static T Loop<T>(AbstractActivity activity, string name) => activity.Loop.Variable<T>(name).Value;
}
