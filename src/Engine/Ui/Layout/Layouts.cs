namespace Velmora.Engine;

/// <summary>Runs layout groups and size fitters before each frame is drawn: widths first, then the heights that follow.</summary>
public static class Layouts
{
    static readonly HostLocal<bool> running = new();

    /// <summary>Lays out an active subtree at once, and puts back any child that was moved from its place.</summary>
    public static void Refresh(SceneObject root)
    {
        if (root.ActiveInScene)
            Visit(root, isArranged: false, force: true);
    }

    /// <summary>
    /// Lays out an active subtree at once where anything in it asks for another place than it was given last, as the
    /// frame's own layout would; a child moved from its place by other means stays where it is.
    /// </summary>
    public static void Update(SceneObject root)
    {
        if (root.ActiveInScene)
            Visit(root, isArranged: false, force: false);
    }

    /// <summary>Brings every layout of the scene up to date at once.</summary>
    public static void RefreshAll()
    {
        for (var i = 0; i < Scene.Roots.Count; i++)
            Visit(Scene.Roots[i], isArranged: false, force: false);
    }

    /// <summary>What an object asks for: by its layout element, else its group or text, else the size that it has.</summary>
    public static SizeWish WishOf(SceneObject target, Axis axis)
    {
        var (min, preferred, flexible) = Handlers.On<LayoutElement>(target)?.On(axis) ?? default;
        var size = target.Transform.Size.Along(axis);
        var natural =
            Handlers.On<LayoutGroup>(target) is { } group ? group.Wish(axis)
            : Handlers.On<Label>(target) is { } label
                ? new(0, axis == Axis.Horizontal ? label.PreferredSize.X : label.HeightFor(target.Transform.Width))
            : (min, preferred, flexible) is (null, null, null) ? new(size, size)
            : default(SizeWish);
        var least = min ?? float.Min(natural.Min, preferred ?? natural.Min);
        return new(least, float.Max(least, preferred ?? natural.Preferred), flexible ?? float.Max(0, natural.Flexible));
    }

    internal static void EnsureRunning()
    {
        if (running.Value)
            return;
        running.Value = true;
        GameLoop.Current.Run(FramePhase.Layout, RefreshAll);
    }

    // Only the branches that hold a live group or fitter are walked, since nothing else would be laid out.
    static void Visit(SceneObject target, bool isArranged, bool force)
    {
        if (!target.Active || target.LayoutParts == 0)
            return;
        var (group, fitter) = PartsOf(target);
        if (!isArranged)
        {
            for (var axis = Axis.Horizontal; axis <= Axis.Vertical; axis++)
            {
                group?.MeasureTree(axis);
                fitter?.Fit(axis);
                group?.ArrangeTree(axis, force);
            }
        }
        for (var i = 0; i < target.Children.Count; i++)
            Visit(target.Children[i], group is not null && LayoutGroup.Takes(target.Children[i]), force);
    }

    internal static void Measure(SceneObject target, Axis axis)
    {
        var (group, fitter) = PartsOf(target);
        group?.MeasureTree(axis);
        fitter?.Fit(axis);
    }

    // One look at the components finds both.
    static (LayoutGroup? Group, SizeFitter? Fitter) PartsOf(SceneObject target)
    {
        (LayoutGroup? group, SizeFitter? fitter) = (null, null);
        foreach (var component in target.ComponentSpan)
        {
            if (!component.IsLive)
                continue;
            if (component is LayoutGroup found)
                group ??= found;
            else if (component is SizeFitter fits)
                fitter ??= fits;
        }
        return (group, fitter);
    }
}
