using Velmora.CorePlatform.Activity.DragAndDrop;
using Velmora.CorePlatform.Phonics;
using static Velmora.CorePlatform.Activity.Slide.SlideDefines;

namespace Velmora.CorePlatform.Activity.Slide.SlideLadybirdSeesaw;

/// <summary>
/// The ladybird's see-saw: one letter, drawn from the words at the start, sits on one end for the whole game; each
/// round offers it again beside two letters taken in turn from the shuffled distractors, passing over any that are
/// the letter itself or too easily taken for another.
/// </summary>
sealed class SlideLadybirdSeesawActivity : AbstractActivity<DragAndDropFailableActivityConfig>
{
    public const string OUT_OF_LETTERS = "The see-saw has run out of distractors; it takes them again from the first.";

    PhonicsWordConfig[] shuffledLetterList = [];
    PhonicsWordConfig? firstLetterConfig;
    int letterIndex;

    SlideLadybirdSeesawLoopVariables loopVariables = null!;

    protected override void Initialize(DragAndDropFailableActivityConfig config)
    {
        shuffledLetterList = [.. config.IncorrectWords.Shuffle()];
        firstLetterConfig = config.Words.Shuffle().FirstOrDefault();
        gameVariables = SlideGameVariables.For(Game, config, config.WordCount);
        loopVariables = new SlideLadybirdSeesawLoopVariables(Loop)
        {
            FirstLetter = { Value = firstLetterConfig?.Word.Letters ?? "" },
            FirstLetterAudio = { Value = firstLetterConfig?.Word.AudioClip },
            CorrectResponseAudio = { Value = config.CorrectAudio },
            IncorrectResponseAudio = { Value = config.IncorrectAudio },
        };
    }

    public override void LoopStart(int currentIndex)
    {
        base.LoopStart(currentIndex);
        if (!Supports(SchemaType.FullWord) || firstLetterConfig is not { } target || shuffledLetterList.Length == 0)
            return;
        var i = letterIndex;
        var a = At(i);
        var b = At(i + 1);
        letterIndex = i + 2;
        // Each slot passes over what it cannot use; a list with too few usable letters is read again from its start,
        // and one with none gives up after a whole turn.
        for (var passed = 0; !IsUsable(a, target) && passed < shuffledLetterList.Length; passed++)
            a = At(letterIndex++);
        for (var passed = 0; !IsUsable(b, target) && passed < shuffledLetterList.Length; passed++)
            b = At(letterIndex++);
        PhonicsWordConfig[] letters = [target, a, b];
        loopVariables.Words.Value = [.. letters.Select(letter => letter.Word.Letters)];
        loopVariables.WordsAudio.Value = [.. letters.Select(letter => letter.Word.AudioClip)];
    }

    /// <summary>Whether a distractor may stand beside the letter: neither the letter itself nor a restricted one.</summary>
    public static bool IsUsable(PhonicsWordConfig distractor, PhonicsWordConfig target) =>
        distractor.Word.Letters != target.Word.Letters && !AbcUtils.IsRestrictedLetter(distractor.Word.Letters);

    PhonicsWordConfig At(int index)
    {
        if (index >= shuffledLetterList.Length && index % shuffledLetterList.Length == 0)
            Log.Error(OUT_OF_LETTERS);
        return shuffledLetterList[index % shuffledLetterList.Length];
    }
}

/// <summary>The round of the see-saw: the letter, and the three letters offered with their sounds.</summary>
sealed class SlideLadybirdSeesawLoopVariables(StateMachine loop)
{
    public Variable<string[]> Words { get; } = loop.Declare<string[]>(WORDS_ARRAY);
    public Variable<AudioClip?[]> WordsAudio { get; } = loop.Declare<AudioClip?[]>(WORDS_AUDIO_ARRAY);
    public Variable<string> FirstLetter { get; } = loop.Declare<string>(FIRST_LETTER);
    public Variable<AudioClip> FirstLetterAudio { get; } = loop.Declare<AudioClip>(FIRST_LETTER_AUDIO);
    public Variable<AudioClip> CorrectResponseAudio { get; } = loop.Declare<AudioClip>(CORRECT_RESPONSE_AUDIO);
    public Variable<AudioClip> IncorrectResponseAudio { get; } = loop.Declare<AudioClip>(INCORRECT_RESPONSE_AUDIO);
}
