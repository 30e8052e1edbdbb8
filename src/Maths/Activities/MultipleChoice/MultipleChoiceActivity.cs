/*
 * Runs questions whose options are the answers and distractors shuffled together. Initialize
 * orders the questions and copies the config's settings into loop variables once, and LoopStart
 * fills in the options, text and sound of each question. CompileAnswerList also stores the correct
 * answers while it builds the options. MultipleChoiceCheckCorrect later calls GetCurrentEquation
 * to judge against the same question.
 */
using Velmora.Math.Activity;
using Velmora.Math.Shared;
using Velmora.Math.Utils;

namespace Velmora.Maths.Activity.MultipleChoice;

/// <summary>
/// A number of 0 may also mean that the text was not a whole number.
/// </summary>
readonly record struct IntStringOption(int number, string text);

static class IntStringOptionExtensions
{
    public static string[] ToStringArray(this IntStringOption[] options) => [.. options.Select(option => option.text)];
}

/// <summary>The child picks one answer or several from among shuffled answers and distractors.</summary>
sealed class MultipleChoiceActivity : GraphActivity<MultipleChoiceActivityConfig, MultipleChoiceLoopVariables>
{
    const int LongestSmallPlaque = 10;

    public float onValidSelectionDelay = 1.5f;

    public NumericallyRelatedEquationWithAnswers GetCurrentEquation() =>
        GetCurrentQuestion<NumericallyRelatedEquationWithAnswers>();

    /// <summary>
    /// The length counts every character, spaces included: "12 + 5 = ?" has exactly 10 and fits,
    /// while "12 + 15 = ?" has 11 and does not. Empty text never gets the small plaque.
    /// </summary>
    public bool UseSmallPlaque(string equation) =>
        Config.AutoSubmit && equation.Length is > 0 and <= LongestSmallPlaque;

    public override void LoopStart(int currentIndex)
    {
        base.LoopStart(currentIndex);

        var question = GetCurrentEquation();
        // Shuffled anew at each call, so both values below must come from this one result.
        var options = CompileAnswerList(question);
        loopVariables.OptionsArray.Value = options.ToStringArray();
        loopVariables.OptionsPerQuestion.Value = options.Length;
        loopVariables.Equation.Value = VLMActivityExtensions.Localise(question.Equation.StringValue);
        loopVariables.EquationAudio.Value = question.EquationAudio;
        if (question.Equation.PictureContent is { } picture)
            loopVariables.EquationImage.Value = picture;
    }

    protected override void Initialize(MultipleChoiceActivityConfig config)
    {
        SetEquation();
        Bind(new MultipleChoiceGameVariables(Game), new MultipleChoiceLoopVariables(Loop));
        loopVariables.IncorrectTooFewResponseAudio.Value = config.IncorrectTooFew;
        loopVariables.IncorrectTooManyResponseAudio.Value = config.IncorrectTooMany;
        loopVariables.IncorrectSkipResponseAudio.Value = config.QuestionSkipAudio;
        TimeCues();
        loopVariables.AutoSubmit.Value = config.AutoSubmit;
        loopVariables.ValidateOnSelection.Value = config.ValidateOnSelection;
        loopVariables.PictureQuestion.Value = config.IsPictureQuestion;
        loopVariables.OnValidSelectionDelay.Value = onValidSelectionDelay;
        loopVariables.CachedSprites.Value = config.CachedSprites;
    }

    void SetEquation() => SetQuestions(GetShuffledQuestions(Config.Equations));

    IntStringOption[] CompileAnswerList(NumericallyRelatedEquationWithAnswers equation)
    {
        // The answers get the same display formatting as the options, so the two can be matched by
        // text.
        loopVariables.CorrectAnswerArray.Value = equation.Answers.ToMultipleChoiceDisplayValues();
        return [.. equation.Answers.Concat(equation.Distractors).Select(ToOption).Shuffle()];

        // The number is parsed from the string value, while the text is the display value. Text
        // such as "1.5" does not parse as an int and gives 0.
        static IntStringOption ToOption(NumberStringValuePair pair) =>
            new(
                int.TryParse(pair.StringValue.ToMultipleChoiceStringValue(), out var number) ? number : 0,
                pair.StringValue.ToMultipleChoiceDisplayValue()
            );
    }
}
