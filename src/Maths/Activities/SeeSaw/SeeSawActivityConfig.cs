using Velmora.Math.Shared;

namespace Velmora.Math.Activity.SeeSaw;

sealed class SeeSawActivityConfig : AdjustableActivityConfig
{
    public SeeSawActivityConfig() => ActivityType = VLMActivityType.SeeSawActivity;

    public SeeSawQuestionData[] Questions { get; set; } = [];

    /// <summary>For when the side that the child filled is the heavier.</summary>
    public AudioClip? IncorrectTooManyAudio { get; set; }
    public AudioClip? IncorrectTooFewAudio { get; set; }

    /// <summary>With this line a level beam is not enough: the very weights of the equation must be on it.</summary>
    public AudioClip? IncorrectMatchAudio { get; set; }

    /// <summary>Once the beam is level, the child types what the left side weighs.</summary>
    public bool MultipleSteps { get; set; }
}
