using System.Diagnostics;
using SkiaSharp;

namespace Velmora.Workbench.Bench;

/// <summary>What one frame's update and drawing cost the main thread.</summary>
readonly record struct FrameCost(double Milliseconds, long Bytes, bool Drew);

/// <summary>Has a windowless host draw every frame, as the window does in software, and notes what each one costs.</summary>
sealed class FrameMeter : IDisposable
{
    public static readonly SKImageInfo Window = new(1280, 720, SKImageInfo.PlatformColorType, SKAlphaType.Premul);

    readonly SKSurface surface = SKSurface.Create(Window);
    readonly HeadlessHost host;
    List<FrameCost>? costs;
    long startTime;
    long startBytes;
    bool drew;
    bool holding;

    public FrameMeter(HeadlessHost host)
    {
        this.host = host;
        var canvas = surface.Canvas;
        // As the window does.
        Renderer.Current.WaitsForPictures = true;
        host.Loop.Run(
            FramePhase.Draw,
            () => drew = !Renderer.Current.Render(canvas, Window.Size, redrawAll: false).IsEmpty
        );
        // What the app shows already is drawn first, as the window drew it before whatever comes next.
        Renderer.Current.Render(canvas, Window.Size, redrawAll: false);
        host.FrameStarting += () =>
        {
            if (!holding)
                (startBytes, startTime) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        };
        // A picture held back while its pictures are drawn on other threads comes late to the screen: the frame that
        // shows it is counted from the start of the first that held it, with the wait for that work between them, as
        // a child at the window waits for it.
        host.FrameEnded += () =>
        {
            holding = Renderer.Current.IsHoldingPicture;
            if (!holding)
                costs?.Add(
                    new(
                        Stopwatch.GetElapsedTime(startTime).TotalMilliseconds,
                        GC.GetAllocatedBytesForCurrentThread() - startBytes,
                        drew
                    )
                );
        };
    }

    /// <summary>Every frame that the action plays, at sixty to the second.</summary>
    public List<FrameCost> Measure(Action play)
    {
        host.FrameSeconds = 1f / 60;
        var measured = costs = [];
        play();
        costs = null;
        return measured;
    }

    public void Dispose() => surface.Dispose();
}
