/*
 * Keeps the count of lives for one run and the stars that show it. Create attaches it to the
 * activity's view, and Setup then subscribes to the activity's events, which do the rest. A first
 * miss takes a life, while a recap or the end of the run hides the stars. When the lives are gone,
 * HandleOutOfLives shows the notice and leaves the activity. Each change of the count is copied to
 * the loop variables, where LoopGraph reads it.
 */
using Velmora.CorePlatform.Phonics;

namespace Velmora.Math.Activity;

/// <summary>The lives of one run. Only a first regular run can lose them, one for each question missed before the recap.</summary>
sealed partial class LivesController : Component
{
    const int LOW_QUESTIONS_LIMIT = 5;
    const int LOW_LIVES_COUNT = 2;
    const int HIGH_LIVES_COUNT = 3;

    VLMAbstractActivity activity = null!;
    VLMActivityDefinition activityDefinition = null!;
    List<ProgressStarView> livesViews = [];
    bool recapStarted;

    public static LivesConfig LivesConfig => Resources.Require<LivesConfig>(LivesDefines.Resources.LIVES_CONFIG);

    public bool IsActivityCompleted { get; private set; }

    /// <summary>
    /// The setter uses the activity, so that field must be assigned before the first count is set.
    /// </summary>
    public int LivesCount
    {
        get;
        set
        {
            field = value;
            activity.LoopVariables?.LivesCount = value;
        }
    }

    /// <summary>Never true of a replay or a review run, which keep their full count unseen.</summary>
    public bool IsOutOfLives => LivesCount == 0;

    public static LivesController Create(
        VLMActivityDefinition activityDefinition,
        VLMAbstractActivity activity,
        ActivityView activityView
    )
    {
        var controller = activityView.Object.CreateChild<LivesController>(LivesDefines.Resources.LIVES_CONTAINER);
        controller.Setup(activity, activityDefinition);
        return controller;
    }

    /// <summary>
    /// Five questions or fewer give 2 lives, and six or more give 3.
    /// </summary>
    public static int GetInitialLivesCount(int questionsCount) =>
        questionsCount <= LOW_QUESTIONS_LIMIT ? LOW_LIVES_COUNT : HIGH_LIVES_COUNT;

    public void SetRecapStartedToFalse() => recapStarted = false;

    void Setup(VLMAbstractActivity activity, VLMActivityDefinition activityDefinition)
    {
        this.activity = activity;
        this.activityDefinition = activityDefinition;
        activity.LivesController = this;
        // Read once at the start, so finishing this run does not change it.
        IsActivityCompleted = activity.WasCompletedBefore;
        LivesCount = GetInitialLivesCount(activity.QuestionCount);
        // Returning before the subscriptions is what keeps the count full on a replay or review:
        // no handler is there to lower it, and no stars are made.
        if (IsActivityCompleted || activity.IsReview)
            return;

        livesViews = Object.FindOrAdd<LivesView>().SpawnLivesViews(LivesCount);
        activity.OnRecapStart += () => HideLives(isRecap: true);
        activity.OnComplete += () => HideLives(isRecap: false);
        activity.OnFirstIncorrect += RemoveOneLife;
        activity.OnLoseAllLives += HandleOutOfLives;
        activity.LoopVariables?.SetConfig(LivesConfig);
    }

    void HideLives(bool isRecap)
    {
        // Doubles as the switch that makes RemoveOneLife ignore misses during a recap. Completion
        // sets it back to false.
        recapStarted = isRecap;
        LivesView.HideShowLivesViews(false, livesViews, LivesCount);
    }

    void RemoveOneLife()
    {
        if (recapStarted)
            return;
        // Held at zero, so a further miss cannot make the count negative and IsOutOfLives, which
        // tests for exactly 0, stays true.
        LivesCount = int.Max(0, LivesCount - 1);
        LivesView.UpdateLivesViews(livesViews, LivesCount);
        Effects.Play("life-lost");
        // With loop variables, LoopGraph makes this call itself once its feedback has been given.
        // Without them nothing else here would end the run.
        if (IsOutOfLives && activity.LoopVariables is null)
            activity.HandleLoseAllLives();
    }

    void HandleOutOfLives()
    {
        // The zero is not shown, as the remaining time appears in the title only when waiting
        // continues.
        SpawnBoostLivesModal(isContinueWaiting: false, activityDefinition, 0);
        // Comes after the notice, which has its own root and so stays when the activity goes. The
        // check covers an activity that has already been destroyed.
        activity.IfAlive()?.HandleGoBack();
    }

    [Template(LivesDefines.Resources.LIVES_CONTAINER)]
    static SceneObject Container() =>
        Kit.Group("Lives")
            .Sized(260, Theme.RoundButtonSize)
            .Pivoted(Anchor.TopRight)
            .At(Anchor.TopRight, -Theme.Margin - Theme.RoundButtonSize - Theme.Gap, -Theme.Margin)
            .With(new RowLayout { alignment = Anchor.Right }, new LivesController());
}
