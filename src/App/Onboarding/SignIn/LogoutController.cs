using Velmora.CorePlatform.Core.Tasks;

namespace Velmora.CorePlatform.Account;

sealed class LogoutController : Component, IHierarchyBehaviour
{
    ModalController modalController = null!;

    public event Action? OnLoggedOut;
    public event Action? OnCancel;

    public void Initialize() =>
        modalController = Object.CreateChild<ModalController, ModalArgs>(
            new()
            {
                Title = LocalisationDefines.Get(Keys.LogoutModal.Title),
                Body = LocalisationDefines.Get(Keys.LogoutModal.Body),
                Buttons =
                [
                    new()
                    {
                        Text = LocalisationDefines.Get(Keys.LogoutModal.Confirm),
                        Icon = "check",
                        Color = CoreDefines.Colors.Purple,
                        Action = () => LogOut().Forget(),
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

    async Task LogOut()
    {
        if (!await SecureProgress())
        {
            modalController.SetButtonsEnabled(true);
            return;
        }
        await LogoutRequest.Execute();
        Close(OnLoggedOut);
    }

    // Signing out deletes the device's records, so the service has to be given what it lacks first.
    static async Task<bool> SecureProgress()
    {
        var services = BaseSingleton.Get();
        if (!await services.Network.RequireConnection())
            return false;
        await InputBlockingTask.Run(services.Account.SendOfflineProgress());
        return await services.Network.RequireConnection();
    }

    void Close(Action? outcome)
    {
        modalController.Object.Destroy();
        outcome?.Invoke();
    }
}
