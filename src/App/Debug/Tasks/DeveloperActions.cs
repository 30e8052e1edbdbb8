/*
 * Fills the debug menu with developer actions. A routine started on the first frame waits until
 * the app's main object is ready, then adds one of two sets: screens to open when that object is
 * the reading app's Main, otherwise tasks that unlock, download or complete the maths content.
 * Both overloads of Add close the menu when an entry is clicked.
 */
using Velmora.CorePlatform.Abc;
using Velmora.CorePlatform.Prototype;
using Velmora.CorePlatform.Spelling;
using ZUNO.DebugMenu;

namespace Velmora.Math.Core.Tasks;

/// <summary>Offers the developer tasks in the debug menu, once start-up has read the courses.</summary>
sealed class DeveloperActions : Component
{
    protected override void OnFirstFrame() => StartRoutine(Register());

    static IEnumerable<Wait> Register()
    {
        var main = Scene.Find<BaseMain>();
        // The pattern is false for null as well, so nothing is added when the scene has no
        // BaseMain.
        yield return Wait.Until(() => main is { IsReady: true });
        // The two sets exclude each other: the yield break below keeps the maths entries, which
        // need VLMSingleton, out of the reading app.
        if (main is CorePlatform.Core.Main)
        {
            // Screens of the reading app that only developers open.
            var router = BaseSingleton.Get().BaseRouter;
            Add("Open a screen/Letters", () => router.GoToState<AbcState>());
            Add("Open a screen/Spelling course", () => router.GoToState<VLSCourseState>());
            Add("Open a screen/Prototype", () => router.GoToState<PrototypeState>());
            Add("Open a screen/Content management", () => router.GoToState<PrototypeState>().GoToContentManagement());
            Add("Open a screen/Children", OpenProfiles);
            yield break;
        }

        Add("Complete everything and grant all rewards", VLMUnlockEverythingTask.Execute);
        Add("Download all content", VLMDownloadAllContentTask.Execute);
        // Every lesson gets two entries. The loop variable is new on each pass, so each lambda
        // keeps its own lesson.
        foreach (var course in VLMSingleton.Get().Content.GetVLMCourseDefinition())
        {
            foreach (var lesson in course.Lessons)
            {
                var folder = $"Complete a lesson/{course.Identifier}/{lesson.Identifier}";
                Add(
                    $"{folder}/All of it",
                    () => VLMUnlockSpecificActivitiesTask.Execute(lesson, ignoreLastActivity: false)
                );
                Add(
                    $"{folder}/All but the last item",
                    () => VLMUnlockSpecificActivitiesTask.Execute(lesson, ignoreLastActivity: true)
                );
            }
        }
    }

    // The list of children, from which a child is played, edited or added; back goes home.
    static void OpenProfiles()
    {
        var router = CorePlatform.Core.Singleton.Get().Router;
        var profiles = router.GoToState<CorePlatform.Account.ProfileState>(router.GoToHome);
        // The index is read when the event fires, so it is that of the child who is active by
        // then, not when the list was opened.
        profiles.OnContinue += () =>
            router.ActivateProfileAndRedirect(BaseSingleton.Get().Account.ProfileStore.ActiveProfileIndex);
    }

    static void Add(string path, Action open) => DebugMenu.Instance.AddButton(path, open, hideDebugMenuOnClick: true);

    /// <summary>
    /// Chosen for lambdas that return a Task, since C# prefers it to the Action overload. The click
    /// starts the task and does not wait for it.
    /// </summary>
    static void Add(string path, Func<Task> task) =>
        DebugMenu.Instance.AddButton(path, () => task().Forget(), hideDebugMenuOnClick: true);
}
