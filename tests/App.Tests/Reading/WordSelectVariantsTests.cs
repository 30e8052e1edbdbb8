/*
 * Checks how four word-select variants deal their words. Apart from the first test, which plays a
 * sample by Reader, and the one that calls Deal directly, the tests build a config with Config,
 * instantiate and initialize the activity with Start, and then call LoopStart with a round index.
 * LoopStart writes the round into loop variables, which Loop reads one at a time and Round gathers
 * as a tuple. Words and Letters load word resources, while Bridge builds a word from marked text.
 */
using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Activity.WordSelect;
using Velmora.CorePlatform.Phonics;
using static Velmora.CorePlatform.Activity.WordSelect.WordSelectBridgeBuilderDefines;
using static Velmora.CorePlatform.Activity.WordSelect.WordSelectDefines;

namespace Velmora.App.Tests.Reading;

/// <summary>The rhino's hats, the ant's branches, the bee's maze and the meerkat's bridge.</summary>
public class WordSelectVariantsTests() : GameTest(options => options with { Variant = VelmoraApp.ReadingVariant })
{
    // Deals are random, so tests repeat them to make a rule broken only now and then likely to
    // show.
    const int Draws = 40;

    [Fact]
    public void The_found_hat_sits_on_the_rhinos_head_and_goes_back_to_its_shelf()
    {
        Host.FrameSeconds = 0.05f;
        Assert.True(VelmoraApp.TryPreview("WordSelectRhinoHat"));
        var reader = new Reader(Host);
        reader.AwaitRound();
        var word = Loop<string>(reader.Game, CORRECT_WORD);
        var hat = reader.Game.Object.FindInChildren<WordChoices>()!.TokenOf(word)!;
        // Taken while the hat is still on its shelf, for comparison after the next round has
        // begun.
        var shelf = hat.Transform.Position;

        // Answers through the player and then runs one second, so that the hat is seen while it is
        // worn, before AwaitRound moves on to the next round.
        reader.Player.Answer(rightly: true);
        Host.Run(1);
        // The worn hat is found as the one other label with the same word; Single fails if there
        // is none or more than one.
        var worn = reader
            .Game.Object.AllInChildren<Label>()
            .Single(label => label.Text == word && label != hat.FindInChildren<Label>());
        var head = Scene.Find<Guide>()!.Object.Get<Skeleton>().JointOf("head");
        Assert.False(hat.Active);
        // Measured in the plane only, as Flat drops the depth.
        Assert.InRange(Vector2.Distance(head, Flat(worn.Transform.Position)), 0, 260);

        reader.AwaitRound();
        Assert.True(hat.Active);
        Assert.Equal(shelf, hat.Transform.Position);
    }

    [Fact]
    public void The_hats_are_the_same_every_round_and_each_learning_word_is_asked_for_once()
    {
        var words = Words("cat hat bat mat rat");
        // Four learning words and one other, "rat", make up the five hats.
        var game = Start<WordSelectRhinoHatActivity>(
            Config(ActivityType.WordSelectRhinoHatActivity, words[..4], wordCount: 4, wordsInRound: 5, words[4..])
        );

        var rounds = Enumerable.Range(0, 4).Select(round => Round(game, round)).ToArray();

        // Compares the order as well: the hats may not change places between rounds.
        Assert.All(rounds, round => Assert.Equal(rounds[0].Words, round.Words));
        Assert.Equal(5, rounds[0].Words.Length);
        // Sorted first, so the words may be asked for in any order, but each exactly once in the
        // four rounds.
        Assert.Equal(["bat", "cat", "hat", "mat"], rounds.Select(round => round.Correct).Order());
    }

