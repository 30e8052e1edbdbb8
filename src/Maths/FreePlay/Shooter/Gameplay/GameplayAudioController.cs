/*
 * Plays the spoken lines of the shooter, one as a run begins and one when a level is beaten.
 * Initialize has to run before either, because it creates the holder whose template supplies the
 * clips.
 */
using static Velmora.Math.FreePlay.VLMFreePlayDefines.Resources;

namespace Velmora.Math.FreePlay.ClearTheScreen;

sealed class GameplayAudioController : VLMFreePlayAudioControllerBase
{
    /// <summary>
    /// Null until Initialize has run; the Play methods read it without a check.
    /// </summary>
    GameplayAudiosHolder audiosHolder = null!;

    public override void Initialize()
    {
        base.Initialize();
        audiosHolder = Object.CreateChild<GameplayAudiosHolder>(CLEARTHESCREEN_GAMEPLAY_AUDIOS_HOLDER);
    }

    public void PlayAliensAreComing() => Play(audiosHolder.AliensAreComing);

    public void PlayBravoLevelDone() => Play(audiosHolder.BravoLevelDone);
}

/// <summary>
/// Both clips are required, so a new line needs a property here and a value in the template.
/// </summary>
sealed class GameplayAudiosHolder : Component
{
    public required AudioClip AliensAreComing { get; init; }
    public required AudioClip BravoLevelDone { get; init; }

    [Template(CLEARTHESCREEN_GAMEPLAY_AUDIOS_HOLDER)]
    static SceneObject Template() =>
        new SceneObject("Lines").With(
            new GameplayAudiosHolder
            {
                AliensAreComing = Voice.Line("Here come the aliens! Line up your boat, and splash them with the ball!"),
                BravoLevelDone = Voice.Line("Bravo! You splashed every alien! Off we go!"),
            }
        );
}
