using Velmora.CorePlatform.Core.Bootstrap;

namespace Velmora.CorePlatform.Core;

/// <summary>
/// Brings an app's services up in order behind the progress view, then opens its first screen. Its object is the root
/// of every screen.
/// </summary>
abstract class BaseMain : Component
{
    const int FrameRate = 60;

    public bool IsReady { get; private set; }

    protected override void OnFirstFrame()
    {
        CrashReport.SetMetadata("IsDevelopment", "false");
        Initialize().Forget();
    }

    protected virtual async Task Initialize()
    {
        AppEvents.TargetFrameRate = FrameRate;
        var bootstrap = Object.CreateChild<BootstrapController>();
        await Wait.EndOfFrame;

        var doing = "";
        try
        {
            foreach (var step in Steps())
            {
                doing = step.Doing;
                await step.Run();
                bootstrap.SetProgress(step.Progress);
                if (step.Then is { } then)
                    bootstrap.SetProgress(then);
            }
            doing = "opening the first screen";
            BaseSingleton.Get().BaseRouter.Initialize(Object);
            bootstrap.CompleteProgress();
            BeforeFirstScreen();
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

    /// <summary>The services' start, in order, each with where the bar stands after it.</summary>
    protected abstract Step[] Steps();

    protected virtual void BeforeFirstScreen() { }

    /// <summary>Opens the first screen.</summary>
    protected abstract void LaunchStateFlow();

    /// <summary>One step of start-up: its name in the notice if it fails, and where the bar stands after it.</summary>
    protected sealed record Step(string Doing, float Progress, Func<Task> Run)
    {
        /// <summary>Where the bar is sent at once after that, so that it jumps to the first place and runs on.</summary>
        public float? Then { get; init; }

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
