using Velmora.CorePlatform.Core.Tasks;

namespace Velmora.CorePlatform.Account;

sealed class LogoutController : Component, IHierarchyBehaviour
{
    ModalController modalController = null!;

    public event Action? OnLoggedOut;
    public event Action? OnCancel;

    public void Initialize() =>
        Ask(Keys.LogoutModal.Body, Confirm(Keys.LogoutModal.Confirm, SecureProgressAndLogOut), Cancel());

    void Ask(Keys.LogoutModal body, params ModalButton[] buttons) =>
        modalController = Object.CreateChild<ModalController, ModalArgs>(
            new()
            {
                Title = LocalisationDefines.Get(Keys.LogoutModal.Title),
                Body = LocalisationDefines.Get(body),
                Buttons = buttons,
            }
        );

    static ModalButton Confirm(Keys.LogoutModal text, Func<Task> action) =>
        new()
        {
            Text = LocalisationDefines.Get(text),
            Icon = "check",
            Color = CoreDefines.Colors.Purple,
            Action = () => action().Forget(),
        };

    ModalButton Cancel() =>
        new()
        {
            Text = LocalisationDefines.Get(Keys.LogoutModal.Cancel),
            Icon = "close",
            Color = CoreDefines.Colors.Teal,
            Action = () => Close(OnCancel),
        };

    // Signing out deletes the device's records, so the service has to be given what it lacks first.
    async Task SecureProgressAndLogOut()
    {
        var services = BaseSingleton.Get();
        var isOnline = await services.Network.RequireConnection();
        if (!this.IsStaying())
            return;
        if (!isOnline)
            modalController.SetButtonsEnabled(true);
        else if (await InputBlockingTask.Run(services.Account.SendOfflineProgress()))
            await LogOut();
        else if (!this.IsStaying())
            return;
        else
        {
            // A session that has been revoked will never take the records, so there must still be a way out.
            // The buttons change places, so that a double click on the first question does not answer this one.
            modalController.Object.Destroy();
            Ask(Keys.LogoutModal.UnsentBody, Cancel(), Confirm(Keys.LogoutModal.UnsentConfirm, LogOut));
        }
    }

    async Task LogOut()
    {
        await LogoutRequest.Execute();
        Close(OnLoggedOut);
    }

    void Close(Action? outcome)
    {
        modalController.Object.Destroy();
        outcome?.Invoke();
    }
}
