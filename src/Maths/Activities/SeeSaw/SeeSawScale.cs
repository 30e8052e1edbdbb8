/*
 * Weighs the two pans and answers whether the child's weights or typed number are right. Setup
 * fills the pans; after that a tile entering or leaving a slot reaches Dropped or Removed, which
 * reweigh and then raise an event for the rest of the activity. A pan's weight is its operator
 * applied to its given weight and the sum in its slots, looked up by value in weightsMap.
 * CurrentScaleState keeps the result of the last weighing, and the checks read it rather than
 * weigh again.
 */
using Velmora.Math.Activity.Shared;
using Velmora.Math.Shared;

namespace Velmora.Math.Activity.SeeSaw;

/// <summary>The balance: it weighs its two pans after every drop, and answers the graph's checks.</summary>
sealed partial class SeeSawScale : Component
{
    public const int TypedRightAndLevel = 1;
    public const int TypedWrongAndLevel = 2;
    public const int TypedRightAndTilted = 3;
    public const int TypedWrongAndTilted = 4;

    /// <summary>
    /// Stands in for typed text that is empty, not an integer or too large for one.
    /// </summary>
    const int NotANumber = -20000;

    public required SeeSawActivity seeSawActivity;
    public Transform? activeDraggableParent;

    readonly Pan left = new();
    readonly Pan right = new();
    readonly Dictionary<string, int> weightsMap = [];
    bool checkIfItemsMatch;

    public event Action? OnScaleWeightChange;
    public event Action? OnItemMovedOutOfSlot;
    public event Action? OnItemSlotted;

    /// <summary>-1 while the left side is heavier, 0 while the beam is level, 1 while the right side is heavier.</summary>
    public int CurrentScaleState { get; private set; }

    /// <summary>What the left side weighs with the right weights in its slots: the number to be typed.</summary>
    public int ExpectedAnswer => left.Operator(left.GivenWeight, left.Answers.Sum(WeightOf));

    public int TypedAnswer =>
        int.TryParse(seeSawActivity.KeyboardInputBox.GetInputTextContent(), out var typed) ? typed : NotANumber;

    public BaseSlot[] GetLeftSlots() => [.. left.Slots];

    public BaseSlot[] GetRightSlots() => [.. right.Slots];

    public BaseSlot[] GetAllSlots() => [.. left.Slots, .. right.Slots];

    /// <summary>
    /// With 5 in the slot of "3 + [4] = 7" the sides weigh 8 and 7, and the sign of 7 - 8 gives -1.
    /// </summary>
    public int GetScaleState() => int.Sign(Weigh(right) - Weigh(left));

    /// <summary>
    /// Also true when the question has no slots.
    /// </summary>
    public bool AreItemsSlotted() => GetAllSlots().All(slot => slot.IsItemSlotted);

    /// <summary>Whether every weight of the equation lies in a slot, in whichever order.</summary>
    public bool CheckIfItemsMatch()
    {
        var missing = correctOrderedDraggables.Select(tile => tile.Value).ToList();
        // Remove takes out one entry at a time, so repeated weights must be there as often as the
        // equation has them: for answers 2 and 2, slots holding 2 and 3 leave one 2 missing.
        foreach (var slot in GetAllSlots())
            missing.Remove(slot.Value ?? "");
        return !checkIfItemsMatch || missing.Count == 0;
    }

    public int CheckTypeAnswer()
    {
        // This stays on until the next Setup sets it again.
        checkIfItemsMatch = true;
        return (IsRight: TypedAnswer == ExpectedAnswer, IsLevel: CurrentScaleState == 0) switch
        {
            (true, true) => TypedRightAndLevel,
            (false, true) => TypedWrongAndLevel,
            (true, false) => TypedRightAndTilted,
            (false, false) => TypedWrongAndTilted,
        };
    }

    /// <summary>
    /// Reweighs after emptying, so that the state and its listeners follow; ResetSlots alone does
    /// not do this, which suits Setup, where the state is set separately.
    /// </summary>
    public void ResetScaleState()
    {
        ResetSlots();
        Reweigh();
    }

    public void ResetSlots() => Array.ForEach(GetAllSlots(), slot => slot.ClearSlot());

    public void SetupKeyboard()
    {
        seeSawActivity.KeyboardInputBox.FocusInput();
        seeSawActivity.KeyboardInputBox.ResetInputBlock();
        seeSawActivity.ActiveKeyboard.SetActive(true);
    }

    public void HideKeyboard() => seeSawActivity.ActiveKeyboard.SetActive(false);

    public void SetInputFieldAnswer() => seeSawActivity.KeyboardInputBox.SetInputTextField($"{ExpectedAnswer}");

    protected override void OnEnabled()
    {
        // Listens to every slot in the pools, placed or not, so a new question needs no new
        // subscriptions. The pools must hold their instances before this runs.
        foreach (var slot in Pools.SelectMany(pool => pool.SlotInstances.Instances))
        {
            slot.OnItemDrop += Dropped;
            slot.OnItemDroppedOut += Removed;
        }
        // A tile that already has a parent to be dragged under keeps it.
        foreach (var tile in Pools.SelectMany(pool => pool.DraggableItemInstances.Instances))
            tile.ActiveDraggableParent ??= activeDraggableParent;
    }

    protected override void OnDisabled()
    {
        foreach (var slot in Pools.SelectMany(pool => pool.SlotInstances.Instances))
        {
            slot.OnItemDrop -= Dropped;
            slot.OnItemDroppedOut -= Removed;
        }
    }

    /// <summary>
    /// Reweighing comes first, so that listeners of the slot event read the new state.
    /// </summary>
    void Dropped()
    {
        Reweigh();
        OnItemSlotted?.Invoke();
    }

    void Removed()
    {
        Reweigh();
        OnItemMovedOutOfSlot?.Invoke();
    }

    void Reweigh()
    {
        CurrentScaleState = GetScaleState();
        Log.Warning($"Scale State {CurrentScaleState}");
        // Raised after each weighing, even if the state is the same as before.
        OnScaleWeightChange?.Invoke();
    }

    /// <summary>
    /// The slots are summed before the operator is applied: "7 - [2] - [1]" weighs 7 - (2 + 1) = 4.
    /// </summary>
    int Weigh(Pan pan) => pan.Operator(pan.GivenWeight, pan.Slots.Sum(slot => WeightOf(slot.Value)));

    /// <summary>
    /// Null is an empty slot. A value that Setup did not record also weighs 0.
    /// </summary>
    int WeightOf(string? value) => value is null ? 0 : weightsMap.GetValueOrDefault(value);

    sealed class Pan
    {
        public readonly List<BaseSlot> Slots = [];
        /// <summary>
        /// The values that belong in Slots, in the same order.
        /// </summary>
        public readonly List<string> Answers = [];
        public int GivenWeight;
        public Func<int, int, int> Operator = SeeSawQuestionData.Addition;

        public void Clear()
        {
            Slots.Clear();
            Answers.Clear();
        }
    }
}
