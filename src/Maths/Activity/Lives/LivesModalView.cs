/*
 * Lays out the notice and hands its parts to LivesModalController. Notice is registered under the
 * path that the controller spawns; it builds the dialog, catches each part through Out and
 * attaches a LivesModalView that refers to them. The captions and click handlers are filled in
 * later by the controller.
 */
namespace Velmora.Math.Activity;

/// <summary>Each choice is a big picture, named in the spoken explanation, so that no reading is needed.</summary>
sealed class LivesModalView : Component
{
    public required Label title;
    public required Button leftButton;
    public required Label leftButtonText;
    public required Button rightButton;
    public required Label rightButtonText;

    /// <summary>Hints that there are games to play while waiting.</summary>
    public required SceneObject freeplayIcon;

    [Template(LivesDefines.Resources.LIVES_MODAL_VIEW)]
    static SceneObject Notice() =>
        Kit.Dialog(
                1160,
                820,
                Kit.Title().Sized(1020, 90).At(0, 310).Out(out Label title),
                Kit.Spread(16, Pineapples("ui/pineapple-empty")).At(0, 180),
                Choice("Wait", Tone.Navigation, Kit.Picture("ui/clock").Sized(220), out var waitText)
                    .At(-264, -130)
                    .Out(out Button wait),
                Kit.Panel(Tone.Blue.Flat(PanelStyle.Round), Kit.Picture("icons/gamepad").Sized(68))
                    .Sized(104)
                    .At(-470, 50)
                    .Out(out SceneObject freeplay),
                Choice("Review", Tone.Go, Kit.Spread(-24, Pineapples("ui/pineapple")).Scaled(1.4f), out var reviewText)
                    .At(264, -130)
                    .Out(out Button review)
            )
            .With(
                new LivesModalView
                {
                    title = title,
                    leftButton = wait,
                    leftButtonText = waitText,
                    rightButton = review,
                    rightButtonText = reviewText,
                    freeplayIcon = freeplay,
                }
            );

    /// <summary>
    /// Makes new pictures at each enumeration, so the empty row and the review button do not share
    /// objects.
    /// </summary>
    static IEnumerable<SceneObject> Pineapples(string art) => Enumerable.Range(0, 3).Select(_ => Kit.Picture(art));

    /// <summary>
    /// The name goes to the pressable and is not the caption, which is the label handed back in
    /// text. Each choice is 460 wide and centred 264 from the middle, which leaves 2 * (264 - 230)
    /// = 68 between the two; a wider panel needs new positions in Notice.
    /// </summary>
    static SceneObject Choice(string name, Tone tone, SceneObject picture, out Label text) =>
        Kit.Pressable(
            name,
            Kit.Panel(
                    tone.Raised(48),
                    Kit.Panel(Theme.Paper, picture).Sized(400, 260).At(0, 48),
                    Kit.Heading().Sized(420, 70).Outlined(tone.Outline).At(0, -138).Out(out text)
                )
                .Sized(460, 410)
        );
}
