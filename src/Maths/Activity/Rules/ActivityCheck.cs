using System.Collections;
using Velmora.Math.Activity;
using Velmora.Math.Shared;

namespace Velmora.Math.Activity.Rules;

/// <summary>Checks activity configs: by what holds for all of them, and by the rules of their kind.</summary>
/// <param name="checksWording">
/// Whether the spoken lines, the template and the repeats are checked too, as authors need. Without them, what is
/// checked is what a run needs to be played.
/// </param>
sealed class ActivityCheck(Findings findings, bool checksWording = true)
{
    const int DeepestNesting = 8;

    /// <summary>
    /// What would stop the config being played through: too few questions, or one whose answer does not follow from
    /// it or that breaks the limits of its kind. A kind without rules is not judged.
    /// </summary>
    public static IReadOnlyList<string> ProblemsIn(VLMActivityConfig config)
    {
        var findings = new Findings();
        new ActivityCheck(findings, checksWording: false).Check(config, largestNumber: int.MaxValue);
        return findings.Problems;
    }

    /// <summary>The config's questions, or none when its kind is unknown or belongs to another class.</summary>
    public static IActivityQuestion[] QuestionsIn(VLMActivityConfig config) =>
        RulesOf(config)?.QuestionsIn(config) ?? [];

    public static ActivityRules? RulesOf(VLMActivityConfig config) =>
        ActivityRules.For(config.ActivityType) is { } rules && rules.ConfigType.IsInstanceOfType(config) ? rules : null;

    public void Check(VLMActivityConfig config, int largestNumber)
    {
        var check = new Inspection(findings, config, largestNumber, checksWording);
        var kind = config.ActivityType;
        if (ActivityRules.For(kind) is not { } rules)
        {
            if (checksWording)
                findings.Add(
                    config,
                    kind == VLMActivityType.None ? "activityType is missing." : $"The check has no rules for {kind}."
                );
            return;
        }
        if (!check.That(rules.ConfigType.IsInstanceOfType(config), $"{kind} needs a !{rules.ConfigType.Name}."))
            return;

        var questions = rules.QuestionsIn(config);
        if (!check.That(!questions.Contains(null), "A question is empty."))
            return;
        if (checksWording)
            check.That(
                (
                    Templates.Find(config.GetActivityToLoadPath())
                    ?? Templates.Find(config.GetActivityToLoadDefaultPath())
                )
                    is not null,
                $"There is no template for {config.GetActivityToLoadPath()}."
            );
        check.HasSpoken(config.IntroductionAudio, "introductionAudio");
        check.That(config.QuestionCount > 0, "questionCount is missing.");
        check.That(
            questions.Length >= config.QuestionCount,
            $"A run asks {config.QuestionCount} questions, but there are only {questions.Length}."
        );
        Attempt(config, () => rules.Examine(config, check));

        Dictionary<string, IActivityQuestion> seen = [];
        foreach (var question in questions)
        {
            var values = ValuesIn(question).ToArray();
            var fingerprint = string.Join('\n', values);
            if (checksWording && !seen.TryAdd(fingerprint, question))
                findings.Add(
                    question,
                    $"This question repeats the one on line {SourceLocation.Of(seen[fingerprint])?.Line}."
                );

            var questionCheck = new Inspection(findings, question, largestNumber, checksWording);
            Attempt(
                question,
                () =>
                {
                    foreach (var text in values.OfType<string>())
                        text.Localise();
                    rules.Examine(config, question, questionCheck);
                    if (!checksWording)
                        return;
                    LineCheck.Examine([.. ValuesIn(question, withDistractors: false)], questionCheck);
                    questionCheck.That(
                        questionCheck.HasUsedArithmetic || question is not ActivityQuestion { Arithmetic: not null },
                        $"{kind} makes no use of arithmetic."
                    );
                }
            );
        }
    }

    /// <summary>Everything authored in a question, in order.</summary>
    static IEnumerable<object?> ValuesIn(object? value, bool withDistractors = true, int depth = 0) =>
        value switch
        {
            Picture picture => [picture.ArtName],
            null or string or Enum or Asset => [value],
            _ when value.GetType().IsPrimitive || depth > DeepestNesting => [value],
            IEnumerable list => list.Cast<object?>()
                .SelectMany(item => ValuesIn(item, withDistractors, depth + 1))
                .Append(null),
            _ => value
                .GetType()
                .GetFields()
                .Where(field => !field.IsStatic && (withDistractors || !IsDistractors(field.Name)))
                .Select(field => field.GetValue(value))
                .Concat(
                    value
                        .GetType()
                        .GetProperties()
                        .Where(p => p.CanWrite && p.GetIndexParameters().Length == 0)
                        .Where(p => withDistractors || !IsDistractors(p.Name))
                        .Select(p => p.GetValue(value))
                )
                .SelectMany(member => ValuesIn(member, withDistractors, depth + 1)),
        };

    static bool IsDistractors(string member) => member.Equals("distractors", StringComparison.OrdinalIgnoreCase);

    // Whatever odd content makes the rules throw is still a mistake at that line.
    void Attempt(object subject, Action examine)
    {
        try
        {
            examine();
        }
        catch (Exception error)
        {
            findings.Add(subject, error.Message);
        }
    }
}
