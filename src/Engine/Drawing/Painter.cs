using System.Runtime.InteropServices;

namespace Velmora.Engine;

/// <summary>One thing that a graphic asked a painter for, with the local transform that it was asked under.</summary>
readonly record struct Asked(IDrawable? Source, Vector2 Size, Rect Area, Color Tint, PartFill Fill, Matrix3x2 Local);

/// <summary>Takes down what a graphic draws. Rectangles are in the graphic's own space, with y up.</summary>
public sealed class Painter
{
    /// <summary>A tint more transparent than this draws nothing.</summary>
    internal const float Invisible = 0.002f;

    readonly Action<Picture, Matrix3x2> foresee;
    List<DrawItem> items = [];
    PlacedGraphic placed;
    Clip clip;
    List<Asked>? taking;

    /// <param name="foresee">Hears of each picture that is out of sight, but within a screen's width of it.</param>
    internal Painter(Action<Picture, Matrix3x2> foresee) => this.foresee = foresee;

    /// <summary>Applied to whatever is drawn next, before the object's own transform. Each graphic starts without one.</summary>
    public Matrix3x2 Local { get; set; }

    /// <summary>Lies between <see cref="Local"/> and the object's own transform, for drawing another graphic bent.</summary>
    internal Matrix3x2 Outer { get; set; } = Matrix3x2.Identity;

    /// <summary>Multiplies every tint, for shading what another graphic draws.</summary>
    internal Color Shade { get; set; } = Color.White;

    public void Fill(Rect area, Color color) => Add(null, Vector2.One, area, color);

    /// <summary>Stretches the picture over the rectangle.</summary>
    public void Draw(Picture picture, Rect area, Color tint) => Add(picture, picture.Size, area, tint);

    public void Draw(PanelStyle style, Rect area, Color tint) => Add(style, area.Size, area, tint);

    /// <summary>Draws text with the bottom left corner of its box at <paramref name="origin"/>.</summary>
    public void Draw(TextLayout text, Vector2 origin, float alpha = 1) =>
        Add(text, text.Size, new Rect(origin, text.Size), Color.White.WithAlpha(alpha));

    /// <summary>Cuts the rest of this graphic's drawing to a rectangle.</summary>
    public void ClipTo(Rect area) =>
        clip = new(clip.Area.Intersect(area.Through(Local * Outer * placed.ToScreen)), clip.Radius);

    /// <summary>Cuts what is drawn next to a rectangle of this graphic's space, in place of any earlier cut.</summary>
    internal void CutTo(Rect area) => clip = new(placed.Clip.Area.Intersect(area.Through(placed.ToScreen)), 0);

    /// <summary>Lets another graphic draw here, through <see cref="Outer"/> and <see cref="Shade"/>.</summary>
    internal void PaintOther(Graphic graphic)
    {
        Local = Matrix3x2.Identity;
        graphic.Paint(this);
    }

    /// <summary>
    /// Takes down into the list, in the graphic's own terms, each thing asked for until it is called again with
    /// null, so that a graphic whose drawing has not changed can ask for the same things with <see cref="Ask"/>.
    /// </summary>
    internal void TakeDown(List<Asked>? into) => taking = into;

    /// <summary>Asks again for what was taken down, through the placement, cut and shade of this drawing.</summary>
    internal void Ask(List<Asked> asked)
    {
        foreach (ref readonly var each in CollectionsMarshal.AsSpan(asked))
        {
            Local = each.Local;
            Add(each.Source, each.Size, each.Area, each.Tint, each.Fill);
        }
    }

    internal void Paint(in PlacedGraphic graphic, List<DrawItem> into)
    {
        taking = null;
        items = into;
        placed = graphic;
        clip = graphic.Clip;
        Local = Matrix3x2.Identity;
        Outer = Matrix3x2.Identity;
        Shade = Color.White;
        graphic.Graphic.Paint(this);
    }

    internal void Add(IDrawable? source, Vector2 size, Rect area, Color tint, PartFill fill = default)
    {
        taking?.Add(new(source, size, area, tint, fill, Local));
        tint *= Shade;
        tint = tint.WithAlpha(tint.A * placed.Alpha);
        if (tint.A < Invisible || area.IsEmpty || fill is { Kind: not FillKind.None, Amount: 0 })
            return;

        // A drawable's own y axis points down.
        var toArea = new Matrix3x2(area.Width / size.X, 0, 0, -area.Height / size.Y, area.Left, area.Top);
        var toScreen = toArea * Local * Outer * placed.ToScreen;
        var box = new Rect(Vector2.Zero, size);
        var covered = box.Union(source is null or Picture ? box : source.Ink(size)).Through(toScreen);
        if (!(float.Abs(toScreen.GetDeterminant()) > 1e-9f))
            return;
        if (covered.Overlaps(clip.Area))
            items.Add(
                new DrawItem(source, size, toScreen, tint, clip, fill is { Amount: 1 } ? default : fill)
                {
                    PaintedAt = toScreen.Translation,
                }
            );
        else if (source is Picture picture && covered.Overlaps(Screen.Area.Grow(Screen.Width)))
            foresee(picture, toScreen);
    }
}
