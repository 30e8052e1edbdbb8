using Velmora.Math.Parents.Tabs;

namespace Velmora.CorePlatform.Parents.Dashboard.Tabs;

/// <summary>
/// The reading app's Content tab: a row for each unit, with an item for each of its lessons. A unit holds more lessons
/// than a maths lesson holds activities, so its rows take the page's whole width, where their items can be read.
/// </summary>
static class UnitContentTab
{
    const int Columns = 1;

    const float ItemWidth = 128;
    const float ItemTextInset = 10;
    const float ItemHeight = 72;

    // Each line of a label of two families: small enough that both, with the tails of g and p, stay inside the outline.
    const float SplitText = 24;
    const float SplitLine = 30;

    [Template(ParentsDefines.Resources.PARENTS_DASHBOARD_CONTENT_VIEW, Variant = VelmoraApp.ReadingVariant)]
    static SceneObject Page() =>
        ContentTabTemplates.Page(
            ContentTabTemplates
                .Section(UnitRow().Inactive().Out(out ContentUnitElement row), out var title, out var rows, Columns)
                .With(
                    new ContentPageElement
                    {
                        pageTitle = title,
                        contentParent = rows,
                        contentUnitTemplate = row,
                    }
                )
        );

    static SceneObject UnitRow() =>
        ContentTabTemplates
            .Row(Kit.Group("Unit").Sized(80), Item(), out var parts, Columns, named: false)
            .With(
                new ContentUnitElement
                {
                    title = parts.Number,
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

    // A lesson labelled with two families, such as "ap/ag", shows one over the other.
    static SceneObject Item() =>
        ContentTabTemplates
            .Item(ItemWidth, ItemHeight, ItemTextInset)
            .Holding(
                Kit.Column(
                        0,
                        Kit.Text("", SplitText).Sized(ItemWidth, SplitLine).Out(out Label top),
                        Kit.Text("", SplitText).Sized(ItemWidth, SplitLine).Out(out Label bottom)
                    )
                    .Inactive()
                    .Out(out SceneObject split)
            )
            .Set<LessonIcon>(icon => (icon.splitTextObject, icon.topText, icon.bottomText) = (split, top, bottom));
}
