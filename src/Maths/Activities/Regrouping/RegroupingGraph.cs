/*
 * Lists the steps of a question, joining the board to the keyboard and the loop's audio. The
 * Answer steps open the fields and the Judge steps close them, and the verdict and hint are then
 * read from the board. Retry and Reveal both clear the board first, which also removes carries and
 * borrowing marks.
 */
using static Velmora.Engine.StateMachines.StateActions;
using static Velmora.Math.Activity.Steps;

namespace Velmora.Math.Activity.Regrouping;

static class RegroupingGraph
{
    public static QuestionFlow Flow(Graph graph, Regrouping board)
    {
        var loop = new RegroupingLoopVariables(graph.Machine);
        graph.State(LoopGraph.Answer).On(RegroupingDefines.VALUE_CHANGE_EVENT, OfferSubmit);

        return new QuestionFlow
        {
            Show = [Call(() => loop.Keyboard.Value!.SetActive(true)), Mark(null), Call(OfferSubmit)],
            Question = () => loop.QuestionAudio.Value ?? Voice.Line("Work out the answer. Start with the ones."),
            Answer = [Call(board.EnableInputInteractivity), Call(OfferSubmit), Tapped(new(Submit))],
            Judge = [Call(board.DisableInputInteractivity)],
            Verdict = () => board.IsCorrect().AsVerdict(),
            Right = [Mark(Tone.Right)],
            Wrong = [Mark(Tone.Wrong)],
            Hint = () =>
                (
                    board.IsIncorrectSmallerThan()
                        ? loop.IncorrectTooFewResponseAudio
                        : loop.IncorrectTooManyResponseAudio
                ).Value,
            Retry = [Call(board.ClearAnswers), Mark(null)],
            Reveal = [Call(board.ClearAnswers), Call(board.AutoFill), Mark(Tone.Gold)],
        };

        // Looked up at each call, so the flow can be built before the keyboard button is stored.
        Button Submit() => loop.KeyboardSubmitButton.Value!.Get<Button>();

        // One filled field is enough. ClearAnswers writes silently and raises no event, so Show
        // and Answer call this as well.
        void OfferSubmit() => Submit().Interactable = board.nextFieldButton.Interactable = board.HasAnswer;

        StateAction Mark(Tone? verdict) => MarkFields(() => board.Groups.Select(group => group.AnswerField), verdict);
    }
}
