/*
 * Plays a question video in a running app and checks when questions hold it up, how options answer
 * taps, where they are drawn, and what follows silence, a long frame, leaving or skipping. xUnit
 * builds a new instance for each test case, so the app is started before a test body and disposed
 * after it. Playback tests open the video, advance to a question with AwaitQuestion, then act and
 * move time on with Run, Step or RunUntil. Tests that need other questions call SetInteractions
 * before the config is used. The content check at the end reads the config without playing it.
 */
using Velmora.Math.Video;
using Velmora.Workbench.Check;

namespace Velmora.App.Tests;

public sealed class InteractiveVideoTests : IDisposable
{
    /// <summary>
    /// Must equal the sample's spoken line exactly, because the repeat test counts it by equality.
    /// </summary>
    const string Question = "How many shells can you see? Tap your number.";

    readonly AppHost app = AppHost.Started();
    readonly InteractiveVideoConfig video = (InteractiveVideoConfig)SampleVideos.Load(SampleVideos.Discovery);

    public void Dispose() => app.Dispose();

    [Fact]
    public void Each_question_waits_for_an_option_that_can_be_tapped()
    {
        var viewer = app.OpenVideo(video);
        Assert.True(viewer.AwaitQuestion());
        Assert.Equal(["3", "4", "5"], viewer.Options);
        // With a question up, a tap on the picture must neither pause, bring up Skip nor resume
        // playback. The second that follows gives a delayed reaction time to show.
        app.Tap(viewer.View.VideoImage);
        app.Run(1);
        Assert.False(app.Sees("Paused") || app.CanTap("Skip") || viewer.Playback.IsPlaying);

        app.Tap("3");
        Assert.True(viewer.AwaitQuestion());
        // The sum is listed as the first option, but it is a prompt: it is drawn wider than an
        // answer, and a tap at its position leaves the question up.
        Assert.Equal(["4 + 1 =", "5", "6"], viewer.Options);
        Assert.True(app.Find("Option 1").Transform.Width > app.Find("Option 2").Transform.Width);
        app.Tap(app.PointOf("Option 1"));
        Assert.True(viewer.IsAsked);

        app.Tap("5");
        // False means that no further question came, and by then the closing line has been spoken.
        Assert.False(viewer.AwaitQuestion());
        Assert.Contains("Five treasures!", app.Heard);
    }

    [Fact]
    public void The_options_and_their_time_bar_stand_between_the_board_and_the_screen_edge()
    {
        var viewer = app.OpenVideo(video);
        Assert.True(viewer.AwaitQuestion());

        var picture = viewer.View.VideoImage.Transform.WorldRect;
        // BoardRect.Y counts from the middle of the stage, so dividing by the stage height and
        // adding 0.5 gives a fraction from the bottom of the picture. A Y of minus a quarter of
        // the stage height lands a quarter of the way up.
        var boardEdge = picture.Y + (VideoClip.BoardRect.Y / VideoClip.StageSize.Y + 0.5f) * picture.Height;
        var overlay = app.Find<InteractiveVideoView>();
        // Inactive buttons are left out, since a question may use fewer buttons than the view
        // holds.
        Rect[] parts =
        [
            overlay.TimeOutSlider.Transform.WorldRect,
            .. overlay.InteractiveButtons.Where(button => button.Container.Active).Select(Drawn),
        ];
        Assert.All(parts, part => Assert.InRange(part.Y, 0, part.Top));
        Assert.All(parts, part => Assert.True(part.Top < boardEdge, $"{part} overlaps the board above {boardEdge}"));

        static Rect Drawn(InteractiveVideoView.InteractiveVideoButtonData button) => button.Button.Transform.WorldRect;
    }

    [Fact]
    public void A_double_click_on_an_option_does_not_pause_but_a_later_tap_does()
    {
        var viewer = app.OpenVideo(video);
        viewer.AwaitQuestion();
        // The position is taken while the option is up, so that the later taps can land on the
        // same spot after it has been answered.
        var option = app.PointOf("Option 1");

        app.Tap(option);
        app.Run(0.15f);
        app.Tap(option);
        app.Run(1);
        Assert.True(viewer.Playback.IsPlaying);

        // More than a second after the answer, the same spot counts as the picture again and the
        // tap pauses, unlike the one that came 0.15 seconds after it.
        app.Tap(option);
        Assert.False(viewer.Playback.IsPlaying);
    }

