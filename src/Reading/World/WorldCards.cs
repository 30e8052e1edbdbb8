/*
 * Builds two templates, the lesson button and the content card, each a tree of scene objects
 * wrapped in a pressable control, with an animator and an element component that holds references
 * to the parts inside. The style picks garden or savannah art, and some parts that only one look
 * has are handed over as null in the other. The animators choose what shows from the WORLD_ANIM
 * flags. For cards, control also runs back: clips raise events by method name on the element, and
 * these mark when a card's contents are refreshed and when it is unlocked.
 */
using static Velmora.CorePlatform.World.WorldDefines.Resources;

namespace Velmora.CorePlatform.World;

/// <summary>The lesson buttons and content cards of a page, in the look of the course's place.</summary>
static class WorldCards
{
    /// <summary>
    /// Also sets the height that WorldPageTemplates keeps for the lesson row (168 + 120 = 288), so
    /// a larger button claims more of the page.
    /// </summary>
    public const float LessonSize = 168;
    /// <summary>
    /// Taken off LessonSize for the width of the single text: 168 - 52 = 116 in the garden, against
    /// 168 - 30 = 138 on the savannah.
    /// </summary>
    const float GardenTextInset = 52;
    public const float CardWidth = 270;
    public const float CardHeight = 330;

    const float BoardWidth = 196;
    const float BoardHeight = 160;
    /// <summary>
    /// The scale at which the face of an active lesson comes to rest, after overshooting by 5% to
    /// about 1.22; a face of 168 ends about 195 wide.
    /// </summary>
    const float ActiveGrowth = 1.16f;
    /// <summary>
    /// Seconds into both Appear and Change at which the refresh event fires. In Change it is also
    /// the moment the board has no width, so new contents are not seen arriving. It must stay below
    /// Appear's length of 0.35 and Change's last key at 0.45.
    /// </summary>
    const float RefreshAt = 0.2f;
    /// <summary>
    /// These strings name a clip and its state alike, and transitions find their target by them.
    /// The lesson and card animators both use Locked and Unlocked, but in separate graphs.
    /// </summary>
    const string Locked = "Locked";
    const string Unlocked = "Unlocked";
    const string Active = "Active";

