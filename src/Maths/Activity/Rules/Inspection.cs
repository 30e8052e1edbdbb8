using System.Text.RegularExpressions;
using Velmora.Math.Shared;

namespace Velmora.Math.Activity.Rules;

/// <summary>The tools with which an activity's rules examine a config or a question. Each reports at its line.</summary>
/// <param name="checksWording">
/// Whether the spoken lines are checked too. Without them, what is checked is what a run needs to be played.
/// </param>
sealed class Inspection(Findings findings, object subject, int largestNumber, bool checksWording = true)
{
    public bool HasUsedArithmetic { get; private set; }

    /// <summary>The question's "arithmetic" field. Rules that read it must check the answer against it.</summary>
    public string? AuthoredArithmetic
    {
        get
        {
            HasUsedArithmetic = true;
            return (subject as ActivityQuestion)?.Arithmetic;
        }
    }

    public bool That(bool condition, string problem) => findings.Require(condition, subject, problem);

    public bool Within(long value, long least, long most, string what) =>
        That(value >= least && value <= most, $"{what} must be from {least} to {most}, not {value}.");

    /// <summary>Requires a clip, a picture, or a text or list that is not empty.</summary>
    public bool Has(object? value, string field) =>
        That(value is not (null or "" or Array { Length: 0 }), $"{field} is missing.");

    /// <summary>Requires a spoken line, or a list of them, as <see cref="Has"/> does, when the wording is checked.</summary>
    public bool HasSpoken(object? lines, string field) => !checksWording || Has(lines, field);

    public void InGradeRange(IEnumerable<Rational> numbers)
    {
        foreach (var number in numbers)
            That(!(number > largestNumber), $"{number} is beyond this grade, which goes up to {largestNumber}.");
    }

    /// <summary>Checks an authored answer against one that the rules have worked out.</summary>
    public void Answer(Rational authored, Rational workedOut)
    {
        That(authored == workedOut, $"The answer is {workedOut}, not {authored}.");
        InGradeRange([authored]);
        if (AuthoredArithmetic is { } sum)
            That(Arithmetic.IsSolvedBy(sum, $"{authored}"), $"{authored} does not solve \"{sum}\".");
    }

    /// <summary>
    /// Checks that the answers, one for each blank, solve both what is shown (when that is a written sum) and the
    /// question's arithmetic (when it has any). One of the two must be there.
    /// </summary>
    public void Solves(string shown, params string[] answers)
    {
        foreach (var sum in Sums(shown))
        {
            That(Arithmetic.IsSolvedBy(sum, answers), $"{string.Join(", ", answers)} does not solve \"{sum}\".");
            InGradeRange([.. Numbers.In(sum), .. answers.SelectMany(Numbers.In)]);
        }
        if (Regex.Match(shown, @"(\d+) or (\d+)") is { Success: true } pair && answers is [var answer])
            That(answer == pair.Groups[1].Value || answer == pair.Groups[2].Value, $"{answer} is not {pair.Value}.");
    }

    /// <summary>Checks a count that is either named outright, as in "Tap 7", or the solution of a sum.</summary>
    public void AsksFor(string shown, int count)
    {
        if (AuthoredArithmetic is null && !Arithmetic.IsWritten(shown) && Numbers.In(shown) is [var asked])
            Answer(count, asked);
        else
            Solves(shown, $"{count}");
    }

    /// <summary>Checks a pick-from-options question: every answer solves it, and no distractor does.</summary>
    public void Choices(string shown, IReadOnlyList<string> answers, IReadOnlyList<string> distractors)
    {
        That(answers.Count > 0, "The answer is missing.");
        foreach (var answer in answers)
            Solves(shown, answer);
        Distractors(
            distractors,
            option => answers.Contains(option) || Sums(shown).Any(sum => Arithmetic.IsSolvedBy(sum, option))
        );
    }

    /// <summary>Checks that the wrong options all differ, and that none is right.</summary>
    public void Distractors<T>(IEnumerable<T> distractors, Func<T, bool> isRight)
    {
        HashSet<T> seen = [];
        foreach (var distractor in distractors)
        {
            That(seen.Add(distractor), $"The distractor {distractor} is given twice.");
            That(!isRight(distractor), $"The distractor {distractor} is also right.");
        }
    }

    /// <summary>Checks that the line holds the numbers of the shown text and, for a story, those of its arithmetic.</summary>
    public void Says(AudioClip? line, string shown)
    {
        if (!checksWording)
            return;
        Says(line, Numbers.In(shown));
        // A picture's numbers are for the child to find, but a story has to tell them all.
        var isStory =
            !Arithmetic.IsWritten(shown) && Numbers.In($"{shown}. {line?.Text}").Exists(number => number != 1);
        if (isStory && subject is ActivityQuestion { Arithmetic: { } sum })
            Says(line, Numbers.In(sum).Where(number => number != 1 || !IsOneImplied(line, sum)));
    }

    /// <summary>Checks that the line holds these numbers, in any order and among any others.</summary>
    public void Says(AudioClip? line, IEnumerable<Rational> numbers)
    {
        if (!checksWording)
            return;
        if (!That(line?.Text is not null, "The question has no spoken line (!say)."))
            return;

        // By their written form: "one half" does not read out 2/4.
        var heard = Numbers.In(line!.Text!).ConvertAll(number => $"{number}");
        var wanted = numbers.Select(number => $"{number}").ToList();
        var unmatched = wanted.FindAll(number => !heard.Remove(number));

        // "Double four" may stand for 4 + 4, but "four plus five" may not. A spare "one" is usually no number at all.
        var hasStranger = heard.Exists(number => number != "1" && !wanted.Contains(number));
        var missing = unmatched.FindAll(number =>
            hasStranger || unmatched.Count(number.Equals) == wanted.Count(number.Equals)
        );
        That(missing.Count == 0, $"The line \"{line.Text}\" does not say {string.Join(" or ", missing.Distinct())}.");
    }

    // "Just before four" is 4 - 1, as long as the line names no number that the sum lacks.
    static bool IsOneImplied(AudioClip? line, string sum) =>
        Numbers.In(line?.Text ?? "").TrueForAll(Numbers.In(sum).Contains);

    string[] Sums(string shown)
    {
        string[] sums = [.. new[] { Arithmetic.IsWritten(shown) ? shown : null, AuthoredArithmetic }.OfType<string>()];
        That(sums.Length > 0, $"The answer cannot be worked out from \"{shown}\". Give the question its arithmetic.");
        return sums;
    }
}
