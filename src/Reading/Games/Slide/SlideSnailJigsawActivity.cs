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
        loopVariables = new SlideSnailJigsawLoopVariables(Loop)
        {
            CorrectResponseAudio = { Value = config.CorrectAudio },
        };
    }

    /// <summary>The round's word is the one at the index; a list shorter than the rounds starts again.</summary>
    public override void LoopStart(int currentIndex)
    {
        base.LoopStart(currentIndex);
        if (SlideWords.OfRound(shuffledWordList, currentIndex) is not { } word)
            return;
        loopVariables.CorrectWordIcon.Value = word.Icon;
        loopVariables.CorrectWordAudio.Value = word.Word.AudioClip;
        loopVariables.DragTargetIndex.Value = word.Word.Letters.IndexOf(dragLetter, StringComparison.Ordinal);
        if (!Supports(SchemaType.Letters))
            return;
        var groups = word.GetSchema<LettersSchemaRules>().GetLetters();
        loopVariables.LettersAudio.Value = [.. groups.Select(group => group.AudioClip)];
        loopVariables.Letters.Value = [.. groups.Select(group => group.Letters)];
    }
}

/// <summary>The round of the jigsaw: the word's letters and their sounds, the place of the one taken out, and the word.</summary>
sealed class SlideSnailJigsawLoopVariables(StateMachine loop)
{
    public Variable<int> DragTargetIndex { get; } = loop.Declare<int>(DRAG_TARGET_INDEX);
    public Variable<string[]> Letters { get; } = loop.Declare<string[]>(LETTERS_ARRAY);
    public Variable<AudioClip?[]> LettersAudio { get; } = loop.Declare<AudioClip?[]>(LETTERS_AUDIO_ARRAY);
    public Variable<Picture> CorrectWordIcon { get; } = loop.Declare<Picture>(CORRECT_WORD_ICON);
    public Variable<AudioClip> CorrectWordAudio { get; } = loop.Declare<AudioClip>(CORRECT_WORD_AUDIO);
    public Variable<AudioClip> CorrectResponseAudio { get; } = loop.Declare<AudioClip>(CORRECT_RESPONSE_AUDIO);
}
