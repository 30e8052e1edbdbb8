/*
 * Wires the Home page: contact stays in the app and is passed up as an event, while the store and
 * the learning programme open only past the parental gate.
 */
using Velmora.CorePlatform.Analytics;

namespace Velmora.CorePlatform.Parents.Dashboard.Tabs;

sealed class ParentsDashboardHomeController : DashboardTab
{
    public event Action? OnContactUs;

    public override void Initialize()
    {
        var view = Object.CreateChild<ParentsDashboardHomeView>(ParentsDefines.Resources.PARENTS_DASHBOARD_HOME_VIEW);
        view.contactButton.Clicked += () => OnContactUs?.Invoke();
        view.rateButton.Clicked += () => HandleParentGate(OpenStore);
        view.learningProgramButton.Clicked += GatedLink(Urls.learningProgramUrl);
    }

    /// <summary>
    /// Runs after the gate is passed, so the event counts accepted gates, not taps.
    /// </summary>
    static void OpenStore()
    {
        BaseSingleton.Get().Analytics.LogEvent(AnalyticsClient.Events.ReviewUs);
        Links.Open(Urls.androidStoreUrl);
    }
}
