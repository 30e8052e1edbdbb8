/*
 * Asks for confirmation, sends progress made offline to the service and then signs the device out.
 * Initialize opens the first dialog, whose confirm button runs SecureProgressAndLogOut; if the
 * progress cannot be sent, a second dialog offers to log out without it. Both endings go through
 * Close, which reports OnLoggedOut or OnCancel to the owner.
 */
using Velmora.CorePlatform.Core.Tasks;

namespace Velmora.CorePlatform.Account;

sealed class LogoutController : Component, IHierarchyBehaviour
{
    /// <summary>
    /// The dialog now on screen. Ask replaces it, so Close removes the second one if there was a
    /// second.
    /// </summary>
    ModalController modalController = null!;

    public event Action? OnLoggedOut;
    public event Action? OnCancel;

    public void Initialize() => Ask(Keys.LogoutModal.Body, Keys.LogoutModal.Confirm, SecureProgressAndLogOut);

    void Ask(Keys.LogoutModal body, Keys.LogoutModal confirm, Func<Task> onConfirm) =>
        modalController = Object.CreateChild<ModalController, ModalArgs>(
            new()
            {
                Title = LocalisationDefines.Get(Keys.LogoutModal.Title),
                Body = LocalisationDefines.Get(body),
                Buttons =
                [
                    new()
                    {
                        Text = LocalisationDefines.Get(confirm),
                        Icon = "check",
                        Color = CoreDefines.Colors.Purple,
                        Action = () => onConfirm().Forget(),
                    },
                    new()
                    {
                        Text = LocalisationDefines.Get(Keys.LogoutModal.Cancel),
                        Icon = "close",
                        Color = CoreDefines.Colors.Teal,
                        Action = () => Close(OnCancel),
                    },
                ],
            }
        );

    // Signing out deletes the device's records, so the service has to be given what it lacks first.
    async Task SecureProgressAndLogOut()
    {
        var services = BaseSingleton.Get();
        // With no connection the same dialog stays and its buttons are enabled, so the user can
        // try again or cancel.
        if (!await services.Network.RequireConnection())
            modalController.SetButtonsEnabled(true);
        else if (await InputBlockingTask.Run(services.Account.SendOfflineProgress()))
            await LogOut();
        else
        {
            // A session that has been revoked will never take the records, so there must still be a way out.
            modalController.Object.Destroy();
            // Confirming here goes straight to LogOut and does not try to send the records again.
            Ask(Keys.LogoutModal.UnsentBody, Keys.LogoutModal.UnsentConfirm, LogOut);
        }
    }

    async Task LogOut()
    {
        await LogoutRequest.Execute();
        Close(OnLoggedOut);
    }

    /// <summary>
    /// The dialog goes first because a listener may destroy this controller, as the account tab
    /// does on OnCancel.
    /// </summary>
    void Close(Action? outcome)
    {
        modalController.Object.Destroy();
        outcome?.Invoke();
    }
}
