/*
 * Plays a small course through VLMActivityState and checks how each visit ends. Start writes the
 * course files to a temporary folder, boots the app on them and signs in a guest; Open enters an
 * activity and records its complete and back events in outcomes. A Pupil then answers questions,
 * or the app is simply run on, and the tests compare outcomes with what is on screen. The cases
 * cover a normal finish, content that cannot be played, a stalled download, lost lives with a
 * review, and leaving early.
 */
using System.Runtime.CompilerServices;
using Velmora.Math.Activity;
using Velmora.Math.Activity.Counting;
using Velmora.Math.Activity.CountingDots;
using Velmora.Math.Rewards;

namespace Velmora.App.Tests.Activities;

/// <summary>The activity screen as the menu uses it, on a course of one lesson.</summary>
public sealed class ActivityStateTests : IDisposable
{
    const string Course = """
        !VLMCourseDefinition
        identifier: VLM_Grade_2
        coursePreferenceIdentifier: Grade2
        lessons:
          - identifier: Lesson
            activities:
              - { identifier: Dots, activityType: countingDots, activitySubType: Island }
              - { identifier: NoConfig, activityType: countingDots }
              - { identifier: NoTemplate, activityType: None }
              - { identifier: NoQuestions, activityType: countingDots }
              - { identifier: WrongAnswer, activityType: countingDots }
        decorationRewards:
          - { identifier: Chair, rewardType: Chair, setIdentifier: Set }
        --- !assets
        NoTemplate: !CountingDotsActivityConfig {}
        NoQuestions: !CountingDotsActivityConfig {}
        WrongAnswer: !CountingDotsActivityConfig
          questions:
            - { onScreenText: Tap 1, onScreenText2: 6, answer: 1 }
            - { onScreenText: Tap 2, onScreenText2: 6, answer: 2 }
            - { onScreenText: Tap 3, onScreenText2: 6, answer: 4 }
            - { onScreenText: Tap 4, onScreenText2: 6, answer: 4 }
            - { onScreenText: Tap 5, onScreenText2: 6, answer: 5 }
        Dots: !CountingDotsActivityConfig
          questions:
            - { onScreenText: Tap 1, onScreenText2: 6, answer: 1 }
            - { onScreenText: Tap 2, onScreenText2: 6, answer: 2 }
            - { onScreenText: Tap 3, onScreenText2: 6, answer: 3 }
            - { onScreenText: Tap 4, onScreenText2: 6, answer: 4 }
            - { onScreenText: Tap 5, onScreenText2: 6, answer: 5 }
        """;
    /// <summary>
    /// Written only when a test wants the decoration to load. The course lists the Chair reward
    /// either way.
    /// </summary>
    const string Chair = """
        --- !assets
        Chair: !DecorationRewardConfig
          sprite: decorations/beach/deck-chair
          unlockAnimation: Rewards/DecorationRewardUnlockedView
        """;

    readonly TempFolder assets = new();
    readonly List<string> outcomes = [];
    AppHost app = null!;

