namespace Velmora.Engine;

/// <summary>Takes down what a graphic draws. Rectangles are in the graphic's own space, with y up.</summary>
public sealed class Painter
{
    const float Invisible = 0.002f;

    readonly Action<Picture, Matrix3x2> foresee;
    List<DrawItem> items = [];
    PlacedGraphic placed;
    Clip clip;

    /// <param name="foresee">Hears of each picture that is out of sight, but within a screen's width of it.</param>
    internal Painter(Action<Picture, Matrix3x2> foresee) => this.foresee = foresee;

    /// <summary>Applied to whatever is drawn next, before the object's own transform. Each graphic starts without one.</summary>
    public Matrix3x2 Local { get; set; }

    public void Fill(Rect area, Color color) => Add(null, Vector2.One, area, color);

    /// <summary>Stretches the picture over the rectangle.</summary>
    public void Draw(Picture picture, Rect area, Color tint) => Add(picture, picture.Size, area, tint);

    public void Draw(PanelStyle style, Rect area, Color tint) => Add(style, area.Size, area, tint);

    /// <summary>Draws text with the bottom left corner of its box at <paramref name="origin"/>.</summary>
    public void Draw(TextLayout text, Vector2 origin, float alpha = 1) =>
        Add(text, text.Size, new Rect(origin, text.Size), Color.White.WithAlpha(alpha));

    /// <summary>Cuts the rest of this graphic's drawing to a rectangle.</summary>
    public void ClipTo(Rect area) =>
        clip = new(clip.Area.Intersect(area.Through(Local * placed.ToScreen)), clip.Radius);

    internal void Paint(in PlacedGraphic graphic, List<DrawItem> into)
    {
        items = into;
        placed = graphic;
        clip = graphic.Clip;
        Local = Matrix3x2.Identity;
        graphic.Graphic.Paint(this);
    }

    internal void Add(IDrawable? source, Vector2 size, Rect area, Color tint, PartFill fill = default)
    {
        tint = tint.WithAlpha(tint.A * placed.Alpha);
        if (tint.A < Invisible || area.IsEmpty || fill is { Kind: not FillKind.None, Amount: 0 })
            return;

        // A drawable's own y axis points down.
        var toArea = new Matrix3x2(area.Width / size.X, 0, 0, -area.Height / size.Y, area.Left, area.Top);
        var toScreen = toArea * Local * placed.ToScreen;
        var box = new Rect(Vector2.Zero, size);
        var covered = box.Union(source is null or Picture ? box : source.Ink(size)).Through(toScreen);
        if (!(float.Abs(toScreen.GetDeterminant()) > 1e-9f))
            return;
        if (covered.Overlaps(clip.Area))
            items.Add(new DrawItem(source, size, toScreen, tint, clip, fill is { Amount: 1 } ? default : fill));
        else if (source is Picture picture && covered.Overlaps(Screen.Area.Grow(Screen.Width)))
            foresee(picture, toScreen);
    }
}
