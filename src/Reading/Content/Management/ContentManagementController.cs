/*
 * Lists the course's content with its download sizes and lets a tap delete what is cached.
 * Initialize starts Load without waiting for it; Load creates the view, then asks for the sizes
 * one after another and adds a row as each answer comes. A row's tap opens a dialog, whose delete
 * button clears that definition's data and closes the dialog. The controller keeps hold of the
 * view and of the open dialog, and either may be destroyed before it is next used.
 */
using Velmora.CorePlatform.Core;
using Velmora.CorePlatform.Localisation;

namespace Velmora.CorePlatform.Content;

/// <summary>
/// A developer's list of the reading course's payloads with what each still has to download. A tap on one offers to
/// delete its cached data.
/// </summary>
sealed class ContentManagementController : Component, IHierarchyBehaviour
{
    public const string VIEW = "Content/ContentManagementView";

    ContentManagementView contentManagementView = null!;
    ModalController? modalController;

    public ContentManagementView View => contentManagementView;
    public ModalController? Modal => modalController.IfAlive();

    public void Initialize() => Load().Forget();

    async Task Load()
    {
        contentManagementView = Object.CreateChild<ContentManagementView>(VIEW);
        var course = BaseSingleton.Get().BaseContent.GetDefinitionByType<OrluneDefinition>();
        // Without the course the list is empty and the screen shows no rows.
        await DisplayContentDownloadSize(course?.GetContentDefinitions() ?? []);
    }

    public async Task DisplayContentDownloadSize(IEnumerable<ContentDefinition> definitions)
    {
        foreach (var definition in definitions)
        {
            var size = await definition.DownloadSize();
            // The screen may have been taken down during the wait. There is then no list to add
            // to, so the remaining definitions are skipped as well.
            if (!contentManagementView.IsAlive())
                return;
            var row = contentManagementView.CreateButton();
            row.Object.Name = definition.Identifier;
            row.Object.FindInChildren<Label>()!.Text = string.Format("{0}: {1}", definition.Identifier, size);
            // Each pass of the loop has its own definition, so a row keeps the one it was made
            // for.
            row.Clicked += () => HandleDeleteButtonClicked(definition);
        }
    }

    public void HandleDeleteButtonClicked(ContentDefinition definition)
    {
        // A dialog still open from an earlier tap goes first, so that at most one stands and
        // modalController refers to it.
        modalController.IfAlive()?.Object.Destroy();
        modalController = Object.CreateChild<ModalController, ModalArgs>(
            new()
            {
                Title = LocalisationDefines.Get(Keys.DeleteContentModal.Title),
                Body = LocalisationDefines.Get(Keys.DeleteContentModal.UnitBody),
                Buttons =
                [
                    DeleteContentButtons.Cancel(CloseModal),
                    DeleteContentButtons.Delete(() =>
                    {
                        definition.DeleteCachedData();
                        CloseModal();
                    }),
                ],
            }
        );
    }

    void CloseModal()
    {
        modalController.IfAlive()?.Object.Destroy();
        modalController = null;
    }
}

/// <summary>The list of payloads: one row, copied from a hidden template, for each.</summary>
sealed class ContentManagementView : Component
{
    const float RowWidth = 1000;

    public required Transform contentContainer;
    public required Button buttonTemplate;

    protected override void OnCreated() => buttonTemplate.Object.Active = false;

    public Button CreateButton()
    {
        var button = contentContainer.Object.CreateChild(buttonTemplate);
        // The template is switched off, so its copy has to be switched on to be seen.
        button.Object.Active = true;
        return button;
    }

    [Template(ContentManagementController.VIEW, Variant = VelmoraApp.ReadingVariant)]
    static SceneObject View()
    {
        // The rows go into this column, while the template stands outside it on the board. With
        // rows 1000 wide, the scroller is 1040 and the board 1120.
        var rows = Kit.Column(16).Named("Rows");
        return Kit.Screen(
                Layer.Screen + 1,
                Kit.Board(
                        RowWidth + 120,
                        820,
                        Kit.Scroller(RowWidth + 40, 760, rows),
                        Kit.WideButton("", Tone.Navigation, RowWidth, 96).Inactive().Out(out Button template)
                    )
                    .At(Theme.ByShape(230, 300), 0)
            )
            .With(new ContentManagementView { contentContainer = rows.Transform, buttonTemplate = template });
    }
}
