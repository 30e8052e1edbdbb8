/*
 * Plays the celebration itself: the background fades in, then the particles start, while a fanfare
 * sounds at once and one randomly picked payoff clip follows after a delay. OnCreated picks the
 * clip's index, which both ScreenDuration and PlayPayoff use, so the time added is that of the
 * clip heard. Continue ends the sound but leaves the picture up.
 */
using Zuno.AudioSystem;

namespace Velmora.Math.Activity;

sealed class VLMActivityCelebrationView : Component
{
    public SceneObject[] celebrationCharacters = [];
    public required SceneObject particleRoot;
    public required CanvasGroup background;
    public float screenDuration;
    public float fadeInDuration = 0.75f;
    public AudioConfig? fanfareAudio;
    public float payOffAudioStartDelay = 2;
    public AudioConfig? payoffAudio;
    public bool addPayoffAudioDurationToScreenDuration = true;
    public Button? skipButton;

    int targetPayoffAudioIndex;
    AbstractAnimation? introAnimation;

    public float ScreenDuration => screenDuration + GetAdditionalDuration();
    public Button? SkipButton => skipButton;

    /// <summary>Whether the celebration has continued, by a skip or by its time running out.</summary>
    public bool WasSkipped { get; private set; }

    /// <summary>
    /// The start delay is not included. With screenDuration 3, a delay of 2 and a clip of 4
    /// seconds, the screen lasts 7 and the clip ends at 6.
    /// </summary>
    public float GetAdditionalDuration() =>
        addPayoffAudioDurationToScreenDuration ? payoffAudio?.AudioClips[targetPayoffAudioIndex].Length ?? 0 : 0;

    public void EnableRandomCelebration()
    {
        var chosen = Rng.Range(0, celebrationCharacters.Length);
        // Each character is set, not just the chosen one, so a repeated call hides the previous
        // choice.
        foreach (var (index, character) in celebrationCharacters.Index())
            character.Active = index == chosen;
    }

    /// <summary>Falls silent for whatever is said next, while the picture stays.</summary>
    public void Continue()
    {
        WasSkipped = true;
        skipButton?.Object.Active = false;
        payoffAudio?.Stop();
    }

    protected override void OnCreated()
    {
        particleRoot.Active = false;
        background.Alpha = 0;
        introAnimation = new SequencedAnimation()
            .Custom(alpha => background.Alpha = alpha, 0, 1, fadeInDuration, Ease.Expo.Out)
            .Activate(particleRoot, true);
        introAnimation.Play();
        fanfareAudio?.Play();
        if (payoffAudio is null)
            return;
        targetPayoffAudioIndex = Rng.Range(0, payoffAudio.AudioClips.Count);
        After(payOffAudioStartDelay, PlayPayoff);
    }

    protected override void OnDestroyed()
    {
        introAnimation.SafeAbort();
        // At shutdown the audio system may be gone before this component, and then there is
        // nothing to stop.
        if (!AudioSystem.Instance.IsAlive())
            return;
        fanfareAudio?.Stop();
        payoffAudio?.Stop();
    }

    void PlayPayoff()
    {
        // Continue does not cancel the pending delay, so a skip during it has to be caught here or
        // the payoff would start afterwards.
        if (!WasSkipped)
            payoffAudio?.Play(parent: null, targetPayoffAudioIndex);
    }
}
