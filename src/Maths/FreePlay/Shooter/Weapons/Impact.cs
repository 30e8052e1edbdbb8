/*
 * Builds the effects that mark a hit, one template method per kind. Each passes a sound and some
 * particle layers to Burst, which gives every layer its own child object and adds the audio source
 * and an Impact. That component destroys the whole object once Seconds have passed. Blot makes one
 * large, still picture and Spray a shower of small, moving ones.
 */
using static Velmora.Math.FreePlay.VLMFreePlayDefines.Resources;

namespace Velmora.Math.FreePlay.ClearTheScreen;

/// <summary>What is seen and heard where an alien was hit. It removes itself.</summary>
sealed class Impact : Component
{
    /// <summary>
    /// Must outlast the longest particle, which lives 1.1 seconds in Spray, or the effect would be
    /// cut off.
    /// </summary>
    const float Seconds = 1.3f;

    protected override void OnFirstFrame() => After(Seconds, Object.Destroy);

    /// <summary>
    /// The two sprays have gravity of opposite sign, so drops and bubbles are pulled in opposite
    /// directions.
    /// </summary>
    [Template(CLEARTHESCREEN_IMPACT)]
    static SceneObject Splash() =>
        Burst(
            "impact",
            Blot("shooter/splash"),
            Spray(12, gravity: 1300, "shooter/drop"),
            Spray(6, gravity: -500, "shooter/bubble")
        );

    [Template(CLEARTHESCREEN_INK_IMPACT)]
    static SceneObject Ink() => Burst("impact-ink", Blot("shooter/ink"), Spray(14, gravity: 1100, "shooter/ink"));

    [Template(CLEARTHESCREEN_STARS_IMPACT)]
    static SceneObject Stars() =>
        Burst("impact-stars", Blot("ui/star"), Spray(16, gravity: 200, "ui/star", "ui/sparkle"));

    [Template(CLEARTHESCREEN_CONFETTI_IMPACT)]
    static SceneObject Confetti()
    {
        // Spray gets no picture names here, so its picture list is empty. The settings below must
        // follow the call, since they replace or add to what Spray has set, such as its size range
        // of 28 to 58.
        var strips = Spray(40, gravity: 500);
        strips.Colors = GameKit.ConfettiColors;
        strips.Size = (18, 34);
        strips.Spin = (-400, 400);
        return Burst("impact-confetti", Blot("ui/sparkle"), strips);
    }

    static SceneObject Burst(string sound, params Particles[] layers) =>
        Kit.Group("Impact", layers.Select(layer => Kit.Group("Particles").With(layer)))
            .With(new AudioSource { Clip = AudioClip.Load($"effects/{sound}"), PlayOnCreation = true }, new Impact());

    /// <summary>
    /// Growth starts at 0.6 of the size, reaches 1 at 0.3 and stays there, so the blot pops up from
    /// 162 to 270.
    /// </summary>
    static Particles Blot(string picture) =>
        new()
        {
            Pictures = [Picture.Load(picture)],
            Burst = 1,
            Lifetime = 0.5f,
            Speed = 0,
            Size = 270,
            Growth = new((0, 0.6f), (0.3f, 1), (1, 1)),
            Fade = 0.5f,
            SortingOrder = Depth.Impacts,
        };

    static Particles Spray(int count, float gravity, params string[] pictures) =>
        new()
        {
            Pictures = [.. pictures.Select(Picture.Load)],
            Burst = count,
            Lifetime = (0.7f, 1.1f),
            Speed = (350, 800),
            Size = (28, 58),
            Gravity = gravity,
            Drag = 2.2f,
            SortingOrder = Depth.Impacts,
        };
}
