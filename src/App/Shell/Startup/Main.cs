/*
 * Starts the maths app: OnFirstFrame launches Initialize, which awaits the steps from Steps one
 * after another and moves the bar after each. When they are through, the router gets its root and
 * LaunchStateFlow chooses the first screen. An exception on the way ends the sequence and puts a
 * failure view in place of the progress view.
 */
using Velmora.CorePlatform.Content;
using Velmora.CorePlatform.Core.Bootstrap;

namespace Velmora.Math.Core;

/// <summary>Brings the services up in order behind the progress view. Its object is the root of every screen.</summary>
class Main : Component
{
    const int FrameRate = 60;

    /// <summary>
    /// Turns true only after the first screen has been launched, and stays false when start-up
    /// fails.
    /// </summary>
    public bool IsReady { get; private set; }

    static VLMSingleton Services => VLMSingleton.Get();

    protected override void OnFirstFrame()
    {
        CrashReport.SetMetadata("IsDevelopment", "false");
        Initialize().Forget();
        AppEvents.LowMemory += OnLowMemory;
    }

    protected virtual async Task Initialize()
    {
        AppEvents.TargetFrameRate = FrameRate;
        var bootstrap = Object.CreateChild<BootstrapController>();
        // Gives the progress view a frame on screen before the first step begins.
        await Wait.EndOfFrame;

        // Lives outside the try block so that the catch can name the step that was running.
        var doing = "";
        try
        {
            // Building the list already reads services such as Analytics for their method
            // references, so that has to happen inside the try block too.
            foreach (var step in Steps())
            {
                doing = step.Doing;
                await step.Run();
                bootstrap.SetProgress(step.Progress);
            }
            doing = "opening the first screen";
            // The router needs its root before LaunchStateFlow asks it for a screen.
            Services.Router.Initialize(Object);
            bootstrap.CompleteProgress();
            Services.Account.ProfileStore.InitRuntimeCoconuts();
            LaunchStateFlow();
            Object.Add<SaveFailureNotice>();
            IsReady = true;
        }
        catch (Exception error)
        {
            Log.Error(error);
            bootstrap.Object.Destroy();
            Object.CreateChild<StartupFailureView, StartupFailureView.Args>(
                CoreDefines.Resources.STARTUP_FAILURE_VIEW,
                new(doing, error)
            );
        }
    }

    /// <summary>
    /// Without a login or a child, onboarding opens at its welcome pages. Two children, one of them
    /// with an activity, lead to the welcome-back screen; two without any, or a single child, go
    /// straight to slot 0.
    /// </summary>
    static void LaunchStateFlow()
    {
        var (account, router) = (Services.Account, Services.Router);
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
    /// The order is the order of execution. The network step is started but not awaited, so the bar
    /// moves on to 0.2 while it may still be working.
    /// </summary>
    Step[] Steps() =>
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
            new("reading its courses", 0.9f, Services.Content.InitializeAsync),
            new("reading its settings", 0.92f, Services.Settings.InitializeAsync),
            new("sorting its decorations", 0.94f, Services.DecorationReward.InitializeAsync),
            new("opening its shop", 0.95f, Services.FreeplayShopManager.InitializeAsync),
        ];

    /// <summary>One step of start-up: its name in the notice if it fails, and where the bar stands after it.</summary>
    sealed record Step(string Doing, float Progress, Func<Task> Run)
    {
        /// <summary>
        /// Wraps a synchronous action as a finished task; an exception in it is thrown out of Run
        /// and reaches the same catch.
        /// </summary>
        public Step(string doing, float progress, Action run)
            : this(
                doing,
                progress,
                () =>
                {
                    run();
                    return Task.CompletedTask;
                }
            ) { }
    }
}
