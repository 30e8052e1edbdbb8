/*
 * Plays the app at random from a run of seeds, several at once, and reports which screens were
 * reached and which seeds failed. Create turns the options into a range of seeds, and Run plays an
 * Outing for each, collecting them in a bag that the worker threads share. The summary is worked
 * out after the last outing ends, and a failed seed does not stop the others.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using Velmora.Workbench.Monkeying;

namespace Velmora.Workbench.Commands;

static class MonkeyCommand
{
    public static Command Create()
    {
        var seed = Number("--seed", 1, "The first seed. A seed plays the same way every time.");
        var seeds = Number("--seeds", 1, "How many seeds to play, counting up from the first.");
        var minutes = Number("--minutes", 30, "The game minutes for each seed.");
        var jobs = Number("--jobs", Environment.ProcessorCount, "How many seeds play side by side.");
        var pictures = new Option<DirectoryInfo>("--pictures")
        {
            Description = "Where the picture of a failure goes.",
            DefaultValueFactory = _ => new(Path.Combine(Repository.Root, "artifacts", "monkey")),
        };
        var reading = new Option<bool>("--reading") { Description = "Play the reading app instead." };
        var command = new Command("monkey", "Play the whole app at random, looking for faults and dead ends.")
        {
            seed,
            seeds,
            minutes,
            jobs,
            pictures,
            reading,
        };
        // The seeds count up from the first: --seed 5 with --seeds 3 plays 5, 6 and 7.
        command.SetAction(given =>
            Run(
                Enumerable.Range(given.GetValue(seed), given.GetValue(seeds)),
                given.GetValue(minutes),
                given.GetValue(jobs),
                given.GetRequiredValue(pictures).FullName,
                given.GetValue(reading)
            )
        );
        return command;
    }

    static Option<int> Number(string name, int usual, string description)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => usual };
        // Only a single whole number below 1 is refused here. Text that is not a number is left to
        // the parser's own error, and a default value has no token to look at.
        option.Validators.Add(given =>
        {
            if (given.Tokens is [var token] && int.TryParse(token.Value, out var number) && number < 1)
                given.AddError($"{name} must be 1 or more.");
        });
        return option;
    }

    static void Run(IEnumerable<int> seeds, int minutes, int jobs, string pictures, bool reading)
    {
        ConcurrentBag<Outing> outings = [];
        // Without buffering, a worker takes one seed at a time. Otherwise it could hold a batch of
        // long games while other workers stand idle.
        Parallel.ForEach(
            Partitioner.Create(seeds, EnumerablePartitionerOptions.NoBuffering),
            new() { MaxDegreeOfParallelism = jobs },
            seed =>
            {
                var outing = Outing.Play(seed, minutes, pictures, reading);
                outings.Add(outing);
                Console.WriteLine(
                    outing.Failure
                        ?? $"Seed {seed} passed: {outing.Actions} actions, {outing.Reached.Count} screens, trace {outing.Fingerprint}."
                );
            }
        );

        // The bag keeps no useful order, so the names are sorted before counting to make the
        // printed list steady between runs.
        var reached = outings.SelectMany(outing => outing.Reached).Order(StringComparer.Ordinal).CountBy(name => name);
        Console.WriteLine($"\nReached {reached.Count()} screens, each in this many seeds:");
        Console.WriteLine(string.Join(", ", reached.Select(screen => $"{screen.Key} {screen.Value}")));

        // Throwing last lets the screens reached be printed even when seeds have failed.
        var failed = outings.Where(outing => outing.Failure is not null).Select(outing => outing.Seed).Order().ToList();
        if (failed.Count > 0)
            throw new WorkbenchException($"Failed seeds: {string.Join(", ", failed)}.");
    }
}
