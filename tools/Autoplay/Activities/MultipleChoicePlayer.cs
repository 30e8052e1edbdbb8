/*
 * Chooses options by value, one tap for each answer. With a Submit button, Prepare taps them all;
 * without one, the last tap is what submits, so it is held back for Submit.
 */
using Velmora.Math.Activity;
using Velmora.Math.Utils;
using Velmora.Maths.Activity.MultipleChoice;

namespace Velmora.Autoplay;

/// <summary>Plays any activity whose answers are the tiles of an <see cref="OptionRow"/>.</summary>
abstract class ChoicePlayer<TActivity> : ActivityPlayer<TActivity>
    where TActivity : VLMAbstractActivity
{
    protected abstract string[] Answers { get; }

    OptionRow Row => Activity.Object.FindInChildren<OptionRow>()!;
    bool HasSubmitButton => Host.Sees("Submit");

    public override void Prepare(bool rightly)
    {
        foreach (var value in Choice(rightly).SkipLast(HasSubmitButton ? 0 : 1))
            Host.Tap(Row.ButtonFor(value));
    }

    public override void Submit(bool rightly)
    {
        if (HasSubmitButton)
            base.Submit(rightly);
        else
            Host.Tap(Row.ButtonFor(Choice(rightly)[^1]));
    }

    /// <summary>
    /// A mistake changes the last choice only: answers A and B among options A, B and C give A and
    /// C. An option outside the answers must exist, or First throws.
    /// </summary>
    string[] Choice(bool rightly) =>
        rightly
            ? Answers
            : [.. Answers.SkipLast(1), Row.Options.First(option => !Answers.Contains(option.Value)).Value];
}

sealed class MultipleChoicePlayer : ChoicePlayer<MultipleChoiceActivity>
{
    protected override string[] Answers => Activity.GetCurrentEquation().Answers.ToMultipleChoiceDisplayValues();
}
