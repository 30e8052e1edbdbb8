namespace Velmora.Engine;

public enum ImageFit
{
    /// <summary>All of the picture, as large as fits, in its own proportions.</summary>
    Contain,

    /// <summary>In its own proportions, large enough to cover the rectangle; it may stick out.</summary>
    Cover,
    Stretch,

    /// <summary>The corners keep their size, given by <see cref="Image.SliceBorder"/>, and the rest stretches.</summary>
    Sliced,
}

/// <summary>Where a partly shown image starts.</summary>
public enum FillKind
{
    None,
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,
    Clockwise,
    Anticlockwise,
}

/// <summary>Shows a picture, or nothing while it has none. For a plain block of colour use <see cref="ColorBlock"/>.</summary>
public class Image : Graphic
{
    SlicedPicture? sliced;

    // One too clear to see is not even drawn ahead.
    protected internal override bool IsBlank => Picture is null || Color.A < Painter.Invisible;

    public Picture? Picture { get; set; }
    public ImageFit Fit { get; set; }
    public float SliceBorder { get; set; }
    public FillKind Fill { get; set; }

    /// <summary>The share that is shown, from 0 to 1, when <see cref="Fill"/> is set.</summary>
    public float FillAmount { get; set; } = 1;

    public override Vector2 PreferredSize => Picture?.Size ?? Vector2.Zero;

    protected internal override void Paint(Painter painter)
    {
        if (Picture is null)
            return;
        var area = Bounds;
        var fill = new PartFill(Fill, Numeric.Clamp01(FillAmount));
        if (Fit == ImageFit.Sliced)
        {
            if (sliced?.Picture != Picture || sliced.Border != SliceBorder)
                sliced = new SlicedPicture(Picture, SliceBorder);
            painter.Add(sliced, area.Size, area, Color, fill);
            return;
        }
        var ratio = area.Size / Picture.Size;
        if (Fit != ImageFit.Stretch)
        {
            var scale = Fit == ImageFit.Contain ? float.Min(ratio.X, ratio.Y) : float.Max(ratio.X, ratio.Y);
            area = Rect.Around(area.Center, Picture.Size * scale);
        }
        painter.Add(Picture, Picture.Size, area, Color, fill);
    }
}

/// <summary>A rectangle of one colour. A clear one that receives the pointer is an invisible target.</summary>
public sealed class ColorBlock : Graphic
{
    protected internal override bool IsBlank => Color.A < Painter.Invisible;

    protected internal override void Paint(Painter painter) => painter.Fill(Bounds, Color);
}

/// <summary>A picture in the world, sized by the picture itself and placed about its object's pivot.</summary>
public sealed class Sprite : Image
{
    /// <summary>The picture's units in one world unit. By default art appears at its own size to the default camera.</summary>
    public float UnitsPerWorldUnit { get; set; } = Camera.DefaultScreenUnitsPerWorldUnit;

    public override Vector2 PreferredSize => base.PreferredSize / UnitsPerWorldUnit;
    public override Rect Bounds => new(-PreferredSize * Transform.Pivot, PreferredSize);
}
