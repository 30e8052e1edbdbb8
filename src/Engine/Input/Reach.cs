namespace Velmora.Engine;

/// <summary>Whether a pointer could really get at an object: on the screen, not masked and not covered.</summary>
public static class Reach
{
    static readonly float[] Fractions = [0.5f, 0.25f, 0.75f, 0.05f, 0.95f];

    public static bool IsReachable(SceneObject target) => PointOn(target) is not null;

    /// <summary>A screen point, near the object's middle if possible, at which it or something inside it is hit.</summary>
    public static Vector2? PointOn(SceneObject target)
    {
        if (!target.ActiveInScene)
            return null;
        var area = target.Transform.Rect;
        var receivers = Hits.Receivers();
        foreach (var y in Fractions)
        {
            foreach (var x in Fractions)
            {
                var point = ScreenSpace.FromLocal(target.Transform, area.Min + area.Size * new Vector2(x, y));
                if (Screen.Area.Contains(point) && Hits.At(receivers, point)?.IsWithin(target) == true)
                    return point;
            }
        }
        return null;
    }
}
