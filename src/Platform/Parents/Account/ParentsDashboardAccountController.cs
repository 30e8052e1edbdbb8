/*
 * Runs the account tab of the parents' dashboard. Initialize builds the view, wires its buttons
 * and fields, and then loads the user, after which either the guest's panel or those of a
 * registered account appear. Typing updates two flags that decide whether the save button is
 * ready, and saving sends both passwords through PasswordUpdateTask and shows the outcome. Signing
 * out, a forgotten password and deletion each open a child controller through the same subState,
 * and its events lead back to the tab or out to onboarding.
 */
using Velmora.CorePlatform.Account;
using Velmora.CorePlatform.Core.Tasks;
using Velmora.CorePlatform.Onboarding;

namespace Velmora.CorePlatform.Parents.Dashboard.Tabs;

sealed class ParentsDashboardAccountController : DashboardTab
{
    ParentsDashboardAccountView parentsDashboardAccountView = null!;
    AccountManager account = null!;
    /// <summary>
    /// Each field reports only its own changes, so whether the other one is filled has to be
    /// remembered between events.
    /// </summary>
    bool hasOldPassword;
    bool hasNewPassword;

    public override void Initialize()
    {
        account = BaseSingleton.Get().Account;
        parentsDashboardAccountView = Object.CreateChild<ParentsDashboardAccountView>(
            ParentsDefines.Resources.PARENTS_DASHBOARD_ACCOUNT_VIEW
        );
        if (account.GetUserStatus() == UserStatus.Registered)
            parentsDashboardAccountView.emailText.Text = account.UserStore.User!.Email!;

        parentsDashboardAccountView.logoutButton.Clicked += Logout;
        parentsDashboardAccountView.okImInButton.Clicked += CreateAnAccount;
        parentsDashboardAccountView.forgotPasswordButton.Clicked += HandleResetPassword;
        parentsDashboardAccountView.termsButton.Clicked += GatedLink(Urls.termsUrl);
        parentsDashboardAccountView.privacyButton.Clicked += GatedLink(Urls.privacyPolicyUrl);
        parentsDashboardAccountView.savePasswordButton.Clicked += () => SavePassword().Forget();
        parentsDashboardAccountView.deleteButton.Clicked += DeleteAnAccount;
        parentsDashboardAccountView.oldPasswordField.Changed += text => PasswordValueChanged(text, isOld: true);
        parentsDashboardAccountView.newPasswordField.Changed += text => PasswordValueChanged(text, isOld: false);
        parentsDashboardAccountView.toggleOldPassword.OnClick += ToggleOld;
        parentsDashboardAccountView.toggleNewPassword.OnClick += ToggleNew;
        // Sets both flags and the save button from the fields' starting text, as no Changed event
        // has come yet.
        PasswordValueChanged(parentsDashboardAccountView.oldPasswordField.Text, isOld: true);
        PasswordValueChanged(parentsDashboardAccountView.newPasswordField.Text, isOld: false);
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
    /// The sign-out is awaited, so onboarding opens only once it has ended.
    /// </summary>
    static async Task LeaveDeletedAccount()
    {
        await LogoutRequest.Execute();
        Router.GoToOnboarding(null);
    }

    async Task SetAccountPanelsActive()
    {
        await account.UserStore.Load();
        // The tab may have gone while the user was loading, so the view is checked before it is
        // touched. A status other than Guest shows the registered panels.
        parentsDashboardAccountView.IfAlive()?.ShowPanels(account.GetUserStatus() == UserStatus.Guest);
    }

    void PasswordValueChanged(string value, bool isOld)
    {
        if (isOld)
            hasOldPassword = value != "";
        else
            hasNewPassword = value != "";
        parentsDashboardAccountView.savePasswordButton.SetReady(
            hasOldPassword && hasNewPassword,
            parentsDashboardAccountView.confirmButtonImage,
            parentsDashboardAccountView.confirmButtonShadowImage
        );
    }

    /// <summary>
    /// The toggle reports true for a password that is to be seen, and so the mask is its opposite.
    /// </summary>
    void ToggleOld(bool isActive) => parentsDashboardAccountView.oldPasswordField.IsMasked = !isActive;

    void ToggleNew(bool isActive) => parentsDashboardAccountView.newPasswordField.IsMasked = !isActive;

    async Task SavePassword()
    {
        var hasChanged = false;
        // Without a user nothing is sent: hasChanged stays false, and the result reads as
        // unsuccessful.
        if (account.UserStore.User is { } user)
        {
            user.OldPassword = parentsDashboardAccountView.oldPasswordField.Text;
            // The form asks for the new password once, so the confirmation is filled from the same
            // field.
            user.Password = user.PasswordConfirmation = parentsDashboardAccountView.newPasswordField.Text;
            hasChanged = await PasswordUpdateTask.Execute(user);
            if (!this.IsStaying())
                return;
        }
        // After a failed change both fields keep what was typed, ready to be corrected.
        if (hasChanged)
            parentsDashboardAccountView.oldPasswordField.Text = parentsDashboardAccountView.newPasswordField.Text = "";
        parentsDashboardAccountView.ShowPasswordResult(hasChanged);
    }

    void Logout()
    {
        var logout = Object.OverwriteChild<LogoutController>(ref subState);
        logout.OnLoggedOut += () => Router.GoToOnboarding(null);
        logout.OnCancel += logout.Object.Destroy;
    }

    void HandleResetPassword()
    {
        var forgotten = Object.OverwriteChild<ForgottenPasswordController>(ref subState);
        forgotten.OnBack += forgotten.Object.Destroy;
    }

    /// <summary>
    /// The dialog raises OnBack before OnComplete, so Destroy is called on it before the sign-out
    /// starts. LeaveDeletedAccount is static and needs nothing from the dialog.
    /// </summary>
    void DeleteAnAccount()
    {
        var deletion = Object.OverwriteChild<ParentsDashboardAccountDeleteController>(ref subState);
        deletion.OnBack += deletion.Object.Destroy;
        deletion.OnComplete += () => LeaveDeletedAccount().Forget();
    }
}
