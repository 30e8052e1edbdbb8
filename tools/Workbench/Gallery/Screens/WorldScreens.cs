/*
 * Opens a reading course's world map with a set past and stops at the views worth a picture. The
 * Completed text of each attribute is applied before the app starts, so the methods only open the
 * course and tap their way through it. World serves two courses through its argument and borrows
 * content to make crowded lessons, while Park visits chosen pages only.
 */
using Velmora.CorePlatform.Content;

namespace Velmora.Workbench.Gallery;

static class WorldScreens
{
    const string Done = "ONX_Intro_Video ONX_Unit_1_Lesson_1_Video ONX_Unit_1_Lesson_1_Game_1";

    const string GardenDone = "ABC_Intro_Video ABC_Unit_1_Lesson_1_Video ABC_Unit_1_Lesson_1_Game_1";

    /// <summary>The reading course's savannah road, and the alphabet course's garden.</summary>
    [Screen("world-savannah", false, Variant = VelmoraApp.ReadingVariant, Completed = Done)]
    [Screen("world-garden", true, Variant = VelmoraApp.ReadingVariant, Completed = GardenDone)]
    static IEnumerable<string> World(AppHost app, bool isGarden)
    {
        CourseDefinition course = isGarden ? app.ReadingCourse<AbcDefinition>() : app.ReadingCourse<OrluneDefinition>();
        var first = course.Units[0].Lessons;
        // Set before the map opens, so that the second lesson's second item already counts as the
        // last played.
        app.Child.LastPlayedActivity = first[1].Items[1].Identifier;
        app.OpenWorld(course);
        yield return "unit-1";

        app.Tap(first[0].Identifier);
        app.Run(1.5f);
        yield return "next-lesson";

        // A lesson of five games, and one that holds a book as well, lent games of later lessons.
        var lesson = first[1];
        var items = lesson.OrderedPlayableContent;
        IPlayableContent?[] lent = [.. first.Skip(2).SelectMany(other => other.OrderedPlayableContent.Skip(1))];
        foreach (var count in (int[])[6, 7])
        {
            // With five items of its own the lesson borrows one and then two; each pass starts
            // from the untouched items, so loans do not pile up.
            lesson.OrderedPlayableContent = [.. items, .. lent.Take(count - items.Length)];
            app.Tap(first[0].Identifier);
            app.Run(1.5f);
            app.Tap(lesson.Identifier);
            app.Run(1.5f);
            yield return $"{count}-cards";
        }
        // The pages below are then shown without the loans.
        lesson.OrderedPlayableContent = items;

        // Page 1 was taken above as unit-1.
        for (var page = 2; page <= course.Units.Length; page++)
        {
            app.Tap($"Page {page}");
            app.Run(2);
            yield return $"unit-{page}";
        }
    }

    const string ParkDone = "VLS_Unit_1_Lesson_0_Video VLS_Unit_1_Lesson_0_Game_1 VLS_Unit_6_Lesson_0_Video";

    /// <summary>The spelling course's park: benches on the first pages, dumpsters from the sixth, each with its stars.</summary>
    [Screen("world-park", Variant = VelmoraApp.ReadingVariant, Completed = ParkDone)]
    static IEnumerable<string> Park(AppHost app)
    {
        var course = app.ReadingCourse<VLSDefinition>();
        app.OpenWorld(course);
        // Pages 5 and 6 lie on either side of the change of scenery.
        foreach (var page in (int[])[1, 5, 6, 8])
        {
            app.Tap($"Page {page}");
            app.Run(2);
            yield return $"unit-{page}";
        }
    }
}
