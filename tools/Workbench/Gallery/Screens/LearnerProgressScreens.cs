/*
 * Signs in a child with part of the courses done and photographs the progress page, then the
 * prompt to reset it. Start-up is finished first, because the course content is read before the
 * sign-in.
 */
using Velmora.Math.Content;
using Velmora.Math.LearnerProgress;

namespace Velmora.Workbench.Gallery;

static class LearnerProgressScreens
{
    [Screen("learner-progress")]
    static IEnumerable<string> Progress(AppHost app)
    {
        app.FinishStartUp();
        var services = VLMSingleton.Get();
        // Preferred courses count their first seven lessons as done and the others their first
        // two; Take gives fewer where a course is shorter.
        var finished = services
            .Content.GetAllDefinitionsByType<VLMCourseDefinition>()
            .SelectMany(course => course.Lessons.Take(course.IsPreferredCourse ? 7 : 2))
            .SelectMany(lesson => lesson.Activities);
        app.SignInGuest("Mia", completed: [.. finished.Select(activity => activity.Identifier)]);
        services.Router.GoToState<VLMLearnerProgressController, int>(0);
        app.Run(0.5f);
        yield return "grades";
        app.Tap("Reset all progress");
        app.Run(0.5f);
        yield return "reset";
    }
}
