namespace Velmora.Engine;

/// <summary>What lies under a point of the screen, by the same order in which things are drawn.</summary>
public static class Hits
{
    static readonly HostLocal<GraphicOrder> order = new(() => new GraphicOrder());

    /// <summary>The object of the topmost graphic that receives the pointer.</summary>
    public static SceneObject? At(Vector2 screenPoint) => At(Receivers(), screenPoint);

    /// <summary>The graphics that can receive the pointer, from back to front, as the scene is now.</summary>
    /// <remarks>One walk of the scene serves any number of points, until the scene changes or the next walk.</remarks>
    internal static ReadOnlySpan<PlacedGraphic> Receivers() =>
        order.Value.Collect(includeInvisible: true, receiversOnly: true);

    internal static SceneObject? At(ReadOnlySpan<PlacedGraphic> receivers, Vector2 screenPoint)
    {
        for (var i = receivers.Length - 1; i >= 0; i--)
        {
            if (IsHit(receivers[i], screenPoint))
                return receivers[i].Graphic.Object;
        }
        return null;
    }

    /// <summary>Every receiving object under the point, topmost first.</summary>
    public static List<SceneObject> AllAt(Vector2 screenPoint) =>
        [
            .. Receivers()
                .ToArray()
                .Where(placed => IsHit(placed, screenPoint))
                .Select(placed => placed.Graphic.Object)
                .Reverse()
                .Distinct(),
        ];

    /// <summary>The graphics that can be seen, from back to front, each with its part of the screen.</summary>
    public static List<(Graphic Graphic, Rect Area)> Visible() =>
        [
            .. from placed in order.Value.Collect(includeInvisible: false).ToArray()
            let area = placed.Graphic.Bounds.Through(placed.ToScreen).Intersect(placed.Clip.Area)
            where !area.IsEmpty && placed.Graphic.Alpha > 0
            select (placed.Graphic, area),
        ];

    static bool IsHit(in PlacedGraphic placed, Vector2 point) =>
        placed is { BlocksInput: true, Graphic.ReceivesPointer: true }
        && placed.Clip.Area.Contains(point)
        && Matrix3x2.Invert(placed.ToScreen, out var toLocal)
        && placed.Graphic.Bounds.Contains(Vector2.Transform(point, toLocal));
}
