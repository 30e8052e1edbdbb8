/*
 * Photographs the parents' area: its tabs with downloaded lessons, and the account page up to the
 * deletion of the account. Both routes sign in a guest and go to the grades before opening the
 * area. The account route also registers, since its forms ask for a password.
 */
using Velmora.CorePlatform.Account.Data;
using Velmora.Math.Parents.Tabs;

namespace Velmora.Workbench.Gallery;

static class ParentsScreens
{
    /// <summary>
    /// Shared by the registration and the forms that ask for it again, so that they agree.
    /// </summary>
    const string Password = "coconut-42";

    [Screen("parents")]
    static IEnumerable<string> Tabs(AppHost app)
    {
        app.SignInGuest();
        app.AddChild("Leonardo", grade: MathGradePreference.Grade2).Avatar = "avatar_fox";
        app.Router.GoToGrades();
        app.OpenParentArea();
        // The string is both the label to tap and, in lower case, the picture's name.
        foreach (var tab in new[] { "Home", "Account", "Profiles", "Help" })
        {
            app.Tap(tab);
            app.Run(1);
            yield return tab.ToLowerInvariant();
        }

        app.Tap("Content");
        // The array holds on to the same two rows, as the first is used again for the deletion
        // after the downloads.
        var rows = app.FindAll<ContentLessonElement>().Take(2).ToArray();
        foreach (var row in rows)
        {
            app.Tap(row.downloadButton);
            // Waits for a row's tick before going on, so the downloads run one at a time and are
            // finished before the picture.
            app.RunUntil(() => row.tickIcon.Active);
        }
        app.Run(1);
        yield return "content";
        app.Tap(rows[0].deleteButton);
        app.Run(1);
        yield return "content-delete";
    }

    [Screen("parents-account")]
    static IEnumerable<string> Account(AppHost app)
    {
        app.SignInGuest();
        app.Register(password: Password);
        app.Router.GoToGrades();
        app.OpenParentArea("Account");
        app.Fill("Old password", Password);
        // The new password equals the old one, so the deletion below can still use the same
        // constant.
        app.Fill("New password", Password);
        app.Press(Key.Enter);
        app.Run(1);
        yield return "registered";
        app.Tap("Sign out");
        app.Run(1);
        yield return "sign-out";
        // Cancelling keeps the account signed in, which the deletion that follows needs.
        app.Answer("Cancel");
        app.Tap("Delete account");
        app.Fill("Password", Password);
        app.Run(1);
        yield return "delete";
        app.Press(Key.Enter);
        app.Find("Done");
        app.Run(1);
        yield return "deleted";
    }
}
