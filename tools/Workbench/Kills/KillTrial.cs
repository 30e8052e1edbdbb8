/*
 * Checks that saved progress survives kills at random moments. Run starts a victim process over
 * and over on one folder; Live reads the lines it prints, gathers what it reports as saved, and
 * kills it some time after a cue. The next victim lists what the device and the service hold, and
 * RequireAll throws if anything gathered so far is missing.
 */
using System.Diagnostics;

namespace Velmora.Workbench.Kills;

/// <summary>One device, on which a <see cref="Victim"/> is started and killed again and again.</summary>
/// <param name="reading">The victim is the reading app, a <see cref="ReadingVictim"/>.</param>
sealed class KillTrial(int count, bool reading = false)
{
    const int KillsForEachInStartUp = 4;
    static readonly TimeSpan LongestPlay = TimeSpan.FromSeconds(1);
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    TimeSpan startUpTime;

    public int Kills { get; private set; }
    public int KillsInStartUp { get; private set; }
    public int KillsInWrite { get; private set; }
    public HashSet<string> Saved { get; } = [];

    public async Task Run()
    {
        using var folder = new TempFolder();
        for (; Kills < count; Kills++)
        {
            // Kills 1, 5, 9 and so on aim at start-up; kill 0 does not, so that a start-up has
            // been timed by then.
            var inStartUp = Kills % KillsForEachInStartUp == 1;
            var drafts = Drafts(folder);
            var delay = (inStartUp ? startUpTime : LongestPlay) * Random.Shared.NextDouble();
            if (!await Live(folder, inStartUp ? Victim.Starting : Victim.Saved, delay))
                KillsInStartUp++;
            // A draft that was not there before this run is a write that the kill cut off.
            if (Drafts(folder).Except(drafts).Any())
                KillsInWrite++;
        }
        // The last kill needs a run after it to check what it left.
        await Live(folder, Victim.OnService, TimeSpan.Zero);
    }

    /// <summary>Runs a victim until a delay after it first says the cue, and tells whether it got through start-up.</summary>
    async Task<bool> Live(TempFolder folder, string cue, TimeSpan delay)
    {
        using var victim = Start(folder);
        using var end = new CancellationTokenSource(Patience);
        // One source serves both ends: patience running out on a hang, and the delay set once the
        // cue is heard.
        using var kill = end.Token.Register(victim.Kill);
        var (clock, isCued, hasStarted) = (new Stopwatch(), false, false);
        try
        {
            while (await victim.StandardOutput.ReadLineAsync() is { } line)
            {
                var words = line.Split(' ');
                if (words[0] == Victim.Starting)
                    clock.Start();
                else if (words[0] == Victim.Saved)
                    Saved.UnionWith(words[1..]);
                // The kill may cut one of these long lines short.
                else if (!end.IsCancellationRequested || !isCued)
                    RequireAll(words[0], words[1..]);

                if (words[0] == Victim.OnService)
                    (startUpTime, hasStarted) = (clock.Elapsed, true);
                if (words[0] == cue && !isCued)
                {
                    isCued = true;
                    end.CancelAfter(delay);
                }
            }
            // Without the cue the kill came from patience; without the cancellation the process
            // ended by itself.
            return isCued && end.IsCancellationRequested
                ? hasStarted
                : throw new WorkbenchException($"After {Kills} kills the app stopped or hung by itself.");
        }
        finally
        {
            victim.Kill();
            // The next victim uses the same folder, so this one must be gone first.
            await victim.WaitForExitAsync();
        }
    }

    void RequireAll(string holder, string[] held)
    {
        var kept = reading ? Saved.Where(token => ReadingVictim.IsKeptBy(holder, token)) : Saved;
        // Holding more than Saved is fine, as a kill can fall between a save and the line that
        // reports it.
        if (kept.Except(held).ToList() is [_, ..] lost)
            throw new WorkbenchException(
                $"After {Kills} kills the {holder} lacks {lost.Count} of {Saved.Count} saved completions, "
                    + $"such as {string.Join(", ", lost.Take(3))}."
            );
    }

    static string[] Drafts(TempFolder folder) => Directory.GetFiles(folder.Path, "*.tmp", SearchOption.AllDirectories);

    /// <summary>
    /// The victim exits when its input closes, so the redirected pipe ties its life to this
    /// process.
    /// </summary>
    Process Start(TempFolder folder) =>
        Process.Start(
            new ProcessStartInfo(
                "dotnet",
                [typeof(Victim).Assembly.Location, "kills", reading ? Victim.ReadingOption : Victim.Option, folder.Path]
            )
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
            }
        )!;
}
