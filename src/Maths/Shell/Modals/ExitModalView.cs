/*
 * Builds the dialog that asks whether to keep playing or leave: a title, a guide and two choices,
 * sorted on the alert layer. The template makes both choices through one helper, which hands each
 * button back so that the finished view can hold it. The stay button also answers to the Escape
 * key, so that key keeps the game going.
 */
namespace Velmora.Math.Core;

sealed class ExitModalView : Component
{
    const float ButtonSize = 220;

    public required Button leftButton;
    public required Button rightButton;
    public required AudioClip onEnableAudio;

    [Template(ExitModalController.exitModalViewLocation)]
    static SceneObject Template() =>
        Kit.Dialog(
                1220,
                640,
                Kit.Title(LocalisationDefines.Get(Keys.ExitModalView.Title)).At(Anchor.Top, 0, -110),
                Kit.Guide(Places.Current, 340).At(0, -50),
                Choice(Keys.ExitModalView.Stay, "play", Tone.Go, out var stay).At(-360, -20),
                Choice(Keys.ExitModalView.Leave, "home", Tone.Navigation, out var leave).At(360, -20)
            )
            .Set<Canvas>(canvas => canvas.SortingOrder = Layer.Alert)
            .With(
                new ExitModalView
                {
                    leftButton = stay.Object.BoundTo(Key.Escape).Get<Button>(),
                    rightButton = leave,
                    onEnableAudio = Voice.Line("Tap the green button to keep playing, or tap the house to leave."),
                }
            );

    /// <summary>
    /// The group is what gets placed in the dialog, while the view needs the button inside it,
    /// hence the out parameter.
    /// </summary>
    static SceneObject Choice(Keys.ExitModalView key, string icon, Tone tone, out Button button) =>
        Kit.Group(
            "Choice",
            Kit.RoundButton(key.ToString(), icon, tone, ButtonSize).Out(out button),
            Kit.Heading(LocalisationDefines.Get(key)).At(0, -175)
        );
}
