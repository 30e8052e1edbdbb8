/*
 * Lets a level be chosen from a row of numbered buttons and keeps the choice in ProgressLevel for
 * its owner to read. Initialize makes one button per level from the element's template; a click on
 * a button, or on reset, goes through SetLevel, which stores the level and recolours the whole
 * row.
 */
namespace Velmora.CorePlatform.Account;

/// <summary>Fills a row with numbered buttons for choosing a level. Those up to the chosen one are grey.</summary>
sealed class EditProgressController : Component, IHierarchyBehaviour<EditProgressController.Args>
{
    public static readonly Color Reached = new(0.5f, 0.5f, 0.5f);

    Button[] buttons = [];
    int maxLevel;

    public sealed record Args(int CurrentLevel, int MaxLevel, EditProgressElement EditProgressElement);

    public int ProgressLevel { get; private set; }

    public void Initialize(Args args)
    {
        maxLevel = args.MaxLevel;
        args.EditProgressElement.resetButton.Clicked += HandleResetClicked;
        // The buttons have to exist before SetLevel is called, since it colours them. A maximum of
        // 0 gives an empty row.
        buttons = [.. Enumerable.Range(1, maxLevel).Select(level => CreateButton(args.EditProgressElement, level))];
        SetLevel(args.CurrentLevel);
    }

    public void SetLevel(int level)
    {
        // Kept between 1 and the maximum, so 9 out of 5 becomes 5. The lower bound is applied last
        // and wins, so with a maximum of 0 the level is still 1.
        ProgressLevel = int.Max(1, int.Min(level, maxLevel));
        // The index starts at 0 and levels at 1, so index < level includes the chosen button: for
        // level 3 of 5, indexes 0 to 2 turn grey and 3 and 4 white.
        foreach (var (index, button) in buttons.Index())
            button.Object.FindInChildren<Panel>(includeInactive: true)!.Color = index < level ? Reached : Color.White;
    }

    public void HandleResetClicked() => SetLevel(1);

    Button CreateButton(EditProgressElement row, int level)
    {
        var (button, text) = row.CreateButton();
        text.Text = $"{level}";
        button.Clicked += () => SetLevel(level);
        return button;
    }
}

sealed class EditProgressElement : Component
{
    public required Button unitButtonTemplate;
    public required SceneObject unitButtonContainer;
    public required Button resetButton;

    public static SceneObject Template() =>
        Kit.Row(
                Theme.Gap,
                Kit.Row(8, Kit.Key("Level", Theme.FieldHeight).Out(out Button level)).Out(out SceneObject levels),
                Kit.RoundButton("Reset level", "undo", size: Theme.FieldHeight).Out(out Button reset)
            )
            .With(
                new EditProgressElement
                {
                    unitButtonTemplate = level,
                    unitButtonContainer = levels,
                    resetButton = reset,
                }
            );

    /// <summary>
    /// Copies the template into the row and returns the copy with its label, which is searched for
    /// among inactive objects too.
    /// </summary>
    public (Button Button, Label Text) CreateButton()
    {
        var button = unitButtonContainer.ShowCopyOf(unitButtonTemplate);
        return (button, button.Object.FindInChildren<Label>(includeInactive: true)!);
    }

    /// <summary>
    /// The template serves only as a pattern, so it is hidden to keep it from showing as an extra
    /// level.
    /// </summary>
    protected override void OnCreated() => unitButtonTemplate.Object.Active = false;
}
