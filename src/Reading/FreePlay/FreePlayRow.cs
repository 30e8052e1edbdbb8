/*
 * Gathers batches of cards into shelves that stand side by side. Initialize must come first, since
 * each new shelf is handed the room's state kept there. AddContentItems then makes a shelf, fills
 * it and sets the gap between shelves; it takes a batch whole, without consulting HasSpace or
 * RemainingSpace.
 */
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Content;

namespace Velmora.CorePlatform.FreePlay;

/// <summary>A row of shelves, which holds up to four cards on up to three shelves.</summary>
sealed class FreePlayRow : Component, IHierarchyBehaviour<FreePlayState>
{
    public const int MAX_ROW_SPACES = 4;
    const int MaxShelves = 3;

    public required FreePlayShelf shelfLayout;
    readonly List<FreePlayShelf> rowShelves = [];
    FreePlayShelf? currentShelf;
    FreePlayState freeState = null!;

    public IReadOnlyList<FreePlayShelf> Shelves => rowShelves;

    public void Initialize(FreePlayState state) => freeState = state;

    int Cards => rowShelves.Sum(shelf => shelf.Items.Count);

    /// <summary>
    /// Two shelves holding 3 cards leave 1; a third shelf makes it -1, even with a place left.
    /// </summary>
    public int RemainingSpace() => rowShelves.Count < MaxShelves ? MAX_ROW_SPACES - Cards : -1;

    public bool HasSpace(int spaceNeeded) => spaceNeeded + Cards <= MAX_ROW_SPACES && rowShelves.Count < MaxShelves;

    public void AddContentItems<T>(
        List<T> definitions,
        UnitDefinition? unitDefinition,
        CourseDefinition course,
        Profile profile
    )
        where T : ContentDefinition
    {
        currentShelf = CreateNewShelf(unitDefinition);
        currentShelf.AddItems(definitions, course, profile);
        // Set after AddItems, which writes the titles. One named shelf is enough to give the whole
        // row the wide gap.
        Object.Get<RowLayout>()!.spacing = rowShelves.All(shelf => shelf.Title == "")
            ? FreePlayTemplates.UnnamedShelfGap
            : FreePlayTemplates.ShelfGap;
    }

    public FreePlayShelf CreateNewShelf(UnitDefinition? unitDefinition)
    {
        var shelf = shelfLayout.Object.Parent!.CreateChild(
            shelfLayout,
            new FreePlayShelf.Args(unitDefinition, freeState)
        );
        shelf.Object.Active = true;
        rowShelves.Add(shelf);
        return shelf;
    }
}
