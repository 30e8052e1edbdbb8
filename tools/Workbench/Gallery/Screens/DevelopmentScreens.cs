/*
 * Opens developer screens of the reading app straight through the base router, without going
 * through the debug menu. The Open method does the shared work. Three screens are left as it opens
 * them, while the prototype screen is driven on by taps and keeps the returned state to watch its
 * progress.
 */
using Velmora.CorePlatform.Abc;
using Velmora.CorePlatform.Content;
using Velmora.CorePlatform.Core;
using Velmora.CorePlatform.Prototype;
using Velmora.CorePlatform.Spelling;

namespace Velmora.Workbench.Gallery;

/// <summary>The reading app's screens that developers open from the debug menu.</summary>
static class DevelopmentScreens
{
    const string Reading = VelmoraApp.ReadingVariant;

    // The course's welcome video is behind the child, so the app settles on the map before the screen is opened.
    const string Watched = "ONX_Intro_Video";

    /// <summary>
    /// Waits for the map first, so that start-up does not move the app on after the new state is
    /// entered. Then it switches to the state named by the type argument, runs one second and
    /// returns that state.
    /// </summary>
    static T Open<T>(AppHost app)
        where T : Component, new()
    {
        app.AwaitMap();
        var state = BaseSingleton.Get().BaseRouter.GoToState<T>();
        app.Run(1);
        return state;
    }

    [Screen("dev-letters", Variant = Reading, Completed = Watched)]
    static void Letters(AppHost app)
    {
        Open<AbcState>(app);
    }

    [Screen("dev-spelling-course", Variant = Reading, Completed = Watched)]
    static void SpellingCourse(AppHost app)
    {
        Open<VLSCourseState>(app);
    }

    [Screen("dev-children", Variant = Reading, Completed = Watched)]
    static void Children(AppHost app)
    {
        Open<CorePlatform.Account.ProfileState>(app);
    }

    [Screen("dev-prototype", Variant = Reading, Completed = Watched)]
    static IEnumerable<string> Prototype(AppHost app)
    {
        var prototype = Open<PrototypeState>(app);
        yield return "buttons";
        app.Tap("Skeleton");
        app.Run(1);
        yield return "skeleton";
        app.Tap("Vector art");
        app.Run(1);
        yield return "vector";
        app.Tap("Load the games");
        // The pattern holds only when the sub-state is an ActivityLoadTest that is done; a null or
        // different sub-state just keeps the wait going.
        app.RunUntil(() => prototype.SubState is ActivityLoadTest { IsDone: true }, description: "every game to build");
        yield return "games";
        app.Tap("Content");
        // The row has to be on screen before it is tapped below, so the wait is for its text and
        // not for a fixed time.
        app.RunUntil(() => app.Sees("ONX_Intro_Video"), description: "the first row");
        app.Run(1);
        yield return "content";
        app.Tap("ONX_Intro_Video");
        app.Run(1);
        yield return "delete";
    }
}
