/*
 * Takes the deletion dialog from a typed password to the notice of success. The delete button
 * needs some text before it can be pressed. A press sends the loaded user with that password to
 * AccountDeletionTask, and only a success swaps the password board for the success board. Closing
 * that second board raises OnBack and then OnComplete, for the owner to act on.
 */
using Velmora.CorePlatform.Account;
using Velmora.CorePlatform.Core.Tasks;

namespace Velmora.CorePlatform.Parents.Dashboard.Tabs;

/// <summary>Asks for the password and deletes the account on the service. Its owner signs the device out.</summary>
sealed class ParentsDashboardAccountDeleteController : Component, IHierarchyBehaviour, IBackEvent
{
    ParentsDashboardAccountDeleteView parentsDashboardAccountDeleteView = null!;
    AccountManager account = null!;

    public event Action? OnBack;
    public event Action? OnDelete;
    public event Action? OnComplete;

    public void Initialize()
    {
        parentsDashboardAccountDeleteView = Object.CreateChild<ParentsDashboardAccountDeleteView>(
            ParentsDefines.Resources.PARENTS_DASHBOARD_ACCOUNT_DELETION_VIEW
        );
        parentsDashboardAccountDeleteView.passwordCancelButton.Clicked += () => OnBack?.Invoke();
        parentsDashboardAccountDeleteView.deleteAccountButton.Clicked += () => HandleDeleteClicked().Forget();
        parentsDashboardAccountDeleteView.completeButton.Clicked += HandleCompleteClicked;
        parentsDashboardAccountDeleteView.togglePassword.OnClick += isShown =>
            parentsDashboardAccountDeleteView.passwordField.IsMasked = !isShown;
        parentsDashboardAccountDeleteView.passwordField.Changed += PasswordValueChanged;
        // Nothing has been typed yet, so this starts the delete button off disabled.
        PasswordValueChanged("");
        account = BaseSingleton.Get().Account;
        account.UserStore.Load().Forget();
    }

    void PasswordValueChanged(string value) =>
        parentsDashboardAccountDeleteView.deleteAccountButton.Interactable = value != "";

    async Task HandleDeleteClicked()
    {
        // A failed deletion leaves the password board up for another try. If the dialog has gone
        // in the meantime, its boards are left alone and OnDelete is not raised.
        if (!await SubmitForm() || !this.IsStaying())
            return;
        parentsDashboardAccountDeleteView.passwordModal.Active = false;
        parentsDashboardAccountDeleteView.successModal.Active = true;
        OnDelete?.Invoke();
    }

    async Task<bool> SubmitForm()
    {
        if (account.UserStore.User is not { } user)
            return false;
        // Turned off when the request starts. Afterwards it takes the opposite of isDeleted, so a
        // failure allows another press and a success does not.
        parentsDashboardAccountDeleteView.deleteAccountButton.Interactable = false;
        user.Password = parentsDashboardAccountDeleteView.passwordField.Text;
        var isDeleted = await AccountDeletionTask.Execute(user);
        if (this.IsStaying())
            parentsDashboardAccountDeleteView.deleteAccountButton.Interactable = !isDeleted;
        return isDeleted;
    }

    void HandleCompleteClicked()
    {
        OnBack?.Invoke();
        OnComplete?.Invoke();
    }
}
