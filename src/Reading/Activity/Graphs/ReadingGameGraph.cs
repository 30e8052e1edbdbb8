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

    /// <summary>The game variable that holds the index of the round of words in progress, from 0.</summary>
    public const string RoundIndex = "roundIndex";

    /// <summary>The game variable that says whether this round of words has asked its words again.</summary>
    public const string Recapped = "recapped";

    /// <param name="cueTime">The game variable that says when, in the introduction, the cue is pointed out.</param>
    /// <param name="recapLines">
    /// The names of the lines said before the words that come back, one or several, where a game names them its own way.
    /// </param>
    /// <param name="rounds">For a game played in rounds of words, each dealt before its first word.</param>
    public static void Build(
        Graph graph,
        AbstractActivity activity,
        Guide guide,
        Func<SceneObject?>? doneCue,
        string cueTime = DONE_AUDIO_TIME,
        (string One, string More)? recapLines = null,
        GameRounds? rounds = null
    )
    {
        var game = new RecapGameVariables(graph.Machine, recapLines ?? (RECAP_ONE_AUDIO, RECAP_MORE_AUDIO));
        var (wordsSize, current, help) = (game.WordsSize, game.CurrentWordIndex, game.Helpbutton);
        var (introduction, completed, roundCompleted) = (game.Introduction, game.Completed, game.RoundComplete);
        var (recapOne, recapMore) = (game.RecapOne, game.RecapMore);
        var done = graph.Variable<float>(cueTime, -1);
        var sayIt = graph.Variable<float>(SAY_IT_AUDIO_TIME, -1);
        var finished = graph.Variable<int>("roundsFinished");
        var recapped = graph.Variable<bool>(Recapped);
        var roundIndex = graph.Variable<int>(RoundIndex);
        // A game that keeps its cue times with the round has them read from there; that machine is built after this one.
        var doneInRound = InRound(activity, done);
        var sayItInRound = InRound(activity, sayIt);
        float DoneCue() => Cue(done, doneInRound);
        float SayItCue() => Cue(sayIt, sayItInRound);

        graph.State("Idle").On(StateMachineDefines.Event.INITIALIZE, "Introduce");
        graph
            .State("Introduce")
            .Do(
                Call(() =>
                    help.Value?.Get<Button>().Clicked += () => activity.Loop.Send(StateMachineDefines.Event.HELP)
                ),
                Set(finished, 0),
                Set(current, 0),
                Set(roundIndex, 0),
                Call(() => rounds?.Start(0)),
                Call(guide.Wave),
                // The cues point out what the introduction mentions, while it is being said.
                Meanwhile(
                    If(() => DoneCue() >= 0, InOrder(Delay(() => DoneCue()), Wiggle(() => doneCue?.Invoke()))),
                    If(
                        () => SayItCue() >= 0,
                        InOrder(Delay(() => float.Max(0, DoneCue()) + SayItCue()), Wiggle(() => help.Value))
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
            .When(() => rounds is not null && roundIndex.Value + 1 < rounds.Count(), "NewRound")
            .Then("Finish");
        // Between the words of a game in rounds nothing is said; its round-complete line ends a round.
        graph
            .State("Next")
            .Do(If(() => rounds is null && roundCompleted.Value is not null, Speak(guide, () => roundCompleted.Value)))
            .Then("Round");
        graph
            .State("NewRound")
            .Do(
                Set(roundIndex, () => roundIndex.Value + 1),
                Set(finished, 0),
                Set(recapped, false),
                If(() => roundCompleted.Value is not null, Speak(guide, () => roundCompleted.Value)),
                Call(() => rounds!.Start(roundIndex.Value))
            )
            .Then("Round");
        graph
            .State("Recap")
            .Do(Set(recapped, true))
            .Do(
                Speak(
                    guide,
                    () =>
                        activity.RepeatWordsRemaining == 1
                            ? recapOne.Value ?? ReadingLines.Recap(1)
                            : recapMore.Value ?? ReadingLines.Recap(activity.RepeatWordsRemaining)
                )
            )
            // A game that asks its words again from a list of its own counts them from the first.
            .Do(If(() => rounds?.StartRecap is not null, InOrder(Call(() => rounds!.StartRecap!()), Set(finished, 0))))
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

    static float Cue(Variable<float> own, Lazy<Variable<float>> inRound) =>
        own.Value >= 0 ? own.Value : inRound.Value.Value;

    /// <summary>The round's variable of the same name where the round declares one, else the game's own.</summary>
    static Lazy<Variable<float>> InRound(AbstractActivity activity, Variable<float> own) =>
        new(() => activity.Loop.Variables.Has(own.Name) ? activity.Loop.Variable<float>(own.Name) : own);
}

/// <summary>
/// The rounds of a game played in rounds of words, each with a task of its own: the next round begins once the last
/// round's words and those that came back in it are done.
/// </summary>
/// <param name="Count">How many rounds the game plays.</param>
/// <param name="Start">Deals the round of this index, from 0, before its first word.</param>
/// <param name="StartRecap">
/// For a game that asks the words that came back by their place in a list of its own: starts asking them, after which
/// the rounds count from 0 again, up to the game's "wordsSize".
/// </param>
sealed record GameRounds(Func<int> Count, Action<int> Start, Action? StartRecap = null);
