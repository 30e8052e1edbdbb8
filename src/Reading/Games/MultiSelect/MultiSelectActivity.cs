using Velmora.CorePlatform.Phonics;
using static Velmora.CorePlatform.Activity.MultiSelect.MultiSelectDefines;
using static Velmora.CorePlatform.Activity.StateMachineDefines.Property;

namespace Velmora.CorePlatform.Activity.MultiSelect;

/// <summary>The names of the variables that multi select and its graphs share.</summary>
static class MultiSelectDefines
{
    public const string ICONS_ARRAY = "iconsArray";
    public const string ICONS_AUDIO_ARRAY = "iconsAudioArray";
    public const string ANSWER_PHONEME_AUDIO = "answerPhonemeAudio";
    public const string CORRECT_AUDIO = "correctAudio";
    public const string INCORRECT_AUDIO = "incorrectAudio";
}

/// <summary>
/// Multi select: three pictures a round, two of words that hold the sound being taught and one of a word without it.
/// Every round is a draw of its own: two different right pictures, each pair as likely, and one wrong one.
/// </summary>
sealed class MultiSelectActivity : AbstractActivity<MultiSelectActivityConfig>
{
    /// <summary>The right pictures of a round, drawn from the words of the sound.</summary>
    public const int RightPicturesInRound = MultiSelectActivityConfig.RightPicturesInRound;

    PhonicsWordConfig[] correctImageList = [];
    PhonicsWordConfig[] incorrectImageList = [];

    MultiSelectLoopVariables loopVariables = null!;

    protected override void Initialize(MultiSelectActivityConfig config)
    {
        (correctImageList, incorrectImageList) = (config.Words, config.IncorrectWords);
        gameVariables = new MultiSelectGameVariables(Game)
        {
            IntroductionAudio = config.IntroductionAudio,
            CompletedAudio = config.CompleteAudio,
            WordsSize = config.WordCount,
        };
        loopVariables = new MultiSelectLoopVariables(Loop)
        {
            CorrectAudio = config.CorrectAudio,
            IncorrectAudio = config.IncorrectAudio,
            AnswerPhonemeAudio = config.AnswerPhoneme,
        };
    }

    public override void LoopStart(int currentIndex)
    {
        base.LoopStart(currentIndex);
        if (!Supports(SchemaType.FullWord))
            return;
        if (correctImageList.Length < RightPicturesInRound || incorrectImageList.Length == 0)
        {
            Log.Error(
                $"MultiSelectActivity: {correctImageList.Length} right and {incorrectImageList.Length} wrong pictures cannot make a round."
            );
            return;
        }
        var a = Rng.Range(0, correctImageList.Length);
        var b = Rng.Range(0, correctImageList.Length - 1);
        if (b >= a)
            b++;
        var c = incorrectImageList[Rng.Range(0, incorrectImageList.Length)];
        PhonicsWordConfig[] shown = [c, correctImageList[a], correctImageList[b]];
        loopVariables.Icons = [.. shown.Select(word => word.Icon)];
        loopVariables.IconsAudio = [.. shown.Select(word => word.Word.AudioClip)];
    }
}

/// <summary>What is said at the game's start and at its end.</summary>
sealed class MultiSelectGameVariables(StateMachine game) : ReadingGameVariables(game)
{
    public AudioClip? IntroductionAudio
    {
        set => Introduction = value;
    }

    public AudioClip? CompletedAudio
    {
        set => Completed = value;
    }
}

/// <summary>The round: the three pictures, the wrong one first, their words' sounds, and the sound being taught.</summary>
sealed class MultiSelectLoopVariables(StateMachine loop)
{
    readonly Variable<Picture?[]> icons = loop.Variable<Picture?[]>(ICONS_ARRAY);
    readonly Variable<AudioClip?[]> iconsAudio = loop.Variable<AudioClip?[]>(ICONS_AUDIO_ARRAY);
    readonly Variable<AudioClip> correctAudio = loop.Variable<AudioClip>(CORRECT_AUDIO);
    readonly Variable<AudioClip> incorrectAudio = loop.Variable<AudioClip>(INCORRECT_AUDIO);
    readonly Variable<AudioClip> answerPhonemeAudio = loop.Variable<AudioClip>(ANSWER_PHONEME_AUDIO);

    public Picture?[] Icons
    {
        set => icons.Value = value;
    }

    public AudioClip?[] IconsAudio
    {
        set => iconsAudio.Value = value;
    }

    public AudioClip? CorrectAudio
    {
        set => correctAudio.Value = value!;
    }

    public AudioClip? IncorrectAudio
    {
        set => incorrectAudio.Value = value!;
    }

    public AudioClip? AnswerPhonemeAudio
    {
        set => answerPhonemeAudio.Value = value!;
    }
}
