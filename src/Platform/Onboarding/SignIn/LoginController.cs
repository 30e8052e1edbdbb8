/*
 * Runs the sign-in screen. Initialize builds the plain view or the one for a refused session, and
 * most clicks are passed on as events for the owner to act on. A submitted form goes to LogIn,
 * which blocks the ways out while LoginTask runs. The methods that show or hide buttons need
 * Initialize first, and OfferWayBack must follow SetBackButtonActive, because it reads whether the
 * arrow is showing.
 */
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Core.Tasks;
using Words = Velmora.CorePlatform.Localisation.Keys.LoginView;

namespace Velmora.CorePlatform.Account;

sealed class LoginController : Component, IHierarchyBehaviour, IBackEvent
{
    LoginView loginView = null!;
    Component? subState;

    public event Action? OnSkip;
    public event Action? OnRegister;
    public event Action? OnLoggedIn;
    public event Action? OnBack;

    public void Initialize()
    {
        var account = BaseSingleton.Get().Account;
        var isRefused = account.UserStore.IsSessionRefused;
        loginView = Object.CreateChild<LoginView>(
            isRefused ? AccountDefines.Resources.REFUSED_LOGIN_VIEW : AccountDefines.Resources.LOGIN_VIEW
        );
        // Only the view for a refused session has a notice, so the user is read in that case alone
        // and must still be present then.
        if (loginView.RefusalNotice is { } notice)
            notice.Text = string.Format(LocalisationDefines.Get(Words.SessionRefused), account.UserStore.User!.Email);
        loginView.BackButton.Clicked += () => OnBack?.Invoke();
        loginView.RegisterButton.Clicked += () => OnRegister?.Invoke();
        loginView.SkipButton.Clicked += () => OnSkip?.Invoke();
        loginView.NotNowButton.Clicked += () => OnBack?.Invoke();
        loginView.LoginForm.OnSubmitForm += fields => LogIn(new User(fields, shouldAddPlatform: false)).Forget();
        loginView.ForgotPasswordButton.Clicked += GoToForgottenPassword;
        loginView.TogglePassword.OnClick += isShown => loginView.PasswordField.IsMasked = !isShown;
        loginView.EmailField.Changed += _ => UpdateSubmitButton();
        loginView.PasswordField.Changed += _ => UpdateSubmitButton();
        // No field has changed yet, so the button is set once by hand; with both fields empty it
        // starts as not ready.
        UpdateSubmitButton();
    }

    public void SetRegistrationButtonActive(bool isActive) => loginView.RegisterButton.Object.Active = isActive;

    public void SetSkipButtonActive(bool isActive) => loginView.SkipButton.Object.Active = isActive;

    /// <summary>A back button that the template leaves out stays out.</summary>
    public void SetBackButtonActive(bool isActive) => loginView.BackButton.Object.Active &= isActive;

    /// <summary>Shows another way back, which Escape also takes, when the back arrow is hidden.</summary>
    public void OfferWayBack() => loginView.NotNowButton.Object.Active = !loginView.BackButton.Object.Active;

    /// <summary>
    /// Asks only that neither field is empty; the form's validators judge the content.
    /// </summary>
    void UpdateSubmitButton() =>
        loginView.SubmitButton.SetReady(
            loginView.EmailField.Text != "" && loginView.PasswordField.Text != "",
            loginView.ConfirmButtonImage,
            loginView.ConfirmButtonShadowImage
        );

    void GoToForgottenPassword()
    {
        var forgotten = Object.OverwriteChild<ForgottenPasswordController>(ref subState);
        // The login view is left in place underneath, so destroying the child is enough to return
        // to it.
        forgotten.OnBack += forgotten.Object.Destroy;
    }

    async Task LogIn(User user)
    {
        AllowLeaving(false);
        var isLoggedIn = await LoginTask.Execute(user);
        // The screen may have gone during the wait, and then neither its events nor its buttons
        // may be touched.
        if (!this.IsStaying())
            return;
        // After success the buttons stay disabled, as the owner takes over; only a failure gives
        // them back.
        if (isLoggedIn)
            OnLoggedIn?.Invoke();
        else
            AllowLeaving(true);
    }

    /// <summary>
    /// Changes whether the buttons respond, not whether they are visible, so the owner's choice of
    /// buttons is kept.
    /// </summary>
    void AllowLeaving(bool isAllowed) =>
        loginView.BackButton.Interactable =
            loginView.RegisterButton.Interactable =
            loginView.SkipButton.Interactable =
            loginView.NotNowButton.Interactable =
                isAllowed;
}
