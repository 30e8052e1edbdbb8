namespace Velmora.Engine;

/// <summary>Arithmetic that the base library lacks. Interpolations here hold their fraction between 0 and 1.</summary>
public static partial class Numeric
{
    public static float Clamp01(float value) => float.Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float t) => float.Lerp(from, to, Clamp01(t));

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => Vector2.Lerp(from, to, Clamp01(t));

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Clamp01(t));

    /// <summary>How far along from <paramref name="from"/> to <paramref name="to"/> the value lies; 0 when they are equal.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float t)
    {
        t = Clamp01(t);
        return float.Lerp(from, to, t * t * (3 - 2 * t));
    }

    public static float Approach(float from, float to, float most) => from + float.Clamp(to - from, -most, most);

    /// <summary>The value wrapped into the range from 0 up to <paramref name="length"/>.</summary>
    public static float Wrap(float value, float length) => value - MathF.Floor(value / length) * length;

    public static bool Approximately(float a, float b) =>
        float.Abs(a - b) <= float.Max(1e-6f * float.Max(float.Abs(a), float.Abs(b)), float.Epsilon * 8);

    /// <summary>A rotation from angles in degrees, applied about z, then x, then y.</summary>
    public static Quaternion Euler(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>An anticlockwise turn in the plane of the screen.</summary>
    public static Quaternion Turn(float degrees) => Euler(new Vector3(0, 0, degrees));

    /// <summary>The angles, each from -180 to 180 degrees, that <see cref="Euler"/> turns into this rotation.</summary>
    public static Vector3 ToEuler(this Quaternion q) =>
        Vector3.RadiansToDegrees(
            new Vector3(
                MathF.Asin(float.Clamp(2 * (q.W * q.X - q.Y * q.Z), -1, 1)),
                MathF.Atan2(2 * (q.W * q.Y + q.X * q.Z), 1 - 2 * (q.X * q.X + q.Y * q.Y)),
                MathF.Atan2(2 * (q.W * q.Z + q.X * q.Y), 1 - 2 * (q.X * q.X + q.Z * q.Z))
            )
        );

    public static Vector2 XY(this Vector3 point) => new(point.X, point.Y);

    public static Vector3 WithZ(this Vector2 point, float z = 0) => new(point, z);
}
