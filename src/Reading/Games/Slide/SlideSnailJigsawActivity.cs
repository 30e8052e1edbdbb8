using Velmora.CorePlatform.Activity.DragAndDrop;
using Velmora.CorePlatform.Phonics;
using static Velmora.CorePlatform.Activity.Slide.SlideDefines;

namespace Velmora.CorePlatform.Activity.Slide.SlideSnailJigsaw;

/// <summary>
/// The snail's jigsaw: a word's letters stand in a row with its picture, one taken out, the config's letter, to be put
/// back. The game plays the first words of a shuffled copy of its list, one a round.
/// </summary>
sealed class SlideSnailJigsawActivity : AbstractActivity<DragAndDropSpecifiedActivityConfig>
{
    PhonicsWordConfig[] shuffledWordList = [];
    char dragLetter;

    SlideSnailJigsawLoopVariables loopVariables = null!;

    protected override void Initialize(DragAndDropSpecifiedActivityConfig config)
    {
        shuffledWordList = SlideWords.Checked([.. config.Words.Shuffle().Take(config.WordCount)], config.WordCount);
        dragLetter = config.LetterToRemove;
        gameVariables = SlideGameVariables.For(Game, config, config.WordCount);
        loopVariables = new SlideSnailJigsawLoopVariables(Loop) { CorrectResponseAudio = config.CorrectAudio };
    }

    /// <summary>The round's word is the one at the index; a list shorter than the rounds starts again.</summary>
    public override void LoopStart(int currentIndex)
    {
        base.LoopStart(currentIndex);
        if (SlideWords.OfRound(shuffledWordList, currentIndex) is not { } word)
            return;
        loopVariables.CorrectWordIcon = word.Icon;
        loopVariables.CorrectWordAudio = word.Word.AudioClip;
        loopVariables.DragTargetIndex = word.Word.Letters.IndexOf(dragLetter, StringComparison.Ordinal);
        if (!Supports(SchemaType.Letters))
            return;
        var groups = word.GetSchema<LettersSchemaRules>().GetLetters();
        loopVariables.LettersAudio = [.. groups.Select(group => group.AudioClip)];
        loopVariables.Letters = [.. groups.Select(group => group.Letters)];
    }
}

/// <summary>The round of the jigsaw: the word's letters and their sounds, the place of the one taken out, and the word.</summary>
sealed class SlideSnailJigsawLoopVariables(StateMachine loop)
{
    readonly Variable<int> dragTargetIndex = loop.Variable<int>(DRAG_TARGET_INDEX);
    readonly Variable<string[]> letters = loop.Variable<string[]>(LETTERS_ARRAY);
    readonly Variable<AudioClip?[]> lettersAudio = loop.Variable<AudioClip?[]>(LETTERS_AUDIO_ARRAY);
    readonly Variable<Picture> correctWordIcon = loop.Variable<Picture>(CORRECT_WORD_ICON);
    readonly Variable<AudioClip> correctWordAudio = loop.Variable<AudioClip>(CORRECT_WORD_AUDIO);
    readonly Variable<AudioClip> correctResponseAudio = loop.Variable<AudioClip>(CORRECT_RESPONSE_AUDIO);

    public int DragTargetIndex
    {
        set => dragTargetIndex.Value = value;
    }

    public string[] Letters
    {
        set => letters.Value = value;
    }

    public AudioClip?[] LettersAudio
    {
        set => lettersAudio.Value = value;
    }

    public Picture? CorrectWordIcon
    {
        set => correctWordIcon.Value = value!;
    }

    public AudioClip? CorrectWordAudio
    {
        set => correctWordAudio.Value = value!;
    }

    public AudioClip? CorrectResponseAudio
    {
        set => correctResponseAudio.Value = value!;
    }
}
