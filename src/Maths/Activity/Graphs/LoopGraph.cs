/*
 * Builds the machine that runs one question, with the activity's QuestionFlow supplying the steps
 * that differ between activities. GameGraph starts it with Prepare and releases it with Ask; Clear
 * answers with QuestionFinished. In between, Judge sends a right answer to Praise, a wrong one to
 * Miss and any other verdict through NextStep back to Answer. Miss leads to another try, to the
 * revealed answer or, when the lives are gone, to a state that has no way out.
 */
using Velmora.CorePlatform.Activity;
using static Velmora.Engine.StateMachines.StateActions;
using static Velmora.Math.Activity.Steps;
using static Velmora.Math.Activity.VLMStateMachineDefines.Property;

namespace Velmora.Math.Activity;

/// <summary>One question: it is shown and spoken, answered and judged; then praise, a hint or the answer itself.</summary>
static class LoopGraph
{
    public const string Prepare = "Prepare";
    public const string Ask = "Ask";

    /// <summary>The only state in which the task takes input. An event can end it with <c>On(event, Judge)</c>.</summary>
    public const string Answer = VLMAbstractActivity.AnswerState;
    public const string Judge = "Judge";

    /// <summary>
    /// The third miss reveals the answer; the first and second lead to Retry.
    /// </summary>
    const int MostTries = 3;
    const float RevealSeconds = 3;
    const float LeastFeedbackSeconds = 1.2f;

    public static void Build(Graph graph, VLMAbstractActivity activity, Stage stage, Func<Graph, QuestionFlow> fillIn)
    {
        graph.State("Idle").On(Prepare, "Show");
        var flow = fillIn(graph);
        var guide = stage.guide;
        var shared = new TimedLoopVariables(graph.Machine);
        // Reset in Show alone, so the count lasts through Retry and covers the whole question.
        var tries = graph.Variable<int>("wrongTries");
        var verdict = graph.Variable<Verdict>("verdict");
        // Remembers an Ask that arrives while Show is still at work. Without it Ready would wait
        // for an event that has already passed.
        var asked = graph.Variable<bool>("asked");
        var outOfLivesLine = graph.Global<AudioClip>(LivesDefines.LIVES_MODAL_1_AUDIO);

        graph
            .State("Show")
            .Do(Set(tries, 0), Set(asked, false), Call(() => activity.LoopStart(Game<int>(CURRENT_QUESTION_INDEX))))
            .Do(flow.Show)
            .On(Ask, () => asked.Value = true)
            .Then("Ready");
        // The cues are timed against the introduction, which GameGraph starts just after Prepare.
        // With cue settings of 4.5 and 1.5 seconds, a 10 second introduction gives delays of 5.5
        // and 3. One of 3 seconds gives a DoneAudioTime of -1.5, so the delays become 0 and 3 -
        // 1.5 = 1.5, and the help cue still comes 1.5 seconds before the end.
        graph
            .State("Ready")
            .Do(
                Meanwhile(
                    Delay(() => float.Max(0, shared.DoneAudioTime.Value)),
                    Wiggle(() => flow.Done?.Invoke()),
                    Delay(() => shared.SayItAudioTime.Value + float.Min(0, shared.DoneAudioTime.Value)),
                    Wiggle(() => Game<SceneObject>(HELP_BUTTON))
                ),
                Until(() => asked.Value)
            )
            .On(Ask, "Question")
            .Then("Question");

        // A quick child may answer while the question is still being read.
        graph.State("Question").Do(() => guide.Say(flow.Question())).Then(Answer);
        graph
            .State(Answer)
            .Do(Call(() => stage.TakesInput = true), OnLeaving(() => stage.TakesInput = false))
            .Do(flow.Answer)
            .On(StateMachineDefines.Event.HELP, () => guide.Say(Game<AudioClip>(INTRODUCTION_AUDIO), flow.Question()))
            .Then(Judge);
        graph
            .State(Judge)
            .Do(flow.Judge)
            .Do(Set(verdict, flow.Verdict))
            .When(() => verdict.Value == Verdict.Right, "Praise")
            .When(() => verdict.Value == Verdict.Wrong, "Miss")
            .Then("NextStep");
        // A verdict that is neither right nor wrong costs no try and goes back to Answer without
        // the question being read again.
        graph.State("NextStep").Do(flow.NextStep).Then(Answer);

        graph
            .State("Praise")
            .Do(Report(activity.HandleCorrect), PlaySound("effects/correct"), Call(guide.Cheer))
            .Do(Feedback(() => shared.CorrectResponseAudio.Value ?? StockLines.Praise(), flow.Right))
            .Then("Clear");
        // The order matters: the try is counted and the miss reported, which can take a life,
        // before AfterMiss and the conditions below read both numbers.
        graph
            .State("Miss")
            .Do(
                Set(tries, () => tries.Value + 1),
                Report(activity.HandleIncorrect),
                PlaySound("effects/wrong"),
                Call(guide.Think)
            )
            .Do(Feedback(AfterMiss, flow.Wrong))
            .When(OutOfLives, "OutOfLives")
            .When(() => tries.Value >= MostTries, "Reveal")
            .Then("Retry");
        graph.State("Retry").Do(flow.Retry).Then("Question");
        graph.State("Reveal").Do(PlaySound("effects/sparkle")).Do(flow.Reveal).Do(Delay(RevealSeconds)).Then("Clear");
        // Nothing follows this state, so QuestionFinished is not sent and the game machine stays
        // in Ask.
        graph.State("OutOfLives").Do(activity.HandleLoseAllLives);
        // Prepare is accepted here as well as in Idle, because the game machine may answer
        // QuestionFinished before this state has been left.
        graph
            .State("Clear")
            .Do(flow.Clear)
            .Do(Send(activity.Game, GameGraph.QuestionFinished))
            .On(Prepare, "Show")
            .Then("Idle");

        T? Game<T>(string name) => activity.Game.Variable<T>(name).Value;

        // Without a loop view the global count is another activity's, and the lives controller ends the run itself.
        bool OutOfLives() => activity is { LivesController: not null, LoopVariables.LivesCount: <= 0 };

        // Tests in the same order as the exits of Miss, so the spoken line matches the state that
        // follows. Lost lives win over a third miss.
        AudioClip? AfterMiss() =>
            OutOfLives() ? outOfLivesLine.Value
            : tries.Value >= MostTries ? activity.QuestionSkipAudio ?? StockLines.Skip()
            : flow.Hint?.Invoke() ?? StockLines.Hint();

        StateAction Report(Action operation) => If(!flow.ReportsItself, Call(operation));

        // Takes the line as a function so that it is chosen when the feedback runs, after the miss
        // has been counted, and not while the graph is built.
        StateAction Feedback(Func<AudioClip?> line, StateAction[] shown) =>
            Together(Speak(guide, line), InOrder(shown), Delay(LeastFeedbackSeconds));
    }
}
