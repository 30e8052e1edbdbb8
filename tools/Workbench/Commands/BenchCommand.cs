/*
 * Defines the bench command: its options, the combinations it refuses, and which benchmark a valid
 * call starts. The validator and the action both read the parsed values through the option objects
 * created at the top of Create. The validator runs before the action, so the action can pick its
 * branch without testing for conflicts again. Idle runs go to IdleScreens, window runs to
 * WindowBench, and the rest to FrameBench and then MemoryBench.
 */
using System.CommandLine;
using Velmora.Workbench.Bench;

namespace Velmora.Workbench.Commands;

static class BenchCommand
{
    public static Command Create()
    {
        var only = new Option<string>("--only")
        {
            Description = "Measure one screen, or one of the other things.",
            DefaultValueFactory = _ => "",
        };
        // The names come from the screen lists, so a new screen is accepted at once. A new fixed
        // word also needs a place in the validator and in the benchmark that measures it.
        only.AcceptOnlyFromAmong([
            .. HeavyScreens.All.Select(screen => screen.Name),
            .. ReadingScreens.All.Select(screen => screen.Name),
            "opening",
            "allocation",
            "heap",
            "memory",
            "start",
            "changes",
            "idle",
        ]);
        var window = new Option<bool>("--window")
        {
            Description =
                "Measure the real executable instead, beside GCompris. This needs Linux, Xvfb, xdotool and gcompris-qt.",
        };
        var reading = new Option<bool>("--reading") { Description = "Measure the reading app instead." };
        var compared = new Option<bool>("--compare-frames")
        {
            Description =
                "With --only idle, play each screen again without bitmaps of still layers, and fail unless every frame is drawn alike; print a hash of every frame drawn, to compare two builds.",
        };
        var command = new Command("bench", "Measure speed and memory against their limits. Build with -c Release.")
        {
            only,
            window,
            reading,
            compared,
        };
        // The branches form one chain, so a call gets at most one error, from the first that
        // matches. The conditional in the third works both ways: "--only start" fails without
        // --window, "--only heap" fails with it, and --window alone passes.
        command.Validators.Add(given =>
        {
            // Empty when --only is left out, which stands for measuring everything.
            var chosen = given.GetValue(only) ?? "";
            var isReadingScreen = ReadingScreens.All.Any(screen => screen.Name == chosen);
            if (HeavyScreens.All.Any(screen => screen.Name == chosen) && given.GetValue(reading))
                given.AddError($"{chosen} is a screen of the maths app.");
            else if (chosen == "idle" && given.GetValue(window))
                given.AddError("--only idle measures without a window.");
            else if (
                chosen is "memory" or "start" or "changes"
                    ? !given.GetValue(window)
                    : given.GetValue(window) && chosen != ""
            )
                given.AddError(
                    "--window measures everything, or with --only memory the peak of memory alone, with --only start the start alone, or with --only changes the start and the changes of screen beside GCompris's."
                );
            else if (given.GetValue(compared) && chosen != "idle")
                given.AddError("--compare-frames goes with --only idle.");
            else if (isReadingScreen && !given.GetValue(reading))
                given.AddError($"{chosen} is measured only with --reading.");
        });
        command.SetAction(given =>
        {
            var card = new Scorecard();
            var isReading = given.GetValue(reading);
            // Idle is tested first and is not given the card, so it adds no measurements to it.
            if (given.GetValue(only) == "idle")
                IdleScreens.Run(isReading, given.GetValue(compared));
            else if (given.GetValue(window))
                WindowBench.Run(card, isReading, given.GetValue(only) ?? "");
            else
            {
                // Both benchmarks get the same name and the same card, so their results are closed
                // together below.
                FrameBench.Run(card, given.GetRequiredValue(only), isReading);
                MemoryBench.Run(card, given.GetRequiredValue(only), isReading);
            }
            card.Close();
        });
        return command;
    }
}
