/*
 * Wraps LoginController for owners that choose its optional buttons through Args. Initialize
 * creates the login screen, passes its events on and then sets the buttons.
 */
namespace Velmora.CorePlatform.Account;

sealed class LoginState : Component, IHierarchyBehaviour, IHierarchyBehaviour<LoginState.Args>, IBackEvent
{
    Component? subState;

    public event Action? OnConsentGiven;
    public event Action? OnSkip;
    public event Action? OnRegister;
    public event Action? OnBack;

    public sealed record Args(
        bool IncludeBackButton = false,
        bool IncludeRegistrationButton = false,
        bool IncludeSkipButton = false
    );

    /// <summary>
    /// The defaults are all false, so the back, registration and skip buttons are hidden.
    /// </summary>
    public void Initialize() => Initialize(new Args());

    public void Initialize(Args args)
    {
        var login = Object.OverwriteChild<LoginController>(ref subState);
        login.OnSkip += () => OnSkip?.Invoke();
        login.OnRegister += () => OnRegister?.Invoke();
        login.OnBack += () => OnBack?.Invoke();
        // A successful login is reported as OnConsentGiven; no further question is asked in
        // between.
        login.OnLoggedIn += () => OnConsentGiven?.Invoke();
        // These calls reach into the view, so the login screen has to be created before them.
        login.SetRegistrationButtonActive(args.IncludeRegistrationButton);
        login.SetSkipButtonActive(args.IncludeSkipButton);
        login.SetBackButtonActive(args.IncludeBackButton);
    }

    /// <summary>For a screen that has somewhere to go back to: with its arrow hidden, it offers another way.</summary>
    public void OfferWayBack() => (subState as LoginController)?.OfferWayBack();
}
