/*
 * Runs the registration form. Initialize builds the view, attaches the events and sets the first
 * state of the warning and the submit button. While the user types, HandlePasswordChanged and
 * CheckConfirmation keep the warning, the button and the confirmation's error up to date. A
 * submitted form goes to Register, which blocks the ways out while RegistrationTask runs and
 * raises OnRegistered on success.
 */
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Core.Tasks;
using Velmora.CorePlatform.Parents;
using ZUNO.Forms.Fields;

namespace Velmora.CorePlatform.Account;

/// <summary>Creates an account, or turns the device's guest into one.</summary>
sealed class RegistrationController : Component, IHierarchyBehaviour<RegistrationController.Args>, IBackEvent
{
    /// <summary>
    /// The warning, the submit button and the validator in RegistrationView all use this number, so
    /// they agree: 5 characters are too few and 6 will do.
    /// </summary>
    public const int MINIMUM_CHARACTERS_IN_PASSWORD = 6;

    RegistrationView registrationView = null!;
    Component? subState;

    public event Action? OnRegistered;
    public event Action? OnSkip;
    public event Action? OnBack;
    public event Action? OnSignIn;

    public sealed record Args(bool IncludeBackButton = false, bool IncludeSkipButton = false);

    public void Initialize(Args args)
    {
        var urls = BaseSingleton.Get().BaseRouter.UrlConfig;
        var view = registrationView = Object.CreateChild<RegistrationView>(AccountDefines.Resources.REGISTRATION_VIEW);
        view.BackButton.Clicked += () => OnBack?.Invoke();
        view.ContinueButton.Clicked += () => OnSkip?.Invoke();
        view.SignInButton.Clicked += () => OnSignIn?.Invoke();
        view.RegistrationForm.OnSubmitForm += fields => Register(new User(fields, shouldAddPlatform: true)).Forget();
        view.TermsButton.Clicked += () => OpenBehindGate(urls.TermsUrl);
        view.PrivacyButton.Clicked += () => OpenBehindGate(urls.PrivacyPolicyUrl);
        view.TogglePassword.OnClick += isShown =>
            view.PasswordField.IsMasked = view.ConfirmPasswordField.IsMasked = !isShown;
        view.PasswordField.Changed += HandlePasswordChanged;
        // The warning gives way when validation reports its own error; the next change brings it
        // back if the password is still too short.
        view.PasswordField.Object.Get<TextField>().OnValidationFailed += _ =>
            view.PasswordWarning.Object.Active = false;
        view.ConfirmPasswordField.Changed += _ => CheckConfirmation(whileTyping: true);

        view.BackButton.Object.Active = args.IncludeBackButton;
        view.ContinueButton.Object.Active = view.Subtitle.Object.Active = false;
        view.Title.Text = LocalisationDefines.Get(Keys.RegistrationView.Title);
        view.PasswordWarning.Text = string.Format(
            LocalisationDefines.Get(Keys.RegistrationView.PasswordWarning),
            MINIMUM_CHARACTERS_IN_PASSWORD
        );
        // No change has been reported yet, so this sets the state for an empty password: warning
        // shown, button not ready.
        HandlePasswordChanged("");
    }

    void HandlePasswordChanged(string password)
    {
        // A new password can spoil a confirmation that matched before, so it is checked again at
        // once. An empty confirmation is not, since the user has yet to reach it.
        if (registrationView.ConfirmPasswordField.Text.Length > 0)
            CheckConfirmation(whileTyping: false);
        var isShort = password.Length < MINIMUM_CHARACTERS_IN_PASSWORD;
        registrationView.PasswordWarning.Object.Active = isShort;
        registrationView.SubmitButton.SetReady(
            !isShort,
            registrationView.ConfirmButtonImage,
            registrationView.ConfirmButtonShadowImage
        );
    }

    // A confirmation still on its way to the password is left alone; one that has strayed from it is told so at once.
    void CheckConfirmation(bool whileTyping)
    {
        var (typed, wanted) = (registrationView.ConfirmPasswordField.Text, registrationView.PasswordField.Text);
        // With the password "secret", typing "sec" is left alone, while "sex" is checked at once,
        // and so is anything of six characters or more. The ordinal comparison makes "S" and "s"
        // differ.
        if (!whileTyping || typed.Length >= wanted.Length || !wanted.StartsWith(typed, StringComparison.Ordinal))
            registrationView.ConfirmPasswordField.Object.Get<TextField>().Validate();
    }

    /// <summary>
    /// The link opens only in the callback given to the gate, not on the click itself.
    /// </summary>
    void OpenBehindGate(string url) => ParentsGateController.Guard(Object, ref subState, () => Links.Open(url));

    async Task Register(User user)
    {
        AllowLeaving(false);
        var isRegistered = await RegistrationTask.Execute(user);
        // The screen may have gone during the wait, and then nothing more is done with it.
        if (!this.IsStaying())
            return;
        // Success leaves the buttons disabled, as the owner takes over; failure lets the user
        // leave or try again.
        if (isRegistered)
            OnRegistered?.Invoke();
        else
            AllowLeaving(true);
    }

    void AllowLeaving(bool isAllowed) =>
        registrationView.BackButton.Interactable = registrationView.ContinueButton.Interactable = isAllowed;
}
