using Velmora.CorePlatform.Phonics;
using static Velmora.CorePlatform.Activity.AudioTimingDefines.TypeWordActivityTimings;

namespace Velmora.CorePlatform.Activity.TypeWord;

/// <summary>
/// The child hears a word, sees its picture and perhaps the word itself, and types it. The words come in a shuffled
/// order; the ones typed wrongly come back once the list is done.
/// </summary>
sealed class TypeWordActivity : AbstractActivity<TypeWordActivityConfig>
{
    PhonicsWordConfig[] shuffledWords = [];
    readonly Queue<PhonicsWordConfig> repeatWords = new();
    int currentIndex;
    TypeWordActivityConfig typeWordActivityConfig = null!;
    TypeWordLoopVariables loopVariables = null!;

    public override int RepeatWordsRemaining => repeatWords.Count;

    /// <summary>The word of the round in progress, once a round has begun.</summary>
    public PhonicsWordConfig? CurrentWord { get; private set; }

    protected override void Initialize(TypeWordActivityConfig config)
    {
        shuffledWords = config.Words.Shuffle();
        typeWordActivityConfig = config;
        gameVariables = new TypeWordGameVariables(Game)
        {
            WordsSize = { Value = config.WordCount },
            Introduction = { Value = config.IntroductionAudio },
            Completed = { Value = config.CompleteAudio },
            RepeatSingleWord = { Value = config.RepeatSingleWordAudio },
            RepeatMultipleWords = { Value = config.RepeatMultipleWordsAudio },
        };
        var (done, sayIt) = AudioTimingDefines.Cues(config.IntroductionAudio, DONE, SAY_IT);
        loopVariables = new TypeWordLoopVariables(Loop)
        {
            CorrectResponseAudio = { Value = config.CorrectAudio },
            IncorrectResponseAudio = { Value = config.IncorrectAudio },
            DoneAudioTime = { Value = done },
            SayItAudioTime = { Value = sayIt },
        };
        if (shuffledWords.Length > 0)
            Write(shuffledWords[0]);
    }

    public override void LoopStart(int currentIndex)
    {
        base.LoopStart(currentIndex);
        this.currentIndex = currentIndex;
        var word =
            currentIndex < typeWordActivityConfig.WordCount && currentIndex < shuffledWords.Length
                ? shuffledWords[currentIndex]
            : repeatWords.TryDequeue(out var repeated) ? repeated
            : null;
        if (word is null)
        {
            // The graphs start no such round; should one come, it keeps the last word.
            Log.Error($"TypeWordActivity: round {currentIndex} has no word, and no word waits to be repeated.");
            return;
        }
        Write(word);
    }

    /// <summary>Queues the word with these letters once, unless it was the last word and nothing else waits.</summary>
    public void HandleIncorrectWord(string letters)
    {
        if (currentIndex >= typeWordActivityConfig.WordCount - 1 && repeatWords.Count == 0)
            return;
        var word = Array.Find(shuffledWords, candidate => candidate.Word.Letters == letters);
        if (word is null)
            Log.Error($"TypeWordActivity: no word of the game is written \"{letters}\".");
        else if (!repeatWords.Contains(word))
            repeatWords.Enqueue(word);
    }

    void Write(PhonicsWordConfig word)
    {
        CurrentWord = word;
        loopVariables.Word.Value = word.Word.Letters;
        loopVariables.WordAudio.Value = word.Word.AudioClip;
    }
}
