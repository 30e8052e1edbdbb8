/*
 * Checks word timing on made-up rounds and on the WhackIt sample. The first two tests build a
 * config from short texts, start the activity from its template, and drive it by hand with
 * StartRound and then LoopStart. The last plays the sample through a Reader. All three read
 * CORRECT_WORD from the loop machine, and the tests on misses follow RecapWordsRemaining, the
 * count of missed words still waiting to come back.
 */
using Velmora.Autoplay;
using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Activity.WordTiming;
using Velmora.CorePlatform.Phonics;
using static Velmora.CorePlatform.Activity.StateMachineDefines.Property;
using static Velmora.CorePlatform.Activity.WordTiming.WordTimingDefines;

namespace Velmora.App.Tests.Reading;

/// <summary>Word timing: what passes with each word, its rounds, and the words missed, by tap or by waiting.</summary>
public class WordTimingTests() : GameTest(options => options with { Variant = VelmoraApp.ReadingVariant })
{
    [Fact]
    public void The_word_passes_after_its_distractors_and_the_cue_is_fixed_on_both_machines()
    {
        var config = Config(wordCount: 1, ["cat:cap,can"]);
        config.IntroductionAudio = AudioClip.Silence(20);
        var game = Start(config);

        game.StartRound(0);
        game.LoopStart(0);

        // The distractors keep their written order and the word itself comes last.
        Assert.Equal(["cap", "can", "cat"], game.Loop.Variable<string[]>(WORDS).Value);
        Assert.Equal("cat", game.Loop.Variable<string>(CORRECT_WORD).Value);
        Assert.Equal(7.5f, game.Loop.Variable<float>(DONE_AUDIO_TIME).Value);
        // The cue must reach the game machine as well as the loop machine, with the same value.
        Assert.Equal(7.5f, game.Game.Variable<float>(DONE_AUDIO_TIME).Value);
    }

    [Fact]
    public void A_word_missed_waits_through_a_new_round_which_empties_the_stars()
    {
        var game = Start(Config(wordCount: 2, ["ab:x", "cd:x"], ["ef:x", "gh:x"]));
        var progress = new List<int>();
        // Subscribed before the first round starts, so the list also holds what that start
        // reports.
        game.OnProgress += progress.Add;

        game.StartRound(0);
        game.LoopStart(0);
        var missed = game.Loop.Variable<string>(CORRECT_WORD).Value;
        game.HandleIncorrectWord();
        // The same word is missed twice on purpose: it must wait only once, as the count below
        // shows.
        game.HandleIncorrectWord();
        game.StartRound(1);

        Assert.Equal([0, 0], progress);
        // The start of round 1 must not drop the waiting word.
        Assert.Equal(1, game.RecapWordsRemaining);
        // With two words to a round, indexes 0 and 1 are its own, so index 2 asks for the missed
        // word and takes it off the waiting list.
        game.LoopStart(2);
        Assert.Equal(missed, game.Loop.Variable<string>(CORRECT_WORD).Value);
        Assert.Equal(0, game.RecapWordsRemaining);
    }

    [Fact]
    public void A_word_let_pass_is_a_miss_and_comes_back_before_the_next_round()
    {
        Host.FrameSeconds = 0.1f;
        Assert.True(VelmoraApp.TryPreview("WhackIt"));
        var reader = new Reader(Host);
        reader.AwaitRound();
        // Saved now, because the variable moves on as soon as this word has passed.
        var missed = reader.Game.Loop.Variable<string>(CORRECT_WORD).Value;
        var game = (WordTimingActivity)reader.Game;

        // No tap is made here; time alone must turn the word into a miss.
        Host.RunUntil(() => game.RecapWordsRemaining == 1, description: "the word to pass by untapped");
        reader.AnswerRightly();
        reader.AnswerRightly();
        reader.AnswerRightly();

        Assert.Equal(3, reader.Round);
        // The missed word returns only after the other answers, while the reader is still in the
        // old round.
        Assert.Equal(missed, reader.Game.Loop.Variable<string>(CORRECT_WORD).Value);
        reader.AnswerRightly();
        // Round and stars both back at 0 show that a new round began only once the missed word was
        // answered.
        Assert.Equal(0, reader.Round);
        Assert.Equal(0, reader.Stars);
        Assert.NotEqual(missed, reader.Game.Loop.Variable<string>(CORRECT_WORD).Value);
    }

    // Each round: its words as "word:distractor,distractor".
    static WordTimingActivityConfig Config(int wordCount, params string[][] rounds) =>
        new()
        {
            ActivityType = ActivityType.WhackItActivity,
            WordCount = wordCount,
            Rounds = rounds.Length,
            RoundWordConfigs =
            [
                .. rounds.Select(round => new RoundWordConfigs([
                    .. round
                        .Select(entry => entry.Split(':'))
                        .Select(parts => new TimingWordConfig(
                            new PhonicsWordConfig { Word = new() { Letters = parts[0] } },
                            parts[1].Split(',')
                        )),
                ])),
            ],
        };

    // Initialize must run before StartRound or LoopStart, as it gives the activity its rounds.
    static WordTimingActivity Start(WordTimingActivityConfig config)
    {
        var game = Templates.Get(config.TemplateKey).Instantiate<WordTimingActivity>();
        game.Initialize(config);
        return game;
    }
}
