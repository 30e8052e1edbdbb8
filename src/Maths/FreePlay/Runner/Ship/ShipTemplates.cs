/*
 * Builds the player's ship with its looks, collision body, effects and the markers it flies
 * between. Build makes one form for each ShipType, puts them all under one body, and gives the
 * SpaceShip component references to everything it has to switch or move. A form is a rigged hull
 * with attachments: exhaust, a trail for each of three statuses and, on the island form, two legs.
 * The legs are made of segments and a wheel, which ExtendableShipLeg stretches to the ground.
 */
namespace Velmora.Math.FreePlay.Freerunner;

static class ShipTemplates
{
    const string Art = "runner/ship/";
    const string Streak = "runner/particles/streak";
    /// <summary>
    /// The rig's clips and the ShipVisualController share these two names, so both sides have to
    /// use the constants.
    /// </summary>
    const string Idle = "Idle";
    const string Invincible = "Invincible";
    const float HullScale = 0.85f;
    const float OffScreen = 13;
    /// <summary>
    /// A height in the world, not in the ship: the legs subtract it from their own world position.
    /// </summary>
    const float GroundY = -4.45f;
    const float SegmentLength = 300 * RunnerKit.Unit;

    /// <summary>
    /// Rig numbers the skins by their place here, starting at 1, so cherry is Ship_1 and unicorn is
    /// Ship_5. Add a new folder at the end, or the present numbers move to other art.
    /// </summary>
    static readonly string[] SkinFolders = ["cherry", "bee", "shark", "dragon", "unicorn"];

    // Well inside the hull, so that a graze is a miss.
    static readonly Vector2 Body = new(1.4f, 0.6f);

    /// <summary>The ship with its markers and the effects that stay behind when it flies off.</summary>
    public static SceneObject Build(Camera camera, out SpaceShip ship)
    {
        var home = Theme.ByShape(-4.6f, -3.1f);
        // A new ShipType value gets a form by itself, but needs a hull picture named after it in
        // lower case.
        SceneObject[] forms = [.. Enum.GetValues<ShipType>().Select(Form)];
        // The shield and the impact burst are children of the body and move with it. The bubble is
        // drawn at 1 / ShieldScale, so a group scaled by ShieldScale shows it at its drawn size.
        var body = Kit.Group("Ship", forms)
            .At(home, 0)
            .Holding(
                Kit.Group("Shield", RunnerKit.Sprite(Art + "bubble", WorldOrder.Effects, 1 / SpaceShip.ShieldScale))
                    .Inactive()
                    .Out(out SceneObject shield),
                RunnerKit.Burst(26, 90, "runner/particles/puff", "ui/star").Out(out Particles impact)
            );
        body.Tag = SpaceShip.Tag;
        // The start, speed-up and freeze markers are set from home, so they shift with it, while
        // enter and exit stay 13 to either side of the middle. The markers are siblings of the
        // body: as its children they would move along with the ship they guide.
        var group = Kit.Group(
            "Player",
            Marker("Start", home, out var start),
            Marker("Enter", -OffScreen, out var enter),
            Marker("Exit", OffScreen, out var exit),
            Marker("Speed up", home + 0.8f, out var speedUp),
            Marker("Freeze", home - 0.6f, out var freeze),
            RunnerKit.Burst(24, 80, "ui/sparkle").Out(out Particles barrier),
            HyperSpeed().Out(out SceneObject hyperSpeed),
            body
        );
        ship = new()
        {
            extraLife = shield,
            startTransform = start,
            enterTransform = enter,
            exitTransform = exit,
            speedUpTransform = speedUp,
            freezeTransform = freeze,
            impactVFX = impact,
            hyperSpeedBarrierVFX = barrier,
            hyperSpeedBoostVFX = hyperSpeed,
            gameScreenCamera = camera,
            shipVisuals = [.. forms.Select(form => form.Get<ShipVisualController>())],
        };
        // The ship component is added last because its references come from the out variables
        // filled above. The trigger uses Body, not the size of the hull art.
        body.With(new KinematicBody(), new BoxTrigger { Size = Body, Offset = new(0.1f, -0.1f) }, ship);
        return group;
    }

    static SceneObject Marker(string name, float x, out Transform marker) => Kit.Group(name).At(x, 0).Out(out marker);

    /// <summary>
    /// Stays inactive until a stage change needs it. The curtain is shut 0.1 seconds before
    /// STAGE_CHANGE_DURATION is over and starts to slide 0.8 seconds before that, so the duration
    /// has to be longer than 0.9 or the clip's keys fall out of order.
    /// </summary>
    static SceneObject HyperSpeed() =>
        Kit.Group(
                "Hyper speed",
                RunnerKit
                    .Stream(Streak, rate: 30, size: (200, 420), speed: (2400, 3400), lifetime: 1)
                    .Sized(0, 10)
                    .At(11, 0),
                RunnerKit
                    .Stream("ui/star", rate: 8, size: (36, 72), speed: (1400, 2200), lifetime: 1.7f)
                    .Sized(0, 10)
                    .At(10, 0),
                RunnerKit.ClosingCurtain(FreerunnerDefines.GameStats.STAGE_CHANGE_DURATION - 0.1f)
            )
            .Inactive();

