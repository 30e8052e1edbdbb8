namespace Velmora.Look;

/// <summary>
/// Leaves out of the drawing the children of a scrolled row or grid that lie further from its viewport than a share
/// of the viewport's size. They still run, so that they are as they would have been when they come back; those within
/// the reach stay drawn, so that their pictures are ready before they come in. Children added later, as a map's pages
/// are once its course is known, are taken in the next frame.
/// </summary>
sealed class OutOfViewHidden : Component
{
    public required Transform content;
    public required Transform viewport;

    /// <summary>How far beyond the viewport a child is still drawn, as a share of the viewport's width and height.</summary>
    public float reach;

    CanvasGroup[] children = [];

    protected override void OnEnabled() => Gather();

    void Gather()
    {
        children = new CanvasGroup[content.Object.Children.Count];
        for (var i = 0; i < children.Length; i++)
            children[i] = content.Object.Children[i].FindOrAdd<CanvasGroup>();
    }

    protected override void OnDisabled()
    {
        foreach (var child in children)
            child.Alpha = 1;
    }

    // Late, once the scroller and the drag have moved the content for this frame.
    protected override void OnLateFrame()
    {
        if (children.Length != content.Object.Children.Count)
            Gather();
        var view = viewport.WorldRect;
        var near = new Rect(view.Min - view.Size * reach, view.Size * (1 + 2 * reach));
        foreach (var child in children)
            child.Alpha = child.Transform.WorldRect.Overlaps(near) ? 1 : 0;
    }
}
