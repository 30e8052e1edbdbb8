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

    /// <summary>The outer edge of the widest board that <see cref="Board"/> puts up, on the stage, whose middle is 0, 0.</summary>
    public static readonly Rect BoardRect = Rect.Around(new(0, 40), new(1200, 780));

    /// <summary>The width of the stage's middle that every window shape shows.</summary>
    public const float SafeWidth = 1440;

    /// <summary>How much wider and taller a board is than the cream inside its frame.</summary>
    internal const float BoardFrame = 44;

    // A guide beside a narrow board stands this far in from the safe middle's edge, and this far from the board.
    const float GuideInset = 10,
        GuideGap = 15;

    public Picture? Backdrop { get; init; }

    /// <summary>Puts a framed board behind the actors.</summary>
    public bool Board { get; init; }

    /// <summary>
    /// How wide the board is; a board narrow enough leaves room in the safe middle for the guide to stand beside it
    /// rather than in front of its corner.
    /// </summary>
    public float BoardWidth
    {
        get;
        init =>
            field = value is >= 600 and <= 1200
                ? value
                : throw new FormatException($"A board is from 600 to 1200 wide, not {value}.");
    } = BoardRect.Width;

    /// <summary>The outer edge of this clip's board on the stage.</summary>
    public Rect BoardArea => Rect.Around(BoardRect.Min + BoardRect.Size / 2, new(BoardWidth, BoardRect.Height));

    /// <summary>The inner edge of this clip's board, inside its wooden frame.</summary>
    public Rect BoardRoom => BoardArea.Grow(-BoardFrame / 2);

    /// <summary>
    /// Where each thing that an actor is made of rests at a time, while it is shown: its items and fixtures, without
    /// the marks that directions put on them, and without the guide.
    /// </summary>
    public IEnumerable<(string Actor, Rect Bounds)> ShownActors(float time) =>
        from role in Timeline.Actors
        from piece in role.Items.Values.Concat(role.Fixtures)
        where piece.Opacity(time) > 0
        select (role.Name, piece.Bounds(time));

    /// <summary>The folder of poses of the character who narrates from the corner, as the actor "guide".</summary>
    public string? Guide { get; init; }

    /// <summary>
    /// The square the guide stands in: beside the board, inside the safe middle, when the board leaves it room; in the
    /// bottom left corner, over the board's edge, when it does not.
    /// </summary>
    public Rect GuideArea
    {
        get
        {
            var room = (SafeWidth - BoardWidth) / 2 - GuideInset - GuideGap;
            if (room < 200)
                return Rect.Around(new(-570, -365), new(340));
            var size = float.Min(room, 300);
            var left = -SafeWidth / 2 + GuideInset + (room - size) / 2;
            return Rect.Around(new(left + size / 2, -StageSize.Y / 2 + 20 + size / 2), new(size));
        }
    }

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

    /// <summary>The second at which each beat ends, in order.</summary>
    public IReadOnlyList<float> BeatEnds => Timeline.BeatEnds;

    /// <summary>The second at which the last beat to begin before a time begins.</summary>
    public float BeatStartBefore(float time) => Timeline.BeatStarts.FindLast(start => start < time);

    void IAfterLoad.AfterLoad() => _ = Timeline;
}

/// <summary>Words to be spoken, with directions in round brackets where they are to happen.</summary>
public sealed record VideoBeat(string Script);
