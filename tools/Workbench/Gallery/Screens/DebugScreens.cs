/*
 * Walks through the debug menu's pages by tapping their labels, yielding a picture name at each
 * stop. A guest signs in before the menu opens, and the menu then stays open throughout, so each
 * tap relies on the page reached before it.
 */
using ZUNO.DebugMenu.InspectorPage;
using ZUNO.DebugMenu.Logger;

namespace Velmora.Workbench.Gallery;

static class DebugScreens
{
    [Screen("debug")]
    static IEnumerable<string> Pages(AppHost app)
    {
        app.SignInGuest();
        app.OpenDebugMenu();
        yield return "actions";
        app.Tap("Complete a lesson ▶");
        yield return "actions-folder";
        app.Tap("Log");
        // Written while the log page is open, so that there is an entry to show; the tap below
        // takes the last entry element found.
        Log.Warning("A warning, to show how one looks.");
        app.Run(0.3f);
        yield return "log";
        app.Tap(app.FindAll<LogEntryElement>()[^1]);
        yield return "log-message";
        app.Tap("Report");
        yield return "mail";
        app.Tap("Information");
        yield return "build";
        app.Tap("Device");
        // The two buttons fade to their new states.
        app.Run(0.5f);
        yield return "device";
        app.Tap("Inspector");
        app.Tap("Scene");
        app.Tap("Start");
        yield return "inspector-scene";
        app.Tap(Scene.Find<InspectorStack>()!.Object.FindChild("Services")!.FindChild("Inspect")!);
        yield return "inspector-members";
    }
}
