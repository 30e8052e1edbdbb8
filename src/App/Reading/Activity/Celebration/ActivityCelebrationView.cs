/*
 * Builds the closing screen and runs its opening effects. View assembles the scene and hands its
 * pieces to the component, so OnCreated can hide them, start the fade and set off both sounds
 * without waiting for it. Continue is a halfway step that ends the praise and leaves the picture,
 * and OnDestroyed stops whatever still runs. How long the screen lasts and which backdrop it shows
 * are only exposed here, for other code to act on.
 */
using Velmora.Math.Activity;
using Zuno.AudioSystem;

namespace Velmora.CorePlatform.Activity.Celebration;

/// <summary>The end of a reading game: the course's place fades in, a fanfare plays and treasures fall.</summary>
sealed class ActivityCelebrationView : Component
{
    public const string Path = "Phonics/ActivityCelebrationView";

    public required SceneObject particleRoot;
    public required CanvasGroup background;
    public required SceneObject abcBackground;
    public required SceneObject onxBackground;
    public required SceneObject vlsAlleyBackground;
    public required SceneObject vlsGardenBackground;
    public float screenDuration = 3;
    public float fadeInDuration = 0.75f;
    public AudioConfig? fanfareAudio;
    public AudioConfig? praiseAudio;
    public Button? skipButton;

    /// <summary>
    /// Null until OnCreated; kept so that OnDestroyed can abort a fade that is still under way.
    /// </summary>
    AbstractAnimation? introAnimation;

    /// <summary>
    /// Nothing in this class counts this time down.
    /// </summary>
    public float ScreenDuration => screenDuration;
    /// <summary>
    /// View builds the four backdrops inactive, so one has to be switched on through these
    /// properties before a place is seen.
    /// </summary>
    public SceneObject ABCBackground => abcBackground;
    public SceneObject ONXBackground => onxBackground;
    public SceneObject VLSAlleyBackground => vlsAlleyBackground;
    public SceneObject VLSGardenBackground => vlsGardenBackground;

    internal bool IsContinued { get; private set; }

    /// <summary>Falls silent for whatever is said next, while the picture stays until its owner goes.</summary>
    public void Continue()
    {
        // Stays true from here on; no path sets it back.
        IsContinued = true;
        skipButton?.Object.Active = false;
        // The fanfare is not stopped here: it plays to its end or until OnDestroyed.
        praiseAudio?.Stop();
    }

    protected override void OnCreated()
    {
        // Both start values are set before the animation plays, so neither the scene nor the
        // particles show ahead of their turn.
        particleRoot.Active = false;
        background.Alpha = 0;
        // The steps run in order: alpha goes from 0 to 1 over fadeInDuration, 0.75 by default,
        // steeply at first, and only then do the particles start.
        introAnimation = new SequencedAnimation()
            .Custom(alpha => background.Alpha = alpha, 0, 1, fadeInDuration, Ease.Expo.Out)
            .Activate(particleRoot, true);
        introAnimation.Play();
        fanfareAudio?.Play();
        praiseAudio?.Play();
    }

    protected override void OnDestroyed()
    {
        // Without the abort, the sequence could go on writing to the background and switch the
        // particles on after the view is gone.
        introAnimation.SafeAbort();
        fanfareAudio?.Stop();
        praiseAudio?.Stop();
    }

    [Template(Path, Variant = VelmoraApp.ReadingVariant)]
    static SceneObject View() =>
        Kit.Screen(
                Layer.Celebration,
                Kit.Group(
                        "Scene",
                        Place("ABC", "backdrops/garden").Out(out SceneObject abc),
                        Place("ONX", "backdrops/savannah").Out(out SceneObject onx),
                        Place("VLSAlley", "backdrops/park").Out(out SceneObject alley),
                        Place("VLSGarden", "backdrops/park").Out(out SceneObject garden),
                        Kit.Picture("ui/glow").Sized(1000).At(0, -110),
                        Kit.Group(
                                "Stars",
                                Celebrations.Star(-200, -30, 14, 0.3f),
                                Celebrations.Star(200, -30, -14, 0.7f),
                                Celebrations.Star(0, 10, 0, 0.5f)
                            )
                            .At(0, 300),
                        Kit.Text("Well done!", 150).Outlined(Tone.Navigation.Outline).At(0, 60).PopsIn(0.2f)
                    )
                    .Stretched()
                    .With(new CanvasGroup(), out var background),
                Celebrations.Particles("apple strawberry flower").Out(out SceneObject particles),
                Celebrations.Skip().Out(out Button skip)
            )
            .With(
                new ActivityCelebrationView
                {
                    particleRoot = particles,
                    background = background,
                    abcBackground = abc,
                    onxBackground = onx,
                    vlsAlleyBackground = alley,
                    vlsGardenBackground = garden,
                    fanfareAudio = AudioConfig.Of(AudioClip.Load("effects/celebrate")),
                    praiseAudio = AudioConfig.Of(
                        Voice.Line("Hooray! You read every word!"),
                        Voice.Line("Great listening and great reading!"),
                        Voice.Line("You did it! What a good reader you are!")
                    ),
                    skipButton = skip,
                }
            );

    /// <summary>
    /// The name only labels the object; the look comes from the backdrop, which is why both VLS
    /// places can share the park picture.
    /// </summary>
    static SceneObject Place(string name, string backdrop) =>
        Kit.Backdrop(Picture.Load(backdrop)).Named(name).Inactive();
}
