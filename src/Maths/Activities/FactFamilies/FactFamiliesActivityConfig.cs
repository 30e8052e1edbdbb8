using Velmora.Math.Shared;

namespace Velmora.Math.Activity;

sealed class FactFamiliesActivityConfig : AdjustableActivityConfig
{
    public FactFamiliesActivityConfig() => ActivityType = VLMActivityType.FactFamiliesActivity;

    public FactFamiliesQuestionData[] Questions { get; set; } = [];

    /// <summary>Adds keys for the four operations, so that signs can be blanks too.</summary>
    public bool UseSymbolKeyboard { get; set; }
    public AudioClip? IncorrectGroup1Audio { get; set; }
    public AudioClip? IncorrectGroup2Audio { get; set; }
}
