/*
 * Checks how the unscramble game deals tiles, times its cues, reports stars and brings missed
 * words back. Most rules are tested on an activity from Start, whose two state machines only
 * declare variables and sit idle, so the test itself makes the calls the machines would make:
 * StartRound first, then LoopStart, LoopEnd or the recap calls. The last two tests use Play, which
 * runs the sample game in a scene with a Reader answering as a child would. Config and Pair supply
 * the words for both.
 */
using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Activity.DragAndDropLetter;
using Velmora.CorePlatform.Activity.DragAndDropLetter.UnscrambleActivity;
using Velmora.CorePlatform.Phonics;
using Zuno.AudioSystem;
using static Velmora.CorePlatform.Activity.DragAndDropLetter.DragAndDropLetterDefines;
using static Velmora.CorePlatform.Activity.StateMachineDefines.Property;
using WordDistractorsPair = Velmora.CorePlatform.Activity.DragAndDropLetter.DragAndDropLetterActivityConfig.WordDistractorsPair;

namespace Velmora.App.Tests.Reading;

/// <summary>The unscramble game's own rules, on machines that declare what its views bind.</summary>
public class UnscrambleTests() : GameTest(options => options with { Variant = VelmoraApp.ReadingVariant })
{
    // The tiles in the order in which the pass looks at them, the word's parts, and the slots that result.
    [Theory]
    [InlineData("a e o", "c a t", "c _ t")]
    [InlineData("t a c b", "c a t", "_ _ _")]
    [InlineData("o o", "b o o k", "b _ _ k")]
    [InlineData("o", "b o o k", "b _ o k")]
    [InlineData("a. t", "c a t", "c a _")]
    [InlineData("t a c b.", "c a t", "_ _ _")]
    public void A_part_with_a_tile_becomes_a_blank_and_the_rest_stay_printed(string tiles, string parts, string slots)
    {
        // Each tile blanks one part at most, the first equal one still printed: one "o" turns "b o
        // o k" into "b _ o k", and two blank both. Tiles that match nothing, such as "e" for "c a
        // t", change no slot. A tile with a dot fills no part, so "a." leaves the a printed, and
        // the dot itself is not shown.
        var (shown, dealt) = UnscrambleActivity.Deal(tiles.Split(' '), parts.Split(' '));

        Assert.Equal(slots, string.Join(' ', dealt));
        Assert.DoesNotContain(shown, tile => tile.Contains('.'));
    }

    [Fact]
    public void A_round_deals_its_words_tiles_in_a_random_order_with_the_word_whole_for_the_reveal()
    {
        var game = Start(Config());
        game.StartRound(1);
        var seen = new HashSet<string>();
        for (var draw = 0; draw < 40; draw++)
        {
            game.LoopStart(0);
            var pair = game.RoundWords[0];
            // The tiles are compared sorted because their order changes with each draw, while the
            // word's parts must keep theirs for the reveal.
            Assert.Equal(pair.distractors.Order(), Loop<string[]>(game, WORDS_ARRAY).Order());
            Assert.Equal(pair.wordBreakdown, Loop<string[]>(game, CORRECT_WORD_POPUP_ARRAY));
            Assert.Equal(pair.word.Word.Letters, Loop<string>(game, CORRECT_WORD));
            seen.Add(string.Concat(Loop<string[]>(game, WORDS_ARRAY)));
        }
        // Three different tiles have six orders, so forty equal draws would mean that nothing is
        // shuffled.
        Assert.True(seen.Count > 1);
    }

    [Fact]
    public void The_introductions_cues_are_timed_from_its_end()
    {
        var config = Config();
        config.IntroductionAudio = AudioClip.Silence(9);

        var game = Start(config);

        // The clip lasts 9 seconds and the cue comes 4.5 before its end, which happens to be 4.5
        // as well.
        Assert.Equal(4.5f, game.Game.Variable<float>(DONE_AUDIO_TIME).Value, 3);
        Assert.Equal(3f, game.Game.Variable<float>(SAY_IT_AUDIO_TIME).Value, 3);
    }

    [Fact]
    public void Only_the_second_round_and_no_recap_word_move_the_stars()
    {
        var game = Start(Config());
        var progress = new List<int>();
        // Subscribed after Start, so the list holds only what the calls below report.
        game.OnProgress += progress.Add;

        game.StartRound(1);
        game.LoopEnd(1);
        game.StartRound(2);
        game.AddRecapWordIndex(0);
        game.StartRecap();
        game.LoopEnd(1);

        // The word ended in the first round reports 1 and the start of the second round sets the
        // stars back to 0. The recap's LoopEnd adds nothing.
        Assert.Equal([1, 0], progress);
        // The size now counts the recap's single word, not the words of the round.
        Assert.Equal(1, WordsSize(game));
    }

