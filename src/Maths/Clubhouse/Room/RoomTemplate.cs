/*
 * Places the fixed contents of the room: walls to paint, certificates, spots for decorations, the
 * name plate and the guide. Build puts them together with one helper per kind, and the helpers for
 * walls, certificates and spots attach a node component that refers to the objects they made. The
 * nodes are then gathered from the finished tree, so a new piece takes part as soon as it is added
 * there. A spot's id becomes part of the UID by which its stored contents are found, so existing
 * ids must stay with their spots.
 */
using Velmora.CorePlatform.Rewards;
using Velmora.Math.Rewards;
using static Velmora.Math.Clubhouse.ClubhouseDefines.BagView;
using static Velmora.Math.Rewards.DecorationRewardType;

namespace Velmora.Math.Clubhouse;

/// <summary>What stands where in the room.</summary>
static class RoomTemplate
{
    /// <summary>
    /// Markers lie one step above the screen's own layer, and the controls in ClubhouseTemplates
    /// one step above the markers.
    /// </summary>
    public const int MarkerLayer = Layer.Screen + 1;

    const float MarkerSize = 120;

    /// <summary>
    /// Butter and Mint have names of their own because Build also passes them as the unpainted
    /// colours of the walls.
    /// </summary>
    static readonly Color Butter = Color.Hex(0xffe0a3);
    static readonly Color Mint = Color.Hex(0xa8e8d4);
    static readonly Color[] Paints =
    [
        Butter,
        Mint,
        Color.Hex(0xffb8d2),
        Color.Hex(0x9fd4ff),
        Color.Hex(0xcdb8ff),
        Color.Hex(0xffbd85),
        Color.Hex(0xb9e67f),
        Color.Hex(0xff9488),
        Color.Hex(0x6f86d6),
    ];

    public static SceneObject Build(out List<ClubhouseNode> nodes, out Guide guide)
    {
        // The spots have a group to themselves because SetupNodes numbers their sibling indices
        // from 0; directly in the room, that would shuffle them in among walls and certificates. A
        // spot's scale applies to its decoration and not to its marker, whose offset is given
        // separately: the couch is drawn at 0.92 with its marker 120 above the spot.
        var room = ClubhouseKit
            .Room(out var backWall, out var rightWall, out var leftWall)
            .Holding(
                NamePlate().At(0, 455),
                Wall(0, backWall, Butter).At(330, 5),
                Wall(1, rightWall, Mint).At(715, 235),
                Wall(2, leftWall, Mint).At(-790, -45),
                Certificate(
                        0,
                        GRADE_K_IDENTIFIER,
                        "k",
                        Voice.Line("You finished all of kindergarten. You're a math star!")
                    )
                    .At(-474, 255),
                Certificate(
                        1,
                        GRADE_1_IDENTIFIER,
                        "1",
                        Voice.Line("You finished all of grade one. You're a math star!")
                    )
                    .At(-304, 255),
                Certificate(
                        2,
                        GRADE_2_IDENTIFIER,
                        "2",
                        Voice.Line("You finished all of grade two. You're a math star!")
                    )
                    .At(-474, 120),
                Certificate(
                        3,
                        GRADE_3_IDENTIFIER,
                        "3",
                        Voice.Line("You finished all of grade three. You're a math star!")
                    )
                    .At(-304, 120),
                Kit.Group(
                    "Spots",
                    Spot(0, CeilingLight, 0.74f, marker: new(0, -90), aside: -130).At(-270, 520),
                    Spot(1, CeilingLight, 0.74f, marker: new(0, -90), aside: 130, leftFacing: true).At(270, 520),
                    Spot(2, WallHanging, 0.85f, marker: new(0, 0), aside: 150).At(-765, 150),
                    Spot(3, WallHanging, 0.85f, marker: new(0, 0), aside: 150).At(335, 195),
                    Spot(4, Lamp, 0.68f, marker: new(0, 65), aside: 100).At(-455, -80),
                    Spot(5, Couch, 0.92f, marker: new(0, 120), aside: 270).At(0, -240),
                    Spot(6, Chest, 0.72f, marker: new(0, 70), aside: -140).At(345, -228),
                    Spot(7, FloorLight, 0.85f, marker: new(0, 190), aside: 115, leftFacing: true).At(535, -240),
                    Spot(8, FloorLight, 0.85f, marker: new(0, 170), aside: -115).At(-615, -270),
                    Spot(9, Rug, 1.25f, marker: new(-180, -50), aside: -40).At(0, -405),
                    Spot(10, Table, 0.92f, marker: new(0, 100), aside: 195).At(0, -440),
                    Spot(11, Chair, 0.92f, marker: new(0, 125), aside: -150).At(-370, -475),
                    Spot(12, Chair, 0.92f, marker: new(0, 125), aside: 150, leftFacing: true).At(370, -475)
                ),
                Kit.Guide(Places.Current, 340).At(Theme.ByShape(-750, -700), Theme.ByShape(-360, -420)).Out(out guide)
            );
        // Has to wait until the whole tree stands, since it collects the nodes from the room's
        // children.
        nodes = room.AllInChildren<ClubhouseNode>();
        return room;
    }

