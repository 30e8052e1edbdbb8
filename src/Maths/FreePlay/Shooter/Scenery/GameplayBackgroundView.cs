/*
 * Draws the backdrop for a level and changes it with a short dissolve. Show copies the current sky
 * to a second sprite that fades out, sets the new picture on the main sprite, and activates the
 * group of passers-by with the same index. PasserBy components then move the clouds or stardust
 * each frame. The moon has a template of its own and is not touched by Show.
 */
using static Velmora.Math.FreePlay.VLMFreePlayDefines.Resources;

namespace Velmora.Math.FreePlay.ClearTheScreen;

/// <summary>A still sky for each level, and a few small things that slide by in front of it.</summary>
sealed class GameplayBackgroundView : Component
{
    const float DissolveSeconds = 0.5f;

    /// <summary>
    /// Skies and passers-by are matched by position, so the two arrays must keep the same order and
    /// length.
    /// </summary>
    public required Picture[] sprites;
    public required SceneObject[] passersBy;
    public required Sprite lastSky;

    public Sprite SpriteRenderer => Object.FindOrAdd<Sprite>();

    public void Show(int levelIndex)
    {
        // On the first call there is no picture yet, so the first sky appears without a dissolve.
        if (SpriteRenderer.Picture is { } sky)
        {
            lastSky.Picture = sky;
            lastSky.Fade(1, 0, DissolveSeconds).Play(() => lastSky.Picture = null);
        }
        // An index outside the array gives null, which leaves no sky, and the loop below then
        // switches off every group.
        SpriteRenderer.Picture = sprites.ElementAtOrDefault(levelIndex);
        foreach (var (index, group) in passersBy.Index())
            group.Active = index == levelIndex;
    }

    [Template(CLEARTHESCREEN_GAMEPLAY_BG_VIEW)]
    static SceneObject Template()
    {
        SceneObject[] passersBy = [Clouds(Color.White.WithAlpha(0.85f)), Clouds(Color.Hex(0xffd9d0, 0.6f)), Stardust()];
        return Kit.Group("Sky", passersBy)
            .Holding(Kit.Group("Last sky").With(new Sprite { SortingOrder = Depth.Sky }, out var lastSky))
            .With(
                new Sprite { SortingOrder = Depth.Sky },
                new GameplayBackgroundView
                {
                    sprites = [Sky("day"), Sky("sunset"), Sky("space")],
                    passersBy = passersBy,
                    lastSky = lastSky,
                }
            );

        static Picture Sky(string name) => Picture.Load($"shooter/backdrops/{name}");
    }

    static SceneObject Clouds(Color tint) =>
        Kit.Group(
            "Clouds",
            Passing("props/cloud-1", 0.9f, speed: 0.6f).Tinted(tint).At(-3.5f, 3.2f),
            Passing("props/cloud-2", 0.6f, speed: 0.35f).Tinted(tint).At(3, 1.3f),
            Passing("props/cloud-2", 0.9f, speed: 0.85f).Tinted(tint).At(-0.5f, -1.3f)
        );

    /// <summary>
    /// As with the clouds, the larger of two equal pictures gets the higher speed, which makes it
    /// seem nearer.
    /// </summary>
    static SceneObject Stardust() =>
        Kit.Group(
            "Stardust",
            Passing("ui/sparkle", 0.4f, speed: 1.6f).At(-4, 3.4f),
            Passing("ui/sparkle", 0.25f, speed: 0.9f).At(2, 1.4f),
            Passing("ui/sparkle", 0.35f, speed: 1.3f).At(5, -1.2f),
            Passing("ui/sparkle", 0.25f, speed: 0.7f).At(-2, -1.7f)
        );

    static SceneObject Passing(string picture, float scale, float speed) =>
        Depth.Sprite(picture, Depth.Clouds).Scaled(scale).With(new PasserBy { speed = speed });
}

/// <summary>
/// Its depth of 1 puts the moon in front of the sky at 0 and behind the clouds at 2.
/// </summary>
sealed class GameplayMoonView : Component
{
    [Template(CLEARTHESCREEN_GAMEPLAY_MOON_VIEW)]
    static SceneObject Template() =>
        Depth
            .Sprite("shooter/moon", Depth.Moon)
            .Scaled(0.65f)
            .At(Theme.ByShape(5, 3.6f), 4.1f)
            .With(new GameplayMoonView());
}
