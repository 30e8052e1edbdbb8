/*
 * Drives the reading app through a first visit, and then through a family's account and profile
 * pages, giving a picture name at each stop. Both methods are iterators: the steps between two
 * yields run only when the next name is asked for, so a name belongs to the state the app is in at
 * that moment. Each step starts from the page the last one left, so moving one changes the
 * pictures after it.
 */
using Velmora.CorePlatform.Account;
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Core;
using Velmora.CorePlatform.LearnerProgress;
using Velmora.CorePlatform.Parents;
using Velmora.CorePlatform.World;

namespace Velmora.Workbench.Gallery;

static class ReadingOnboardingScreens
{
    const string FirstGame = "ONX_Unit_1_Lesson_1_Game_1";

    [Screen("reading-welcome", Variant = "reading")]
    static IEnumerable<string> Welcome(AppHost app)
    {
        // The files go while the app is closed, so the restart finds no saved data. Only files are
        // deleted; the folders stay.
        app.Restart(whileClosed: () =>
            Directory.GetFiles(app.DataFolder, "*", SearchOption.AllDirectories).ForEach(File.Delete)
        );
        yield return app.Settled("front");
        app.TurnPage("Look around");
        app.Run(12);
        yield return "intro-video";
        app.TurnPage("Next");
        yield return app.Settled("choice");
        app.TurnPage("Letters");
        app.Run(8);
        yield return "letters-video";
        app.TurnPage("Previous");
        app.TurnPage("Reading");
        app.Run(8);
        yield return "reading-video";
        app.TurnPage("Next");
        // The button is awaited, not timed, because the tap below needs it on the page.
        app.RunUntil(() => app.Sees("Try the app"), 60);
        yield return "closing-video";
        app.Tap("Try the app");
        yield return app.Settled("overview-empty");
    }

    [Screen("reading-family", Variant = "reading", Completed = FirstGame)]
    static IEnumerable<string> Family(AppHost app)
    {
        var router = Singleton.Get().Router;
        // The launch opens the road once the service has answered, over whatever is opened before.
        app.RunUntil(() => router.State is WorldState);
        app.Register();
        app.Child.Avatar = "avatar_fox";
        app.AddReader("Leo", CoursePreference.Abc).Avatar = "avatar_lion";
        router.ContinueOnboarding(null);
        yield return app.Settled("overview");
        router.GoToWelcomeBack();
        yield return app.Settled("chooser");
        // This profile is made here only as the page's argument; it is not added through AddReader
        // as Leo is.
        router.GoToState<StartingCourseSelectionController, Profile>(new() { Name = "Ada", Avatar = "avatar_owl" });
        yield return app.Settled("course-picker");
        app.Tap("Reading");
        yield return app.Settled("course-picked");
        router.GoToState<EditProfileController, int>(0);
        yield return app.Settled("edit-child");
        router.GoToState<ProfileState>();
        yield return app.Settled("children");
        router.GoToState<LearnerProgressController, int>(0);
        yield return app.Settled("learner-progress");
        router.GoToParents(DashboardSubStates.Content);
        // GoToParents stops at the gate, so it must be passed before the Content tab can be
        // pictured.
        app.PassGate();
        yield return app.Settled("content-tab");
        app.Tap("Profiles");
        yield return app.Settled("profiles-tab");
        router.GoToOnboarding(new(CorePlatform.Onboarding.BaseOnboardingState.OnboardingStates.Login));
        yield return app.Settled("sign-in");
    }
}
