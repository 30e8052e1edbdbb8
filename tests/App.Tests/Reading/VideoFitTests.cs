using Velmora.CorePlatform.Content;

namespace Velmora.App.Tests.Reading;

/// <summary>
/// Every lesson video of the three reading courses, and every song, keeps what it shows on its board, clear of the frame,
/// from its first moment to its last, in the part of the stage that either window shape shows.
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

    [Fact]
    public void Every_song_shows_all_its_lines_on_its_board_and_marks_the_line_being_sung()
    {
        using var app = AppHost.StartedAsReading(["ONX_Intro_Video"]);
        var songs = app.ReadingCourse<BonusDefinition>().GetLessonDefinition("BONUS_Songs_Lesson").Videos;
        Assert.NotEmpty(songs);
        foreach (var song in songs)
        {
            var clip = app.Finish(song.LoadAsync())!.VideoClip!;
            Assert.Empty(OverhangsOf(song.Identifier, clip));
            Rect Bounds(string actor, float time) =>
                clip.ShownActors(time).Single(shown => shown.Actor == actor).Bounds;

            // The first beat is the tune's bar before the singing; each later one sings a line.
            var lines = clip.Actors.Keys.Where(actor => actor.StartsWith("line", StringComparison.Ordinal)).ToList();
            Assert.Equal(clip.Beats.Count - 1, lines.Count);
            var atStart = lines.Select(line => Bounds(line, 0)).ToList();
            Assert.All(
                atStart.Zip(atStart.Skip(1)),
                pair => Assert.True(pair.First.Bottom > pair.Second.Top, $"{song.Identifier}: two lines overlap.")
            );
            foreach (var (index, line) in lines.Index())
            {
                var whileSung = clip.BeatEnds[index + 1] - 0.2f;
                var (band, sung) = (Bounds("band", whileSung), Bounds(line, whileSung));
                Assert.True(
                    band.Left <= sung.Left
                        && band.Right >= sung.Right
                        && band.Bottom <= sung.Bottom
                        && band.Top >= sung.Top,
                    $"{song.Identifier}: the band, {band}, is not behind {line}, {sung}, while it is sung."
                );
            }
            song.Release();
        }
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
