using Velmora.CorePlatform.Activity;

namespace Velmora.Math.Activity;

/// <summary>The base of a maths activity's questions and spoken lines.</summary>
class VLMActivityConfig : BaseActivityConfig
{
    /// <summary>How many of the authored questions a regular run asks.</summary>
    public virtual int QuestionCount { get; set; }
    public AudioClip? QuestionSkipAudio { get; set; }

    /// <summary>A lesson's config may leave this and the subtype out: its definition supplies them on loading.</summary>
    public VLMActivityType ActivityType { get; set; }
    public VLMActivitySubType ActivitySubType { get; set; }

    public virtual bool ValidateData() => true;
}
