/*
 * Raises the loading overlay through LoadingManager, for a lesson of each course and then with no
 * argument over an open map, and reads which places it shows.
 */
using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Content;

namespace Velmora.App.Tests.Reading;

/// <summary>The reading app's loading overlay stands in the place of the course whose content it covers.</summary>
public sealed class ReadingLoadingTests
{
    [Fact]
    public void Each_course_loads_over_its_own_place_and_what_names_no_course_over_the_open_map()
    {
        // With the intro video already seen, the start does not stop at it.
        using var app = AppHost.StartedAsReading(["ONX_Intro_Video"]);
        var manager = LoadingManager.Instance;
        (CourseDefinition Course, CoursePlace Place)[] courses =
        [
            (app.ReadingCourse<AbcDefinition>(), CoursePlace.Garden),
            (app.ReadingCourse<OrluneDefinition>(), CoursePlace.Savannah),
            (app.ReadingCourse<VLSDefinition>(), CoursePlace.Park),
        ];
        foreach (var (course, place) in courses)
        {
            var lesson = course.Units[0].Lessons[0];
            manager.Create(lesson);
            app.Run(0.2f);
            // Comparing the whole list also rules out a second place left active beside the right
            // one.
            Assert.Equal([place.ToString()], ShownPlaces(app));
            manager.Destroy(lesson);
            // Lets the overlay go before the next course raises it again.
            app.Run(1);
        }

        app.OpenWorld(app.ReadingCourse<AbcDefinition>());
        // Nothing is named here, so the place has to come from the garden map opened above.
        manager.Create();
        app.Run(0.2f);
        Assert.Equal([nameof(CoursePlace.Garden)], ShownPlaces(app));
        manager.Destroy();
    }

    /// <summary>
    /// Views at zero alpha are passed over, since an overlay may still exist while it cannot be
    /// seen.
    /// </summary>
    static IEnumerable<string> ShownPlaces(AppHost app) =>
        app.FindAll<ReadingLoadingView>()
            .Where(view => view.canvasGroup.Alpha > 0)
            .SelectMany(view => view.places)
            .Where(place => place.Active)
            .Select(place => place.Name);
}
