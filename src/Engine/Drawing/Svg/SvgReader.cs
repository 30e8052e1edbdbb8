/*
 * Records SVG text as an SKPicture. Read parses the XML, indexes the elements by id and sets up
 * the canvas, then Draw recurses through the tree. Inherited style goes down as an argument, while
 * transform, clip and fading live on the shared canvas between a save and its restore. Shapes end
 * in DrawShape, which paints the fill and then the stroke over it.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Velmora.Engine;

/// <summary>
/// Turns the plain SVG that our art is written in into Skia's drawing commands: paths, rectangles, circles, ellipses,
/// groups, reuse, clips and gradients. A reader of all SVG costs more to start than the rest of the game does.
/// </summary>
sealed class SvgReader
{
    const float MiterLimit = 4;

    static readonly XName LinkedReference = XName.Get("href", "http://www.w3.org/1999/xlink");

    /// <summary>
    /// Filled before drawing starts, so an element may refer to one that comes later. When two
    /// share an id, the first wins.
    /// </summary>
    readonly Dictionary<string, XElement> byId = [];
    readonly SKCanvas canvas;

    SvgReader(XElement root, SKCanvas canvas)
    {
        this.canvas = canvas;
        foreach (var element in root.Descendants())
        {
            if (element.Text("id") is { } id)
                byId.TryAdd(id, element);
        }
    }

    /// <exception cref="FormatException">It uses something else.</exception>
    /// <exception cref="System.Xml.XmlException">It is not well formed.</exception>
    public static SKPicture Read(string svg)
    {
        var root = XElement.Parse(svg);
        if (SvgValues.ToNumbers(root.Text("viewBox") ?? "") is not [var left, var top, var width, var height])
            throw new FormatException("The viewBox needs four numbers.");
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(width, height));
        // Moves the viewBox's corner to the picture's origin: with "-10 -10 20 20", the point
        // (-10, -10) lands on (0, 0).
        canvas.Translate(-left, -top);
        new SvgReader(root, canvas).Draw(root, new SvgStyle());
        return recorder.EndRecording();
    }

    void Draw(XElement element, SvgStyle style)
    {
        var kind = element.Name.LocalName;
        // Definitions draw nothing where they stand; they count only through a reference.
        if (kind is "defs" or "clipPath" or "linearGradient" or "radialGradient" or "title" or "desc")
            return;
        style = style.Within(element);
        var depth = canvas.Save();
        // The transform comes before the clip, so the clip is read in the element's own
        // coordinates.
        canvas.Concat(SvgValues.ToMatrix(element.Text("transform")));
        if (kind == "use")
            canvas.Translate(element.Point("x", "y"));
        if (element.Text("clip-path") is { } clip)
            ClipTo(Find(clip));

        // Only where paints overlap does fading them need a layer, which is slow.
        var opacity = element.Number("opacity", 1);
        var holdsOthers = kind is "svg" or "g" or "use";
        if (opacity < 1 && (holdsOthers || style is { Fill: not SvgStyle.None, Stroke: not SvgStyle.None }))
        {
            // The layer fades its whole content once, when it is restored. Opacity is then 1, so
            // that a shape is not faded again.
            using var faded = new SKPaint { Color = SKColors.Black.WithAlpha(Color.ToByte(opacity)) };
            canvas.SaveLayer(faded);
            opacity = 1;
        }

        if (kind == "use")
            Draw(Target(element), style);
        else if (holdsOthers)
        {
            foreach (var child in element.Elements())
                Draw(child, style);
        }
        else
            DrawShape(element, style, opacity);
        // Undoes the transform and clip, and the layer if one was made.
        canvas.RestoreToCount(depth);
    }

    void DrawShape(XElement shape, SvgStyle style, float opacity)
    {
        using var path = SvgValues.ToPath(shape);
        using var paint = new SKPaint { IsAntialias = true };
        path.FillType = style.FillRule;
        Paint(path, paint, style.Fill, style.FillOpacity * opacity);
        // Skia would draw a width of 0 as a hairline, where SVG draws nothing.
        if (style.Stroke == SvgStyle.None || style.StrokeWidth <= 0)
            return;

        // Skia needs an even number of lengths, and SVG repeats an odd list: 5 3 2 becomes 5 3 2 5
        // 3 2. Doubling an even list leaves its pattern as it was.
        using var dashes = style.Dashes is [] ? null : SKPathEffect.CreateDash([.. style.Dashes, .. style.Dashes], 0);
        (paint.Style, paint.PathEffect, paint.StrokeMiter) = (SKPaintStyle.Stroke, dashes, MiterLimit);
        (paint.StrokeWidth, paint.StrokeCap, paint.StrokeJoin) = (style.StrokeWidth, style.Cap, style.Join);
        Paint(path, paint, style.Stroke, style.StrokeOpacity * opacity);
    }

    void Paint(SKPath path, SKPaint paint, string ink, float opacity)
    {
        if (ink == SvgStyle.None)
            return;
        using var gradient = ink.StartsWith("url(", StringComparison.Ordinal)
            ? Gradient(Find(ink), path.TightBounds)
            : null;
        // The stroke reuses the fill's paint, so a null here also takes away the fill's gradient.
        paint.Shader = gradient;
        // Under a shader, only the alpha of the paint's colour counts, so the black is not seen.
        paint.Color = SvgValues.ToColor(gradient is null ? ink : "#000", opacity);
        canvas.DrawPath(path, paint);
    }

    static SKShader Gradient(XElement gradient, SKRect box)
    {
        var stops = gradient.Elements().ToArray();
        var offsets = Array.ConvertAll(stops, stop => stop.Number("offset"));
        var colors = Array.ConvertAll(
            stops,
            stop => SvgValues.ToColor(stop.Text("stop-color") ?? "#000", stop.Number("stop-opacity", 1))
        );
        // Unless in user space, coordinates are fractions of the shape's bounds: in a box at (10,
        // 20) of 100 by 50, (0.5, 0.5) becomes (60, 45).
        var space =
            gradient.Text("gradientUnits") == "userSpaceOnUse"
                ? SKMatrix.Identity
                : SKMatrix.CreateScaleTranslation(box.Width, box.Height, box.Left, box.Top);
        // A point goes through gradientTransform first and through the box's scaling after it.
        space = space.PreConcat(SvgValues.ToMatrix(gradient.Text("gradientTransform")));

        if (gradient.Name.LocalName == "linearGradient")
        {
            var (start, end) = (gradient.Point("x1", "y1"), gradient.Point("x2", "y2", new(1, 0)));
            return SKShader.CreateLinearGradient(start, end, colors, offsets, SKShaderTileMode.Clamp, space);
        }
        var (center, radius) = (gradient.Point("cx", "cy", new(0.5f, 0.5f)), gradient.Number("r", 0.5f));
        return SKShader.CreateRadialGradient(center, radius, colors, offsets, SKShaderTileMode.Clamp, space);
    }

    /// <summary>
    /// Joins the children's outlines into one path, since clipping by each in turn would keep only
    /// where they overlap. The clip lasts until Draw restores the canvas.
    /// </summary>
    void ClipTo(XElement clip)
    {
        using var outline = new SKPathBuilder();
        foreach (var child in clip.Elements())
        {
            using var path = SvgValues.ToPath(child.Name.LocalName == "use" ? Target(child) : child);
            path.Transform(SvgValues.ToMatrix(child.Text("transform")));
            outline.AddPath(path);
        }
        using var whole = outline.Detach();
        canvas.ClipPath(whole, antialias: true);
    }

    XElement Target(XElement use) => Find(use.Text("href") ?? use.Attribute(LinkedReference)?.Value ?? "");

    /// <param name="reference">"#id" or "url(#id)".</param>
    XElement Find(string reference) =>
        byId.GetValueOrDefault(reference[(reference.IndexOf('#') + 1)..].TrimEnd(')'))
        ?? throw new FormatException($"'{reference}' refers to nothing.");
}
