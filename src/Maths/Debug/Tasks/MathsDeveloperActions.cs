/*
 * Lists the debug actions as pairs of a menu path and a task to run. The list is produced lazily,
 * so the courses are read while it is enumerated, and a task starts only when its delegate is
 * called.
 */
namespace Velmora.Math.Core.Tasks;

/// <summary>What the maths app's developers complete or download from the debug menu.</summary>
static class MathsDeveloperActions
{
    public static IEnumerable<(string Path, Func<Task> Run)> All()
    {
        yield return ("Complete everything and grant all rewards", VLMUnlockEverythingTask.Execute);
        yield return ("Download all content", VLMDownloadAllContentTask.Execute);
        foreach (var course in VLMSingleton.Get().Content.GetVLMCourseDefinition())
        {
            foreach (var lesson in course.Lessons)
            {
                var folder = $"Complete a lesson/{course.Identifier}/{lesson.Identifier}";
                // The delegate captures this pass's own lesson, so each entry keeps its lesson
                // after the loop has moved on.
                yield return (
                    $"{folder}/All of it",
                    () => VLMUnlockSpecificActivitiesTask.Execute(lesson, ignoreLastActivity: false)
                );
                yield return (
                    $"{folder}/All but the last item",
                    () => VLMUnlockSpecificActivitiesTask.Execute(lesson, ignoreLastActivity: true)
                );
            }
        }
    }
}
