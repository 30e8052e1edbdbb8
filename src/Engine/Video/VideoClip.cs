using Velmora.Engine.Video;

namespace Velmora.Engine;

/// <summary>
/// A video written as a script: actors on a backdrop, and beats of narration with stage directions in them. What it
/// shows is a pure function of time. See docs/videos.md for the script's language.
/// </summary>
public sealed class VideoClip : Asset, IAfterLoad
{
    public const int FramesPerSecond = 30;

    public static readonly Vector2 StageSize = new(1920, 1080);

    /// <summary>The outer edge of the board that <see cref="Board"/> puts up, on the stage, whose middle is 0, 0.</summary>
    public static readonly Rect BoardRect = Rect.Around(new(0, 40), new(1200, 780));

    public Picture? Backdrop { get; init; }

    /// <summary>Puts a framed board behind the actors.</summary>
    public bool Board { get; init; }

    /// <summary>The folder of poses of the character who narrates from the corner, as the actor "guide".</summary>
    public string? Guide { get; init; }

    /// <summary>A tune played from the start under the narration, which lasts at least as long as it does.</summary>
    public AudioClip? Music { get; init; }

    /// <summary>How loud the tune is, under a voice at 1.</summary>
    public float MusicVolume { get; init; } = 0.4f;

    public Dictionary<string, VideoActor> Actors { get; init; } = [];
    public required IReadOnlyList<VideoBeat> Beats { get; init; }

    /// <summary>In seconds.</summary>
    public float Length => Timeline.Length;
    public int FrameRate => FramesPerSecond;
    public int FrameCount => (int)MathF.Ceiling(Length * FramesPerSecond);

    internal Timeline Timeline => field ??= Director.Stage(this);

    /// <summary>The second at which the script says "(mark name)".</summary>
    public float TimeOf(string mark) =>
        Timeline.Marks.TryGetValue(mark, out var time)
            ? time
            : throw new ArgumentException($"The video has no mark \"{mark}\".");

    /// <summary>The second at which the last beat to begin before a time begins.</summary>
    public float BeatStartBefore(float time) => Timeline.BeatStarts.FindLast(start => start < time);

    void IAfterLoad.AfterLoad() => _ = Timeline;
}

/// <summary>Words to be spoken, with directions in round brackets where they are to happen.</summary>
public sealed record VideoBeat(string Script);
