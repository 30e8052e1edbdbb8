/*
 * Lists the launch steps, each with a label, a number that rises from 0 to 0.95 and an action, and
 * then picks the first screen. The steps start the account and network services whose state
 * LaunchStateFlow reads to make that choice.
 */
using Velmora.CorePlatform.Content;

namespace Velmora.CorePlatform.Core;

/// <summary>The reading app's start-up: the platform's services, then the home screen or a course's world.</summary>
sealed class Main : BaseMain
{
    static Singleton Services => Singleton.Get();

    /// <summary>
    /// The network start is forgotten, not awaited, so later steps can run while it is still under
    /// way.
    /// </summary>
    protected override Step[] Steps() =>
        [
            new("starting its web service", 0, () => VelmoraApp.Options.ServiceStart),
            new(
                "loading its texts",
                0.1f,
                () => Localiser.Initialise(LocalisationDefines.TABLE_PATH, LocalisationDefines.DEFAULT_CULTURE)
            ),
            new("looking for its web service", 0.2f, () => Services.Network.InitializeAsync(Object).Forget()),
            new("looking for its lessons", 0.35f, AssetCatalogInitializer.InitializeAsync),
            new("reading the family's account", 0.6f, Services.Account.InitializeAsync),
            new("reading its courses", 0.7f, Services.Content.InitializeAsync),
            new("starting its analytics", 0.85f, Services.Analytics.InitializeAsync),
            new("starting its analytics", 0.9f, () => { }),
            new("reading its settings", 0.95f, Services.Settings.InitializeAsync),
        ];

    /// <summary>
    /// The order of the tests matters. No children, or a stored user who is not logged in, leads to
    /// onboarding; two children, one with activities, to the welcome back. One child, or several
    /// who have played nothing, goes on with profile 0, but only from the callback, once the course
    /// choice is settled.
    /// </summary>
    protected override void LaunchStateFlow()
    {
        var (account, network, router) = (Services.Account, Services.Network, Services.Router);
        if ((!network.IsLoggedIn && account.HasUser) || account.ChildCount == 0)
            router.GoToOnboarding(null);
        else if (account.ChildCount > 1 && account.ProfileStore.Profiles.Any(child => child?.Activities.Count > 0))
            router.GoToWelcomeBack();
        else
            router.UpdateCoursePreference(() => router.ActivateProfileAndRedirect(0));
    }
}
