/*
 * Draws the boat and hands its controller the pieces it works with: skeleton, muzzle, animation
 * player and two particle effects. The template builds the object tree and passes those pieces to
 * the view; Initialize then puts the equipped shop skin on the skeleton. The rig carries an idle
 * and a firing clip that share the flame's flicker. Smoke and stars stay still until Puff and
 * ShowVictory start them.
 */
using Velmora.Math.Utils;
using static Velmora.Math.FreePlay.VLMFreePlayDefines;

namespace Velmora.Math.FreePlay.ClearTheScreen;

sealed class PlayerView : Component, IHierarchyBehaviour
{
    /// <summary>
    /// Applies to the "Picture" group alone. The muzzle, the exhaust and the touch rectangle keep
    /// their own measures, so they need adjusting by hand if this changes.
    /// </summary>
    const float ArtScale = 1.45f;

    public required Skeleton SkeletonAnimation { get; init; }
    /// <summary>
    /// A child of the boat, so it moves and scales with it: 2.6 to the right becomes 1.3 at the
    /// view scale of 0.5 that the controller sets.
    /// </summary>
    public required Transform BulletSpawnPosition { get; init; }
    /// <summary>
    /// Drives the same skeleton as SkeletonAnimation, so a clip played here replaces the idle clip
    /// that the template starts with.
    /// </summary>
    public required PlaySkeletonAnimation AnimationPlayer { get; init; }
    public required Particles Smoke { get; init; }
    public required Particles VictoryTrail { get; init; }

    /// <summary>
    /// With nothing equipped the identifier is null and falls to the default skin, as an unknown
    /// one does. A new skin needs a case here and a Skin entry in BoatRig.
    /// </summary>
    public void Initialize() =>
        SkeletonAnimation.Skin = VLMSingleton
            .Get()
            .FreeplayShopManager.GetEquippedSkinItemDefinition(PlayerData.Game)
            ?.Identifier switch
        {
            CLEARTHESCREEN_BOAT_SKIN_1 => CLEARTHESCREEN_BOAT_ANIM_SKIN_1,
            CLEARTHESCREEN_BOAT_SKIN_2 => CLEARTHESCREEN_BOAT_ANIM_SKIN_2,
            CLEARTHESCREEN_BOAT_SKIN_3 => CLEARTHESCREEN_BOAT_ANIM_SKIN_3,
            _ => CLEARTHESCREEN_BOAT_ANIM_SKIN_DEFAULT,
        };

    public void Puff() => Smoke.Play();

    public void ShowVictory(bool isFlying)
    {
        if (isFlying)
            VictoryTrail.Play();
        else
        {
            // The trail loops, so it would go on after the flight if it were not stopped here.
            VictoryTrail.Stop();
            SkeletonAnimation.Object.Pop();
        }
    }

    // The rectangle is what aliens can touch: the hull alone, so that a near miss is a miss.
    [Template(VLMFreePlayDefines.Resources.CLEARTHESCREEN_PLAYER_VIEW)]
    static SceneObject Template() =>
        Kit.Group(
                "Boat",
                Kit.Group("Picture")
                    .Scaled(ArtScale)
                    .At(0, 0.13f)
                    .With(
                        new Skeleton
                        {
                            Rig = BoatRig(),
                            Animation = CLEARTHESCREEN_PLAYER_SHIP_IDLE_ANIMATION,
                            SortingOrder = Depth.Boat,
                        },
                        out var skeleton
                    )
                    .With(new StillWhilePaused()),
                Kit.Group("Muzzle").At(2.6f, 0).With(MuzzleSmoke(), out var smoke).Out(out Transform muzzle),
                Kit.Group("Exhaust").At(-2.6f, -1).With(Stars(), out var stars)
            )
            .Sized(4, 1.8f)
            .With(new PlaySkeletonAnimation { skeletonAnimation = skeleton }, out var player)
            .With(
                new PlayerView
                {
                    SkeletonAnimation = skeleton,
                    BulletSpawnPosition = muzzle,
                    AnimationPlayer = player,
                    Smoke = smoke,
                    VictoryTrail = stars,
                }
            );

