using Velmora.CorePlatform.Account.Data;
using Velmora.Math.Activity;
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
        pupil.LoseAllLives();
        app.Find<IconFreezeActivityTimer>();
        app.Tap("Review");
        var review = new Pupil(app);
        Assert.Equal((true, Lesson.Activities[0].Identifier), (review.Activity.IsReview, review.Activity.Identifier));
        FinishAndCollect(review);

        foreach (var activity in Lesson.Activities[1..])
        {
            app.Find<ActivityMenuView>();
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

    void Watch()
    {
        var viewer = new Viewer(app);
        viewer.Watch();
        app.RunUntil(() => !viewer.State.IsAlive());
    }

    Pupil Begin(VLMActivityDefinition activity)
    {
        if (activity.DiscoverVideoDefinition is not null)
            Watch();
        return new(app);
    }

    void FinishAndCollect(Pupil pupil)
    {
        var balance = app.Account.ProfileStore.RuntimeCoconuts;
        pupil.Finish();
        app.Find<VLMActivityCelebrationView>();
        Assert.Equal($"{balance + 5}", app.Find<EarnedCoconutsModalView>().coconutsButtonText.Text);
        app.Tap("Coconuts");
    }

    void AssertTheMapShowsItDone()
    {
        var paid =
            Lesson.Items.Length + Lesson.Activities.Count(activity => activity.DiscoverVideoDefinition is not null);
        Assert.Equal($"{5 * paid}", app.Find<LessonsView>().CoconutsText.Text);
        Assert.Equal(Lesson.Items.Length, CardOf(Lesson).stars.progressStars.Count(star => star.LitStar.ActiveInScene));
        Assert.Equal([false, true], Course.Lessons[2..4].Select(lesson => CardOf(lesson).boatEmpty!.Active));
    }

    LessonCard CardOf(VLMLessonDefinition lesson) =>
        app.Find<LessonsView>().LessonCards.Single(card => card.TargetLessonDefinition == lesson);
}
