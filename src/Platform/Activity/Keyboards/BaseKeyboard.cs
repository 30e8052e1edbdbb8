using Zuno.AudioSystem;

namespace Velmora.Maths.Activity.SeeAndSpell;

class BaseKeyboard : Component
{
    public KeyboardType KeyboardType;
    public Button? SubmitButton;
    public AudioClip? ButtonPressAudio;

    AudioSource? audioChannel;

    /// <summary>Delete was pressed with nothing to delete.</summary>
    public event Action? OnClear;
    public event Action? OnSubmit;

    public virtual void DisableButtonPressAudio() => ButtonPressAudio = null;

    public virtual void SetActive(bool setActive) => Log.Info("Base keyboard method called.");

    // A silent channel may be handed to anybody, so none is kept from one press to the next.
    public void PlayButtonPressAudio()
    {
        if (ButtonPressAudio is not null)
            audioChannel = AudioSystem.Instance?.Play(ButtonPressAudio);
    }

    protected override void OnCreated() => SubmitButton?.Clicked += () => OnSubmit?.Invoke();

    protected override void OnDisabled()
    {
        if (audioChannel.IsAlive() && audioChannel.Clip == ButtonPressAudio)
            audioChannel.Stop();
        audioChannel = null;
    }

    protected void RaiseClear() => OnClear?.Invoke();
}
