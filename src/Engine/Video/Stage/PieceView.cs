/*
 * Draws one piece for a given moment, reading its tracks afresh at each call. Paint settles
 * opacity and placement, then draws a character, a picture or a shape, and lays any text on top.
 * The shape and the lettering are kept in two fields and rebuilt when their keys differ: tone and
 * progress, or text and colour. What else they depend on is fixed once the piece is made, so
 * anything newly made to vary over time must join a key.
 */
namespace Velmora.Engine.Video;

/// <summary>Paints a piece, keeping its shape and lettering from frame to frame for as long as they do not change.</summary>
sealed class PieceView(Piece piece, Timeline timeline)
{
    /// <summary>How much of a box's width its text may take before it is drawn smaller.</summary>
    public const float BoxTextRoom = 0.84f;

    const float MouthMovesPerSecond = 3.2f;
    const float BlinkInterval = 2.3f;
    const float BlinkSeconds = 0.13f;
    const float BreathSeconds = 3;
    const float BreathDepth = 0.012f;

    (Tone Tone, float Progress, IDrawable Drawable)? shape;
    (string Text, Color Color, TextLayout Layout)? lettering;

    public void Paint(Painter painter, Matrix3x2 stage, float time, Color tint)
    {
        var opacity = piece.Opacity(time);
        if (opacity <= 0)
            return;
        tint = tint.WithAlpha(tint.A * opacity);
        painter.Local = piece.ShownPlace(time) * stage;

        // A character comes before the picture test because its picture track replaces only the
        // pose, so it goes on breathing.
        if (piece.Figure == Figure.Character)
            PaintCharacter(painter, piece.Poses!, time, tint);
        else if (piece.Picture.At(time) is { } picture)
            painter.Draw(picture, Fit(picture), tint);
        else if (piece.Figure != Figure.Text)
            PaintShape(painter, time, tint);

        if (piece.Text.At(time) is { Length: > 0 } text)
            PaintText(painter, text, piece.Tone.At(time), tint.A);
    }

    Rect Fit(Picture picture)
    {
        // The smaller ratio keeps the picture whole: 400 by 400 in a piece of 200 by 100 gives 0.5
        // and 0.25, so it is drawn 100 by 100.
        var room = piece.Size / picture.Size;
        return Rect.Around(default, picture.Size * float.Min(room.X, room.Y));
    }

    void PaintCharacter(Painter painter, Poses poses, float time, Color tint)
    {
        var isBlinking = time % BlinkInterval > BlinkInterval - BlinkSeconds;
        // A picture on the track wins over the poses. In speech each mouth cycle lasts 1 / 3.2,
        // about 0.31 seconds, and talks for the first 55% of it.
        var pose =
            piece.Picture.At(time)
            ?? (
                !timeline.IsSpeaking(time) ? (isBlinking ? poses.Blinking : poses.Standing)
                : time * MouthMovesPerSecond % 1 < 0.55f ? poses.Talking
                : poses.Pausing
            );
        var area = Fit(pose);
        var breath = 1 + BreathDepth * MathF.Sin(float.Tau * time / BreathSeconds);
        // Stretching about the bottom edge keeps the feet still while the height changes by up to
        // 1.2%.
        painter.Local = Matrix3x2.CreateScale(1, breath, new(0, area.Bottom)) * painter.Local;
        painter.Draw(pose, area, tint);
    }

    void PaintShape(Painter painter, float time, Color tint)
    {
        var tone = piece.Tone.At(time);
        // Other figures pop up by scale alone, so a constant 1 keeps their key steady and nothing
        // is rebuilt meanwhile.
        var progress = piece.IsStroke ? Numeric.Clamp01(piece.Presence.At(time)) : 1;
        if (shape is not { } known || known.Tone != tone || known.Progress != progress)
            shape = known = (tone, progress, Shape(tone, progress));
        var area = known.Drawable is Sketch sketch ? sketch.Area : Rect.Around(default, piece.Size);
        painter.Add(known.Drawable, area.Size, area, tint);
    }

    IDrawable Shape(Tone tone, float progress) =>
        piece.Figure switch
        {
            Figure.Box => new PanelStyle(tone.Top, tone.Bottom)
            {
                Radius = piece.Weight,
                Outline = tone.Outline,
                OutlineWidth = float.Clamp(piece.Size.Y * 0.05f, 2.5f, 5),
            },
            Figure.Ring => new PanelStyle(Color.Clear)
            {
                Radius = 36,
                Outline = tone.Writing,
                OutlineWidth = piece.Weight,
            },
            _ => new Sketch(piece.Figure, piece.Size, piece.Weight, piece.Slice, tone, progress),
        };

    void PaintText(Painter painter, string text, Tone tone, float alpha)
    {
        var color = piece.Figure == Figure.Box ? tone.Lettering : tone.Writing;
        if (lettering is not { } known || known.Text != text || known.Color != color)
            lettering = known = (text, color, Lay(text, color));
        painter.Draw(known.Layout, -known.Layout.Size / 2, alpha);
    }

    TextLayout Lay(string text, Color color)
    {
        var style = new TextStyle(piece.TextSize, color) { Weight = FontWeight.ExtraBold };
        var layout = new TextLayout(text, style);
        // A box 200 wide leaves 168, so text 210 wide at size 50 is laid out again at size 40.
        // Outside a box Weight is the limit, and 0 sets none.
        var room = piece.Figure == Figure.Box ? piece.Size.X * BoxTextRoom : piece.Weight;
        return room > 0 && layout.Size.X > room
            ? new(text, style with { Size = style.Size * room / layout.Size.X })
            : layout;
    }
}
