/*
 * Shows a modal with a cancel and a confirm button and carries out the deletion. Cancel only
 * raises OnBack, and the owner has to close the dialog. Confirm sends the request first and
 * removes the child from the local store only when it succeeds, so a failure leaves the device
 * unchanged.
 */
using Velmora.CorePlatform.Core.Tasks;

namespace Velmora.CorePlatform.Account;

/// <summary>Asks before a child is deleted. After a failed request it can be answered again.</summary>
sealed class DeleteProfileController : Component, IHierarchyBehaviour<int>, IBackEvent
{
    ModalController modalController = null!;
    int profileIndex;

    public event Action? OnDeleted;
    public event Action? OnBack;

    public void Initialize(int profileIndex)
    {
        this.profileIndex = profileIndex;
        modalController = Object.CreateChild<ModalController, ModalArgs>(
            new()
            {
                Title = LocalisationDefines.Get(Keys.DeleteProfileModal.Title),
                Body = LocalisationDefines.Get(Keys.DeleteProfileModal.Body),
                Buttons =
                [
                    new()
                    {
                        Text = LocalisationDefines.Get(Keys.DeleteProfileModal.Cancel),
                        Icon = "close",
                        Color = CoreDefines.Colors.Purple,
                        Action = () => OnBack?.Invoke(),
                    },
                    new()
                    {
                        Text = LocalisationDefines.Get(Keys.DeleteProfileModal.Confirm),
                        Icon = "trash",
                        Color = CoreDefines.Colors.Red,
                        Action = () => HandleConfirmClicked().Forget(),
                    },
                ],
            }
        );
    }

    async Task HandleConfirmClicked()
    {
        // Fetched before the wait, so the removal afterwards needs nothing from the view.
        var account = BaseSingleton.Get().Account;
        // Needs a signed-in user and a child in the slot, as both are passed on without a null
        // check.
        if (!await DeleteProfileTask.Execute(account.UserStore.User!, account.ProfileStore.Profiles[profileIndex]!))
        {
            // Lets the question be answered again after a failure; IfAlive skips a modal that was
            // destroyed during the request.
            modalController.IfAlive()?.SetButtonsEnabled(true);
            return;
        }
        // The service has let the child go, so the device does too, whatever screen is showing.
        account.ProfileStore.RemoveProfile(profileIndex);
        // The removal above happens regardless, but the event is raised only while the dialog is
        // still there, since its subscribers act on the screen.
        if (this.IsStaying())
            OnDeleted?.Invoke();
    }
}
