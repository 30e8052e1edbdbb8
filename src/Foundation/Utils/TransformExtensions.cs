namespace ZUNO.Utils;

public static class TransformExtensions
{
    public static T AddChildWithComponent<T>(this Transform parent, bool worldPositionStays = false)
        where T : Component, new() => parent.Object.AddChildWithComponent<T>(worldPositionStays);

    public static T AddResourceChild<T>(this Transform parent, string path, bool worldPositionStays = false)
        where T : class => parent.Object.AddResourceChild<T>(path, worldPositionStays);

    /// <summary>Whether the position is strictly inside the view. A camera looks along z, so it must also lie deeper.</summary>
    public static bool IsInViewOf(this Transform transform, Camera camera)
    {
        ArgumentNullException.ThrowIfNull(camera);
        ArgumentNullException.ThrowIfNull(transform);
        return camera.WorldToViewport(transform.Position) is { X: > 0 and < 1, Y: > 0 and < 1 }
            && transform.Position.Z > camera.Transform.Position.Z;
    }

    /// <summary>The children go at the end of the frame.</summary>
    public static void DestroyAllChildren(this Transform transform) =>
        transform.ForEach(child => child.Object.Destroy());

    /// <summary>Visits the direct children in order.</summary>
    public static void ForEach(this Transform transform, Action<Transform> action)
    {
        ArgumentNullException.ThrowIfNull(action);
        foreach (var child in transform.Object.Children.ToArray())
            action(child.Transform);
    }

    /// <summary>Puts the object upright at the origin of its parent or of the world, with a local scale of 1.</summary>
    public static void Reset(this Transform transform, bool local = true)
    {
        if (local)
            (transform.LocalPosition, transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        else
            (transform.Position, transform.Rotation) = (Vector3.Zero, Quaternion.Identity);
        transform.LocalScale = Vector3.One;
    }

    /// <summary>With <paramref name="worldPositionStays"/> the rectangle does not move.</summary>
    public static void SetPivot(this Transform transform, Vector2 pivot, bool worldPositionStays = true)
    {
        if (worldPositionStays)
            transform.AnchoredPosition += (pivot - transform.Pivot) * transform.Size * transform.LocalScale.XY();
        transform.Pivot = pivot;
    }

    public static TransformSnapshot Snapshot(this Transform transform) => new(transform);

    public static void ApplySnapshot(this Transform transform, TransformSnapshot snapshot) =>
        snapshot.ApplyTo(transform);
}
