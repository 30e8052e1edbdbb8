/*
 * Lays out one question on the balance and in the tray, using pooled tiles, slots and fixed parts
 * of several sizes. Setup first returns everything from the last question, then picks a size,
 * places the equation, reads the given weights and operators, and fills the tray. Along the way
 * ItemFor and PlaceInTray record in weightsMap what each value weighs, and ItemFor lists the slots
 * and answers of each pan; weighing and checking depend on these. The order inside Setup matters,
 * since later steps read fields that earlier ones fill.
 */
using Velmora.Math.Activity.Shared;
using Velmora.Math.Shared;

namespace Velmora.Math.Activity.SeeSaw;

// Laying a question out from the pools. Everything is handed out hidden, for the graph to show.
sealed partial class SeeSawScale
{
    public const int LARGE_SIZE_REQUIRED_CHARACTER_COUNT = 5;
    public const int MEDIUM_SIZE_REQUIRED_CHARACTER_COUNT = 3;
    public const int SMALL_SIZE_REQUIRED_ITEMS_COUNT = 7;
    public const float LARGE_SIZE_REQUIRED_X_Y_IMAGE_SIZE = 150;
    public const float MEDIUM_SIZE_REQUIRED_X_Y_IMAGE_SIZE = 110;

    /// <summary>The tiles, slots and fixed parts of one size.</summary>
    public readonly record struct SeeSawScalePool(
        MultiValueDraggableItemPool DraggableItemInstances,
        BaseSlotPool SlotInstances,
        MultiValueItemPool EquationPartInstances
    )
    {
        public void ReturnAll()
        {
            // The members can be null despite their types, because a pool set left at its default
            // has none of them.
            DraggableItemInstances?.ReturnAll();
            SlotInstances?.ReturnAll();
            EquationPartInstances?.ReturnAll();
        }
    }

    public required MultiValueItemPool equationBracketsPartInstances;
    public required MultiValueItemPool equationSignPartInstances;
    public required Transform[] leftScaleRowsContainer;

    /// <summary>A row takes one part more than its count.</summary>
    public int[] leftScaleItemsCountPerRow = [7, 5, 3];
    public required Transform rightScaleRow1Container;
    public required Transform equalContainer;
    public required Transform draggablesContainer;
    /// <summary>
    /// The character and count limits can be changed per scale, while the picture sizes are fixed
    /// constants.
    /// </summary>
    public int largeSizeRequiredCharacterCount = LARGE_SIZE_REQUIRED_CHARACTER_COUNT;
    public int mediumSizeRequiredCharacterCount = MEDIUM_SIZE_REQUIRED_CHARACTER_COUNT;
    public int smallSizeRequiredItemsCount = SMALL_SIZE_REQUIRED_ITEMS_COUNT;
    public required SeeSawScalePool smallItemsPool;
    public bool useSmallItemsPool = true;
    public required SeeSawScalePool mediumItemsPool;
    public required SeeSawScalePool largeItemsPool;
    /// <summary>
    /// Optional: left at its default its members are null, and HasFractionPool keeps it out of
    /// Pools, whose users read the members without null checks.
    /// </summary>
    public SeeSawScalePool fractionItemsPool;
    public MultiValueItemPool? imageEquationPartInstances;

    readonly List<BaseItem> allScaleItems = [];
    MultiValueDraggableItem[] draggables = [];
    /// <summary>
    /// The tiles that solve the question, in slot order, left pan first. The match check and the
    /// reveal both use them.
    /// </summary>
    MultiValueDraggableItem[] correctOrderedDraggables = [];
    SeeSawScalePool selectedPool;
    /// <summary>
    /// The number of tiles in the tray, which PoolFor reads even when it is sizing a single fixed
    /// part.
    /// </summary>
    int draggablesCount;

    bool HasFractionPool => fractionItemsPool.DraggableItemInstances is not null;

    SeeSawScalePool[] Pools =>
        HasFractionPool
            ? [smallItemsPool, mediumItemsPool, largeItemsPool, fractionItemsPool]
            : [smallItemsPool, mediumItemsPool, largeItemsPool];

    public MultiValueDraggableItem[] GetDraggables() => [.. draggables];

    public MultiValueDraggableItem[] GetCorrectlyOrderedDraggables() => [.. correctOrderedDraggables];

    public BaseItem[] GetAllScaleItems() => [.. allScaleItems];

    /// <param name="answers">The question's weights, in tray order.</param>
    public void Setup(SeeSawQuestionData questionData, SeeSawWeightData[] answers, bool checkIfItemsMatch)
    {
        this.checkIfItemsMatch = checkIfItemsMatch;
        // Clearing comes first because it empties the slots, pans and weightsMap that the steps
        // below fill again. draggablesCount must then be set before PoolFor reads it.
        ClearQuestion();
        draggablesCount = answers.Length;
        selectedPool = PoolFor(answers);

        if (questionData.TryGetEquationParts(out var leftParts, out var rightParts, out var equal))
            PlaceEquation(leftParts, rightParts, equal);
        else
            Log.Error("SeeSawScale Error: Equation Parts not found");
        // The targets are discarded, as the scale works out the expected weight from the answers.
        // These calls overwrite GivenWeight and Operator, which Pan.Clear leaves alone.
        questionData.GetTargetScaleSide(
            out _,
            out left.GivenWeight,
            out _,
            out right.GivenWeight,
            out left.Operator,
            out right.Operator
        );

        draggables = [.. answers.Select(PlaceInTray)];
        // Tiles are matched to the answers by value, since the tray order may be mixed and include
        // distractors.
        correctOrderedDraggables = TileOrder.ForSlots(
            [.. left.Answers, .. right.Answers],
            draggables,
            tile => tile.Value
        );
        // The slots are empty, so the given weights alone set the tilt: "3 + [4] = 7" starts at 1,
        // right side down. OnScaleWeightChange is not raised here.
        CurrentScaleState = int.Sign(right.GivenWeight - left.GivenWeight);
    }

