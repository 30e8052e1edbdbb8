/*
 * Speaks the runner's voice lines at the turning points of a run. The controller builds a
 * FreerunnerAudiosHolder from its template and keeps it, and the methods for the single lines pass
 * its clips to Say. Say starts a clip and, under an open exit prompt, pauses it at once, so that a
 * later Resume has a line to go on with. Initialize has to run before a line is asked for, because
 * the holder is null until then.
 */
namespace Velmora.Math.FreePlay.Freerunner;

sealed class FreerunnerAudioController : VLMFreePlayAudioControllerBase
{
    FreerunnerAudiosHolder audiosHolder = null!;

    public override void Initialize()
    {
        base.Initialize();
        audiosHolder = Object.CreateChild<FreerunnerAudiosHolder>(
            VLMFreePlayDefines.Resources.FREERUNNER_AUDIOS_HOLDER,
            worldPositionStays: true
        );
    }

    public void PlayCountDown() => Say(audiosHolder.CountDown);

    public void PlayHaveCoconuts() => Say(audiosHolder.HaveCoconuts);

    public void PlayHaveNoCoconuts() => Say(audiosHolder.HaveNoCoconuts);

    public void PlayNewHighscore() => Say(audiosHolder.NewHighscore);

    public void PlayStageTransition() => Say(audiosHolder.StageTransition);

    public void PlayScore() => Say(audiosHolder.Score);

    public void StopAudio() => Stop();

    // A line that falls due under the exit prompt waits until the child stays.
    void Say(AudioClip line)
    {
        // Play comes before Pause so that the new line is the one held. A prompt that is already
        // leaving does not hold it back.
        Play(line);
        if (Scene.Find<ExitModalController>() is { Object.IsLeaving: false })
            Pause();
    }
}

sealed class FreerunnerAudiosHolder : Component
{
    public AudioClip CountDown { get; } = Voice.Line("Get ready! Catch the coins, and dodge the spiky things!");
    /// <summary>
    /// The price is spoken as a fixed five, so this text has to change together with
    /// CONTINUE_COCONUTS_COST.
    /// </summary>
    public AudioClip HaveCoconuts { get; } =
        Voice.Line("Bump! Tap the green button to fly on for five coconuts, or the purple one to see your score.");
    public AudioClip HaveNoCoconuts { get; } =
        Voice.Line(
            "Bump! Tap the green button to earn more coconuts in a lesson, or the purple one to see your score."
        );
    public AudioClip NewHighscore { get; } =
        Voice.Line("A new record! That was your best flight yet. Tap the green button to play again.");
    public AudioClip Score { get; } = Voice.Line("Great flying! Tap the green button to play again.");
    public AudioClip StageTransition { get; } = Voice.Line("You made it! Hold on tight, we are off to somewhere new!");

    [Template(VLMFreePlayDefines.Resources.FREERUNNER_AUDIOS_HOLDER)]
    static SceneObject Template() => new SceneObject().With(new FreerunnerAudiosHolder());
}
