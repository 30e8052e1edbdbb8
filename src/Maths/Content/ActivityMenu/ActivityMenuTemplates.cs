/*
 * Builds the activity menu's screen for four places and hands its parts to an ActivityMenuView.
 * Menu calls Buttons once for each item count from 1 to 10 and once more for a fallback of 14
 * places, so that the view picks a ready layout instead of arranging places itself. Buttons works
 * out the grid and its scale, puts a card in the first container and gives the rest, with an
 * animator filled in by Appearing, to an ActivityMenuButtonsView. Each layout starts inactive, so
 * nothing shows until the view switches one on.
 */
using Velmora.CorePlatform.World;
using Velmora.Math.Lessons;
using Velmora.Math.Utils;
using static Velmora.Math.ActivityMenu.VLMWorldDefines.Resources;

namespace Velmora.Math.ActivityMenu;

static class ActivityMenuTemplates
{
    /// <summary>
    /// Lessons of 11 items or more have no layout of their own and get the fallback, which has
    /// MostItems places and no locks.
    /// </summary>
    const int MostItemsLaidOut = 10;
    const int MostItems = 14;
    const float CardWidth = 280;
    const float CardHeight = 340;
    const float CardGap = 64;
    const float RoomHeight = 800;
    const float LargestCard = 1.15f;
    const float PortholeSize = 400;
    const float PortholeRim = 18;
    /// <summary>
    /// The trigger's name, shared by the view's SimpleAnimatorTrigger and the graph's transition.
    /// The state that it leads to is called "Disappear", without the prefix.
    /// </summary>
    const string Disappear = "ActivityDisappear";

    /// <summary>
    /// Both the scale in Buttons and the position of the cards in Menu use this width, so that the
    /// widest row still ends at the screen's margin.
    /// </summary>
    static float RoomWidth => Theme.ByShape(1400, 1060);

    [Template(ACTIVITY_MENU_VIEW_GRADE_K, Place.Beach)]
    [Template(ACTIVITY_MENU_VIEW, Place.Sea)]
    [Template(ACTIVITY_MENU_VIEW_DINO, Place.Valley)]
    [Template(ACTIVITY_MENU_VIEW_GRADE_3, Place.Mountains)]
    static SceneObject Menu(Place place)
    {
        // The order matters: the layout at index i has i + 1 places, and the view's entries below
        // are numbered by that rule.
        SceneObject[] layouts =
        [
            .. Enumerable.Range(1, MostItemsLaidOut).Select(count => Buttons(count, showsLocks: true)),
        ];
        var side = Theme.ByShape(250, 180);
        return Kit.Screen(
                Layer.Screen,
                Kit.Backdrop(place),
                Porthole(place, out var boat, out var number)
                    .Scaled(Theme.ByShape(1, 0.74f))
                    .At(Anchor.Left, side, Theme.ByShape(170, 50)),
                Kit.Guide(place, Theme.ByShape(400, 320))
                    .At(Anchor.BottomLeft, side, Theme.ByShape(210, 175))
                    .Out(out Guide guide),
                Kit.Group(
                        "Cards",
                        [.. layouts, Buttons(MostItems, showsLocks: false).Out(out ActivityMenuButtonsView fallback)]
                    )
                    .At(Anchor.Right, -Theme.Margin - RoomWidth / 2, -80),
                Kit.Sign("", Theme.ByShape(1000, 800)).OutInside(out Label title),
                Kit.BackButton().Out(out Button back),
                Kit.CoconutCounter(out var coconuts)
            )
            .With(MenuKit.Music(place.Tune))
            .With(
                new ActivityMenuView
                {
                    backButton = back,
                    buttonsView = fallback,
                    specificButtonViews =
                    [
                        .. layouts.Select(
                            (layout, i) =>
                                new ActivityMenuView.MenuPageActivitiesCountView(
                                    i + 1,
                                    layout.Get<ActivityMenuButtonsView>()
                                )
                        ),
                    ],
                    boatHolder = boat,
                    coconutsText = coconuts,
                    title = title,
                    lessonNumber = number,
                    guide = guide,
                }
            );
    }

    // A round window back onto the map, where the lesson's vehicle is.
    static SceneObject Porthole(Place place, out SceneObject boat, out Label number) =>
        Kit.Panel(
                Theme.Frame with
                {
                    Radius = PanelStyle.Round,
                },
                Kit.Group(
                        "Window",
                        Kit.Backdrop(Picture.Load($"maps/{place.Key}/sky")),
                        Kit.Picture($"maps/{place.Key}/land").Scaled(0.4f).At(0, -90),
                        Kit.Group("Berth", Kit.Group("Boat").Out(out boat), Vehicles.Number(place).Out(out number))
                            .Scaled(0.76f)
                            .At(0, 6)
                            .Bobs(5, 3)
                    )
                    .Stretched(PortholeRim)
                    .With(new Mask { CornerRadius = PortholeSize / 2 - PortholeRim })
            )
            .Sized(PortholeSize);

