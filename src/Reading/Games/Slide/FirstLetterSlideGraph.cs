using Velmora.Math.Activity;
using ZUNO.Tween;
using static Velmora.Engine.StateMachines.StateActions;

namespace Velmora.CorePlatform.Activity.Slide;

/// <summary>
/// The round of the slide games that finish a word with its first letter: the word is said, its ending stands in the
/// scene, and the child slides the letter that starts it, one of a few, onto the place in front of the ending. A wrong
/// letter glides back after the hint.
/// </summary>
static class FirstLetterSlideGraph
{
    /// <summary>How many letters a round offers.</summary>
    public const int OfferedLetters = 3;

    /// <param name="loop">The round's view, over the loop machine that the graph builds.</param>
    /// <param name="endingLetters">The ending as the scene writes it, read from the game's own variables.</param>
    /// <param name="joined">What the scene does once the right letter is in, played to its end beside the praise.</param>
    /// <param name="clear">Puts the scene back for the next round.</param>
    public static RoundFlow Flow(
        AbstractSlideLoopVariables loop,
        SlideBoard board,
        WordEnding ending,
        Func<string[]> endingLetters,
        Func<SlideTarget, AbstractAnimation>? joined = null,
        params StateAction[] clear
    )
    {
        var (first, word) = (loop.FirstLetter, loop.WordAudio);

        return new RoundFlow
        {
            Show =
            [
                Call(() =>
                {
                    ending.Show(endingLetters());
                    board.Show(SlideLetters.Offered(first.Value, OfferedLetters));
                }),
            ],
            Question = () => word.Value,
            Answer = [Until(() => board.Placed is not null)],
            Chosen = () => board.Chosen,
            Correct = () => first.Value,
            Named = () => word.Value,
            MissedWord = () => first.Value + string.Concat(endingLetters()).Trim(),
            Right = [CallAndWait(Join)],
            Wrong = [Steps.Wiggle(() => board.Placed?.Object)],
            Retry = [Call(board.Clear)],
            Clear = [Call(board.Hide), .. clear],
        };

        void Join(Action done)
        {
            if (board.Placed?.Target is not { } target)
            {
                done();
                return;
            }
            var read = ending.ReadThrough(target.Object);
            board.Play(joined is null ? read : new SequencedAnimation().Add(joined(target), read), done);
        }
    }

    /// <summary>The crocodile's log: the two letters after the first, one to a plum.</summary>
    public static RoundFlow CrocodileFruit(Graph graph, SlideBoard board, WordEnding ending)
    {
        var loop = new SlideCrocLoopVariables(graph.Machine);
        return Flow(
            loop,
            board,
            ending,
            () => [loop.FirstRemainingLetter.Value ?? "", loop.SecondRemainingLetter.Value ?? ""]
        );
    }

    /// <summary>The bird's pear: the rest of the word on one thing.</summary>
    public static RoundFlow BirdFruit(Graph graph, SlideBoard board, WordEnding ending)
    {
        var loop = new SlideBirdLoopVariables(graph.Machine);
        return Flow(loop, board, ending, () => [loop.RemainingLetters.Value ?? ""]);
    }

    /// <summary>The bird's nest: the rest of the word a letter to an egg.</summary>
    public static RoundFlow BirdNest(Graph graph, SlideBoard board, WordEnding ending)
    {
        // The eggs show what the array holds; a space leaves its egg out.
        var loop = new SlideBirdNestLoopVariables(graph.Machine);
        return Flow(loop, board, ending, () => loop.RemainingLetters.Value ?? []);
    }

    /// <summary>
    /// The giraffe's sign holds the rest of the word; the ring with the first letter slides <paramref name="down"/> the
    /// pole once it is on, and goes back up to <paramref name="target"/> for the next round.
    /// </summary>
    public static RoundFlow GiraffeRing(
        Graph graph,
        SlideBoard board,
        WordEnding ending,
        SlideTrack down,
        SceneObject target
    )
    {
        var loop = new SlideGiraffeLoopVariables(graph.Machine);
        return Flow(
            loop,
            board,
            ending,
            () => [loop.RemainingLetters.Value ?? ""],
            joined: ring => down.There(ring.Transform),
            Call(() => down.Restart(target.Transform))
        );
    }

    /// <summary>
    /// The rhino's crates: up to three letters after the first, one to a crate. Once the rock with the first letter is
    /// in front of the blade, the bulldozer, <paramref name="driven"/>, pushes it along its <paramref name="track"/> up
    /// to the crates, and drives back for the next round.
    /// </summary>
    public static RoundFlow RhinoBulldozer(
        Graph graph,
        SlideBoard board,
        WordEnding ending,
        SlideTrack track,
        Transform driven
    )
    {
        var loop = new SlideRhinoBulldozerVariables(graph.Machine);
        Variable<string>[] letters = [loop.FirstRemainingLetter, loop.SecondRemainingLetter, loop.ThirdRemainingLetter];
        return Flow(
            loop,
            board,
            ending,
            () => [.. letters.Select(letter => letter.Value ?? "")],
            joined: _ => track.There(driven),
            CallAndWait(done => board.Play(track.Back(driven), done))
        );
    }
}