    static SceneObject Form(ShipType type)
    {
        var exhaust = type == ShipType.Undersea ? "runner/particles/bubble" : "runner/particles/puff";
        var attachments = Kit.Group(
            "Attachments",
            RunnerKit
                .Stream(exhaust, rate: 9, size: (14, 34), speed: (200, 320), lifetime: 0.6f)
                .Sized(0, 0.25f)
                .At(-1.2f, -0.15f),
            Trail(ShipStatus.BOOSTED, RunnerKit.Stream(Streak, 26, (140, 300), (1200, 1800), 0.4f)),
            Trail(ShipStatus.SLOWED, RunnerKit.Stream("runner/particles/flake", 8, (28, 52), (40, 120), 1.4f)),
            Trail(ShipStatus.INVINCIBLE, RunnerKit.Stream("ui/star", 12, (26, 52), (300, 520), 0.7f))
        );
        // Holding adds to the group in place, so its result can be dropped. The two sides get
        // opposite signs and therefore splay in opposite directions.
        if (type == ShipType.Island)
            attachments.Holding(Leg(-1).At(-0.28f, -0.5f), Leg(1).At(0.35f, -0.5f));
        var hull = new Skeleton { Rig = Rig(type), SortingOrder = WorldOrder.Ship };
        return Kit.Group(type.ToString(), attachments, Kit.Group("Hull").Scaled(HullScale).With(hull))
            .With(
                new ShipVisualController
                {
                    shipType = type,
                    shipRenderer = hull,
                    attachments = attachments,
                    additionalMinSafeArea = type == ShipType.Island ? 1.1f : 0.7f,
                    additionalMaxSafeArea = 0.8f,
                    idleShipAnim = Idle,
                    invincibilityAnim = Invincible,
                }
            );
    }

    /// <summary>
    /// PlayOnEnable is turned off so that the stream does not start by itself when the form
    /// appears, and the StatusTrail carries the status it belongs to.
    /// </summary>
    static SceneObject Trail(ShipStatus status, SceneObject stream) =>
        stream
            .Sized(2, 2)
            .Set<Particles>(particles => particles.PlayOnEnable = false)
            .With(new StatusTrail { status = status });

    static Rig Rig(ShipType type)
    {
        var isSubmarine = type == ShipType.Undersea;
        // Both clips contain the same drive motion, so the flame or propeller keeps going when the
        // ship turns invincible. Invincible then moves on to the aura and fades it from 1 to 0.55
        // and back.
        var rig = new Rig(Art + SkinFolders[0], 320, 220)
            .Part("aura", picture: "", at: (165, 112))
            .Part("drive", joint: (isSubmarine ? 34 : 50, 128), picture: Art + (isSubmarine ? "propeller" : "flame"))
            .Part("hull", picture: type.ToString().ToLowerInvariant())
            .Animated(Driven(Idle), Driven(Invincible).On("aura").Show(Art + "aura").Alpha(1, 0.55f, 1));
        foreach (var (index, folder) in SkinFolders.Index())
            rig.Skin($"Ship_{index + 1}", Art + folder);
        return rig;

        MotionClip Driven(string name)
        {
            var drive = new MotionClip(name, 0.6f).On("drive");
            // The propeller narrows in height and the flame stretches in length. Both start and
            // end at 1, so a repeat shows no jump.
            return isSubmarine ? drive.ScaleY(1, 0.3f, 1, 0.3f, 1) : drive.ScaleX(1, 1.5f, 1.1f, 1.35f, 1);
        }
    }

    static SceneObject Leg(int side)
    {
        // The order is from the top down, as ExtendableShipLeg requires, with the wheel last so
        // that it lands at the foot.
        SceneObject[] parts = [Segment("upper"), Segment("middle"), Segment("lower"), Wheel()];
        // The leg stands straight at a height of 2 and is tilted by 40 at 0.4, to the side given
        // by the sign.
        return Kit.Group("Leg", parts)
            .With(
                new ExtendableShipLeg
                {
                    extendableParts = [.. parts.Select(part => part.Get<ExtendableShipLegPart>())],
                    rotation = new(0.4f, side * 40, 0.12f, 2, 0),
                    floorYPosition = GroundY,
                }
            );
    }

    /// <summary>
    /// The tube hangs from its bottom edge because a part stands at its own lower end, and it is
    /// scaled to match its share: 0.02 at length 0, about 0.51 at half of SegmentLength and 1 at
    /// the full length. Equal priorities give the three segments equal shares.
    /// </summary>
    static SceneObject Segment(string name) =>
        Kit.Group(
                name,
                RunnerKit
                    .Sprite($"{Art}leg-{name}", WorldOrder.BehindShip)
                    .Pivoted(Anchor.Bottom)
                    .Out(out SceneObject tube)
            )
            .With(
                new ExtendableShipLegPart
                {
                    graphicsContainer = tube,
                    partLength = SegmentLength,
                    priority = 1,
                    scale = new(
                        ScaleOutTargetDistance: 0,
                        ScaleOutYScale: 0.02f,
                        DefaultScaleMinDistance: SegmentLength
                    ),
                }
            );

    /// <summary>
    /// With length 0 and the default priority of 0 the wheel takes no share and sits where the last
    /// segment ends: after three segments of 0.5 it stands at 1.5. It has no graphicsContainer, so
    /// SetYDistance does not hide it for being short.
    /// </summary>
    static SceneObject Wheel() =>
        Kit.Group(
                "Wheel",
                RunnerKit
                    .Sprite(Art + "wheel", WorldOrder.BehindShip)
                    .With(new Animator(a => a.State(new MotionClip("Roll", 0.9f).Straight().Angle(0, -360)).Looping()))
            )
            .With(new ExtendableShipLegPart { partLength = 0, scale = new(UseScaleOut: false) });
}