    /// <summary>A disc on a post, or a flower, carrying the lesson's letters or picture.</summary>
    public static SceneObject LessonButton(WorldStyle style)
    {
        // Both flowers are 208 wide in a group of 168, so the petals reach past the size by which
        // the rest of the face is laid out. White shows first; pink starts inactive.
        var disc = style.IsGarden
            ? Kit.Group(
                    "Flower",
                    Kit.Picture("world/garden/flower-white").Sized(LessonSize + 40),
                    Kit.Picture("world/garden/flower-pink").Sized(LessonSize + 40).Inactive()
                )
                .Sized(LessonSize)
            : Kit.Panel(style.LessonTone.Raised(PanelStyle.Round)).Sized(LessonSize);
        // Picked by position, so white must stay first and pink second in the group above. The
        // savannah's disc is a plain panel without them, hence null.
        SceneObject? whiteFlower = style.IsGarden ? disc.Children[0] : null;
        SceneObject? pinkFlower = style.IsGarden ? disc.Children[1] : null;
        var ink = Theme.Ink;
        // Later children lie over earlier ones: the halo behind the disc, texts and picture on it,
        // the padlock over everything. The single text, the two half-size texts with their bar,
        // and the picture compete for the same spot, so all but the single text start inactive.
        var face = Kit.Group(
                "Face",
                Kit.Picture("maps/halo").Sized(LessonSize + 90).Inactive().Out(out SceneObject ring),
                disc,
                // The garden's flower has a smaller heart than the savannah's disc; a longer word shrinks to stay on it,
                // and a row of sounds, such as "fr cr dr", takes two lines before it shrinks far.
                Kit.Text("", 76)
                    .Sized(LessonSize - (style.IsGarden ? GardenTextInset : 30), 124)
                    .Set<Label>(label => (label.Wraps, label.Balances, label.LineHeight) = (true, true, 1.05f))
                    .Tinted(ink)
                    .Out(out Label single),
                Kit.Panel(new PanelStyle(Color.Hex(0xb06f38)) { Radius = 3 })
                    .Sized(LessonSize - 56, 6)
                    .Inactive()
                    .Out(out SceneObject split),
                Kit.Text("", 52).Sized(LessonSize - 40, 64).At(0, 34).Tinted(ink).Inactive().Out(out Label upper),
                Kit.Text("", 52).Sized(LessonSize - 40, 64).At(0, -36).Tinted(ink).Inactive().Out(out Label lower),
                Kit.PictureFrame(LessonSize - 40, LessonSize - 40, out var icon).Inactive(),
                Kit.Panel(Tone.Locked.Flat(PanelStyle.Round), Kit.Picture("ui/lock").Sized(84))
                    .Sized(LessonSize)
                    .Inactive()
                    .Out(out SceneObject padlock)
            )
            .Sized(LessonSize);
        // Placed at -168 / 2 - 30 = -114 and put before the face in the group, so the face covers
        // its top. Being outside the face, it does not grow with an active lesson.
        var post = style.IsGarden
            ? Kit.Picture("world/garden/pot").Sized(120, 90).At(0, -LessonSize / 2 - 30)
            : Kit.Panel(Tone.Wood.Flat(8)).Sized(22, 90).At(0, -LessonSize / 2 - 30);
        return Kit.Pressable("Lesson", Kit.Group("Standing", post, face).Sized(LessonSize))
            .Set<ControlLook>(look => look.palesWhenDisabled = false)
            .Out(out Button button)
            .With(
                new Animator(graph =>
                {
                    graph.State(new MotionClip(Locked, 0.3f).On(padlock).Active(true));
                    graph.State(new MotionClip(Unlocked, 0.25f).On(face).Scale(1.05f, 1));
                    graph.State(
                        new MotionClip(Active, 0.3f)
                            .On(face)
                            .Scale(1, (0.15f, ActiveGrowth * 1.05f), ActiveGrowth)
                            .On(ring)
                            .Active(true)
                    );
                    // The three conditions exclude each other and cover every mix of the two
                    // flags: a lesson that is not unlocked is Locked whatever the interactive flag
                    // says, and IsOpen splits the rest. The state therefore depends on the flags
                    // alone, not on the order in which they changed.
                    graph
                        .AnyState.When(a => !a.IsOn(WORLD_ANIM_LESSON_UNLOCKED), Locked)
                        .When(IsOpen(active: false), Unlocked)
                        .When(IsOpen(active: true), Active);
                }),
                out var animator
            )
            .With(
                new LessonButtonElement
                {
                    button = button,
                    text = single,
                    topText = upper,
                    bottomText = lower,
                    icon = icon,
                    pinkFlower = pinkFlower,
                    whiteFlower = whiteFlower,
                    splitTextBackground = split,
                    animator = animator,
                }
            );
    }