    static T Showing<T>(T item, SeeSawWeightData part)
        where T : MultiValueItem
    {
        item.Set(part.TextValue, part.SpriteValue, innerComponentVisible: true);
        return item;
    }

    void ClearQuestion()
    {
        // The slots must be emptied before the pans are cleared, because ResetSlots finds them
        // through the pans' lists.
        ResetSlots();
        equationBracketsPartInstances.ReturnAll();
        equationSignPartInstances.ReturnAll();
        Array.ForEach(Pools, pool => pool.ReturnAll());
        imageEquationPartInstances?.ReturnAll();
        left.Clear();
        right.Clear();
        allScaleItems.Clear();
        weightsMap.Clear();
    }

    void PlaceEquation(
        SeeSawEquationWeightData[] leftParts,
        SeeSawEquationWeightData[] rightParts,
        SeeSawEquationWeightData? equal
    )
    {
        var (row, inRow) = (0, 0);
        foreach (var part in leftParts)
        {
            // inRow is the number of parts already in the row. With a count of 7 the ninth part
            // finds 8 there and opens the next row. The last row takes whatever remains, and every
            // row needs an entry in the counts, even the last.
            var isFull = inRow > leftScaleItemsCountPerRow[row] && row < leftScaleRowsContainer.Length - 1;
            (row, inRow) = isFull ? (row + 1, 1) : (row, inRow + 1);
            Place(ItemFor(part, left), leftScaleRowsContainer[row]);
        }
        foreach (var part in rightParts)
            Place(ItemFor(part, right), rightScaleRow1Container);
        if (equal is not null)
            Place(Showing(equationSignPartInstances.Get(), equal), equalContainer);
    }

    void Place(BaseItem item, Transform row)
    {
        item.Container.SetParent(row.Object, keepWorld: false);
        allScaleItems.Add(item);
    }

    BaseItem ItemFor(SeeSawEquationWeightData part, Pan pan)
    {
        // Weights are looked up by value, and the first part with a value sets its weight; later
        // ones with the same value change nothing.
        weightsMap.TryAdd(part.Value, part.Weight);
        if (part.IsAnswer)
        {
            // Slots come from the pool chosen for the whole tray, so that any tile fits any slot.
            // Slots and Answers grow together and stay in the same order.
            var slot = selectedPool.SlotInstances.Get();
            slot.ClearSlot();
            pan.Slots.Add(slot);
            pan.Answers.Add(part.Value);
            return slot;
        }
        var pool =
            ActivityDataUtilities.IsBracketPart(part) ? equationBracketsPartInstances
            : ActivityDataUtilities.IsAnySignPart(part) ? equationSignPartInstances
            : PoolFor(part).EquationPartInstances;
        return Showing(pool.Get(), part);
    }

    MultiValueDraggableItem PlaceInTray(SeeSawWeightData weight)
    {
        var tile = selectedPool.DraggableItemInstances.Get();
        // A reused tile may still refer to a slot from the question before.
        tile.SetSlotReference(null);
        tile.Container.SetParent(draggablesContainer.Object, keepWorld: false);
        // Distractors are not in the equation, so they are recorded here; without an entry they
        // would weigh 0 in a slot.
        weightsMap.TryAdd(weight.Value, weight.Weight);
        return Showing(tile, weight);
    }

    /// <summary>
    /// The largest need among the parts decides the size. Text with a slash goes to the fraction
    /// pool, if there is one, ahead of the other tests. The small pool is left for trays of more
    /// than 7 tiles: by default, eight tiles with two-character texts are small, while seven of
    /// them are medium. The appended 1 keeps Max from failing on an empty list.
    /// </summary>
    SeeSawScalePool PoolFor(params SeeSawWeightData[] parts)
    {
        var characters = parts.Select(part => part.TextValue.Length).Append(1).Max();
        var side = parts
            .Select(part => part.SpriteValue?.Size ?? default)
            .Select(size => float.Max(size.X, size.Y))
            .Append(1)
            .Max();
        if (HasFractionPool && parts.Any(part => part.TextValue.Contains('/')))
            return fractionItemsPool;
        if (side >= LARGE_SIZE_REQUIRED_X_Y_IMAGE_SIZE || characters >= largeSizeRequiredCharacterCount)
            return largeItemsPool;
        var needsMedium =
            side >= MEDIUM_SIZE_REQUIRED_X_Y_IMAGE_SIZE
            || characters >= mediumSizeRequiredCharacterCount
            || draggablesCount <= smallSizeRequiredItemsCount;
        return needsMedium || !useSmallItemsPool ? mediumItemsPool : smallItemsPool;
    }
}
