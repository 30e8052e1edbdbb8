/*
 * Checks the type word games at two depths. The rule tests build a game from its template through
 * Config and Start, then call LoopStart and HandleIncorrectWord themselves and read the words and
 * times from the state machines' variables. The keyboard tests let the game run and send real key
 * presses and taps, waiting for the round to ask before they type.
 */
using Velmora.Autoplay;
using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Activity.TypeWord;
using Velmora.CorePlatform.Phonics;
using static Velmora.CorePlatform.Activity.StateMachineDefines.Property;
using static Velmora.CorePlatform.Activity.TypeWord.TypeWordDefines;

namespace Velmora.App.Tests.Reading;

/// <summary>The type word games: the words that come back, the cue times, and the letter keys as a child uses them.</summary>
public class TypeWordTests() : GameTest(options => options with { Variant = VelmoraApp.ReadingVariant })
{
    [Fact]
    public void Words_typed_wrongly_come_back_in_order_once_each_and_the_last_alone_not_at_all()
    {
        // The test reads each word back from its round instead of assuming the order in which the
        // four are asked.
        var game = Start(Config("ab cd ef gh", wordCount: 4));
        string Round(int index)
        {
            game.LoopStart(index);
            return game.Loop.Variable<string>(WORD).Value;
        }
        var first = Round(0);
        game.HandleIncorrectWord(first);
        game.HandleIncorrectWord(first);
        Round(1);
        var third = Round(2);
        game.HandleIncorrectWord(third);
        Round(3);
        Assert.Equal(2, game.RepeatWordsRemaining);

        // The queue holds the first and third words here. Asking the first leaves the third
        // waiting, so a new miss puts the first behind it: round 5 asks the third and round 6 the
        // first again.
        Assert.Equal(first, Round(4));
        // Wrong again while another word waits: it comes back once more.
        game.HandleIncorrectWord(first);
        Assert.Equal(third, Round(5));
        Assert.Equal(first, Round(6));
        // The last word waiting, wrong again, with nothing else waiting: the game ends after it.
        game.HandleIncorrectWord(first);
        Assert.Equal(0, game.RepeatWordsRemaining);
    }

    [Fact]
    public void A_word_missed_in_the_last_round_with_nothing_waiting_is_not_queued()
    {
        var game = Start(Config("ab cd ef", wordCount: 3));
        // Index 2 is the last of three rounds, so a repeat would only ask the same word twice
        // running.
        game.LoopStart(2);

        game.HandleIncorrectWord(game.Loop.Variable<string>(WORD).Value);

        Assert.Equal(0, game.RepeatWordsRemaining);
    }

    [Theory]
    [InlineData(10, 5.5f)]
    [InlineData(3, -1.5f)]
    public void The_cues_stand_in_the_introduction_by_its_length(float seconds, float done)
    {
        var config = Config("ab cd", wordCount: 2);
        config.IntroductionAudio = AudioClip.Silence(seconds);

        var game = Start(config);

        // The done cue stands 4.5 seconds before the clip's end: 10 gives 5.5, and 3 gives -1.5,
        // which is not raised to zero. The other cue is at 3 for both lengths.
        Assert.Equal(done, game.Loop.Variable<float>(DONE_AUDIO_TIME).Value, 3);
        Assert.Equal(3f, game.Loop.Variable<float>(SAY_IT_AUDIO_TIME).Value, 3);
        Assert.Equal(2, game.Game.Variable<int>(WORDS_SIZE).Value);
    }

    [Fact]
    public void The_real_keys_type_delete_and_enter_on_the_screen_keys()
    {
        Host.FrameSeconds = 0.1f;
        Assert.True(VelmoraApp.TryPreview("SeeAndSpell"));
        var reader = new Reader(Host);
        reader.AwaitRound();
        var word = reader.Game.Loop.Variable<string>(WORD).Value;
        var letters = Scene.Find<LetterKeyboard>()!;

        Host.Press(Key.Q);
        // A letter is typed whether or not it fits the word, so it has to be deleted before the
        // word is entered.
        Assert.Equal("q", letters.Typed);
        Host.Press(Key.Backspace);
        Host.Type(word);
        Assert.Equal(word, letters.Typed);
        Host.Press(Key.Enter);
        Host.RunUntil(() => reader.Stars == 1, description: "the word typed by its keys to be accepted");
    }

    [Fact]
    public void A_word_in_capitals_puts_capitals_on_the_keys_and_in_the_box()
    {
        Host.FrameSeconds = 0.1f;
        var config = Config("CAT", wordCount: 1);
        var game = Start(config);
        // Start makes the game without a state to host it, so the test supplies the help button
        // itself before Begin.
        game.SetHelpButton(SceneObject.Build(Kit.HelpButton, game.Object));
        game.Begin();
        var letters = game.Object.FindInChildren<LetterKeyboard>()!;
        Host.RunUntil(
            () => game.Loop.CurrentState == ReadingLoopGraph.Answer && letters.keyboard.IsInPlace,
            description: "the round to ask, with its keys in place"
        );

        Host.Press(Key.C);
        // The key is found by its lower-case name although it types a capital: only labels and
        // typed text follow the word's case.
        Host.Tap(
            game.Object.AllInChildren<Button>().Find(key => key.Object.Name == LetterKeyboard.KeyName('a'))!.Object
        );

        Assert.Equal("CA", letters.Typed);
        // Z is not in the word, so the whole keyboard has changed case and not just the keys
        // needed.
        Assert.Contains(letters.labels, label => label.Text == "Z");
    }

    static TypeWordActivityConfig Config(string words, int wordCount) =>
        new()
        {
            ActivityType = ActivityType.SeeAndSpellActivity,
            Words =
            [
                .. words.Split(' ').Select(letters => new PhonicsWordConfig { Word = new() { Letters = letters } }),
            ],
            WordCount = wordCount,
        };

    static TypeWordActivity Start(TypeWordActivityConfig config)
    {
        var game = Templates.Get(config.TemplateKey).Instantiate<TypeWordActivity>();
        game.Initialize(config);
        return game;
    }
}
