/*
 * Connects a typed equation activity to the shared typing flow. A submitted answer arrives as an
 * event, which moves the loop from answering to judging, where the activity checks the stored
 * text.
 */
using Velmora.Math.Activity;

namespace Velmora.Maths.Activity.SeeAndSpell;

static class SeeAndSpellGraph
{
    public static QuestionFlow Flow<TConfig>(Graph graph, TypedEquationActivity<TConfig> activity, Guide guide)
        where TConfig : TypedEquationConfig
    {
        var loop = new SeeAndSpellLoopVariables(graph.Machine);
        graph.State(LoopGraph.Answer).On(SeeAndSpellDefines.TYPED_WORD_SUBMITTED, LoopGraph.Judge);
        // The keyboard and the input box are passed as functions, so they are looked up when
        // needed and not while the flow is being built.
        var typing = new TypedAnswer
        {
            Guide = guide,
            Keyboard = () => activity.ActiveKeyboard,
            Box = () => activity.EquationView.InputBlock,
            Question = () => loop.EquationAudio.Value,
            Submitted = Steps.WaitForEvent(),
            IsRight = () => activity.CheckAnswer(loop.SubmittedAnswer.Value),
            ClearAnswer = activity.ResetInputs,
            ShowAnswer = activity.DisplayCorrectAnswer,
        };
        // CheckAnswer already reports the verdict, and it picks the clip as it judges, so the hint
        // is read only afterwards.
        return typing.Flow(graph) with { ReportsItself = true, Hint = () => loop.IncorrectResponseAudio.Value };
    }
}
