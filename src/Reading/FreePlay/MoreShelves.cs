namespace Velmora.CorePlatform.FreePlay;

/// <summary>
/// The round arrow on the board's edge that shows that the active tab's shelves go on below the board's foot. It
/// scrolls them down until the next row stands whole; at their end it points up and takes them back to the top.
/// </summary>
sealed class MoreShelves : Component
{
    const float ScrollSeconds = 0.35f;

    public required FreePlayTabButton[] tabs;
    public required Button button;
    public required Image arrow;
    public required Picture down;
    public required Picture up;

    ScrollView? moving;
    Vector2 from;
    Vector2 to;
    float elapsed;

    /// <summary>The active tab's shelves, when they are taller than the board shows.</summary>
    public ScrollView? Scrolling =>
        tabs.FirstOrDefault(tab => tab.TabContentsContainer?.Object.Active == true)?.TabContentsContainer?.ScrollRect
            is { } scroll
        && scroll.content.Size.Y - scroll.Viewport.Size.Y > 1
            ? scroll
            : null;

    /// <summary>True when the shelves stand at their end, and the arrow points back up.</summary>
    public bool PointsUp { get; private set; }

    protected override void OnCreated() => button.Clicked += Press;

    protected override void OnFrame()
    {
        if (moving is not null)
        {
            elapsed += Clock.UnscaledDelta;
            var t = Numeric.SmoothStep(0, 1, elapsed / ScrollSeconds);
            moving.content.AnchoredPosition = Vector2.Lerp(from, to, t);
            if (elapsed >= ScrollSeconds || moving.IsDragging)
                moving = null;
        }
        var scroll = Scrolling;
        if (button.Object.Active != scroll is not null)
            button.Object.Active = scroll is not null;
        if (scroll is null)
            return;
        PointsUp = scroll.Fraction.Y < 0.001f;
        arrow.Picture = PointsUp ? up : down;
    }

    void Press()
    {
        if (Scrolling is not { } scroll)
            return;
        from = scroll.content.AnchoredPosition;
        if (PointsUp)
            scroll.Fraction = scroll.Fraction with { Y = 1 };
        else if (NextCutRow(scroll) is { } row)
        {
            // The row comes up clear of the board's foot, as the rows at the top of the shelves stand.
            scroll.Reveal(row.Transform);
            scroll.Nudge(new(0, FreePlayTemplates.FootGap));
        }
        to = scroll.content.AnchoredPosition;
        scroll.content.AnchoredPosition = from;
        (moving, elapsed) = (scroll, 0);
    }

    // The first row whose foot lies below the board's, or too near it.
    static FreePlayRow? NextCutRow(ScrollView scroll)
    {
        var foot = scroll.Viewport.WorldRect.Bottom + FreePlayTemplates.FootGap;
        return scroll
            .content.Object.Children.Select(child => child.Get<FreePlayRow>())
            .FirstOrDefault(row => row is { Object.Active: true } && row.Transform.WorldRect.Bottom < foot - 0.5f);
    }
}
