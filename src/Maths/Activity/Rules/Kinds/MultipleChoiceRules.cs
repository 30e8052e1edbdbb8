/*
 * Checks multiple choice questions by reducing the question and every option to a number or sum
 * and comparing those, whether they are shown as text or as pictures. The question's own picture
 * is used only when the text holds no number. Options pass through a local function that looks up
 * their meaning, and picture options need a matching entry in the config's cached sprites.
 */
using Velmora.Math.Activity;
using Velmora.Math.Shared;
using Velmora.Maths.Activity.MultipleChoice;
using static Velmora.Math.Activity.VLMActivityType;

namespace Velmora.Math.Activity.Rules;

sealed class MultipleChoiceRules()
    : ActivityRules<MultipleChoiceActivityConfig, NumericallyRelatedEquationWithAnswers>(
        MultipleChoiceSelectXActivity,
        MultipleChoiceMathStoryActivity,
        MultipleChoiceAutoSubmitActivity,
        MultipleChoiceSelectTheSameActivity
    )
{
    const int MostOptions = 6;

    /// <summary>
    /// Both the list of modes and the modes of a config come from this table, so a new mode needs
    /// only an entry here. The tests are independent: a config can meet several or none.
    /// </summary>
    static readonly Dictionary<string, Predicate<MultipleChoiceActivityConfig>> modes = new()
    {
        ["auto-submit"] = config => config.AutoSubmit,
        ["validate on selection"] = config => config.ValidateOnSelection,
        ["pictures"] = config => config.IsPictureQuestion,
        ["before and after"] = config =>
            config is { ActivityType: MultipleChoiceAutoSubmitActivity, ActivitySubType: VLMActivitySubType.Mountain },
    };

    public override IEnumerable<string> Modes => modes.Keys;

    protected override IEnumerable<string> ModesOf(MultipleChoiceActivityConfig config) =>
        Modes.Where(mode => modes[mode](config));

    protected override IEnumerable<NumericallyRelatedEquationWithAnswers> Questions(
        MultipleChoiceActivityConfig config
    ) => config.Equations;

    protected override void CheckConfig(MultipleChoiceActivityConfig config, Inspection check)
    {
        check.HasSpoken(config.CorrectAudio, "correctAudio");
        check.HasSpoken(config.IncorrectTooMany, "incorrectTooManyAudio");
    }

    protected override void CheckQuestion(
        MultipleChoiceActivityConfig config,
        NumericallyRelatedEquationWithAnswers question,
        Inspection check
    )
    {
        var shown = question.Equation.StringValue.Localise();
        // Answers and distractors count together, so two answers leave room for at most four
        // distractors.
        check.Within(question.Answers.Length + question.Distractors.Length, 2, MostOptions, "The number of options");
        check.Says(question.EquationAudio, shown);

        // A picture that is the whole question is its own sum.
        var isPictureAlone =
            Numbers.In(shown).Count == 0
            && (
                question.Arithmetic is null
                || Numbers.In(question.Arithmetic).Count == 1 && Arithmetic.TryEvaluate(question.Arithmetic) is not null
            );
        // Authored arithmetic of a single number, such as "7", still leaves the picture as the
        // whole question, while "3 + 4" does not. If the picture has no known number, the shown
        // text is used after all.
        var sum =
            isPictureAlone && PicturedNumbers.Of(question.Equation.PictureContent) is { } pictured
                ? $"{pictured}"
                : shown;
        check.Choices(sum, [.. question.Answers.Select(Meaning)], [.. question.Distractors.Select(Meaning)]);

        // A text option is split at underscores and the last piece that reads as arithmetic is
        // taken, or the full text if there is none. A picture option gives the number it is known
        // to show, or else the option's own NumberValue.
        string Meaning(NumberStringValuePair option)
        {
            var text = option.StringValue;
            if (!config.IsPictureQuestion)
                return text.Split('_').LastOrDefault(Arithmetic.IsWritten) ?? text;

            // Either name of a sprite may match, and the first match in the config's order is
            // used.
            var picture = config.CachedSprites.FirstOrDefault(each => each.ArtName == text || each.Name == text);
            check.That(picture is not null, $"cachedSprites has no picture {text}.");
            return $"{PicturedNumbers.Of(picture) ?? option.NumberValue}";
        }
    }
}
