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
        only.AcceptOnlyFromAmong([.. HeavyScreens.All.Select(screen => screen.Name), "opening", "allocation", "heap"]);
        var window = new Option<bool>("--window")
        {
            Description = "Measure the real executable instead. This needs Linux, Xvfb and xdotool.",
        };
        var command = new Command("bench", "Measure speed and memory against their limits. Build with -c Release.")
        {
            only,
            window,
        };
        command.SetAction(given =>
        {
            var card = new Scorecard();
            if (given.GetValue(window))
                WindowBench.Run(card);
            else
            {
                FrameBench.Run(card, given.GetRequiredValue(only));
                MemoryBench.Run(card, given.GetRequiredValue(only));
            }
            card.Close();
        });
        return command;
    }
}
