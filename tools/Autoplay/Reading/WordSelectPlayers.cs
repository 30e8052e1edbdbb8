using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Activity.WordSelect;

namespace Velmora.Autoplay;

/// <summary>Taps the thing that reads the round's word, or another one.</summary>
abstract class WordChoicePlayer<TGame> : ReadingGamePlayer<TGame>
    where TGame : AbstractActivity
{
    /// <summary>How a thing's word is told from the word asked for.</summary>
    protected virtual StringComparison Reading => StringComparison.Ordinal;

    public override void Answer(bool rightly)
    {
        var correct = Loop<string>(WordSelectDefines.CORRECT_WORD);
        Host.Tap(
            Token(rightly)
                ?? throw Host.Failure($"No word to tap for \"{correct}\", {(rightly ? "right" : "wrong")}ly.")
        );
    }

    /// <summary>A token in sight that reads the round's word, or one that reads another.</summary>
    protected SceneObject? Token(bool rightly)
    {
        var correct = Loop<string>(WordSelectDefines.CORRECT_WORD);
        return Game
            .Object.FindInChildren<WordChoices>()!
            .Tokens.FirstOrDefault(token =>
                Host.CanTap(token) && string.Equals(token.FindInChildren<Label>()!.Text, correct, Reading) == rightly
            );
    }
}

sealed class WordSelectPlayer : WordChoicePlayer<WordSelectActivity>;

sealed class WordSelectRhinoHatPlayer : WordChoicePlayer<WordSelectRhinoHatActivity>;

/// <summary>A capital is answered by its small twin, so the words are read in either case.</summary>
sealed class WordSelectAntBranchPlayer : WordChoicePlayer<WordSelectAntBranchActivity>
{
    protected override StringComparison Reading => StringComparison.OrdinalIgnoreCase;
}

sealed class WordSelectMazePlayer : WordChoicePlayer<WordSelectMazeActivity>
{
    protected override StringComparison Reading => StringComparison.OrdinalIgnoreCase;
}
