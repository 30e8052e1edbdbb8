namespace Velmora.Look;

/// <summary>How well text of one colour reads on another, by the relative luminance of the two.</summary>
static class Legibility
{
    /// <summary>The least contrast that text may have on its ground.</summary>
    public const double LeastContrast = 4.5;

    const float DarkeningStep = 0.05f;

    /// <summary>From 1 (the same) to 21 (black on white).</summary>
    public static double Contrast(Color one, Color other)
    {
        var (a, b) = (Luminance(one), Luminance(other));
        return (double.Max(a, b) + 0.05) / (double.Min(a, b) + 0.05);
    }

    /// <summary>The colour, darkened no further than it must be to read on the ground (and on anything lighter).</summary>
    public static Color Readable(Color color, Color ground)
    {
        var shade = color.WithAlpha(1);
        for (var t = DarkeningStep; Contrast(shade, ground) < LeastContrast && t <= 1; t += DarkeningStep)
            shade = Color.Lerp(color, Color.Black, t).WithAlpha(1);
        return shade;
    }

    static double Luminance(Color color) =>
        0.2126 * Linear(color.R) + 0.7152 * Linear(color.G) + 0.0722 * Linear(color.B);

    static double Linear(float channel) =>
        channel <= 0.03928 ? channel / 12.92 : double.Pow((channel + 0.055) / 1.055, 2.4);
}
