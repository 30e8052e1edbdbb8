/*
 * Carries the settings of one column-sum activity: its questions, whether they are added or
 * subtracted, its feedback audio and its look.
 */
using Velmora.Math.Shared;

namespace Velmora.Math.Activity.Regrouping;

enum RegroupingActivityType
{
    /// <summary>
    /// The default value, so a config that sets no type means addition.
    /// </summary>
    Addition,
    Subtraction,
}

sealed class RegroupingActivityConfig : AdjustableActivityConfig
{
    public RegroupingActivityConfig() => ActivityType = VLMActivityType.RegroupingActivity;

    public RegroupingData[] Questions { get; set; } = [];
    public RegroupingActivityType RegroupingType { get; set; }
    public AudioClip? IncorrectTooManyAudio { get; set; }
    public AudioClip? IncorrectTooFewAudio { get; set; }

    /// <summary>The sum is written on squared paper.</summary>
    public bool UseSecondaryUI { get; set; }
}
