using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Activity.Slide;
using Velmora.CorePlatform.Phonics;
using static Velmora.App.Tests.Reading.TestWords;
using static Velmora.CorePlatform.Activity.Slide.SlideDefines;

namespace Velmora.App.Tests.Reading;

public class SlideTests() : GameTest(options => options with { Variant = VelmoraApp.ReadingVariant })
{
    [Theory]
    [InlineData(
        "SlideCrocodileFruitActivity",
        "FirstLetter",
        "c-at",
        "firstLetter=c firstRemainingLetter=a secondRemainingLetter=t"
    )]
    [InlineData("SlideRhinoBulldozerActivity", "FirstLetter", "f-rog", "firstLetter=f thirdRemainingLetter=g")]
    [InlineData("SlideRhinoBulldozerActivity", "FirstLetter", "c-at", "secondRemainingLetter=t thirdRemainingLetter=")]
    [InlineData("SlideBirdFruitActivity", "FirstLetter", "sh-ip", "firstLetter=sh remainingLetters=ip")]
    [InlineData("SlideBirdNestActivity", "FirstLetter", "sh-ip", "firstLetter=sh remainingLetters=i|p|_")]
    [InlineData("SlideBirdNestActivity", "FirstLetter", "f-rog", "remainingLetters=r|o|g")]
    [InlineData("SlideGiraffeRingActivity", "FirstLetter", "c-at", "firstLetter=c remainingLetters=at")]
    [InlineData("SlideGiraffeRingActivity", "Split", "c-at", "firstLetter=ca remainingLetters=t")]
    public void A_round_writes_the_word_cut_as_its_game_shows_it(
        string game,
        string schema,
        string parts,
        string expected
    )
    {
        var letters = parts.Replace("-", "");
        var word = Word($"FirstLetter {parts}", $"Split {letters[..2]}-{letters[2..]}");
        var activity = Started(Enum.Parse<ActivityType>(game), Enum.Parse<SchemaType>(schema), 1, word);

        activity.LoopStart(0);

        foreach (
            var (name, value) in expected.Split(' ').Select(pair => pair.Split('=')).Select(pair => (pair[0], pair[1]))
        )
            Assert.Equal(value, Shown(activity.Loop, name));
        Assert.Same(word.Word.AudioClip, activity.Loop.Variable<AudioClip>(WORD_AUDIO).Value);
    }

    [Fact]
    public void A_schema_that_the_giraffe_cannot_cut_by_is_logged_and_only_the_word_is_said()
    {
        var word = Word("FirstLetter c-at", "Letters c-a-t");
        var activity = Started(ActivityType.SlideGiraffeRingActivity, SchemaType.Letters, 1, word);

        activity.LoopStart(0);

        Host.ExpectError("Activity schema type is set to Letters - this activity does not support that type");
        Assert.Equal("", activity.Loop.Variable<string>(FIRST_LETTER).Value);
        Assert.Same(word.Word.AudioClip, activity.Loop.Variable<AudioClip>(WORD_AUDIO).Value);
    }

    /// <summary>Each game keeps the words it can show; those kept are what it plays when every usable word is played.</summary>
    [Theory]
    [InlineData("SlideCrocodileFruitActivity", "cat dog")]
    [InlineData("SlideRhinoBulldozerActivity", "cat frog dog")]
    [InlineData("SlideBirdNestActivity", "cat frog dog")]
    [InlineData("SlideBirdFruitActivity", "cat frog drums dog")]
    [InlineData("SlideGiraffeRingActivity", "cat frog drums dog")]
    public void Words_too_long_for_the_scene_are_left_out(string game, string kept)
    {
        PhonicsWordConfig[] words =
        [
            .. "c-at fr-og dr-ums d-og".Split(' ').Select(parts => Word($"FirstLetter {parts}")),
        ];
        var activity = Started(
            Enum.Parse<ActivityType>(game),
            SchemaType.FirstLetter,
            words.Length,
            words,
            testMode: true
        );
        var played = new HashSet<string>();
        for (var round = 0; round < Rounds(activity); round++)
        {
            activity.Game.Variable<int>(StateMachineDefines.Property.CURRENT_WORD_INDEX).Value = round;
            activity.LoopStart(round);
            played.Add(activity.Loop.Variable<string>(FIRST_LETTER).Value + Rest(activity.Loop));
        }

        Assert.Equal(kept.Split(' ').Order(), played.Order());
        Assert.Equal(kept.Split(' ').Length, Rounds(activity));
        if (game != nameof(ActivityType.SlideGiraffeRingActivity) && kept.Split(' ').Length < words.Length)
            Host.ExpectError(SlideWords.NOT_ENOUGH_WORDS);
    }

    [Fact]
    public void A_list_shorter_than_the_rounds_still_plays_every_round_starting_again_from_its_first_word()
    {
        var activity = Started(
            ActivityType.SlideCrocodileFruitActivity,
            SchemaType.FirstLetter,
            3,
            Word("FirstLetter c-at"),
            Word("FirstLetter fr-og")
        );

        Host.ExpectError(SlideWords.NOT_ENOUGH_WORDS);
        Assert.Equal(3, Rounds(activity));
        activity.Game.Variable<int>(StateMachineDefines.Property.CURRENT_WORD_INDEX).Value = 2;
        activity.LoopStart(2);
        Assert.Equal("c", activity.Loop.Variable<string>(FIRST_LETTER).Value);
    }

