using Velmora.CorePlatform.Abc;
using Velmora.CorePlatform.Prototype;
using Velmora.CorePlatform.Spelling;

namespace Velmora.CorePlatform.Core.Tasks;

/// <summary>Screens of the reading app that only developers open, from the debug menu.</summary>
static class ReadingDeveloperActions
{
    public static IEnumerable<(string Path, Func<Task> Run)> All()
    {
        var router = BaseSingleton.Get().BaseRouter;
        yield return ("Open a screen/Letters", Open(() => router.GoToState<AbcState>()));
        yield return ("Open a screen/Spelling course", Open(() => router.GoToState<VLSCourseState>()));
        yield return ("Open a screen/Prototype", Open(() => router.GoToState<PrototypeState>()));
        yield return (
            "Open a screen/Content management",
            Open(() => router.GoToState<PrototypeState>().GoToContentManagement())
        );
        yield return ("Open a screen/Children", Open(OpenProfiles));
    }

    // The list of children, from which a child is played, edited or added; back goes home.
    static void OpenProfiles()
    {
        var router = Singleton.Get().Router;
        var profiles = router.GoToState<Account.ProfileState>(router.GoToHome);
        profiles.OnContinue += () =>
            router.ActivateProfileAndRedirect(BaseSingleton.Get().Account.ProfileStore.ActiveProfileIndex);
    }

    static Func<Task> Open(Action open) =>
        () =>
        {
            open();
            return Task.CompletedTask;
        };
}