    // Each step adds an index ("2"), or starts the recap ("recap") or asks a recap position ("@0"). Then the list
    // and wordsSize.
    [Theory]
    [InlineData("2 2", "2", 4)]
    [InlineData("-1", "", 4)]
    [InlineData("3 1 recap @0 0", "3 1 3", 3)]
    [InlineData("3 1 3 1 recap @0 0", "3 1 3 1", 4)]
    [InlineData("3 1 recap @1 1", "3 1", 2)]
    public void A_missed_word_is_kept_once_and_in_the_recap_only_when_it_is_not_still_to_come(
        string steps,
        string kept,
        int wordsSize
    )
    {
        var game = Start(Config());
        game.StartRound(1);

        foreach (var step in steps.Split(' '))
        {
            if (step == "recap")
                game.StartRecap();
            else if (step.StartsWith('@'))
                game.LoopStart(int.Parse(step[1..]));
            else
                game.AddRecapWordIndex(int.Parse(step));
        }

        // Before the recap an index equal to the last one kept is dropped, as in "2 2", and so is
        // -1, but "3 1 3 1" stays whole. During the recap the number is a position in the list: 0
        // stands for word 3, which is added again in the third row. In the fourth row word 3 still
        // waits at position 2, and in the fifth word 1 is already last, so neither is added.
        Assert.Equal(kept, string.Join(' ', game.RecapWordIndeces));
        Assert.Equal(wordsSize, WordsSize(game));
    }

    [Fact]
    public void A_schema_other_than_letters_is_logged_and_sets_nothing()
    {
        var config = Config();
        // Set before Start, so that the activity is initialized with the unsupported type.
        config.SchemaType = SchemaType.FullWord;
        var game = Start(config);
        game.StartRound(1);

        game.LoopStart(0);

        Host.ExpectError("Activity schema type is set to FullWord - this activity does not support that type");
        Assert.True(string.IsNullOrEmpty(game.Loop.Variable<string>(CORRECT_WORD).Value));
    }

    [Fact]
    public void A_right_tile_stays_in_its_cell_and_only_the_word_missed_comes_back_before_the_second_round()
    {
        var reader = Play([Pair("cat"), Pair("ham")], [Pair("pig")]);
        var game = (UnscrambleActivity)reader.Game;
        var board = game.Object.FindInChildren<SlideBoard>()!;
        Assert.True(reader.AwaitRound());
        // Read from the loop, since the test does not rely on which of the two words is asked
        // first.
        var missed = Loop<string>(game, CORRECT_WORD);
        var parts = Loop<string[]>(game, CORRECT_WORD_POPUP_ARRAY);
        // The two letters after the first are the cells to fill, and "e" fills none.
        var right = board.PieceOf(parts[1])!;
        var wrong = board.PieceOf("e")!;

        Host.Slide(right, board.targets[1], SlideBy.Dragging);
        Host.RunUntil(() => board.Kept.Contains(right), description: "the right tile to stay");
        Host.Slide(wrong, board.targets[2], SlideBy.Tapping);
        Assert.True(reader.AwaitRound());
        Host.RunUntil(() => wrong.Motion.IsAtRest);

        // The miss sends back the wrong tile only. The round asks the same word again with the
        // right tile still in its cell, and the word's index is already noted for the recap.
        Assert.Null(wrong.Target);
        Assert.Same(board.targets[1], right.Target);
        Assert.Equal([0], game.RecapWordIndeces);
        // The first answer completes the missed word and the second the other one, which makes two
        // stars. The recap then asks the missed word alone, and its answer leads into the second
        // round, where the stars are back at 0.
        reader.AnswerRightly();
        reader.AnswerRightly();
        Assert.True(game.IsInRecap);
        Assert.Equal(missed, Loop<string>(game, CORRECT_WORD));
        Assert.Equal(2, reader.Stars);

        reader.AnswerRightly();
        Assert.False(game.IsInRecap);
        Assert.Equal("pig", Loop<string>(game, CORRECT_WORD));
        Assert.Equal(0, reader.Stars);
        reader.Finish();
        Host.RunUntil(
            () => Host.FindAll<CorePlatform.Activity.Celebration.ActivityCelebrationView>().Any(),
            description: "the celebration"
        );
    }

