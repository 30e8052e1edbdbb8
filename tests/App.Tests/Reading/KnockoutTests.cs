/*
 * Checks how a row of eggs is laid and how words are dealt out over the rounds. Two tests call the
 * static Lay directly with hand-built words and need no running activity; the third instantiates
 * the template, initializes it with a config and reads the variables that LoopStart leaves behind.
 */
using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Activity.Knockout;
using Velmora.CorePlatform.Activity.Knockout.KnockoutBirdEggs;
using Velmora.CorePlatform.Phonics;
using static Velmora.CorePlatform.Activity.Knockout.KnockoutDefines;

namespace Velmora.App.Tests.Reading;

/// <summary>How the bird's eggs are laid: the word in reading order, fillers between, and each egg's place in the word.</summary>
public class KnockoutTests() : GameTest(options => options with { Variant = VelmoraApp.ReadingVariant })
{
    // Lay draws through Rng.Range, so one row proves little; laying it this many times lets
    // different draws show up.
    const int Lays = 40;

    // The third value lists the fillers that may appear. For cat, a and t are already in the word,
    // so the four eggs left of seven come from b and m; for add, D counts as d and only e remains;
    // shampoo fills the row by itself.
    [Theory]
    [InlineData("cat", "a b m t", "bm")]
    [InlineData("add", "D e", "e")]
    [InlineData("shampoo", "b c", "")]
    public void The_row_has_seven_eggs_with_the_word_in_order_to_its_last_letter_and_fillers_left_out_of_it(
        string letters,
        string fillers,
        string drawn
    )
    {
        var word = Word(letters);
        for (var lay = 0; lay < Lays; lay++)
        {
            var row = KnockoutBirdEggsActivity.Lay(word, [.. fillers.Split(' ').Select(Word)], Rng.Range);

            Assert.Equal(KnockoutBirdEggsActivity.EGG_COUNT, row.Letters.Length);
            Assert.Equal(letters[^1..], row.Letters[^1]);
            // The word's eggs carry their positions in reading order, so repeated letters take theirs in turn.
            var ofTheWord = row.Indices.Index().Where(egg => egg.Item >= 0).ToArray();
            // Filler eggs carry a negative index. For add the others must read 0, 1, 2, which
            // gives the second d its own place.
            Assert.Equal(Enumerable.Range(0, letters.Length), ofTheWord.Select(egg => egg.Item));
            Assert.Equal(letters, string.Concat(ofTheWord.Select(egg => row.Letters[egg.Index])));
            var fillerEggs = row.Indices.Index().Where(egg => egg.Item < 0).Select(egg => row.Letters[egg.Index]);
            Assert.All(fillerEggs, filler => Assert.Contains(filler, drawn));
            // Each egg says the sound of its own letter.
            Assert.All(row.Letters.Zip(row.Sounds), egg => Assert.EndsWith(egg.First, egg.Second!.Name));
        }
    }

    [Fact]
    public void A_word_that_no_filler_fits_keeps_a_short_row_and_says_so()
    {
        // C matches c regardless of case and a is in the word, so nothing can pad the row.
        var row = KnockoutBirdEggsActivity.Lay(Word("cat"), [Word("C"), Word("a")], Rng.Range);

        Assert.Equal(["c", "a", "t"], row.Letters);
        Assert.Equal([0, 1, 2], row.Indices);
        Host.ExpectError("no filler letter fits \"cat\"");
    }

    [Fact]
    public void A_list_shorter_than_the_rounds_runs_every_round_from_its_start_again()
    {
        var game = Templates.Get(nameof(ActivityType.KnockoutBirdEggsActivity)).Instantiate<AbstractActivity>();
        game.Initialize(
            new KnockoutActivityConfig
            {
                ActivityType = ActivityType.KnockoutBirdEggsActivity,
                SchemaType = SchemaType.Letters,
                WordCount = 5,
                Words = [Word("cat"), Word("pig")],
                IncorrectWords = [Word("b"), Word("e")],
            }
        );

        Assert.Equal(5, game.Game.Variable<int>(StateMachineDefines.Property.WORDS_SIZE).Value);
        // ToArray runs LoopStart once per round, in order; left lazy, the query would start rounds
        // again at the assertions below. Two words over five rounds come out as first, second,
        // first, second, first.
        var asked = Enumerable
            .Range(0, 5)
            .Select(round =>
            {
                game.LoopStart(round);
                return game.Loop.Variable<string>(CORRECT_WORD).Value;
            })
            .ToArray();
        Assert.Equal(asked[..2], asked[2..4]);
        Assert.Equal(asked[0], asked[4]);
        Assert.Equal(["cat", "pig"], asked[..2].Order());
        Assert.Equal(7, game.Loop.Variable<int[]>(CORRECT_WORD_INDICES).Value.Length);
    }

    static PhonicsWordConfig Word(string letters) =>
        TestWords.Word($"Letters {string.Join('-', letters.ToCharArray())}");
}
