/*
 * Builds the parts from which a celebration is put together; callers ask for stars, the particle
 * layer and the skip button separately. The particle layer joins a looping shower of named
 * treasures with two confetti cannons. Treasure names become pictures through Things.
 */
namespace Velmora.Math.Activity;

/// <summary>What the celebrations of both apps are made of: stars, a shower of treasures and confetti, and a way on.</summary>
static class Celebrations
{
    static readonly Tone[] ConfettiTones = [Tone.Gold, Tone.Danger, Tone.Blue, Tone.Go, Tone.Navigation];

    /// <summary>
    /// Names are parted by single spaces, so "apple pear" loads things/apple and things/pear.
    /// Pictures load only as the result is enumerated, and are asked for again on each enumeration.
    /// </summary>
    public static IEnumerable<Picture> Things(string names) =>
        names.Split(' ').Select(name => Picture.Load($"things/{name}"));

    /// <summary>
    /// A star with an x of exactly 0 gets size 200, and one to either side gets 150.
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
    /// The emitter takes the screen's width as it is when built, and sits 50 above the top edge.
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
    /// The aim is in degrees, with a spread of 18 to either side: 62 gives 44 to 80, and its mirror
    /// image 118 gives 100 to 136, so both corners shoot upwards and inwards.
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
