namespace Velmora.Math.Core;

/// <summary>Asks whether to leave a running game, which stands still until <see cref="DestroySelfSimple"/>.</summary>
sealed class ExitModalController : Component, IHierarchyBehaviour<ExitModalController.ExitModalArgs>
{
    public const string exitModalViewLocation = "Core/ExitModalView";

    ExitModalView modalView = null!;
    AudioSource? audioSource;

    /// <summary>The left button stays and the right one leaves. Each action is to close the modal.</summary>
    public sealed record ExitModalArgs(Action LeftButtonAction, Action RightButtonAction);

    /// <summary>Opens the modal on a top-level object of its own, and asks its question aloud.</summary>
    public static ExitModalController Open(ExitModalArgs args)
    {
        var modal = new SceneObject("Modal").CreateChild<ExitModalController, ExitModalArgs>(args);
        modal.AddAudioSource();
        modal.PlayOnEnableFreeplayAudio();
        return modal;
    }

    public void Initialize(ExitModalArgs args)
    {
        modalView = Object.CreateChild<ExitModalView>(exitModalViewLocation, worldPositionStays: true);
        modalView.leftButton.Clicked += () => Choose(args.LeftButtonAction);
        modalView.rightButton.Clicked += () => Choose(args.RightButtonAction);
        Clock.Scale = 0;
    }

    public void AddAudioSource() => audioSource ??= Object.Parent!.Add<AudioSource>();

    public void PlayOnEnableFreeplayAudio()
    {
        audioSource?.Stop();
        audioSource?.PlayOnce(modalView.onEnableAudio);
    }

    public void DestroySelfSimple()
    {
        Clock.Scale = 1;
        Object.Parent!.Destroy();
    }

    void Choose(Action action)
    {
        modalView.leftButton.Interactable = modalView.rightButton.Interactable = false;
        action();
    }
}
