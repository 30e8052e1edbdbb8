/*
 * Speaks the narration of the onboarding pages. Initialize creates the game's
 * OnboardingAudiosHolder as a child, and PlayClip plays a clip from it by page index; where the
 * path, holder or clip is missing, a warning is logged and no clip is played.
 */
namespace Velmora.Math.FreePlay;

sealed class OnboardingAudioController : VLMFreePlayAudioControllerBase<OnboardingAudioController.Args>
{
    public sealed record Args(FreePlayActivityType ActivityType);

    Args args = null!;
    OnboardingAudiosHolder? audiosHolder;

    public override void Initialize(Args args)
    {
        base.Initialize(args);
        // Has to be stored before GetHolderPath, which reads it.
        this.args = args;
        // Matches a path of at least one character; otherwise audiosHolder stays null, which
        // PlayClip checks for.
        if (GetHolderPath() is [_, ..] path)
            audiosHolder = Object.CreateChild<OnboardingAudiosHolder>(path);
        else
            Log.Warning("AudiosHolder path is null");
    }

    public string GetHolderPath() =>
        args.ActivityType switch
        {
            FreePlayActivityType.FREERUNNER => VLMFreePlayDefines.Resources.FREERUNNER_ONBOARDING_AUDIOS_HOLDER,
            FreePlayActivityType.CLEARTHESCREEN => VLMFreePlayDefines.Resources.CLEARTHESCREEN_ONBOARDING_AUDIOS_HOLDER,
            _ => "",
        };

    public void PlayClip(int index)
    {
        if (audiosHolder is null)
            Log.Warning("audiosHolder is null");
        else if (index < 0 || index >= audiosHolder.Clips.Length)
            Log.Warning("Clip index is out of range");
        else if (audiosHolder.Clips[index] is { } clip)
            Play(clip);
        else
            Log.Warning("Clip is null");
    }
}

sealed class OnboardingAudiosHolder : Component
{
    /// <summary>One for each page.</summary>
    public AudioClip?[] clips = [];

    public AudioClip?[] Clips => clips;
}
