/*
 * Compares the state of the saves with that of the frame before, and opens a dialog as they fall
 * behind unless an earlier one is still open.
 */
namespace Velmora.CorePlatform.Core;

/// <summary>Tells the family when the disk stops taking saves: once, until it has taken them again.</summary>
sealed class SaveFailureNotice : Component
{
    /// <summary>
    /// Starts false, so saves that are already behind on the first frame are reported too.
    /// </summary>
    bool wasBehind;
    ModalController? modal;

    protected override void OnFrame()
    {
        if (Saves.AreBehind && !wasBehind && !modal.IsAlive())
            Show();
        // Updated even when no dialog opens, so closing one during the same trouble does not bring
        // up the next.
        wasBehind = Saves.AreBehind;
    }

    /// <summary>
    /// The button's action reads the field only when pressed, after the new dialog has been stored
    /// in it.
    /// </summary>
    void Show() =>
        modal = Object.CreateChild<ModalController, ModalArgs>(
            new()
            {
                Title = LocalisationDefines.Get(Keys.SaveFailureModal.Title),
                Body = LocalisationDefines.Get(Keys.SaveFailureModal.Body),
                SortingOrder = Layer.Alert,
                Buttons =
                [
                    new()
                    {
                        Text = LocalisationDefines.Get(Keys.SaveFailureModal.Confirm),
                        Color = CoreDefines.Colors.Purple,
                        Action = () => modal!.Object.Destroy(),
                    },
                ],
            }
        );
}
