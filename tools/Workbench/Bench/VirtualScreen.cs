using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;
using SkiaSharp;

namespace Velmora.Workbench.Bench;

/// <summary>An X server that the window just fills, with one program on it. It is watched from outside, by its pixels.</summary>
sealed class VirtualScreen : IDisposable
{
    const int ColourCountOffset = 76;
    const int BytesPerColour = 12;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    static readonly SKImageInfo Layout = FrameMeter.Window;

    readonly TempFolder folder = new();
    readonly Stopwatch sinceStart = new();
    readonly Process server;
    readonly string display;
    readonly SafeFileHandle dump;
    readonly long pixelsOffset;
    Process? program;

    public VirtualScreen()
    {
        string[] options =
        [
            "-displayfd",
            "1",
            "-screen",
            "0",
            $"{Layout.Width}x{Layout.Height}x24",
            "-noreset",
            "-fbdir",
            folder.Path,
        ];
        server = ExternalProgram.Start(
            new("Xvfb", options) { RedirectStandardOutput = true, RedirectStandardError = true }
        );
        display = $":{server.StandardOutput.ReadLine() ?? throw new WorkbenchException("Xvfb did not start.")}";

        // The server keeps its screen in an XWD file: a header, a table of colours, and then the pixels.
        dump = File.OpenHandle(folder["Xvfb_screen0"], share: FileShare.ReadWrite);
        Span<byte> header = stackalloc byte[ColourCountOffset + sizeof(int)];
        RandomAccess.Read(dump, header, 0);
        pixelsOffset =
            BinaryPrimitives.ReadInt32BigEndian(header)
            + BinaryPrimitives.ReadInt32BigEndian(header[ColourCountOffset..]) * BytesPerColour;
    }

    public string DataFolder => folder["data"];
    public double PeakMebibytes => Running.PeakWorkingSet64 / 1048576.0;

    Process Running
    {
        get
        {
            program!.Refresh();
            return program.HasExited ? throw new WorkbenchException($"{program.StartInfo.FileName} stopped.") : program;
        }
    }

    /// <summary>Gives the seconds until the program shows anything.</summary>
    public double Start(string executable, params string[] arguments)
    {
        sinceStart.Start();
        program = ExternalProgram.Start(OnDisplay(executable, arguments));
        return Await("a picture", () => PixelAt(Layout.Width / 2, Layout.Height - 1) != SKColors.Black);
    }

    /// <summary>Whether a part of the screen looks much as it does in the picture.</summary>
    public bool Shows(SKBitmap picture, SKRectI part)
    {
        const int Samples = 12;
        const int Tolerance = 12;
        var points = (
            from row in Enumerable.Range(0, Samples)
            from column in Enumerable.Range(0, Samples)
            select (X: part.Left + part.Width * column / Samples, Y: part.Top + part.Height * row / Samples)
        ).ToList();
        return points.Count(at => Alike(PixelAt(at.X, at.Y), picture.GetPixel(at.X, at.Y))) > points.Count * 0.8;

        static bool Alike(SKColor a, SKColor b) =>
            int.Abs(a.Red - b.Red) + int.Abs(a.Green - b.Green) + int.Abs(a.Blue - b.Blue) <= Tolerance;
    }

    /// <summary>Gives the seconds from the start until it is seen.</summary>
    public double Await(string what, Func<bool> isSeen)
    {
        var limit = sinceStart.Elapsed + Patience;
        while (!isSeen())
        {
            if (program!.HasExited || sinceStart.Elapsed > limit)
                throw new WorkbenchException($"The window never showed {what}. What it did show is in {Photograph()}.");
            Thread.Sleep(2);
        }
        return sinceStart.Elapsed.TotalSeconds;
    }

    public void Click(SKPointI at)
    {
        using var hand = ExternalProgram.Start(OnDisplay("xdotool", ["mousemove", $"{at.X}", $"{at.Y}", "click", "1"]));
        hand.WaitForExit();
    }

    /// <summary>How much of one core all the program's threads use, in per cent.</summary>
    public double Load(TimeSpan over)
    {
        var (used, watch) = (Running.TotalProcessorTime, Stopwatch.StartNew());
        Thread.Sleep(over);
        return 100 * (Running.TotalProcessorTime - used) / watch.Elapsed;
    }

    public void Dispose()
    {
        program?.Kill();
        program?.WaitForExit();
        program?.Dispose();
        dump.Dispose();
        // Asked politely, the server clears its socket away.
        ExternalProgram.Run("kill", [$"{server.Id}"]);
        server.WaitForExit();
        server.Dispose();
        folder.Dispose();
    }

    ProcessStartInfo OnDisplay(string executable, string[] arguments) =>
        new(executable, arguments)
        {
            Environment =
            {
                ["DISPLAY"] = display,
                ["SDL_VIDEO_DRIVER"] = "x11",
                ["SDL_AUDIO_DRIVER"] = "dummy",
            },
        };

    string Photograph()
    {
        var path = Path.Combine(Repository.Root, "artifacts", "bench-failure.png");
        using var picture = new SKBitmap(Layout.Width, Layout.Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        RandomAccess.Read(dump, picture.GetPixelSpan(), pixelsOffset);
        picture.SavePng(path);
        return path;
    }

    SKColor PixelAt(int x, int y)
    {
        Span<byte> pixel = stackalloc byte[sizeof(uint)];
        RandomAccess.Read(dump, pixel, pixelsOffset + (y * Layout.Width + x) * sizeof(uint));
        return new SKColor(MemoryMarshal.Read<uint>(pixel)).WithAlpha(byte.MaxValue);
    }
}
