using Velmora.CorePlatform.Activity.DragAndDrop;
using Velmora.CorePlatform.Phonics;
using static Velmora.CorePlatform.Activity.Slide.SlideDefines;

namespace Velmora.CorePlatform.Activity.Slide.SlideRhinoLounger;

/// <summary>
/// The rhino's lounger: four words are on show and one of them is said. After each round the word found leaves the
/// set, and the next word waiting takes its place, so that a game of n rounds needs n + 3 words.
/// </summary>
sealed class SlideRhinoLoungerActivity : AbstractActivity<DragAndDropWordActivityConfig>
{
    /// <summary>How many words are on show.</summary>
    public const int SHOWN = 4;

    public const string OUT_OF_WORDS = "The lounger has no word waiting to take the place of the one found; it stays.";

    List<PhonicsWordConfig> shuffledWordList = [];
    int lastCorrectIndex = -1;

    SlideRhinoLoungerLoopVariables loopVariables = null!;

    protected override void Initialize(DragAndDropWordActivityConfig config)
    {
        shuffledWordList = [.. config.Words.Shuffle()];
        gameVariables = SlideGameVariables.For(Game, config, config.WordCount);
        loopVariables = new SlideRhinoLoungerLoopVariables(Loop)
        {
            CorrectResponseAudio = { Value = config.CorrectAudio },
            IncorrectResponseAudio = { Value = config.IncorrectAudio },
        };
    }

    public override void LoopStart(int currentIndex)
    {
        base.LoopStart(currentIndex);
        if (!Supports(SchemaType.FullWord) || shuffledWordList.Count == 0)
            return;
        if (lastCorrectIndex >= 0)
        {
            // A short list keeps its words rather than read past its end.
            if (shuffledWordList.Count > SHOWN)
            {
                shuffledWordList[lastCorrectIndex] = shuffledWordList[SHOWN];
                shuffledWordList.RemoveAt(SHOWN);
            }
            else
                Log.Error(OUT_OF_WORDS);
        }
        loopVariables.Words.Value = [.. shuffledWordList.Select(word => word.Word.Letters)];
        loopVariables.WordsAudio.Value = [.. shuffledWordList.Select(word => word.Word.AudioClip)];
        lastCorrectIndex = Rng.Range(0, int.Min(SHOWN, shuffledWordList.Count));
        var correct = shuffledWordList[lastCorrectIndex];
        loopVariables.CorrectWord.Value = correct.Word.Letters;
        loopVariables.CorrectWordAudio.Value = correct.Word.AudioClip;
    }
}

/// <summary>The round of the lounger: the words in play, the first four on show, and the one to find.</summary>
sealed class SlideRhinoLoungerLoopVariables(StateMachine loop) : WordChoiceLoopVariables(loop) { }
