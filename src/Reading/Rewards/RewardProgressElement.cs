/*
 * Shows or hides one puzzle piece through the alpha of its fade group, which is also what IsShown
 * reads. SetIcon gives the picture and the starting state, RevealReward fades the piece in with a
 * sound, and destroying the component stops both.
 */
using Zuno.AudioSystem;

namespace Velmora.CorePlatform.Rewards;

/// <summary>One piece of the puzzle: the part of the reward's picture that it shows, hidden until it is earned.</summary>
sealed class RewardProgressElement : Component
{
    public required CanvasGroup fadeGroup;
    public required Image rewardImage;
    public float revealFadeDuration = 0.3f;
    public float revealDelay = 0.8f;
    public AudioClip? unlockedAudioClip;

    AbstractAnimation? revealAnimation;
    AudioSource? audioSource;

    public bool IsShown => fadeGroup.Alpha > 0;
    public bool IsRevealing => revealAnimation is { IsPlaying: true };

    public void SetIcon(Picture? rewardSprite, bool isUnlocked, bool startRevealed)
    {
        rewardImage.Picture = rewardSprite;
        // An unlocked piece with startRevealed false starts at 0, ready for RevealReward to fade
        // in.
        fadeGroup.Alpha = isUnlocked && startRevealed ? 1 : 0;
    }

    public void RevealReward(Action onComplete)
    {
        // Otherwise two animations could write the same alpha.
        TryStopRevealAnimation();
        // By default the fade and sound start after 0.8 seconds, and onComplete follows the
        // 0.3-second fade.
        revealAnimation = new SequencedAnimation()
            .Wait(revealDelay)
            .Parallel(both =>
                both.Custom(alpha => fadeGroup.Alpha = alpha, 0, 1, revealFadeDuration, Ease.Sine.In)
                    .Invoke(() => audioSource = unlockedAudioClip?.Play(volume: 1, loop: false))
            )
            .Invoke(onComplete);
        revealAnimation.Play();
    }

    public void TryStopRevealAnimation()
    {
        if (revealAnimation is { IsPlaying: true })
            revealAnimation.Abort();
        revealAnimation = null;
    }

    protected override void OnDestroyed()
    {
        TryStopRevealAnimation();
        if (audioSource is { IsPlaying: true })
            audioSource.Stop(removeOnCompleteCallback: true);
    }
}
