using Velmora.Math.Activity;
using static Velmora.CorePlatform.Activity.GroupSorting.GroupSortingDefines;
using static Velmora.Engine.StateMachines.StateActions;

namespace Velmora.CorePlatform.Activity.GroupSorting;

/// <summary>
/// The round of group sorting: the word is said and shown above the baskets, and the child taps the basket of its group.
/// The game is played in rounds, each with baskets of its own.
/// </summary>
static class GroupSortingGraph
{
    /// <summary>The count of rounds, which the shared game graph does not declare, as the game's view declares it.</summary>
    public static void DeclareGame(Graph graph) => _ = new GroupSortingGameVariables(graph.Machine);

    /// <summary>As many rounds as the game machine holds; that machine is built after the rounds are handed to it.</summary>
    public static GameRounds Rounds(GroupSortingActivity activity)
    {
        var game = new Lazy<GroupSortingGameVariables>(() => new(activity.Game));
        return new(() => game.Value.Rounds.Value, activity.StartRound);
    }

    // The game judges a tap itself and tells the round by an event.
    public static RoundFlow Flow(Graph graph, GroupSortingActivity activity, SceneObject card)
    {
        var loop = new GroupSortingLoopVariables(graph.Machine);
        var (word, wordAudio) = (loop.Word, loop.WordAudio);
        var heard = Verdict.Unfinished;
        graph.OnAny(Events.CORRECT_ANSWER, () => heard = Verdict.Right);
        graph.OnAny(Events.INCORRECT_ANSWER, () => heard = Verdict.Wrong);
        var shown = card.FindInChildren<Label>()!;
        return new RoundFlow
        {
            Show =
            [
                Call(() => (heard, shown.Text, card.Active) = (Verdict.Unfinished, word.Value ?? "", true)),
                Steps.Pop(() => card),
            ],
            Question = () => wordAudio.Value,
            Answer = [Until(() => heard != Verdict.Unfinished)],
            Chosen = () => null,
            Correct = () => word.Value,
            Verdict = () => heard,
            Named = () => wordAudio.Value,
            Wrong = [Steps.Wiggle(() => card)],
            Retry = [Call(() => heard = Verdict.Unfinished), Call(activity.ResetIncorrectGroup)],
        };
    }
}