    [Fact]
    public void An_unanswered_question_is_put_once_more_and_then_the_video_goes_on()
    {
        var viewer = app.OpenVideo(video);
        viewer.AwaitQuestion();
        // Nine seconds without an answer must not yet use up the question's time.
        app.Run(9);
        Assert.True(viewer.IsAsked);

        app.RunUntil(() => viewer.State.IsOver, 120);

        // Two is the first asking plus one repeat. The rewind replays the line about one more
        // treasure but not the opening line, so it does not go back to the start.
        Assert.Equal(2, app.Heard.Count(line => line == Question));
        Assert.Equal(2, app.Heard.Count(line => line == "Here comes one more treasure."));
        Assert.Single(app.Heard, "Look what the waves left on the beach!");
        Assert.Single(app.Heard, "Five treasures!");
    }

    [Fact]
    public void A_repeat_that_is_not_before_its_question_goes_back_a_moment_and_spare_options_are_dropped()
    {
        // The repeat time of 2.5 lies after the question at 2, so going there would never reach
        // the question again. Five letters give five options, one more than is shown.
        video.SetInteractions([
            new()
            {
                Time = 2,
                NoActionRepeatOptionsTime = 2.5,
                Options = [.. "abcde".Select(letter => new InteractiveVideoOptionData($"{letter}"))],
            },
        ]);
        var viewer = app.OpenVideo(video);
        viewer.AwaitQuestion();
        Assert.Equal(["a", "b", "c", "d"], viewer.Options);

        app.RunUntil(() => !viewer.IsAsked);

        // Playback has gone back to shortly before 2 instead of on to 2.5, which is why the
        // question can come up again.
        Assert.InRange(viewer.Playback.Time, 1.89, 1.95);
        Assert.True(viewer.AwaitQuestion());
    }

    [Fact]
    public void A_long_frame_does_not_jump_over_a_question_and_back_works_while_it_is_up()
    {
        var viewer = app.OpenVideo(video);
        app.RunUntil(() => viewer.Playback.Time > video.Interactions[0].Time - 0.06);
        // Playback stands less than 0.06 before the question, so adding 0.2 puts it at least 0.14
        // past. The question must still come up, with the time set back to exactly its own.
        viewer.Playback.Time += 0.2;
        app.Step(2);
        Assert.True(viewer.IsAsked);
        Assert.Equal(video.Interactions[0].Time, viewer.Playback.Time);

        viewer.Leave();
        app.Run(0.1f);
        Assert.False(viewer.State.IsAlive());
    }

    [Fact]
    public void It_can_be_skipped_after_a_question()
    {
        var viewer = app.OpenVideo(video);
        viewer.AwaitQuestion();

        viewer.Skip();

        Assert.True(viewer.State.IsOver);
        Assert.DoesNotContain("Five treasures!", app.Heard);
    }

    /// <summary>
    /// A null problem marks a valid question. Otherwise the check must report exactly one problem
    /// containing the given words, so each case breaks one rule. Parentheses make an option that
    /// cannot be tapped, which is why "(3) (4)" leaves nothing to answer with.
    /// </summary>
    [Theory]
    [InlineData(0, "3 4", null)]
    [InlineData(-1, "3 4", "mid-sentence")]
    [InlineData(99, "3 4", "inside its video")]
    [InlineData(0, "(3) (4)", "option to tap")]
    [InlineData(0, "1 2 3 4 5", "more than 4")]
    [InlineData(0, "3 3", "twice")]
    [InlineData(0, "3 three-quarters", "characters")]
    public void The_content_check_names_what_is_wrong_with_a_question(double late, string options, string? problem)
    {
        // The copy keeps the sample question's other values, so a reported problem comes from the
        // shifted time or the replaced options.
        var sound = video.Interactions[0];
        video.SetInteractions([
            sound with
            {
                Time = sound.Time + late,
                Options = [.. options.Split(' ').Select(InteractiveVideoOptionData.Parse)],
            },
        ]);

        var problems = VideoCheck.ProblemsOf(video);

        if (problem is null)
            Assert.Empty(problems);
        else
            Assert.Contains(problem, Assert.Single(problems));
    }
}
