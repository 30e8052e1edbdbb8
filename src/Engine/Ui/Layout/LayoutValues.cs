namespace Velmora.Engine;

/// <summary>Doubles as an index into a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}

public static class Axes
{
    public static float Along(this Vector2 vector, Axis axis) => axis == Axis.Horizontal ? vector.X : vector.Y;

    public static Vector2 WithAlong(this Vector2 vector, Axis axis, float value) =>
        axis == Axis.Horizontal ? vector with { X = value } : vector with { Y = value };

    /// <summary>The way in which things follow one another on an axis: rightwards or downwards.</summary>
    public static Vector2 Onward(this Axis axis) => axis == Axis.Horizontal ? Vector2.UnitX : -Vector2.UnitY;
}

public readonly record struct Padding(float Left, float Top, float Right, float Bottom)
{
    public Padding(float all)
        : this(all, all, all, all) { }

    public Padding(float sides, float topAndBottom)
        : this(sides, topAndBottom, sides, topAndBottom) { }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    /// <summary>The left and the top padding.</summary>
    public Vector2 Start => new(Left, Top);
}

/// <summary>The length that something asks for. <paramref name="Flexible"/> is its share of any room left over.</summary>
public readonly record struct SizeWish(float Min, float Preferred, float Flexible = 0);
