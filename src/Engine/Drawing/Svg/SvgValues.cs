/*
 * Turns attribute text into numbers, colours, matrices and paths for SvgReader and SvgStyle. The
 * extension members read one attribute and fall back to a default only when it is missing; text
 * that is present but malformed throws. ToPath builds a shape's outline from them, without its
 * transform or style.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace Velmora.Engine;

/// <summary>Reads the attributes of SVG elements.</summary>
static class SvgValues
{
    extension(XElement element)
    {
        public string? Text(string name) => element.Attribute(name)?.Value;

        public float Number(string name, float otherwise = 0) =>
            element.Text(name) is { } text ? ToNumber(text) : otherwise;

        public SKPoint Point(string x, string y, SKPoint otherwise = default) =>
            new(element.Number(x, otherwise.X), element.Number(y, otherwise.Y));
    }

    /// <summary>
    /// The invariant culture keeps the point as the decimal sign, whatever the thread's culture.
    /// </summary>
    public static float ToNumber(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// Numbers need a space, comma or line break between them: "0,0 24 24" gives four, but "10-5"
    /// throws. Blank text gives an empty array.
    /// </summary>
    public static float[] ToNumbers(string text) =>
        Array.ConvertAll(text.Split([' ', ',', '\n', '\r', '\t'], StringSplitOptions.RemoveEmptyEntries), ToNumber);

    /// <summary>
    /// The length patterns keep out forms that Skia would also parse, such as #aarrggbb, so alpha
    /// comes from the opacity alone.
    /// </summary>
    public static SKColor ToColor(string text, float opacity) =>
        text is ['#', _, _, _] or ['#', _, _, _, _, _, _] && SKColor.TryParse(text, out var color)
            ? color.WithAlpha(Color.ToByte(opacity))
            : throw new FormatException($"The colour '{text}' is not written as #rgb or #rrggbb.");

    /// <summary>
    /// Steps multiply from the left, so the last one written acts on a point first: "translate(10
    /// 0) scale(2)" takes (1, 0) to (2, 0) and then to (12, 0). Null gives the identity.
    /// </summary>
    public static SKMatrix ToMatrix(string? transforms)
    {
        var matrix = SKMatrix.Identity;
        foreach (
            var step in (transforms ?? "").Split(
                ')',
                StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries
            )
        )
        {
            // Splitting at ')' leaves "name(numbers", perhaps with the comma that parted it from
            // the step before, which Trim removes.
            var parts = step.Split('(');
            // SVG lists a matrix by columns and SKMatrix takes rows, hence the order a, c, x, b,
            // d, y.
            matrix = matrix.PreConcat(
                (parts[0].Trim(',', ' '), ToNumbers(parts[^1])) switch
                {
                    ("translate", [var x]) => SKMatrix.CreateTranslation(x, 0),
                    ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
                    ("scale", [var both]) => SKMatrix.CreateScale(both, both),
                    ("scale", [var x, var y]) => SKMatrix.CreateScale(x, y),
                    ("rotate", [var degrees]) => SKMatrix.CreateRotationDegrees(degrees),
                    ("rotate", [var degrees, var x, var y]) => SKMatrix.CreateRotationDegrees(degrees, x, y),
                    ("matrix", [var a, var b, var c, var d, var x, var y]) => new SKMatrix(a, c, x, b, d, y, 0, 0, 1),
                    _ => throw new FormatException($"The transform '{step})' is not supported."),
                }
            );
        }
        return matrix;
    }

    /// <summary>
    /// The caller owns the path and disposes of it.
    /// </summary>
    public static SKPath ToPath(XElement shape)
    {
        using var path = new SKPathBuilder();
        switch (shape.Name.LocalName)
        {
            case "path":
                return SKPath.ParseSvgPathData(shape.Text("d") ?? "")
                    ?? throw new FormatException($"The path '{shape.Text("d")}' cannot be read.");
            case "circle":
                path.AddCircle(shape.Number("cx"), shape.Number("cy"), shape.Number("r"));
                break;
            case "ellipse":
                var radii = new Vector2(shape.Number("rx"), shape.Number("ry"));
                path.AddOval(Rect.Around(new(shape.Number("cx"), shape.Number("cy")), radii * 2).ToSkia());
                break;
            case "rect":
                var box = SKRect.Create(shape.Point("x", "y"), new SKSize(shape.Point("width", "height")));
                // Either radius stands in for the other: with only ry="4", both are 4. With
                // neither, both are 0 and the corners are square.
                var across = shape.Number("rx", shape.Number("ry"));
                var down = shape.Number("ry", across);
                // A radius stops at half its side, so 20 on a width of 30 becomes 15.
                path.AddRoundRect(box, float.Min(across, box.Width / 2), float.Min(down, box.Height / 2));
                break;
            default:
                throw new FormatException($"The element <{shape.Name.LocalName}> is not supported.");
        }
        return path.Detach();
    }
}
