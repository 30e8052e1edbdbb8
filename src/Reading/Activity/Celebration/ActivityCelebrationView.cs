/*
 * Plays the closing scene of a reading game, while its owner decides when it ends. Creation starts
 * the fade and the fanfare; the owner then calls Celebrate to pick the place and the praise, and
 * Continue once the time is up or the skip button is pressed. The template builds all four places
 * inactive, and the name given to each one later selects its praise.
 */
using Velmora.CorePlatform.Characters;
using Velmora.Math.Activity;
using Zuno.AudioSystem;

namespace Velmora.CorePlatform.Activity.Celebration;

/// <summary>The end of a reading game: the course's place fades in, a fanfare plays and treasures fall.</summary>
sealed class ActivityCelebrationView : Component
{
    public const string Path = "Phonics/ActivityCelebrationView";

    const float CharacterSize = 440;

    public required SceneObject particleRoot;
    public required CanvasGroup background;
    public required SceneObject abcBackground;
    public required SceneObject onxBackground;
    public required SceneObject vlsAlleyBackground;
    public required SceneObject vlsGardenBackground;
    /// <summary>
    /// Only exposed here: the owner reads it through ScreenDuration and runs the timer itself.
    /// </summary>
    public float screenDuration = 3;
    public float fadeInDuration = 0.75f;
    public AudioConfig? fanfareAudio;
    /// <summary>
    /// Stays null until Celebrate chooses the line, so Continue and OnDestroyed must allow for its
    /// absence.
    /// </summary>
    public AudioConfig? praiseAudio;
    /// <summary>
    /// This view only hides the button; the owner subscribes to its click.
    /// </summary>
    public Button? skipButton;

    /// <summary>The words of praise on the screen, which name what the child has done.</summary>
    public Label? praiseText;

    AbstractAnimation? introAnimation;

    public float ScreenDuration => screenDuration;
    public SceneObject ABCBackground => abcBackground;
    public SceneObject ONXBackground => onxBackground;
    public SceneObject VLSAlleyBackground => vlsAlleyBackground;
    public SceneObject VLSGardenBackground => vlsGardenBackground;

    /// <summary>
    /// Lets the owner ignore a second signal, since both the timer and the skip button lead to the
    /// same handler. It is set before the owner raises its own event.
    /// </summary>
    internal bool IsContinued { get; private set; }

    /// <summary>Falls silent for whatever is said next, while the picture stays until its owner goes.</summary>
    public void Continue()
    {
        IsContinued = true;
        skipButton?.Object.Active = false;
        // Stops only the spoken praise; the fanfare may play on until the view is destroyed.
        praiseAudio?.Stop();
    }

    protected override void OnCreated()
    {
        // The particles and the scene are hidden before the animation starts, so that nothing
        // shows at full strength first. The fade takes 0.75 seconds by default, and the particles
        // are switched on as the next step of the sequence.
        particleRoot.Active = false;
        background.Alpha = 0;
        introAnimation = new SequencedAnimation()
            .Custom(alpha => background.Alpha = alpha, 0, 1, fadeInDuration, Ease.Expo.Out)
            .Activate(particleRoot, true);
        introAnimation.Play();
        fanfareAudio?.Play();
    }

    /// <summary>Shows one place, whose character cheers, and says what was done there or that a review is done.</summary>
    public void Celebrate(SceneObject place, bool isReview)
    {
        // Only switches a place on and never switches another off, so call it once per view; a
        // second call with a different place would leave both showing.
        place.Active = true;
        // A review is decided by the flag and not by the place, because the owner shows the ABC
        // place for a review too and its name alone would give the praise for sounds.
        var praise = isReview ? Praises.Review : Praises.Of(place.Name);
        praiseText?.Text = praise.Text;
        praiseAudio = AudioConfig.Of(praise.Line);
        praiseAudio.Play();
        // It cheers for as long as the celebration lasts.
        place.FindInChildren<Guide>()?.skeleton.Play(GuideRig.Cheer, loop: true);
    }

    /// <summary>
    /// The fade writes to the background as it runs, so it is aborted along with the sounds when
    /// the view goes, which can happen before any of them has finished.
    /// </summary>
    protected override void OnDestroyed()
    {
        introAnimation.SafeAbort();
        fanfareAudio?.Stop();
        praiseAudio?.Stop();
    }

    /// <summary>
    /// The two VLS places share a backdrop and a character and differ only in name. The praise
    /// label starts empty because Celebrate fills it in.
    /// </summary>
    [Template(Path, Variant = VelmoraApp.ReadingVariant)]
    static SceneObject View() =>
        Kit.Screen(
                Layer.Celebration,
                Kit.Group(
                        "Scene",
                        Place("ABC", "backdrops/garden", Character.Bee).Out(out SceneObject abc),
                        Place("ONX", "backdrops/savannah", Character.Giraffe).Out(out SceneObject onx),
                        Place("VLSAlley", "backdrops/park", Character.Snail).Out(out SceneObject alley),
                        Place("VLSGarden", "backdrops/park", Character.Snail).Out(out SceneObject garden),
                        Kit.Picture("ui/glow").Sized(1000).At(0, -110),
                        Kit.Group(
                                "Stars",
                                Celebrations.Star(-200, -30, 14, 0.3f),
                                Celebrations.Star(200, -30, -14, 0.7f),
                                Celebrations.Star(0, 10, 0, 0.5f)
                            )
                            .At(0, 300),
                        Kit.Text("", 120)
                            .Outlined(Tone.Navigation.Outline)
                            .Sized(1300, 170)
                            .Set<Label>(label => label.AutoSize = true)
                            .At(0, 60)
                            .PopsIn(0.2f)
                            .Out(out Label praise)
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
                    skipButton = skip,
                    praiseText = praise,
                }
            );

    // The course's own character stands in its place, cheering, to the left of the praise.
    static SceneObject Place(string name, string backdrop, Character character) =>
        Kit.Group(
                name,
                Kit.Backdrop(Picture.Load(backdrop)),
                Kit.Character(character, out _, CharacterSize).At(Anchor.Bottom, Theme.ByShape(-640, -500), 250)
            )
            .Stretched()
            .Inactive();

    /// <summary>What each course's praise says: on the screen, and in a line that names what was done.</summary>
    static class Praises
    {
        public static (string Text, AudioClip Line) Review =>
            ("You finished the review!", Voice.Line("Hooray! You finished the review!"));

        /// <summary>
        /// Matches the names that View gives to its places, so rename both together: an unknown
        /// name raises no error but falls through to the praise for sounds, which is also how "ABC"
        /// gets its text.
        /// </summary>
        public static (string Text, AudioClip Line) Of(string place) =>
            place switch
            {
                "ONX" => ("You read every word!", Voice.Line("Hooray! You read every word!")),
                "VLSAlley" or "VLSGarden" => ("You spelled every word!", Voice.Line("Hooray! You spelled every word!")),
                _ => ("You know your sounds!", Voice.Line("Hooray! You found every sound!")),
            };
    }
}
