/*
 * Plays clips for a game's screens through a single AudioSource, which is created by Initialize or
 * found on first use.
 */
namespace Velmora.Math.FreePlay;

/// <summary>One voice: each clip breaks off the one before.</summary>
abstract class VLMFreePlayAudioControllerBase : Component, IHierarchyBehaviour
{
    AudioSource? audioSource;
    bool isPaused;

    /// <summary>
    /// Reuses a source already on the object before adding one, and remembers it for later calls.
    /// </summary>
    public AudioSource AudioSource => audioSource ??= Object.Find<AudioSource>() ?? Object.Add<AudioSource>();

    public virtual void Initialize() => audioSource = Object.Add<AudioSource>();

    public void Play(AudioClip? clip) => AudioSource.Play(clip);

    public void Stop()
    {
        if (AudioSource.IsPlaying)
            AudioSource.Stop();
    }

    /// <summary>
    /// Sets the flag only if something was playing, so that a later Resume does not start a clip
    /// that was already silent.
    /// </summary>
    public void Pause()
    {
        if (!AudioSource.IsPlaying)
            return;
        AudioSource.Pause();
        isPaused = true;
    }

    public void Resume()
    {
        if (isPaused)
            AudioSource.Play();
        isPaused = false;
    }
}

/// <summary>The same, for a controller that is created with arguments.</summary>
abstract class VLMFreePlayAudioControllerBase<TArgs> : VLMFreePlayAudioControllerBase, IHierarchyBehaviour<TArgs>
{
    /// <summary>
    /// Drops the arguments; a subclass that needs them must override this overload.
    /// </summary>
    public virtual void Initialize(TArgs args) => Initialize();
}
