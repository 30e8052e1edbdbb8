/*
 * Runs onboarding as a chain of screens, of which subState holds the current one. Initialize picks
 * the first, and each later GoTo method overwrites that child and ties its events to the next
 * step. Sign-in and registration hand each other the same onBack, so the way back survives
 * switching between them. The flow ends at the router, once a profile is picked or a new one is
 * created. Subclasses supply the course preference and can extend the welcome and profile steps.
 */
using Velmora.CorePlatform.Account;
using Velmora.CorePlatform.Account.Data;

namespace Velmora.CorePlatform.Onboarding;

/// <summary>Takes a family from a device that is not signed in to a child playing, one screen at a time.</summary>
abstract class BaseOnboardingState : Component, IHierarchyBehaviour<BaseOnboardingState.OnboardingStateArgs?>
{
    const int GuestProfileLimit = 1;

    /// <summary>
    /// Passed by reference to OverwriteChild, so that each new screen takes the place of the one
    /// before.
    /// </summary>
    protected Component? subState;

    public enum OnboardingStates
    {
        Welcome = 0,
        Login = 3,
        AccountOverview = 4,
        Register = 5,
    }

    public sealed record OnboardingStateArgs(OnboardingStates OnboardingState)
    {
        /// <summary>The way back from the first screen, when that is the sign-in or the registration.</summary>
        public Action? OnBack { get; set; }
    }

    protected static BaseRouter Router => BaseSingleton.Get().BaseRouter;

    static AccountManager Account => BaseSingleton.Get().Account;

    public virtual void Initialize(OnboardingStateArgs? args)
    {
        // No arguments mean the welcome screen. A number without a name in the enum, such as 1,
        // ends in the exception.
        switch (args?.OnboardingState)
        {
            case null or OnboardingStates.Welcome:
                GoToWelcome();
                break;
            case OnboardingStates.Login:
                // OnBack is read when the button is pressed, so it may still be set after this
                // call.
                GoToLogin(() => args.OnBack?.Invoke());
                break;
            case OnboardingStates.AccountOverview:
                GoToAccountOverview(OverviewStatus.None);
                break;
            case OnboardingStates.Register:
                GoToRegister(() => args.OnBack?.Invoke());
                break;
            case var state:
                throw new ArgumentOutOfRangeException(nameof(args), state, "There is no such onboarding state.");
        }
    }

    /// <summary>
    /// Shows no screen itself, but starts the session check in the background. An override that
    /// leaves out the base call loses that check.
    /// </summary>
    protected virtual void GoToWelcome() => RenewLapsedSession().Forget();

    /// <summary>With a single course there is nothing to pick, and the child is created at once.</summary>
    protected virtual void GoToEditProfile(Profile profile)
    {
        // With two or more courses nothing happens here, and an override has to carry the profile
        // on.
        if (BaseSingleton.Get().BaseContent.CourseDefinitions.Count <= 1)
            CreateProfileAndContinue(profile).Forget();
    }

    protected abstract int GetProfileCoursePreferenceIdentifier();

    protected void GoToLogin(Action? onBack)
    {
        KeyValueStore.Remove(OnboardingDefines.HAS_SHOWN_OVERVIEW);
        // False without an onBack, and also for a user with a single profile. True when there is
        // no user, or from two profiles up.
        var canGoBack = onBack is not null && (!Account.HasUser || Account.ProfileStore.GetProfilesCount() > 1);
        var login = Object.OverwriteChild<LoginState, LoginState.Args>(
            ref subState,
            new(IncludeBackButton: canGoBack, IncludeRegistrationButton: true)
        );
        login.OnBack += onBack;
        if (onBack is not null)
            login.OfferWayBack();
        login.OnRegister += () => GoToRegister(onBack);
        login.OnConsentGiven += () => GoToAccountOverview(OverviewStatus.None);
    }

    protected void GoToRegister(Action? onBack)
    {
        var registration = Object.OverwriteChild<RegistrationController, RegistrationController.Args>(
            ref subState,
            new(IncludeBackButton: onBack is not null, IncludeSkipButton: true)
        );
        registration.OnBack += onBack;
        registration.OnSkip += () => GoToAccountOverview(OverviewStatus.JustRegistered);
        registration.OnRegistered += () => GoToAccountOverview(OverviewStatus.JustRegistered);
        registration.OnSignIn += () => GoToLogin(onBack);
    }

    protected void GoToAccountOverview(OverviewStatus overviewStatus)
    {
        var overview = Object.OverwriteChild<AccountOverviewController, OverviewStatus>(ref subState, overviewStatus);
        overview.OnBack += GoToWelcome;
        overview.OnAddProfile += GoToAddProfileView;
        overview.OnProfileSelected += Router.GoToInitialHomeState;
    }

    protected void GoToAddProfileView()
    {
        // A guest who has one child meets 1 >= 1 and is sent back to the overview, before any form
        // is opened.
        var limit = Account.GetUserStatus() == UserStatus.Guest ? GuestProfileLimit : AccountDefines.MAX_PROFILE_COUNT;
        if (Account.ChildCount >= limit)
        {
            GoToAccountOverview(OverviewStatus.None);
            return;
        }
        var add = Object.OverwriteChild<AddProfileController>(ref subState);
        add.OnBack += () => GoToAccountOverview(OverviewStatus.None);
        add.OnCreated += GoToEditProfile;
    }

    // Only a registered user is asked: a guest has no password, and would be shut in on the sign-in screen.
    async Task RenewLapsedSession()
    {
        var network = BaseSingleton.Get().Network;
        // Being offline also leaves a user without a session, so that is ruled out first. The rest
        // is read after the wait, when this object may be gone or the sign-in finished. The null
        // gives the sign-in screen no way back.
        if (!await network.IsOffline() && this.IsStaying() && !network.IsLoggedIn && Account.UserLoggedIn)
            GoToLogin(null);
    }

    async Task CreateProfileAndContinue(Profile profile)
    {
        // Must be set before the profile is handed over for creation on the next line.
        profile.CoursePreference = GetProfileCoursePreferenceIdentifier();
        if (await ProfileCreation.CreateAndActivate(profile))
        {
            // Creation takes time, and the family may have left meanwhile. The child is then still
            // created, but the router is left alone.
            if (this.IsStaying())
                Router.GoToInitialCourseDefinition();
        }
        else
            Log.Warning("Unable to create profile.");
    }
}
