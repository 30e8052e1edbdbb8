/*
 * Plays a character's sounds by name: an animation event calls a method with a string, and
 * PlayAudio looks that up in the component's table. The last sound found is remembered so that
 * destroying the component can stop it. The subclass puts a mute switch in front of its event
 * methods, while a direct call to PlayAudio bypasses it.
 */
using Zuno.AudioSystem;

namespace Velmora.CorePlatform.Activity.Behaviours.AnimationAudioPlayers;

sealed record AnimationSound(string Name = "", AudioConfig? AudioConfig = null);

/// <summary>Plays the sounds that a character's animation events name.</summary>
class AnimationAudioPlayer : Component
{
    public AnimationSound[] animationAudio = [];

    /// <summary>
    /// The sound asked for last; an unknown name sets it to null, an empty one leaves it alone.
    /// </summary>
    AudioConfig? currentAudioConfig;

    /// <summary>Calls <paramref name="onComplete"/> when the sound ends. An unknown name is silent.</summary>
    public void PlayAudio(string audioName, float fadeInTime = 0, Action? onComplete = null)
    {
        // Neither an empty nor an unknown name ever calls onComplete, so do not hang essential
        // steps on it.
        if (string.IsNullOrEmpty(audioName))
            return;
        var config = currentAudioConfig = GetAnimationAudioWithName(audioName);
        if (fadeInTime > float.Epsilon)
            config?.Play(volume: 0, Object, onComplete: onComplete).FadeTo(config.VolumeScale, fadeInTime);
        else
            config?.Play(onComplete);
    }

    /// <summary>
    /// If two entries share a name, the first one wins.
    /// </summary>
    public AudioConfig? GetAnimationAudioWithName(string name) =>
        animationAudio.FirstOrDefault(sound => sound.Name == name)?.AudioConfig;

    protected override void OnDestroyed() => currentAudioConfig?.Stop();
}

/// <summary>A player whose events can be muted.</summary>
sealed class AntBikerAudioPlayer : AnimationAudioPlayer
{
    bool isEnabled = true;

    public void EnableAnimationAudio() => isEnabled = true;

    /// <summary>
    /// Blocks new sounds only; one that is already playing goes on.
    /// </summary>
    public void DisableAnimationAudio() => isEnabled = false;

    public void PlayIfEnabled(string sound)
    {
        if (isEnabled)
            PlayAudio(sound);
    }

    public void FruitThrow(string sound) => PlayIfEnabled(sound);

    public void DropCards(string sound) => PlayIfEnabled(sound);

    public void EngineFail(string sound) => PlayIfEnabled(sound);

    public void Rev(string sound) => PlayIfEnabled(sound);

    public void Skid(string sound) => PlayIfEnabled(sound);
}