    // One row while it fits, otherwise two, read like lines of text.
    static SceneObject Buttons(int count, bool showsLocks)
    {
        // Seven items where the limit is 4 give (7 + 1) / 2 = 4 columns, so the upper row holds 4
        // and the lower 3. An odd count leaves the shorter row below.
        var columns = count <= Theme.ByShape(4, 3) ? count : (count + 1) / 2;
        var rows = count > columns ? 2 : 1;
        var pitch = new Vector2(CardWidth + CardGap, CardHeight + CardGap);
        // The tighter of width and height decides. With 4 columns, 2 rows and a room of 1400, the
        // width allows 1400 / 1376 = 1.02 and the height 800 / 808 = 0.99, so the scale is 0.99. A
        // single card would fit at 1.98 by height and is held at 1.15.
        var scale = float.Min(LargestCard, float.Min(RoomWidth / (columns * pitch.X), RoomHeight / (rows * pitch.Y)));

        SceneObject[] containers = [.. Enumerable.Range(0, count).Select(_ => Kit.Group("Container"))];
        // Without locks, empty groups take their place, so that the array still has one entry for
        // each container.
        SceneObject[] locks = [.. containers.Select(_ => showsLocks ? LockedPlace() : Kit.Group("Empty"))];
        // The first container gets its card here and is passed on as videoButton. The view
        // receives the containers after it to fill, so count must be at least 1.
        containers[0].Holding(Card().Out(out ContentButtonElement first));

        SceneObject Place(int index)
        {
            // Each row is centred by its own length. For index 5 of 7 in 4 columns, row and column
            // are both 1 and inRow is 3, which gives x = (1 - 1) * 344 = 0 and y = (0.5 - 1) * 404
            // = -202.
            var (row, column) = int.DivRem(index, columns);
            var inRow = int.Min(columns, count - row * columns);
            var place = Kit.Group("Place", locks[index], containers[index])
                .At((column - (inRow - 1) / 2f) * pitch.X, ((rows - 1) / 2f - row) * pitch.Y);
            // The last place of a row gets no link, since its dots would point past the row's end.
            return showsLocks && column < inRow - 1 ? place.Holding(Link()) : place;
        }

        // The later places lie behind, so that a card's pointing hand is never covered by its neighbour.
        return Kit.Group("Buttons", Enumerable.Range(0, count).Reverse().Select(Place))
            .Holding(Card().Out(out ContentButtonElement template))
            .Scaled(scale)
            .Inactive()
            .With(new Animator(graph => Appearing(graph, containers[1..])), out var animator)
            .With(
                new ActivityMenuButtonsView
                {
                    contentButtonTemplate = template,
                    videoButton = first,
                    contentButtonContainers = [.. containers[1..].Select(container => container.Transform)],
                    lockedPlaces = locks,
                    animator = animator,
                    disappearAnimationTrigger = new SimpleAnimatorTrigger(Disappear) { duration = 0.25f },
                }
            );
    }

    /// <summary>
    /// The containers grow one after another, 0.08 seconds apart. With 6 of them the last starts at
    /// 0.65 and is full size at 0.8, and the clip ends at 0.88. The first card's container is left
    /// out by the caller and doesn't take part.
    /// </summary>
    static void Appearing(AnimatorGraph graph, SceneObject[] containers)
    {
        const float firstAt = 0.25f;
        const float stagger = 0.08f;
        const float growth = 0.15f;
        var appear = new MotionClip("Appear", firstAt + stagger * containers.Length + growth);
        foreach (var (index, container) in containers.Index())
            appear.On(container).Scale((firstAt + stagger * index, 0.9f), (firstAt + stagger * index + growth, 1));
        // The event calls the view's method by name at the clip's very end, after the last
        // container has grown.
        appear.Event(appear.Length, nameof(ActivityMenuButtonsView.RevealAll));

        graph.State("Waiting");
        graph.State(appear);
        // This length repeats the duration given to disappearAnimationTrigger in Buttons, so
        // change the two together.
        graph.State(new MotionClip("Disappear", 0.25f).Alpha(1, 0));
        graph.AnyState.On("ActivityAppear", appear.Name).On(Disappear, "Disappear");
    }

    /// <summary>
    /// Half of card and gap is 172. The card's edge is at 140 and its neighbour's at 204, so the
    /// dots sit in the middle of the gap.
    /// </summary>
    static SceneObject Link() =>
        Kit.Spread(6, Trail.Dot(isTravelled: false), Trail.Dot(isTravelled: false)).At((CardWidth + CardGap) / 2, 0);

    /// <summary>
    /// At 250 by 300 it is smaller than a card's slot, and Place lists it before the container, so
    /// a card put there lies over it.
    /// </summary>
    static SceneObject LockedPlace()
    {
        var padlock = Kit.Picture("ui/lock").Sized(128);
        return Kit.Panel(Tone.Locked.Raised(44), padlock)
            .Sized(CardWidth - 30, CardHeight - 40)
            .Refusing(padlock)
            .FadesIn();
    }

    /// <summary>
    /// Makes a blank card whose pictures, number, earned star and hand are handed to
    /// ContentButtonElement to be filled or shown. The earned star lies over the unearned one and
    /// starts inactive, so completing an item needs just that one switched on.
    /// </summary>
    static SceneObject Card()
    {
        var face = Kit.Picture("menus/card")
            .Holding(
                Kit.Panel(Theme.Paper).Sized(236, 208).At(0, 44),
                Kit.PictureFrame(126, 126, out var icon).At(0, 44),
                Kit.PictureFrame(192, 192, out var illustration).At(0, 44),
                Kit.Number("", 80).Outlined().Sized(110, 100).At(-62, -104).Out(out Label number),
                Kit.Star(earned: false, 84).At(66, -106),
                Kit.Star(earned: true, 104).At(66, -104).Inactive().Out(out SceneObject complete)
            );
        // The hand is held by the pressable and not by the face, so it is no part of what
        // contentCard refers to.
        var next = Kit.Group("Next", MenuKit.Hand().At(130, -70)).Inactive();
        return Kit.Pressable("Card", face)
            .Holding(next)
            .Out(out Button button)
            .With(
                new ContentButtonElement
                {
                    button = button,
                    contentCard = face.Transform,
                    icon = icon,
                    illustration = illustration,
                    text = number,
                    complete = complete,
                    nextStepMarker = next,
                }
            )
            .PopsIn()
            .Inactive();
    }
}
