using Velmora.Engine.Video;

namespace Velmora.Engine;

/// <summary>
/// Shows one moment of a video. The stage fills the rectangle's height; a narrow rectangle cuts off its sides, but
/// never its safe middle.
/// </summary>
public sealed class VideoImage : Graphic
{
    readonly List<PieceView> views = [];

    // What the pieces asked for at the moment, size and tint that were shown last: a held picture, or one on a page
    // out of sight, is asked for again as it was rather than worked out from every piece's tracks in each frame.
    readonly List<Asked> asked = [];
    (VideoClip? Clip, float Time, Rect Bounds, Color Color)? askedFor;
    VideoClip? clip;
    float time;

    /// <summary>Shows the clip as it is at a time, in seconds. Without a clip it shows nothing.</summary>
    public void Show(VideoClip? shown, float at)
    {
        time = at;
        if (clip == shown)
            return;
        clip = shown;
        views.Clear();
        if (shown is not null)
            views.AddRange(shown.Timeline.Pieces.Select(piece => new PieceView(piece, shown.Timeline)));
    }

    protected internal override void Paint(Painter painter)
    {
        if (clip is null)
            return;
        var (bounds, stage) = (Bounds, Rect.Around(default, VideoClip.StageSize));
        var scale = float.Min(bounds.Height / stage.Height, bounds.Width / VideoClip.SafeWidth);
        var toBounds = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(bounds.Center);
        painter.ClipTo(bounds.Intersect(stage.Through(toBounds)));
        var moment = (clip, time, bounds, Color);
        if (askedFor == moment)
        {
            painter.Ask(asked);
            return;
        }

        askedFor = null;
        asked.Clear();
        painter.TakeDown(asked);
        try
        {
            painter.Local = toBounds;
            if (clip.Backdrop is { } backdrop)
                painter.Draw(backdrop, stage, Color);
            else
                painter.Fill(stage, Tone.Cream.Top * Color);

            foreach (var view in views)
                view.Paint(painter, toBounds, time, Color);
        }
        finally
        {
            painter.TakeDown(null);
        }
        askedFor = moment;
    }
}
