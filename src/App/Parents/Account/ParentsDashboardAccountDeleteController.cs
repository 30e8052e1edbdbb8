/*
 * Takes the password, deletes the account and then swaps the password panel for a success panel.
 * HandleDeleteClicked makes that swap only if SubmitForm reports a deletion. The owner is told in
 * two steps: OnDelete when the account is gone, OnComplete when the user leaves the success panel.
 */
using Velmora.CorePlatform.Account;
using Velmora.CorePlatform.Core.Tasks;

namespace Velmora.CorePlatform.Parents.Dashboard.Tabs;

/// <summary>Asks for the password and deletes the account on the service. Its owner signs the device out.</summary>
sealed class ParentsDashboardAccountDeleteController : Component, IHierarchyBehaviour, IBackEvent
{
    ParentsDashboardAccountDeleteView view = null!;
    AccountManager account = null!;

    public event Action? OnBack;
    public event Action? OnDelete;
    public event Action? OnComplete;

    public void Initialize()
    {
        view = Object.CreateChild<ParentsDashboardAccountDeleteView>(
            ParentsDefines.Resources.PARENTS_DASHBOARD_ACCOUNT_DELETION_VIEW
        );
        view.passwordCancelButton.Clicked += () => OnBack?.Invoke();
        view.deleteAccountButton.Clicked += () => HandleDeleteClicked().Forget();
        view.completeButton.Clicked += HandleCompleteClicked;
        view.togglePassword.OnClick += isShown => view.passwordField.IsMasked = !isShown;
        view.passwordField.Changed += PasswordValueChanged;
        // The delete button starts disabled, since no password has been typed.
        PasswordValueChanged("");
        account = BaseSingleton.Get().Account;
        // The load is not awaited, so SubmitForm checks for a user itself and returns false when
        // there is none.
        account.UserStore.Load().Forget();
    }

    void PasswordValueChanged(string value) => view.deleteAccountButton.Interactable = value != "";

    async Task HandleDeleteClicked()
    {
        if (!await SubmitForm())
            return;
        view.passwordModal.Active = false;
        view.successModal.Active = true;
        OnDelete?.Invoke();
    }

    async Task<bool> SubmitForm()
    {
        if (account.UserStore.User is not { } user)
            return false;
        view.deleteAccountButton.Interactable = false;
        user.Password = view.passwordField.Text;
        var isDeleted = await AccountDeletionTask.Execute(user);
        // A failed deletion enables the button for another try; a successful one leaves it off.
        view.deleteAccountButton.Interactable = !isDeleted;
        return isDeleted;
    }

    void HandleCompleteClicked()
    {
        // In the account tab OnBack destroys this panel, and OnComplete then signs out and leaves
        // the dashboard.
        OnBack?.Invoke();
        OnComplete?.Invoke();
    }
}
