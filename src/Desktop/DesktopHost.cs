namespace Velmora.Desktop;

/// <summary>Puts the game together with a window, the machine's devices and the web service.</summary>
static class DesktopHost
{
    const string IconPicture = "ui/logo-mark";

    /// <summary>Where, in the data folder, pictures parsed in one run are kept for the next.</summary>
    const string PictureFolder = "Cache/Pictures";

    /// <summary>Plays until the window is closed or the process is told to stop.</summary>
    /// <param name="opening">The picture to show in the window while the game loads, drawn to its size.</param>
    public static void Play(LaunchOptions launch, Display display, Task<SKImage> opening)
    {
        var title = launch.App.Title;
        var options = launch.App.Product.Configure(new HostOptions { DataFolder = launch.DataFolder });
        Picture.WarmUp($"{options.AssetRoot}/art/{IconPicture}.svg");
        var assets = Resources.WarmUp(options.AssetRoot, options.Variant, VelmoraApp.Assemblies);
        using var signals = new StopSignals();
        using var folderLock = new DataFolderLock(launch.DataFolder, title);
        using var log = new LogFile(launch.DataFolder);
        using var window = new GameWindow(display, title, launch.Size, launch.Renderer);
        // The game can do without a picture that is damaged.
        if (Task.WhenAny(opening).Result.IsCompletedSuccessfully)
        {
            using var picture = opening.Result;
            window.Surface.Show(picture, window.Pixels);
        }
        // Only once the first picture is up, so that the two do not compete for the processor.
        Templates.Prepare(VelmoraApp.Assemblies);

        using var service = new WebService(launch.Host, options, log, mayStart: folderLock.Problem is null);
        var device = new DesktopDevice(window, needsNetwork: launch.Host is { IsLoopback: false });

        using var loop = new GameLoop(
            options with
            {
                ScreenSize = window.NearestScreenShape(),
                Assemblies = VelmoraApp.Assemblies,
                Assets = assets,
                PictureFolder = Path.Combine(launch.DataFolder, PictureFolder),
                WallClock = TimeProvider.System,
                Seed = Random.Shared.Next(),
                Log = log.Write,
                Device = device,
                Clipboard = device,
                LinkOpener = device,
                SecretCipher = keys => new ProtectedSecrets(keys),
            }
        );
        LogStrayFailures(log);
        Log.Info($"{title} {AppInfo.Version} starts, drawing with {window.Surface.Facts.Name}.");
        try
        {
            using var frames = new FrameDriver(loop, window);
            if (launch.Activity is null)
                VelmoraApp.Start(
                    new(service.Address)
                    {
                        ServiceStart = folderLock.Problem is { } problem ? Task.FromException(problem) : service.Start,
                        LogFile = log.Path,
                        HasDebugMenu = launch.Debug,
                    }
                );
            else
                Preview(launch.Activity);
            frames.PlayOne();

            // What follows can wait until there is something to look at.
            device.HasAudio = frames.OpenSound();
            window.ShowIcon(Picture.Load(IconPicture)).Forget();
            while (!signals.Received && !AppEvents.QuitRequested)
                frames.PlayOne();

            // A save that is under way must reach the disk; a server that does not answer must not hold up the exit.
            loop.WaitForBackgroundWork(TimeSpan.FromSeconds(2));
            Log.Info($"{title} quits.");
        }
        catch (Exception error) when (error is not LaunchException)
        {
            Log.Error(error);
            throw new LaunchException($"The game had to stop. There is a report in {CrashReport.Write(error)}.")
            {
                ShowsWindow = true,
            };
        }
    }

    static void Preview(string activity)
    {
        try
        {
            if (!VelmoraApp.TryPreview(activity))
                throw new LaunchException($"There is no course activity or sample called '{activity}'.");
        }
        catch (AssetException mistake)
        {
            throw new LaunchException(mistake.Message);
        }
    }

    static void LogStrayFailures(LogFile log)
    {
        var mainThread = SynchronizationContext.Current!;
        TaskScheduler.UnobservedTaskException += (_, fault) =>
            mainThread.Post(_ => Log.Error(fault.Exception.GetBaseException()), null);
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
            log.Write(new(LogKind.Error, $"{crash.ExceptionObject}"));
    }
}
