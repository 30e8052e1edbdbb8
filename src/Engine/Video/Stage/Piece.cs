namespace Velmora.Engine.Video;

enum Figure
{
    None,
    Picture,
    Character,
    Text,
    Box,
    Slice,
    Line,
    Arrow,
    Arc,
    Ring,
    Cross,
}

enum Layer
{
    Ground,
    Things,
    Marks,
    Gestures,
}

/// <summary>One drawn thing and all that happens to it. It moves, grows and vanishes with its parent.</summary>
sealed class Piece(Figure figure, Vector2 size, Piece? parent = null)
{
    public Figure Figure => figure;

    /// <summary>For a line, an arrow or an arc: the way from its start to its end.</summary>
    public Vector2 Size => size;
    public Piece? Parent => parent;
    public Layer Layer { get; init; } = Layer.Things;
    public float TextSize { get; init; }

    /// <summary>The radius of corners, the thickness of a line, the height of an arc or the greatest width of text.</summary>
    public float Weight { get; init; }

    /// <summary>Where a slice starts and how far it goes, as fractions of a turn clockwise from the top.</summary>
    public (float Start, float Sweep) Slice { get; init; }
    public Poses? Poses { get; init; }

    public Track<Vector2> Position { get; } = new(default, Vector2.Lerp);
    public Track<float> Presence { get; } = new(1, float.Lerp);
    public Track<float> Scale { get; } = new(1, float.Lerp);
    public Track<float> Angle { get; } = new(0, float.Lerp);
    public Track<Tone> Tone { get; } = new(Video.Tone.Ink, Video.Tone.Blend);
    public Track<string> Text { get; } = new("");
    public Track<Picture?> Picture { get; } = new(null);
    public Swells Lift { get; } = new();
    public Swells Pulse { get; } = new();

    /// <summary>Strokes arrive by being drawn from one end; everything else pops up.</summary>
    public bool IsStroke => figure is Figure.Line or Figure.Arrow or Figure.Arc or Figure.Cross;

    public Piece At(Vector2 position)
    {
        Position.Initial = position;
        return this;
    }

    public Piece In(Tone tone, string text = "")
    {
        Tone.Initial = tone;
        Text.Initial = text;
        return this;
    }

    /// <summary>From its own space to the stage's, leaving out passing hops, pulses and arrivals.</summary>
    public Matrix3x2 RestingPlace(float time) => Place(time, 1, 0) * (parent?.RestingPlace(time) ?? Matrix3x2.Identity);

    public Matrix3x2 ShownPlace(float time)
    {
        var arrival = IsStroke ? 1 : float.Lerp(0.4f, 1, Presence.At(time));
        return Place(time, arrival * (1 + Pulse.At(time)), Lift.At(time))
            * (parent?.ShownPlace(time) ?? Matrix3x2.Identity);
    }

    public float Opacity(float time) => Numeric.Clamp01(Presence.At(time) * 1.5f) * (parent?.Opacity(time) ?? 1);

    public Rect Bounds(float time) =>
        Rect.Around(IsStroke ? size / 2 : default, Vector2.Abs(size)).Through(RestingPlace(time));

    Matrix3x2 Place(float time, float scale, float lift) =>
        Matrix3x2.CreateScale(Scale.At(time) * scale)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(Angle.At(time)))
        * Matrix3x2.CreateTranslation(Position.At(time) + new Vector2(0, lift));
}

/// <param name="Pausing">Talking with the mouth closed; the two alternate during speech.</param>
sealed record Poses(
    Picture Standing,
    Picture Blinking,
    Picture Talking,
    Picture Pausing,
    Picture Cheering,
    Picture Thinking
);
