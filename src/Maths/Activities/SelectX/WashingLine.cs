/*
 * Animates the chosen cards into the basket. DropChosen records the cards and where they start,
 * OnFrame moves them until progress reaches 1, and emptying the list then turns IsDropping off,
 * which is what the question flow waits for. Restore brings back the full size before the next
 * question.
 */
using Velmora.Math.Activity;

namespace Velmora.Maths.Activity.SelectX;

/// <summary>Answer cards pegged on a line. The right ones drop into the basket under it.</summary>
sealed class WashingLine : Component
{
    const float DropSeconds = 0.6f;
    const float DroppedScale = 0.3f;

    public required OptionRow cards;
    public required Transform basket;

    (Transform Card, Vector3 Peg)[] dropping = [];
    float progress;

    public bool IsDropping => dropping.Length > 0;

    /// <summary>
    /// The start positions are stored because OnFrame overwrites the live ones. With no card chosen
    /// the list stays empty and IsDropping is false at once.
    /// </summary>
    public void DropChosen()
    {
        progress = 0;
        dropping =
        [
            .. cards
                .ChosenIndexes.Select(index => cards.buttons[index].Transform)
                .Select(card => (card, card.Position)),
        ];
    }

    public void Restore()
    {
        foreach (var card in cards.buttons)
            card.Object.Scaled(1);
    }

    protected override void OnFrame()
    {
        if (!IsDropping)
            return;
        progress = Numeric.Clamp01(progress + Clock.Delta / DropSeconds);
        var into = basket.Position;
        // Squaring progress for the height makes the card fall in a curve: at 0.5 it is halfway
        // across but only a quarter of the way down.
        foreach (var (card, peg) in dropping)
        {
            card.Position = new(float.Lerp(peg.X, into.X, progress), float.Lerp(peg.Y, into.Y, progress * progress), 0);
            card.Object.Scaled(float.Lerp(1, DroppedScale, progress));
        }
        // Clamp01 makes the last step land on exactly 1, so the equality test is reliable.
        if (progress == 1)
            dropping = [];
    }
}
