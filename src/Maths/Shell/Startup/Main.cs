/*
 * Gives the base start-up its ordered loading steps and then chooses the first screen: onboarding,
 * welcome back or, through activating the first profile, the grades. Each hook reaches its
 * services through VLMSingleton, which must therefore exist before start-up runs.
 */
using Velmora.CorePlatform.Content;
using Velmora.CorePlatform.Core.Bootstrap;

namespace Velmora.Math.Core;

/// <summary>The maths app's start-up.</summary>
class Main : BaseMain
{
    static VLMSingleton Services => VLMSingleton.Get();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        AppEvents.LowMemory += OnLowMemory;
    }

    protected override void BeforeFirstScreen() => Services.Account.ProfileStore.InitRuntimeCoconuts();

    protected override void LaunchStateFlow()
    {
        var (account, router) = (Services.Account, Services.Router);
        // Welcome back needs more than one child and at least one with activities; a null profile
        // counts as having none. Two children who have played nothing therefore go straight in as
        // profile 0, just like an only child.
        if (!Services.Network.IsLoggedIn || account.ChildCount == 0)
            router.GoToOnboarding(null);
        else if (account.ChildCount > 1 && account.ProfileStore.Profiles.Any(child => child?.Activities.Count > 0))
            router.GoToWelcomeBack();
        else
            router.ActivateProfileAndRedirect(0);
    }

    static void OnLowMemory()
    {
        Log.Warning("Low Memory Warning");
        Resources.UnloadUnused();
    }

    /// <summary>
    /// Steps given as method groups read Services when this array is built, so those managers must
    /// exist by then; the lambdas read it only when their step runs.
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
            new("starting its analytics", 0.6f, Services.Analytics.InitializeAsync),
            new("reading the family's account", 0.7f, Services.Account.InitializeAsync),
            new("reading its courses", 0.85f, Services.Content.InitializeAsync) { Then = 0.9f },
            new("reading its settings", 0.92f, Services.Settings.InitializeAsync),
            new("sorting its decorations", 0.94f, Services.DecorationReward.InitializeAsync),
            new("opening its shop", 0.95f, Services.FreeplayShopManager.InitializeAsync),
        ];
}
