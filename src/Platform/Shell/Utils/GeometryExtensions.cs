/*
 * Adds small vector helpers, and camera helpers that turn the visible area into world positions.
 */
namespace Velmora.Math.Utils;

static class Vector3Extensions
{
    /// <summary>
    /// Coordinates left out keep their value, so a given 0 differs from none.
    /// </summary>
    public static Vector3 With(this Vector3 vector, float? x = null, float? y = null, float? z = null) =>
        new(x ?? vector.X, y ?? vector.Y, z ?? vector.Z);

    /// <summary>A vector that already leads away from the surface is left as it is.</summary>
    public static Vector3 Reflect(this Vector3 vector, Vector3 normal)
    {
        // Negative means heading into the surface: (1, -2, 0) against the normal (0, 1, 0) gives
        // -2, and comes back as (1, 2, 0).
        var towards = Vector3.Dot(vector, normal);
        return towards >= 0 ? vector : vector - 2 * towards * Vector3.Normalize(normal);
    }

    public static Vector2 ToVector2(this Vector3 vector) => vector.XY();
}

static class CameraExtensions
{
    /// <summary>
    /// Here z is a distance from the camera's own position, added to it.
    /// </summary>
    public static Vector3 WorldBottomLeft(this Camera camera, float z) =>
        camera.View.Min.WithZ(camera.Transform.Position.Z + z);

    public static Vector3 WorldTopRight(this Camera camera, float z) =>
        camera.View.Max.WithZ(camera.Transform.Position.Z + z);

    /// <summary>
    /// Both corners share the same depth, so the result has no depth of its own.
    /// </summary>
    public static Vector3 ToWorldDiagonal(this Camera camera, float z) =>
        camera.WorldTopRight(z) - camera.WorldBottomLeft(z);

    /// <summary>Points evenly spread up the view, leaving out its edges.</summary>
    public static Vector3[] WorldVerticalEquipositions(this Camera camera, float x, float z, int count)
    {
        // The height is split into count + 1 gaps: from -4 with height 8, three points lie at -2,
        // 0 and 2. Here z is a world position, not an offset from the camera. A count of 0 gives
        // an empty array, and a negative one throws.
        var view = camera.View;
        return
        [
            .. Enumerable.Range(1, count).Select(k => new Vector3(x, view.Bottom + k * view.Height / (count + 1), z)),
        ];
    }
}
