/*
 * Measures one cell from the first child and sets the children out in a line, then keeps the
 * results for LoopingScrollView to read. Initialize runs the steps in the order they depend on
 * each other: anchor the content, wait a frame, collect the children, find the cell size, place
 * the cells. Children added later are not noticed until the steps are run again.
 */
using static Velmora.Math.Utils.UtilsDefines.LoopingScrollView;

namespace Velmora.Math.FreePlay.Utils;

/// <summary>Lays out the children of a scroll view's content as one row or column of cells sized like the first.</summary>
sealed class ScrollContent : Component
{
    public sealed record ScrollElement(int ElementNumber, Transform Transform, IScrollableElement? IScrollable)
    {
        /// <summary>
        /// The slot given by LineUp. Wrapping moves the Transform but not this value, so the
        /// difference between them tells how many cycles an element has travelled.
        /// </summary>
        public Vector2 OriginalPosition { get; set; } = Transform.AnchoredPosition;
    }

    public Padding padding;
    public float spacing;
    public Vector2 elementStartAlignment = Anchor.TopLeft;
    public bool reverseArrangement;

    ScrollView scrollRect = null!;
    bool scaleUniversally;

    public Transform ContentRect => Transform;
    public List<ScrollElement> ScrollElements { get; private set; } = [];
    public Vector2 StartOffset { get; private set; }
    public float ElementWidth { get; private set; }
    public float ElementHeight { get; private set; }
    public float ContentWidth { get; private set; }
    public float ContentHeight { get; private set; }
    public bool IsArrangementReversed => reverseArrangement;

    Vector2 ElementSize => new(ElementWidth, ElementHeight);

    /// <summary>Ends in the next frame; with false only if the content has been destroyed by then.</summary>
    public async Task<bool> Initialize(ScrollView scrollRect, bool scaleUniversally)
    {
        (this.scrollRect, this.scaleUniversally) = (scrollRect, scaleUniversally);
        Transform.AnchorMin = RECT_ANCHOR_MIN;
        Transform.AnchorMax = RECT_ANCHOR_MAX;
        Transform.AnchoredPosition = RECT_OFFSET_MIN;
        Transform.ExtraSize = RECT_OFFSET_MAX - RECT_OFFSET_MIN;
        // The content may be destroyed during this frame, which is why its life is checked before
        // any size is read.
        await Wait.Frame;
        if (!this.IsAlive())
            return false;
        PopulateScrollElementData();
        CalculateAvailableRect();
        // Vertical wins if both axes are on. With neither, nothing is placed and the content
        // lengths are left unchanged.
        if (scrollRect.scrollsVertically)
            InitializeContentVertical();
        else if (scrollRect.scrollsHorizontally)
            InitializeContentHorizontal();
        return true;
    }

    /// <summary>
    /// The element number is the child's position among its siblings. A child without
    /// IScrollableElement is still laid out, with null in that place.
    /// </summary>
    public void PopulateScrollElementData() =>
        ScrollElements = [
            .. Object.Children.Select(
                (child, i) => new ScrollElement(i, child.Transform, child.Find<IScrollableElement>())
            ),
        ];

    public void CalculateAvailableRect()
    {
        var first = ScrollElements.FirstOrDefault()?.Transform.Size ?? default;
        var available = Vector2.Max(new(MIN_WIDTH, MIN_HEIGHT), Transform.Size - padding.Total);
        var across = scrollRect.scrollsVertically ? Axis.Horizontal : Axis.Vertical;
        var breadth = Vector2.Min(available, first).Along(across);
        // The cell is limited across the scroll direction but keeps the first child's length along
        // it. In a vertical view with 200 available, a first child of 300 by 100 gives cells of
        // 200 by 100, or squares of 200 when scaling universally. Without children the first size
        // is zero.
        var size = scaleUniversally ? new Vector2(breadth) : first.WithAlong(across, breadth);
        (ElementWidth, ElementHeight) = (size.X, size.Y);
    }

    public Vector2 GetStartPositionFromAlignment()
    {
        // The farthest a cell's centre can go from the middle of the viewport while the cell still
        // fits: a viewport of 1000 and a cell of 200 give 400, so a left padding of 20 starts at
        // -380.
        var reach = (scrollRect.Viewport.Size - ElementSize) / 2;
        return new(
            Pick(elementStartAlignment.X, padding.Left - reach.X, reach.X - padding.Right),
            Pick(elementStartAlignment.Y, padding.Bottom - reach.Y, reach.Y - padding.Top)
        );

        // Only exactly 0 and 1 select a side; any other value, such as 0.5, centres the cell and
        // ignores the padding.
        static float Pick(float side, float low, float high) =>
            side switch
            {
                0 => low,
                1 => high,
                _ => 0,
            };
    }

    /// <summary>
    /// Reads the cell size, so CalculateAvailableRect has to come first.
    /// </summary>
    public void InitializeContentVertical() => (ContentWidth, ContentHeight) = (ElementWidth, LineUp(Axis.Vertical));

    public void InitializeContentHorizontal() =>
        (ContentWidth, ContentHeight) = (LineUp(Axis.Horizontal), ElementHeight);

    /// <summary>Gives the length of the line, with one gap after the last element.</summary>
    float LineUp(Axis axis)
    {
        StartOffset = GetStartPositionFromAlignment();
        // Cells of 100 with spacing 20 advance by 120, so three of them start at offsets 0, 120
        // and 240 and the returned length is 360. A reversed arrangement negates the offsets but
        // not the length.
        var step = ElementSize.Along(axis) + spacing;
        foreach (var element in ScrollElements)
        {
            element.OriginalPosition =
                StartOffset + axis.Onward() * (reverseArrangement ? -step : step) * element.ElementNumber;
            element.Transform.Size = ElementSize;
            element.Transform.AnchoredPosition = element.OriginalPosition;
        }
        return step * ScrollElements.Count;
    }
}
