using Velmora.CorePlatform.Account;
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Core;
using Velmora.CorePlatform.Parents;
using Velmora.CorePlatform.Parents.Dashboard;

namespace Velmora.Workbench.Gallery;

static class ReadingParentsScreens
{
    const string Reading = VelmoraApp.ReadingVariant;

    /// <summary>
    /// A guest family's way into the reading app's parent area: the gate, the Home, Account and Help tabs, and the
    /// create-account form that the Account tab opens, whose back leads through the gate to the Account tab again.
    /// </summary>
    [Screen("reading-parents", Variant = Reading, Completed = "ONX_Intro_Video")]
    static IEnumerable<string> GuestFamily(AppHost app)
    {
        var router = Singleton.Get().Router;
        app.Child.Avatar = "avatar_fox";
        app.AddReader("Leo", CoursePreference.Abc).Avatar = "avatar_lion";
        router.GoToParents(DashboardSubStates.None);
        app.Find<ParentsGateView>();
        yield return app.Settled("gate");
        app.PassGate();
        app.Find<ParentsDashboardView>();
        yield return app.Settled("home");
        app.Tap("Help");
        yield return app.Settled("help");
        app.Tap("Account");
        yield return app.Settled("account-guest");
        app.Tap("Create an account");
        app.Find<RegistrationView>();
        yield return app.Settled("create-account");
        app.Fill("Email", "parent@example.com");
        app.Fill("Password", "coco");
        yield return app.Settled("create-account-short");
        app.Tap(app.Find<RegistrationView>().BackButton);
        app.Find<ParentsGateView>();
        yield return app.Settled("create-account-back");
        app.PassGate();
        app.Find<ParentsDashboardView>();
        yield return app.Settled("create-account-back-passed");
        app.Register();
        app.Tap("Account");
        yield return app.Settled("account-registered");
    }

    /// <summary>Children named in another script and with an emoji, on the chooser and in the Profiles tab.</summary>
    [Screen("reading-parents-names", Variant = Reading, Completed = "ONX_Intro_Video")]
    static IEnumerable<string> Names(AppHost app)
    {
        var router = Singleton.Get().Router;
        app.Child.Name = "سارة";
        app.AddReader("Leo 🦁", CoursePreference.Abc).Avatar = "avatar_lion";
        app.AddReader("Zoë", CoursePreference.Onx, completed: ["ONX_Unit_1_Lesson_1_Video"]).Avatar = "avatar_owl";
        router.GoToWelcomeBack();
        yield return app.Settled("chooser");
        router.GoToParents(DashboardSubStates.Profiles);
        app.PassGate();
        yield return app.Settled("profiles");
    }
}
