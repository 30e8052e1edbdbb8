using Velmora.CorePlatform.Activity.Slide.SlideMeerkatDriving;
using Velmora.Math.Activity;
using static Velmora.Engine.StateMachines.StateActions;

namespace Velmora.CorePlatform.Activity.Slide;

/// <summary>
/// The round of the meerkat's cars: one of the rhyming words is said, and the child drives the car with its first
/// letters, one of three, into the place in front of the board that shows their ending.
/// </summary>
static class SlideMeerkatDrivingGraph
{
    /// <summary>The ending and the first letters, which the game machine holds for the whole game.</summary>
    public static void DeclareGame(Graph game) => _ = new SlideMeerkatDrivingGameVariables(game.Machine);

    public static RoundFlow Flow(
        Graph graph,
        AbstractActivity activity,
        SlideBoard board,
        WordEnding ending,
        SceneObject target
    )
    {
        var words = new SlideMeerkatDrivingLoopVariables(graph.Machine).WordsAudio;
        var game = new SlideMeerkatDrivingGameVariables(activity.Game);
        return new RoundFlow
        {
            Show =
            [
                Call(() =>
                {
                    ending.Show([game.SuffixText.Value ?? ""]);
                    board.Show(Offered(Prefixes(), Round()));
                }),
            ],
            Question = () => OfRound(words.Value, Round()),
            Answer = [Until(() => board.Placed is not null)],
            Chosen = () => board.Chosen,
            Correct = () => OfRound(Prefixes(), Round()),
            MissedWord = () => OfRound(Prefixes(), Round()) + game.SuffixText.Value,
            Named = () => OfRound(words.Value, Round()),
            Right = [CallAndWait(done => board.Play(ending.ReadThrough(target), done))],
            Wrong = [Steps.Wiggle(() => board.Placed?.Object)],
            Retry = [Call(board.Clear)],
            Clear = [Call(board.Hide)],
        };

        string[] Prefixes() => game.Prefixes.Value ?? [];

        int Round() => game.CurrentWordIndex.Value;
    }

    /// <summary>The round's first letters, and two others of the words', in a shuffled order.</summary>
    public static string[] Offered(string[] prefixes, int round)
    {
        if (OfRound(prefixes, round) is not { } right)
            return [];
        var others = prefixes
            .Where(prefix => prefix != right)
            .Distinct()
            .Shuffle()
            .Take(FirstLetterSlideGraph.OfferedLetters - 1);
        return [.. others.Append(right).Shuffle()];
    }

    /// <summary>The word of a round: the rounds go through the words in turn, and start again past the last.</summary>
    public static T? OfRound<T>(T[]? items, int round) =>
        items is { Length: > 0 } ? items[(round % items.Length + items.Length) % items.Length] : default;
}