    [Fact]
    public void The_longer_words_are_kept_in_the_reverse_of_their_order()
    {
        PhonicsWordConfig[] words = [Word("FirstLetter c-at"), Word("FirstLetter fr-og"), Word("FirstLetter d-og")];

        Assert.Equal(["dog", "cat"], SlideWords.WithinSize(words, 3).Select(word => word.Word.Letters));
    }

    [Theory]
    [InlineData("c", "bcdfhjklmnpqrtvwz")]
    [InlineData("a", "aeiou")]
    [InlineData("C", "BCDFHJKLMNPQRTVWZ")]
    [InlineData("sh", "bcdfhjklmnpqrtvwz")]
    public void The_first_letter_is_offered_among_others_of_its_kind_and_case_never_easily_taken_for_others(
        string right,
        string allowed
    )
    {
        for (var draw = 0; draw < 20; draw++)
        {
            var offered = SlideLetters.Offered(right, FirstLetterSlideGraph.OfferedLetters);

            Assert.Equal(FirstLetterSlideGraph.OfferedLetters, offered.Distinct().Count());
            Assert.Single(offered, right);
            Assert.All(offered.Where(letter => letter != right), letter => Assert.Contains(letter, allowed));
        }
    }

    [Fact]
    public void A_piece_let_go_away_from_its_place_glides_home_and_one_put_down_again_goes_nowhere()
    {
        var (reader, board) = Play("SlideCrocodileFruit");
        var right = board.PieceOf(reader.Game.Loop.Variable<string>(FIRST_LETTER).Value)!;
        var place = board.targets[0];
        var home = right.Container.Transform;

        Host.Drag(right, new Vector2(Screen.Width / 2, Screen.Height - 200));
        Host.RunUntil(() => right.Motion.IsAtRest);
        Assert.Null(board.Placed);
        Assert.InRange(Vector2.Distance(Centre(home), Centre(right.Transform)), 0, 1);

        Host.Tap(right);
        Assert.Same(right, board.Picked);
        Host.Tap(right);
        Host.Tap(place);
        Assert.Null(board.Placed);
        Assert.True(reader.IsAwaitingAnswer);

        Host.Slide(right, place, SlideBy.Tapping);
        Assert.Same(place, right.Target);
        Host.RunUntil(() => reader.Stars == 1, description: "the round's star");
    }

    [Fact]
    public void A_wrong_letter_is_judged_and_glides_back_home_for_another_try()
    {
        var (reader, board) = Play("SlideRhinoBulldozer");
        var wrong = board.Shown.First(piece => piece.Value != reader.Game.Loop.Variable<string>(FIRST_LETTER).Value);

        Host.Slide(wrong, board.targets[0], SlideBy.Dragging);
        Host.RunUntil(() => reader.Game.loop!.CurrentState == "Miss");
        Assert.Same(board.targets[0], wrong.Target);
        Assert.True(reader.AwaitRound());

        Host.RunUntil(() => wrong.Motion.IsAtRest);
        Assert.Null(wrong.Target);
        Assert.Null(board.Placed);
        Assert.InRange(Vector2.Distance(Centre(wrong.Container.Transform), Centre(wrong.Transform)), 0, 1);
        Assert.Equal(0, reader.Stars);
    }

    [Fact]
    public void A_piece_shows_its_letters_as_they_are_written()
    {
        var (_, board) = Play("SlideBirdNest");
        board.Show(["x", "X"]);

        Assert.Equal(["x", "X"], board.Shown.Select(piece => piece.textComponent!.Text));
    }

    (Reader, SlideBoard) Play(string sample)
    {
        Host.FrameSeconds = 0.1f;
        Assert.True(VelmoraApp.TryPreview(sample));
        var reader = new Reader(Host);
        Assert.True(reader.AwaitRound());
        return (reader, reader.Game.Object.FindInChildren<SlideBoard>()!);
    }

    AbstractActivity Started(
        ActivityType game,
        SchemaType schema,
        int wordCount,
        PhonicsWordConfig[] words,
        bool testMode = false
    )
    {
        var activity = Templates.Get(game.ToString()).Instantiate<AbstractActivity>();
        var config = new SlideActivityConfig
        {
            ActivityType = game,
            SchemaType = schema,
            WordCount = wordCount,
            Words = words,
        };
        activity.Initialize(config);
        if (testMode)
            ((AbstractFirstLetterSlideActivity)activity).InitializeTestMode(config);
        return activity;
    }

    AbstractActivity Started(ActivityType game, SchemaType schema, int wordCount, params PhonicsWordConfig[] words) =>
        Started(game, schema, wordCount, words, testMode: false);

    static int Rounds(AbstractActivity activity) =>
        activity.Game.Variable<int>(StateMachineDefines.Property.WORDS_SIZE).Value;

    static string Shown(StateMachine loop, string name) =>
        loop.Variables.Get(name) switch
        {
            Variable<string[]> letters => string.Join('|', letters.Value!).Replace(' ', '_'),
            var single => (string)single.Boxed!,
        };

    /// <summary>The rest of the word, however the game writes it.</summary>
    static string Rest(StateMachine loop) =>
        string.Concat(
                loop.Variables.All.Where(variable =>
                        variable.Name.Contains("emaining") && !variable.Name.EndsWith("Audio")
                    )
                    .Select(variable =>
                        variable.Boxed switch
                        {
                            string[] letters => string.Concat(letters),
                            var letters => letters as string,
                        }
                    )
            )
            .Trim();

    static Vector2 Centre(Transform transform) => transform.PointToWorld(transform.Rect.Center);
}
