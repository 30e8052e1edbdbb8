using Zuno.AudioSystem;

namespace Velmora.CorePlatform.Activity;

/// <summary>The root of every activity, maths or reading: its two state machines, its music and its progress.</summary>
abstract class BaseAbstractActivity : Component
{
    /// <summary>Drives the whole run. An activity that is driven by its own code has neither machine.</summary>
    public StateMachine? game;

    /// <summary>Makes one pass for each question.</summary>
    public StateMachine? loop;
    public AudioConfig? backgroundAudio;
    public float backgroundAudioFadeDuration = 0.5f;

    /// <summary>Raised with the number of questions finished so far in this pass.</summary>
    public event Action<int>? OnProgress;

    public StateMachine Game => game ?? throw new InvalidOperationException($"{this} has no game machine.");
    public StateMachine Loop => loop ?? throw new InvalidOperationException($"{this} has no loop machine.");
    public AudioConfig? BackgroundAudio => backgroundAudio;
    public float BackgroundAudioFadeDuration => backgroundAudioFadeDuration;

    public virtual void LoopStart(int currentIndex) { }

    public virtual void LoopEnd(int currentIndex) => Progress(currentIndex);

    public void Progress(int currentIndex) => OnProgress?.Invoke(currentIndex);

    protected void StartBackgroundAudio() => backgroundAudio?.FadeInAndPlay(backgroundAudioFadeDuration);

    protected override void OnDestroyed()
    {
        if (AudioSystem.Instance.IsAlive())
            backgroundAudio?.FadeOut(backgroundAudioFadeDuration);
    }
}
