using Velmora.CorePlatform.Content;
using static Velmora.CorePlatform.World.WorldDefines.Resources;

namespace Velmora.CorePlatform.World;

/// <summary>The frame of a course's map: back, the pages, their markers and the background layers.</summary>
sealed class WorldView : Component
{
    public required Button backButton;
    public Button? courseVideoButton;
    public required WorldScrollBehaviour scrollBehaviour;
    public required WorldProgressBarBehaviour progressBarBehaviour;
    public WorldParallaxBehaviour[] parallaxBehaviours = [];

    /// <summary>A page marker, hidden, that the strip gets a copy of for each unit.</summary>
    public required WorldProgressBarElement markerTemplate;

    public Button BackButton => backButton;
    public Button? CourseVideoButton => courseVideoButton;
    public WorldScrollBehaviour ScrollBehaviour => scrollBehaviour;
    public WorldProgressBarBehaviour ProgressBarBehaviour => progressBarBehaviour;
    public WorldParallaxBehaviour[] ParallaxBehaviours => parallaxBehaviours;

    /// <summary>Gives the strip one marker for each unit, centred over the screen.</summary>
    public void AddMarkers(int count)
    {
        var markers = progressBarBehaviour.contentsContainer;
        for (var i = 0; i < count; i++)
        {
            var marker = markers.Object.CreateChild(markerTemplate).Object;
            (marker.Name, marker.Active) = ($"Page {i + 1}", true);
        }
        var strip = progressBarBehaviour.progressBarTransform;
        var pitch = progressBarBehaviour.buttonLayoutGroup.spacing;
        strip.AnchoredPosition = strip.AnchoredPosition with { X = -pitch * (count - 1) / 2 };
        // The board under the markers reaches a marker's pitch beyond the first and the last.
        if (strip.Object.Parent?.FindChild("StripBoard") is { } board)
            board.Transform.Size = board.Transform.Size with { X = pitch * count };
    }

    /// <summary>A page one viewport in size, at the end of the row.</summary>
    public CoursePageView CreatePage(CourseDefinition course)
    {
        var path = course switch
        {
            OrluneDefinition => ONX_WORLD_PAGE_VIEW,
            AbcDefinition => ABC_WORLD_PAGE_VIEW,
            _ => VLS_WORLD_PAGE_VIEW,
        };
        var row = scrollBehaviour.ContentsContainer;
        var page = row.Object.CreateChild<CoursePageView>(path, worldPositionStays: true);
        var size = scrollBehaviour.Viewport.Size;
        var index = row.Object.Children.Count - 1;
        page.Transform.AnchorMin = page.Transform.AnchorMax = Anchor.Left;
        page.Transform.Size = size;
        page.Transform.LocalScale = Vector3.One;
        page.Transform.AnchoredPosition = new((size.X + scrollBehaviour.childSpacing) * index + size.X / 2, 0);
        row.Size = new(size.X * (index + 1) + scrollBehaviour.childSpacing * index, size.Y);
        return page;
    }
}

/// <summary>The view of one unit's page.</summary>
abstract class CoursePageView : Component
{
    /// <summary>The unit's number on the page.</summary>
    public abstract Label PlaceholderUnitName { get; }

    public virtual LessonButtonElement? CreateLessonButton() => null;

    public virtual void SetBottomRowPadding(bool setPadding) { }
}

/// <summary>
/// Lesson buttons above two rows of cards. The cards keep below the lessons and within the page: a row too long for the
/// page is shrunk to fit across it, and when the bottom row is in use the two rows share the room one above the other.
/// </summary>
sealed class WorldPageView : CoursePageView
{
    public const float BOTTOM_ROW_OPTIONAL_PADDING = 390;

    // Room between two rows for the cards' random offsets.
    const float RowGap = 40;

    /// <summary>The room for cards on the page, below the lessons.</summary>
    public Rect cardArea;

    /// <summary>The height at which the top row stands while it is the only one.</summary>
    public float singleRowY;

    /// <summary>The size of one card, and the largest scale at which cards are shown.</summary>
    public Vector2 cardSize;

    public float largestCardScale = 1;

    public required Transform lessonsContainer;
    public required RowLayout contentsContainerTopRow;
    public required RowLayout contentsContainerBottomRow;
    public required LessonButtonElement lessonButtonTemplate;
    public required ContentButtonElement contentButtonTemplate;
    public required Label placeholderUnitName;
    public int maxChildCount = 3;

    public override Label PlaceholderUnitName => placeholderUnitName;
    public RowLayout ContentsContainerBottomRow => contentsContainerBottomRow;

    public override LessonButtonElement CreateLessonButton()
    {
        var button = lessonsContainer.Object.CreateChild(lessonButtonTemplate);
        button.Object.Active = true;
        return button;
    }

    public ContentButtonElement CreateContentButton()
    {
        var top = contentsContainerTopRow.Transform.Object;
        var row = top.Children.Count <= maxChildCount ? top : contentsContainerBottomRow.Object;
        var card = row.CreateChild(contentButtonTemplate);
        card.Object.Active = true;
        return card;
    }

    public override void SetBottomRowPadding(bool setPadding) =>
        contentsContainerBottomRow.padding = contentsContainerBottomRow.padding with
        {
            Left = setPadding ? BOTTOM_ROW_OPTIONAL_PADDING : 0,
        };

    protected override void OnCreated()
    {
        lessonButtonTemplate.Object.Active = false;
        contentButtonTemplate.Object.Active = false;
    }

    protected override void OnLateFrame() => FitCardRows();

    /// <summary>Scales and places the rows for the cards that they hold now.</summary>
    public void FitCardRows()
    {
        var (top, bottom) = (contentsContainerTopRow, contentsContainerBottomRow);
        if (Cards(bottom) == 0)
        {
            Fit(top, singleRowY, float.MaxValue);
            return;
        }
        var rowHeight = (cardArea.Height - RowGap) / 2;
        Fit(top, cardArea.Top - rowHeight / 2, rowHeight);
        Fit(bottom, cardArea.Bottom + rowHeight / 2, rowHeight);
    }

    void Fit(RowLayout row, float y, float height)
    {
        var cards = Cards(row);
        var length = cards * cardSize.X + int.Max(0, cards - 1) * row.spacing + row.padding.Total.X;
        var scale = float.Min(largestCardScale, float.Min(height / cardSize.Y, cardArea.Width / float.Max(1, length)));
        var transform = row.Transform;
        transform.LocalScale = new(scale, scale, 1);
        transform.Size = new(cardArea.Width / scale, cardSize.Y);
        transform.AnchoredPosition = new(cardArea.Center.X, y);
    }

    static int Cards(RowLayout row) => row.Object.Children.Count(card => card.Active && !card.IsLeaving);
}
