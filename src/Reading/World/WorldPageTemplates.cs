using static Velmora.CorePlatform.World.WorldDefines.Resources;

namespace Velmora.CorePlatform.World;

/// <summary>A unit's page: its ground and props, its number on a sign, its lessons and, along the path, the cards.</summary>
static class WorldPageTemplates
{
    const string Reading = "reading";
    const float GroundHeight = 620;
    const float LessonY = 10;
    const float CardsY = -300;

    // The cards keep clear of the lessons' posts above them.
    const float CardsTop = -140;

    static float Width => Screen.Width;

    [Template(ONX_WORLD_PAGE_VIEW, "savannah", Variant = Reading)]
    [Template(ABC_WORLD_PAGE_VIEW, "garden", Variant = Reading)]
    static SceneObject Page(string key)
    {
        var style = key == WorldStyle.Garden.Key ? WorldStyle.Garden : WorldStyle.Savannah;
        var lessonGap = Theme.ByShape(44f, 22f);
        // Wider than the cards' random sideways offsets, so that neighbours never touch.
        var cardGap = Theme.ByShape(36f, 26f);
        var cardScale = Theme.ByShape(0.88f, 0.7f);
        // Clear of the props in the near corners.
        var cardsMargin = Theme.ByShape(225f, 150f);
        // A unit of many lessons stands them a little smaller, rather than past the screen's edge.
        var lessonRoom = new Vector2(Width - 420, WorldCards.LessonSize + 120);
        var lessons = Kit.Group("Lessons")
            .Sized(lessonRoom.X, lessonRoom.Y)
            .At(Theme.ByShape(90, 100), LessonY)
            .With(
                new RowLayout { spacing = lessonGap },
                new SizeFitter { fitsWidth = true },
                new ScaleToFit { room = lessonRoom }
            );
        RowLayout Row(string name, out SceneObject row) =>
            CardRow(name, Width - 2 * cardsMargin, WorldCards.CardHeight, cardScale, 0, CardsY, cardGap, out row);
        var top = Row("TopRow", out var topRow);
        var bottom = Row("BottomRow", out var bottomRow);
        var bottomEdge = -Screen.Height / 2 + 20;

        return Frame(
                style,
                Props(style),
                Signpost(style, out var unitName),
                lessons,
                topRow,
                bottomRow,
                WorldCards.LessonButton(style).Inactive().Out(out LessonButtonElement lessonTemplate),
                WorldCards.Card(style).Inactive().Out(out ContentButtonElement cardTemplate)
            )
            .With(
                new WorldPageView
                {
                    lessonsContainer = lessons.Transform,
                    contentsContainerTopRow = top,
                    contentsContainerBottomRow = bottom,
                    lessonButtonTemplate = lessonTemplate,
                    contentButtonTemplate = cardTemplate,
                    placeholderUnitName = unitName,
                    // A lesson's video, five games and a book stand in one row.
                    maxChildCount = 6,
                    cardArea = new(
                        -Width / 2 + cardsMargin,
                        bottomEdge,
                        Width - 2 * cardsMargin,
                        CardsTop - bottomEdge
                    ),
                    singleRowY = CardsY,
                    cardSize = new(WorldCards.CardWidth, WorldCards.CardHeight),
                    largestCardScale = cardScale,
                }
            );
    }

    /// <summary>
    /// A page across the screen: the course's ground along the bottom, then the props, the sign and the rest over it.
    /// </summary>
    public static SceneObject Frame(WorldStyle style, params IEnumerable<SceneObject> over) =>
        Kit.Group(
                "Page",
                [
                    Kit.Picture(style.Art("ground"))
                        .Set<Image>(image => image.Fit = ImageFit.Stretch)
                        .Pivoted(Anchor.Bottom)
                        .At(Anchor.Bottom)
                        .Sized(Width, GroundHeight),
                    .. over,
                ]
            )
            .Sized(Width, Screen.Height);

    /// <summary>A row of cards, its width given at the screen's scale and its cards drawn at <paramref name="scale"/>.</summary>
    public static RowLayout CardRow(
        string name,
        float width,
        float height,
        float scale,
        float x,
        float y,
        float spacing,
        out SceneObject row
    )
    {
        row = Kit.Group(name)
            .Sized(width / scale, height)
            .Scaled(scale)
            .At(x, y)
            .With(new RowLayout { spacing = spacing }, out var layout);
        return layout;
    }

    // A few things stand on the far grass behind the lessons; they are the same on every page of a course.
    static SceneObject Props(WorldStyle style)
    {
        var half = Width / 2;
        return Kit.Group(
            "Props",
            Kit.Picture(style.FarProps[0])
                .Pivoted(Anchor.Bottom)
                .At(-half + Theme.ByShape(380, 300), -150)
                .Scaled(0.85f),
            Kit.Picture(style.FarProps[1]).Pivoted(Anchor.Bottom).At(half - Theme.ByShape(260, 150), -150),
            Kit.Picture(style.FarProps[2]).Pivoted(Anchor.Bottom).At(Theme.ByShape(300, 180), 60).Scaled(0.7f),
            Kit.Picture(style.NearProps[0])
                .Pivoted(Anchor.Bottom)
                .At(-half + Theme.ByShape(140, 95), -520)
                .Scaled(Theme.ByShape(0.9f, 0.75f)),
            Kit.Picture(style.NearProps[1])
                .Pivoted(Anchor.Bottom)
                .At(half - Theme.ByShape(150, 100), -530)
                .Scaled(Theme.ByShape(0.85f, 0.72f))
        );
    }

    static SceneObject Signpost(WorldStyle style, out Label unitName)
    {
        var board = style.IsGarden
            ? Kit.Picture("world/garden/flower-white").Sized(200).At(0, 40)
            : Kit.Picture("world/savannah/signpost").Sized(200, 230).At(0, 20);
        return Kit.Group(
                "Unit",
                board,
                Kit.Number("1", 84).Sized(110, 100).At(0, style.IsGarden ? 40 : 60).Out(out unitName)
            )
            .Sized(200, 260)
            .At(Anchor.Left, Theme.ByShape(150, 110), LessonY + 20)
            .Scaled(Theme.ByShape(1, 0.8f));
    }
}