    public void Dispose()
    {
        // The using block deletes the folder after the app has closed, and does so even if closing
        // throws.
        using (assets)
            app.Dispose();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_lesson_ends_with_its_celebration_coconuts_and_any_decoration_that_loads(bool decorationLoads)
    {
        // The other four activities are already completed, so finishing Dots ends the lesson and
        // sets off its rewards.
        Start(decorationLoads, completed: ["NoConfig", "NoTemplate", "NoQuestions", "WrongAnswer"]);
        Open("Dots");
        new Pupil(app).Finish();

        Assert.Equal(Place.Valley, Places.Current);
        app.Find("ActivityCelebrationViewDino");
        Assert.False(app.Sees("Back"));
        Assert.Equal("25", app.Find<EarnedCoconutsModalView>().coconutsButtonText.Text);
        // The celebration is showing and the outcome is still empty: completion is raised only
        // after it, so the menu cannot take over early.
        Assert.Empty(outcomes);

        app.RunUntil(() => outcomes.Count > 0);
        // Ten more seconds would reveal a second completion event, and give the decoration view
        // time to appear.
        app.Run(10);
        Assert.Equal(["complete"], outcomes);
        Assert.Equal(decorationLoads, app.Sees<DecorationRewardUnlockedView>());
        // The profile gains the reward even when its asset is missing; only the view is left out,
        // and an error naming Chair is logged.
        Assert.Equal("Chair", Assert.Single(app.Child.Rewards!).Identifier);
        if (!decorationLoads)
            app.ExpectError("Chair");
    }

    /// <summary>
    /// A missing config completes quietly, while a config without a playable type goes back. An
    /// empty question list and a wrong answer both complete with a logged error, so a child is not
    /// stuck on broken content. In the last row the prompt says 3 and the answer says 4.
    /// </summary>
    [Theory]
    [InlineData("NoConfig", "complete", "")]
    [InlineData("NoTemplate", "back", "")]
    [InlineData("NoQuestions", "complete", "NoQuestions cannot be played, and is skipped")]
    [InlineData("WrongAnswer", "complete", "course.yaml:21: The answer is 3, not 4.")]
    public void An_activity_that_cannot_be_played_ends_and_takes_its_overlay_away(
        string activity,
        string outcome,
        string error
    )
    {
        Start();
        Open(activity);
        app.Run(5);

        Assert.Equal([outcome], outcomes);
        Assert.False(app.Sees<LoadingView>());
        app.ExpectError(error);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_activity_handed_over_without_a_definition_is_played_to_its_end(bool hasTemplate)
    {
        Start();
        // The config is looked up after Start because the content exists only once the app has
        // loaded it. The two calls below enter with a template and config, or with the config
        // alone.
        var config = ActivityPreview.Find("Dots")!.Config;
        var state = hasTemplate
            ? app.Router.GoToState<VLMActivityState, VLMActivityState.ActivityStateHArgs>(
                new(Templates.Get(config.GetActivityToLoadDefaultPath()), config)
            )
            : app.Router.GoToState<VLMActivityState, VLMActivityConfig?>(config);
        state.OnComplete += () => outcomes.Add("complete");

        new Pupil(app).Finish();
        app.RunUntil(() => outcomes.Count > 0);

        Assert.False(app.Sees<DecorationRewardUnlockedView>());
    }

    [Fact]
    public void A_stalled_download_goes_back_without_completing()
    {
        Start();
        (app.Service.Connection, app.Service.DelaySeconds) = (Connection.Slow, 25);
        // The 25-second delay set just above outlasts the wait for the "is stuck" warning, so the
        // modal appears before the config arrives.
        Open("Dots");
        app.RunUntil(() => app.HasLogged(LogKind.Warning, "is stuck"));
        // The connection works again before OK is tapped, and the visit must still end as back and
        // not as complete.
        app.Service.Connection = Connection.Working;
        app.Run(1);
        app.Tap("OK");
        app.Run(2);

        Assert.False(app.Sees<ModalView>());
        Assert.Equal(["back"], outcomes);
        app.ExpectError("activity config is null");
    }

    [Fact]
    public void A_child_who_runs_out_of_lives_gets_back_in_through_a_review_of_unseen_questions()
    {
        Start();
        // Tapping Review in the lives modal calls this handler, which opens the activity again and
        // records its outcome like the first visit.
        LivesModalController.contentClicked = definition => Open(definition.Identifier);
        Open("Dots");
        var (seen, config) = RunOutOfLives();
        Assert.Equal(["back"], outcomes);
        // Leaving must have released the hold on the asset; otherwise the config could not be
        // collected below.
        Assert.Equal(0, AssetCatalogue.HoldCount("Dots"));

        // The review loads the config anew, from another screen, and only the questions shown are still held.
        VLMSingleton.Get().Router.GoToState<Elsewhere>();
        app.Run(1);
        // The first collection queues finalizers, the wait lets them run, and the second frees
        // what they kept alive.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(config.IsAlive);
        app.Tap("Review");
        Assert.False(app.CanTap("Wait"));
        var pupil = new Pupil(app);
        Assert.Equal((true, 0), (pupil.Activity.IsReview, pupil.Lives));
        // The seen questions are still the same objects inside the newly loaded config. The list
        // kept them alive, so the reload must have reused them, and comparing by object below is
        // meaningful.
        Assert.Subset(ConfigOf(pupil).Questions.ToHashSet<object>(), seen.ToHashSet());
        // Five questions less the two seen leaves three for the review.
        for (var question = 0; question < 3; question++)
        {
            pupil.AwaitQuestion();
            Assert.DoesNotContain(pupil.Activity.Question, seen);
            // From the second question on the pupil misses first. With no lives left this must not
            // end the review.
            if (question > 0)
                pupil.AnswerWrongly();
            pupil.AnswerRightly();
        }

        Assert.False(ActivityFreezeManager.IsReviewOnly("Dots"));
        app.Run(15);
        Assert.Equal(["back", "complete"], outcomes);
        // Two visits were made, but just one score request may be sent.
        Assert.Single(app.Service.Requests, request => request.EndsWith("/scores.json"));
    }

    /// <summary>
    /// Inlining could leave the config or pupil in the caller's frame, and the later check that the
    /// config was collected would fail. The questions are returned as strong references, the config
    /// only as a weak one.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    (List<object> Seen, WeakReference Config) RunOutOfLives()
    {
        var pupil = new Pupil(app);
        List<object> seen = [];
        // The first miss is put right to reach the next question. The second uses up the last
        // life, so no right answer follows.
        for (var missed = 0; missed < 2; missed++)
        {
            pupil.AwaitQuestion();
            seen.Add(pupil.Activity.Question);
            pupil.AnswerWrongly();
            if (missed == 0)
                pupil.AnswerRightly();
        }
        return (seen, new(ConfigOf(pupil)));
    }

    /// <summary>
    /// The pupil exposes the activity without its config type, so the cast is needed to reach the
    /// questions.
    /// </summary>
    static CountingDotsActivityConfig ConfigOf(Pupil pupil) =>
        ((VLMAbstractActivity<CountingDotsActivityConfig>)pupil.Activity).Config;

    [Fact]
    public void A_completed_activity_costs_no_lives()
    {
        Start(completed: ["Dots"]);
        Open("Dots");
        var pupil = new Pupil(app);
        // Four misses are twice what closes an activity that is not yet completed. Stopping one
        // question short of five leaves the activity open for Back.
        for (var question = 0; question < 4; question++)
        {
            pupil.AnswerWrongly();
            pupil.AnswerRightly();
        }
        Assert.Equal(0, pupil.Lives);

        app.Tap("Back");
        Assert.Equal(["back"], outcomes);
        Assert.False(ActivityFreezeManager.IsReviewOnly("Dots"));
    }

    [Fact]
    public void Leaving_as_the_guide_steps_back_to_its_corner_stops_its_step()
    {
        Start();
        Open("Dots");
        app.RunUntil(() => app.Find<CountingView>().board.Active);
        // Shorter frames make the tap land close to the moment the board becomes active, while the
        // guide is still moving.
        app.FrameSeconds = 0.02f;
        app.Tap("Back");
        // A step that outlived the screen would have ten seconds to fail or raise another event.
        app.Run(10);

        Assert.Equal(["back"], outcomes);
    }

    [Fact]
    public void A_course_activity_is_previewed_with_its_kind_and_course()
    {
        Start();
        var preview = ActivityPreview.Find("Dots")!;

        Assert.Equal(
            (VLMActivityType.countingDots, "VLM_Grade_2"),
            (preview.Config.ActivityType, preview.Course.Identifier)
        );
    }

    /// <summary>
    /// Call this first in a test: app is null until then, and Dispose needs it. The files must be
    /// written before the app starts on them, and the guest must be signed in before rewards are
    /// set up for the active profile.
    /// </summary>
    void Start(bool decorationLoads = true, string[]? completed = null)
    {
        assets.Write(
            "maths/content/ContentDatabase.yaml",
            "!ConfigurableContentDatabase\ndefinitions: [content/course]"
        );
        assets.Write("maths/content/course.yaml", Course);
        if (decorationLoads)
            assets.Write("maths/content/chair.yaml", Chair);
        app = AppHost.StartedOn(assets);
        app.FrameSeconds = 0.1f;
        app.SignInGuest(completed: completed);
        var services = VLMSingleton.Get();
        services.Router.CurrentCourse = services.Content.GetVLMCourseDefinition()[0];
        services.DecorationReward.SetupRewardsForActiveProfile();
    }

    /// <summary>
    /// The handlers are attached once GoToState has returned, so an event raised inside that call
    /// would not be recorded. Going back also destroys the screen, after the outcome is noted;
    /// completing leaves it in place.
    /// </summary>
    void Open(string identifier)
    {
        var router = VLMSingleton.Get().Router;
        var definition = router.CurrentCourse!.GetActivityDefinition<VLMActivityDefinition>(identifier);
        var state = router.GoToState<VLMActivityState, VLMActivityDefinition>(definition);
        state.OnComplete += () => outcomes.Add("complete");
        state.OnBack += () => outcomes.Add("back");
        state.OnBack += state.Object.Destroy;
    }

    sealed class Elsewhere : Component;
}
