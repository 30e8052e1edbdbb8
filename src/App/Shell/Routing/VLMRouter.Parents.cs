/*
 * Opens the maths app's parents state, passing the requested dashboard tab through unchanged.
 */
using Velmora.CorePlatform.Parents;
using Velmora.Math.Parents;

namespace Velmora.Math.Core;

sealed partial class VLMRouter
{
    public override void GoToParents(DashboardSubStates dashboardSubStates) =>
        GoToState<VLMParentsState, DashboardSubStates>(dashboardSubStates);
}
