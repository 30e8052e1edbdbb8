/*
 * Pictures what surrounds the activities: start-up and its failure, loading, blocked input and
 * dialogs. The methods given a HeadlessHost bring up what they need themselves, while those given
 * an AppHost work with the app it holds. Most open one view and let time run so that it is drawn;
 * Handover, Loading and Modals go on through several states, each following from the one before.
 */
using Velmora.CorePlatform.Core;
using Velmora.CorePlatform.Core.Bootstrap;

namespace Velmora.Workbench.Gallery;

static class ShellScreens
{
    [Screen("shell-start")]
    static void Start(HeadlessHost host)
    {
        // No app is started here, so the texts are set up by hand before the view is created.
        Localiser.Initialise(LocalisationDefines.TABLE_PATH, LocalisationDefines.DEFAULT_CULTURE);
        new SceneObject().CreateChild<BootstrapController>().SetProgress(0.6f);
        host.Run(0.9f);
    }

    /// <summary>A first start from its loading, through the hand-over to the first page, to the end of the fade.</summary>
    [Screen("shell-start-handover")]
    [Screen("reading-start-handover", Variant = "reading")]
    static IEnumerable<string> Handover(AppHost app)
    {
        // Empties the saved data while the app is closed, and leaves start-up unfinished so that
        // the loading can still be caught.
        app.Restart(
            whileClosed: () =>
                Directory.GetFiles(app.DataFolder, "*", SearchOption.AllDirectories).ForEach(File.Delete),
            finishingStartUp: false
        );
        app.Step(4);
        yield return "loading";
        app.RunUntil(() => Scene.Find<BaseMain>() is { IsReady: true }, description: "start-up to complete");
        yield return "after-0.00";
        // The labels are running totals, while each pass adds 0.25 seconds: "0.50" is reached
        // after two passes. Change the step and the labels together.
        foreach (var after in (string[])["0.25", "0.50", "0.75"])
        {
            app.Run(0.25f);
            yield return $"after-{after}";
        }
    }

    [Screen("shell-start-failed")]
    static void StartFailed(HeadlessHost host)
    {
        var refusal = new IOException("The data folder is in use by another copy of the app.");
        // The service's task has already failed when it is handed over, so start-up meets the
        // error without a real folder being in use.
        VelmoraApp.Start(
            new(new("http://127.0.0.1/"))
            {
                ServiceStart = Task.FromException(refusal),
                LogFile = "/home/sam/.local/share/Velmora Math/velmora.log",
            }
        );
        host.Find<StartupFailureView>();
        // The error is part of this picture, so it is declared as expected, by its message.
        host.ExpectError(refusal.Message);
    }

    [Screen("shell-loading")]
    static IEnumerable<string> Loading(AppHost app)
    {
        LoadingManager.Instance.Create();
        app.Run(0.3f);
        yield return "default";

        // A constant progress of 0.42 keeps the grade pictures alike but for their backgrounds.
        LoadingManager.Instance.AssignGetProgress("", () => 0.42f);
        // Walks the string's characters, so 'K' asks for VLM_Grade_K and names the picture
        // grade-k.
        foreach (var grade in "K123")
        {
            app.Find<VLMLoadingView>().ShowBackgroundOf($"VLM_Grade_{grade}");
            app.Step();
            yield return $"grade-{char.ToLowerInvariant(grade)}";
        }
    }

    [Screen("shell-blocked-corner", CoreDefines.Resources.INPUT_BLOCK_VIEW)]
    [Screen("shell-blocked-central", CoreDefines.Resources.INPUT_BLOCK_CENTRAL)]
    static void Blocked(AppHost app, string view)
    {
        LoadingManager.Instance.Create(view);
        app.Run(1);
    }

    [Screen("shell-modal")]
    static IEnumerable<string> Modals(AppHost app)
    {
        Open(
            new()
            {
                Title = "Delete this profile?",
                Body = "All of <b>Ada</b>'s stars, coconuts and decorations will be gone for good.",
                Buttons =
                [
                    Button("Delete", "trash", CoreDefines.Colors.Red),
                    Button("Cancel", "close", CoreDefines.Colors.Purple),
                ],
            }
        );
        yield return "text";

        // Closes the first dialog through its own button before the second opens.
        app.Tap("Cancel");
        Open(
            new()
            {
                Title = "That was slow",
                Body =
                    "We could not fetch this lesson. Check that you are connected to the internet, and then try again.",
                Image = Resources.Load<Picture>(CoreDefines.Images.SNAIL_SLOW),
                HasImage = true,
                Buttons =
                [
                    Button("Try again", "replay", CoreDefines.Colors.Green),
                    Button("OK", "check", CoreDefines.Colors.Blue),
                ],
            }
        );
        yield return "picture";

        static ModalButton Button(string text, string icon, Color color) =>
            new()
            {
                Text = text,
                Icon = icon,
                Color = color,
            };

        // The half second lets the dialog arrive before it is pictured or tapped.
        void Open(ModalArgs args)
        {
            VLMSingleton.Get().Router.OpenModalUnderRoot(args);
            app.Run(0.5f);
        }
    }

    [Screen("shell-exit")]
    static void Exit(AppHost app)
    {
        // Both callbacks are empty, so choosing either answer does nothing further here.
        ExitModalController.Open(new(() => { }, () => { }));
        app.Run(1);
    }
}
