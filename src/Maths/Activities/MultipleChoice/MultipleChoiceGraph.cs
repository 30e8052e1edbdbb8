/*
 * Builds the steps of a multiple choice question, from showing it to revealing the answer. The
 * steps are closures over the loop variables, the board, the option row and the button, so they
 * read the current question when they run, not when the flow is built. The judging step is handed
 * isRight and hint, which Verdict and Hint read after it.
 */
using Velmora.Math.Activity;
using Velmora.Math.Shared;
using static Velmora.Engine.StateMachines.StateActions;

namespace Velmora.Maths.Activity.MultipleChoice;

static class MultipleChoiceGraph
{
    public static QuestionFlow Flow(
        Graph graph,
        MultipleChoiceActivity activity,
        MultipleChoiceIncorrectType checkType,
        QuestionBoard board,
        OptionRow options,
        Button submit
    )
    {
        var loop = new MultipleChoiceLoopVariables(graph.Machine);
        var isRight = graph.Variable<bool>("isResultCorrect");
        var hint = graph.Variable<AudioClip>("selectedIncorrectAudio");
        options.Changed += () =>
        {
            // With nothing chosen the button can't be pressed, so a tapped submission has at least
            // one choice.
            submit.Interactable = options.ChosenCount > 0;
            if (loop.ValidateOnSelection.Value)
                options.MarkChoice(Answers());
        };

        // Judge depends on its order: the choice is copied into SelectedAnswerArray before the
        // check that is given that variable, and the delay comes last because it needs the result.
        return new QuestionFlow
        {
            Show = [Call(ShowQuestion)],
            Question = () => loop.EquationAudio.Value,
            Answer = [FirstOf(Tapped(submit), Until(SubmitsItself))],
            Judge =
            [
                Set(loop.SelectedAnswerArray, () => options.Chosen),
                new MultipleChoiceCheckCorrect
                {
                    selectedAnswers = loop.SelectedAnswerArray,
                    multipleChoiceActivity = activity,
                    checkType = checkType,
                    incorrectTooManyAudio = loop.IncorrectTooManyResponseAudio,
                    incorrectTooFewAudio = loop.IncorrectTooFewResponseAudio,
                    isResultCorrect = isRight,
                    selectedIncorrectAudio = hint,
                },
                Call(() => options.MarkChoice(Answers())),
                If(() => isRight.Value && loop.ValidateOnSelection.Value, Delay(loop.OnValidSelectionDelay)),
            ],
            Verdict = () => isRight.Value.AsVerdict(),
            Hint = () => hint.Value,
            Retry = [Call(options.ClearChoice)],
            Reveal = [Call(() => options.Reveal(Answers()))],
            Clear = [Call(() => loop.EquationImage.Value = null)],
            Done = () => submit.Object,
        };

        string[] Answers() => loop.CorrectAnswerArray.Value;

        void ShowQuestion()
        {
            board.Show(loop.Equation.Value, loop.EquationImage.Value, activity.UseSmallPlaque(loop.Equation.Value));
            // More than one right answer makes the second argument true.
            options.Show(
                [.. loop.OptionsArray.Value.Select(text => new Option(text, PictureFor(text)))],
                Answers().Length > 1
            );
            // SubmitsItself takes the hidden button as its sign that the question may end without
            // a tap.
            submit.Object.Active = !loop.AutoSubmit.Value && !loop.ValidateOnSelection.Value;
        }

        // Null for a question without pictures, and also when no sprite carries the text as its
        // ArtName or Name.
        Picture? PictureFor(string text) =>
            loop.PictureQuestion.Value
                ? loop.CachedSprites.Value.FirstOrDefault(picture => picture.ArtName == text || picture.Name == text)
                : null;

        // With two right answers, the second choice ends the question, whether right or wrong.
        // When validating on selection, a first choice that fails HasChosenOnly ends it at once.
        bool SubmitsItself() =>
            !submit.Object.Active
            && (
                options.ChosenCount == Answers().Length
                || (loop.ValidateOnSelection.Value && !options.HasChosenOnly(Answers()))
            );
    }
}
