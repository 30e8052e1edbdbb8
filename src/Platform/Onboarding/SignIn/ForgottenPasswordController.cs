/*
 * Lets the user ask for a password reset by email. Initialize builds the view and keeps its button
 * in step with the field, and a click runs RequestReset, which confirms success in a modal. Both
 * the back arrow and the modal's button end in OnBack, and the subscriber closes the screen.
 */
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Core.Tasks;
using Velmora.CorePlatform.Parents;

namespace Velmora.CorePlatform.Account;

sealed class ForgottenPasswordController : Component, IHierarchyBehaviour, IBackEvent
{
    ForgottenPasswordView forgottenPasswordView = null!;

    public event Action? OnBack;

    public void Initialize()
    {
        forgottenPasswordView = Object.CreateChild<ForgottenPasswordView>(
            ParentsDefines.Resources.FORGOTTEN_PASSWORD_VIEW
        );
        forgottenPasswordView.BackButton.Clicked += () => OnBack?.Invoke();
        // Any text enables the button, even a single letter; the form of the address is not
        // checked here.
        forgottenPasswordView.InputField.Changed += text =>
            forgottenPasswordView.ResetPasswordButton.Interactable = text != "";
        forgottenPasswordView.ResetPasswordButton.Clicked += () => RequestReset().Forget();
    }

    async Task RequestReset()
    {
        // The second check comes after the wait, because the screen may have been left meanwhile.
        // If the request fails, no modal appears and the form stays as it was.
        if (
            !await PasswordResetTask.Execute(new User { Email = forgottenPasswordView.InputField.Text })
            || !this.IsStaying()
        )
            return;
        Object.CreateChild<ModalController, ModalArgs>(
            new()
            {
                Title = LocalisationDefines.Get(Keys.ForgottenPasswordModal.Title),
                Body = LocalisationDefines.Get(Keys.ForgottenPasswordModal.Body),
                Buttons =
                [
                    new()
                    {
                        Text = LocalisationDefines.Get(Keys.ForgottenPasswordModal.OK),
                        Icon = "check",
                        Color = CoreDefines.Colors.Purple,
                        Action = () => OnBack?.Invoke(),
                    },
                ],
            }
        );
    }
}