    [Fact]
    public void A_word_that_no_tile_fills_is_read_through_with_an_error_and_the_game_goes_on()
    {
        var unfilled = Pair("cat");
        // The dotted tile fills no part and the word has no e, so no slot becomes a blank and
        // there is nothing for a child to answer. Reaching "pig" shows that the game does not wait
        // there.
        unfilled.distractors = ["a.", "e"];
        var reader = Play([unfilled], [Pair("pig")]);

        Host.RunUntil(() => Loop<string>((UnscrambleActivity)reader.Game, CORRECT_WORD) == "pig");

        Host.ExpectError("Unscramble: no tile fills a part of \"cat\", so the word is only read through.");
    }

    /// <summary>The sample's game over these rounds of words, a round's words as many as the stars.</summary>
    Reader Play(WordDistractorsPair[] first, WordDistractorsPair[] second)
    {
        Host.FrameSeconds = 0.1f;
        // Takes the sample for everything but its words, and sets the word count from the first
        // round, so the second may have another number of words.
        var config = Resources.Require<DragAndDropLetterActivityConfig>("samples/unscramble/Unscramble");
        (config.WordCount, config.WordDistractorsPairsFirstRound, config.WordDistractorsPairsSecondRound) = (
            first.Length,
            first,
            second
        );
        var root = Scene.Load(() => new SceneObject("Root").With(new AudioSystem()));
        root.CreateChild<ActivityState, ActivityStateHardcodedArgs>(
            new(Templates.Get(nameof(ActivityType.UnscrambleActivity)), config)
        );
        return new Reader(Host);
    }

    static int WordsSize(UnscrambleActivity game) => game.Game.Variable<int>(WORDS_SIZE).Value;

    static T Loop<T>(UnscrambleActivity game, string name) => game.Loop.Variable<T>(name).Value!;

    static UnscrambleActivity Start(DragAndDropLetterActivityConfig config)
    {
        // The machines have no state but Idle, so nothing advances by itself between the calls of
        // a test.
        var activity = new UnscrambleActivity
        {
            game = new StateMachine(
                "Game",
                graph =>
                {
                    foreach (var name in (string[])[INTRODUCTION_AUDIO, COMPLETED_AUDIO, ROUND_COMPLETED_AUDIO])
                        graph.Variable<AudioClip>(name);
                    graph.Variable<AudioClip>(RECAP_ONE_AUDIO);
                    graph.Variable<AudioClip>(RECAP_MORE_AUDIO);
                    graph.Variable<int>(WORDS_SIZE);
                    graph.Variable<int>(CURRENT_WORD_INDEX);
                    graph.Variable<SceneObject>(HELP_BUTTON);
                    graph.Variable<float>(DONE_AUDIO_TIME);
                    graph.Variable<float>(SAY_IT_AUDIO_TIME);
                    DragAndDropLetterVariables.Declare(graph);
                    graph.State("Idle");
                }
            ),
            loop = new StateMachine(
                "Loop",
                graph =>
                {
                    // Created for its effect on the machine, where it declares the loop's
                    // variables; the object itself is not needed.
                    _ = new UnscrambleLoopVariables(graph.Machine);
                    graph.State("Idle");
                }
            ),
        };
        // The machines and the activity must share one object before Initialize, which already
        // writes variables such as the cue times.
        new SceneObject("Unscramble").With(activity.game, activity.loop).Add(activity);
        activity.Initialize(config);
        return activity;
    }

    static DragAndDropLetterActivityConfig Config() =>
        new()
        {
            ActivityType = ActivityType.UnscrambleActivity,
            SchemaType = SchemaType.Letters,
            WordCount = 4,
            Rounds = 2,
            WordDistractorsPairsFirstRound = [.. "cat hat fan cap".Split(' ').Select(Pair)],
            WordDistractorsPairsSecondRound = [.. "pig".Split(' ').Select(Pair)],
        };

    // The tiles are the second and third letters and an "e", so "cat" gets a, t and e and its c
    // stays printed. A word needs at least three letters and no e of its own, or the spare tile
    // would fill a part. It must also lie in the short-i or short-a folder, since a word without
    // an i is looked up under short-a.
    static WordDistractorsPair Pair(string word) =>
        new()
        {
            word = Resources.Require<PhonicsWordConfig>($"Words/short-{(word.Contains('i') ? 'i' : 'a')}/{word}"),
            wordBreakdown = [.. word.Select(letter => letter.ToString())],
            distractors = [word[1].ToString(), word[2].ToString(), "e"],
        };
}
