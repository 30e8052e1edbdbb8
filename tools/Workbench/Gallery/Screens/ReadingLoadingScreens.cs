/*
 * Shows the loading overlay for one of three reading courses. The code from the attribute picks
 * the course definition, and the overlay is created directly from that course's first lesson, so
 * the first unit must have one.
 */
using Velmora.CorePlatform.Content;

namespace Velmora.Workbench.Gallery;

static class ReadingLoadingScreens
{
    /// <summary>The overlay that covers a course's content while it loads, in the course's own place.</summary>
    [Screen("reading-loading-garden", "ABC", Variant = VelmoraApp.ReadingVariant, Completed = "ONX_Intro_Video")]
    [Screen("reading-loading-savannah", "ONX", Variant = VelmoraApp.ReadingVariant, Completed = "ONX_Intro_Video")]
    [Screen("reading-loading-park", "VLS", Variant = VelmoraApp.ReadingVariant, Completed = "ONX_Intro_Video")]
    static void Loading(AppHost app, string course)
    {
        // ONX has no arm of its own and is served by the default, as any code other than ABC and
        // VLS would be.
        CourseDefinition definition = course switch
        {
            "ABC" => app.ReadingCourse<AbcDefinition>(),
            "VLS" => app.ReadingCourse<VLSDefinition>(),
            _ => app.ReadingCourse<OrluneDefinition>(),
        };
        LoadingManager.Instance.Create(definition.Units[0].Lessons[0]);
        app.Run(1);
    }
}
