namespace Velmora.Engine;

public static partial class Numeric
{
    /// <summary>
    /// One step of a critically damped spring, which nearly arrives in about twice <paramref name="smoothingTime"/>.
    /// The caller keeps <paramref name="velocity"/> from step to step.
    /// </summary>
    public static Vector3 Damp(Vector3 from, Vector3 to, ref Vector3 velocity, float smoothingTime, float seconds)
    {
        var stiffness = 2 / float.Max(smoothingTime, 1e-4f);
        var decay = MathF.Exp(-stiffness * seconds);
        var offset = from - to;
        var drift = (velocity + stiffness * offset) * seconds;
        velocity = (velocity - stiffness * drift) * decay;
        return to + (offset + drift) * decay;
    }

    /// <inheritdoc cref="Damp(Vector3, Vector3, ref Vector3, float, float)"/>
    public static Vector2 Damp(Vector2 from, Vector2 to, ref Vector2 velocity, float smoothingTime, float seconds)
    {
        var inSpace = velocity.WithZ();
        var result = Damp(from.WithZ(), to.WithZ(), ref inSpace, smoothingTime, seconds);
        velocity = inSpace.XY();
        return result.XY();
    }

    /// <summary>Spherical interpolation, the short way round.</summary>
    public static Quaternion Lerp(Quaternion from, Quaternion to, float t) => Quaternion.Slerp(from, to, Clamp01(t));

    /// <summary>Smooth gradient noise from 0 to 1, with about one feature to the unit. A point always gives the same value.</summary>
    public static float Noise(float x, float y)
    {
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (across, up) = (Fade(x - column), Fade(y - row));
        var below = float.Lerp(Slope(column, row), Slope(column + 1, row), across);
        var above = float.Lerp(Slope(column, row + 1), Slope(column + 1, row + 1), across);
        return Clamp01(0.5f + float.Lerp(below, above, up) / MathF.Sqrt(2));

        static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

        float Slope(int cornerX, int cornerY)
        {
            var hash = (uint)cornerX * 0x9E3779B1 + (uint)cornerY * 0x7FEB352D;
            hash = (hash ^ hash >> 15) * 0x846CA68B;
            var (sin, cos) = float.SinCosPi((hash >> 16) / 32768f);
            return cos * (x - cornerX) + sin * (y - cornerY);
        }
    }
}
