using System.Collections.Concurrent;
using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Velmora.Engine;

/// <summary>
/// A vector picture. Its file is parsed when it is first drawn, or its drawing read back from the host's store of
/// those parsed in earlier runs, and shared by every host.
/// </summary>
public sealed partial class Picture : Asset, IDrawable
{
    const int InkProbeSize = 96;

    // By media root and name, so that a look-up makes nothing. Written once for each file: one lock will do, and the
    // table adds none as it grows.
    static readonly ConcurrentDictionary<(string Root, string ArtName), Picture> byFile = new(
        concurrencyLevel: 1,
        capacity: 31
    );
    static readonly Lock parser = new();
    static readonly HostLocal<PictureStore?> stores = new(() =>
        GameLoop.Current.Options.PictureFolder is { } folder ? new PictureStore(folder) : null
    );

    // The media root that its file is read from again when it is first drawn, or else its own text.
    readonly string? root;
    readonly string? svg;
    readonly PictureStore? store;

    // Set once, by whichever thread draws it first: the ink before the drawing, so that a drawing seen has its ink.
    SKPicture? drawing;
    Rect ink;

    Picture(string artName, Vector2 size, string? root, string? svg, PictureStore? store = null)
    {
        this.store = store;
        ArtName = artName;
        Name = artName[(artName.LastIndexOf('/') + 1)..];
        Size = size;
        this.root = root;
        this.svg = svg;
    }

    /// <summary>The name that it is loaded by, such as "things/apple"; <see cref="Asset.Name"/> is its last part.</summary>
    public string ArtName { get; }

    /// <summary>The size that it was drawn at, in screen units.</summary>
    public Vector2 Size { get; }

    /// <summary>The picture in art/<paramref name="artName"/>.svg of the variant's media or else the shared media, or null.</summary>
    public static Picture? Find(string artName)
    {
        foreach (var root in GameLoop.Current.Options.MediaRoots)
        {
            if (byFile.TryGetValue((root, artName), out var known))
                return known;
            if (!ArtNamePattern().IsMatch(artName))
                return null;
            if (File.Exists(FileOf(root, artName)))
                return byFile.GetOrAdd(
                    (root, artName),
                    new Picture(
                        artName,
                        SizeOf(File.ReadAllText(FileOf(root, artName)), artName),
                        root,
                        svg: null,
                        stores.Value
                    )
                );
        }
        return null;
    }

    public static Picture Load(string artName) =>
        Find(artName) ?? throw new FileNotFoundException($"There is no picture named '{artName}'.");

    public static Picture FromSvg(string name, string svg) => new(name, SizeOf(svg, name), root: null, svg);

    /// <summary>Pays the SVG parser's start-up cost on another thread, so that the first picture does not.</summary>
    public static void WarmUp(string svgFile) => Task.Run(() => FromSvg("warm-up", File.ReadAllText(svgFile)).Drawing);

    static string FileOf(string root, string artName) => $"{root}/art/{artName}.svg";

    SKPicture Drawing => Volatile.Read(ref drawing) ?? Parse();

    /// <summary>Whether its drawing is ready, so that drawing it parses nothing.</summary>
    internal bool IsParsed => Volatile.Read(ref drawing) is not null;

    /// <summary>Draws the picture to fill a rectangle of a canvas whose y axis points down.</summary>
    public void Draw(SKCanvas canvas, SKRect area)
    {
        var drawing = Drawing;
        var fit = SKMatrix.CreateScaleTranslation(
            area.Width / drawing.CullRect.Width,
            area.Height / drawing.CullRect.Height,
            area.Left,
            area.Top
        );
        canvas.Save();
        canvas.ClipRect(area);
        canvas.DrawPicture(drawing, in fit);
        canvas.Restore();
    }

    Rect IDrawable.Ink(Vector2 size)
    {
        _ = Drawing;
        return new(ink.Min * size, ink.Size * size);
    }

    void IDrawable.Draw(SKCanvas canvas, Vector2 size) => Draw(canvas, SKRect.Create(size.X, size.Y));

    static Vector2 SizeOf(string svg, string name) =>
        ViewBoxPattern().Match(svg) is { Success: true, Groups: var sizes }
            ? new(
                float.Parse(sizes[1].Value, CultureInfo.InvariantCulture),
                float.Parse(sizes[2].Value, CultureInfo.InvariantCulture)
            )
            : throw new InvalidDataException($"The picture '{name}' has no viewBox.");

    SKPicture Parse()
    {
        var text = svg ?? File.ReadAllText(FileOf(root!, ArtName));
        // A drawing kept from an earlier run needs no parser, and so waits for no other picture's parsing.
        if (store?.Read(text) is { } kept)
            return Keep(kept);
        lock (parser)
        {
            if (drawing is not null)
                return drawing;
            using var document = new SKSvg();
            var source =
                document.FromSvg(text) ?? throw new InvalidDataException($"The picture '{ArtName}' is not valid.");

            // Recorded anew so that the parsed document, which is many times larger, can go.
            using var recorder = new SKPictureRecorder();
            source.Playback(recorder.BeginRecording(source.CullRect));
            var made = recorder.EndRecording();
            // Kept on another thread, since the picture is wanted now.
            if (store is { } keeping)
                Task.Run(() => keeping.Write(text, made));
            return Keep(made);
        }
    }

    // Two threads may come to one kept drawing at once: the first to finish is the drawing, and each writes the same ink.
    SKPicture Keep(SKPicture made)
    {
        ink = FindInk(made);
        return Interlocked.CompareExchange(ref drawing, made, null) ?? made;
    }

    /// <summary>The part that is not transparent, as fractions: the parts of a character are mostly empty space.</summary>
    static Rect FindInk(SKPicture drawing)
    {
        using var probe = new SKBitmap(InkProbeSize, InkProbeSize, SKColorType.Alpha8, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(probe))
        {
            canvas.Clear();
            canvas.Scale(InkProbeSize / drawing.CullRect.Width, InkProbeSize / drawing.CullRect.Height);
            canvas.DrawPicture(drawing);
        }
        Rect ink = default;
        for (var y = 0; y < InkProbeSize; y++)
        {
            var row = probe.GetPixelSpan().Slice(y * probe.RowBytes, InkProbeSize);
            if (row.IndexOfAnyExcept((byte)0) is >= 0 and var first)
                ink = ink.Union(new Rect(first, y, row.LastIndexOfAnyExcept((byte)0) - first + 1, 1).Grow(1));
        }
        return new Rect(ink.Min / InkProbeSize, ink.Size / InkProbeSize).Intersect(new Rect(0, 0, 1, 1));
    }

    [GeneratedRegex("""viewBox=["']\s*[-\d.]+[\s,]+[-\d.]+[\s,]+([\d.]+)[\s,]+([\d.]+)""")]
    private static partial Regex ViewBoxPattern();

    [GeneratedRegex(@"^[\w-]+(/[\w-]+)*$")]
    private static partial Regex ArtNamePattern();
}
