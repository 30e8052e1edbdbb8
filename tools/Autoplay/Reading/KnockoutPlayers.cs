/*
 * Reads the word's letter order from the loop's variables and taps eggs to match: one filler egg
 * for a wrong answer, or the remaining letter eggs in order for a right one.
 */
using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Activity.Knockout;
using Velmora.CorePlatform.Activity.Knockout.KnockoutBirdEggs;

namespace Velmora.Autoplay;

/// <summary>Taps the eggs of the word one after another in reading order, or a filler egg.</summary>
sealed class KnockoutBirdEggsPlayer : ReadingGamePlayer<KnockoutBirdEggsActivity>
{
    const float KnockPatience = 5;

    public override void Answer(bool rightly)
    {
        var eggs = Game.Object.FindInChildren<WordChoices>()!;
        // Holds each egg's place in the word, with -1 for a filler: [2, -1, 0, 1] means tapping
        // eggs 2, 3, 0.
        var indices = Loop<int[]>(KnockoutDefines.CORRECT_WORD_INDICES);
        var word = Loop<string>(KnockoutDefines.CORRECT_WORD);
        if (!rightly)
        {
            var filler = Array.IndexOf(indices, -1);
            Host.Tap(
                filler >= 0 ? eggs.buttons[filler].Object : throw Host.Failure($"No filler egg beside \"{word}\".")
            );
            return;
        }
        // The eggs already knocked out are gone from the nest.
        var left = Enumerable
            .Range(0, indices.Length)
            .Where(egg => indices[egg] >= 0 && eggs.buttons[egg].Object.ActiveInScene)
            .OrderBy(egg => indices[egg])
            .ToArray();
        foreach (var (n, egg) in left.Index())
        {
            Host.Tap(eggs.buttons[egg].Object);
            // The next tap must wait until the loop is back in its answer state; after the last
            // egg, Reader.Answer does the waiting instead.
            if (n < left.Length - 1)
                Host.RunUntil(
                    () => eggs.Chosen is null && Game.Loop.CurrentState == ReadingLoopGraph.Answer,
                    KnockPatience,
                    "the egg to fly to the sign"
                );
        }
    }
}
