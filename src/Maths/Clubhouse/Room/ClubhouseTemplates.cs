/*
 * Lays out the clubhouse screen and fills in the ClubhouseView that the room's logic works with.
 * View builds the controls first, catching each button and panel in an out variable, then the room
 * through RoomTemplate, and hands them all to the view component. Strip and CertificateOverlay
 * each build one panel with its own component and an animator from Opening, which a single boolean
 * parameter opens and closes. Theme.ByShape chooses between paired values by the shape of the
 * screen.
 */
using static Velmora.Math.Clubhouse.ClubhouseDefines.Animations;

namespace Velmora.Math.Clubhouse;

static class ClubhouseTemplates
{
    /// <summary>
    /// Also the height of the strip above the bottom edge, so a change moves the strip along with
    /// the corner buttons.
    /// </summary>
    const float ButtonInset = 124;
    const float StripHeight = 228;

    static float CertificateScale => Theme.ByShape(1, 0.86f);
    static Vector2 CertificateCentre => new(Theme.ByShape(320, 255), -40);

    [Template(ClubhouseDefines.Resources.CLUBHOUSE_VIEW)]
    static SceneObject View()
    {
        // Keeps the close button at the paper's upper right corner whatever the scale. Half of the
        // paper's 960 by 730 is 480 by 365, and 455, 340 lies 25 inside that on both axes. With
        // the first value of each ByShape pair the button lands at 320 + 455 = 775 and -40 + 340 =
        // 300.
        var certificateCorner = CertificateCentre + new Vector2(455, 340) * CertificateScale;
        // The controls get a canvas of their own, one step above RoomTemplate.MarkerLayer. Without
        // that step, the markers in the room could be drawn over the buttons and the strip.
        var controls = Kit.Group(
                "Controls",
                CertificateOverlay().Out(out ClubhouseCertificateUI certificate),
                Kit.RoundButton("Close", "close")
                    .At(certificateCorner.X, certificateCorner.Y)
                    .PopsIn()
                    .Out(out Button close),
                Strip().Out(out ClubhouseSelectionUI strip),
                InCorner(Kit.RoundButton("Decorate", "paint", Tone.Gold, Theme.SubmitSize)).Out(out Button edit),
                InCorner(Kit.RoundButton("Done", "check", Tone.Go, Theme.SubmitSize)).Out(out Button done),
                InCorner(Kit.SubmitButton()).Out(out Button confirm),
                Kit.RoundButton("Bag", "bag", size: 140).At(Anchor.BottomRight, -310, 110).PopsIn().Out(out Button bag),
                Kit.RoundButton("Cancel", "close", Tone.Danger, 140)
                    .At(Anchor.BottomLeft, ButtonInset, ButtonInset)
                    .PopsIn()
                    .Out(out Button cancel),
                Kit.BackButton().Out(out Button back),
                Kit.CoconutCounter(out var coconuts)
            )
            .Stretched()
            .With(new Canvas { Mode = CanvasMode.Nested, SortingOrder = RoomTemplate.MarkerLayer + 1 });

        // RoomTemplate.Build runs as an argument of Kit.Screen, before With, so nodes, room and
        // guide are set by the time the view component is created.
        return Kit.Screen(
                Layer.Screen,
                RoomTemplate.Build(out var nodes, out var guide).Out(out SceneObject room),
                controls
            )
            .With(
                ClubhouseKit.Music(),
                new ClubhouseView
                {
                    Nodes = nodes,
                    RoomHolder = room,
                    SelectionUI = strip,
                    CertificateUI = certificate,
                    BackButton = back,
                    EditButton = edit,
                    InventoryButton = bag,
                    ExitEditButton = done,
                    ExitCertificateButton = close,
                    ConfirmSelectionButton = confirm,
                    CancelSelectionButton = cancel,
                    CoconutsText = coconuts,
                    Guide = guide,
                    FirstEntryAudio = Voice.Line(
                        "Welcome to your very own clubhouse! Tap the yellow button to decorate it. And here are five coconuts, just for you!"
                    ),
                    EditAudio = Voice.Line("Tap a circle to paint a wall, or to put something in your room."),
                    PickDecorationAudio = Voice.Line("Pick one you like. Then tap the green button to keep it."),
                    PickColorAudio = Voice.Line("Pick a color. Then tap the green button to keep it."),
                    NothingToPickAudio = Voice.Line("Nothing goes here yet. Finish lessons to earn more decorations!"),
                }
            );
    }

