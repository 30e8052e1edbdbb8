/*
 * Builds the downloads tab of the parents' dashboard, where lessons are listed in sections and can
 * be downloaded or removed. The templates nest: Page holds one inactive Section, which holds one
 * inactive Row, which holds one inactive Item. Each level passes its inner one to its component as
 * the pattern for entries, together with the parent that they belong in. The constants and the
 * width properties are shared between the levels, so a change to one moves several parts.
 */
using Velmora.CorePlatform.Parents;
using Velmora.CorePlatform.Parents.Dashboard.Tabs;
using static Velmora.CorePlatform.Localisation.LocalisationDefines;
using static Velmora.CorePlatform.Parents.Dashboard.DashboardKit;
using Words = Velmora.CorePlatform.Localisation.Keys.DownloadsView;

namespace Velmora.Math.Parents.Tabs;

static class ContentTabTemplates
{
    const float HeaderHeight = 160;
    /// <summary>
    /// What the header leaves of the page, less a gap of 16 between the two.
    /// </summary>
    const float ListHeight = PageHeight - HeaderHeight - 16;
    /// <summary>
    /// Taken off the list's width, so the rows end before the scrollbar at the page's right edge.
    /// </summary>
    const float ScrollbarRoom = 44;
    const float RowHeight = 116;
    /// <summary>
    /// Half the page width at which a second column appears, not a limit on RowWidth itself, which
    /// comes out somewhat smaller.
    /// </summary>
    const float NarrowestRow = 800;
    /// <summary>
    /// Kept free between the strip of items and the buttons, for the right-aligned size label.
    /// </summary>
    const float SizeRoom = 130;
    const float RowGap = 14;
    /// <summary>
    /// The thumbnail is 80 wide and centred on 116, so it ends at 156 and the text starts 16 after
    /// it.
    /// </summary>
    const float TextLeft = 172;
    /// <summary>
    /// The remove button is 76 wide and centred 144 from the right edge, so it reaches in to 182.
    /// Texts stop at 196 and stay clear of it.
    /// </summary>
    const float ButtonsRoom = 196;
    const float RowButtonSize = 76;
    const string ItemBackground = "parents/item";

    /// <summary>
    /// A page 1599 wide gets one column and one 1600 wide gets two.
    /// </summary>
    static int Columns => PageWidth < 2 * NarrowestRow ? 1 : 2;
    static float ListWidth => PageWidth - ScrollbarRoom;
    /// <summary>
    /// Adding one gap before dividing gives every column a gap of its own, which is then taken off
    /// again. On a page 1600 wide the list is 1556, so two columns give (1556 - 8 + 14) / 2 - 14 =
    /// 767, and 767 + 14 + 767 fills the 1548 available.
    /// </summary>
    static float RowWidth => (ListWidth - 8 + RowGap) / Columns - RowGap;

    /// <summary>
    /// The scrollbar is created before the scroller because the scroller's Set call needs it. Parts
    /// are placed by their centres, which is why offsets contain half sizes: the bar is 340 wide
    /// and sits at Inset + 170, so its left edge falls on Inset, and the delete button does the
    /// same on the right with 165.
    /// </summary>
    [Template(ParentsDefines.Resources.PARENTS_DASHBOARD_CONTENT_VIEW)]
    static SceneObject Page() =>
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
                        Kit.Column(Theme.Gap, Section().Inactive().Out(out ContentPageElement section))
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
                    contentPageTemplate = section,
                    usageText = usage,
                    usageBar = bar,
                    backgroundIcons = [Picture.Load(ItemBackground)],
                }
            );

    /// <summary>
    /// The grid's cells use the same RowWidth and RowHeight as the card in Row, so the two have to
    /// change together.
    /// </summary>
    static SceneObject Section() =>
        Kit.Column(
                8,
                Kit.Heading().Aligned(Anchor.Left).Sized(ListWidth - Inset, 70).Out(out Label title),
                Kit.Grid(Columns, new(RowWidth, RowHeight), RowGap, Row().Inactive().Out(out ContentLessonElement row))
                    .Out(out SceneObject rows)
            )
            .With(
                new ContentPageElement
                {
                    pageTitle = title,
                    contentParent = rows,
                    contentLessonTemplate = row,
                }
            );

    /// <summary>
    /// The partial note, the download button, the tick and the remove button all start inactive, so
    /// a fresh row claims no state until its element turns some on. The tick and the download
    /// button share one place, 58 from the right, so only one of them should show at a time. The
    /// strip of items has RowWidth - 498 to itself: in a row of 767 that is 269, enough for five
    /// items of 44 with gaps of 8 (252), while a sixth would need 304.
    /// </summary>
    static SceneObject Row() =>
        Kit.Card(
                RowWidth,
                RowHeight,
                Kit.PictureFrame(80, 80, out var thumbnail).At(Anchor.Left, 116),
                Kit.Badge("0", 48).At(Anchor.Left, 42).OutInside(out Label number).Out(out SceneObject badge),
                Kit.Text("", 30).Aligned(Anchor.Left).Stretched(TextLeft, 10, ButtonsRoom, 64).Out(out Label name),
                Kit.Text("", Theme.SmallText)
                    .Tinted(Theme.QuietInk)
                    .Aligned(Anchor.Right)
                    .Stretched(TextLeft, 60, ButtonsRoom, 12)
                    .Out(out Label size),
                Kit.Row(8, Item().Inactive().Out(out LessonIcon item))
                    .With(new ScaleToFit { room = new(RowWidth - TextLeft - SizeRoom - ButtonsRoom, RowHeight) })
                    .Pivoted(Anchor.Left)
                    .At(Anchor.Left, TextLeft, -24),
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
            )
            .With(
                new ContentLessonElement
                {
                    title = number,
                    numberBadge = badge,
                    thumbnail = thumbnail,
                    topTitle = name,
                    bottomTItle = size,
                    partialDownloadText = partial,
                    downloadIcon = download.Object,
                    tickIcon = tick,
                    deleteIcon = delete.Object,
                    downloadButton = download,
                    deleteButton = delete,
                    lessonIcons = [item],
                }
            );

    /// <summary>
    /// The background, the icon and the title all stretch over the same 44 square, in that order,
    /// and the tick sits on its lower right corner.
    /// </summary>
    static SceneObject Item() =>
        Kit.Group(
                "Item",
                Kit.Picture(ItemBackground).Stretched().Out(out Image background),
                Kit.Picture("parents/video").Stretched().Out(out Image icon),
                Kit.Text("", Theme.SmallText).Stretched().Out(out Label title),
                Emblem("check", Tone.Go, 24).At(Anchor.BottomRight, -4, 6).Inactive().Out(out SceneObject tick)
            )
            .Sized(44)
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
