using Velmora.CorePlatform.Parents;

namespace Velmora.CorePlatform.Core;

abstract partial class BaseRouter
{
    /// <summary>Opens the parental gate, and behind it the dashboard at a tab.</summary>
    public abstract void GoToParents(DashboardSubStates dashboardSubStates);
}
