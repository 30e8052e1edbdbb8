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

    // A screen has only a few bands and orders, and the walk meets each graphic in the order of the tree, so keeping
    // a list for each of them and joining those lists gives the sorted order without sorting.
    readonly List<Layer> layers = [];
    readonly Stack<List<PlacedGraphic>> spareLists = [];
    Layer? latest;
    int sequence;
    Matrix3x2 worldToScreen;
    Clip wholeScreen;
    bool includeInvisible;
    bool receiversOnly;
    bool blanksLeftOut;

    /// <param name="receiversOnly">Leaves out every graphic that a pointer cannot stop at, for finding hits.</param>
    /// <param name="blanksLeftOut">
    /// Leaves out every graphic that would draw nothing, such as the clear targets of buttons, for drawing.
    /// </param>
    public ReadOnlySpan<PlacedGraphic> Collect(
        bool includeInvisible,
        bool receiversOnly = false,
        bool blanksLeftOut = false
    )
    {
        this.includeInvisible = includeInvisible;
        this.receiversOnly = receiversOnly;
        this.blanksLeftOut = blanksLeftOut;
        placed.Clear();
        sequence = 0;
        // A walk that failed part of the way leaves nothing behind for this one.
        foreach (var layer in layers)
            layer.Graphics.Clear();
        latest = null;
        worldToScreen = Camera.MainWorldToScreen;
        wholeScreen = new Clip(Screen.Area, 0);
        foreach (var root in GameLoop.Current.Scene.Roots)
            Visit(root, new Inherited(InWorld, null, 1, wholeScreen, true));
        Join();
        return CollectionsMarshal.AsSpan(placed);
    }

    void Visit(SceneObject sceneObject, Inherited state)
    {
        if (!sceneObject.IsAwake)
            return;
        // Most objects only hold others or carry behaviour, so their components need not be looked at.
        if (sceneObject.BearsOnDrawing && !VisitParts(sceneObject, ref state))
            return;
        foreach (var child in sceneObject.ChildSpan)
            Visit(child, state);
    }

    /// <summary>Lists the object's graphics and takes in what it hands on. False when nothing under it is drawn.</summary>
    bool VisitParts(SceneObject sceneObject, ref Inherited state)
    {
        var components = sceneObject.ComponentSpan;
        Mask? mask = null;
        var hasGraphic = false;
        foreach (var component in components)
        {
            switch (component)
            {
                case Canvas { IsLive: false }:
                    return false;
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
            hasGraphic |= component.AsGraphic is not null;
        }
        if (state.Alpha <= 0 && !includeInvisible)
            return false;

        if (hasGraphic)
        {
            foreach (var component in components)
            {
                if (component.AsGraphic is { IsLive: true } graphic)
                {
                    if (receiversOnly && !(graphic.ReceivesPointer && state.BlocksInput))
                        continue;
                    if (blanksLeftOut && graphic.IsBlank)
                        continue;
                    var order = state.Order ?? graphic.SortingOrder;
                    var depth = (state.Band, order, sequence++);
                    LayerOf(state.Band, order)
                        .Graphics.Add(
                            new(
                                graphic,
                                ToScreen(sceneObject, state),
                                state.Alpha,
                                state.Clip,
                                state.BlocksInput,
                                depth
                            )
                        );
                }
            }
        }
        if (mask is not null)
        {
            var toScreen = ToScreen(sceneObject, state);
            var area = state.Clip.Area.Intersect(sceneObject.Transform.Rect.Through(toScreen));
            state.Clip = new Clip(area, mask.CornerRadius * float.Hypot(toScreen.M11, toScreen.M12));
        }
        return true;
    }

    /// <summary>The list for graphics of this band and order; the layers stay sorted by both.</summary>
    Layer LayerOf(int band, int order)
    {
        if (latest is { } same && same.Band == band && same.Order == order)
            return same;
        var at = 0;
        while (at < layers.Count && (layers[at].Band, layers[at].Order).CompareTo((band, order)) < 0)
            at++;
        if (at == layers.Count || (layers[at].Band, layers[at].Order) != (band, order))
            layers.Insert(at, new Layer(band, order, spareLists.TryPop(out var spare) ? spare : []));
        return latest = layers[at];
    }

    /// <summary>Lays the layers end to end, from back to front, and lets go of those that this walk left empty.</summary>
    void Join()
    {
        for (var i = 0; i < layers.Count; i++)
        {
            var graphics = layers[i].Graphics;
            if (graphics.Count == 0)
            {
                spareLists.Push(graphics);
                layers.RemoveAt(i--);
                continue;
            }
            placed.AddRange(graphics);
            graphics.Clear();
        }
        latest = null;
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

    sealed record Layer(int Band, int Order, List<PlacedGraphic> Graphics);
}
