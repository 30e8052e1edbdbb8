/*
 * Works out the round's right prefix from the game's variables, then taps the first visible orange
 * whose label equals it, or differs from it for a wrong answer.
 */
using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Activity.LetterSelect;
using static Velmora.CorePlatform.Activity.StateMachineDefines.Property;

namespace Velmora.Autoplay;

/// <summary>Taps the orange with the first letter of the round's word, or another one.</summary>
sealed class LetterSelectPlayer : ReadingGamePlayer<LetterSelectActivity>
{
    public override void Answer(bool rightly)
    {
        var prefixes = Game.Game.Variable<string[]>(PREFIXES).Value;
        // The index wraps round the list: with 3 prefixes, index 4 gives prefix 1. An empty list
        // would throw here.
        var right = prefixes[Game.Game.Variable<int>(CURRENT_WORD_INDEX).Value % prefixes.Length];
        var orange = Game
            .Object.FindInChildren<WordChoices>()!
            .Tokens.FirstOrDefault(token =>
                token.ActiveInScene && (token.FindInChildren<Label>()!.Text == right) == rightly
            );
        Host.Tap(orange ?? throw Host.Failure($"No orange to tap for \"{right}\", {(rightly ? "right" : "wrong")}ly."));
    }
}
