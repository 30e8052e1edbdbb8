/*
 * Keeps four numbers and works out edges, corners and centre from them on each read, with y
 * growing upwards. Sizes are stored as given, so a negative one can occur and counts as empty.
 */
namespace Velmora.Engine;

/// <summary>An upright rectangle, given by its bottom left corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y) { }

    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(Right, Top);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2;
    public float Left => X;
    public float Right => X + Width;
    public float Bottom => Y;
    public float Top => Y + Height;
    /// <summary>
    /// Negated so that a NaN side counts as empty too.
    /// </summary>
    public bool IsEmpty => !(Width > 0 && Height > 0);

    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    public bool Contains(Vector2 point) => point.X >= X && point.X <= Right && point.Y >= Y && point.Y <= Top;

    /// <summary>
    /// Strict, so rectangles that only share an edge do not overlap, though Contains accepts points
    /// on it.
    /// </summary>
    public bool Overlaps(Rect other) => X < other.Right && other.X < Right && Y < other.Top && other.Y < Top;

    public Rect Grow(float by) => new(X - by, Y - by, Width + 2 * by, Height + 2 * by);

    /// <summary>
    /// An empty operand is skipped, or its corner could stretch the result.
    /// </summary>
    public Rect Union(Rect other) =>
        IsEmpty ? other
        : other.IsEmpty ? this
        : Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Intersect(Rect other) =>
        Overlaps(other) ? Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max)) : default;

    /// <summary>The smallest upright rectangle around this one after it has been transformed.</summary>
    public Rect Through(in Matrix3x2 m)
    {
        // Absolute values add the reach of both turned sides: 4 by 2 after a quarter turn gives 0
        // + 2 by 4 + 0.
        var size = new Vector2(
            float.Abs(m.M11 * Width) + float.Abs(m.M21 * Height),
            float.Abs(m.M12 * Width) + float.Abs(m.M22 * Height)
        );
        return Around(Vector2.Transform(Center, m), size);
    }

    public override string ToString() => FormattableString.Invariant($"({X}, {Y}, {Width} x {Height})");
}
