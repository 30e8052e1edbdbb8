using System.CommandLine;
using Velmora.Workbench.Audio;
using Velmora.Workbench.Check;

namespace Velmora.Workbench.Commands;

static class CheckCommand
{
    public static Command Create()
    {
        Option<bool> complete = new("--complete") { Description = "Also require the four courses to be finished." };
        var command = new Command("check", "Check every course and sample, and work out every answer.") { complete };
        command.SetAction(parsed => Run(parsed.GetValue(complete)));
        return command;
    }

    static int Run(bool complete)
    {
        var content = ContentCheck.Run(Repository.Assets, complete);
        var words = WordCheck.Run(Repository.Assets);
        var games = GameCheck.Run(Repository.Assets);

        // The screens' own lines have no place in a lesson file to be reported at.
        var lines = SpokenLines.Find(Repository.Assets, Path.Combine(Repository.Root, "src"));
        var unrecorded = lines
            .Missing.Select(line => $"\"{line}\" has no voice clip. Run the voice command.")
            .Where(problem =>
                !content
                    .Problems.Concat(words.Problems)
                    .Concat(games.Problems)
                    .Any(located => located.EndsWith(problem, StringComparison.Ordinal))
            );

        string[] problems =
        [
            .. content.Problems.Union(words.Problems).Union(games.Problems).Union(lines.Problems).Concat(unrecorded),
        ];
        foreach (var problem in problems)
            Console.WriteLine(problem);
        if (problems.Length > 0)
            Console.WriteLine($"{problems.Length} to mend.");
        Console.WriteLine($"{content.Counts}, {words.Counts}, {games.Counts}");
        return problems.Length == 0 ? 0 : 1;
    }
}
