namespace Velmora.CorePlatform.Parents;

/// <summary>The tab on which the dashboard opens.</summary>
enum DashboardSubStates
{
    None = 0,
    Home = 1,
    Account = 2,
    Profiles = 3,
    Help = 4,
    Content = 5,
}