    /// <summary>
    /// The buttons for decorating, for leaving edit mode and for confirming all lie in this one
    /// corner, so the state has to show no more than one of them at a time.
    /// </summary>
    static SceneObject InCorner(SceneObject button) =>
        button.At(Anchor.BottomRight, -ButtonInset, ButtonInset).PopsIn();

    static SceneObject Strip()
    {
        var row = ClubhouseKit.CardRow(
            Theme.ByShape(6, 4),
            out var scroller,
            out var cards,
            out var left,
            out var right
        );
        // The board takes its width from the row plus a frame on either side, so it follows the
        // number of cards. It receives the pointer itself, so that a tap between two cards does
        // not fall through to what lies behind.
        var board = Kit.Board(row.Transform.Width + 2 * Theme.BoardFrame, StripHeight, row)
            .Set<Panel>(panel => panel.ReceivesPointer = true);
        // The outer group gives the space available, 1480 or 1000 wide, against which
        // HandleUIGroupUniversalScale measures the board. The animator moves the inner group,
        // Slide, so the sliding does not disturb the outer group's place.
        return Kit.Group("Strip", Kit.Group("Slide", board))
            .Sized(Theme.ByShape(1480, 1000), StripHeight)
            .At(Anchor.Bottom, 0, ButtonInset)
            .With(
                Opening(SELECTION_UI_IS_ENABLED, closed => closed.On("Slide").Y(-300, -300).Alpha(0, 0)),
                out var animator
            )
            .With(
                new ClubhouseSelectionUI
                {
                    animator = animator,
                    uiPanelGroup = board.Transform,
                    cardsContainer = cards,
                    scrollRectController = scroller,
                    leftArrowButton = left,
                    rightArrowButton = right,
                }
            );
    }

    /// <summary>Opens beside the frames and blocks nothing, so that another certificate can be tapped.</summary>
    static SceneObject CertificateOverlay() =>
        Kit.Group(
                "Certificate overlay",
                Kit.Scrim()
                    .Set<ColorBlock>(scrim =>
                        (scrim.ReceivesPointer, scrim.Color) = (false, Theme.Scrim.WithAlpha(0.35f))
                    ),
                Kit.PictureFrame(960, 730, out var picture)
                    .Named("Paper")
                    .At(CertificateCentre.X, CertificateCentre.Y)
                    .Scaled(CertificateScale)
                    .Holding(
                        Kit.Title(LocalisationDefines.Get(Keys.ClubhouseView.CertificateTitle)).At(0, 220),
                        Kit.Number().Verbatim().Tinted(Theme.LinkInk).Sized(720, 130).At(0, 70).Out(out Label name),
                        Kit.Text(LocalisationDefines.Get(Keys.ClubhouseView.CertificateBody)).At(0, -40)
                    )
            )
            .Stretched()
            .With(
                Opening(CERTIFICATE_UI_IS_ENABLED, closed => closed.Alpha(0, 0).On("Paper").Scale(0.6f, 0.6f)),
                out var animator
            )
            .With(
                new ClubhouseCertificateUI
                {
                    animator = animator,
                    certificateImage = picture,
                    certificateName = name,
                }
            );

    /// <summary>Eases between a closed pose and the authored one.</summary>
    static Animator Opening(string parameter, Func<MotionClip, MotionClip> closedPose) =>
        new(animator =>
        {
            // The closed poses use the same value twice, as in Y(-300, -300), so the clip itself
            // stands still. The movement comes from this quarter second of mixing between the
            // states.
            animator.MixSeconds = 0.25f;
            // True leads from Closed to Open and false leads back, so a component opens and closes
            // its panel by setting this one parameter.
            animator.State(closedPose(new("Closed", 0.1f))).When(parameter, true, "Open");
            animator.State("Open").When(parameter, false, "Closed");
        });
}
