/*
 * Photographs the onboarding pages along four routes: the welcome questions, making an account, a
 * family of children, and an account the service has lost. Each route finishes start-up first and
 * then moves by taps, page turns or the router. Most pictures pass through Settled, which lets the
 * page come to rest before its name is yielded.
 */
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Parents;
using Velmora.Math.Account;

namespace Velmora.Workbench.Gallery;

static class OnboardingScreens
{
    /// <summary>
    /// Seconds that Settled runs before a picture; raising it slows each picture that goes through
    /// Settled.
    /// </summary>
    const float Settling = 0.6f;

    [Screen("onboarding-welcome")]
    static IEnumerable<string> Welcome(AppHost app)
    {
        app.FinishStartUp();
        yield return app.Settled("front");
        app.TurnPage("Look around");
        app.Run(12);
        yield return "intro-video";
        app.TurnPage("Next");
        // The picture is taken before Yes is given, so question-1 to question-4 show unanswered
        // pages, and the fourth Yes leads to the all-yes page.
        for (var question = 1; question <= 4; question++)
        {
            yield return $"question-{question}";
            app.TurnPage("Yes");
        }
        yield return "all-yes";
        // Goes back one page and changes that one answer, so a single Not yet among the answers is
        // enough to reach the advice.
        app.TurnPage("Previous");
        app.TurnPage("Not yet");
        yield return "advice";
        app.TurnPage("Next");
        app.Run(8);
        yield return "closing-video";
        app.TurnPage("Next");
        yield return "end";
    }

    [Screen("onboarding-account")]
    static IEnumerable<string> Account(AppHost app)
    {
        app.FinishStartUp();
        app.Tap("Sign in");
        yield return app.Settled("sign-in");
        app.Tap("Forgot your password?");
        yield return app.Settled("forgotten-password");
        app.Tap("Back");
        app.Tap("Create an account");
        yield return app.Settled("registration");
        // An unfinished address, a short password and a repeat that differs, left without
        // submitting, to show how the form responds during typing.
        app.Fill("Email", "parent@example");
        app.Fill("Password", "cocon");
        app.Fill("Password again", "cob");
        yield return app.Settled("registration-as-typed");
        // The password is now longer and the repeat empty, while the address stays unfinished.
        // Enter submits the form, so this picture shows the errors of an attempt and not of
        // typing.
        app.Fill("Password", "coconut-42");
        app.Fill("Password again", "");
        app.Press(Key.Enter);
        yield return app.Settled("registration-errors");
        app.Tap("Terms of use");
        app.Choose("Month", "May");
        yield return app.Settled("gate");
        app.Tap("Year");
        yield return app.Settled("gate-years");
        // The year list is still open here, so Escape comes before the tap on Back.
        app.Press(Key.Escape);
        app.Tap("Back");
        app.CreateAccount("parent@example.com", "coconut-42");
        app.Find("Add a child");
        yield return app.Settled("overview-empty");
        app.Tap("Add a child");
        yield return app.Settled("add-child");
        app.Tap("Avatar");
        yield return app.Settled("avatars");
        app.Tap("avatar_fox");
        app.NameChild("Mia");
        yield return app.Settled("grade-picker");
    }

    [Screen("onboarding-family")]
    static IEnumerable<string> Family(AppHost app)
    {
        app.FinishStartUp();
        app.SignInGuest();
        // The guest signed in above is registered before more children are added, so the family
        // belongs to an account.
        app.Register();
        app.Child.Avatar = "avatar_fox";
        app.AddChild("Leo", grade: MathGradePreference.Grade2).Avatar = "avatar_lion";
        app.AddChild("Alexandria Josephine", grade: MathGradePreference.Grade3).Avatar = "avatar_owl";
        app.Router.ContinueOnboarding(null);
        yield return app.Settled("overview");
        app.Router.GoToWelcomeBack();
        yield return app.Settled("chooser");
        app.Router.GoToState<VLMEditProfileController, int>(1);
        yield return app.Settled("edit-child");
        app.Tap("Delete child");
        yield return app.Settled("delete-child");
        app.Router.GoToState<DeviceInfoController>();
        app.Tap("Copy");
        yield return app.Settled("device-info");
    }

    [Screen("onboarding-lost-account")]
    static IEnumerable<string> LostAccount(AppHost app)
    {
        app.FinishStartUp();
        app.SignInGuest();
        app.Register("alexandria.josephine@example.com");
        var database = Path.Combine(app.Service.DataFolder, "service.db");
        // The service's database is deleted while both the app and the service are down. The app
        // then starts again with a sign-in that the service no longer knows, and the picture shows
        // where that leads.
        app.Restart(whileClosed: () => app.Service.Restart(() => File.Delete(database)));
        yield return app.Settled("sign-in");
    }

    /// <summary>
    /// Hands back the name it was given, so it can stand inside a yield: the time runs while the
    /// expression is evaluated, before the gallery receives the name.
    /// </summary>
    internal static string Settled(this AppHost app, string picture)
    {
        app.Run(Settling);
        return picture;
    }
}
