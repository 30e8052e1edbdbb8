using Velmora.CorePlatform.StateMachineExtensions.Actions;
using Velmora.Math.Activity;
using static Velmora.Engine.StateMachines.StateActions;

namespace Velmora.CorePlatform.Activity;

/// <summary>
/// One round of a reading game: the choices are shown and the task is said; the child answers; the answer is judged
/// with input locked; then praise that names the word, or a hint and another try.
/// </summary>
static class ReadingLoopGraph
{
    public const string Start = "Start";

    /// <summary>The only state in which the game takes input.</summary>
    public const string Answer = "Answer";

    public const string CorrectResponseAudio = "correctAudio";
    public const string IncorrectResponseAudio = "incorrectAudio";

    const float LeastFeedbackSeconds = 1.2f;

    // After the praise, a breath before the next round's task, so that its sound is not heard as part of the praise.
    const float BetweenRoundsSeconds = 0.8f;

    public static void Build(Graph graph, AbstractActivity activity, Stage stage, Func<Graph, RoundFlow> fillIn)
    {
        graph.State("Idle").On(Start, "Show");
        var flow = fillIn(graph);
        var guide = stage.guide;
        var answers = new AnswerLoopVariables(graph.Machine);
        var (correctResponse, incorrectResponse) = (answers.CorrectResponseAudio, answers.IncorrectResponseAudio);
        var verdict = graph.Variable<Verdict>("verdict");
        var missed = graph.Variable<bool>("missedThisRound");
        var praised = graph.Variable<bool>("praisedLastRound");
        var game = new ReadingGameVariables(activity.Game);
        var (current, introduction) = (game.CurrentWordIndex, game.Introduction);

        graph
            .State("Show")
            .Do(Set(missed, false), Call(() => activity.LoopStart(current.Value)))
            .Do(flow.Show)
            .Then("Question");

        // A quick child may answer while the task is still being said. A round that follows the praise of another
        // says the task's line again, as the first round does, before its own word or sound.
        graph
            .State("Question")
            .Do(
                If(
                    () => praised.Value,
                    InOrder(
                        Set(praised, false),
                        Delay(BetweenRoundsSeconds),
                        Call(() => guide.Say(introduction.Value, flow.Question()))
                    ),
                    Call(() => guide.Say(flow.Question()))
                )
            )
            .Then(Answer);
        graph
            .State(Answer)
            .Do(Call(() => stage.TakesInput = true), OnLeaving(() => stage.TakesInput = false))
            .Do(flow.Answer)
            .On(StateMachineDefines.Event.HELP, () => guide.Say(introduction.Value, flow.Question()))
            .Then("Judge");
        graph
            .State("Judge")
            .Do(Set(verdict, () => flow.Verdict?.Invoke() ?? Judge(flow)))
            .When(() => verdict.Value == Verdict.Right, "Praise")
            .When(() => verdict.Value == Verdict.Wrong, "Miss")
            .Then(Answer);

        graph
            .State("Praise")
            .Do(PlaySound("effects/correct"), Call(guide.Cheer), Set(praised, true))
            .Do(
                Together(
                    SayAll(guide, () => correctResponse.Value ?? ReadingLines.Praise(), () => flow.Named?.Invoke()),
                    InOrder(flow.Right),
                    Delay(LeastFeedbackSeconds)
                )
            )
            .Then("Clear");

        // Each word that the child misses is kept once a round for the review; a miss is met with a hint.
        graph
            .State("Miss")
            .Do(
                If(
                    () => !missed.Value,
                    new SaveIncorrectWord
                    {
                        sceneObject = activity,
                        wordVariable = new(() => (flow.MissedWord ?? flow.Correct)()),
                    }
                ),
                Set(missed, true),
                Call(guide.Think)
            )
            .Do(
                Together(
                    SayAll(guide, () => incorrectResponse.Value ?? ReadingLines.Hint()),
                    InOrder(flow.Wrong),
                    Delay(LeastFeedbackSeconds)
                )
            )
            .Then("Retry");
        graph.State("Retry").Do(flow.Retry).Then("Question");
        graph
            .State("Clear")
            .Do(flow.Clear)
            .Do(Send(activity.Game, ReadingGameGraph.RoundFinished))
            .On(Start, "Show")
            .Then("Idle");
    }

    /// <summary>Nothing chosen leaves the round open; letters are compared as they are written.</summary>
    static Verdict Judge(RoundFlow flow) =>
        flow.Chosen() is not { Length: > 0 } chosen ? Verdict.Unfinished
        : chosen == flow.Correct() ? Verdict.Right
        : Verdict.Wrong;

    static StateAction SayAll(Guide guide, params Func<AudioClip?>[] lines) =>
        InOrder(Call(() => guide.Say([.. lines.Select(line => line())])), Until(() => !guide.IsSpeaking));
}