    /// <summary>
    /// No name is passed in here; the label is only handed to the ProfileName component.
    /// </summary>
    static SceneObject NamePlate() =>
        Kit.Picture("clubhouse/name-plate")
            .Holding(Kit.Heading().Verbatim().Sized(250, 64).At(0, -14).Out(out Label name))
            .With(new ProfileName { textComponent = name });

    /// <param name="aside">How far to the right the marker steps while the spot is selected.</param>
    static SceneObject Spot(
        int id,
        DecorationRewardType kind,
        float scale,
        Vector2 marker,
        float aside,
        bool leftFacing = false
    ) =>
        Kit.Group(
                $"{kind} spot",
                Kit.Group("Depth", Kit.Group("Decoration holder").Out(out SceneObject holder)).Scaled(scale),
                Marker($"{kind}".ToLowerInvariant(), out var button, out var disc, out var icon).At(marker.X, marker.Y)
            )
            .With(
                new RewardNode
                {
                    uID = id,
                    nodeButton = button,
                    nodeButtonBackground = disc,
                    nodeButtonIcon = icon,
                    rewardTypes = [kind],
                    decorationHolder = holder,
                    isLeftFacing = leftFacing,
                    markerAside = new(aside * ClubhouseKit.RoomScale, 0, 0),
                }
            );

    /// <summary>
    /// Builds the marker only. The painted surface is the room's own wall image, so moving the
    /// marker does not move the wall. The unpainted colour is offered first, and Distinct drops its
    /// second appearance: for Mint the choices are Mint, Butter and the other seven, nine in all
    /// instead of ten.
    /// </summary>
    static SceneObject Wall(int id, Image surface, Color unpainted) =>
        Kit.Group("Wall", Marker("roller", out var button, out var disc, out var icon))
            .With(
                new PaintNode
                {
                    uID = id,
                    nodeButton = button,
                    nodeButtonBackground = disc,
                    nodeButtonIcon = icon,
                    targetImage = surface,
                    colorOptions = [.. Paints.Prepend(unpainted).Distinct()],
                }
            );

    /// <summary>
    /// The course identifier decides in IsEarned whether the certificate is earned, while the grade
    /// only picks the picture. Nothing ties the two together, so they have to be changed as a pair.
    /// </summary>
    static SceneObject Certificate(int id, string course, string grade, AudioClip praise)
    {
        // Used twice: small on the wall, and as certificateSprite for the large view in the
        // overlay.
        var picture = Picture.Load($"clubhouse/certificates/grade-{grade}");
        // Three layers: the empty frame, a white veil, and the earned picture with its star. Veil
        // and picture fill the slots that hold the disc and the icon on a marker, so the node
        // treats them as its button's background and icon.
        var face = Kit.Group(
            "Frame",
            Kit.Picture("clubhouse/certificates/empty-frame").Sized(156, 119),
            Kit.Panel(new(Color.White) { Radius = 6 }).Sized(124, 86).At(0, 2).Out(out Graphic veil),
            Kit.Picture(picture).Sized(164, 125).Holding(Kit.Star(size: 52).At(0, 24)).Out(out Graphic earned)
        );
        return ClubhouseKit
            .Unfading("Certificate", face.Sized(166, 140), "sparkle")
            .Out(out Button button)
            .With(
                new CertificateNode
                {
                    uID = id,
                    nodeButton = button,
                    nodeButtonBackground = veil,
                    nodeButtonIcon = earned,
                    courseIdentifier = course,
                    certificateSprite = picture,
                    praise = praise,
                }
            );
    }

    /// <summary>Lifted above all the furniture, and as large on the tablet as on the wide screen.</summary>
    static SceneObject Marker(string art, out Button button, out Graphic disc, out Graphic icon)
    {
        // For a spot, art is the name of its kind in lower case: CeilingLight loads
        // clubhouse/markers/ceilinglight, so a new kind needs a picture of that name. The walls
        // all use the roller.
        var face = Kit.Picture("clubhouse/markers/disc")
            .Out(out disc)
            .Holding(Kit.Picture($"clubhouse/markers/{art}").Out(out icon));
        // The inverse scale cancels that of the room: at a RoomScale of 0.8 the group gets 1.25,
        // and 0.8 times 1.25 is 1, so MarkerSize holds. This is also why Spot multiplies aside by
        // RoomScale: a step of 100 becomes 80 inside the group, which its scale of 1.25 turns back
        // into 100 in the room.
        return Kit.Group("Marker", ClubhouseKit.Unfading("Select", face.Sized(MarkerSize)).Out(out button))
            .Scaled(1 / ClubhouseKit.RoomScale)
            .With(new Canvas { Mode = CanvasMode.Nested, SortingOrder = MarkerLayer });
    }
}
