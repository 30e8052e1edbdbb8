/*
 * Plays the first real lesson as a new guest, from the map through videos and activities to the
 * decoration and back to the map. Viewer stands for the child at a video and Pupil for the child
 * at an activity, each attached to whatever is on screen when it is created. They must therefore
 * be made in the order in which the app opens things. The second test instead inspects frames and
 * pixels, to catch a board that shows nothing.
 */
using Velmora.CorePlatform.Account.Data;
using Velmora.Math.Activity;
using Velmora.Math.Activity.Counting;
using Velmora.Math.ActivityMenu;
using Velmora.Math.Content;
using Velmora.Math.Lessons;
using Velmora.Math.Rewards;

namespace Velmora.App.Tests;

/// <summary>The shipped kindergarten course, from the very first start.</summary>
public sealed class FirstLessonTests : IDisposable
{
    readonly AppHost app = AppHost.Started();

    VLMCourseDefinition Course => app.Course(MathGradePreference.GradeK);
    VLMLessonDefinition Lesson => Course.Lessons[1];

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_child_finishes_it_despite_running_out_of_lives_and_finds_it_all_there_after_a_restart()
    {
        // Longer frames carry the whole lesson through in fewer steps.
        app.FrameSeconds = 0.1f;
        app.StartAsGuest();
        app.OpenGrade(Course);
        Assert.True(CardOf(Course.Lessons[2]).boatEmpty!.Active);
        app.OpenLesson(Lesson);
        app.TapItem(Lesson.Videos.Single());
        Watch();

        var pupil = Begin(Lesson.Activities[0]);
        pupil.AwaitQuestion();
        Assert.Contains(ActivityPreview.Find(pupil.Activity.Identifier)!.Config.IntroductionAudio!.Text, app.Heard);
        // Running out of lives brings up the timer and the offer to review. The review runs the
        // same activity, and finishing it pays and completes that activity like a normal run.
        pupil.LoseAllLives();
        app.Find<IconFreezeActivityTimer>();
        app.Tap("Review");
        var review = new Pupil(app);
        Assert.Equal((true, Lesson.Activities[0].Identifier), (review.Activity.IsReview, review.Activity.Identifier));
        FinishAndCollect(review);

        // The first activity was completed by its review, so the loop starts at the second.
        foreach (var activity in Lesson.Activities[1..])
        {
            app.Find<ActivityMenuView>();
            // Checked before each remaining activity: the timer is gone, and the decoration is not
            // unlocked until the last one is finished.
            Assert.False(app.Sees<IconFreezeActivityTimer>() || DecorationRewardUtilities.IsAnyRewardUnlocked());
            app.TapItem(activity);
            FinishAndCollect(Begin(activity));
        }
        Assert.NotNull(app.Find<DecorationRewardUnlockedView>().RewardSprite.Picture);
        var decoration = Assert.Single(app.Child.Rewards!).Identifier;
        AssertTheMapShowsItDone();

        app.Restart();
        Assert.Equal(Course.Lessons[1].Identifier, app.Child.LastSelectedLesson);
        app.OpenGrade(Course);
        AssertTheMapShowsItDone();
        Assert.Equal(decoration, Assert.Single(app.Child.Rewards!).Identifier);
        app.OpenLesson(Course.Lessons[2]);
    }

    [Fact]
    public void Its_video_and_its_practice_run_never_show_a_bare_board()
    {
        app.StartAsGuest();
        app.OpenGrade(Course);
        app.OpenLesson(Lesson);
        app.TapItem(Lesson.Videos.Single());
        var viewer = new Viewer(app);
        // Playback may start behind the loading screen, so the picture is judged only once that is
        // gone.
        app.RunUntil(() => viewer.Playback.IsPlaying && !app.Sees("Loading"));
        Assert.True(BoardShowsSomething(viewer.View.VideoImage.Transform.WorldRect), "the video opens on a bare board");
        viewer.Skip();
        app.RunUntil(() => !viewer.State.IsAlive());

        // The first activity follows the lesson's video without a tap, and its discovery video
        // comes first, so a second viewer is needed here.
        var discovery = new Viewer(app);
        discovery.Skip();
        app.RunUntil(() => !discovery.State.IsAlive());
        new Pupil(app).LoseAllLives();
        app.Tap("Review");
        var practice = new Pupil(app);
        var view = app.Find<CountingView>();
        var frames = 0;
        while (!practice.Activity.IsAwaitingAnswer)
        {
            // In each frame before the first answer, either the board is up with text on it or the
            // guide fills in by being drawn larger than normal.
            Assert.True(
                view.board.Active ? view.equationText.Text != "" : view.stage.guide.Transform.LocalScale.X > 1,
                $"a bare board after {frames} frames"
            );
            app.Step();
            // Stops a run that never reaches a question after 1800 frames.
            Assert.InRange(++frames, 1, 60 * 30);
        }
        app.Run(1);
        Assert.Equal(1, view.stage.guide.Transform.LocalScale.X, 0.01f);
    }

