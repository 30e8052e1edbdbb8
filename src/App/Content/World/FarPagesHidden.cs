namespace Velmora.CorePlatform.World;

/// <summary>
/// Leaves out of the drawing the pages of a row that lie more than a page beyond its viewport. They still run, so
/// that they are as they would have been when they come back; the pages next to the viewport stay drawn, so that
/// their pictures are ready before they come in.
/// </summary>
sealed class FarPagesHidden : Component
{
    public required Transform row;
    public required Transform viewport;

    CanvasGroup[] pages = [];

    protected override void OnEnabled()
    {
        pages = new CanvasGroup[row.Object.Children.Count];
        for (var i = 0; i < pages.Length; i++)
            pages[i] = row.Object.Children[i].FindOrAdd<CanvasGroup>();
    }

    protected override void OnDisabled()
    {
        foreach (var page in pages)
            page.Alpha = 1;
    }

    // Late, once the scroller and the drag have moved the row for this frame.
    protected override void OnLateFrame()
    {
        var view = viewport.WorldRect;
        var near = view.Grow(view.Width);
        foreach (var page in pages)
            page.Alpha = page.Transform.WorldRect.Overlaps(near) ? 1 : 0;
    }
}
