/*
 * Fills a grid with products, colours it in bands and blanks the cell that is asked for. The cells
 * lie row by row in one array, so an index divided by the row length gives the row and the
 * remainder gives the column; the colours, the products and the target lookup rest on that order.
 * Reset has to gather the cells before SetupGridItems can colour them.
 */
using Velmora.Math.Activity.Grids;
using Velmora.Maths.Activity.SeeAndSpell;

namespace Velmora.Math.Activity.MultiplicationGrid;

/// <summary>A times table: each cell is the product of its row and its column.</summary>
sealed class MultiplicationGrid : NumberGrid
{
    // One for each L-shaped band: the cells whose larger factor is the same.
    static readonly Color[] BandColours =
    [
        ClampColourfrom255(249, 232, 162),
        ClampColourfrom255(249, 188, 161),
        ClampColourfrom255(243, 201, 204),
        ClampColourfrom255(195, 218, 175),
        ClampColourfrom255(160, 203, 230),
        ClampColourfrom255(194, 184, 212),
        ClampColourfrom255(154, 206, 209),
        ClampColourfrom255(243, 185, 214),
        ClampColourfrom255(249, 188, 161),
        ClampColourfrom255(249, 232, 162),
    ];

    public static Color ClampColourfrom255(float r, float g, float b) => new(r / 255, g / 255, b / 255);

    /// <summary>
    /// Inactive cells are included, as leaving one out would shift the index of those after it.
    /// </summary>
    public override void Reset() =>
        gridItems = [.. Object.AllInChildren<MultiplicationGridItem>(includeInactive: true)];

    public override void SetupGridItems()
    {
        // NumberAt multiplies from the start of the range, so the range is set before the items
        // are.
        SetDefaultRange();
        base.SetupGridItems();
        foreach (var (index, item) in gridItems.Cast<MultiplicationGridItem>().Index())
            item.SetBackgroundColour(BandColours[int.Max(index / NUMBERS_PER_ROW, index % NUMBERS_PER_ROW)]);
    }

    /// <summary>The target's number is blanked in either mode.</summary>
    public void SetupTargetItem(Factors targetIndex, bool useFillIn, TypeOnScreenKeyboard? keyboard)
    {
        // Y gives the row and X the column. With a start of 1 and ten to a row, Factors(3, 2)
        // becomes row 1, column 2: index 12, the product 6. Both factors must lie within the
        // table.
        var (row, column) = (targetIndex.Y - inclusiveStartingNumber, targetIndex.X - inclusiveStartingNumber);
        var target = gridItems[row * NUMBERS_PER_ROW + column];
        SetupQuestion([target], useFillIn, keyboard);
        target.ClearFillInNumber();
    }

    protected override int NumberAt(int index) =>
        (inclusiveStartingNumber + index / NUMBERS_PER_ROW) * (inclusiveStartingNumber + index % NUMBERS_PER_ROW);
}

sealed class MultiplicationGridItem : NumberGridItem
{
    public Graphic background = null!;
    public SceneObject highlight = null!;

    /// <summary>
    /// The extra highlight object follows the same flag as whatever the base class shows, so the
    /// base call must stay.
    /// </summary>
    public override void Higlight(bool isHiglighted)
    {
        base.Higlight(isHiglighted);
        highlight.Active = isHiglighted;
    }

    public void SetBackgroundColour(Color colour) => background.Color = colour;
}
