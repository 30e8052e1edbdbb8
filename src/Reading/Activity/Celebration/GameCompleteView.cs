using Velmora.Math.Activity;
using Zuno.AudioSystem;

namespace Velmora.CorePlatform.Activity.Celebration;

/// <summary>The short screen between two games of a lesson that is played as a playlist.</summary>
sealed class GameCompleteView : Component
{
    public const string Path = "Phonics/GameCompleteView";

    public float screenDuration = 4;
    public float fadeInDuration = 0.75f;
    public SceneObject? gameCompleteAnimator;
    public required CanvasGroup background;
    public AudioConfig? fanfareAudio;

    /// <summary>The finished game's pieces, which leave as the screen dims, so that none shows through its glow.</summary>
    public CanvasGroup? finishedTask;

    /// <summary>Says what the screen shows, for a child who cannot read it.</summary>
    public AudioConfig? lineAudio;

    AbstractAnimation? introAnimation;

    /// <summary>Raised once, at the end of the screen.</summary>
    public event Action? OnComplete;

    protected override void OnCreated() => Play().Forget();

    protected override void OnDestroyed()
    {
        introAnimation.SafeAbort();
        fanfareAudio?.Stop();
        lineAudio?.Stop();
    }

    async Task Play()
    {
        background.Alpha = 0;
        gameCompleteAnimator?.Active = false;
        introAnimation = new SequencedAnimation()
            .Custom(
                alpha =>
                {
                    background.Alpha = alpha;
                    finishedTask?.Alpha = 1 - alpha;
                },
                0,
                1,
                fadeInDuration,
                Ease.Expo.Out
            )
            .Invoke(() => gameCompleteAnimator?.Active = true);
        introAnimation.Play();
        fanfareAudio?.Play();
        lineAudio?.Play();
        await Wait.Seconds(screenDuration);
        if (this.IsAlive())
            OnComplete?.Invoke();
    }

    [Template(Path, Variant = VelmoraApp.ReadingVariant)]
    static SceneObject View() =>
        Kit.Screen(
                Layer.Celebration,
                // Nothing dims the place: the game's character and the stars just earned stay as bright as before.
                Kit.Group(
                        "Background",
                        Kit.Group(
                                "Animated",
                                Kit.Picture("ui/glow").Sized(800).At(0, 40),
                                Celebrations.Star(0, 140, 0, 0.1f),
                                Kit.Text("Game complete!", 120).Outlined(Tone.Navigation.Outline).At(0, -90),
                                // On a pill of its own: ink straight on the place could hardly be read.
                                Kit.Pill(760, 100, Kit.Text("Here comes the next one.", 56).Stretched(24, 8, 24, 8))
                                    .At(0, -215)
                            )
                            .Stretched()
                            .Out(out SceneObject animated)
                    )
                    .Stretched()
                    .With(new CanvasGroup(), out var background)
            )
            .With(
                new GameCompleteView
                {
                    background = background,
                    gameCompleteAnimator = animated,
                    fanfareAudio = AudioConfig.Of(AudioClip.Load("effects/star")),
                    lineAudio = AudioConfig.Of(Voice.Line("Game complete! Here comes the next one.")),
                }
            );
}
