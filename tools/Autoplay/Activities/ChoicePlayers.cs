/*
 * Supplies the right option texts for three activities, while the ChoicePlayer base does the
 * tapping. The texts are compared with the option values, so they must be formatted the same way.
 */
using Velmora.Math.Activity.ListenUp;
using Velmora.Math.Shared;
using Velmora.Math.Utils;
using Velmora.Maths.Activity.Review;
using Velmora.Maths.Activity.SelectX;

namespace Velmora.Autoplay;

sealed class ReviewPlayer : ChoicePlayer<ReviewActivity>
{
    protected override string[] Answers =>
        ActivityDataUtilities.FormatNumberStringArray(((EquationWithAnswers)Activity.Question).Answer);
}

sealed class SelectXPlayer : ChoicePlayer<SelectXActivity>
{
    protected override string[] Answers => ((EquationWithAnswers)Activity.Question).Answer;
}

sealed class ListenUpPlayer : ChoicePlayer<ListenUpActivity>
{
    ListenUpQuestionData Question => (ListenUpQuestionData)Activity.Question;

    /// <summary>
    /// Slashes left after the display conversion become break tags, to match the option's value.
    /// </summary>
    protected override string[] Answers =>
        [Question.Answers[Question.CorrectAnswerIndex].TextValue.ToMultipleChoiceDisplayValue().Replace("/", "<br>")];
}
