/*
 * Builds the dialog that offers to continue a finished game, and hands its labels and buttons to a
 * component so that other code can fill and wire them. The Kit calls create the tree and give out
 * each part through an out variable; With then attaches a GameOverModalview holding those parts.
 * No click handler is attached here, and the body and both button captions start as empty text.
 */
namespace Velmora.Math.FreePlay.ClearTheScreen;

/// <summary>
/// The properties are required, so leaving one out of the initializer in Template does not compile.
/// </summary>
sealed class GameOverModalview : Component
{
    public required Label Title { get; init; }
    public required Label Body { get; init; }
    public required Button NoThanksButton { get; init; }
    public required Button YesButton { get; init; }
    public required Label NoThanksButtonText { get; init; }
    public required Label YesButtonText { get; init; }

    /// <summary>
    /// Arguments are evaluated before With is called, so every out variable is set by the time the
    /// initializer reads it. The row of coconuts is as long as DEFAULT_CONTINUE_PURCHASE_COST, so
    /// the picture keeps up with the price: a cost of 3 would draw three. The buttons are 440 and
    /// 560 wide, which leaves 180 of the board's 1180 for the gap and the margins.
    /// </summary>
    [Template(VLMFreePlayDefines.Resources.CLEARTHESCREEN_GAMEOVER_MODALVIEW)]
    static SceneObject Template() =>
        Kit.Dialog(
                1180,
                660,
                Kit.Picture("shooter/aliens/jelly/whole").Turned(12).At(-240, 360),
                Kit.Picture("shooter/aliens/blob/whole").Sized(250).At(0, 385),
                Kit.Picture("shooter/aliens/paddler/whole").Turned(-12).At(240, 360),
                Kit.Title().Sized(1060, 90).At(0, 190).Out(out Label title),
                Kit.Spread(
                        8,
                        Enumerable
                            .Range(0, VLMFreePlayDefines.DEFAULT_CONTINUE_PURCHASE_COST)
                            .Select(_ => Kit.Picture("rewards/coconut").Sized(112))
                    )
                    .At(0, 75),
                Kit.Paragraph("", 1000, 130, 42).At(0, -55).Out(out Label body),
                Kit.Spread(
                        36,
                        Kit.WideButton("", Tone.Navigation, 440, icon: "close")
                            .Named("No")
                            .Out(out Button no)
                            .OutInside(out Label noText),
                        Kit.WideButton("", Tone.Go, 560, icon: "play")
                            .Named("Yes")
                            .Out(out Button yes)
                            .OutInside(out Label yesText)
                    )
                    .At(0, -205)
            )
            // Low enough for the aliens on its rim to clear the score.
            .Set<SceneObject>(dialog => dialog.FindChild("Board")!.At(0, -115))
            .With(
                new GameOverModalview
                {
                    Title = title,
                    Body = body,
                    NoThanksButton = no,
                    YesButton = yes,
                    NoThanksButtonText = noText,
                    YesButtonText = yesText,
                }
            );
}