    // Only the words up to wordCount and those from wordsInRound on may be shown: the algorithm skips the rest.
    [Theory]
    [InlineData(6, 3, 4, 0, 4, 4)]
    [InlineData(4, 4, 5, 3, 5, 4)]
    [InlineData(3, 2, 3, 1, 3, 2)]
    public void The_hats_show_the_words_to_find_and_then_the_others_up_to_the_round_size(
        int words,
        int wordCount,
        int wordsInRound,
        int incorrect,
        int shown,
        int learning
    )
    {
        // Cuts whole words out of the text: n words of three letters with the spaces between them
        // take 4n - 1 characters, so six words take 23.
        var list = Words("cat hat bat mat rat fan pan van"[..(words * 4 - 1)]);
        var wrong = Words("pig wig fig")[..incorrect];

        // With 6 words, wordCount 3 and wordsInRound 4, "mat" at index 3 is skipped and the fourth
        // hat is "rat" or "fan". With 3, 2 and 3, "bat" is skipped and "pig" from the wrong words
        // fills the last place.
        var (correct, display) = WordSelectRhinoHatActivity.Deal(list, wrong, wordCount, wordsInRound);

        Assert.Equal(list[..wordCount], correct);
        Assert.Equal(shown, display.Length);
        Assert.Equal(learning, display.Count(list.Contains));
        // The first argument is the superset, so this asks that each word to find be on display.
        Assert.Subset(display.ToHashSet(), correct.ToHashSet());
        // Words from the wrong list have index -1 and so pass this check.
        Assert.DoesNotContain(
            display,
            word => Array.IndexOf(list, word) is var at && at >= wordCount && at < wordsInRound
        );
    }

    [Fact]
    public void A_capital_on_the_ant_tree_is_matched_by_its_small_twin_and_every_sound_is_the_small_letters()
    {
        var capitals = Letters("upper", "a b d");
        var small = Letters("lower", "a b d m t");
        var game = Start<WordSelectAntBranchActivity>(
            Config(ActivityType.WordSelectAntBranchActivity, capitals, 3, 3, small)
        );

        for (var draw = 0; draw < Draws; draw++)
        {
            // The remainder keeps the index within the three capitals that can be asked for.
            var round = Round(game, draw % 3);
            Assert.Contains(round.Correct, new[] { "A", "B", "D" });
            Assert.Equal(3, round.Words.Length);
            // Exactly one small letter matches the capital when case is ignored; two would make
            // the answer ambiguous.
            Assert.Single(round.Words, word => string.Equals(word, round.Correct, StringComparison.OrdinalIgnoreCase));
            Assert.All(round.Words, word => Assert.Equal(word.ToLowerInvariant(), word));
            // The sounds must stand in the same order as the words, since the two arrays are
            // matched by index.
            Assert.Equal(round.Words.Select(SoundOf), round.Sounds);
            Assert.Equal(SoundOf(round.Correct.ToLowerInvariant()), Loop<AudioClip>(game, CORRECT_WORD_AUDIO));
            var wrong = Loop<string[]>(game, WRONG_WORDS_ARRAY);
            // Five small letters less the three shown leave two, and neither may be one that is
            // shown.
            Assert.Equal(2, wrong.Length);
            Assert.Empty(wrong.Intersect(round.Words));
        }
        Assert.Equal(3, game.Game.Variable<int>(StateMachineDefines.Property.WORDS_SIZE).Value);
    }

    [Theory]
    [InlineData(nameof(ActivityType.WordSelectAntBranchActivity))]
    [InlineData(nameof(ActivityType.WordSelectBeeMazeActivity))]
    public void The_third_choice_is_never_x_g_s_or_y_and_a_hopeless_list_is_logged_not_hung(string played)
    {
        // The theory passes the kind by name, which is turned back into the enum value here.
        var kind = Enum.Parse<ActivityType>(played);
        var capitals = Letters("upper", "a");
        // Four of the six small letters are barred from the third place, which leaves "a" and "m"
        // to fill it.
        var game = Start<AbstractActivity>(Config(kind, capitals, 3, 3, Letters("lower", "a g s x y m")));
        for (var draw = 0; draw < Draws; draw++)
            Assert.False(AbcUtils.IsRestrictedLetter(Round(game, 0).Words[2]));

        // Here no letter on offer may stand third, so no shuffle can succeed; LoopStart must give
        // up, return and log the error expected below.
        var hopeless = Start<AbstractActivity>(Config(kind, Letters("upper", "x"), 3, 3, Letters("lower", "x g s y")));
        hopeless.LoopStart(0);
        Host.ExpectError("round 1 shows");
    }