    /// <summary>
    /// The skins share one set of joints and clips and differ only in their picture path, so new
    /// art has to fit this 440 by 360 layout. Flame, sail, pilot and cannon hang on the hull and
    /// follow its bobbing and its recoil. The firing clip takes its length from the same constant
    /// that delays the shot, which keeps the cannon's swelling and the launch together.
    /// </summary>
    static Rig BoatRig() =>
        new Rig("shooter/boat/sailor", 440, 360)
            .Part("flame", "hull", joint: (62, 262))
            .Part("sail", "hull", joint: (170, 225))
            .Part("pilot", "hull", joint: (235, 225))
            .Part("cannon", "hull", joint: (305, 205))
            .Part("hull")
            .Skin(CLEARTHESCREEN_BOAT_ANIM_SKIN_DEFAULT, "shooter/boat/sailor")
            .Skin(CLEARTHESCREEN_BOAT_ANIM_SKIN_1, "shooter/boat/pirate")
            .Skin(CLEARTHESCREEN_BOAT_ANIM_SKIN_2, "shooter/boat/melon")
            .Skin(CLEARTHESCREEN_BOAT_ANIM_SKIN_3, "shooter/boat/royal")
            .Animated(
                Flying(CLEARTHESCREEN_PLAYER_SHIP_IDLE_ANIMATION, 2)
                    .On("hull")
                    .Y(0, 9, 0, -9, 0)
                    .On("pilot")
                    .Angle(0, 4, 0, -4, 0),
                // The cannon fills up and shakes while the pilot ducks, so that the wait for the shot is part of the fun.
                Flying(
                        CLEARTHESCREEN_PLAYER_SHIP_FIRING_ANIMATION,
                        CLEARTHESCREEN_PLAYER_SHIP_FIRING_ANIMATION_DURATION
                    )
                    .On("cannon")
                    .ScaleY(1, (0.15f, 1.25f), (0.85f, 1.55f), 0.9f)
                    .ScaleX(1, (0.85f, 0.85f), 1.2f)
                    .Angle(0, 4, -2, 5, -3, 6, -3, 0)
                    .On("pilot")
                    .Y(0, (0.3f, -26), (0.85f, -30), 6)
                    .On("hull")
                    .X(0, (0.85f, 8), -14)
            );

    /// <summary>
    /// Begins a clip with the flame's flicker, to which the caller adds the other parts through On.
    /// Without it the flame would stand still in that clip.
    /// </summary>
    static MotionClip Flying(string name, float seconds) =>
        new MotionClip(name, seconds).On("flame").ScaleX(1, 1.5f, 1, 1.35f, 1, 1.5f, 1);

    /// <summary>
    /// One short burst for each Puff. PlayOnEnable is off, or the boat would puff as it appears.
    /// </summary>
    static Particles MuzzleSmoke() =>
        new()
        {
            Pictures = [Picture.Load("shooter/bubble")],
            PlayOnEnable = false,
            Burst = 7,
            Duration = 0.1f,
            Lifetime = (0.3f, 0.6f),
            Direction = (-70, 70),
            Speed = (200, 520),
            Drag = 3,
            Size = (40, 90),
            LeavesTrail = true,
            SortingOrder = Depth.Impacts,
        };

    /// <summary>
    /// Runs until stopped. The directions lie around 180, opposite to the muzzle's range around 0,
    /// so the stars stream out behind a boat that flies to the right.
    /// </summary>
    static Particles Stars() =>
        new()
        {
            Pictures = [Picture.Load("ui/star")],
            PlayOnEnable = false,
            Loop = true,
            Rate = 18,
            Direction = (140, 220),
            Speed = (200, 400),
            Size = (50, 110),
            LeavesTrail = true,
            SortingOrder = Depth.Trails,
        };
}
