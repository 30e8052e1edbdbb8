/*
 * Builds the machine that paces a run and drives the loop machine by events. It sends Prepare to
 * have a question set out and Ask to have it put to the child, then waits until LoopGraph sends
 * QuestionFinished back. Count then closes the question and picks the next state, testing its
 * conditions from top to bottom.
 */
using Velmora.CorePlatform.Activity;
using static Velmora.Engine.StateMachines.StateActions;
using static Velmora.Math.Activity.Steps;
using static Velmora.Math.Activity.VLMStateMachineDefines.Property;

namespace Velmora.Math.Activity;

/// <summary>The run as a whole: the introduction, one question after another, the recap and the end.</summary>
static class GameGraph
{
    public const string QuestionFinished = "QuestionFinished";

    public static void Build(Graph graph, VLMAbstractActivity activity, Guide guide)
    {
        // Also the index that LoopGraph passes to LoopStart, so it goes up only in Count. With
        // three questions and no recap due, the third Count makes it 3: 3 < 3 fails, and the run
        // finishes unless repeats remain.
        var finished = graph.Variable<int>(CURRENT_QUESTION_INDEX);
        var help = graph.Variable<SceneObject>(HELP_BUTTON);
        graph.Variable<int>(QUESTION_COUNT);
        var lines = new SpokenGameVariables(graph.Machine);

        graph.State("Idle").On(StateMachineDefines.Event.INITIALIZE, "Introduce");
        // Prepare goes out before the speech, so the question is set out while the guide talks.
        // The next state is therefore Ask, as going through Prepare would send that event a second
        // time.
        graph
            .State("Introduce")
            .Do(
                Call(() =>
                    help.Value?.Get<Button>().Clicked += () => activity.Loop.Send(StateMachineDefines.Event.HELP)
                ),
                Send(activity.Loop, LoopGraph.Prepare),
                Call(guide.Wave),
                Speak(guide, () => lines.Introduction.Value)
            )
            .Then("Ask");
        graph.State("Prepare").Do(Send(activity.Loop, LoopGraph.Prepare)).Then("Ask");
        graph.State("Ask").Do(Send(activity.Loop, LoopGraph.Ask)).On(QuestionFinished, "Count");

        // The queue is read after LoopEnd: a count taken when the question started misses that very question.
        graph
            .State("Count")
            .Do(() => activity.LoopEnd(++finished.Value))
            .When(() => activity.IsComplete, "Over")
            .When(() => activity.ShouldRecapStart(finished.Value), "Recap")
            .When(() => finished.Value < activity.QuestionCount || activity.RepeatQuestionsRemaining > 0, "Prepare")
            .Then("Finish");
        graph.State("Recap").Do(Speak(guide, () => lines.Recap(activity.RepeatQuestionsRemaining))).Then("Prepare");
        graph.State("Finish").Do(Speak(guide, () => lines.Completed.Value), Call(activity.Complete)).Then("Over");
        graph.State("Over");
    }
}
