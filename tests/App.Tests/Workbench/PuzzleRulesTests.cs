/*
 * Tests the limits of the puzzle game, in which pieces of words are matched. Config builds a game
 * from a row's words, number of pieces and schema, and WordSelectRulesTests.Finds looks for the
 * expected problem, or for none if it is null.
 */
using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Activity.Puzzle;
using Velmora.CorePlatform.Phonics;
using static Velmora.App.Tests.Reading.WordSelectVariantsTests;

namespace Velmora.App.Tests.Workbench;

/// <summary>
/// A word counts as a decoy only if the right piece is nowhere in it. Of cat, hat, map, van, jam,
/// fan and bag, both map and jam hold "m", so five are left, too few for four pieces. Adding rat
/// makes six, which is enough.
/// </summary>
public class PuzzleRulesTests() : GameTest(options => options with { Variant = VelmoraApp.ReadingVariant })
{
    // Each row: the words, the pieces of a round (and its rounds), the schema, and the problem found, or none.
    [Theory]
    [InlineData("cat hat map van jam fan bag rat", 4, "Split", null)]
    [InlineData("cat hat pig van fin", 3, "Split", null)]
    [InlineData("cat hat map van jam fan", 4, "Split", "need at least 7 words, not 6")]
    [InlineData("cat hat map van jam fan bag", 4, "Split", "Only 5 words lack \"m\", the first piece of map")]
    [InlineData("cat hat map van jam", 3, "Split", "Only 3 words lack \"m\"")]
    [InlineData("cat hat map van jam fan bag rat pig", 5, "Split", "2 to 4, not 5")]
    [InlineData("cat hat map", 1, "Split", "2 to 4, not 1")]
    [InlineData("cat hat map van jam fan bag rat", 4, "FirstLetter", "schemaType is Split")]
    [InlineData("cat hat map van jam fan bag cat", 4, "Split", "These words are there twice: cat")]
    public void A_row_of_pieces_must_always_fill_with_decoys_free_of_the_right_piece(
        string words,
        int pieces,
        string schema,
        string? problem
    ) => WordSelectRulesTests.Finds(Config(Words(words), pieces, Enum.Parse<SchemaType>(schema)), problem);

    [Fact]
    public void A_word_not_cut_in_two_is_found()
    {
        // This word is in two pieces, c and ot, but by a FirstLetter schema, and the game needs a
        // Split one.
        PhonicsWordConfig uncut = new()
        {
            Word = new() { Letters = "cot", AudioClip = Voice.Line("cot") },
            Schemas = [PhonicsWordSchema.Parse("FirstLetter c-ot")],
        };

        WordSelectRulesTests.Finds(
            Config([.. Words("hat map van"), uncut], 2, SchemaType.Split),
            "not cut in two by a Split schema: cot"
        );
    }

    // WordCount takes the number of pieces, so a row sets the pieces of a round and the number of
    // rounds together.
    static PuzzleActivityConfig Config(PhonicsWordConfig[] words, int pieces, SchemaType schema) =>
        new()
        {
            ActivityType = ActivityType.PuzzleMeerkatMatchingActivity,
            SchemaType = schema,
            Words = words,
            WordCount = pieces,
            CorrectAudio = Voice.Line("Yes!"),
            IncorrectAudio = Voice.Line("Try again."),
        };
}
