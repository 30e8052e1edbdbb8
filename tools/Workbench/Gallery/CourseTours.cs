using Velmora.Math.Activity;

namespace Velmora.Workbench.Gallery;

/// <summary>A tour for each activity of the courses, named by its identifier.</summary>
static class CourseTours
{
    public static List<Tour> All()
    {
        using var app = AppHost.Started();
        var play = Play;
        return [.. ActivityPreview.Identifiers.Select(name => new Tour(new(name, name), play.Method))];
    }

    static void Play(AppHost app, string identifier)
    {
        var preview = ActivityPreview.Find(identifier) ?? throw new WorkbenchException($"{identifier} has no config.");
        ActivityScreens.StopMidQuestion(app, app.OpenActivity(preview));
    }
}
