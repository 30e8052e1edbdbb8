/*
 * Loads an activity's config and game template, starts the game and reports how it ended.
 * Initialize starts Load, which hands the template to SetUp once both are there. The game's
 * completion and a failed load end alike, in OnCompletedPlaylistContent if a playlist is set and
 * otherwise in OnComplete. The state can be destroyed during any wait, so Load checks that it is
 * alive after each one, and OnDestroyed releases what was acquired.
 */
using Velmora.CorePlatform.Content;
using Velmora.CorePlatform.Phonics;

namespace Velmora.CorePlatform.Activity;

/// <summary>
/// Plays one reading activity of a course: its config and its game are loaded behind the loading overlay, and when the
/// game ends the state says how. Its creator destroys it after any of its events.
/// </summary>
sealed class ActivityState : Component, IHierarchyBehaviour<ActivityDefinition>
{
    ActivityDefinition? activityDefinition;
    ActivityConfig? activityConfig;
    LoadHandle<Template>? engineHandle;
    ActivityView? activityView;
    AbstractActivity? activity;

    public event Action? OnBack;
    public event Action? OnComplete;
    public event Action? OnCompletedPlaylistContent;

    public ActivityDefinition? Definition => activityDefinition;

    public void Initialize(ActivityDefinition definition) => Load(definition).Forget();

    protected override void OnDestroyed()
    {
        // Either may still be null if the state is destroyed before or during the load.
        activityDefinition?.Release();
        engineHandle?.Release();
    }

    async Task Load(ActivityDefinition definition)
    {
        activityDefinition = definition;
        // Paired with the Destroy in the finally block, which also runs on the early return and on
        // errors.
        LoadingManager.Instance.Create(definition);
        try
        {
            activityConfig = await definition.LoadAsync();
            if (!this.IsAlive())
                return;
            if (activityConfig is null)
                throw new InvalidOperationException($"{definition.Identifier} has no config.");
            // The handle is stored before it is awaited, so OnDestroyed can release it even in the
            // middle of the load.
            engineHandle = AssetCatalogue.Load<Template>(activityConfig.TemplateKey);
            var engine =
                await engineHandle ?? throw new InvalidOperationException($"There is no {activityConfig.TemplateKey}.");
            if (this.IsAlive())
                SetUp(engine);
        }
        catch (Exception error) when (this.IsAlive())
        {
            // Errors thrown by SetUp arrive here as well. Once the state has been destroyed they
            // are not handled here and no event follows.
            HandleInitializeError(error).Forget();
        }
        finally
        {
            LoadingManager.Instance.Destroy(definition);
        }
    }

    void SetUp(Template engine)
    {
        activityView = Object.CreateChild<ActivityView>(ActivityView.Path, worldPositionStays: true);
        activityView.BackButton.Clicked += () => OnBack?.Invoke();
        activityView.FadeIn();
        activityView.SetProgressLength(activityConfig!.WordCount);
        activity = engine.Instantiate<AbstractActivity>(Object);
        activity.Initialize(activityConfig);
        // The events are connected before Begin, so nothing the game reports from its start is
        // missed.
        activity.OnComplete += HandleComplete;
        activity.OnProgress += activityView.SetProgressTarget;
        activity.SetHelpButton(activityView.HelpButton.Object);
        activity.Begin();
    }

    void HandleComplete()
    {
        // With the buttons hidden, the player cannot go back or ask for help once the activity has
        // ended.
        activityView!.BackButton.Object.Active = activityView.HelpButton.Object.Active = false;
        if (BaseSingleton.Get().Playlist.GetPlaylist() is not null)
            OnCompletedPlaylistContent?.Invoke();
        else
            OnComplete?.Invoke();
    }

    async Task HandleInitializeError(Exception e)
    {
        Log.Error($"ActivityState Initialize Exception: {e.Message}. Completing activity to allow continued progress.");
        // The wait lets Load reach its finally block and remove the overlay before a listener
        // reacts and destroys this state.
        await Wait.EndOfFrame;
        if (BaseSingleton.Get().Playlist.GetPlaylist() is not null)
            OnCompletedPlaylistContent?.Invoke();
        else
            OnComplete?.Invoke();
    }
}
