/*
 * Plays the hub's spoken welcome. The controller creates a holder component from its template, and
 * the holder carries the clip.
 */
namespace Velmora.Math.FreePlay;

sealed class VLMFreePlayAudioController : VLMFreePlayAudioControllerBase
{
    VLMFreePlayAudiosHolder audiosHolder = null!;

    public override void Initialize()
    {
        base.Initialize();
        // PlayWelcomeClip reads this holder, so Initialize has to run before it.
        audiosHolder = Object.CreateChild<VLMFreePlayAudiosHolder>(VLMFreePlayDefines.Resources.FREEPLAY_AUDIOS_HOLDER);
    }

    public void PlayWelcomeClip() => Play(audiosHolder.Welcome);
}

sealed class VLMFreePlayAudiosHolder : Component
{
    public AudioClip? welcome;

    public AudioClip? Welcome => welcome;

    [Template(VLMFreePlayDefines.Resources.FREEPLAY_AUDIOS_HOLDER)]
    static SceneObject Template() =>
        Kit.Group("Audios")
            .With(
                new VLMFreePlayAudiosHolder
                {
                    welcome = Voice.Line("It's play time! Fly a rocket, splash some aliens, or visit your clubhouse."),
                }
            );
}
