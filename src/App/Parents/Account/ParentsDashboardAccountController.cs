/*
 * Runs the account tab of the parents' dashboard: changing the password, opening the legal links,
 * and starting logout, password reset or account deletion. Initialize wires the view, then loads
 * the user store and picks the guest or the registered panels. Logout, reset and deletion each
 * open as a child in the one subState slot, so opening one replaces another. Their events either
 * destroy the child or send the user to onboarding.
 */
using Velmora.CorePlatform.Account;
using Velmora.CorePlatform.Core.Tasks;
using Velmora.CorePlatform.Onboarding;

namespace Velmora.CorePlatform.Parents.Dashboard.Tabs;

sealed class ParentsDashboardAccountController : DashboardTab
{
    ParentsDashboardAccountView view = null!;
    AccountManager account = null!;
    bool hasOldPassword;
    bool hasNewPassword;

    public override void Initialize()
    {
        account = BaseSingleton.Get().Account;
        view = Object.CreateChild<ParentsDashboardAccountView>(ParentsDefines.Resources.PARENTS_DASHBOARD_ACCOUNT_VIEW);
        // The email is shown only for a registered user, for whom User and Email are taken to be
        // set.
        if (account.GetUserStatus() == UserStatus.Registered)
            view.emailText.Text = account.UserStore.User!.Email!;

        view.logoutButton.Clicked += Logout;
        view.okImInButton.Clicked += CreateAnAccount;
        view.forgotPasswordButton.Clicked += HandleResetPassword;
        view.termsButton.Clicked += GatedLink(Urls.termsUrl);
        view.privacyButton.Clicked += GatedLink(Urls.privacyPolicyUrl);
        view.savePasswordButton.Clicked += () => SavePassword().Forget();
        view.deleteButton.Clicked += DeleteAnAccount;
        view.oldPasswordField.Changed += text => PasswordValueChanged(text, isOld: true);
        view.newPasswordField.Changed += text => PasswordValueChanged(text, isOld: false);
        view.toggleOldPassword.OnClick += ToggleOld;
        view.toggleNewPassword.OnClick += ToggleNew;
        // The handlers run only on a change, so both fields are evaluated once here to give the
        // save button its first state.
        PasswordValueChanged(view.oldPasswordField.Text, isOld: true);
        PasswordValueChanged(view.newPasswordField.Text, isOld: false);
        SetAccountPanelsActive().Forget();
    }

    static void CreateAnAccount() =>
        Router.GoToOnboarding(
            new(BaseOnboardingState.OnboardingStates.Register)
            {
                OnBack = () => Router.GoToParents(DashboardSubStates.Account),
            }
        );

    /// <summary>
    /// The deletion child removes the account on the service only, so the device still has to be
    /// signed out before leaving.
    /// </summary>
    static async Task LeaveDeletedAccount()
    {
        await LogoutRequest.Execute();
        Router.GoToOnboarding(null);
    }

    async Task SetAccountPanelsActive()
    {
        await account.UserStore.Load();
        // The status is read after the load, and the view may have been destroyed during the wait.
        view.IfAlive()?.ShowPanels(account.GetUserStatus() == UserStatus.Guest);
    }

    void PasswordValueChanged(string value, bool isOld)
    {
        if (isOld)
            hasOldPassword = value != "";
        else
            hasNewPassword = value != "";
        // Both flags are needed: an old password of "abc" with an empty new one leaves the button
        // not ready.
        view.savePasswordButton.SetReady(
            hasOldPassword && hasNewPassword,
            view.confirmButtonImage,
            view.confirmButtonShadowImage
        );
    }

    void ToggleOld(bool isActive) => view.oldPasswordField.IsMasked = !isActive;

    void ToggleNew(bool isActive) => view.newPasswordField.IsMasked = !isActive;

    async Task SavePassword()
    {
        var hasChanged = false;
        if (account.UserStore.User is { } user)
        {
            user.OldPassword = view.oldPasswordField.Text;
            // The form has a single field for the new password, so its text also serves as the
            // confirmation.
            user.Password = user.PasswordConfirmation = view.newPasswordField.Text;
            hasChanged = await PasswordUpdateTask.Execute(user);
        }
        // The fields are emptied only on success, so after a failure the typed text is still there
        // to correct. Having no user counts as a failure too.
        if (hasChanged)
            view.oldPasswordField.Text = view.newPasswordField.Text = "";
        view.ShowPasswordResult(hasChanged);
    }

    void Logout()
    {
        var logout = Object.OverwriteChild<LogoutController>(ref subState);
        // LogoutController has already run the logout request by now, so only the navigation is
        // left.
        logout.OnLoggedOut += () => Router.GoToOnboarding(null);
        logout.OnCancel += logout.Object.Destroy;
    }

    void HandleResetPassword()
    {
        var forgotten = Object.OverwriteChild<ForgottenPasswordController>(ref subState);
        forgotten.OnBack += forgotten.Object.Destroy;
    }

    void DeleteAnAccount()
    {
        var deletion = Object.OverwriteChild<ParentsDashboardAccountDeleteController>(ref subState);
        deletion.OnBack += deletion.Object.Destroy;
        deletion.OnComplete += () => LeaveDeletedAccount().Forget();
    }
}
