/*
 * Holds the bonds, keyboard pictures, keyboard type and audio of the number bond activity, with a
 * separate hint for a wrong whole, left part and right part. The constructor sets the activity
 * type. QuestionCount and RepeatQuestionAudios forward to the public fields, so each pair has a
 * single stored value.
 */
using Velmora.Math.Shared;
using Velmora.Maths.Activity.SeeAndSpell;

namespace Velmora.Math.Activity;

sealed class NumberBondActivityConfig : VLMActivityConfig
{
    /// <summary>The two parts and the whole.</summary>
    public const int BOND_PARTS_COUNT = 3;

    public int questionsCount = 5;
    public AudioClip[] recapAudios = [];

    public NumberBondActivityConfig() => ActivityType = VLMActivityType.NumberBondActivity;

    public override int QuestionCount
    {
        get => questionsCount;
        set => questionsCount = value;
    }

    public NumberBondPair[] BondPairs { get; set; } = [];
    public Picture[] ImageKeyboardSprites { get; set; } = [];
    public AudioClip? CorrectAudio { get; set; }
    public AudioClip? IncorrectWholeAudio { get; set; }
    public AudioClip? IncorrectLeftAudio { get; set; }
    public AudioClip? IncorrectRightAudio { get; set; }
    public KeyboardType KeyboardType { get; set; }

    public AudioClip[] RepeatQuestionAudios
    {
        get => recapAudios;
        set => recapAudios = value;
    }
}
