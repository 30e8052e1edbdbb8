using Velmora.Math.Activity;
using static Velmora.CorePlatform.Activity.WordTiming.WordTimingDefines;
using static Velmora.Engine.StateMachines.StateActions;

namespace Velmora.CorePlatform.Activity.WordTiming;

/// <summary>
/// The round of the word timing game: the word is said, the words pass, and the child taps the word while it is up.
/// Another word tapped, or the word let pass, is a miss, and the word comes back before the next round.
/// </summary>
static class WordTimingGraph
{
    public static readonly (string One, string More) RecapLines = (RECAP_SINGLE_WORD_AUDIO, RECAP_MULTIPLE_WORDS_AUDIO);

    /// <summary>The lines and the count of rounds of the game machine that the shared game graph does not declare.</summary>
    public static void DeclareGame(Graph graph) => _ = new WordTimingGameVariables(graph.Machine);

    /// <summary>As many rounds as the game machine holds; that machine is built after the rounds are handed to it.</summary>
    public static GameRounds Rounds(WordTimingActivity activity)
    {
        var game = new Lazy<WordTimingGameVariables>(() => new(activity.Game));
        return new(() => game.Value.Rounds.Value, activity.StartRound);
    }

    public static RoundFlow Flow(Graph graph, WordTimingActivity activity, PassingWords passing)
    {
        var loop = new WordTimingLoopVariables(graph.Machine);
        var (correctWord, words, wordAudio) = (loop.CorrectWord, loop.Words, loop.WordAudio);

        return new RoundFlow
        {
            Show = [Call(passing.Clear)],
            Question = () => wordAudio.Value,
            Answer =
            [
                Call(() => passing.Begin(words.Value ?? [])),
                Until(() => passing.Chosen is not null || passing.HasPassed),
            ],
            Chosen = () => passing.Chosen,
            Correct = () => correctWord.Value,
            Verdict = () =>
                passing.Chosen is { } chosen ? (chosen == correctWord.Value ? Verdict.Right : Verdict.Wrong)
                : passing.HasPassed ? Verdict.Wrong
                : Verdict.Unfinished,
            Named = () => wordAudio.Value,
            Right = [Steps.Pop(() => passing.ChosenToken)],
            Wrong = [Call(activity.HandleIncorrectWord), Steps.Wiggle(() => passing.ChosenToken)],
            Retry = [Call(passing.Clear)],
            Clear = [Call(passing.Clear)],
        };
    }
}
