/*
 * Names the maths controllers that the shared parents area opens for its dashboard and for a
 * learner's progress.
 */
using Velmora.CorePlatform.Parents;
using Velmora.Math.LearnerProgress;

namespace Velmora.Math.Parents;

sealed class VLMParentsState : BaseParentsState
{
    protected override void GoToDashboard(DashboardSubStates dashboardSubStates) =>
        OpenDashboard<VLMParentsDashboardController>(dashboardSubStates);

    protected override void GoToLearnerProgress(int index) => OpenLearnerProgress<VLMLearnerProgressController>(index);
}
