namespace Velmora.Engine;

/// <summary>
/// Tells a host that runs in real time when to play its next frame. A picture that changes in frame after frame is
/// moving, and plays at the full rate. One that changes only now and then, as a blinking caret or a breathing character
/// does, plays at <see cref="SlowRate"/>; each of its changes is followed at once by one frame at the full rate, so
/// that a thing that has begun to move is back at the full rate from its second step. After input, frames come at the
/// full rate for a while, since the game's answer may start a moment later. Once nothing has been touched for
/// <see cref="IdleAfterSeconds"/>, what moves on its own plays at no more than <see cref="IdleRate"/>, the rate at which
/// cartoons are drawn on twos: idle motion that steps a few pixels a frame at that rate, as breathing, bobbing and
/// pointing do, still looks smooth, and costs a fifth as much as at the full rate. What moves more quickly than that
/// plays at <see cref="QuickIdleRate"/>.
/// </summary>
public sealed class FramePace
{
    /// <summary>The frames a second while the picture changes seldom or not at all.</summary>
    public const int SlowRate = 10;

    /// <summary>The most frames a second once nothing has been touched for <see cref="IdleAfterSeconds"/>.</summary>
    public const int IdleRate = 12;

    /// <summary>The most frames a second for what moves quickly once nothing has been touched for a while.</summary>
    public const int QuickIdleRate = 20;

    /// <summary>
    /// Window pixels a second beyond which idle motion is quick: six pixels a frame at the idle rate. A hint that
    /// glides at a walking pace, as a pointing hand does, steps a few pixels a frame and still reads as one motion;
    /// things that drift across the screen, as balloons do, go well beyond it.
    /// </summary>
    public const double QuickPixelsPerSecond = 6.0 * IdleRate;

    /// <summary>How long after the last input the picture keeps the full rate however it moves.</summary>
    public const double IdleAfterSeconds = 3;

    const double FullAfterInputSeconds = 0.5;

    // How quickly things move is averaged over about so long, so that neither the uneven steps of whole pixels nor a
    // lone jump, as a tapping hand makes, counts as quick motion.
    const double SpeedSeconds = 0.25;

    // So many frames in a row without a change show that what moves has steps further apart than a slow frame.
    const int StillFramesBeforeSlowing = 3;

    Pace pace = Pace.Full;
    int stillFrames;
    double fullUntil;
    double lastInput;
    double? lastStart;
    double speed;

    enum Pace
    {
        Full,
        Slow,

        // One frame at the full rate after a change at the slow rate: a second change in a row means movement.
        Trying,
    }

    /// <summary>When the next frame is due, in the seconds of the host's clock.</summary>
    public double NextFrame { get; private set; }

    /// <summary>Whether frames come slowly, so that the host may sleep until input arrives or the next frame is due.</summary>
    public bool IsSlow => pace == Pace.Slow;

    /// <summary>Input arrived: the next frame is due now, and those after it at the full rate for a while.</summary>
    public void Touched(double now)
    {
        fullUntil = now + FullAfterInputSeconds;
        lastInput = now;
        pace = Pace.Full;
        NextFrame = double.Min(NextFrame, now);
    }

    /// <summary>
    /// A frame began at <paramref name="start"/>, and <paramref name="changed"/> tells whether it showed anything new;
    /// <paramref name="largestStep"/> is how many pixels the thing that moved furthest since the frame before moved.
    /// </summary>
    public void Played(double start, bool changed, int frameRate, int largestStep = 0)
    {
        if (start > lastStart)
        {
            var seconds = start - lastStart.Value;
            speed += (largestStep / seconds - speed) * (1 - double.Exp(-seconds / SpeedSeconds));
        }
        lastStart = start;
        stillFrames = changed ? 0 : stillFrames + 1;
        pace =
            start < fullUntil
                ? Pace.Full
                : pace switch
                {
                    Pace.Full when stillFrames >= StillFramesBeforeSlowing => Pace.Slow,
                    Pace.Full => Pace.Full,
                    Pace.Slow => changed ? Pace.Trying : Pace.Slow,
                    _ => changed ? Pace.Full : Pace.Slow,
                };

        var idleRate = speed > QuickPixelsPerSecond ? QuickIdleRate : IdleRate;
        var rate = start - lastInput >= IdleAfterSeconds ? int.Min(frameRate, idleRate) : frameRate;
        var full = 1.0 / int.Max(rate, 1);
        // Full-rate frames keep their beat, even when a sleep ends a little early. One that began late is not
        // followed by a hurried one, nor one that began long before it was due by a long wait.
        NextFrame =
            pace == Pace.Slow
                ? start + double.Max(full, 1.0 / SlowRate)
                : double.Clamp(NextFrame + full, start + full / 2, start + 2 * full);
    }
}
