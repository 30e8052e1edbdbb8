/*
 * Checks how the tumbler pot fills its three reels from split words, where it may start, and how
 * drags turn a reel. Most tests build a config from text such as "c-a-t", start the activity, and
 * read its Left, Middle and Right lists, whose first entries are the pieces showing at the start.
 * The words are shuffled on initialization, so tests read WORDS_ARRAY to learn which comes first,
 * and repeat or sort where chance plays a part. The drag tests play the sample through a Reader.
 */
using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Activity.WordTumbler;
using Velmora.CorePlatform.Phonics;
using static Velmora.CorePlatform.Activity.WordTumbler.WordTumblerDefines;

namespace Velmora.App.Tests.Reading;

public class WordTumblerTests() : GameTest(options => options with { Variant = VelmoraApp.ReadingVariant })
{
    [Fact]
    public void The_words_fill_the_reels_once_each_piece_and_the_pot_never_starts_on_the_first_answer()
    {
        // The shuffle differs from trial to trial, so a bad starting position is likely to turn up
        // among thirty.
        for (var trial = 0; trial < 30; trial++)
        {
            var game = Start(Config("c-a-t h-a-t m-a-t"));

            Assert.Equal(["c", "h", "m"], game.Left.Order());
            // The words share "a" and "t", and each reel holds a piece once however many words use
            // it.
            Assert.Equal(["a"], game.Middle);
            Assert.Equal(["t"], game.Right);
            var first = game.Loop.Variable<string[]>(WORDS_ARRAY).Value[0];
            Assert.NotEqual(first, game.Left[0] + game.Middle[0] + game.Right[0]);
            // Compared unsorted: the loop machine must get the pieces in the very order of the
            // reel.
            Assert.Equal(game.Left, game.Loop.Variable<string[]>(LEFT_WORDS_ARRAY).Value);
        }
    }

    [Fact]
    public void Decoys_top_the_reels_up_after_the_words_and_a_full_reel_takes_no_more()
    {
        var config = Config("c-a-t d-o-g", decoys: "p-i-n s-u-n");
        var game = Start(config);

        // The words give "c" and "d", then the decoy "pin" adds "p" as the third; "s" from "sun"
        // finds the reel full.
        Assert.Equal(["c", "d", "p"], game.Left.Order());
        Assert.Equal(["a", "i", "o"], game.Middle.Order());
        // After "t" and "g" the reel takes "n" from "pin"; "sun" would bring the same piece again.
        Assert.Equal(["g", "n", "t"], game.Right.Order());

        List<string> full = ["c", "d", "p"];
        Assert.False(WordTumblerActivity.TryAddWordSegment(new() { Letters = "s" }, full, config));
        // Refused although there is room, because the reel already holds this piece.
        Assert.False(WordTumblerActivity.TryAddWordSegment(new() { Letters = "c" }, ["c"], config));
        Assert.True(WordTumblerActivity.TryAddWordSegment(new() { Letters = "s" }, ["c"], config));
    }

    [Fact]
    public void The_pot_never_starts_where_the_first_word_can_be_reached_only_through_another_word()
    {
        // From c-a-g, b-a-t lies only beyond bag or cat, which the pot would judge wrong on the way.
        for (var trial = 0; trial < 40; trial++)
        {
            var game = Start(Config("b-a-g b-a-t c-a-n c-a-t"));
            var words = game.Loop.Variable<string[]>(WORDS_ARRAY).Value;

            // Looks for turns from the starting position to the first word that pass through no
            // other word of the list; null would mean there are none.
            Assert.NotNull(ReelTurns.Shortest([game.Left, game.Middle, game.Right], [0, 0, 0], words, [words[0]]));
            Assert.NotEqual(words[0], game.Left[0] + game.Middle[0] + game.Right[0]);
        }
    }

    [Fact]
    public void Reels_of_a_single_piece_each_are_a_content_error_and_no_endless_reshuffle()
    {
        // With one piece to a reel the only position spells the answer, so reshuffling could never
        // end; the game must accept it and log the error.
        var game = Start(Config("c-a-t"));

        Assert.Equal("cat", game.Left[0] + game.Middle[0] + game.Right[0]);
        Host.ExpectError("every reel holds one piece");
    }

