using System.Globalization;

namespace Velmora.Desktop.Tests;

public sealed class HeapTrimTests
{
    const long MiB = 1 << 20;

    /// <summary>
    /// Each step is a frame: the seconds at which it ends and the bytes allocated until then; the trims are the frames
    /// after which the heap was compacted.
    /// </summary>
    [Theory]
    [InlineData("a screen opens, then settles", "0:0 0.1:6 0.2:10 0.4:10 0.6:10 0.8:10", "0.6")]
    [InlineData("it is still loading", "0:0 0.1:6 0.2:10 0.4:11 0.6:12 0.8:13", "")]
    [InlineData("it loads on and on", "0:0 0.1:10 0.2:20 0.3:30 0.4:40 0.5:50 0.6:60 0.7:60 1.5:60", "0.3 0.6")]
    [InlineData("too little is allocated to be worth it", "0:0 0.1:1 0.5:2 1:3 2:3.5", "")]
    [InlineData(
        "a trickle adds up over a minute",
        "0:0 1:0.2 2:0.4 3:0.6 4:0.8 5:1 6:1.2 7:1.4 8:1.6 9:1.8 10:2 11:2.2 12:2.4 13:2.6 14:2.8 15:3 16:3.2 17:3.4 18:3.6 19:3.8 20:4 21:4.2 22:4.4 23:4.6 24:4.8 25:5 26:5.2 27:5.4 28:5.6 29:5.8 30:6",
        ""
    )]
    [InlineData(
        "a burst after a trickle",
        "0:0 1:0.2 2:0.4 3:0.6 4:0.8 5:1 6:1.2 7:1.4 8:1.6 9:1.8 10:2 10.1:7 10.5:7",
        "10.5"
    )]
    [InlineData("sounds decode as they play", "0:0 0.1:8 0.2:8.05 0.3:8.1 0.5:8.2", "0.5")]
    [InlineData("a second burst, trimmed once", "0:0 0.1:8 0.5:8 0.6:8 1:16 1.4:16 1.5:16 2:16", "0.5 1.4")]
    public void The_heap_is_trimmed_once_after_each_burst_of_allocation_has_settled(
        string _,
        string frames,
        string trims
    )
    {
        var steps = frames
            .Split(' ')
            .Select(step => step.Split(':'))
            .Select(parts =>
                (
                    Seconds: double.Parse(parts[0], CultureInfo.InvariantCulture),
                    MiB: double.Parse(parts[1], CultureInfo.InvariantCulture)
                )
            )
            .ToList();
        var (bytes, collected) = ((long)(steps[0].MiB * MiB), 0);
        var trim = new HeapTrim(() => bytes, () => collected++);

        List<string> trimmed = [];
        foreach ((double seconds, double allocated) in steps)
        {
            bytes = (long)(allocated * MiB);
            if (trim.AfterFrame(seconds))
                trimmed.Add(seconds.ToString(CultureInfo.InvariantCulture));
        }

        Assert.Equal(trims, string.Join(' ', trimmed));
        Assert.Equal(trimmed.Count, collected);
    }

    /// <summary>
    /// A screen left alone for a minute at 12 frames a second, on which sounds decode steadily at so many MiB a second
    /// and a sound's room grows by so many MiB at once every 20 seconds.
    /// </summary>
    [Theory]
    [InlineData(0.5, 0, 0)]
    [InlineData(0.7, 0, 0)]
    [InlineData(0.2, 2.5, 0)]
    [InlineData(0.2, 6, 2)]
    public void What_trickles_in_is_not_counted_for_longer_than_a_burst_takes(double perSecond, double grows, int trims)
    {
        var bytes = 0L;
        var trimmed = 0;
        var trim = new HeapTrim(() => bytes, () => trimmed++);
        for (var frame = 0; frame < 60 * 12; frame++)
        {
            var seconds = frame / 12.0;
            bytes = (long)((seconds * perSecond + (int)(seconds / 20) * grows) * MiB);
            trim.AfterFrame(seconds);
        }
        Assert.Equal(trims, trimmed);
    }
}
