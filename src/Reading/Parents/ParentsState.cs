/*
 * Settles which concrete controllers the parent area opens, by giving the base class's open
 * methods the dashboard and learner progress types; the rest is inherited.
 */
using Velmora.CorePlatform.LearnerProgress;
using Velmora.CorePlatform.Parents.Dashboard;

namespace Velmora.CorePlatform.Parents;

/// <summary>The reading apps' parent area.</summary>
sealed class ParentsState : BaseParentsState
{
    protected override void GoToDashboard(DashboardSubStates dashboardSubStates) =>
        OpenDashboard<ParentsDashboardController>(dashboardSubStates);

    protected override void GoToLearnerProgress(int index) => OpenLearnerProgress<LearnerProgressController>(index);
}
