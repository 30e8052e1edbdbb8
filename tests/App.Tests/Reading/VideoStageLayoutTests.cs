/*
 * Starts the app, loads the course videos' clips and checks how they are staged. The layout test
 * opens one video only to measure the player's picture and buttons, then maps every checked clip's
 * board and guide areas from stage units to the screen with that one scale. The animal test never
 * opens the player: it compares each clip's guide with the picture folder of the course's
 * character and looks for the poses in that folder. Each test case has an app of its own, disposed
 * of at its end.
 */
using Velmora.CorePlatform.Characters;
using Velmora.CorePlatform.Content;
using Velmora.CorePlatform.Video;

namespace Velmora.App.Tests.Reading;

/// <summary>
/// In every board video of the reading courses and songs, the guide, the board and the player's corner buttons stand
/// apart and on the screen, in either window shape.
/// </summary>
public class VideoStageLayoutTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_guide_stands_beside_the_board_and_the_board_clear_of_the_corner_buttons(bool isWide)
    {
        using var app = AppHost.StartedAsReading(
            ["ONX_Intro_Video"],
            options => options with { ScreenSize = isWide ? HostOptions.WideScreen : HostOptions.TabletScreen }
        );
        CourseDefinition[] courses =
        [
            app.ReadingCourse<OrluneDefinition>(),
            app.ReadingCourse<AbcDefinition>(),
            app.ReadingCourse<VLSDefinition>(),
            app.ReadingCourse<BonusDefinition>(),
        ];
        VideoDefinition[] videos =
        [
            .. courses.SelectMany(course => course.Units).SelectMany(unit => unit.Lessons).SelectMany(l => l.Videos),
        ];
        var view = app.OpenVideo(videos[0], out _).View;
        app.Run(1);

        var picture = view.VideoImage.Transform.WorldRect;
        // The smaller ratio wins, so the stage's full height and its safe width both fit in the
        // picture. Where the height decides, the picture is wider than the safe width needs; where
        // the width decides, height is left over.
        var scale = float.Min(picture.Height / VideoClip.StageSize.Y, picture.Width / VideoClip.SafeWidth);
        // Stage coordinates have their origin at the stage's centre, so a scaled stage position is
        // an offset from the picture's centre.
        Rect OnScreen(Rect onStage) => Rect.Around(picture.Center + onStage.Center * scale, onStage.Size * scale);
        var shown = picture.Intersect(OnScreen(Rect.Around(default, VideoClip.StageSize)));
        // Only the size is taken from the button itself; its centre comes from
        // SkipButtonOnScreenPos, so the check is about that place, wherever the button stands at
        // this moment.
        var skip = view.SkipButton.Transform.WorldRect;
        (string Name, Rect Rect)[] buttons =
        [
            ("back", view.BackButton.Transform.WorldRect),
            ("skip", Rect.Around(view.SkipButtonOnScreenPos.WorldRect.Center, skip.Size)),
        ];

        var checkedClips = 0;
        foreach (var video in videos)
        {
            var clip = app.Finish(video.LoadAsync())?.VideoClip;
            // A clip that has an actor called "guide" is passed over along with those that lack a
            // board or a guide, and does not count as checked.
            if (clip is not { Board: true, Guide: not null } || clip.Actors.ContainsKey("guide"))
                continue;
            checkedClips++;
            var (board, guide) = (OnScreen(clip.BoardArea), OnScreen(clip.GuideArea));
            Assert.True(Inside(board, shown), $"{video.Identifier}: the board {board} is cut off by {shown}.");
            Assert.True(Inside(guide, shown), $"{video.Identifier}: the guide {guide} is cut off by {shown}.");
            Assert.False(board.Overlaps(guide), $"{video.Identifier}: the guide {guide} covers the board {board}.");
            foreach (var (name, rect) in buttons)
                Assert.False(board.Overlaps(rect), $"{video.Identifier}: the board {board} runs under {name} {rect}.");
            video.Release();
        }
        // Clips that are passed over assert nothing, so without this count the test could succeed
        // having compared no rectangles.
        Assert.True(checkedClips > 50, $"Only {checkedClips} videos have a board and a guide.");
    }

    // Each course's videos are told by the animal that stands in its place on its card and cheers when its games end,
    // drawn in every pose the player shows, so that none falls back to standing still while it talks or cheers.
    [Fact]
    public void Every_course_video_is_guided_by_its_own_animal_in_all_its_poses()
    {
        using var app = AppHost.StartedAsReading(["ONX_Intro_Video"]);
        (CourseDefinition Course, Character Animal)[] courses =
        [
            (app.ReadingCourse<OrluneDefinition>(), Character.Giraffe),
            (app.ReadingCourse<AbcDefinition>(), Character.Bee),
            (app.ReadingCourse<VLSDefinition>(), Character.Snail),
        ];
        foreach (var (course, animal) in courses)
        {
            // One string serves twice: as the folder of the pose pictures and as the value that
            // each clip's Guide must equal.
            var folder = CharacterRig.Folder(animal);
            Assert.All(
                (string[])["standing", "talking", "blinking", "pausing", "cheering", "thinking"],
                pose => Assert.True(Picture.Find($"{folder}/{pose}") is not null, $"{folder} has no {pose} pose.")
            );
            var videos = course.Units.SelectMany(unit => unit.Lessons).SelectMany(lesson => lesson.Videos).ToList();
            Assert.NotEmpty(videos);
            foreach (var video in videos)
            {
                var clip = app.Finish(video.LoadAsync())!.VideoClip!;
                Assert.True(clip.Guide == folder, $"{video.Identifier} is guided by {clip.Guide}, not {folder}.");
                video.Release();
            }
        }
    }

    /// <summary>
    /// Compares exactly, with no tolerance: touching edges count as inside. Bottom is the smaller
    /// vertical value and Top the larger.
    /// </summary>
    static bool Inside(Rect rect, Rect area) =>
        rect.Left >= area.Left && rect.Right <= area.Right && rect.Bottom >= area.Bottom && rect.Top <= area.Top;
}
