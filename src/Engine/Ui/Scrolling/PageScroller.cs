namespace Velmora.Engine;

/// <summary>
/// Makes pages of the children of the <see cref="ScrollView"/> on its object: it lines them up, and comes to rest with
/// one in the middle of the viewport, or with the current page among <see cref="pagesInView"/>. Pages count from 0.
/// </summary>
public sealed class PageScroller : Component, IHandlesDrag
{
    const float GlideRate = 9;
    const float RestDistance = 0.1f;
    const float FlingSpeed = 400;

    public Axis axis;

    /// <summary>The distance from one page to the next; the viewport's length when not set.</summary>
    public float? pageStep;

    /// <summary>
    /// How many whole pages the viewport shows. With more than one, the pages move only as far as brings the current one
    /// into view, never past the last active page, and fewer active pages than this rest in the middle.
    /// </summary>
    public int pagesInView = 1;

    public Button? previousButton;
    public Button? nextButton;

    public event Action<int>? PageChanged;

    /// <summary>The page at rest, or the one being glided to.</summary>
    public int CurrentPage { get; private set; }
    public int PageCount => Content.Object.Children.Count;

    /// <summary>The first of the pages in view, when the viewport holds several.</summary>
    public int FirstPageInView => int.Clamp(firstInView, 0, int.Max(0, ActivePageCount - pagesInView));

    int firstInView;

    int ActivePageCount
    {
        get
        {
            var count = 0;
            while (count < PageCount && Content.Object.Children[count].Active)
                count++;
            return count;
        }
    }

    ScrollView View => Object.Get<ScrollView>();
    Transform Content => View.content;
    float Step => pageStep ?? View.Viewport.Size.Along(axis);
    Vector2 RestPosition =>
        -axis.Onward()
        * Step
        * (
            pagesInView <= 1 ? CurrentPage
            : ActivePageCount < pagesInView ? (int.Max(ActivePageCount, 1) - 1) / 2f
            : FirstPageInView + (pagesInView - 1) / 2f
        );

    public void AddPage(SceneObject page)
    {
        page.SetParent(Content.Object, keepWorld: false);
        UpdateLayout();
    }

    public void GoToPage(int page, bool instant = false)
    {
        var before = CurrentPage;
        CurrentPage = int.Clamp(page, 0, int.Max(0, PageCount - 1));
        firstInView = int.Clamp(FirstPageInView, CurrentPage - pagesInView + 1, CurrentPage);
        if (instant)
            UpdateLayout();
        if (CurrentPage != before)
            PageChanged?.Invoke(CurrentPage);
    }

    public void NextPage() => GoToPage(CurrentPage + 1);

    public void PreviousPage() => GoToPage(CurrentPage - 1);

    /// <summary>Lines the pages up again and shows the current one at once.</summary>
    public void UpdateLayout()
    {
        var start = axis == Axis.Horizontal ? Anchor.Left : Anchor.Top;
        var view = View.Viewport.Size;
        Content.Object.Pivoted(start).At(start);
        Content.Size = view.WithAlong(axis, view.Along(axis) + Step * int.Max(0, PageCount - 1));
        Content.AnchoredPosition = RestPosition;
        for (var i = 0; i < PageCount; i++)
        {
            var page = Content.Object.Children[i];
            var size = page.Transform.Size;
            page.Pivoted(Anchor.Center).At(start).Sized(size.X, size.Y);
            page.Transform.AnchoredPosition = axis.Onward() * (view.Along(axis) / 2 + Step * i);
        }
    }

    public void OnDrag(PointerEvent pointer) { }

    public void OnDragEnd(PointerEvent pointer)
    {
        var isFree = axis == Axis.Horizontal ? View.scrollsHorizontally : View.scrollsVertically;
        if (!isFree || Step <= 0)
            return;
        var reached = -Vector2.Dot(Content.AnchoredPosition, axis.Onward()) / Step;
        var speed = -Vector2.Dot(View.Velocity, axis.Onward());
        var page =
            speed > FlingSpeed ? float.Ceiling(reached)
            : speed < -FlingSpeed ? float.Floor(reached)
            : float.Round(reached);
        GoToPage((int)page);
    }

    protected override void OnCreated()
    {
        View.wheelStep = 0;
        previousButton?.Clicked += PreviousPage;
        nextButton?.Clicked += NextPage;
    }

    protected override void OnFirstFrame() => UpdateLayout();

    protected override void OnFrame()
    {
        if (View.IsDragging)
            return;
        View.Velocity = default;
        var remaining = (Content.AnchoredPosition - RestPosition) * MathF.Exp(-GlideRate * Clock.UnscaledDelta);
        Content.AnchoredPosition = RestPosition + (remaining.Length() > RestDistance ? remaining : default);
    }
}
