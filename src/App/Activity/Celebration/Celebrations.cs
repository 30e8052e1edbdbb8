/*
 * Builds the celebration screens from one layout, varied by place, friends and treasures.
 * Celebration puts together the scene, the particles and the skip button, and hands them to a
 * VLMActivityCelebrationView with its sounds and timings. The friends and treasures come as names
 * in a string, which Things turns into pictures. Several of the pieces are public, so a change to
 * them can also show outside these four screens.
 */
using Zuno.AudioSystem;

namespace Velmora.Math.Activity;

/// <summary>The four celebrations: a grade's guide with one of its friends, under a shower of the place's treasures.</summary>
static class Celebrations
{
    /// <summary>
    /// The sea's key has no ending of its own, so a key cannot be put together from the name of a
    /// place.
    /// </summary>
    public const string Island = "Phonics/ActivityCelebrationViewIsland";
    public const string Sea = "Phonics/ActivityCelebrationView";
    public const string Dino = "Phonics/ActivityCelebrationViewDino";
    public const string Mountain = "Phonics/ActivityCelebrationViewMountain";

    /// <summary>
    /// Cannon takes the dark shade of each tone for its confetti.
    /// </summary>
    static readonly Tone[] ConfettiTones = [Tone.Gold, Tone.Danger, Tone.Blue, Tone.Go, Tone.Navigation];

    /// <summary>
    /// Each attribute pairs a key with the arguments that Celebration gets for it, so another
    /// celebration of this kind takes a key and a line here.
    /// </summary>
    [Template(Island, Place.Beach, "crab duck balloon", "shell starfish flower")]
    [Template(Sea, Place.Sea, "fish crab starfish", "pearl gem shell")]
    [Template(Dino, Place.Valley, "dino-egg frog butterfly", "leaf bone flower")]
    [Template(Mountain, Place.Mountains, "bird bee ladybird", "snowflake acorn gem")]
    static SceneObject Celebration(Place place, string friends, string treasures)
    {
        // Made into an array because the scene and the view must share the same objects; a lazy
        // sequence would build a second set of parties when read again.
        SceneObject[] characters = [.. Things(friends).Select(friend => Party(place, friend))];
        // The CanvasGroup covers the scene alone. The particles and the skip button are beside it,
        // so fading the background leaves them as they are.
        return Kit.Screen(
                Layer.Celebration,
                Kit.Group(
                        "Scene",
                        Kit.Backdrop(place),
                        Kit.Picture("ui/glow").Sized(1000).At(0, -110),
                        Kit.Group("Characters", characters).At(0, -170),
                        Kit.Group("Stars", Star(-200, -30, 14, 0.3f), Star(200, -30, -14, 0.7f), Star(0, 10, 0, 0.5f))
                            .At(0, 410),
                        Kit.Text("Well done!", 130).Outlined(Tone.Navigation.Outline).At(0, 230).PopsIn(0.2f)
                    )
                    .Stretched()
                    .With(new CanvasGroup(), out var background),
                Particles(treasures).Out(out SceneObject particles),
                Skip().Out(out Button skip)
            )
            .With(
                new VLMActivityCelebrationView
                {
                    celebrationCharacters = characters,
                    particleRoot = particles,
                    background = background,
                    screenDuration = 2.2f,
                    payOffAudioStartDelay = 1.5f,
                    fanfareAudio = AudioConfig.Of(AudioClip.Load("effects/celebrate")),
                    payoffAudio = AudioConfig.Of(
                        Voice.Line("Hooray! You finished every question!"),
                        Voice.Line("You kept going, and you did it!"),
                        Voice.Line("What great thinking! You got all the way to the end.")
                    ),
                    skipButton = skip,
                }
            );
    }

    /// <summary>
    /// "crab duck" loads things/crab and things/duck. Names are parted by exactly one space, as a
    /// second one would yield an empty name. The pictures load only when the sequence is read.
    /// </summary>
    public static IEnumerable<Picture> Things(string names) =>
        names.Split(' ').Select(name => Picture.Load($"things/{name}"));

    /// <summary>
    /// The friend stands on both sides of the guide, mirrored on the right by the scale of -1. All
    /// parties take up the same spot, so they start inactive and wait to be shown.
    /// </summary>
    static SceneObject Party(Place place, Picture friend) =>
        Kit.Group(
                friend.Name,
                Kit.Picture(friend).Sized(190).At(-350, -170).Bobs(26, 0.6f),
                Kit.Picture(friend).Sized(190).Scaled(-1, 1).At(350, -170).Bobs(26, 0.6f, 0.5f),
                Kit.Guide(place, 620, GuideRig.Dance)
            )
            .Inactive();

    /// <summary>
    /// A star at x 0 is the middle one and gets 200; those at -200 and 200 get 150.
    /// </summary>
    public static SceneObject Star(float x, float y, float degrees, float delay) =>
        Kit.Star(size: x == 0 ? 200 : 150).At(x, y).Turned(degrees).PopsIn(delay);

    /// <summary>Treasures falling from the top, and confetti shot from the bottom corners.</summary>
    public static SceneObject Particles(string treasures) =>
        Kit.Group("Particles", Shower(treasures), Cannon(Anchor.BottomLeft, 62), Cannon(Anchor.BottomRight, 118))
            .Stretched();

    /// <summary>Lets the child go on before the celebration's time is up.</summary>
    public static SceneObject Skip() =>
        Kit.RoundButton("Skip", "next", Tone.Go, Theme.SubmitSize)
            .BoundTo(Key.Space)
            .At(Anchor.BottomRight, -130, 130)
            .PopsIn(0.75f);

    /// <summary>
    /// A line as wide as the screen and without height, 50 above the top edge, so treasures come
    /// into view from outside. The directions lie 10 degrees to either side of 270, which is
    /// straight down.
    /// </summary>
    static SceneObject Shower(string treasures) =>
        Kit.Group("Shower")
            .Sized(Screen.Width, 0)
            .At(Anchor.Top, 0, 50)
            .With(
                new Particles
                {
                    Pictures = [.. Things(treasures), Picture.Load("ui/star")],
                    Loop = true,
                    Rate = 7,
                    Lifetime = 3.5f,
                    Direction = (260, 280),
                    Speed = (220, 380),
                    Size = (52, 88),
                    Spin = (-90, 90),
                }
            );

    /// <summary>
    /// Spreads 18 degrees to either side of the aim. From the left corner 62 gives 44 to 80, up and
    /// to the right; from the right corner 118, which is 180 - 62, gives the mirror image, 100 to
    /// 136.
    /// </summary>
    static SceneObject Cannon(Vector2 corner, float aim) =>
        Kit.Group("Confetti")
            .At(corner)
            .With(
                new Particles
                {
                    Colors = [.. ConfettiTones.Select(tone => tone.Dark)],
                    Loop = true,
                    Duration = 1.8f,
                    Burst = 45,
                    Lifetime = (1.8f, 2.8f),
                    Direction = (aim - 18, aim + 18),
                    Speed = (900, 2100),
                    Size = (22, 38),
                    Spin = (-400, 400),
                    Gravity = 600,
                    Drag = 1.4f,
                }
            );
}
