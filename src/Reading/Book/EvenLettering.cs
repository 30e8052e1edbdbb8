namespace Velmora.CorePlatform.Book;

/// <summary>
/// Sets the lines of all a book's pages in one size, the largest at which the longest of them fits its page, and lays
/// them out again whenever the pages change size.
/// </summary>
sealed class EvenLettering : Component
{
    public List<Label> lines = [];

    float fullSize;
    Vector2 laidFor;

    /// <summary>The size that every line is set in, once the pages have been laid out.</summary>
    public float Size { get; private set; }

    protected override void OnFrame()
    {
        if (lines is not [var first, ..] || first.Transform.Rect.Size is var area && (area == laidFor || area.X <= 0))
            return;
        laidFor = area;
        if (fullSize == 0)
            fullSize = first.FontSize;
        foreach (var line in lines)
            line.FontSize = fullSize;
        Size = lines.Min(line => line.Layout.Style.Size);
        foreach (var line in lines)
            line.FontSize = Size;
    }
}
