/*
 * Opens the videos of three reading courses one after another and seeks to chosen beats for the
 * pictures. The query walks from course to unit to lesson to video, and a viewer is left, and its
 * task finished, before the next video opens.
 */
using Velmora.CorePlatform.Content;

namespace Velmora.Workbench.Gallery;

static class CourseVideoScreens
{
    /// <summary>Every lesson video of the three reading courses, in the player, at the end of its first, middle and last beats.</summary>
    [Screen("reading-course-video", Variant = VelmoraApp.ReadingVariant, Completed = "ONX_Intro_Video")]
    static IEnumerable<string> CourseVideos(AppHost app)
    {
        CourseDefinition[] courses =
        [
            app.ReadingCourse<AbcDefinition>(),
            app.ReadingCourse<OrluneDefinition>(),
            app.ReadingCourse<VLSDefinition>(),
        ];
        var videos = courses
            .SelectMany(course => course.Units)
            .SelectMany(unit => unit.Lessons)
            .SelectMany(lesson => lesson.Videos);
        foreach (var video in videos)
        {
            var viewer = app.OpenVideo(video, out var played);
            app.RunUntil(() => viewer.Playback.IsPlaying, description: video.Identifier);
            // The loading overlay fades away.
            app.Run(1);
            var ends = viewer.Playback.Clip!.BeatEnds;
            var name = video.Identifier.ToLowerInvariant().Replace('_', '-');
            // Above two beats, the first, middle and last are taken: 7 beats give indexes 0, 3 and
            // 6, named beat-1, beat-4 and beat-7. One or two beats are taken as they are, so no
            // index comes twice.
            foreach (var beat in ends.Count > 2 ? [0, ends.Count / 2, ends.Count - 1] : Enumerable.Range(0, ends.Count))
            {
                // Seeks to 0.05 seconds before the beat's end and runs for just that long, so the
                // frame is drawn after the seek.
                viewer.Playback.Time = ends[beat] - 0.05f;
                app.Run(0.05f);
                yield return $"{name}-beat-{beat + 1}";
            }
            viewer.Leave();
            app.Finish(played);
        }
    }
}
