/*
 * Gives the parent area tests a signed-in guest who has finished one lesson and holds 100
 * coconuts, and leaves the app on the grade screen. Derived tests share the one app, which Dispose
 * closes after each test.
 */
namespace Velmora.App.Tests.Parents;

/// <summary>A guest family with one child, Mia, on the grade carousel.</summary>
public abstract class ParentAreaTest : IDisposable
{
    protected const string LostConnection = "We can't connect right now";

    protected readonly AppHost app = AppHost.Started();

    protected ParentAreaTest()
    {
        var firstLesson = app.Course(CorePlatform.Account.Data.MathGradePreference.GradeK).Lessons[1];
        app.SignInGuest(completed: firstLesson.Items.Select(item => item.Identifier), coconuts: 100);
        app.Router.GoToGrades();
    }

    protected static List<string> OpenedLinks =>
        [.. ((RecordingLinkOpener)GameLoop.Current.Options.LinkOpener).Opened.Select(link => $"{link}")];

    public void Dispose()
    {
        app.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Dismiss(string message)
    {
        app.RunUntil(() => app.SeesText(message));
        Assert.False(app.CanTap("Back"));
        app.Answer("OK");
    }

    /// <summary>Does something with the service out of reach, which must say so.</summary>
    protected void WhileOffline(Action act)
    {
        // The connection comes back after the message is dismissed, so the act must leave its
        // request to fail here and must not wait for success.
        app.Service.Connection = Connection.Unreachable;
        act();
        Dismiss(LostConnection);
        app.Service.Connection = Connection.Working;
    }
}
