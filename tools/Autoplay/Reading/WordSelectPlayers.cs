using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Activity.WordSelect;

namespace Velmora.Autoplay;

/// <summary>Taps the thing that reads the round's word, or another one.</summary>
abstract class WordChoicePlayer<TGame> : ReadingGamePlayer<TGame>
    where TGame : AbstractActivity
{
    public override void Answer(bool rightly)
    {
        var choices = Game.Object.FindInChildren<WordChoices>()!;
        var correct = Loop<string>(WordSelectDefines.CORRECT_WORD);
        var chosen = rightly
            ? choices.TokenOf(correct)
            : choices.Tokens.FirstOrDefault(token => token.FindInChildren<Label>()!.Text != correct);
        Host.Tap(chosen ?? throw Host.Failure($"No word to tap for \"{correct}\", {(rightly ? "right" : "wrong")}ly."));
    }
}

sealed class WordSelectPlayer : WordChoicePlayer<WordSelectActivity>;