    [Fact]
    public void The_maze_matches_cases_only_when_its_words_mix_them()
    {
        var plain = Start<WordSelectMazeActivity>(
            Config(ActivityType.WordSelectBeeMazeActivity, Words("pig wig fig"), 3, 3, Words("pin bin fin tin"))
        );
        var round = Round(plain, 1);
        Assert.Contains(round.Correct, round.Words);
        // The other learning words may not appear as wrong choices; those have to come from the
        // second list.
        Assert.Empty(round.Words.Intersect(["pig", "wig", "fig"]).Except([round.Correct]));

        // Capitals against small letters: the answer "B" must be shown as "b", and the capital
        // itself must not appear.
        var mixed = Start<WordSelectMazeActivity>(
            Config(ActivityType.WordSelectBeeMazeActivity, Letters("upper", "b d"), 2, 3, Letters("lower", "b d m t"))
        );
        round = Round(mixed, 0);
        Assert.Contains(round.Correct.ToLowerInvariant(), round.Words);
        Assert.DoesNotContain(round.Correct, round.Words);
    }

    [Fact]
    public void The_right_plank_is_never_the_last_and_planks_never_read_alike_while_the_words_allow()
    {
        // "cat" and "hat" share their ending, so planks drawn without care could read alike.
        // Config drops the empty wrong list for this kind, so the wrong planks come from the other
        // words.
        var game = Start<WordSelectMeerkatCrossingActivity>(
            Config(ActivityType.WordSelectMeerkatCrossingActivity, Words("cat hat fan cap bag ham pig"), 7, 3, [])
        );
        for (var draw = 0; draw < Draws; draw++)
        {
            game.LoopStart(draw % 7);
            var answers = Loop<string[]>(game, ANSWERS_ARRAY);
            var right = Loop<int>(game, CORRECT_ANSWER_INDEX);
            var word = Loop<string>(game, CORRECT_WORD);
            // Of the three planks, index 2 is the last and may not be the right one.
            Assert.InRange(right, 0, 1);
            Assert.Equal(3, answers.Distinct().Count());
            Assert.True(Loop<bool>(game, IS_QUESTION_ON_LEFT));
            // With the question on the left, question and right plank joined in that order must
            // spell the word.
            Assert.Equal(word, Loop<string>(game, QUESTION_LETTERS) + answers[right]);
        }
    }

    // "c-(at)" drags the rime: the question stands on the right and the planks show the words' first letters.
    [Theory]
    [InlineData("(c)-at (f)-an (p)-ig", true, "c", "at")]
    [InlineData("c-(at) f-(an) p-(ig)", false, "at", "c")]
    public void The_planks_show_the_side_of_each_word_that_the_question_lacks(
        string authored,
        bool isQuestionOnLeft,
        string question,
        string answer
    )
    {
        PhonicsWordConfig[] words = [.. authored.Split(' ').Select(Bridge)];
        var game = Start<WordSelectMeerkatCrossingActivity>(
            Config(ActivityType.WordSelectMeerkatCrossingActivity, words, 3, 3, [])
        );

        game.LoopStart(0);
        // Only lengths are compared with the expected texts, so the check holds whichever of the
        // three words is asked for: each splits into one letter and two.
        var right = Loop<string[]>(game, ANSWERS_ARRAY)[Loop<int>(game, CORRECT_ANSWER_INDEX)];
        var asked = Loop<string>(game, QUESTION_LETTERS);

        Assert.Equal(isQuestionOnLeft, Loop<bool>(game, IS_QUESTION_ON_LEFT));
        Assert.Equal(question.Length, asked.Length);
        Assert.Equal(answer.Length, right.Length);
        // The joining order follows the side of the question, so a plank taken from the wrong half
        // would misspell the word.
        Assert.Equal(Loop<string>(game, CORRECT_WORD), isQuestionOnLeft ? asked + right : right + asked);
    }

