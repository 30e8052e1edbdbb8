using Velmora.CorePlatform.Content;

namespace Velmora.App.Tests.Reading;

/// <summary>
/// Every lesson video of the three reading courses keeps what it shows on its board, clear of the frame, from its first
/// moment to its last, in the part of the stage that either window shape shows.
/// </summary>
public class VideoFitTests
{
    const float Margin = 16;
    const float Step = 0.25f;

    [Fact]
    public void Every_actor_of_every_course_video_stays_inside_its_board()
    {
        using var app = AppHost.StartedAsReading(["ONX_Intro_Video"]);
        CourseDefinition[] courses =
        [
            app.ReadingCourse<OrluneDefinition>(),
            app.ReadingCourse<AbcDefinition>(),
            app.ReadingCourse<VLSDefinition>(),
        ];
        var videos = courses
            .SelectMany(course => course.Units)
            .SelectMany(unit => unit.Lessons)
            .SelectMany(lesson => lesson.Videos);

        List<string> overhangs = [];
        var boards = 0;
        foreach (var video in videos)
        {
            var clip = app.Finish(video.LoadAsync())?.VideoClip;
            if (clip is { Board: true })
            {
                boards++;
                overhangs.AddRange(OverhangsOf(video.Identifier, clip));
            }
            video.Release();
        }

        Assert.True(boards > 50, $"Only {boards} course videos have a board.");
        Assert.True(overhangs.Count == 0, string.Join("\n", overhangs));
    }

    // The first moment of each actor's that leaves the room, in each shape: one line for each, to mend them all at once.
    static IEnumerable<string> OverhangsOf(string video, VideoClip clip)
    {
        foreach (var shownWidth in (float[])[VideoClip.StageSize.X, VideoClip.SafeWidth])
        {
            var shown = Rect.Around(default, new(shownWidth, VideoClip.StageSize.Y));
            var room = clip.BoardRoom.Intersect(shown).Grow(-Margin);
            HashSet<string> reported = [];
            for (var time = 0f; time <= clip.Length; time += Step)
            {
                foreach (var (actor, bounds) in clip.ShownActors(time))
                {
                    if (!Inside(bounds, room) && reported.Add(actor))
                        yield return $"{video} ({shownWidth:0} wide): \"{actor}\" at {time:0.##} s, {bounds} is outside {room}.";
                }
            }
        }
    }

    static bool Inside(Rect rect, Rect area) =>
        rect.Left >= area.Left - 0.5f
        && rect.Right <= area.Right + 0.5f
        && rect.Bottom >= area.Bottom - 0.5f
        && rect.Top <= area.Top + 0.5f;
}
