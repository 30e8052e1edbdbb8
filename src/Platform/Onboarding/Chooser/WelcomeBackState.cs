/*
 * Creates the chooser's controller and connects its two outcomes to the router: a picked profile
 * is activated and redirected, while the grown-up button opens the parents' area without a
 * particular sub-state. The constants are the paths under which the chooser's templates are
 * registered.
 */
using Velmora.CorePlatform.Parents;

namespace Velmora.CorePlatform.WelcomeBack;

/// <summary>Where a family picks which child plays.</summary>
sealed class WelcomeBackState : Component, IHierarchyBehaviour
{
    public void Initialize()
    {
        var router = BaseSingleton.Get().BaseRouter;
        var controller = Object.CreateChild<WelcomeBackController>();
        controller.OnProfilePicked += router.ActivateProfileAndRedirect;
        controller.OnGrownupSelected += () => router.GoToParents(DashboardSubStates.None);
    }
}

static class WelcomeBackDefines
{
    public static class Resources
    {
        public const string BASE = "WelcomeBack/";
        public const string WELCOME_BACK_VIEW = BASE + "WelcomeBackView";
        public const string WELCOME_BACK_PROFILE_VIEW = BASE + "WelcomeBackProfileView";
    }
}
