/*
 * Builds the small courses and children that the content tests reason about, with identifiers that
 * tell lesson and item apart. With makes one lesson per number given, so With(0, 2) yields L0 with
 * only a video, and L1 with a video and two activities.
 */
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Video;
using Velmora.Math.Activity;
using Velmora.Math.Content;

namespace Velmora.App.Tests.Content;

static class Courses
{
    /// <summary>Lesson n is "Ln", with the video "Ln.V" and as many activities "Ln.A1", "Ln.A2" as asked for.</summary>
    public static VLMCourseDefinition With(params int[] activities)
    {
        var course = new VLMCourseDefinition
        {
            Identifier = "Course",
            Lessons = [.. activities.Select((count, n) => Lesson($"L{n}", count))],
        };
        // AfterLoad runs on each lesson, then on the course, before the dictionaries are built, so
        // tests receive a course ready for lookups.
        course.AfterLoad();
        course.BuildDictionaries();
        return course;
    }

    /// <summary>
    /// The records carry bare identifiers and are not checked against a course, so a test can also
    /// name an item that belongs to none.
    /// </summary>
    public static Profile ChildWhoDid(params string[] identifiers) =>
        new()
        {
            Activities = [.. identifiers.Select(identifier => new CorePlatform.Account.Data.Activity(identifier))],
        };

    static VLMLessonDefinition Lesson(string identifier, int activities)
    {
        var lesson = new VLMLessonDefinition
        {
            Identifier = identifier,
            Videos = [new VideoDefinition { Identifier = $"{identifier}.V" }],
            Activities =
            [
                .. Enumerable
                    .Range(1, activities)
                    .Select(n => new VLMActivityDefinition { Identifier = $"{identifier}.A{n}" }),
            ],
        };
        lesson.AfterLoad();
        return lesson;
    }
}
