namespace Velmora.Engine;

/// <summary>Between the screen and an object's own space, whether the object is on a screen canvas or in the world.</summary>
public static class ScreenSpace
{
    public static Vector2 FromLocal(Transform space, Vector2 local) => Vector2.Transform(local, ToScreen(space));

    /// <inheritdoc cref="Transform.PointToLocal"/>
    public static Vector2 ToLocal(Transform space, Vector2 screenPoint)
    {
        Matrix3x2.Invert(ToScreen(space), out var toLocal);
        return Vector2.Transform(screenPoint, toLocal);
    }

    static Matrix3x2 ToScreen(Transform space)
    {
        var root = space.Object;
        while (root is not null && root.Find<Canvas>() is null or { Mode: CanvasMode.Nested })
            root = root.Parent;
        return root?.Transform.FitsScreen == true ? space.ToWorld : space.ToWorld * Camera.MainWorldToScreen;
    }
}
