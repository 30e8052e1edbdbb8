/*
 * Photographs the grade carousel and the lesson map in several states of progress. The map screens
 * sign in a guest with chosen items completed, set the child's last selected lesson where the
 * picture depends on it, and only then route to the course. Lessons are picked by index, so the
 * courses need enough of them.
 */
using Velmora.CorePlatform.Account.Data;
using Velmora.Math.Activity;

namespace Velmora.Workbench.Gallery;

static class MenuScreens
{
    [Screen("grades")]
    static IEnumerable<string> Carousel(AppHost app)
    {
        app.SignInGuest();
        app.Restart();
        // Steps back one page so that the loop starts at the intro. The names are tied to the
        // pages only by the count of Right presses, so the list must follow the carousel's order.
        app.Tap("Previous");
        foreach (var page in (string[])["intro", "k", "1", "2", "3", "outro", "link"])
        {
            app.Run(1.5f);
            yield return page;
            app.Press(Key.Right);
        }
    }

    [Screen("lessons-k", MathGradePreference.GradeK)]
    [Screen("lessons-1", MathGradePreference.Grade1)]
    [Screen("lessons-2", MathGradePreference.Grade2)]
    [Screen("lessons-3", MathGradePreference.Grade3)]
    static IEnumerable<string> Lessons(AppHost app, MathGradePreference grade)
    {
        var course = app.Course(grade);
        var lesson = course.Lessons[3];
        // The end of a range is exclusive, so 1..3 covers lessons 1 and 2; with two items of
        // lesson 3 added, that lesson is left part done.
        var done = course.Lessons[1..3].SelectMany(each => each.Items).Concat(lesson.Items.Take(2));
        app.SignInGuest(completed: done.Select(item => item.Identifier), grade: grade);
        app.Router.GoToCourseDefinition(course);
        app.Run(2);
        yield return "map-start";

        // Set before the map is opened again, so that this second map picture has lesson 3 as the
        // last one selected.
        app.Child.LastSelectedLesson = lesson.Identifier;
        app.Router.GoToLessonState(course);
        app.Run(2);
        yield return "map";

        app.OpenLesson(lesson);
        app.Run(2);
        yield return "menu";
    }

    /// <summary>As the map opens again after a lesson was finished: the hand is on the next one.</summary>
    [Screen("lessons-next-k", MathGradePreference.GradeK)]
    [Screen("lessons-next-2", MathGradePreference.Grade2)]
    static IEnumerable<string> NextLesson(AppHost app, MathGradePreference grade)
    {
        var course = app.Course(grade);
        var finished = course.Lessons[4];
        // The range 1..5 covers lessons 1 to 4, so the finished lesson is the last one done and
        // lesson 5 has nothing completed.
        var done = course.Lessons[1..5].SelectMany(each => each.Items);
        app.SignInGuest(completed: done.Select(item => item.Identifier), grade: grade);
        app.Child.LastSelectedLesson = finished.Identifier;
        app.Router.GoToCourseDefinition(course);
        app.Run(2);
        yield return "map";
    }

    [Screen("lessons")]
    static IEnumerable<string> Moments(AppHost app)
    {
        var course = app.Course(MathGradePreference.GradeK);
        var (finished, next) = (course.Lessons[1], course.Lessons[2]);
        // Completes lesson 1 and only the videos of lesson 2, so that lesson 2 still has its other
        // items to do.
        app.SignInGuest(completed: [.. finished.Items.Concat(next.Videos).Select(item => item.Identifier)]);
        (app.Child.LastSelectedLesson, app.Child.RecentlyUnlockedLesson) = (finished.Identifier, next.Identifier);
        app.Router.GoToCourseDefinition(course);
        app.Run(1.5f);
        yield return "unlocking";

        // Freezes the second item, or the only one in a lesson of one: with 5 items the index is
        // 1, with 1 item it is 0. The lesson must have an item, and the freeze is saved before the
        // lesson opens.
        ActivityFreezeManager.SaveTimeFrozenActivity(true, next.Items[int.Min(1, next.Items.Length - 1)].Identifier);
        app.OpenLesson(next);
        app.Run(30);
        yield return "lock-timer";
    }
}
