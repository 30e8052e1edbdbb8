/*
 * Builds the QuestionFlow of a choice question from the board, the option row and the submit
 * button. The steps are lambdas that read the loop variables when they run, so the same flow
 * serves whichever question is loaded. Judge stores the chosen values that Verdict then compares
 * as sets, so tapping 5 then 3 matches the answers 3 and 5, while 3 alone does not.
 */
using static Velmora.Engine.StateMachines.StateActions;

namespace Velmora.Math.Activity;

/// <summary>The question loop of a choice that is right when it holds all the answers and nothing else.</summary>
static class ChoiceGraph
{
    public static QuestionFlow Flow(
        ChoiceLoopVariables loop,
        QuestionBoard board,
        OptionRow options,
        Button submit,
        Func<bool> submitsItself
    )
    {
        // OptionRow also raises Changed when it clears its choice, so showing a question or
        // retrying turns the button off again.
        options.Changed += () => submit.Interactable = options.ChosenCount > 0;
        return new QuestionFlow
        {
            Show = [Call(ShowQuestion)],
            Question = () => loop.EquationAudio.Value,
            Answer = [FirstOf(Tapped(submit), Until(() => submitsItself() && options.ChosenCount > 0))],
            Judge = [Set(loop.SelectedAnswerArray, () => options.Chosen), Call(() => options.MarkChoice(Answers()))],
            Verdict = () => loop.SelectedAnswerArray.Value.ToHashSet().SetEquals(Answers()).AsVerdict(),
            Retry = [Call(options.ClearChoice)],
            Reveal = [Call(() => options.Reveal(Answers()))],
            Done = () => submit.Object,
        };

        string[] Answers() => loop.CorrectAnswerArray.Value;

        void ShowQuestion()
        {
            var pictures = loop.CachedSprites.Value;
            board.Show(PicturedText.Read(loop.Equation.Value, pictures));
            options.Show(
                [
                    .. loop.OptionsArray.Value.Select(text => new Option(
                        text,
                        PicturedText.PictureNamed(text, pictures)
                    )),
                ],
                Answers().Length > 1
            );
            // Without the button, the Answer step ends as soon as one option is chosen.
            submit.Object.Active = !submitsItself();
        }
    }
}
