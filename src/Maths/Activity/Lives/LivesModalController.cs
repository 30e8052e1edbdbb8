/*
 * Runs the notice shown when lives run out. Initialize must come first: it stores the arguments,
 * adds the audio source and builds the view that the other methods use. A button press goes
 * through Choose to the caller's action. The wait and review methods play a clip, then run a
 * follow-up and destroy the notice once the clip's length has passed. With ShowTimeInTitle set,
 * OnFrame also counts down in the title and closes the notice at zero.
 */
using Velmora.CorePlatform.Content;

namespace Velmora.Math.Activity;

sealed record LivesModalArgs(
    string Title,
    string LeftButtonText,
    string RightButtonText,
    LivesConfig LivesConfig,
    Action LeftButtonAction,
    Action RightButtonAction,
    bool ShowTimeInTitle,
    string ActivityIdentifier
);

/// <summary>Offers a child who ran out of lives the choice between waiting and a short review run.</summary>
sealed class LivesModalController : Component, IHierarchyBehaviour<LivesModalArgs>
{
    static readonly HostLocal<Action<ContentDefinition>?> reviewAction = new();
    static readonly HostLocal<LivesModalController?> showing = new();

    LivesModalArgs args = null!;
    LivesModalView modalView = null!;
    AudioSource audioSource = null!;

    /// <summary>Opens the review run; the activity menu installs it for as long as it exists.</summary>
    public static Action<ContentDefinition>? contentClicked
    {
        get => reviewAction.Value;
        set => reviewAction.Value = value;
    }

    /// <summary>
    /// The field is not cleared on closing; IsAlive is what tells a destroyed notice from an open
    /// one.
    /// </summary>
    public static bool IsShowing => showing.Value.IsAlive();

    /// <summary>
    /// Audio and destruction both act on the parent when there is one, so closing takes the parent
    /// and its other children along.
    /// </summary>
    SceneObject Root => Object.Parent ?? Object;

    public void Initialize(LivesModalArgs args)
    {
        this.args = args;
        showing.Value = this;
        audioSource = Root.Add<AudioSource>();
        modalView = Object.CreateChild<LivesModalView>(LivesDefines.Resources.LIVES_MODAL_VIEW);
        modalView.title.Text = args.Title;
        modalView.leftButtonText.Text = args.LeftButtonText;
        modalView.rightButtonText.Text = args.RightButtonText;
        modalView.leftButton.Clicked += () => Choose(args.LeftButtonAction);
        modalView.rightButton.Clicked += () => Choose(args.RightButtonAction);
        modalView.freeplayIcon.Active = !args.ShowTimeInTitle;
    }

    public void PlayAudioClip(AudioClip clip) => audioSource.Play(clip);

    public void PlayLivesModal_2_Audio() => PlayAudioClip(args.LivesConfig.LivesModal_2_Audio);

    public void PlayLivesModalStillWaitButtonAudio() => PlayAudioClip(args.LivesConfig.LivesModalStillWaitButtonAudio);

    public void PlayLivesModalWaitButtonAudio(Action? action = null)
    {
        var clip = args.LivesConfig.LivesModalWaitButtonAudio;
        PlayAudioClip(clip);
        DestroySelf(clip.Length, action);
    }

    public void PlayLivesModalReviewButtonAudio(ContentDefinition contentDefinition)
    {
        var clip = args.LivesConfig.LivesModalReviewButtonAudio;
        PlayAudioClip(clip);
        DestroySelf(clip.Length, contentDefinition);
    }

    /// <summary>
    /// The handler is looked up when the delay ends, not at the press, so one removed in the
    /// meantime is not called.
    /// </summary>
    public void DestroySelf(float delay, ContentDefinition contentDefinition) =>
        DestroySelf(delay, () => contentClicked?.Invoke(contentDefinition));

    public void DestroySelf(float delay, Action? action) =>
        After(
            delay,
            () =>
            {
                // Comes before the destruction, so the action still finds the notice in place.
                Log.Guard(action);
                DestroySelfSimple();
            }
        );

    public void DestroySelfSimple() => Root.Destroy();

    protected override void OnFrame()
    {
        if (!args.ShowTimeInTitle)
            return;
        var remaining = ActivityFreezeManager.FrozenActivityRemainingTime(args.ActivityIdentifier);
        modalView.title.Text = LivesController.StillWaitingTitle(remaining);
        if (remaining <= 0)
            DestroySelfSimple();
    }

    void Choose(Action action)
    {
        // Both buttons go dead before the action runs, because the notice can stay up for a whole
        // clip and a second press would start another choice.
        modalView.leftButton.Interactable = modalView.rightButton.Interactable = false;
        action();
    }
}
