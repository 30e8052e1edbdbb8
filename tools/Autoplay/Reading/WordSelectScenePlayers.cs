/*
 * Plays word-tapping games through the inherited choice of a matching token, which the basket game
 * repeats until no box of the word is left.
 */
using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Activity.WordSelect;

namespace Velmora.Autoplay;

sealed class TortoiseFruitPlayer : WordChoicePlayer<WordSelectTortoiseFruitActivity>;

sealed class TortoiseBalloonPlayer : WordChoicePlayer<WordSelectTortoiseBalloonActivity>;

sealed class GiraffeBallsPlayer : WordChoicePlayer<WordSelectGiraffeBallsActivity>;

sealed class GiraffeBarPlayer : WordChoicePlayer<WordSelectGiraffeBarActivity>;

/// <summary>Puts every box of the word that is left in the basket, one after another, or taps a box of another word.</summary>
sealed class MeerkatShoppingPlayer : WordChoicePlayer<WordSelectMeerkatShoppingActivity>
{
    const float BoxPatience = 5;

    public override void Answer(bool rightly)
    {
        var choices = Game.Object.FindInChildren<WordChoices>()!;
        // With three boxes of the word, two are tapped here and the third below; a wrong answer
        // skips the loop and taps once.
        while (rightly && Left() > 1)
        {
            base.Answer(rightly);
            // Left() and the next tap need the game to be taking answers again, with no box still
            // chosen.
            Host.RunUntil(
                () => choices.Chosen is null && Game.Loop.CurrentState == ReadingLoopGraph.Answer,
                BoxPatience,
                "the box to go into the basket"
            );
        }
        // If no box matches, this throws.
        base.Answer(rightly);

        int Left() =>
            choices.Tokens.Count(box =>
                Host.CanTap(box) && box.FindInChildren<Label>()!.Text == Loop<string>(WordSelectDefines.CORRECT_WORD)
            );
    }
}
