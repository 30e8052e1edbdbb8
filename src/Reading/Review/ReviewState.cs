using Velmora.CorePlatform.Activity.Celebration;
using Velmora.CorePlatform.Phonics;
using Velmora.CorePlatform.Review;

namespace Velmora.CorePlatform.Activity.Review;

/// <summary>
/// The screen that plays a unit's review under the activity overlay, with a star for every round of its chain, and
/// ends with the celebration. Its creator records the completion and destroys it.
/// </summary>
sealed class ReviewState
    : Component,
        IHierarchyBehaviour<ReviewConfig>,
        IHierarchyBehaviour<ReviewDefinition>,
        IBackEvent
{
    public const string ActivityKey = nameof(ActivityType.ReviewActivity);

    ActivityView activityView = null!;
    ReviewDefinition? reviewDefinition;
    ReviewActivity? activity;
    LoadHandle? engineHandle;
    ReviewConfig? reviewConfig;

    public event Action? OnBack;

    /// <summary>The review ended, after the celebration.</summary>
    public event Action? OnComplete;

    public ReviewActivity? Activity => activity;

    public void Initialize(ReviewConfig reviewConfig) => LoadAsync(reviewConfig).Forget();

    public void Initialize(ReviewDefinition reviewDefinition) => LoadAsync(reviewDefinition).Forget();

    protected override void OnDestroyed()
    {
        if (reviewDefinition is not null)
            reviewDefinition.Release();
        else if (reviewConfig is not null)
            AssetCatalogue.Release(reviewConfig);
        engineHandle?.Release();
    }

    async Task LoadAsync(ReviewConfig config)
    {
        reviewConfig = config;
        LoadingManager.Instance.Create(config);
        try
        {
            await LoadEngine();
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

    async Task LoadAsync(ReviewDefinition definition)
    {
        reviewDefinition = definition;
        LoadingManager.Instance.Create(definition);
        try
        {
            reviewConfig =
                await definition.LoadAsync()
                ?? throw new InvalidOperationException($"There is no config for {definition.Identifier}.");
            if (this.IsAlive())
                await LoadEngine();
        }
        catch (Exception error)
        {
            HandleInitializeError(error).Forget();
        }
        finally
        {
            LoadingManager.Instance.Destroy(definition);
        }
    }

    async Task LoadEngine()
    {
        var load = AssetCatalogue.LoadFirst<Template>([ActivityKey]);
        engineHandle = load;
        var templates = await load;
        if (!this.IsAlive())
            return;
        await SetUp(
            templates is [var template, ..]
                ? template
                : throw new InvalidOperationException($"There is no review '{ActivityKey}'.")
        );
    }

    async Task SetUp(Template engine)
    {
        var config = reviewConfig!;
        var place = CoursePlaces.Of(config.Identifier);
        activityView = Object.CreateChild<ActivityView>(ActivityView.Path, worldPositionStays: true);
        activityView.fadeCanvasGroup.Object.Get<Image>().Picture = place.Backdrop;
        activityView.BackButton.Clicked += () => OnBack?.Invoke();
        activityView.FadeIn();

        // The overlay's cover hides the whole screen from its first frame. The review is made under it in the next, so
        // that no one frame draws the cover, the curtain and the first game's stage all for the first time.
        await Wait.Frame;
        if (!this.IsAlive())
            return;
        var review = engine.Instantiate<ReviewActivity>(Object);
        activity = review;
        review.backgroundAudio ??= place.Tune;
        review.Initialize(config);
        review.OnComplete += Completed;
        review.OnProgress += activityView.SetProgressTarget;
        review.SetHelpButton(activityView.HelpButton.Object);
        activityView.SetProgressLength(review.WordCount);
        review.Begin();
    }

    void Completed()
    {
        activityView.BackButton.Object.Active = false;
        activityView.HelpButton.Object.Active = false;
        var celebration = Object.CreateChild<ActivityCelebrationController>();
        celebration.SetCorrectImage(null);
        celebration.OnContinue += () => OnComplete?.Invoke();
    }

    /// <summary>A review that cannot be loaded or started counts as played, so that the child is never stuck.</summary>
    async Task HandleInitializeError(Exception e)
    {
        Log.Error($"ReviewState Initialize Exception: {e.Message}. Completing review to allow continued progress.");
        await Wait.EndOfFrame;
        if (this.IsAlive())
            OnComplete?.Invoke();
    }
}
