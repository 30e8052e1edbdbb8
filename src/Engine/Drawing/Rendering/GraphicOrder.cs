using System.Runtime.InteropServices;

namespace Velmora.Engine;

/// <summary>A graphic together with what it inherits from its ancestors.</summary>
readonly record struct PlacedGraphic(
    Graphic Graphic,
    Matrix3x2 ToScreen,
    float Alpha,
    Clip Clip,
    bool BlocksInput,
    (int Band, int Order, int Sequence) Depth
)
{
    public bool IsInWorld => Depth.Band == GraphicOrder.InWorld;
}

/// <summary>Walks the scene and lists its graphics from back to front.</summary>
sealed class GraphicOrder
{
    const int BehindWorld = -1;
    public const int InWorld = 0;
    const int OverWorld = 1;

    readonly List<PlacedGraphic> placed = [];
    Matrix3x2 worldToScreen;
    Clip wholeScreen;
    bool includeInvisible;

    public ReadOnlySpan<PlacedGraphic> Collect(bool includeInvisible)
    {
        this.includeInvisible = includeInvisible;
        placed.Clear();
        worldToScreen = Camera.MainWorldToScreen;
        wholeScreen = new Clip(Screen.Area, 0);
        foreach (var root in GameLoop.Current.Scene.Roots)
            Visit(root, new Inherited(InWorld, null, 1, wholeScreen, true));
        var span = CollectionsMarshal.AsSpan(placed);
        span.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
        return span;
    }

    void Visit(SceneObject sceneObject, Inherited state)
    {
        if (!sceneObject.IsAwake)
            return;
        var components = sceneObject.Components;
        Mask? mask = null;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Canvas { IsLive: false }:
                    return;
                case Canvas canvas:
                    state = Enter(canvas, state);
                    break;
                case CanvasGroup { IsLive: true } group:
                    state.Alpha *= Numeric.Clamp01(group.Alpha);
                    state.BlocksInput &= group.BlocksInput;
                    break;
                case Mask { IsLive: true } found:
                    mask = found;
                    break;
            }
        }
        if (state.Alpha <= 0 && !includeInvisible)
            return;

        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { IsLive: true } graphic)
            {
                var depth = (state.Band, state.Order ?? graphic.SortingOrder, placed.Count);
                placed.Add(
                    new(graphic, ToScreen(sceneObject, state), state.Alpha, state.Clip, state.BlocksInput, depth)
                );
            }
        }
        if (mask is not null)
        {
            var toScreen = ToScreen(sceneObject, state);
            var area = state.Clip.Area.Intersect(sceneObject.Transform.Rect.Through(toScreen));
            state.Clip = new Clip(area, mask.CornerRadius * float.Hypot(toScreen.M11, toScreen.M12));
        }
        var children = sceneObject.Children;
        for (var i = 0; i < children.Count; i++)
            Visit(children[i], state);
    }

    Inherited Enter(Canvas canvas, Inherited outer)
    {
        var order = canvas.SortingOrder ?? outer.Order ?? 0;
        var inWorld = canvas.Mode == CanvasMode.World || (canvas.Mode == CanvasMode.Nested && outer.Band == InWorld);
        var band =
            inWorld ? InWorld
            : order < 0 ? BehindWorld
            : OverWorld;
        return outer with { Band = band, Order = order, Clip = wholeScreen };
    }

    Matrix3x2 ToScreen(SceneObject sceneObject, in Inherited state) =>
        state.Band == InWorld ? sceneObject.Transform.ToWorld * worldToScreen : sceneObject.Transform.ToWorld;

    record struct Inherited(int Band, int? Order, float Alpha, Clip Clip, bool BlocksInput);
}
