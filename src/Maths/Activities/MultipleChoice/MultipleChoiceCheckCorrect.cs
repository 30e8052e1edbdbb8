/*
 * Judges the selected texts against the current question and sends the event for right, too many
 * or too few. Run first compares normalised texts, and only a wrong choice goes on to IsTooFew,
 * which compares numbers. The result and the chosen clip are stored before the event is sent, so
 * that whatever reacts to it can read them.
 */
using Velmora.Math.Utils;
using Velmora.Maths.Activity.MultipleChoice;

namespace Velmora.Math.Shared;

/// <summary>
/// Decides how IsTooFew compares a wrong choice: by sums, or by the first selection against the
/// equation's own number.
/// </summary>
enum MultipleChoiceIncorrectType
{
    Default,
    BeforeAndAfter,
}

/// <summary>Tells a right choice from a wrong one and, for a wrong one, whether it was too few or too many.</summary>
sealed class MultipleChoiceCheckCorrect : InstantAction
{
    public Value<string[]> selectedAnswers;
    public required MultipleChoiceActivity multipleChoiceActivity;
    public Value<MultipleChoiceIncorrectType> checkType;
    public Value<AudioClip> incorrectTooManyAudio;

    /// <summary>Without this clip every wrong choice counts as too many.</summary>
    public Value<AudioClip> incorrectTooFewAudio;
    public Variable<bool>? isResultCorrect;
    public Variable<AudioClip>? selectedIncorrectAudio;
    public string? isCorrectEvent;
    public string? isIncorrectTooManyEvent;
    public string? isIncorrectTooFewEvent;

    protected override void Run()
    {
        // A null or empty selection counts as too few at once, and neither the result nor the clip
        // is written.
        if (selectedAnswers.Get() is not [_, ..] texts)
        {
            Send(isIncorrectTooFewEvent);
            return;
        }
        var question = multipleChoiceActivity.GetCurrentEquation();
        var selected = Normalised(texts);
        var answers = Normalised(ActivityDataUtilities.ToStringArray(question.Answers, false));
        // Order does not matter: 6, 4 matches 4, 6. A lone 4 fails on length, although it is one
        // of the answers.
        var isRight = selected.Length == answers.Length && selected.All(answers.Contains);
        isResultCorrect?.Value = isRight;
        if (isRight)
        {
            Send(isCorrectEvent);
            return;
        }
        // The clip is checked first, so without it the numbers are not compared.
        var isTooFew = incorrectTooFewAudio.Get() is not null && IsTooFew(question, selected, answers);
        selectedIncorrectAudio?.Value = (isTooFew ? incorrectTooFewAudio : incorrectTooManyAudio).Get();
        Send(isTooFew ? isIncorrectTooFewEvent : isIncorrectTooManyEvent);
    }

    static string[] Normalised(string[] texts) => [.. texts.Select(text => text.ToMultipleChoiceStringValue())];

    /// <summary>
    /// Compares values, not how many were picked: 3 and 4 against 5 and 6 is 7 &lt; 11, too few,
    /// but a single 9 against 3 and 4 is too many. Texts missing from the dictionary count as 0.
    /// For BeforeAndAfter only the first selection matters, and 8 for an equation number of 7 gives
    /// true.
    /// </summary>
    bool IsTooFew(NumericallyRelatedEquationWithAnswers question, string[] selected, string[] answers)
    {
        var numbers = ActivityDataUtilities.ToAnswerOptionDictionary(question);
        return checkType.Get() == MultipleChoiceIncorrectType.BeforeAndAfter
            ? question.Equation.NumberValue < numbers.GetValueOrDefault(selected[0])
            : selected.Sum(numbers.GetValueOrDefault) < answers.Sum(numbers.GetValueOrDefault);
    }
}
