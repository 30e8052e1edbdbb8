namespace Velmora.Engine;

/// <summary>Named colours and numbers that say how one image is drawn. Unset colours are white and unset numbers 0.</summary>
public sealed class Material : IClonedWithOwner
{
    /// <summary>The property that tints the image.</summary>
    public const string MainColor = "_Color";

    static readonly int MainColorId = IdOf(MainColor);

    readonly Dictionary<int, Color> colors = [];
    readonly Dictionary<int, float> numbers = [];

    public Color Color
    {
        get => ColorOf(MainColorId);
        set => Set(MainColorId, value);
    }

    /// <summary>How far the picture is slid to the left and down, in its own widths and heights. It wraps round.</summary>
    public Vector2 PictureOffset { get; set; }

    public static int IdOf(string property) => StableHash.Of(property);

    public Color ColorOf(int property) => colors.GetValueOrDefault(property, Color.White);

    public float NumberOf(int property) => numbers.GetValueOrDefault(property);

    public void Set(int property, Color color) => colors[property] = color;

    public void Set(int property, float number) => numbers[property] = number;
}

/// <summary>A picture stretched over its rectangle, with a material of its own. A subclass may draw by more of its properties.</summary>
public class ShadedImage : Graphic
{
    public Picture? Picture { get; set; }
    public Material Material { get; set; } = new();

    public override Vector2 PreferredSize => Picture?.Size ?? Vector2.Zero;

    protected Color Tint => Color * Material.Color;

    protected internal override void Paint(Painter painter)
    {
        if (Picture is null)
            return;
        var (area, offset) = (Bounds, Material.PictureOffset);
        if (offset == default)
        {
            painter.Draw(Picture, area, Tint);
            return;
        }
        painter.ClipTo(area);
        var corner = area.Min - area.Size * new Vector2(Numeric.Wrap(offset.X, 1), Numeric.Wrap(offset.Y, 1));
        foreach (var copy in (ReadOnlySpan<Vector2>)[default, Vector2.UnitX, Vector2.UnitY, Vector2.One])
            painter.Draw(Picture, new(corner + area.Size * copy, area.Size), Tint);
    }
}

/// <summary>Another look of a picture. It shows not at all at weight 0 and fully at 100.</summary>
public record struct BlendShape(Picture Picture, float Weight = 0);

/// <summary>A picture with other looks of itself blended over it.</summary>
public sealed class BlendedImage : ShadedImage
{
    public BlendShape[] Shapes { get; set; } = [];

    protected internal override void Paint(Painter painter)
    {
        base.Paint(painter);
        foreach (var (picture, weight) in Shapes)
            painter.Draw(picture, Bounds, Tint.WithAlpha(Tint.A * Numeric.Clamp01(weight / 100)));
    }
}
