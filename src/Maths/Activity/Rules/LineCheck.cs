using System.Text.RegularExpressions;

namespace Velmora.Math.Activity.Rules;

/// <summary>
/// The rules of each kind make sure that a line says what is written. This makes sure that whatever else it says in
/// digits, of a picture for instance, is true to the question too.
/// </summary>
static partial class LineCheck
{
    /// <param name="values">Everything authored in a question but its distractors. Pictures go by their names.</param>
    public static void Examine(object?[] values, Inspection check)
    {
        var authored = string.Join(' ', values.Where(value => value is string or int));
        var known = Digits().Matches(authored).Select(number => number.Value).ToHashSet();
        foreach (var line in values.OfType<AudioClip>().Select(clip => clip.Text).OfType<string>())
        {
            // A fact given as a stepping stone may bring numbers of its own.
            foreach (Match fact in Fact().Matches(line))
                check.That(Arithmetic.Holds(fact.Result("$1 x $2 = $3")), $"\"{fact.Value}\" is not true.");
            foreach (var number in Digits().Matches(Fact().Replace(line, "")).Select(number => number.Value))
                check.That(known.Contains(number), $"The line \"{line}\" says {number}, which is not in the question.");

            if (
                SpokenGroups().Match(line) is { Success: true } said
                && PicturedGroups().Match(authored) is { Success: true } drawn
            )
                check.That(said.Result("$1x$2") == drawn.Groups[1].Value, $"{drawn.Value} is not {said.Value}.");
        }
    }

    [GeneratedRegex(@"\d+")]
    private static partial Regex Digits();

    [GeneratedRegex(@"(\d+) times (\d+) is (\d+)\.")]
    private static partial Regex Fact();

    [GeneratedRegex(@"(\d+) (?:groups|rows) of (\d+)")]
    private static partial Regex SpokenGroups();

    [GeneratedRegex(@"(?:arrays/|groups/[a-z-]+-)(\d+x\d+)")]
    private static partial Regex PicturedGroups();
}
