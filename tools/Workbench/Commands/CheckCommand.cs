/*
 * Runs the content checks over the repository's assets and turns what they find into a printed
 * list and an exit code. The action picks one of two paths: RunReading covers only the reading
 * app, while Run adds the maths courses and the spoken lines. Both get their word, game and course
 * results through Reading and finish in Report, so the output has the same shape either way. The
 * checks run one after another and hand back problems and counts, which are merged only at the
 * end.
 */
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
        Option<FileInfo?> unkind = new("--unkind-words")
        {
            Description = "A file of words that no game may spell, one a line, in place of the repository's list.",
        };
        var command = new Command("check", "Check every course and sample, and work out every answer.")
        {
            complete,
            reading,
            unkind,
        };
        command.Validators.Add(given =>
        {
            if (given.GetValue(reading) && given.GetValue(complete))
                given.AddError("--complete is about the maths courses, which --reading leaves out.");
            if (given.GetValue(unkind) is { Exists: false } file)
                given.AddError($"There is no list of unkind words at {file.FullName}.");
        });
        command.SetAction(parsed =>
        {
            // Null when the option is not given, which leaves UnkindCheck to use its own list.
            var list = parsed.GetValue(unkind)?.FullName;
            return parsed.GetValue(reading) ? RunReading(list) : Run(parsed.GetValue(complete), list);
        });
        return command;
    }

    static int RunReading(string? unkindWords)
    {
        var (words, games, courses) = Reading();
        var unkind = UnkindCheck.Run(Repository.Assets, unkindWords);
        var cuts = CutCheck.Run(Repository.Assets);
        // Union drops repeated text, so a problem that two checks word identically is printed and
        // counted once.
        return Report(
            [
                .. words
                    .Problems.Union(games.Problems)
                    .Union(courses.Problems)
                    .Union(unkind.Problems)
                    .Union(cuts.Problems),
            ],
            [words.Counts, games.Counts, courses.Counts, unkind.Counts, cuts.Counts]
        );
    }

    static (WordCheck, GameCheck, ReadingCourseCheck) Reading() =>
        (WordCheck.Run(Repository.Assets), GameCheck.Run(Repository.Assets), ReadingCourseCheck.Run(Repository.Assets));

    static int Run(bool complete, string? unkindWords)
    {
        var content = ContentCheck.Run(Repository.Assets, complete);
        var (words, games, courses) = Reading();
        var unkind = UnkindCheck.Run(Repository.Assets, unkindWords);
        var cuts = CutCheck.Run(Repository.Assets);

        // The screens' own lines have no place in a lesson file to be reported at.
        var lines = SpokenLines.Find(Repository.Assets, Path.Combine(Repository.Root, "src"));
        // A missing clip may already be reported by a check that knows where the line is written.
        // Such a problem ends with this same sentence after its location, so comparing the endings
        // drops the bare copy and keeps the one that can be found. The wording here must therefore
        // match the checks' wording exactly, or the line is reported twice.
        var unrecorded = lines
            .Missing.Select(line => $"\"{line}\" has no voice clip. Run the voice command.")
            .Where(problem =>
                !content
                    .Problems.Concat(words.Problems)
                    .Concat(games.Problems)
                    .Concat(courses.Problems)
                    .Concat(unkind.Problems)
                    .Concat(cuts.Problems)
                    .Any(located => located.EndsWith(problem, StringComparison.Ordinal))
            );

        return Report(
            [
                .. content
                    .Problems.Union(words.Problems)
                    .Union(games.Problems)
                    .Union(courses.Problems)
                    .Union(unkind.Problems)
                    .Union(cuts.Problems)
                    .Union(lines.Problems)
                    .Concat(unrecorded),
            ],
            [content.Counts, words.Counts, games.Counts, courses.Counts, unkind.Counts, cuts.Counts]
        );
    }

    /// <summary>
    /// The result becomes the process's exit code: 0 with no problems, 1 with one or more. The
    /// counts are printed in both cases.
    /// </summary>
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
