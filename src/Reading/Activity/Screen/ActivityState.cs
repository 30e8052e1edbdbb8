using Velmora.CorePlatform.Activity.Celebration;
using Velmora.CorePlatform.Content;
using Velmora.CorePlatform.Phonics;

namespace Velmora.CorePlatform.Activity;

/// <summary>An activity object that is already at hand, and its config, which the state takes over.</summary>
sealed record ActivityStateHardcodedArgs(Template AbstractActivity, ActivityConfig ActivityConfig);

/// <summary>
/// The screen that plays one reading game. It loads what it was not given, runs the game under its overlay, and ends
/// with the celebration, or, between two items of a playlist, the short game-complete screen. Its creator records the
/// completion and destroys it.
/// </summary>
sealed partial class ActivityState
    : Component,
        IHierarchyBehaviour<ActivityStateHardcodedArgs>,
        IHierarchyBehaviour<ActivityConfig>,
        IHierarchyBehaviour<ActivityDefinition>,
        IBackEvent
{
    ActivityView activityView = null!;
    ActivityDefinition? activityDefinition;
    AbstractActivity activity = null!;
    LoadHandle? engineHandle;
    ActivityConfig? activityConfig;

    public event Action? OnBack;

    /// <summary>The game ended outside a playlist, or as its last item, after the celebration.</summary>
    public event Action? OnComplete;

    /// <summary>The game ended as an item of a playlist.</summary>
    public event Action? OnCompletedPlaylistContent;

    public ActivityConfig? Config => activityConfig;

    /// <summary>Whether a missed word is kept for the unit's review. Play outside the lessons keeps nothing.</summary>
    public bool RecordsMisses
    {
        get => recordsMisses;
        set
        {
            recordsMisses = value;
            if (activity is not null)
                activity.recordsMisses = value;
        }
    }

    bool recordsMisses = true;

    public void Initialize(ActivityStateHardcodedArgs hardcodedArgs)
    {
        activityConfig = hardcodedArgs.ActivityConfig;
        ShowView();
        StartGame(hardcodedArgs.AbstractActivity);
    }

    public void Initialize(ActivityConfig activityConfig) => LoadAsync(activityConfig).Forget();

    public void Initialize(ActivityDefinition activityDefinition) => LoadAsync(activityDefinition).Forget();

    /// <summary>An ordinary game of the review's unit, drawn at random, to be played in the review's place.</summary>
    public static ActivityDefinition GetAlternativeGame(ActivityDefinition activityDefinition)
    {
        var content = BaseSingleton.Get().BaseContent;
        var unit = activityDefinition.ParentUnitIdentifier;
        CourseDefinition? course =
            unit.Contains("ABC_") ? content.GetDefinitionByType<AbcDefinition>()
            : unit.Contains("VLS_") ? content.GetDefinitionByType<VLSDefinition>()
            : content.GetDefinitionByType<OrluneDefinition>();
        var candidates = course
            ?.GetUnitDefinition(activityDefinition.ParentUnitIdentifier)
            .Lessons.SelectMany(lesson => lesson.Activities)
            .Where(activity => activity.ActivityType != ActivityType.ReviewActivity)
            .ToArray();
        return candidates is [_, ..] ? candidates[Rng.Range(0, candidates.Length)] : activityDefinition;
    }

    /// <summary>The catalogue key of a game's template: the type's name, and the theme's when there is one.</summary>
    public static string TemplateKey(ActivityType type, ActivitySubType subType) =>
        subType == ActivitySubType.None ? $"{type}" : $"{type}{subType}";

    protected override void OnDestroyed()
    {
        if (activityDefinition is not null)
            activityDefinition.Release();
        else if (activityConfig is not null)
            AssetCatalogue.Release(activityConfig);
        engineHandle?.Release();
    }

    async Task LoadAsync(ActivityConfig config)
    {
        activityConfig = config;
        LoadingManager.Instance.Create(config);
        try
        {
            await LoadEngine(config.ActivityType, config.ActivitySubType);
        }
        catch (Exception error)
        {
            HandleInitializeError(error).Forget();
        }
        finally
        {
            LoadingManager.Instance.Destroy(config);
        }
    }

    async Task LoadAsync(ActivityDefinition definition)
    {
        activityDefinition = definition;
        LoadingManager.Instance.Create(definition);
        var used = definition.ActivityType == ActivityType.ReviewActivity ? GetAlternativeGame(definition) : definition;
        if (used != definition)
            LoadingManager.Instance.Create(used);
        try
        {
            activityConfig =
                await used.LoadAsync()
                ?? throw new InvalidOperationException($"There is no config for {used.Identifier}.");
            if (this.IsAlive())
                await LoadEngine(used.ActivityType, used.ActivitySubType);
        }
        catch (Exception error)
        {
            HandleInitializeError(error).Forget();
        }
        finally
        {
            if (used != definition)
                LoadingManager.Instance.Destroy(used);
            LoadingManager.Instance.Destroy(definition);
        }
    }

    async Task LoadEngine(ActivityType type, ActivitySubType subType)
    {
        var key = TemplateKey(type, subType);
        var load = AssetCatalogue.LoadFirst<Template>([key]);
        engineHandle = load;
        var templates = await load;
        if (!this.IsAlive())
            return;
        var engine = templates is [var template, ..]
            ? template
            : throw new InvalidOperationException($"There is no game '{key}'.");
        ShowView();
        // The loading overlay, and under it the view's cover, hide the whole screen from this frame on. The game is
        // made under them in the next, so that no one frame draws the overlay, the cover and the game's stage all for
        // the first time.
        await Wait.Frame;
        if (this.IsAlive())
            StartGame(engine);
    }

    void ShowView()
    {
        var config = activityConfig!;
        activityView = Object.CreateChild<ActivityView>(ActivityView.Path, worldPositionStays: true);
        activityView.fadeCanvasGroup.Object.Get<Image>().Picture = CoursePlaces.Of(config).Backdrop;
        activityView.BackButton.Clicked += () => OnBack?.Invoke();
        activityView.FadeIn();
        activityView.SetProgressLength(config.WordCount);
    }

    void StartGame(Template engine)
    {
        var config = activityConfig!;
        var place = CoursePlaces.Of(config);
        activity = engine.Instantiate<AbstractActivity>(Object);
        activity.recordsMisses = recordsMisses;
        activity.backgroundAudio ??= place.Tune;
        activity.Initialize(config);
        activity.OnComplete += Completed;
        activity.OnProgress += activityView.SetProgressTarget;
        activity.SetHelpButton(activityView.HelpButton.Object);
        activity.Begin();
    }

    /// <summary>
    /// A game that cannot be loaded or started counts as played, so that the child is never stuck in front of it.
    /// </summary>
    async Task HandleInitializeError(Exception e)
    {
        Log.Error($"ActivityState Initialize Exception: {e.Message}. Completing activity to allow continued progress.");
        await Wait.EndOfFrame;
        if (!this.IsAlive())
            return;
        if (BaseSingleton.Get().Playlist.GetPlaylist() is not null)
            OnCompletedPlaylistContent?.Invoke();
        else
            OnComplete?.Invoke();
    }
}
