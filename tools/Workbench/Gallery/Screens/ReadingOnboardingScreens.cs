using Velmora.CorePlatform.Account;
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Core;
using Velmora.CorePlatform.LearnerProgress;
using Velmora.CorePlatform.Parents;
using Velmora.CorePlatform.World;

namespace Velmora.Workbench.Gallery;

static class ReadingOnboardingScreens
{
    const float Settling = 0.6f;
    const string FirstGame = "ONX_Unit_1_Lesson_1_Game_1";

    [Screen("reading-welcome", Variant = "reading")]
    static IEnumerable<string> Welcome(AppHost app)
    {
        app.Restart(whileClosed: () =>
            Directory.GetFiles(app.DataFolder, "*", SearchOption.AllDirectories).ForEach(File.Delete)
        );
        yield return Settled(app, "front");
        app.TurnPage("Look around");
        app.Run(12);
        yield return "intro-video";
        app.TurnPage("Next");
        yield return Settled(app, "choice");
        app.TurnPage("Letters");
        app.Run(8);
        yield return "letters-video";
        app.TurnPage("Previous");
        app.TurnPage("Reading");
        app.Run(8);
        yield return "reading-video";
        app.TurnPage("Next");
        app.RunUntil(() => app.Sees("Try the app"), 60);
        yield return "closing-video";
        app.Tap("Try the app");
        yield return Settled(app, "overview-empty");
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
        yield return Settled(app, "overview");
        router.GoToWelcomeBack();
        yield return Settled(app, "chooser");
        router.GoToState<StartingCourseSelectionController, Profile>(new() { Name = "Ada", Avatar = "avatar_owl" });
        yield return Settled(app, "course-picker");
        app.Tap("Reading");
        yield return Settled(app, "course-picked");
        router.GoToState<EditProfileController, int>(0);
        yield return Settled(app, "edit-child");
        router.GoToState<ProfileState>();
        yield return Settled(app, "children");
        router.GoToState<LearnerProgressController, int>(0);
        yield return Settled(app, "learner-progress");
        router.GoToParents(DashboardSubStates.Content);
        app.PassGate();
        yield return Settled(app, "content-tab");
        app.Tap("Profiles");
        yield return Settled(app, "profiles-tab");
        router.GoToOnboarding(new(CorePlatform.Onboarding.BaseOnboardingState.OnboardingStates.Login));
        yield return Settled(app, "sign-in");
    }

    static string Settled(AppHost app, string picture)
    {
        app.Run(Settling);
        return picture;
    }
}
