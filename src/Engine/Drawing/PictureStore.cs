using SkiaSharp;

namespace Velmora.Engine;

/// <summary>
/// Parsed pictures kept between runs, in a folder of the host's: an SVG takes many times longer to parse than its
/// recorded drawing takes to read back, and it is the same drawing at any size. Each is kept by the picture's text.
/// Safe on any thread.
/// </summary>
/// <param name="mostBytes">What the folder may hold: the 46 pictures that the start of the maths app draws take 230 KiB.</param>
sealed class PictureStore(string folder, long mostBytes = PictureStore.MostBytes)
{
    const long MostBytes = 64L << 20;

    readonly KeptFiles files = new(folder, ".skp", mostBytes);

    /// <summary>The drawing kept for this text, or null when there is none, or none that can be read.</summary>
    public SKPicture? Read(string svg)
    {
        using var data = files.Read(svg);
        return data is null ? null : SKPicture.Deserialize(data);
    }

    /// <summary>Keeps the drawing for the next run. A folder that cannot be written only means parsing again.</summary>
    public void Write(string svg, SKPicture drawing)
    {
        using var data = drawing.Serialize();
        files.Write(svg, data.AsSpan());
    }
}