    [Theory]
    [InlineData(nameof(ActivityType.WordSelectRhinoHatActivity))]
    [InlineData(nameof(ActivityType.WordSelectAntBranchActivity))]
    [InlineData(nameof(ActivityType.WordSelectBeeMazeActivity))]
    [InlineData(nameof(ActivityType.WordSelectMeerkatCrossingActivity))]
    public void A_schema_that_the_game_cannot_cut_by_is_logged_and_leaves_the_round_as_it_was(string played)
    {
        var kind = Enum.Parse<ActivityType>(played);
        var config = Config(kind, Words("cat hat bat"), 3, 3, Words("pig wig"));
        // Replaces the schema that Config chose with one that none of these games supports.
        config.SchemaType = SchemaType.Letters;
        var game = Start<AbstractActivity>(config);
        // The crossing is judged by its first plank and the others by their correct word; either
        // may still be null, as no round has been started when it is first read.
        string? Written() =>
            kind is ActivityType.WordSelectMeerkatCrossingActivity
                ? Loop<string[]?>(game, ANSWERS_ARRAY)?.FirstOrDefault()
                : Loop<string?>(game, CORRECT_WORD);
        var before = Written();

        game.LoopStart(1);

        Host.ExpectError("Activity schema type is set to Letters - this activity does not support that type");
        // The failed round must leave the variable untouched, not clear it or fill it halfway.
        Assert.Equal(before, Written());
    }

    static Vector2 Flat(Vector3 point) => new(point.X, point.Y);

    static T Loop<T>(AbstractActivity game, string name) => game.Loop.Variable<T>(name).Value!;

    // LoopStart has to run first, as it deals the round whose variables are then read; calling
    // this again with the same index may give another deal.
    static (string[] Words, AudioClip?[] Sounds, string Correct) Round(AbstractActivity game, int index)
    {
        game.LoopStart(index);
        return (
            Loop<string[]>(game, WORDS_ARRAY),
            Loop<AudioClip?[]>(game, WORDS_AUDIO_ARRAY),
            Loop<string>(game, CORRECT_WORD)
        );
    }

    // Initialize must come before any LoopStart, since it hands the activity its words. The cast
    // throws if the template for this kind carries another activity type.
    static T Start<T>(ActivityConfig config)
        where T : AbstractActivity
    {
        var game = Templates.Get(ActivityState.TemplateKey(config.ActivityType, ActivitySubType.None)).Instantiate();
        var activity = (T)game.Get<AbstractActivity>();
        activity.Initialize(config);
        return activity;
    }

    // The crossing takes the plain config with the bridge schema, and its incorrect argument is
    // ignored; the other kinds take the failable config, which holds the wrong words, with the
    // full-word schema.
    internal static ActivityConfig Config(
        ActivityType kind,
        PhonicsWordConfig[] words,
        int wordCount,
        int wordsInRound,
        PhonicsWordConfig[] incorrect
    )
    {
        ActivityConfig config =
            kind is ActivityType.WordSelectMeerkatCrossingActivity
                ? new WordSelectActivityConfig { WordsInRound = wordsInRound }
                : new WordSelectFailableActivityConfig { WordsInRound = wordsInRound, IncorrectWords = incorrect };
        config.ActivityType = kind;
        config.SchemaType =
            kind is ActivityType.WordSelectMeerkatCrossingActivity ? SchemaType.BridgeBuilder : SchemaType.FullWord;
        config.Words = words;
        config.WordCount = wordCount;
        return config;
    }

    // The folder follows the vowel: "pig" is loaded from short-i and any word without an "i", such
    // as "cat", from short-a. Words with other vowels do not fit this helper.
    internal static PhonicsWordConfig[] Words(string words) =>
        [
            .. words
                .Split(' ')
                .Select(word =>
                    Resources.Require<PhonicsWordConfig>($"Words/short-{(word.Contains('i') ? 'i' : 'a')}/{word}")
                ),
        ];

    internal static PhonicsWordConfig[] Letters(string folder, string letters) =>
        [
            .. letters
                .Split(' ')
                .Select(letter => Resources.Require<PhonicsWordConfig>($"Words/letters/{folder}/{letter}")),
        ];

    // Looks only in the folder of small letters, so callers must lower a capital first.
    static AudioClip? SoundOf(string letter) =>
        Resources.Require<PhonicsWordConfig>($"Words/letters/lower/{letter}").Word.AudioClip;

    // Strips the marks to get the letters, so "(c)-at" gives "cat", and passes the marked text to
    // the schema, which takes the split from it.
    static PhonicsWordConfig Bridge(string authored)
    {
        var schema = new PhonicsWordSchema(new BridgeBuilderSchemaRules());
        var word = new PhonicsWordConfig
        {
            Word = new() { Letters = authored.Replace("-", "").Replace("(", "").Replace(")", "") },
            Schemas = [schema],
        };
        word.AfterLoad();
        schema.AutoFillSchema(authored);
        return word;
    }
}
