/*
 * Checks place value questions, where a number is built from a starting number up or down to the
 * answer. The config check ties the two-step setting to its activity type, so the question check
 * can use that setting to choose which title and picture to read. The expected value then comes
 * from the picture or the title, unless the question has its own arithmetic or no value can be
 * read, in which case the title is checked as a sum.
 */
using System.Text.RegularExpressions;
using Velmora.Math.Activity;
using Velmora.Math.Activity.PlaceValue;
using static Velmora.Math.Activity.PlaceValue.DragAndDropInputController;
using static Velmora.Math.Activity.VLMActivityType;

namespace Velmora.Math.Activity.Rules;

sealed partial class PlaceValueRules()
    : ActivityRules<PlaceValueActivityConfig, PlaceValueEquation>(
        VLMActivityType.PlaceValueActivity,
        PlaceValueTwoStepSubmitAndSolve
    )
{
    const int LongestTitle = 48;

    public override IEnumerable<string> Modes => ["text", "picture", "a starting number", "two-step"];

    /// <summary>
    /// Each config is either "picture" or "text", and the other two modes may be added to that.
    /// </summary>
    protected override IEnumerable<string> ModesOf(PlaceValueActivityConfig config)
    {
        yield return config.IsPictureQuestion ? "picture" : "text";
        if (config.Equations.Any(question => question.StartingNumber > 0))
            yield return "a starting number";
        if (config.MultipleSteps)
            yield return "two-step";
    }

    protected override IEnumerable<PlaceValueEquation> Questions(PlaceValueActivityConfig config) => config.Equations;

    /// <summary>
    /// The comparison works both ways: the setting without the type is reported, and so is the type
    /// without the setting.
    /// </summary>
    protected override void CheckConfig(PlaceValueActivityConfig config, Inspection check) =>
        check.That(
            config.MultipleSteps == (config.ActivityType == PlaceValueTwoStepSubmitAndSolve),
            $"multipleSteps belongs with the type {PlaceValueTwoStepSubmitAndSolve}, and only with it."
        );

    protected override void CheckQuestion(
        PlaceValueActivityConfig config,
        PlaceValueEquation question,
        Inspection check
    )
    {
        check.Within(question.Answer, MINIMUM_VALUE, MAXIMUM_VALUE, "The answer");
        check.Within(question.StartingNumber, MINIMUM_VALUE, MAXIMUM_VALUE, "The starting number");
        check.That(question.StartingNumber != question.Answer, "The starting number is already the answer.");

        // For a two-step question only the second step's title and picture are examined. The step
        // number serves to name the right field if it is missing.
        var (step, text, picture) = config.MultipleSteps
            ? (2, question.Step2Title, question.Step2ImageTitle)
            : (1, question.Step1Title, question.Step1ImageTitle);
        // Only the field that the question type uses has to be present, and without it there is
        // nothing to read the value from.
        if (
            !(
                config.IsPictureQuestion
                    ? check.Has(picture, $"step{step}ImageTitle")
                    : check.Has(text, $"step{step}Title")
            )
        )
            return;
        var title = config.IsPictureQuestion ? "" : text.Localise();
        check.Within(title.Length, 0, LongestTitle, "The length of the title");
        check.Says(question.EquationAudio, Numbers.In(title));
        // Authored arithmetic takes precedence over a value read from the picture or title. A
        // picture with no known number, or a title such as "Make 3 more than 4" that holds several
        // numbers and no blocks, also goes to the second branch.
        if (
            question.Arithmetic is null
            && (config.IsPictureQuestion ? PicturedNumbers.Of(picture) : ValueOf(title)) is { } value
        )
            check.Answer(question.Answer, value);
        else
            check.Solves(title, $"{question.Answer}");
    }

    /// <summary>Reads "3 tens and 4 ones" and "Make 34"; null for any other title.</summary>
    static Rational? ValueOf(string title) =>
        Blocks().Matches(title) is [_, ..] blocks
            ? blocks.Sum(block =>
                int.Parse(block.Groups["count"].Value) * (int)Enum.Parse<PlaceValueCollumn>($"{block.Groups["place"]}s")
            )
        : Numbers.In(title) is [var only] ? only
        : (Rational?)null;

    /// <summary>
    /// The place is captured without its "s", and ValueOf adds one before parsing, so "1 ten" and
    /// "3 tens" reach the same enum member. The words here must match the enum's names, and each
    /// member's numeric value must be the worth of its place. The word boundary keeps "tenth" from
    /// being read as "ten".
    /// </summary>
    [GeneratedRegex(@"(?<count>\d+)\s(?<place>one|ten|hundred|thousand)s?\b")]
    private static partial Regex Blocks();
}
