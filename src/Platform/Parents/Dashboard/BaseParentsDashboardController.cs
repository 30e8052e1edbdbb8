/*
 * Shows the frame with its tabs, swaps the page beneath them and passes the wish to leave or to
 * see a child's progress up to its owner. Initialize builds the frame, then the container for
 * pages, wires the buttons and opens the first tab. Each GoTo method goes through OpenTab, which
 * lights the tab and replaces the page held in tabState. Screens over the dashboard are held apart
 * from it, in subState, so changing one leaves the other alone.
 */
using Velmora.CorePlatform.Core.Connectivity;
using Velmora.CorePlatform.Parents.Dashboard.Tabs;

namespace Velmora.CorePlatform.Parents.Dashboard;

/// <summary>A frame with five tabs over one page at a time.</summary>
abstract partial class BaseParentsDashboardController : Component, IHierarchyBehaviour<DashboardSubStates>, IBackEvent
{
    protected ParentsDashboardView dashboardView = null!;

    NetworkManager networkManager = null!;
    SceneObject pages = null!;
    Component? tabState;

    public event Action? OnBack;
    public event Action<int>? OnLearnerProgress;

    public virtual void Initialize(DashboardSubStates args)
    {
        networkManager = BaseSingleton.Get().Network;
        dashboardView = Object.CreateChild<ParentsDashboardView>(ParentsDefines.Resources.PARENTS_DASHBOARD_VIEW);
        // Later children are drawn on top, so this keeps every page under a screen opened over the dashboard.
        pages = Object.CreateChild("Pages");

        dashboardView.backButton.Clicked += () => OnBack?.Invoke();
        dashboardView.HomeButton.Clicked += GoToHome;
        dashboardView.AccountButton.Clicked += GoToAccount;
        dashboardView.ProfilesButton.Clicked += GoToProfiles;
        dashboardView.HelpButton.Clicked += GoToHelp;
        dashboardView.ContentButton.Clicked += GoToContent;

        // None, like any value without a case here, opens Home. This runs last because opening a
        // tab needs both dashboardView and pages.
        Action openFirstTab = args switch
        {
            DashboardSubStates.Account => GoToAccount,
            DashboardSubStates.Profiles => GoToProfiles,
            DashboardSubStates.Help => GoToHelp,
            DashboardSubStates.Content => GoToContent,
            _ => GoToHome,
        };
        openFirstTab();
    }

    /// <summary>
    /// Contact sends a click to the Help button instead of calling GoToHelp, so it takes the same
    /// path as a tap on that tab.
    /// </summary>
    protected virtual void GoToHome() =>
        OpenTab<ParentsDashboardHomeController>(dashboardView.HomeButton).OnContactUs += () =>
            dashboardView.HelpButton.Click();

    protected virtual void GoToAccount() => OpenTab<ParentsDashboardAccountController>(dashboardView.AccountButton);

    protected virtual void GoToProfiles()
    {
        var page = OpenTab<ParentsDashboardProfilesController>(dashboardView.ProfilesButton);
        page.OnCreate += () => GoToAddProfile().Forget();
        page.OnEdit += index => GoToEditProfile(index).Forget();
        // The page has already activated the chosen child, so continuing leaves by the same event
        // as the back button.
        page.OnContinue += () => OnBack?.Invoke();
        page.OnLearnerProgress += index => OnLearnerProgress?.Invoke(index);
    }

    protected virtual void GoToHelp() => OpenTab<ParentsDashboardHelpController>(dashboardView.HelpButton);

    protected virtual void GoToContent() => OpenTab<ParentsDashboardContentController>(dashboardView.ContentButton);

    protected T OpenTab<T>(Button tab)
        where T : Component, new()
    {
        // A click lights its tab by itself, but the first tab and the return from an edit come
        // here without one.
        dashboardView.SetTabHighlighted(tab.Object);
        return pages.OverwriteChild<T>(ref tabState);
    }
}
