namespace ZUNO.Utils;

public static class MathUtils
{
    public const float PI = MathF.PI;
    public const float PI_2 = MathF.Tau;
    public const float PI_HALF = MathF.PI / 2;

    public static bool IsOdd(int value) => (value & 1) == 1;

    public static bool IsEven(int value) => (value & 1) == 0;

    /// <summary>The bounds may come in either order.</summary>
    public static bool IsBetween(float value, float a, float b, bool inclusive)
    {
        var (low, high) = a < b ? (a, b) : (b, a);
        return inclusive ? low <= value && value <= high : low < value && value < high;
    }

    /// <inheritdoc cref="IsBetween(float, float, float, bool)"/>
    public static bool IsBetween(int value, int a, int b, bool inclusive) => IsBetween((float)value, a, b, inclusive);

    /// <summary>How far along from <paramref name="a"/> to <paramref name="b"/> the value lies; 0 when they are equal.</summary>
    public static float InverseLerpUnclamped(float a, float b, float value) => a == b ? 0 : (value - a) / (b - a);

    /// <summary>The same direction, from 0 up to but not including 360 degrees.</summary>
    public static float NormalizeAngle360(float angle) => Numeric.Wrap(angle, 360) % 360;

    public static Vector3 NormalizeAngle360(Vector3 angles) =>
        new(NormalizeAngle360(angles.X), NormalizeAngle360(angles.Y), NormalizeAngle360(angles.Z));

    public static Vector3 NormalizeAngle360(Quaternion rotation) => NormalizeAngle360(rotation.ToEuler());

    /// <summary>The same direction, above -180 and up to 180 degrees.</summary>
    public static float NormalizeAngle180(float angle)
    {
        var positive = NormalizeAngle360(angle);
        return positive > 180 ? positive - 360 : positive;
    }

    public static Vector3 NormalizeAngle180(Vector3 angles) =>
        new(NormalizeAngle180(angles.X), NormalizeAngle180(angles.Y), NormalizeAngle180(angles.Z));

    public static Vector3 NormalizeAngle180(Quaternion rotation) => NormalizeAngle180(rotation.ToEuler());

    /// <summary>Turns a device's attitude into the scene's handedness.</summary>
    public static Quaternion GyroToSceneRotation(Quaternion attitude) =>
        new(attitude.X, attitude.Y, -attitude.Z, -attitude.W);
}