    /// <summary>
    /// The card of one item: a board that carries its picture and star, on a car on the road or on a stake in a flower
    /// pot. Its animator turns it over when its lesson changes, and shows its lock until it opens.
    /// </summary>
    public static SceneObject Card(WorldStyle style)
    {
        var icon = Kit.PictureFrame(118, 118, out var picture).At(0, 6);
        // Star and empty slot share the point (196 / 2 - 18, 160 / 2 - 14) = (80, 66). The earned
        // star is larger, 72 against 60, and comes later on the board, so it covers the slot once
        // it is switched on.
        var star = Kit.Star(earned: true, 72).At(BoardWidth / 2 - 18, BoardHeight / 2 - 14).Inactive();
        var slot = Kit.Star(earned: false, 60).At(BoardWidth / 2 - 18, BoardHeight / 2 - 14);
        var label = Kit.Text("", Theme.SmallText).Sized(BoardWidth - 30, 40).At(0, -BoardHeight / 2 + 26);
        var board = Kit.Panel(
                style.IsGarden ? Tone.Go.Flat(26) with { Shadow = 6 } : Theme.Frame with { Radius = 26, Shadow = 6 },
                Kit.Panel(Theme.Paper).Stretched(12),
                icon,
                label,
                slot,
                star
            )
            .Named("Board")
            .Sized(BoardWidth, BoardHeight);
        // Added to the board last, so it lies over the picture and label, and as the board's child
        // it turns and scales with it.
        var padlock = Kit.Picture("ui/lock").Sized(92).At(0, 10).Inactive();
        board.Holding(padlock);

        SceneObject body;
        Image? vehicle = null;
        SceneObject? drops = null;
        SceneObject? ant = null;
        SceneObject lockedBase;
        if (style.IsGarden)
        {
            drops = Kit.Group(
                "Drops",
                Kit.Picture("world/garden/drop").At(-70, 20),
                Kit.Picture("world/garden/drop").At(-92, -20).Scaled(0.7f)
            );
            // Has the pot's size and place and comes right after it, so switching it on covers the
            // pot. The savannah's locked car covers its car in the same way.
            lockedBase = Kit.Picture("world/garden/pot-locked").Sized(180, 135).At(0, -90).Inactive();
            ant = Kit.Picture("world/garden/ant").Sized(80, 54).At(72, -140);
            body = Kit.Group(
                    "Planted",
                    Kit.Picture("world/garden/pot").Sized(180, 135).At(0, -90),
                    lockedBase,
                    ant,
                    board.At(0, 50),
                    drops
                )
                .Sized(CardWidth, CardHeight);
        }
        else
        {
            var car = Kit.Picture($"{WORLD_CAR_COLOURS}/red").Sized(270, 180).At(0, -70);
            vehicle = car.Get<Image>();
            lockedBase = Kit.Picture("world/savannah/car-locked").Sized(270, 180).At(0, -70).Inactive();
            body = Kit.Group("Vehicle", car, lockedBase, board.At(0, 76)).Sized(CardWidth, CardHeight);
            // The savannah has no ant, so the element's antTransform is the whole body here:
            // moving it moves car and board together.
            ant = body;
        }

        // The part that turns over. The car or pot is outside it and stays still during a change.
        var face = board;
        return Kit.Pressable("Card", Kit.Group("Body", body).Sized(CardWidth, CardHeight))
            .Set<ControlLook>(look => look.palesWhenDisabled = false)
            .Out(out Button button)
            .With(
                new Animator(graph =>
                {
                    graph.State(
                        // Refreshed at the same moment as a card that turns over, so that the cards refresh in order.
                        new MotionClip("Appear", 0.35f)
                            .Event(RefreshAt, nameof(ContentButtonElement.AnimEventRefreshContentCard))
                            .On(body)
                            .Scale(0.6f, (0.25f, 1.06f), 1)
                            .Alpha(0, (0.15f, 1), 1)
                    );
                    graph.State(new MotionClip(Locked, 0.3f).On(padlock).Active(true).On(lockedBase).Active(true));
                    // The unlock event comes at 0.44, just inside the clip's 0.45, when the
                    // padlock has shrunk to almost nothing.
                    graph.State(
                        new MotionClip("Unlock", 0.45f)
                            .On(padlock)
                            .Active(true)
                            .Scale(1, (0.2f, 1.3f), 0)
                            .On(face)
                            .Scale(1, (0.3f, 1.12f), 1)
                            .Event(0.44f, nameof(ContentButtonElement.AnimEventUnlockContentCard))
                    );
                    graph.State(Unlocked);
                    graph.State(
                        new MotionClip("Change", 0.5f)
                            .On(face)
                            .ScaleX(1, (RefreshAt, 0), (0.45f, 1))
                            .Event(RefreshAt, nameof(ContentButtonElement.AnimEventRefreshContentCard))
                    );
                    // Appear and Change both lead to Locked, even for an open item, and the flag
                    // then sends it on through Unlock. So an open card replays Unlock and its
                    // event after each refresh, roughly 0.35 + 0.44 = 0.79 seconds after Appear
                    // starts, or 0.5 + 0.44 = 0.94 after Change starts.
                    graph.State("Appear").Then(Locked);
                    graph.State("Change").Then(Locked);
                    graph.State(Locked).When(WORLD_ANIM_CONTENT_UNLOCKED, true, "Unlock");
                    graph.State("Unlock").Then(Unlocked);
                    graph.State(Unlocked).When(WORLD_ANIM_CONTENT_UNLOCKED, false, Locked);
                    // A change can start from whichever state the card is in, so a new lesson need
                    // not wait for an unlock to finish.
                    graph.AnyState.On(WORLD_ANIM_CONTENT_CHANGE, "Change");
                }),
                out var animator
            )
            .With(
                new ContentButtonElement
                {
                    antTransform = ant.Transform,
                    vehicleImage = vehicle,
                    waterDropContainer = drops?.Transform,
                    button = button,
                    contentCard = face.Transform,
                    icon = picture,
                    text = label.Get<Label>(),
                    animator = animator,
                    complete = star,
                    nextStepMarker = slot,
                }
            );
    }

    /// <summary>
    /// Returns a test for the wanted interactive value; a locked lesson fails it for either value.
    /// </summary>
    static Func<Animator, bool> IsOpen(bool active) =>
        animator => animator.IsOn(WORLD_ANIM_LESSON_UNLOCKED) && animator.IsOn(WORLD_ANIM_LESSON_INTERACTIVE) == active;
}
