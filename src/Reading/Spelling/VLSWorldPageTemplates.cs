using Velmora.CorePlatform.World;
using Velmora.Math.Lessons;
using static Velmora.CorePlatform.World.WorldDefines.Resources;

namespace Velmora.CorePlatform.Spelling;

/// <summary>A unit's page in the town park: the lawn and its path, a few park things, the unit's sign and the cards.</summary>
static class VLSWorldPageTemplates
{
    public const float CardWidth = 320;
    public const float CardHeight = 300;

    // A lesson is a video and at most five games; the video before a game shares its star.
    public const int StarSlots = 6;

    const float TopRowY = -150;
    const float BottomRowY = -400;
    const float StarSize = 58;
    const float PictureY = -70;
    const float BenchYOffset = -40;
    const float DumpsterYOffset = -40;
    const float HaloSize = 400;

    // Below the bench's right end, pointing up at it, as on the maths maps.
    const float HandX = 150;
    const float HandY = -90;

    static float Width => Screen.Width;

    [Template(VLS_WORLD_PAGE_VIEW, Variant = VelmoraApp.ReadingVariant)]
    static SceneObject Page()
    {
        var style = WorldStyle.Park;
        var cardScale = Theme.ByShape(1.15f, 1f);
        var gap = Theme.ByShape(90f, 40f);
        RowLayout Row(string name, float y, out SceneObject row) =>
            WorldPageTemplates.CardRow(
                name,
                Width - 2 * Theme.ByShape(260f, 170f),
                CardHeight,
                cardScale,
                Theme.ByShape(60, 70),
                y,
                gap,
                out row
            );
        var top = Row("TopRow", TopRowY, out var topRow);
        var bottom = Row("BottomRow", BottomRowY, out var bottomRow);
        return WorldPageTemplates
            .Frame(
                style,
                Props(style),
                Signpost(style, out var unitName),
                topRow,
                bottomRow,
                Card().Inactive().Out(out VLSContentButtonElement cardTemplate)
            )
            .With(
                new VLSWorldPageView
                {
                    contentsContainerTopRow = top,
                    contentsContainerBottomRow = bottom,
                    contentButtonTemplate = cardTemplate,
                    placeholderUnitName = unitName,
                }
            );
    }

    /// <summary>A lesson's card: its bench or dumpster, the lesson's label on it, and a row of stars above.</summary>
    public static SceneObject Card()
    {
        Picture[] benches =
        [
            Picture.Load("world/park/bench-wood"),
            Picture.Load("world/park/bench-green"),
            Picture.Load("world/park/bench-blue"),
        ];
        Picture[] dumpsters =
        [
            Picture.Load("world/park/dumpster-green"),
            Picture.Load("world/park/dumpster-blue"),
            Picture.Load("world/park/dumpster-orange"),
        ];
        var slots = Enumerable
            .Range(0, StarSlots)
            .Select(index => Kit.Star(earned: false, StarSize).Named($"Star {index + 1}").Inactive())
            .ToArray();
        var starRow = Kit.Group("Stars", slots)
            .Sized(CardWidth, StarSize)
            .At(0, CardHeight / 2 - StarSize / 2 + 18)
            .With(new RowLayout { spacing = 2, alignment = Anchor.Center });
        // The lesson's words on a small plaque, fixed to the bench's back or to the dumpster's lid.
        SceneObject Plaque(float y, out Label label) =>
            Kit.Panel(Theme.Paper with { Radius = 18, Shadow = 4 }, Kit.Text("", 48).Stretched(10).Out(out label))
                .Sized(270, 72)
                .At(0, y);
        var benchPlaque = Plaque(112, out var benchLabel);
        var dumpsterPlaque = Plaque(-8, out var dumpsterLabel);
        // The next lesson to play glows, and a hand points at it.
        var halo = Kit.Picture("maps/halo").Sized(HaloSize).At(0, 40).FadesIn(0.3f).Inactive();
        var hand = MenuKit.Hand().At(HandX, HandY).FadesIn(0.6f).Inactive();
        var picture = Kit.Group(
                "Picture",
                halo,
                Kit.Picture(benches[0]).Sized(300, 160).Named("Bench"),
                Kit.Picture(dumpsters[0]).Sized(270, 190).Named("Dumpster").Inactive(),
                benchPlaque,
                dumpsterPlaque.Inactive(),
                hand
            )
            .Sized(300, 200)
            .At(0, PictureY);
        var bench = picture.FindChild("Bench")!.Get<Image>();
        var dumpster = picture.FindChild("Dumpster")!.Get<Image>();
        return Kit.Pressable("Card", Kit.Group("Body", picture, starRow).Sized(CardWidth, CardHeight))
            .Set<ControlLook>(look => look.palesWhenDisabled = false)
            .Out(out Button button)
            .With(
                new VLSContentButtonElement
                {
                    benches = benches,
                    dumpsters = dumpsters,
                    bench = bench,
                    dumpster = dumpster,
                    stars = [.. slots.Select(slot => slot.Get<Image>())],
                    filledStar = Picture.Load("ui/star"),
                    emptyStar = Picture.Load("ui/star-empty"),
                    benchLabel = benchLabel,
                    dumpsterLabel = dumpsterLabel,
                    iconTransform = picture.Transform,
                    waterDropContainer = starRow.Transform,
                    button = button,
                    benchYOffset = BenchYOffset,
                    dumpsterYOffset = DumpsterYOffset,
                    nextMarks = [halo, hand],
                }
            );
    }

    // The fountain stands far enough back that the stars of the card in front of it stay clear of its basin.
    const float FountainY = 75;

    // The same park things stand on every page: trees and a fountain behind, a flower bed and a lamp in front.
    static SceneObject Props(WorldStyle style)
    {
        var half = Width / 2;
        return Kit.Group(
            "Props",
            Kit.Picture(style.FarProps[0]).Pivoted(Anchor.Bottom).At(-half + Theme.ByShape(420, 320), 20),
            Kit.Picture(style.FarProps[1])
                .Pivoted(Anchor.Bottom)
                .At(half - Theme.ByShape(330, 200), FountainY)
                .Scaled(Theme.ByShape(0.75f, 0.6f)),
            Kit.Picture(style.FarProps[2]).Pivoted(Anchor.Bottom).At(Theme.ByShape(180, 120), 40).Scaled(0.75f),
            Kit.Picture(style.NearProps[0])
                .Pivoted(Anchor.Bottom)
                .At(-half + Theme.ByShape(150, 100), -530)
                .Scaled(Theme.ByShape(0.9f, 0.7f)),
            Kit.Picture(style.NearProps[1])
                .Pivoted(Anchor.Bottom)
                .At(half - Theme.ByShape(110, 80), -535)
                .Scaled(Theme.ByShape(0.85f, 0.7f))
        );
    }

    static SceneObject Signpost(WorldStyle style, out Label unitName) =>
        Kit.Group(
                "Unit",
                Kit.Picture(style.Art("signpost")).Sized(200, 236).At(0, 10),
                Kit.Number("1", 84).Sized(110, 100).At(0, 60).Tinted(Color.White).Out(out unitName)
            )
            .Sized(200, 260)
            .At(Anchor.Left, Theme.ByShape(160, 110), 40)
            .Scaled(Theme.ByShape(1, 0.8f));
}
