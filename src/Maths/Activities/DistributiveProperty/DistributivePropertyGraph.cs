/*
 * Adapts the shared flow for typed answers to a row of equation boxes. The activity judges, clears
 * and shows the answer, while the loop variables carry the question's text, audio and keyboard.
 * `ShowQuestion` runs ahead of the shared show steps and fits the text and the boxes to the
 * question.
 */
using Velmora.Math.Activity;
using Velmora.Maths.Activity.SeeAndSpell;
using static Velmora.Engine.StateMachines.StateActions;

namespace Velmora.Math;

static class DistributivePropertyGraph
{
    public static QuestionFlow Flow(
        Graph graph,
        DistributivePropertyActivity activity,
        Guide guide,
        Label text,
        InputBlock[] boxes
    )
    {
        var loop = new DistributivePropertyLoopVariables(graph.Machine);
        // The activity fills its boxes through this variable, so it has to be set before the first
        // question starts.
        loop.AnswerBoxes.Value = boxes;
        // Keyboard, box and audio are passed as functions because they are set or changed after
        // this flow is built.
        var typing = new TypedAnswer
        {
            Guide = guide,
            Keyboard = () => loop.Keyboard.Value!,
            Box = () => activity.CurrentAnswerBlock!,
            Question = () => loop.QuestionAudio.Value,
            Submitted = Tapped(new(() => loop.KeyboardSubmitButton.Value?.Get<Button>())),
            IsRight = activity.IsAnswerCorrect,
            ClearAnswer = activity.ClearAnswer,
            ShowAnswer = activity.ShowAnswer,
        }.Flow(graph);
        return typing with
        {
            Show = [Call(ShowQuestion), .. typing.Show],
            Hint = () => loop.IncorrectAnswerResponseAudio.Value,
            Clear = [Set(loop.OnScreenText, "")],
        };

        void ShowQuestion()
        {
            text.Text = MathText.Typeset(loop.OnScreenText.Value);
            text.Object.Parent!.Active = text.Text.Length > 0;
            var values = activity.GetCurrentQuestion<DistributivePropertyQuestionData>().AnswerValues;
            foreach (var (index, box) in boxes.Index())
            {
                // With five values, boxes 0 to 4 are shown and the rest are hidden. A box that
                // holds a picture hides its text field.
                box.Object.Active = index < values.Length;
                box.InputComponent!.Object.Active =
                    values.ElementAtOrDefault(index)?.equationData.pictureContent is null;
            }
        }
    }
}
