using System.Buffers.Binary;
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;
using SkiaSharp;

namespace Velmora.Workbench.Bench;

/// <summary>An X server that the window just fills, with one program on it. It is watched from outside, by its pixels.</summary>
sealed class VirtualScreen : IDisposable
{
    // Often enough to catch a peak that lasts a few frames, seldom enough to cost nothing that the program would feel.
    static readonly TimeSpan SamplingInterval = TimeSpan.FromMilliseconds(20);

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
    readonly System.Threading.Timer sampler;

    // The sampler reads the program's processes on a thread of its own, while the program may be stopped.
    readonly Lock stopping = new();
    long peakBytes;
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
        sampler = new System.Threading.Timer(_ => Sample(), null, SamplingInterval, SamplingInterval);
    }

    public string DataFolder => folder["data"];

    /// <summary>Seconds since the program was started.</summary>
    public double Now => sinceStart.Elapsed.TotalSeconds;

    /// <summary>A folder of the screen's own, which goes with it.</summary>
    public TempFolder Folder => folder;

    /// <summary>The most memory that the program and every process it started held at once, as far as sampling saw.</summary>
    public double PeakMebibytes
    {
        get
        {
            _ = Running;
            Sample();
            return Interlocked.Read(ref peakBytes) / 1048576.0;
        }
    }

    Process Running
    {
        get
        {
            program!.Refresh();
            return program.HasExited ? throw new WorkbenchException($"{program.StartInfo.FileName} stopped.") : program;
        }
    }

    /// <summary>Gives the seconds until the program shows anything.</summary>
    public double Start(string executable, params string[] arguments) =>
        Start(executable, arguments, new Dictionary<string, string>());

    /// <summary>Gives the seconds until the program, started with these more variables and its output dropped, shows anything.</summary>
    public double Start(string executable, string[] arguments, IReadOnlyDictionary<string, string> environment)
    {
        if (program is not null)
            throw new InvalidOperationException("The screen already shows a program: stop it first.");
        sinceStart.Restart();
        var how = OnDisplay(executable, arguments);
        foreach (var (name, value) in environment)
            how.Environment[name] = value;
        // What another program says on its way is no part of the measure, and would bury the scorecard.
        (how.RedirectStandardOutput, how.RedirectStandardError) = (environment.Count > 0, environment.Count > 0);
        var started = ExternalProgram.Start(how);
        lock (stopping)
            program = started;
        if (how.RedirectStandardOutput)
        {
            program.BeginOutputReadLine();
            program.BeginErrorReadLine();
        }
        return Await("a picture", () => PixelAt(Layout.Width / 2, Layout.Height - 1) != SKColors.Black);
    }

    /// <summary>Whether a part of the screen looks much as it does in the picture.</summary>
    public bool Shows(SKBitmap picture, SKRectI part) => Alike(PixelAt, picture, part);

    /// <summary>Whether a part of two pictures looks much the same.</summary>
    public static bool Alike(SKBitmap one, SKBitmap other, SKRectI part) => Alike(one.GetPixel, other, part);

    static bool Alike(Func<int, int, SKColor> seen, SKBitmap picture, SKRectI part)
    {
        const int Samples = 12;
        const int Tolerance = 12;
        var points = (
            from row in Enumerable.Range(0, Samples)
            from column in Enumerable.Range(0, Samples)
            select (X: part.Left + part.Width * column / Samples, Y: part.Top + part.Height * row / Samples)
        ).ToList();
        return points.Count(at => Alike(seen(at.X, at.Y), picture.GetPixel(at.X, at.Y))) > points.Count * 0.8;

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

    /// <summary>How much of one core all the threads of the program and its children use, in per cent.</summary>
    public double Load(TimeSpan over)
    {
        _ = Running;
        var (used, watch) = (ProcessorTime(), Stopwatch.StartNew());
        Thread.Sleep(over);
        _ = Running;
        return 100 * (ProcessorTime() - used) / watch.Elapsed;
    }

    /// <summary>Ends the program, leaving its folders as they are for the next one.</summary>
    public void Stop()
    {
        Process? ending;
        // Only the handing over is guarded: the output of an ending program is read to its end on the thread pool,
        // which the sampler would otherwise fill while it waited.
        lock (stopping)
            (ending, program) = (program, null);
        ending?.Kill(entireProcessTree: true);
        ending?.WaitForExit();
        ending?.Dispose();
    }

    public void Dispose()
    {
        sampler.Dispose();
        Stop();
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

    // The processes are read from /proc: the program, then the children of each one found.
    List<int> Tree()
    {
        if (program is null)
            return [];
        List<int> found = [program.Id];
        for (var next = 0; next < found.Count; next++)
            foreach (var task in TasksOf(found[next]))
                found.AddRange(
                    ReadOrEmpty($"{task}/children")
                        .Split(' ', StringSplitOptions.RemoveEmptyEntries)
                        .Select(id => int.Parse(id, CultureInfo.InvariantCulture))
                );
        return found;
    }

    // The sum of what the tree holds now, or the most that the program alone ever held, which no sample can miss.
    void Sample()
    {
        List<int> tree;
        lock (stopping)
            tree = Tree();
        if (tree.Count == 0)
            return;
        var bytes = long.Max(tree.Sum(id => Status(id, "VmRSS:")), Status(tree[0], "VmHWM:"));
        var peak = Interlocked.Read(ref peakBytes);
        while (bytes > peak && Interlocked.CompareExchange(ref peakBytes, bytes, peak) != peak)
            peak = Interlocked.Read(ref peakBytes);
    }

    static long Status(int process, string field)
    {
        var line = ReadOrEmpty($"/proc/{process}/status")
            .Split('\n')
            .FirstOrDefault(line => line.StartsWith(field, StringComparison.Ordinal));
        return line is null
            ? 0
            : long.Parse(line[field.Length..].Trim().Split(' ')[0], CultureInfo.InvariantCulture) * 1024;
    }

    // A process that has just ended has no tasks left to read, and one ending meanwhile is "no such process".
    static string[] TasksOf(int process)
    {
        try
        {
            return Directory.GetDirectories($"/proc/{process}/task");
        }
        catch (IOException)
        {
            return [];
        }
    }

    TimeSpan ProcessorTime() =>
        Tree()
            .Select(id =>
            {
                try
                {
                    using var each = Process.GetProcessById(id);
                    return each.TotalProcessorTime;
                }
                catch (ArgumentException)
                {
                    return TimeSpan.Zero;
                }
            })
            .Aggregate(TimeSpan.Zero, (sum, each) => sum + each);

    static string ReadOrEmpty(string path)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return "";
        }
    }

    /// <summary>What the screen shows now.</summary>
    public SKBitmap Capture()
    {
        var picture = new SKBitmap(Layout.Width, Layout.Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        RandomAccess.Read(dump, picture.GetPixelSpan(), pixelsOffset);
        return picture;
    }

    string Photograph()
    {
        var path = Path.Combine(Repository.Root, "artifacts", "bench-failure.png");
        using var picture = Capture();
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
