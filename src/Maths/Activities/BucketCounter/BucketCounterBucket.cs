namespace Velmora.Math.Activity.BucketCounter;

/// <summary>Keeps the things that are still in the bucket in a queue, of which only the head can be taken.</summary>
sealed partial class BucketCounterBucket : Component
{
    public required Transform draggablesContainer;
    public required Transform draggablesWorldContainer;
    public StateMachine playInputFSM = null!;
    public BucketCounterPlayInputVariables playInputVariables = new();
    public bool useWorldShadow;
    public Template? shadowTemplate;

    BucketDraggableItemPair[] draggablePairs = [];
    Dictionary<BucketCounterDraggable, BucketDraggableItemPair> draggablesMap = [];
    Queue<BucketDraggableItemPair> availableDraggables = [];

    /// <summary>Always up to date, unlike the input machine's variable, which a reset leaves as it was.</summary>
    public int OutOfBucketCount => draggablePairs.Length - availableDraggables.Count;
    public bool IsEmpty => availableDraggables.Count == 0;
    public BucketDraggableItemPair? Head => IsEmpty ? null : availableDraggables.Peek();

    public void EnableBucket() => PrepareNextDraggable();

    public void DisableBucket() => Head?.SetActive(false);

    public void ResetBucket()
    {
        foreach (var pair in draggablePairs)
        {
            pair.SetActive(false);
            pair.ResetToInitialPosition();
        }
        availableDraggables = new(draggablePairs);
    }

    /// <summary>Takes the head out without a drag, to show the answer. Nothing is broadcast.</summary>
    public BucketDraggableItemPair TakeOut()
    {
        var pair = availableDraggables.Dequeue();
        pair.Draggable.isActive = false;
        pair.Draggable.SetDefaultVisuals();
        pair.SetActive(true);
        pair.ShadowObject?.Active = true;
        return pair;
    }

    protected override void OnCreated()
    {
        var (items, worldItems) = (draggablesContainer.Object.Children, draggablesWorldContainer.Object.Children);
        if (items.Count != worldItems.Count)
            Log.Error("Different Count of World Draggables and Draggables");
        draggablePairs = [.. items.Zip(worldItems, MakePair)];
        draggablesMap = draggablePairs.ToDictionary(pair => pair.Draggable);
        ResetBucket();
        playInputVariables.Init(playInputFSM, [.. draggablePairs.Select(pair => pair.ItemObject)], [.. worldItems]);
    }

    BucketDraggableItemPair MakePair(SceneObject item, SceneObject worldItem)
    {
        var draggable = item.FindInChildren<BucketCounterDraggable>(includeInactive: true)!;
        draggable.Initialize();
        draggable.OnBeginDragging += OnBeginDraggingItem;
        draggable.OnEndDragging += OnEndDraggingItem;
        var shadow = useWorldShadow ? shadowTemplate?.Instantiate(worldItem).At(0, 0).Inactive() : null;
        return new(draggable, worldItem, shadow);
    }

    void PrepareNextDraggable()
    {
        if (Head is not { } head)
            return;
        head.Draggable.isActive = false;
        head.SetInteractionsActive(true);
        head.ShadowObject?.Active = false;
    }

    void OnBeginDraggingItem(BucketCounterDraggable draggable)
    {
        var pair = draggablesMap[draggable];
        pair.SetActive(true);
        if (pair == Head)
            draggable.SetIsOverSlot(draggable.isOverDelete = true);
        else
            Head?.SetInteractionsActive(false);
        pair.ShadowObject?.Active = false;
        playInputVariables.InvokeItemBeingDrag(pair, OutOfBucketCount);
    }

    void OnEndDraggingItem(BucketCounterDraggable draggable)
    {
        var (pair, before) = (draggablesMap[draggable], OutOfBucketCount);
        pair.ShadowObject?.Active = true;
        if (draggable.isOverDelete)
            ReturnDraggable(pair);
        else if (availableDraggables.Contains(pair))
            availableDraggables.Dequeue();
        PrepareNextDraggable();

        playInputVariables.InvokeItemEndDrag(pair, OutOfBucketCount);
        if (OutOfBucketCount < before)
            playInputVariables.InvokeItemReturnedToBucket();
        else if (OutOfBucketCount > before)
            playInputVariables.InvokeItemOutOfBucket();
    }

    void ReturnDraggable(BucketDraggableItemPair pair)
    {
        pair.SetActive(false);
        pair.ResetToInitialPosition();
        if (!availableDraggables.Contains(pair))
            availableDraggables.Enqueue(pair);
    }
}
