/*
 * Shares a number of kill trials among simulated devices, runs them side by side and prints the
 * totals. The same command also has a second role: with one of the hidden options it plays the
 * victim in the given folder and runs no trials.
 */
using System.CommandLine;
using Velmora.Workbench.Kills;

namespace Velmora.Workbench.Commands;

static class KillsCommand
{
    const int Devices = 4;

    public static Command Create()
    {
        Option<int> count = new("--count") { Description = "How many kills.", DefaultValueFactory = _ => 100 };
        Option<bool> reading = new("--reading") { Description = "Kill the reading app instead." };
        Option<string> victim = new(Victim.Option) { Hidden = true };
        Option<string> readingVictim = new(Victim.ReadingOption) { Hidden = true };
        var command = new Command("kills", "Kill the app at random moments while it saves, and look for lost progress.")
        {
            count,
            reading,
            victim,
            readingVictim,
        };
        command.SetAction(parsed =>
        {
            // The victim options come first, so --count and --reading have no effect when either
            // is present.
            if (parsed.GetValue(victim) is { } folder)
                Victim.Play(folder);
            else if (parsed.GetValue(readingVictim) is { } readingFolder)
                ReadingVictim.Play(readingFolder);
            else
                Run(parsed.GetValue(count), parsed.GetValue(reading));
        });
        return command;
    }

    static void Run(int count, bool reading)
    {
        // Adding the device's index before dividing spreads the remainder, so the shares add up to
        // count. For 10 kills, the four devices get 2, 2, 3 and 3.
        var trials = Enumerable
            .Range(0, Devices)
            .Select(device => new KillTrial((count + device) / Devices, reading))
            .ToList();
        // A failed trial throws here, so the summary below is printed only when the trials all
        // finished.
        Task.WhenAll(trials.Select(trial => trial.Run())).GetAwaiter().GetResult();
        Console.WriteLine(
            $"Killed {trials.Sum(trial => trial.Kills)} times ({trials.Sum(trial => trial.KillsInStartUp)} in start-up, "
                + $"{trials.Sum(trial => trial.KillsInWrite)} with a file half replaced). It started again every time, and "
                + $"the device and the service hold all {trials.Sum(trial => trial.Saved.Count)} saved "
                + (reading ? "completions, misses, rewards and pages." : "completions.")
        );
    }
}
