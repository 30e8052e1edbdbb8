/*
 * Answers a bridge round by reading the correct word from the game's loop variables and tapping a
 * plank by its label.
 */
using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Activity.WordSelect;

namespace Velmora.Autoplay;

/// <summary>Taps the plank that finishes the word on the bridge, or one that does not.</summary>
sealed class WordSelectMeerkatCrossingPlayer : ReadingGamePlayer<WordSelectMeerkatCrossingActivity>
{
    public override void Answer(bool rightly)
    {
        var planks = Game.Object.FindInChildren<WordChoices>()!;
        var answers = Loop<string[]>(WordSelectBridgeBuilderDefines.ANSWERS_ARRAY);
        var right = answers[Loop<int>(WordSelectBridgeBuilderDefines.CORRECT_ANSWER_INDEX)];
        // Comparing the match with rightly serves both cases: true picks the plank with the right
        // word, false the first with another. Null means no plank fits, and fails below.
        var chosen = planks.Tokens.FirstOrDefault(plank => (plank.FindInChildren<Label>()!.Text == right) == rightly);
        Host.Tap(chosen ?? throw Host.Failure($"No plank to tap for \"{right}\", {(rightly ? "right" : "wrong")}ly."));
    }
}