    // Over the board's top two thirds, clear of the guide in its corner, something other than the board's cream.
    bool BoardShowsSomething(Rect picture)
    {
        using var drawn = app.Draw();
        // Converts screen units to pixels of the drawn image, which may have another size.
        var scale = drawn.Height / (float)Screen.Height;
        var board = VideoClip.BoardRect;
        // Stage positions are measured from the centre, so adding 0.5 turns them into a fraction
        // of the picture. A board edge at minus half the stage's width lands on the picture's left
        // edge.
        var (left, right) = (picture.X + (board.X / VideoClip.StageSize.X + 0.5f) * picture.Width, 0f);
        right = left + board.Width / VideoClip.StageSize.X * picture.Width;
        var top = picture.Y + (board.Top / VideoClip.StageSize.Y + 0.5f) * picture.Height;
        // Samples the background colour 60 units inside the top left corner. Screen y grows
        // upwards and image rows grow downwards, hence the subtraction from the screen's height.
        var cream = drawn.GetPixel((int)((left + 60) * scale), (int)((Screen.Height - top + 60) * scale));
        var differing = 0;
        // Looks at a point every 8 units and keeps 60 away from the sides and the top, so the
        // board's border is not counted.
        for (var x = left + 60; x < right - 60; x += 8)
        for (var y = top - 60; y > top - board.Height * 0.66f; y -= 8)
        {
            var seen = drawn.GetPixel((int)(x * scale), (int)((Screen.Height - y) * scale));
            // Adds up the differences of the three channels. A shift of 30 in each makes 90 and
            // does not count, while 31 in each makes 93 and does.
            differing +=
                int.Abs(seen.Red - cream.Red) + int.Abs(seen.Green - cream.Green) + int.Abs(seen.Blue - cream.Blue) > 90
                    ? 1
                    : 0;
        }
        // Asks for more than 40 differing points, so a few stray ones do not pass for a picture.
        return differing > 40;
    }

    void Watch()
    {
        var viewer = new Viewer(app);
        viewer.Watch();
        app.RunUntil(() => !viewer.State.IsAlive());
    }

    Pupil Begin(VLMActivityDefinition activity)
    {
        // Only some activities open with a discovery video. Where there is one, it has to end
        // before a Pupil can find the activity.
        if (activity.DiscoverVideoDefinition is not null)
            Watch();
        return new(app);
    }

    void FinishAndCollect(Pupil pupil)
    {
        // Read before finishing, because the button shows the balance with the activity's 5
        // coconuts already added.
        var balance = app.Account.ProfileStore.RuntimeCoconuts;
        pupil.Finish();
        app.Find<VLMActivityCelebrationView>();
        Assert.Equal($"{balance + 5}", app.Find<EarnedCoconutsModalView>().coconutsButtonText.Text);
        app.Tap("Coconuts");
    }

    void AssertTheMapShowsItDone()
    {
        // Each item pays 5 and so does each discovery video. One video and four activities, two of
        // them with a discovery video, would make 7 payments and 35 coconuts.
        var paid =
            Lesson.Items.Length + Lesson.Activities.Count(activity => activity.DiscoverVideoDefinition is not null);
        Assert.Equal($"{5 * paid}", app.Find<LessonsView>().CoconutsText.Text);
        Assert.Equal(Lesson.Items.Length, CardOf(Lesson).stars.progressStars.Count(star => star.LitStar.ActiveInScene));
        // Finishing this lesson opens just the next one, so the card after that still shows its
        // empty boat.
        Assert.Equal([false, true], Course.Lessons[2..4].Select(lesson => CardOf(lesson).boatEmpty!.Active));
    }

    LessonCard CardOf(VLMLessonDefinition lesson) =>
        app.Find<LessonsView>().LessonCards.Single(card => card.TargetLessonDefinition == lesson);
}
