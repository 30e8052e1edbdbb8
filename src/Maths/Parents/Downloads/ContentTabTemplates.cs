using Velmora.CorePlatform.Parents;
using Velmora.CorePlatform.Parents.Dashboard.Tabs;
using static Velmora.CorePlatform.Localisation.LocalisationDefines;
using static Velmora.CorePlatform.Parents.Dashboard.DashboardKit;
using Words = Velmora.CorePlatform.Localisation.Keys.DownloadsView;

namespace Velmora.Math.Parents.Tabs;

/// <summary>The Content tab of both apps: a section for each course, with a row for each of its lessons or units.</summary>
static class ContentTabTemplates
{
    const float HeaderHeight = 160;
    const float ListHeight = PageHeight - HeaderHeight - 16;
    const float ScrollbarRoom = 44;
    const float RowHeight = 116;
    const float NarrowestRow = 800;
    const float SizeRoom = 130;
    const float RowGap = 14;
    const float TextLeft = 172;
    const float BadgeRoom = 96;
    const float ButtonsRoom = 196;
    const float RowButtonSize = 76;
    const string ItemBackground = "parents/item";
    const string SpellingItemBackground = "parents/item-spelling";

    // The rounded corner of an item's background, which keeps its shape however wide the item is.
    const float ItemCorner = 22;

    /// <summary>Rows side by side where the page is wide enough for two.</summary>
    public static int Columns => PageWidth < 2 * NarrowestRow ? 1 : 2;
    static float ListWidth => PageWidth - ScrollbarRoom;

    static float RowWidth(int columns) => (ListWidth - 8 + RowGap) / columns - RowGap;

    [Template(ParentsDefines.Resources.PARENTS_DASHBOARD_CONTENT_VIEW)]
    static SceneObject Page() =>
        Page(
            Section(LessonRow().Inactive().Out(out ContentLessonElement row), out var title, out var rows, Columns)
                .With(
                    new ContentPageElement
                    {
                        pageTitle = title,
                        contentParent = rows,
                        contentLessonTemplate = row,
                    }
                )
        );

    /// <param name="section">A course's section, which the tab copies for each course.</param>
    public static SceneObject Page(SceneObject section) =>
        TabPage(
                Kit.Card(
                        PageWidth,
                        HeaderHeight,
                        Note(Words.Description, 0, 0).Aligned(Anchor.Left).Stretched(Inset, 20, 400, 84),
                        Kit.ProgressBar(340, 40).At(Anchor.Left, Inset + 170, -32).Out(out Slider bar),
                        Kit.Text("", 32).Aligned(Anchor.Left).Stretched(404, 88, 400, 24).Out(out Label usage),
                        CardButton(Words.DeleteAll, Tone.Plain, 330, "trash")
                            .At(Anchor.Right, -Inset - 165, 4)
                            .Out(out Button deleteAll)
                    )
                    .At(Anchor.Top, 0, -HeaderHeight / 2),
                Kit.Scrollbar(ListHeight).At(Anchor.BottomRight, -14, ListHeight / 2).Out(out Scrollbar scrollbar),
                Kit.Scroller(
                        ListWidth,
                        ListHeight,
                        Kit.Column(Theme.Gap, section.Inactive().Out(out BaseContentPageElement template))
                            .Out(out SceneObject sections)
                    )
                    .Set<ScrollView>(list => list.verticalScrollbar = scrollbar)
                    .At(Anchor.BottomLeft, ListWidth / 2, ListHeight / 2)
            )
            .With(
                new ParentsDashboardContentView
                {
                    deleteButton = deleteAll,
                    contentParent = sections,
                    contentPageTemplate = template,
                    usageText = usage,
                    usageBar = bar,
                    backgroundIcons = [Picture.Load(ItemBackground), Picture.Load(SpellingItemBackground)],
                }
            );

    /// <summary>A course's title over its rows, of which the one given is copied.</summary>
    public static SceneObject Section(SceneObject row, out Label title, out SceneObject rows, int columns) =>
        Kit.Column(
            8,
            Kit.Heading().Aligned(Anchor.Left).Sized(ListWidth - Inset, 70).Out(out title),
            Kit.Grid(columns, new(RowWidth(columns), RowHeight), RowGap, row).Out(out rows)
        );

