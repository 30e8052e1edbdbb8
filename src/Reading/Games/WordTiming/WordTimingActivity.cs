/*
 * Deals the words of each round and decides which word a loop asks for. Initialize copies the
 * config's counts and audio into the game and loop variables, and StartRound then shuffles one
 * round's words for LoopStart to draw from. LoopStart publishes the chosen word to the loop
 * variables and remembers it, so that HandleIncorrectWord can queue that same word after a miss.
 * Once the dealt words are used up, LoopStart takes from that queue instead.
 */
using static Velmora.CorePlatform.Activity.AudioTimingDefines.WordTimingActivityTimings;

namespace Velmora.CorePlatform.Activity.WordTiming;

/// <summary>
/// The child hears a word and catches it among the written words that pass by. The words come in rounds, each with
/// its own words in a shuffled order; the words missed come back before the next round.
/// </summary>
sealed class WordTimingActivity : AbstractActivity<WordTimingActivityConfig>
{
    WordTimingActivityConfig wordTimingActivityConfig = null!;
    TimingWordConfig[] roundWords = [];
    TimingWordConfig[] shuffledWords = [];
    /// <summary>
    /// Oldest miss first; LoopStart removes a word as it asks for it again, so the count falls
    /// before the answer is known.
    /// </summary>
    readonly Queue<TimingWordConfig> recapWords = new();
    int currentIndex;
    TimingWordConfig? currentWord;
    WordTimingLoopVariables loopVariables = null!;

    public int RecapWordsRemaining => recapWords.Count;

    public override int RepeatWordsRemaining => RecapWordsRemaining;

    protected override void Initialize(WordTimingActivityConfig config)
    {
        wordTimingActivityConfig = config;
        gameVariables = new WordTimingGameVariables(Game)
        {
            WordsSize = { Value = config.WordCount },
            Introduction = { Value = config.IntroductionAudio },
            Completed = { Value = config.CompleteAudio },
            RecapSingleWord = { Value = config.RecapSingleWordAudio },
            RecapMultipleWords = { Value = config.RecapMultipleWordsAudio },
            RoundComplete = { Value = config.RoundCompleteAudio },
            Rounds = { Value = config.Rounds },
            DoneAudioTime = { Value = DONE },
        };
        loopVariables = new WordTimingLoopVariables(Loop)
        {
            CorrectResponseAudio = { Value = config.CorrectAudio },
            IncorrectResponseAudio = { Value = config.IncorrectAudio },
            DoneAudioTime = { Value = DONE },
        };
    }

    /// <summary>Deals round <paramref name="roundIndex"/>, from 0, and empties the stars; words still waiting stay.</summary>
    public void StartRound(int roundIndex)
    {
        if (roundIndex < 0 || roundIndex >= wordTimingActivityConfig.RoundWordConfigs.Length)
        {
            Log.Error($"WordTimingActivity: there is no round {roundIndex}; the last round is played again.");
            // With three rounds, 7 becomes 2 and -1 becomes 0. With none, the inner Max keeps the
            // upper bound at 0, since Clamp throws when it lies below the lower one.
            roundIndex = int.Clamp(roundIndex, 0, int.Max(0, wordTimingActivityConfig.RoundWordConfigs.Length - 1));
            if (wordTimingActivityConfig.RoundWordConfigs.Length == 0)
                return;
        }
        roundWords = wordTimingActivityConfig.RoundWordConfigs[roundIndex].TimingWordConfigs;
        shuffledWords = roundWords.Shuffle();
        Progress(0);
    }

    public override void LoopStart(int currentIndex)
    {
        base.LoopStart(currentIndex);
        this.currentIndex = currentIndex;
        // With a WordCount of 4 and four dealt words, indices 0 to 3 take dealt words and 4 takes
        // the oldest miss.
        var word =
            currentIndex < wordTimingActivityConfig.WordCount && currentIndex < shuffledWords.Length
                ? shuffledWords[currentIndex]
            : recapWords.TryDequeue(out var recapped) ? recapped
            : null;
        if (word is null)
        {
            Log.Error($"WordTimingActivity: round {currentIndex} has no word, and no word waits to be played again.");
            return;
        }
        currentWord = word;
        loopVariables.CorrectWord.Value = word.WordConfig.Word.Letters;
        loopVariables.WordAudio.Value = word.WordConfig.Word.AudioClip;
        loopVariables.Words.Value = [.. word.Distractors, word.WordConfig.Word.Letters];
    }

    /// <summary>Queues the round's word once, unless it was the last word and nothing else waits.</summary>
    public void HandleIncorrectWord()
    {
        if (currentWord is null)
            return;
        // With a WordCount of 4, a miss at index 3 with an empty queue is not queued. A recapped
        // word has already left the queue, so missing it again puts it back only while others
        // wait. Contains compares references, so two configs with equal letters count as different
        // words.
        if (
            (currentIndex < wordTimingActivityConfig.WordCount - 1 || recapWords.Count > 0)
            && !recapWords.Contains(currentWord)
        )
            recapWords.Enqueue(currentWord);
    }
}
