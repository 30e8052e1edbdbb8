namespace Velmora.Engine;

/// <summary>
/// Text in a rectangle. It may hold the tags br, color=#rrggbb, link="id", b, u and size=60%. Character indexes do
/// not count tags.
/// </summary>
public class Label : Graphic
{
    const float ShrinkStep = 0.94f;
    const int SharedLayouts = 512;
    const char Ellipsis = '…';

    // More characters than any rectangle on the screen holds, so that cutting a text of any length costs little.
    const int LongestShown = 2048;

    // Words come and go on the same few labels, a sign or a card at a time; laid out once, each is kept for all.
    static readonly HostLocal<Dictionary<(Type, Settings), TextLayout>> laidOut = new(() => []);

    (Settings Settings, TextLayout Layout)? shown;
    (Settings Settings, Vector2 Size)? unwrapped;
    (Settings Settings, float Height)? wrapped;

    public Label() => Color = Color.Black;

    public string Text
    {
        get;
        set => field = value ?? "";
    } = "";

    public float FontSize { get; set; } = 36;
    public FontWeight Weight { get; set; } = FontWeight.Bold;

    /// <summary>The point of the rectangle that the text keeps to; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;
    public bool Wraps { get; set; }

    /// <summary>Breaks wrapped text into lines of about one length, rather than filling each line but the last.</summary>
    public bool Balances { get; set; }

    /// <summary>Shrinks the text, no further than <see cref="MinFontSize"/>, until it fits the rectangle.</summary>
    public bool AutoSize { get; set; }
    public float MinFontSize { get; set; } = 28;

    /// <summary>Cuts off the end of a text that still does not fit, at its smallest size, and ends it with "…".</summary>
    public bool Cuts { get; set; }
    public float LineHeight { get; set; } = 1.25f;
    public Color Outline { get; set; }
    public float OutlineWidth { get; set; }

    /// <summary>Off for text that a person typed.</summary>
    public bool ReadsTags { get; set; } = true;

    /// <summary>The text as it is shown, after wrapping and shrinking.</summary>
    public TextLayout Layout => LayoutWithin(Area);

    /// <summary>The size of the text at its full font size, without wrapping.</summary>
    public override Vector2 PreferredSize
    {
        get
        {
            var settings = Current(default);
            if (unwrapped?.Settings != settings)
                unwrapped = (settings, Lay(FontSize, float.PositiveInfinity).Size);
            return unwrapped.Value.Size;
        }
    }

    public int CharacterCount => Layout.Count;

    /// <summary>How tall its digits and capitals stand on the screen, as shrunk to fit and scaled.</summary>
    public float ShownCapHeight => Layout.Style.Size * Typeface.CapHeight * Transform.WorldScale.Y;

    /// <summary>Whether the text sticks out of the rectangle.</summary>
    public bool Overflows => !Fits(Layout);

    /// <summary>The rectangle in the units of the font size.</summary>
    protected virtual Rect Area => Transform.Rect;

    Vector2 Origin => OriginOf(Layout);

    /// <summary>The height that the text needs at its full font size in a rectangle of this width.</summary>
    public float HeightFor(float width)
    {
        if (!Wraps)
            return PreferredSize.Y;
        var settings = Current(new Vector2(width, 0));
        if (wrapped?.Settings != settings)
            wrapped = (settings, Lay(FontSize, width).Size.Y);
        return wrapped.Value.Height;
    }

    /// <summary>A character's box in the object's space.</summary>
    public Rect CharacterRect(int index) => Layout.BoxOf(index) is var box ? new(Origin + box.Min, box.Size) : default;

    /// <summary>The character at a point of the object's space, or -1.</summary>
    public int IndexAt(Vector2 localPoint)
    {
        for (var i = 0; i < CharacterCount; i++)
        {
            if (CharacterRect(i).Contains(localPoint))
                return i;
        }
        return -1;
    }

    /// <summary>The id of the link at a point of the object's space, or null.</summary>
    public string? LinkAt(Vector2 localPoint) =>
        IndexAt(localPoint) is >= 0 and var index ? Layout.LinkOf(index) : null;

    /// <summary>The text as it is written out, character for character.</summary>
    protected virtual string Spell(string text) => text;

    /// <summary>Off for a label whose <see cref="Spell"/> depends on more than the text and the label's settings.</summary>
    protected virtual bool SharesLayouts => true;

    protected internal override bool IsBlank => Text.Length == 0;

    protected internal override void Paint(Painter painter)
    {
        if (Text.Length == 0)
            return;
        var area = Area;
        var layout = LayoutWithin(area);
        painter.Draw(layout, area.Min + (area.Size - layout.Size) * Alignment, Color.A);
    }

    TextLayout LayoutWithin(Rect area)
    {
        var settings = Current(Wraps || AutoSize || Cuts ? area.Size : default);
        if (shown?.Settings != settings)
            shown = (settings, Shared(settings));
        return shown.Value.Layout;
    }

    Vector2 OriginOf(TextLayout layout) => Area.Min + (Area.Size - layout.Size) * Alignment;