    static SceneObject LessonRow() =>
        Row(Kit.PictureFrame(80, 80, out var thumbnail).At(Anchor.Left, 116), Item(44), out var parts, Columns)
            .With(
                new ContentLessonElement
                {
                    title = parts.Number,
                    numberBadge = parts.Badge,
                    thumbnail = thumbnail,
                    topTitle = parts.Name,
                    bottomTItle = parts.Size,
                    partialDownloadText = parts.Partial,
                    downloadIcon = parts.Download.Object,
                    tickIcon = parts.Tick,
                    deleteIcon = parts.Delete.Object,
                    downloadButton = parts.Download,
                    deleteButton = parts.Delete,
                    lessonIcons = [parts.Item],
                }
            );

    /// <summary>What each app's row is wired to.</summary>
    public sealed record RowParts(
        Label Number,
        SceneObject Badge,
        Label Name,
        Label Size,
        SceneObject Partial,
        Button Download,
        SceneObject Tick,
        Button Delete,
        LessonIcon Item
    );

    /// <summary>A row: its number, its name and items, its size, and the buttons that download or remove it.</summary>
    /// <param name="item">One of the row's items, at the size at which it is shown.</param>
    /// <param name="columns">How many rows stand side by side.</param>
    /// <param name="named">Whether the row shows a name over its items; a row without one centres them.</param>
    public static SceneObject Row(
        SceneObject picture,
        SceneObject item,
        out RowParts parts,
        int columns,
        bool named = true
    )
    {
        var rowWidth = RowWidth(columns);
        // Without a name or a picture, the items stand just right of the number.
        var itemsLeft = named ? TextLeft : BadgeRoom;
        var row = Kit.Card(
            rowWidth,
            RowHeight,
            picture,
            Kit.Badge("0", 48).At(Anchor.Left, 42).OutInside(out Label number).Out(out SceneObject badge),
            Kit.Text("", 30).Aligned(Anchor.Left).Stretched(TextLeft, 10, ButtonsRoom, 64).Out(out Label name),
            Kit.Text("", Theme.SmallText)
                .Tinted(Theme.QuietInk)
                .Aligned(Anchor.Right)
                .Stretched(TextLeft, 60, ButtonsRoom, 12)
                .Out(out Label size),
            Kit.Row(8, item.Inactive().Out(out LessonIcon icon))
                .With(new ScaleToFit { room = new(rowWidth - itemsLeft - SizeRoom - ButtonsRoom, RowHeight) })
                .Pivoted(Anchor.Left)
                .At(Anchor.Left, itemsLeft, named ? -24 : 0),
            Kit.Text(Get(Words.Partial), Theme.SmallText)
                .Tinted(Theme.ErrorInk)
                .Pivoted(Anchor.Right)
                .At(Anchor.Right, -ButtonsRoom, 26)
                .Inactive()
                .Out(out SceneObject partial),
            Kit.RoundButton("Download", "download", Tone.Blue, RowButtonSize)
                .At(Anchor.Right, -58, 4)
                .Inactive()
                .Out(out Button download),
            Kit.Picture("icons/check")
                .Named("Downloaded")
                .Tinted(Tone.Go.Dark)
                .Sized(60)
                .At(Anchor.Right, -58)
                .Inactive()
                .Out(out SceneObject tick),
            Kit.RoundButton("Remove", "trash", Tone.Plain, RowButtonSize)
                .At(Anchor.Right, -144, 4)
                .Inactive()
                .Out(out Button delete)
        );
        parts = new(number, badge, name, size, partial, download, tick, delete, icon);
        return row;
    }

    /// <summary>An item of a row: a number, a lesson's label or a picture, ticked once it is on the device.</summary>
    /// <param name="textInset">How far a label keeps from the item's sides, so that a long one does not touch them.</param>
    public static SceneObject Item(float width, float height = 44, float textInset = 0) =>
        Kit.Group(
                "Item",
                Kit.Picture(ItemBackground)
                    .Set<Image>(image => (image.Fit, image.SliceBorder) = (ImageFit.Sliced, ItemCorner))
                    .Stretched()
                    .Out(out Image background),
                Kit.Picture("parents/video").Stretched().Out(out Image icon),
                Kit.Text("", Theme.SmallText).Stretched(textInset, 0, textInset, 0).Out(out Label title),
                Emblem("check", Tone.Go, 24).At(Anchor.BottomRight, -4, 6).Inactive().Out(out SceneObject tick)
            )
            .Sized(width, height)
            .With(
                new LessonIcon
                {
                    tick = tick,
                    icon = icon,
                    title = title,
                    backgroundIcon = background,
                }
            );
}
