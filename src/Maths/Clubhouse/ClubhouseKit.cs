using Velmora.Math.Lessons;
using Velmora.Math.Utils;

namespace Velmora.Math.Clubhouse;

/// <summary>The widgets that the room and the bag share.</summary>
static class ClubhouseKit
{
    public const float CardPitch = 184;

    /// <summary>The room to either side of a row of cards, which a card crosses as it scrolls out of sight.</summary>
    public const float RowMargin = 12;

    /// <summary>The tablet shows the whole width of the room, and so more of its ceiling and floor.</summary>
    public static float RoomScale => Theme.ByShape(1, 0.8f);

    /// <summary>The bare room. Its floor runs on below the screen, for when the room is shifted up.</summary>
    public static SceneObject Room(out Image backWall, out Image rightWall, out Image leftWall) =>
        Kit.Group(
                "Room",
                Kit.Picture("clubhouse/back-wall").At(0, 95).Out(out backWall),
                Kit.Picture("clubhouse/side-wall").At(-770, 90).Out(out leftWall),
                Kit.Picture("clubhouse/side-wall")
                    .At(770, 90)
                    .Out(out rightWall)
                    .Set<Image>(wall => wall.Transform.LocalScale = new(-1, 1, 1)),
                Kit.Picture("clubhouse/room").At(0, -160)
            )
            .Sized(1920, 1080)
            .Scaled(RoomScale);

    public static AudioSource Music() => MenuKit.Music(AudioClip.Load("music/clubhouse"));

    /// <summary>A button that shows in its own way that it is switched off.</summary>
    public static SceneObject Unfading(string name, SceneObject face, string sound = "tap") =>
        Kit.Pressable(name, face, sound).Set<ControlLook>(look => look.palesWhenDisabled = false);

    /// <summary>A window onto a row of cards, with an arrow to either side. A row that fits is centred.</summary>
    public static SceneObject CardRow(
        int cardsShown,
        out ScrollSnapController scroller,
        out SceneObject cards,
        out Button left,
        out Button right
    )
    {
        var width = cardsShown * CardPitch + 2 * RowMargin;
        var arrowX = (width + Theme.TapSize) / 2;
        cards = Kit.Row(0).Set<RowLayout>(row => row.padding = new(RowMargin, 0));
        var view = new ScrollView { content = cards.Transform, scrollsVertically = false };
        scroller = new ScrollSnapController
        {
            scrollView = view,
            elementsVisibleAtOnce = cardsShown,
            elementsToCropFromEnd = cardsShown - 1,
            positionsOffset = new(-(cardsShown - 1) * CardPitch / 2, 0, 0),
            lerpSpeed = 10,
        };
        return Kit.Group(
                "Cards",
                Kit.Target("Window").Sized(width, CardPitch + 8).Holding(cards).With(new Mask(), view, scroller),
                Arrow(-1).At(-arrowX, 0).Out(out left),
                Arrow(1).At(arrowX, 0).Out(out right)
            )
            .Sized(width + 2 * Theme.TapSize, CardPitch);
    }

    static SceneObject Arrow(int direction) => MenuKit.Arrow(direction).Scaled(0.83f).Inactive();
}
