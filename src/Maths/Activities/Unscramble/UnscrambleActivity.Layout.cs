/*
 * Spreads the equation's parts over one or two rows, puts the loose tiles in a grid, and settles
 * widths and font sizes. FillRows and FillTray decide which container holds what, and
 * SetupTwoRowLayout then measures the rows, so the parts must have their parents by then. It finds
 * one character width, turns that into part widths, then into a font size, and last trims the
 * widths to the text. Each step builds on the one before, so their order matters.
 */
namespace Velmora.Math.Activity.Unscramble;

// The tray and the rows. Two rows are measured over a few frames, behind the mask, so that they share one font size.
sealed partial class UnscrambleActivity
{
    public const float MINIMUM_FONT_SIZE = 24;
    public const float MAXIMUM_FONT_SIZE = 200;
    public const float MAXIMUM_DRAGGABLE_FONT_SIZE = 110;
    public const float SLOT_WIDTH = 160;
    public const float LAYOUT_SPACING = 20;

    public Mask? mask;
    public bool useSingleRow;
    public required RowLayout equationRow1Layout;
    public required RowLayout equationRow2Layout;
    public required GridLayout draggablesGridLayout;
    public Vector2 largeDraggableCellSize = new(200);
    public Vector2 mediumDraggableCellSize = new(170);
    public Vector2 smallDraggableCellSize = new(160);

    public Transform equationRow1Container => equationRow1Layout.Transform;
    public Transform equationRow2Container => equationRow2Layout.Transform;
    public Transform draggablesContainer => draggablesGridLayout.Transform;

    IEnumerable<UnscramblePart> FixedParts => equationParts.OfType<UnscramblePart>();

    /// <summary>
    /// As an iterator this does nothing until it is stepped through, and it must be run to its end
    /// for the mask to be lifted again. The frames between the steps let each change reach the
    /// layout before the next step measures it.
    /// </summary>
    public IEnumerable<Wait> SetupTwoRowLayout()
    {
        mask?.Enabled = true;
        ResetLayoutSizes();
        yield return Wait.Frame;
        var characterWidth = CalculateCharacterWidth(equationRow1Container);
        // The smaller of the two widths is kept, so that the fuller row still fits when both use
        // it. An empty second row returns its whole width.
        if (equationParts.Length >= ROW_ELEMENTS_COUNT)
            characterWidth = float.Min(characterWidth, CalculateCharacterWidth(equationRow2Container));
        yield return Wait.Frame;
        MakePartWidthsUniform(characterWidth);
        yield return Wait.Frame;
        MakeFontSizesUniform(float.Min(characterWidth, MAXIMUM_DRAGGABLE_FONT_SIZE));
        yield return Wait.Frame;
        RemovePaddingFromText();
        mask?.Enabled = false;
    }

    public void ResetLayoutSizes()
    {
        Layouts.RefreshAll();
        // Automatic sizing is turned on again so that every label can find its own size;
        // MakeFontSizesUniform later reads what the tiles settled on.
        foreach (var label in FixedParts.Concat(draggableItems).Select(part => part.TextComponent))
            (label.AutoSize, label.MinFontSize, label.FontSize) = (true, MINIMUM_FONT_SIZE, MAXIMUM_FONT_SIZE);
        equationRow1Layout.spacing = equationRow2Layout.spacing = LAYOUT_SPACING;
    }

    /// <summary>The room that the row leaves for each character of its fixed parts; all of it when they have none.</summary>
    public float CalculateCharacterWidth(Transform row)
    {
        var parts = equationParts.Where(part => part.Container.Parent == row.Object).ToList();
        var characters = parts.OfType<UnscramblePart>().Sum(part => part.TextComponent.Text.Length);
        // A row of 1000 with four parts, one of them a slot, and 8 characters in the others leaves
        // 1000 - 60 - 160 = 780, or 97.5 for each character.
        var room = row.Width - (parts.Count - 1) * LAYOUT_SPACING - parts.OfType<UnscrambleSlot>().Count() * SLOT_WIDTH;
        return characters > 0 ? room / characters : row.Width;
    }

    public void MakePartWidthsUniform(float characterWidth)
    {
        Layouts.RefreshAll();
        // Width follows the length of the text, so at 97.5 a part of two characters asks for 195.
        // Parts without a layout element are passed over.
        foreach (var part in FixedParts)
            part.LayoutElement?.preferredWidth = part.TextComponent.Text.Length * characterWidth;
        foreach (var slot in activeSlots)
            slot.layoutElement.preferredWidth = SLOT_WIDTH;
    }

    public void MakeFontSizesUniform(float characterSize)
    {
        Layouts.RefreshAll();
        foreach (var part in FixedParts)
            (part.TextComponent.AutoSize, part.TextComponent.FontSize) = (false, characterSize);
        // All tiles share the size of the tightest one, held to characterSize: settled sizes of
        // 90, 70 and 100 with a characterSize of 97.5 give 70. The appended maximum keeps Min from
        // throwing when there are no tiles.
        var smallest = draggableItems
            .Select(tile => tile.TextComponent.Layout.Style.Size)
            .Append(MAXIMUM_FONT_SIZE)
            .Min();
        foreach (var tile in draggableItems)
            tile.TextComponent.FontSize = float.Min(smallest, characterSize);
    }

    public void RemovePaddingFromText()
    {
        Layouts.RefreshAll();
        foreach (var part in FixedParts)
        {
            // Must follow the setting of the font size, because the text's preferred width depends
            // on it. The width can only shrink here, so the row stays within the room already
            // measured.
            if (part.LayoutElement is { preferredWidth: { } width } element)
                element.preferredWidth = float.Min(width, part.TextComponent.PreferredSize.X);
        }
    }

    /// <summary>A long equation breaks after its middle part, or after its equals sign if that comes first.</summary>
    void FillRows(int equalsAt)
    {
        // No index reaches the length, so unless the equation is broken below, all parts go to the
        // first row and the second is hidden.
        var lastInFirstRow = equationParts.Length;
        if (!useSingleRow && equationParts.Length >= ROW_ELEMENTS_COUNT)
        {
            equationRow1Layout.spacing = LAYOUT_SPACING / 2;
            equationRow1Container.LocalScale = Vector3.One;
            var middle = equationParts.Length / 2;
            // If nine parts are enough for a break, the middle is 4: an equals sign at 3 ends the
            // first row there, while one at 7 leaves the break after index 4. A negative equalsAt
            // means there is none to go by.
            lastInFirstRow = equalsAt < 0 ? middle : int.Min(equalsAt, middle);
        }
        foreach (var (index, part) in equationParts.Index())
            part.Container.SetParent(
                (index <= lastInFirstRow ? equationRow1Container : equationRow2Container).Object,
                keepWorld: false
            );
        equationRow2Container.Object.Active = lastInFirstRow < equationParts.Length;
    }

    void FillTray()
    {
        foreach (var tile in draggableItems)
            tile.Container.SetParent(draggablesContainer.Object, keepWorld: false);
        // With the default sizes, up to four tiles get cells of 200, five get 170 and six or more
        // get 160 with half the bottom padding. An empty tray falls under the first case.
        var (cellSize, bottom) = draggableItems.Length switch
        {
            <= 4 => (largeDraggableCellSize, 40),
            5 => (mediumDraggableCellSize, 40),
            _ => (smallDraggableCellSize, 20),
        };
        draggablesGridLayout.cellSize = cellSize;
        draggablesGridLayout.padding = new(0, 0, 0, bottom);
    }
}