    [Fact]
    public void Each_round_names_its_word_of_the_shuffled_list_and_only_the_tumbler_schema_is_read()
    {
        var game = Start(Config("c-a-t h-a-t m-a-t"));
        var words = game.Loop.Variable<string[]>(WORDS_ARRAY).Value;

        game.LoopStart(1);
        // The round index points into the shuffled list, not into the order in which the config
        // was written.
        Assert.Equal(words[1], game.Loop.Variable<string>(CORRECT_WORD).Value);

        var split = Config("c-a-t h-a-t");
        split.SchemaType = SchemaType.Split;
        var other = Start(split);
        other.LoopStart(0);
        Assert.Empty(other.Loop.Variable<string>(CORRECT_WORD).Value);
        Host.ExpectError("Activity schema type is set to Split - this activity does not support that type");
    }

    [Fact]
    public void A_drag_up_a_reel_turns_it_on_as_its_up_arrow_does_and_a_drag_down_turns_it_back()
    {
        Host.FrameSeconds = 0.1f;
        Assert.True(VelmoraApp.TryPreview("WordTumbler"));
        var reader = new Reader(Host);
        reader.AwaitRound();
        var left = ((WordTumblerPlayer)reader.Player).Reels[0];
        var pieces = left.Pieces.Count;
        var at = left.Index;
        var middle = Host.PointOf(left);

        // Smaller y is further up. One and a half steps is enough for one turn but not for two.
        Host.Drag(left, new Target(Point: middle - new Vector2(0, WordReel.DragStep * 1.5f)));
        Host.RunUntil(() => reader.IsAwaitingAnswer, description: "the turn to be looked at");
        // The remainder covers a reel that stood on its last piece and wraps to the first.
        Assert.Equal((at + 1) % pieces, left.Index);

        Host.Drag(left, new Target(Point: middle + new Vector2(0, WordReel.DragStep * 1.5f)));
        Host.RunUntil(() => reader.IsAwaitingAnswer, description: "the turn to be looked at");
        Assert.Equal(at, left.Index);
    }

    [Fact]
    public void A_drag_that_spells_the_word_turns_no_further_once_it_is_right()
    {
        Host.FrameSeconds = 0.1f;
        Assert.True(VelmoraApp.TryPreview("WordTumbler"));
        var reader = new Reader(Host);
        reader.AwaitRound();
        var player = (WordTumblerPlayer)reader.Player;
        var reels = player.Reels;
        var turns = player.TurnsTo(rightly: true);
        // Plays all turns but the last with the arrows, so that the drag below makes the one that
        // spells the word. The list holds at least one turn, as the pot does not start on its
        // answer.
        foreach (var (reel, step) in turns[..^1])
            Host.Tap(step > 0 ? reels[reel].up : reels[reel].down);
        var (last, direction) = turns[^1];
        // Adding the count keeps the sum from going below zero: with three pieces, index 0 and
        // direction -1, it is (0 - 1 + 3) % 3 = 2.
        var expected = (reels[last].Index + direction + reels[last].Pieces.Count) % reels[last].Pieces.Count;

        var from = Host.PointOf(reels[last]);
        // This drag is long enough for two turns; the reel must stop after the first, as the word
        // is then right. A direction of -1 flips the drag downwards.
        Host.Drag(reels[last], new Target(Point: from - new Vector2(0, direction * WordReel.DragStep * 2.6f)), 1);

        Assert.Equal(expected, reels[last].Index);
        Host.RunUntil(() => reader.Stars == 1, description: "the star of the word spelled");
    }

    // Initialize fills the reels, so the lists can be read as soon as this returns.
    static WordTumblerActivity Start(WordTumblerActivityConfig config)
    {
        var game = Templates.Get(config.TemplateKey).Instantiate<WordTumblerActivity>();
        game.Initialize(config);
        return game;
    }

    // WordCount covers all the given words, so each of them is played. Without decoys the wrong
    // words are an empty array, because Words drops empty entries.
    internal static WordTumblerActivityConfig Config(string words, string decoys = "") =>
        new()
        {
            ActivityType = ActivityType.WordTumblerCrocPotActivity,
            SchemaType = SchemaType.Tumbler,
            Words = Words(words),
            WordCount = Words(words).Length,
            IncorrectWords = Words(decoys),
        };

    // Hyphens mark the pieces: "c-a-t" gives the letters "cat" and the combination c, a, t. The
    // tests expect three pieces to a word, one for each reel.
    internal static PhonicsWordConfig[] Words(string words) =>
        [
            .. words
                .Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(word => new PhonicsWordConfig
                {
                    Word = new() { Letters = word.Replace("-", "") },
                    Schemas =
                    [
                        new PhonicsWordSchema(new TumblerSchemaRules())
                        {
                            Combination = [.. word.Split('-').Select(piece => new PhonicsPair { Letters = piece })],
                        },
                    ],
                }),
        ];
}
