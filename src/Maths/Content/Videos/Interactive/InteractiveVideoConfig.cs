using Velmora.CorePlatform.Video;

namespace Velmora.Math.Video;

/// <summary>A video that stops now and then to offer answers.</summary>
sealed class InteractiveVideoConfig : VideoConfig, IAfterLoad
{
    public InteractiveVideoData[] Interactions { get; set; } = [];

    public void SetInteractions(InteractiveVideoData[] interactionsData) => Interactions = interactionsData;

    public void AfterLoad()
    {
        if (VideoClip is { } clip)
            Interactions = [.. Interactions.Select(interaction => interaction.TimedBy(clip))];
    }
}

record struct InteractiveVideoData()
{
    /// <summary>The second at which the options appear.</summary>
    public double Time { get; set; }

    /// <summary>The second from which the lead-in plays again when nobody answers.</summary>
    public double NoActionRepeatOptionsTime { get; set; }
    public InteractiveVideoOptionData[] Options { get; set; } = [];

    /// <summary>A mark of the script, in place of <see cref="Time"/>. Marks keep their place when the words change.</summary>
    public string? At { get; set; }

    /// <summary>A mark in place of <see cref="NoActionRepeatOptionsTime"/>. Without one, the beat that asks is repeated.</summary>
    public string? RepeatFrom { get; set; }

    public readonly InteractiveVideoData TimedBy(VideoClip clip) =>
        this with
        {
            Time = At is null ? Time : clip.TimeOf(At),
            NoActionRepeatOptionsTime =
                RepeatFrom is not null ? clip.TimeOf(RepeatFrom)
                : At is not null && NoActionRepeatOptionsTime == 0 ? clip.BeatStartBefore(clip.TimeOf(At))
                : NoActionRepeatOptionsTime,
        };
}

/// <param name="IsInteractive">False for an option that is shown but cannot be tapped.</param>
readonly record struct InteractiveVideoOptionData(string OnScreenText, bool IsInteractive = true)
{
    /// <summary>A text in round brackets is only shown.</summary>
    public static InteractiveVideoOptionData Parse(string text) =>
        text is ['(', .. var shown, ')'] ? new(shown, IsInteractive: false) : new(text);
}
