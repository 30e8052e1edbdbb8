using System.CommandLine;
using Velmora.Workbench.Audio;
using Velmora.Workbench.Check;

namespace Velmora.Workbench.Commands;

static class CheckCommand
{
    public static Command Create()
    {
        Option<bool> complete = new("--complete") { Description = "Also require the four courses to be finished." };
        Option<bool> reading = new("--reading")
        {
            Description = "Check only the reading app's words, games and courses.",
        };
        var command = new Command("check", "Check every course and sample, and work out every answer.")
        {
            complete,
            reading,
        };
        command.Validators.Add(given =>
        {
            if (given.GetValue(reading) && given.GetValue(complete))
                given.AddError("--complete is about the maths courses, which --reading leaves out.");
        });
        command.SetAction(parsed => parsed.GetValue(reading) ? RunReading() : Run(parsed.GetValue(complete)));
        return command;
    }

    static int RunReading()
    {
        var (words, games, courses) = Reading();
        return Report(
            [.. words.Problems.Union(games.Problems).Union(courses.Problems)],
            [words.Counts, games.Counts, courses.Counts]
        );
    }

    static (WordCheck, GameCheck, ReadingCourseCheck) Reading() =>
        (WordCheck.Run(Repository.Assets), GameCheck.Run(Repository.Assets), ReadingCourseCheck.Run(Repository.Assets));

    static int Run(bool complete)
    {
        var content = ContentCheck.Run(Repository.Assets, complete);
        var (words, games, courses) = Reading();

        // The screens' own lines have no place in a lesson file to be reported at.
        var lines = SpokenLines.Find(Repository.Assets, Path.Combine(Repository.Root, "src"));
        var unrecorded = lines
            .Missing.Select(line => $"\"{line}\" has no voice clip. Run the voice command.")
            .Where(problem =>
                !content
                    .Problems.Concat(words.Problems)
                    .Concat(games.Problems)
                    .Concat(courses.Problems)
                    .Any(located => located.EndsWith(problem, StringComparison.Ordinal))
            );

        return Report(
            [
                .. content
                    .Problems.Union(words.Problems)
                    .Union(games.Problems)
                    .Union(courses.Problems)
                    .Union(lines.Problems)
                    .Concat(unrecorded),
            ],
            [content.Counts, words.Counts, games.Counts, courses.Counts]
        );
    }

    static int Report(string[] problems, string[] counts)
    {
        foreach (var problem in problems)
            Console.WriteLine(problem);
        if (problems.Length > 0)
            Console.WriteLine($"{problems.Length} to mend.");
        Console.WriteLine(string.Join(", ", counts));
        return problems.Length == 0 ? 0 : 1;
    }
}
