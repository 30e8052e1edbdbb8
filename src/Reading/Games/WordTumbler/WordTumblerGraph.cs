/*
 * Ties the reels to the loop variables of a round. Flow returns steps and callbacks that read the
 * reels and variables when they run, not when Flow is called, and two captured flags, turned and
 * filled, carry state between them.
 */
using Velmora.Math.Activity;
using static Velmora.Engine.StateMachines.StateActions;

namespace Velmora.CorePlatform.Activity.WordTumbler;

static class WordTumblerGraph
{
    /// <summary>The pot's round: the word is said, and the child turns the reels until they spell a word of the game.</summary>
    public static RoundFlow Flow(Graph graph, WordReel[] reels)
    {
        var loop = new WordTumblerLoopVariables(graph.Machine);
        var (correctWord, correctWordAudio, words) = (loop.CorrectWord, loop.CorrectWordAudio, loop.Words);
        // Fill pairs these with the reels by position, so the caller must pass the reels in the
        // order left, middle, right.
        Variable<string[]>[] pieces = [loop.LeftWords, loop.MiddleWords, loop.RightWords];
        var turned = false;
        var filled = false;
        foreach (var reel in reels)
            reel.Turned += () => turned = true;

        // With cat and dog as the words and cat asked, dog is Wrong, while a spelling outside the
        // list, such as cog, is Unfinished.
        return new RoundFlow
        {
            Show = [Call(Fill)],
            Question = () => correctWordAudio.Value,
            Answer = [Call(() => turned = false), Until(() => turned)],
            Chosen = Spelled,
            Correct = () => correctWord.Value,
            Verdict = () =>
                Spelled() == correctWord.Value ? Verdict.Right
                : (words.Value ?? []).Contains(Spelled()) ? Verdict.Wrong
                : Verdict.Unfinished,
            MissedWord = () => correctWord.Value,
            Named = () => correctWordAudio.Value,
            Right = [Call(() => Array.ForEach(reels, reel => reel.Spelled(true)))],
            Wrong = [Call(() => Array.ForEach(reels, reel => reel.Object.Wiggle()))],
            Clear = [Call(() => Array.ForEach(reels, reel => reel.Spelled(false)))],
        };

        string Spelled() => string.Concat(reels.Select(reel => reel.Current));

        // The reels are filled once; each round starts where the last left them.
        void Fill()
        {
            // Filling again would set each reel's Index back to 0.
            if (filled)
                return;
            filled = true;
            foreach (var (reel, held) in reels.Zip(pieces))
                reel.Fill(held.Value ?? []);
        }
    }
}
