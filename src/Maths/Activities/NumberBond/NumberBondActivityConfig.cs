/*
 * Holds the settings of a number bond activity; the constructor fixes the activity type, so a new
 * config carries it without being told.
 */
using Velmora.Math.Shared;
using Velmora.Maths.Activity.SeeAndSpell;

namespace Velmora.Math.Activity;

sealed class NumberBondActivityConfig : AdjustableActivityConfig
{
    /// <summary>The two parts and the whole.</summary>
    public const int BOND_PARTS_COUNT = 3;

    public NumberBondActivityConfig() => ActivityType = VLMActivityType.NumberBondActivity;

    /// <summary>
    /// Starts as an empty array, so a config without pairs gives no questions rather than a null.
    /// </summary>
    public NumberBondPair[] BondPairs { get; set; } = [];
    public Picture[] ImageKeyboardSprites { get; set; } = [];
    public AudioClip? IncorrectWholeAudio { get; set; }
    public AudioClip? IncorrectLeftAudio { get; set; }
    public AudioClip? IncorrectRightAudio { get; set; }
    public KeyboardType KeyboardType { get; set; }
}
