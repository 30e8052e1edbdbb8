/*
 * Keeps the live blocks of a place-value board and turns numbers into blocks and back.
 * SpawnDraggable creates a block, wires its drag events to the controller and lists it; chests
 * call it when a drag starts, and holders call it while Fill lays out a number. Dropped blocks
 * come back through SortDraggableIntoHolder, which passes them to the holder of their place, and
 * GetCurrentHolderValue sums the holders. OnCreated hands this controller to the drop zone, chests
 * and holders, which need it to handle drops and spawning.
 */
namespace Velmora.Math.Activity.PlaceValue;

/// <summary>Owns the base-ten blocks: it makes them, sorts them into their holders and adds them up.</summary>
sealed class DragAndDropInputController : Component
{
    public const int MAXIMUM_VALUE = 9999;
    public const int MINIMUM_VALUE = 0;
    public const int MAXIMUM_PLACE_VALUE_OBJECTS = 9;

    public required Template onesTemplate;
    public required Template tensTemplate;
    public required Template hundredsTemplate;
    public required Template thousandsTemplate;
    public required PlaceValueDropZone dropZone;
    public required PlaceValueHolder[] holders;

    /// <summary>From the highest place down to the ones.</summary>
    public required PlaceValueSpawner[] spawners;

    /// <summary>
    /// Holds a block from its spawning until it is destroyed, also while it is being dragged and
    /// lies in no holder.
    /// </summary>
    readonly List<PlaceValueDraggable> draggables = [];

    /// <summary>
    /// The number of each member is the weight of its place: Fill divides by it and
    /// PlaceValueHolder.FaceValue multiplies by it.
    /// </summary>
    public enum PlaceValueCollumn
    {
        ones = 1,
        tens = 10,
        hundreds = 100,
        thousands = 1000,
    }

    /// <summary>How many places the question needs.</summary>
    public int ChestCount { get; set; }
    public PlaceValueDraggable? CurrentDraggable { get; private set; }

    /// <summary>None between drags, so that a drag which carries no block cannot move or delete an earlier one.</summary>
    public PlaceValueDraggable? CurrentDraggedItem { get; private set; }

    public void Reset()
    {
        // Stops a Fill that is still waiting, which would otherwise lay out the old value as well.
        StopRoutines();
        draggables.ForEach(block => block.Object.Destroy());
        draggables.Clear();
        LetGo();
    }

    public void SetupEquationSpawner()
    {
        // With four chests and a ChestCount of 3, index 0 needs 4 and is hidden, while index 1
        // needs 3 and is shown.
        foreach (var (index, spawner) in spawners.Index())
            spawner.Object.Active = ChestCount >= spawners.Length - index;
    }

    public void SetupSpawner() => Array.ForEach(spawners, spawner => spawner.parentController = this);

    public void SetupHolders() => Array.ForEach(holders, holder => holder.parentController = this);

    public void SetRaycastTargetForSpawnedDraggables(bool on)
    {
        Log.Warning($"Setting UseRaycastingTarget {on}");
        draggables.ForEach(block => block.SetRaycastRaget(on));
    }

    /// <summary>None when the place already has its nine blocks.</summary>
    public PlaceValueDraggable? SpawnDraggable(PlaceValueCollumn place)
    {
        // A block in mid-drag counts too, so a place cannot exceed nine by lifting one block and
        // taking another.
        if (draggables.Count(block => block.collumnValue == place) >= MAXIMUM_PLACE_VALUE_OBJECTS)
            return null;
        var block = CurrentDraggable = GetPlaceValueDraggableFromEnum(place)!.Instantiate<PlaceValueDraggable>(Object);
        block.parentController = this;
        block.topLevelParent = Transform;
        block.originTransform = GetSpawnerFromCollumn(place)?.Transform;
        // Drop targets read CurrentDraggedItem, so it is set while the block moves and cleared by
        // LetGo when the drag ends.
        block.onDrag += dragged =>
        {
            HighlightDropZone(true);
            CurrentDraggedItem = dragged;
        };
        // Blocks stop receiving the pointer during a drag, so that those lying in the way do not
        // cover the target beneath.
        block.onDragStart += () => SetRaycastTargetForSpawnedDraggables(false);
        block.onDragEnd += () =>
        {
            SetRaycastTargetForSpawnedDraggables(true);
            LetGo();
        };
        draggables.Add(block);
        return block;
    }

    public Template? GetPlaceValueDraggableFromEnum(PlaceValueCollumn place) =>
        place switch
        {
            PlaceValueCollumn.ones => onesTemplate,
            PlaceValueCollumn.tens => tensTemplate,
            PlaceValueCollumn.hundreds => hundredsTemplate,
            PlaceValueCollumn.thousands => thousandsTemplate,
            _ => null,
        };

    public PlaceValueSpawner? GetSpawnerFromCollumn(PlaceValueCollumn place) =>
        Array.Find(spawners, spawner => spawner.collumnValue == place);

    public void SafelyDestroyDraggable(PlaceValueDraggable block)
    {
        // The block leaves the list first, so it no longer counts towards the nine and the next
        // call skips it.
        draggables.Remove(block);
        SetRaycastTargetForSpawnedDraggables(true);
        block.Object.Destroy();
    }

    /// <summary>Takes effect in the next frame, when the blocks of a <see cref="Reset"/> have gone.</summary>
    public void FillHoldersToValue(int value, bool isInteractable) => StartRoutine(Fill(value, isInteractable));

    public void populateHolderByPlaceValue(PlaceValueCollumn place, int count)
    {
        if (HolderOf(place) is { } holder)
            holder.UpdateChildCount(count);
        else
            Log.Error($"Unable to find holder with enum {place}");
    }

    public void SetInteractable(bool on)
    {
        draggables.ForEach(block => block.Draggable = on);
        Array.ForEach(spawners, spawner => spawner.Interactable = on);
    }

    public int GetCurrentHolderValue() => holders.Sum(holder => holder.FaceValue);

    public void SortDraggableIntoHolder(PlaceValueDraggable block)
    {
        HolderOf(block.collumnValue)?.OnDraggableDropped(block);
        Log.Info("Current face value is {0}", GetCurrentHolderValue());
    }

    public void HighlightDropZone(bool on) => dropZone.SetHighlighted(on);

    protected override void OnCreated()
    {
        dropZone.parentController = this;
        SetupSpawner();
        SetupHolders();
    }

    PlaceValueHolder? HolderOf(PlaceValueCollumn place) => Array.Find(holders, holder => holder.collumn == place);

    void LetGo()
    {
        HighlightDropZone(false);
        CurrentDraggedItem = null;
    }

    IEnumerable<Wait> Fill(int value, bool isInteractable)
    {
        // Blocks that are still children of a holder would be counted by UpdateChildCount, which
        // would then add too few.
        yield return Wait.Frame;
        if (value is < MINIMUM_VALUE or > MAXIMUM_VALUE)
            Log.Warning(
                "Place value is unable to show values under {0}",
                int.Clamp(value, MINIMUM_VALUE, MAXIMUM_VALUE)
            );
        if (value < MINIMUM_VALUE)
            yield return Wait.Frame;
        // Each place gets its own digit: 4302 gives 4302 / 100 % 10 = 3 hundreds and 4302 / 10 %
        // 10 = 0 tens.
        foreach (var place in Enum.GetValues<PlaceValueCollumn>())
            populateHolderByPlaceValue(place, value / (int)place % 10);
        // Has to follow the filling, since a new block starts with Draggable set and would stay
        // movable.
        SetInteractable(isInteractable);
    }
}
