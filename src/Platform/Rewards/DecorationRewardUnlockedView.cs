/*
 * Shows an unlocked decoration's picture and name, and plays its voice lines through one audio
 * source. Showing and speaking are separate calls, so the caller decides their order and timing.
 */
namespace Velmora.Math.Rewards;

sealed class DecorationRewardUnlockedView : Component
{
    public required SceneObject rewardContainer;
    public required Image rewardSprite;
    public required AudioSource audioSource;
    public required AudioClip firstRewardUnlockClip;
    public required Label label;

    public SceneObject RewardContainer => rewardContainer;
    public Image RewardSprite => rewardSprite;

    public void Present(DecorationRewardConfig reward) =>
        (rewardSprite.Picture, label.Text) = (reward.Sprite, reward.Label);

    /// <summary>
    /// A null line, such as a reward's unset unlock audio, plays nothing.
    /// </summary>
    public void Announce(AudioClip? line)
    {
        if (line is not null)
            audioSource.PlayOnce(line);
    }

    public void PlayFirstUnlocked() => audioSource.PlayOnce(firstRewardUnlockClip);

    public float GetFirstUnlockAudioDuration() => firstRewardUnlockClip.Length;
}
