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
            IntroductionAudio = { Value = config.IntroductionAudio },
            CompletedAudio = { Value = config.CompleteAudio },
            WordsSize = { Value = config.WordCount },
        };
        loopVariables = new MultiSelectLoopVariables(Loop)
        {
            CorrectAudio = { Value = config.CorrectAudio },
            IncorrectAudio = { Value = config.IncorrectAudio },
            AnswerPhonemeAudio = { Value = config.AnswerPhoneme },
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
        loopVariables.Icons.Value = [.. shown.Select(word => word.Icon)];
        loopVariables.IconsAudio.Value = [.. shown.Select(word => word.Word.AudioClip)];
    }
}

/// <summary>What is said at the game's start and at its end.</summary>
sealed class MultiSelectGameVariables(StateMachine game) : ReadingGameVariables(game)
{
    public Variable<AudioClip> IntroductionAudio => Introduction;
    public Variable<AudioClip> CompletedAudio => Completed;
}

/// <summary>The round: the three pictures, the wrong one first, their words' sounds, and the sound being taught.</summary>
sealed class MultiSelectLoopVariables(StateMachine loop)
{
    public Variable<Picture?[]> Icons { get; } = loop.Declare<Picture?[]>(ICONS_ARRAY);
    public Variable<AudioClip?[]> IconsAudio { get; } = loop.Declare<AudioClip?[]>(ICONS_AUDIO_ARRAY);
    public Variable<AudioClip> CorrectAudio { get; } = loop.Declare<AudioClip>(CORRECT_AUDIO);
    public Variable<AudioClip> IncorrectAudio { get; } = loop.Declare<AudioClip>(INCORRECT_AUDIO);
    public Variable<AudioClip> AnswerPhonemeAudio { get; } = loop.Declare<AudioClip>(ANSWER_PHONEME_AUDIO);
}
