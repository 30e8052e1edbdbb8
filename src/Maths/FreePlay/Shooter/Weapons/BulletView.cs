/*
 * Builds the scene object of each kind of shot, with one template method per bullet view type.
 * Each method hands a sound, a picture and perhaps a particle trail to Shot, which groups them and
 * adds the audio source and the BulletView. Rotator is the transform of the picture alone, so a
 * controller that turns it leaves the trail, a sibling in the group, as it is.
 */
using static Velmora.Math.FreePlay.VLMFreePlayDefines.Resources;

namespace Velmora.Math.FreePlay.ClearTheScreen;

sealed class BulletView : ContactView
{
    /// <summary>
    /// Given to Sized for every shot, so the scale passed to Art changes the picture and not this
    /// size.
    /// </summary>
    const float Reach = 0.7f;

    /// <summary>The part of the picture that may be turned.</summary>
    public required Transform Rotator { get; init; }

    [Template(CLEARTHESCREEN_BULLET_VIEW_TYPE_STANDARD)]
    static SceneObject Ball() => Shot("shot", Art("things/ball", 0.7f).Rocks(150, 1.6f));

    [Template(CLEARTHESCREEN_BULLET_VIEW_TYPE_SODABOTTLE)]
    static SceneObject SodaBottle() =>
        Shot("shot-fizz", Art("shooter/soda", 1).Turned(180).Rocks(8, 0.5f), Trail("shooter/bubble"));

    [Template(CLEARTHESCREEN_BULLET_VIEW_TYPE_SQUID)]
    static SceneObject Squid() => Shot("shot-squirt", Art("powerups/squid", 1).Bobs(0.1f, 0.6f), Trail("shooter/ink"));

    [Template(CLEARTHESCREEN_BULLET_VIEW_TYPE_FIREWORKS)]
    static SceneObject Firework() =>
        Shot("shot-rocket", Art("powerups/firework", 1.1f).Turned(-25), Trail("ui/sparkle"));

    /// <summary>
    /// The picture gets no turn or rocking of its own, because BulletControllerShootingStar
    /// overwrites the Rotator's angle on each Fly.
    /// </summary>
    [Template(CLEARTHESCREEN_BULLET_VIEW_TYPE_SHOOTINGSTAR)]
    static SceneObject ShootingStar() => Shot("shot-star", Art("powerups/shooting-star", 1), Trail("ui/star"));

    /// <summary>
    /// Has no trail, so the group holds just the picture, which BulletControllerBoomerang spins.
    /// </summary>
    [Template(CLEARTHESCREEN_BULLET_VIEW_TYPE_BOOMERANG)]
    static SceneObject Boomerang() => Shot("shot-whirl", Art("powerups/boomerang", 0.85f));

    static SceneObject Shot(string sound, SceneObject picture, params SceneObject[] trail) =>
        Kit.Group("Shot", [picture, .. trail])
            .Sized(Reach)
            .With(
                new AudioSource { Clip = AudioClip.Load($"effects/{sound}"), PlayOnCreation = true },
                new BulletView { Rotator = picture.Transform }
            );

    static SceneObject Art(string picture, float scale) => Depth.Sprite(picture, Depth.Shots).Scaled(scale);

    /// <summary>
    /// The Direction range is centred on 180, with 50 to either side, so the particles spread
    /// around the side opposite to 0.
    /// </summary>
    static SceneObject Trail(string picture) =>
        Kit.Group("Trail")
            .With(
                new Particles
                {
                    Pictures = [Picture.Load(picture)],
                    Loop = true,
                    Rate = 14,
                    Lifetime = (0.5f, 0.8f),
                    Direction = (130, 230),
                    Speed = (40, 140),
                    Size = (20, 44),
                    LeavesTrail = true,
                    SortingOrder = Depth.Trails,
                }
            );
}
