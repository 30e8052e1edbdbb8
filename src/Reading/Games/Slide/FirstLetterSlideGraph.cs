using Velmora.Math.Activity;
using ZUNO.Tween;
using static Velmora.CorePlatform.Activity.Slide.SlideDefines;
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

    /// <param name="endingLetters">The ending as the scene writes it, read from the game's own variables.</param>
    /// <param name="joined">What the scene does once the right letter is in, played to its end beside the praise.</param>
    /// <param name="clear">Puts the scene back for the next round.</param>
    public static RoundFlow Flow(
        Graph graph,
        SlideBoard board,
        WordEnding ending,
        Func<string[]> endingLetters,
        Func<SlideTarget, AbstractAnimation>? joined = null,
        params StateAction[] clear
    )
    {
        var first = graph.Variable<string>(FIRST_LETTER);
        graph.Variable<AudioClip>(FIRST_LETTER_AUDIO);
        graph.Variable<AudioClip>(REMAINING_LETTERS_AUDIO);
        var word = graph.Variable<AudioClip>(WORD_AUDIO);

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
}
