/*
 * Answers by tapping the first tappable basket that fits, and fails through the host when no word
 * is being asked or no basket fits.
 */
using Velmora.CorePlatform.Activity.GroupSorting;

namespace Velmora.Autoplay;

/// <summary>Taps the basket of the word's group, or a basket of another group.</summary>
sealed class GroupSortingPlayer : ReadingGamePlayer<GroupSortingActivity>
{
    public override void Answer(bool rightly)
    {
        var word = Game.CurrentWord ?? throw Host.Failure("No word is being asked.");
        var group = Game.GroupOf(word);
        // With rightly false the comparison flips, so only baskets of a different group match.
        var panel =
            Game.SortGroupBehaviours.FirstOrDefault(panel =>
                Host.CanTap(panel.Object) && (panel.Group == group) == rightly
            )
            ?? throw Host.Failure($"No basket to tap for \"{word.Word.Letters}\", {(rightly ? "right" : "wrong")}ly.");
        Host.Tap(panel.Object);
    }
}
