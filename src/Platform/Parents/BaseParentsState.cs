/*
 * Runs the parent area as one child at a time, held in subState: Initialize puts up the parental
 * gate, acceptance leads to the dashboard, and the dashboard leads to a child's progress.
 * Subclasses settle in the two abstract methods which controller to open, and OpenDashboard and
 * OpenLearnerProgress replace the current child and wire its events. Back from progress returns to
 * the Profiles tab, while back from the dashboard, or a denied first gate, goes home.
 */
using Velmora.CorePlatform.Account;
using Velmora.CorePlatform.Core.Tasks;
using Velmora.CorePlatform.LearnerProgress;
using Velmora.CorePlatform.Parents.Dashboard;

namespace Velmora.CorePlatform.Parents;

/// <summary>The parent area: the gate, then the dashboard, and from there a child's progress.</summary>
abstract class BaseParentsState : Component, IHierarchyBehaviour<DashboardSubStates>
{
    Component? subState;

    protected static BaseRouter Router => BaseSingleton.Get().BaseRouter;

    public virtual void Initialize(DashboardSubStates args) => GoToParentalGate(null, null, args);

    protected abstract void GoToDashboard(DashboardSubStates dashboardSubStates);

    protected abstract void GoToLearnerProgress(int index);

    protected virtual void HandleOnAboutClicked() => Links.Open(Router.UrlConfig.learningProgramUrl);

    protected virtual async Task HandleOnResetClicked(int index)
    {
        var services = BaseSingleton.Get();
        var profile = services.Account.ProfileStore.Profiles[index]!;
        foreach (var course in services.BaseContent.CourseDefinitions)
            profile.ResetProgressOnCourse(course);
        // Saved before the awaited task starts, so the cleared courses stay in the store even if
        // that task returns false; the progress screen is then simply not reopened.
        services.Account.ProfileStore.Save();
        if (await ResetProfileProgressTask.Execute(profile) && this.IsStaying())
            GoToLearnerProgress(index);
    }

    protected void OpenDashboard<T>(DashboardSubStates tab)
        where T : BaseParentsDashboardController, new()
    {
        var dashboard = Object.OverwriteChild<T, DashboardSubStates>(ref subState, tab);
        dashboard.OnBack += Router.GoToInitialHomeState;
        dashboard.OnLearnerProgress += GoToLearnerProgress;
    }

    protected void OpenLearnerProgress<T>(int index)
        where T : BaseLearnerProgressController, new()
    {
        var progress = Object.OverwriteChild<T, int>(ref subState, index);
        progress.OnBack += () => GoToDashboard(DashboardSubStates.Profiles);
        progress.OnResetClicked += slot => HandleOnResetClicked(slot).Forget();

        // Combined delegates run in order: reopen first replaces the gate with the progress
        // screen, then the link opens over it. A denied gate runs reopen alone.
        Action reopen = () => GoToLearnerProgress(index);
        progress.OnAboutClicked += () =>
            GoToParentalGate(reopen + HandleOnAboutClicked, reopen, DashboardSubStates.None);
    }

    /// <summary>
    /// A null handler picks the default, so the last argument counts only when onAccepted is null.
    /// </summary>
    void GoToParentalGate(Action? onAccepted, Action? onDenied, DashboardSubStates dashboardSubStates)
    {
        var gate = Object.OverwriteChild<ParentsGateController>(ref subState);
        gate.OnAccepted += onAccepted ?? (() => GoToDashboard(dashboardSubStates));
        gate.OnDenied += onDenied ?? Router.GoToInitialHomeState;
    }
}
