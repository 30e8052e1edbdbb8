using SkiaSharp;

namespace Velmora.Engine;

/// <summary>The look of a rounded shape of any size: a two-stop gradient, an outline, a lip below and a shadow.</summary>
public sealed record PanelStyle(Color Top, Color Bottom) : IDrawable
{
    /// <summary>A corner radius that gives a circle or a pill, whatever the size.</summary>
    public const float Round = float.MaxValue;

    static readonly SKColor ShadowColor = new(0x23, 0x36, 0x4d, 0x30);

    public PanelStyle(Color fill)
        : this(fill, fill) { }

    public float Radius { get; init; }
    public Color Outline { get; init; }
    public float OutlineWidth { get; init; }

    /// <summary>The length of the outline's dashes; 0 draws it whole.</summary>
    public float Dash { get; init; }

    /// <summary>How far a band in the outline's colour shows under the shape, as on a key.</summary>
    public float Lip { get; init; }

    /// <summary>How far a shadow shows below the shape and its lip.</summary>
    public float Shadow { get; init; }

    /// <summary>A highlight along the top left corner.</summary>
    public bool Shine { get; init; }

    Rect IDrawable.Ink(Vector2 size) => new(0, 0, size.X, size.Y + Lip + Shadow);

    void IDrawable.Draw(SKCanvas canvas, Vector2 size)
    {
        var radius = float.Min(Radius, float.Min(size.X, size.Y) / 2);
        using var paint = new SKPaint { IsAntialias = true };
        if (Shadow > 0)
            Shape(ShadowColor, Lip + Shadow, 0);
        if (Lip > 0)
            Shape(Outline.ToSkia(), Lip, 0);

        using var gradient = Top == Bottom ? null : Gradient(size);
        paint.Shader = gradient;
        Shape(gradient is null ? Top.ToSkia() : SKColors.White, 0, OutlineWidth / 2);
        paint.Shader = null;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeCap = SKStrokeCap.Round;
        if (Shine)
            DrawShine(canvas, paint, radius);
        if (OutlineWidth <= 0)
            return;

        using var dashes = Dash > 0 ? SKPathEffect.CreateDash([Dash, Dash], 0) : null;
        paint.PathEffect = dashes;
        paint.StrokeWidth = OutlineWidth;
        Shape(Outline.ToSkia(), 0, OutlineWidth / 2);

        void Shape(SKColor color, float drop, float inset)
        {
            paint.Color = color;
            var corner = float.Max(0, radius - inset);
            canvas.DrawRoundRect(inset, inset + drop, size.X - 2 * inset, size.Y - 2 * inset, corner, corner, paint);
        }
    }

    // In software, a stretched strip of the shades fills a shape many times faster than a real gradient does.
    SKShader Gradient(Vector2 size)
    {
        const int Shades = 256;
        using var strip = new SKBitmap(1, Shades);
        strip.Pixels =
        [
            .. Enumerable.Range(0, Shades).Select(row => Color.Lerp(Top, Bottom, (row + 0.5f) / Shades).ToSkia()),
        ];
        return strip.ToShader(
            SKShaderTileMode.Clamp,
            SKShaderTileMode.Clamp,
            SKMatrix.CreateScale(size.X, size.Y / Shades)
        );
    }

    void DrawShine(SKCanvas canvas, SKPaint paint, float radius)
    {
        var inset = OutlineWidth + radius * 0.18f;
        paint.Color = SKColors.White.WithAlpha(0x80);
        paint.StrokeWidth = float.Clamp(radius * 0.11f, 3, 8);
        canvas.DrawArc(new SKRect(inset, inset, 2 * radius - inset, 2 * radius - inset), 198, 78, false, paint);
    }
}

/// <summary>A rounded shape that fills its rectangle.</summary>
public sealed class Panel : Graphic
{
    public PanelStyle? Style { get; set; }

    protected internal override bool IsBlank => Style is null || Color.A < Painter.Invisible;

    protected internal override void Paint(Painter painter)
    {
        if (Style is not null)
            painter.Draw(Style, Bounds, Color);
    }
}