    Settings Current(Vector2 area) =>
        new(
            Text,
            area,
            FontSize,
            MinFontSize,
            Weight,
            Alignment.X,
            Wraps,
            Balances,
            AutoSize,
            Cuts,
            LineHeight,
            Color.WithAlpha(1),
            Outline,
            OutlineWidth,
            ReadsTags
        );

    TextLayout Shared(Settings settings)
    {
        if (!SharesLayouts)
            return Fit();
        var layouts = laidOut.Value;
        if (layouts.TryGetValue((GetType(), settings), out var layout))
            return layout;
        if (layouts.Count >= SharedLayouts)
            layouts.Clear();
        return layouts[(GetType(), settings)] = Fit();
    }

    TextLayout Fit()
    {
        var width = Wraps && Area.Width > 0 ? Area.Width : float.PositiveInfinity;
        var characters = Markup.Parse(Spell(Text), ReadsTags);
        if (Cuts && characters.Count > LongestShown)
            characters.RemoveRange(LongestShown, characters.Count - LongestShown);
        var layout = Lay(characters, FontSize, width);
        while (AutoSize && !Area.IsEmpty && !Fits(layout) && layout.Style.Size > MinFontSize)
            layout = Lay(characters, float.Max(MinFontSize, layout.Style.Size * ShrinkStep), width);
        if (Cuts && characters.Count > 0 && !Area.IsEmpty && !Fits(layout))
            return Cut(characters, layout.Style.Size, width);
        return Balances && layout.LineCount > 1 ? Balance(characters, layout, width) : layout;
    }

    // The narrowest width that breaks the text into no more lines, found by halving.
    TextLayout Balance(List<StyledCharacter> characters, TextLayout layout, float width)
    {
        const int Halvings = 10;
        var size = layout.Style.Size;
        var (narrow, wide) = (layout.Size.X / layout.LineCount, float.Min(width, layout.Size.X));
        var best = layout;
        for (var i = 0; i < Halvings; i++)
        {
            var middle = (narrow + wide) / 2;
            var tried = Lay(characters, size, middle);
            if (tried.LineCount <= layout.LineCount && !tried.SplitsWord)
                (wide, best) = (middle, tried);
            else
                narrow = middle;
        }
        return best;
    }

    // The longest start of the text that fits with the ellipsis after it; at worst the ellipsis alone.
    TextLayout Cut(List<StyledCharacter> characters, float size, float width)
    {
        var (fits, tooLong) = (0, characters.Count);
        var best = Lay(Ended(characters, 0), size, width);
        while (tooLong - fits > 1)
        {
            var middle = (fits + tooLong) / 2;
            var layout = Lay(Ended(characters, middle), size, width);
            if (Fits(layout))
                (fits, best) = (middle, layout);
            else
                tooLong = middle;
        }
        return best;
    }

    static List<StyledCharacter> Ended(List<StyledCharacter> characters, int count)
    {
        var start = characters.GetRange(0, count);
        while (start.Count > 0 && char.IsWhiteSpace(start[^1].Value))
            start.RemoveAt(start.Count - 1);
        var style = count > 0 ? characters[count - 1] : characters[0];
        start.Add(style with { Value = Ellipsis, Link = null });
        return start;
    }

    bool Fits(TextLayout layout)
    {
        // The space above the first line and below the last holds no ink, so it may stick out.
        var leading = layout.Style.Size * float.Max(0, LineHeight - 1);
        return layout.Size.X <= Area.Width + 0.5f
            && layout.Size.Y - leading <= Area.Height + 0.5f
            && !layout.SplitsWord;
    }

    TextLayout Lay(float size, float width) => Lay(Markup.Parse(Spell(Text), ReadsTags), size, width);

    TextLayout Lay(List<StyledCharacter> characters, float size, float width)
    {
        var style = new TextStyle(size, Color.WithAlpha(1))
        {
            Weight = Weight,
            Justify = Alignment.X,
            LineHeight = LineHeight,
            Outline = Outline,
            OutlineWidth = OutlineWidth,
        };
        return new TextLayout(characters, style, width);
    }

    readonly record struct Settings(
        string Text,
        Vector2 Area,
        float Size,
        float MinSize,
        FontWeight Weight,
        float Justify,
        bool Wraps,
        bool Balances,
        bool AutoSize,
        bool Cuts,
        float LineHeight,
        Color Color,
        Color Outline,
        float OutlineWidth,
        bool ReadsTags
    );
}

/// <summary>Text in the world, about its object's position. Its font size is in screen units, as the default camera sees it.</summary>
public sealed class WorldText : Label
{
    const float Units = Camera.DefaultScreenUnitsPerWorldUnit;

    protected override Rect Area => new(base.Area.Min * Units, base.Area.Size * Units);

    protected internal override bool IsBlank => base.IsBlank;

    protected internal override void Paint(Painter painter)
    {
        painter.Local = Matrix3x2.CreateScale(1 / Units);
        base.Paint(painter);
    }
}
