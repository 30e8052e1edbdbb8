using Velmora.CorePlatform.Account;
using Velmora.CorePlatform.Analytics;
using Velmora.CorePlatform.Core.Bootstrap;
using Velmora.CorePlatform.Core.Connectivity;
using Velmora.CorePlatform.Web.Json;

namespace Velmora.CorePlatform.Onboarding;

/// <summary>The carousel that introduces the app, and its three ways out: as a guest, by signing in, or to set up.</summary>
abstract class BaseWelcomeController<TView> : Component, IHierarchyBehaviour
    where TView : BaseWelcomeView
{
    protected TView welcomeView = null!;
    protected int currentPage;

    public event Action? OnContinue;
    public event Action? OnLogin;

    protected static NetworkManager Network => BaseSingleton.Get().Network;

    public virtual void Initialize()
    {
        welcomeView = Object.CreateChild<TView>(GetWelcomeViewPath());
        // The start-up's view shows the first page's title in its place already: it does not come in a second time.
        if (Scene.Find<BootstrapController>() is not null)
        {
            foreach (var entrance in welcomeView.Object.AllInChildren<Entrance>())
                entrance.Finish();
        }
        InitializeWelcomeView(welcomeView);
        // Whichever way the family goes on, its session is kept a secret, and its records are read and written.
        SecretStore.Prepare();
        RecordWarmUp.Start();
    }

    protected virtual void InitializeWelcomeView(TView view)
    {
        WireSignIn(view.LoginButton);
        WireSignIn(view.ExistingCustomerButton);
        view.ContinueButton.Clicked += () => RequestContinue().Forget();
        view.TryTheAppButton.Clicked += () => RequestContinue().Forget();
        view.GuestButton.Clicked += () => StartAsGuest().Forget();
        view.NotAnExistingCustomerButton.Clicked += () =>
        {
            BaseSingleton.Get().Analytics.LogEvent(AnalyticsClient.Events.ClickedNo);
            NextPage();
        };
        view.LeftButton.Clicked += PreviousPage;
        view.RightButton.Clicked += NextPage;
        view.LeftButton.Object.Active = view.RightButton.Object.Active = view.InitializingContainer.Active = false;
        view.ContinueText.Text = LocalisationDefines.Get(Keys.WelcomeView.ContinueButton);
        view.ScrollBehaviour.Initialize();

        foreach (var (player, image) in view.VideoPlayers.Zip(view.VideoImages))
        {
            Action<VideoPlayer> complete = player == view.VideoPlayers[^1] ? LastVideoComplete : VideoComplete;
            player.Target = image;
            player.Ended += () => complete(player);
        }
    }

    protected virtual string GetWelcomeViewPath() => OnboardingDefines.Resources.WELCOME_VIEW;

    protected virtual void PreviousPage() => MoveCarousel(-1);

    protected virtual void NextPage() => MoveCarousel(1);

    protected virtual void VideoComplete(VideoPlayer source) => NextPage();

    protected virtual void LastVideoComplete(VideoPlayer source) => welcomeView.TryTheAppButton.Object.Active = true;

    protected abstract void UnsetupPage(int currentPage, int pageChange);

    protected abstract void SetupPage(int targetPage);

    protected void MoveCarousel(int pageChange)
    {
        welcomeView.ScrollBehaviour.GoToPage(currentPage + pageChange, forceInstant: false);
        FollowScroller();
    }

    /// <summary>Leaves the current page for the scroller's, if that is another.</summary>
    protected void FollowScroller()
    {
        var scroller = welcomeView.ScrollBehaviour;
        if (scroller.CurrentPage == currentPage)
            return;
        UnsetupPage(currentPage, scroller.CurrentPage - currentPage);
        currentPage = scroller.CurrentPage;
        welcomeView.LeftButton.Object.Active = currentPage > 0;
        welcomeView.RightButton.Object.Active = currentPage < scroller.ElementCount - 1;
        SetupPage(currentPage);
    }

    void RequestLogin() => WhenOnline(() => OnLogin?.Invoke()).Forget();

    /// <summary>
    /// Wires a button that offers to sign in. A family that is signed in finds its account there instead: an offer to
    /// sign in would look as though it had been signed out.
    /// </summary>
    protected void WireSignIn(Button button)
    {
        if (BaseSingleton.Get().Account.GetUserStatus() != UserStatus.Registered)
        {
            button.Clicked += RequestLogin;
            return;
        }
        // A pressable is named by its words, which its labels show, underlined or outlined as they may be.
        var (offer, account) = (button.Object.Name, LocalisationDefines.Get(Keys.WelcomeView.SignedIn));
        foreach (var label in button.Object.AllInChildren<Label>(includeInactive: true))
            label.Text = label.Text.Replace(offer, account);
        button.Object.Name = account;
        button.Clicked += () => RequestContinue().Forget();
    }

    protected async Task WhenOnline(Action proceed)
    {
        if (await Network.RequireConnection() && this.IsStaying())
            proceed();
    }

    async Task RequestContinue()
    {
        await Network.IsOffline();
        if (this.IsStaying())
            OnContinue?.Invoke();
    }

    async Task StartAsGuest()
    {
        var store = BaseSingleton.Get().Account.ProfileStore;
        welcomeView.InitializingContainer.Active = true;
        var isReady =
            await ProfileCreation.EnsureUser()
            && (store.GetProfilesCount() > 0 || await ProfileCreation.CreateAndActivate(ProfileCreation.Guest()));
        if (!this.IsStaying())
            return;
        if (!isReady)
        {
            welcomeView.InitializingContainer.Active = false;
            return;
        }
        if (store.ActiveProfile is null)
            store.ActivateProfile(0);
        BaseSingleton.Get().BaseRouter.GoToInitialHomeState();
    }
}
