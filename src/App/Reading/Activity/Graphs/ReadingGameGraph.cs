using static Velmora.CorePlatform.Activity.StateMachineDefines.Property;
using static Velmora.Engine.StateMachines.StateActions;
using static Velmora.Math.Activity.Steps;

namespace Velmora.CorePlatform.Activity;

/// <summary>
/// A reading game as a whole: the introduction with its cues, one round after another with a star for each, the words
/// that came back for another try, and the end.
/// </summary>
static class ReadingGameGraph
{
    public const string RoundFinished = "RoundFinished";

    /// <param name="cueTime">The game variable that says when, in the introduction, the cue is pointed out.</param>
    /// <param name="sets">For a game whose words come in sets: each set is begun before its first round.</param>
    public static void Build(
        Graph graph,
        AbstractActivity activity,
        Guide guide,
        Func<SceneObject?>? doneCue,
        string cueTime = DONE_AUDIO_TIME,
        RoundSets? sets = null
    )
    {
        var wordsSize = graph.Variable<int>(WORDS_SIZE);
        var current = graph.Variable<int>(CURRENT_WORD_INDEX);
        var help = graph.Variable<SceneObject>(HELP_BUTTON);
        var introduction = graph.Variable<AudioClip>(INTRODUCTION_AUDIO);
        var completed = graph.Variable<AudioClip>(COMPLETED_AUDIO);
        var roundCompleted = graph.Variable<AudioClip>(ROUND_COMPLETED_AUDIO);
        var recapOne = graph.Variable<AudioClip>(RECAP_ONE_AUDIO);
        var recapMore = graph.Variable<AudioClip>(RECAP_MORE_AUDIO);
        var done = graph.Variable<float>(cueTime, -1);
        var sayIt = graph.Variable<float>(SAY_IT_AUDIO_TIME, -1);
        var finished = graph.Variable<int>("roundsFinished");
        var recapped = graph.Variable<bool>("recapped");
        var set = graph.Variable<int>("setInProgress");

        graph.State("Idle").On(StateMachineDefines.Event.INITIALIZE, "Introduce");
        graph
            .State("Introduce")
            .Do(
                Call(() =>
                    help.Value?.Get<Button>().Clicked += () => activity.Loop.Send(StateMachineDefines.Event.HELP)
                ),
                Set(finished, 0),
                Set(current, 0),
                Set(set, 0),
                If(() => sets is not null, Call(() => sets!.Begin(0))),
                Call(guide.Wave),
                // The cues point out what the introduction mentions, while it is being said.
                Meanwhile(
                    If(() => done.Value >= 0, InOrder(Delay(() => done.Value), Wiggle(() => doneCue?.Invoke()))),
                    If(
                        () => sayIt.Value >= 0,
                        InOrder(Delay(() => float.Max(0, done.Value) + sayIt.Value), Wiggle(() => help.Value))
                    )
                ),
                Speak(guide, () => introduction.Value)
            )
            .Then("Round");
        graph
            .State("Round")
            .Do(Set(current, () => finished.Value), Send(activity.Loop, ReadingLoopGraph.Start))
            .On(RoundFinished, "Count");

        // The count of rounds finished, not the index of the last: the last star lights only then.
        graph
            .State("Count")
            .Do(() => activity.LoopEnd(++finished.Value))
            .When(() => finished.Value < wordsSize.Value, "Next")
            .When(() => activity.RepeatWordsRemaining > 0 && !recapped.Value, "Recap")
            .When(() => activity.RepeatWordsRemaining > 0, "Next")
            .When(() => sets is not null && set.Value + 1 < sets.Count(), "NextSet")
            .Then("Finish");
        // In a game of sets, the round-complete line closes a set rather than each round.
        graph
            .State("Next")
            .Do(If(() => sets is null && roundCompleted.Value is not null, Speak(guide, () => roundCompleted.Value)))
            .Then("Round");
        graph
            .State("NextSet")
            .Do(
                If(() => roundCompleted.Value is not null, Speak(guide, () => roundCompleted.Value)),
                Set(finished, 0),
                Set(recapped, false),
                Call(() => sets!.Begin(++set.Value))
            )
            .Then("Round");
        graph
            .State("Recap")
            .Do(Set(recapped, true))
            .Do(
                Speak(
                    guide,
                    () =>
                        sets?.Recap?.Invoke(activity.RepeatWordsRemaining)
                        ?? (
                            activity.RepeatWordsRemaining == 1
                                ? recapOne.Value ?? ReadingLines.Recap(1)
                                : recapMore.Value ?? ReadingLines.Recap(activity.RepeatWordsRemaining)
                        )
                )
            )
            .Then("Round");
        graph
            .State("Finish")
            .Do(
                Call(guide.Cheer),
                Speak(guide, () => completed.Value ?? ReadingLines.Finished()),
                Call(activity.Complete)
            )
            .Then("Over");
        graph.State("Over");
    }
}

/// <summary>
/// The sets of a game whose words come in sets, each with a task of its own: the next set begins once the last set's
/// rounds and the words that came back in it are done.
/// </summary>
/// <param name="Count">How many sets the game plays.</param>
/// <param name="Begin">Lays out the set of this index, from 0, before its first round.</param>
sealed record RoundSets(Func<int> Count, Action<int> Begin)
{
    /// <summary>What is said before the words that came back are asked again, by how many wait; null for the usual.</summary>
    public Func<int, AudioClip?>? Recap { get; init; }
}
