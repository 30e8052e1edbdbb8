using Velmora.CorePlatform.Phonics;
using Velmora.Math.Account;
using Velmora.Math.Activity.Rules;

namespace Velmora.Math.Activity;

/// <summary>The screen that loads and plays one maths activity. It records nothing: its owner does, on completion.</summary>
sealed partial class VLMActivityState
    : Component,
        IHierarchyBehaviour<VLMActivityDefinition>,
        IHierarchyBehaviour<VLMActivityConfig?>,
        IHierarchyBehaviour<VLMActivityState.ActivityStateHArgs>,
        IBackEvent
{
    VLMActivityDefinition? activityDefinition;
    VLMActivityConfig? activityConfig;
    LoadHandle? engineHandle;
    ActivityView activityView = null!;
    VLMAbstractActivity activity = null!;
    bool isInReview;

    /// <summary>An activity whose template is already at hand.</summary>
    public sealed record ActivityStateHArgs(Template AbstractActivity, VLMActivityConfig ActivityConfig);

    public event Action? OnBack;

    /// <summary>Raised after the celebration and the rewards; also when there is no config, so that the lesson can go on.</summary>
    public event Action? OnComplete;

    /// <summary>Never raised: unlike a video, an activity does not lead straight into the next item.</summary>
    public event Action? OnCompletedPlaylistContent
    {
        add { }
        remove { }
    }

    public bool IsActivityCompleted =>
        activityDefinition is not null
        && VLMSingleton.Get().Account.ProfileStore.ActiveProfile?.IsActivityCompleted(activityDefinition) == true;

    // The lives and the lock know an activity by its definition, which a config that was handed over lacks.
    VLMActivityDefinition Definition => activityDefinition ?? new() { Identifier = activityConfig!.Identifier };

    public void Initialize(VLMActivityDefinition activityDefinition) => LoadAsync(activityDefinition).Forget();

    public void Initialize(VLMActivityConfig? activityConfig) => LoadAsync(activityConfig).Forget();

    public void Initialize(ActivityStateHArgs hardcodedArgs)
    {
        activityConfig = hardcodedArgs.ActivityConfig;
        isInReview = ActivityFreezeManager.IsReviewOnly(activityConfig.Identifier);
        SetupActivity(hardcodedArgs.AbstractActivity, activityConfig);
    }

    public void Debug_ShowLivesModal()
    {
        LivesController.SpawnBoostLivesModal(isContinueWaiting: false, Definition, 0);
        activity.HandleGoBack();
    }

    protected override void OnDestroyed()
    {
        if (activityDefinition is not null)
            activityDefinition.Release();
        else if (activityConfig is not null)
            AssetCatalogue.Release(activityConfig);
        engineHandle?.Release();
        rewardDefinition?.Release();
    }

    async Task LoadAsync(VLMActivityDefinition definition)
    {
        activityDefinition = definition;
        LoadingManager.Instance.Create(definition);
        isInReview = ActivityFreezeManager.IsReviewOnly(definition.Identifier);
        activityConfig = await definition.LoadAsync();
        if (activityConfig is null)
            await EndWithoutConfig(definition.IsStuckDownloading ? GoBack : Finish);
        else if (!IsPlayable(activityConfig))
            await End(Finish);
        else
            await LoadActivityAsync(activityConfig, definition.ActivityType, definition.ActivitySubType);
        LoadingManager.Instance.Destroy(definition);
    }

    async Task LoadAsync(VLMActivityConfig? config)
    {
        activityConfig = config;
        if (config is null)
        {
            await EndWithoutConfig(Finish);
            return;
        }
        isInReview = ActivityFreezeManager.IsReviewOnly(config.Identifier);
        LoadingManager.Instance.Create(config);
        await LoadActivityAsync(config, config.ActivityType, config.ActivitySubType);
        LoadingManager.Instance.Destroy(config);
    }

    async Task LoadActivityAsync(VLMActivityConfig config, VLMActivityType type, VLMActivitySubType subType)
    {
        if (!this.IsAlive())
            return;
        var key = VLMActivityExtensions.GetActivityToLoadPath(type, subType);
        var load = AssetCatalogue.LoadFirst<Template>(subType == VLMActivitySubType.None ? [key] : [key, $"{type}"]);
        engineHandle = load;
        var templates = await load;
        if (!this.IsAlive())
            return;
        try
        {
            if (templates is not [var template, ..])
                throw new InvalidOperationException($"VLMActivityState: there is no activity '{key}'");
            Log.Info(template.Name);
            SetupActivity(template, config);
        }
        catch (Exception error)
        {
            Log.Error(error);
            await End(GoBack);
        }
    }

    void SetupActivity(Template activityEngine, VLMActivityConfig config)
    {
        if (VLMSingleton.Get().Router.CurrentCourse is { } course)
            Places.Current = Places.Of(course.CoursePreferenceIdentifier);

        activityView = Object.CreateChild<ActivityView>(ActivityView.Path);
        activityView.BackButton.Clicked += GoBack;
        activityView.FadeIn();

        activity = activityEngine.Instantiate<VLMAbstractActivity>(Object);
        // The lesson menu plays an activity's discovery video before every run that is not a review's.
        activity.FollowsItsVideo = activityDefinition?.DiscoverVideoDefinition is not null && !isInReview;
        activity.Initialize(config, isInReview);
        if (activity.QuestionCount == 0)
            throw new InvalidOperationException($"VLMActivityState: {config.Identifier} has no questions");
        activityView.SetProgressLength(activity.QuestionCount);
        activity.OnComplete += Celebrate;
        activity.OnProgress += activityView.SetProgressTarget;
        activity.OnRecapStart += activityView.ShowRecap;
        activity.OnBack += GoBack;

        LivesController.Create(Definition, activity, activityView);
        activity.SetHelpButton(activityView.HelpButton.Object);
        activity.Begin();
    }

    /// <summary>
    /// A downloaded config that its activity could not play through is refused at once, and the lesson goes on as
    /// though it had been played; what is wrong with it is logged. One handed over is played as it is.
    /// </summary>
    static bool IsPlayable(VLMActivityConfig config)
    {
        var problems = ActivityCheck.ProblemsIn(config);
        if (problems.Count > 0)
            Log.Error(
                $"VLMActivityState: {config.Identifier} cannot be played, and is skipped:\n{string.Join('\n', problems)}"
            );
        return problems.Count == 0;
    }

    Task EndWithoutConfig(Action outcome)
    {
        Log.Error("VLMActivityState: activity config is null");
        return End(outcome);
    }

    // A load can fail before the owner has had the chance to subscribe.
    async Task End(Action outcome)
    {
        await Wait.Frame;
        if (this.IsAlive())
            Log.Guard(outcome);
    }

    void GoBack() => OnBack?.Invoke();

    void Finish() => OnComplete?.Invoke();
}
