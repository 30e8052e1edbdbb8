namespace Velmora.CorePlatform.World;

/// <summary>A row of pages that the template has placed side by side, one viewport and a gap apart.</summary>
abstract class PagedScroller : Component
{
    public float childSpacing = 400;
    public required Transform contentsContainer;
    public required Transform viewport;

    /// <summary>Counted from 1, unlike every other page number.</summary>
    public int startingPage = 1;
    public WorldProgressBarBehaviour? progressBar;

    /// <summary>Told of the page that the row turns to, by the screen that owns the row.</summary>
    public Action<int>? pageActivated;

    /// <summary>The place of the row that shows each page.</summary>
    protected readonly List<Vector2> positions = [];
    protected float childWidth;

    public int ElementCount { get; set; }
    public int CurrentPage { get; set; }
    public Transform ContentsContainer => contentsContainer;
    public Transform Viewport => viewport;

    protected abstract ScrollView View { get; }

    public void Initialize(Action<int> activatePage)
    {
        pageActivated = activatePage;
        Initialize();
    }

    public void Initialize()
    {
        ElementCount = contentsContainer.Object.Children.Count;
        View.scrollsHorizontally = ElementCount > 1;
        // The wheel would leave the row between two pages.
        View.wheelStep = 0;
        childWidth = viewport.Width;
        Log.Info($"childWidth: {childWidth}");
        positions.Clear();
        for (var i = 0; i < ElementCount; i++)
        {
            positions.Add(new((childSpacing + childWidth) * -i, 0));
            Log.Info($"Position: {i} - {positions[i]}");
        }
        CurrentPage = int.Clamp(startingPage - 1, 0, int.Max(0, ElementCount - 1));
        JumpTo(positions.ElementAtOrDefault(CurrentPage));
    }

    public void GoToPage(int pageNumber, bool forceInstant)
    {
        if (positions.Count == 0)
            return;
        var page = int.Clamp(pageNumber, 0, positions.Count - 1);
        pageActivated?.Invoke(page);
        if (forceInstant)
            JumpTo(positions[page]);
        else
            GlideTo(positions[page]);
        progressBar.IfAlive()?.SetElementActive(page);
        progressBar.IfAlive()?.StartLadybirdLerp(page, forceInstant);
        CurrentPage = page;
    }

    protected virtual void JumpTo(Vector2 position)
    {
        contentsContainer.AnchoredPosition = position;
        View.Velocity = default;
    }

    protected virtual void GlideTo(Vector2 position) { }
}
