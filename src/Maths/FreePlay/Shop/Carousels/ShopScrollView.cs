/*
 * Feeds shop items to a RecyclingList and keeps focusedDataIndex, the item in the middle. Setup
 * copies the items, initializes on its first call, reloads the list and jumps to the focus in no
 * time. An arrow moves the focus at once, raises OnBrowse and starts a timed jump. Jumps run one
 * at a time, guarded by isInJumpProcess, and each one that starts calls FocusedIndexChange so that
 * a subclass can update its controls.
 */
namespace Velmora.Math.FreePlay;

/// <summary>A row of shop items with one in the middle, the focus, which the arrows move.</summary>
class ShopScrollView : Component, IRecyclingListSource
{
    const float JumpSeconds = 0.4f;
    const int BusyMilliseconds = 100;

    public event Action<string, int>? OnPurchaseClick;

    /// <summary>Raised as soon as an arrow is pressed, with the item that it brings to the middle.</summary>
    public event Action<ShopDisplayItem>? OnBrowse;

    public Button previousButton = null!;
    public Button nextButton = null!;
    public RecyclingList scroller = null!;
    public Template? cellViewTemplate;
    public BaseFreeplayItemDefinition[] shopItems = [];
    public float cellSize = 200;

    List<ShopDisplayItem> data = [];
    int focusedDataIndex;
    bool isInJumpProcess;
    bool isInitialized;

    /// <summary>
    /// Needs at least one item, since index 0 is out of range in an empty list.
    /// </summary>
    public ShopDisplayItem CurrentCellData => data[focusedDataIndex];

    public virtual int GetNumberOfCells(RecyclingList list) => data.Count;

    public virtual float GetCellViewSize(RecyclingList list, int dataIndex) => cellSize;

    /// <summary>
    /// The item comes from dataIndex, while cellIndex serves just to name the object. Without a
    /// template it logs an error and returns null.
    /// </summary>
    public virtual RecycledCell? GetCellView(RecyclingList list, int dataIndex, int cellIndex)
    {
        if (cellViewTemplate is null)
        {
            Log.Error($"{Object.Name} has no {nameof(cellViewTemplate)}");
            return null;
        }
        var cell = list.TakeCell<ShopCellView>(cellViewTemplate);
        cell.Object.Name = $"Cell {cellIndex}";
        cell.SetData(data[dataIndex], this);
        return cell;
    }

    /// <summary>Later calls refresh the items and leave the focus where it is.</summary>
    public virtual void Setup(List<ShopDisplayItem> items)
    {
        // A copy, so the caller may change its own list later without upsetting the indexes here.
        data = [.. items];
        if (!isInitialized)
            Initialize();
        scroller.Reload();
        JumpToIndex(focusedDataIndex, LoopDirection.Nearest, 0);
    }

    /// <summary>Only the arrows move a carousel, so a tap on a cell does nothing.</summary>
    public virtual void CellSelected(ShopCellView cell) { }

    /// <summary>
    /// Wraps at the end: with 5 items, 4 is followed by (4 + 1) % 5 = 0.
    /// </summary>
    public virtual void JumpToNextIndex(int endIndex) =>
        Browse((focusedDataIndex + 1) % endIndex, LoopDirection.Forward);

    /// <summary>
    /// Adding endIndex first keeps the sum from going negative, as % in C# would then give a
    /// negative index: with 5 items, 0 leads to (0 + 5 - 1) % 5 = 4.
    /// </summary>
    public virtual void JumpToPreviousIndex(int endIndex) =>
        Browse((focusedDataIndex + endIndex - 1) % endIndex, LoopDirection.Backward);

    /// <summary>Waits for a running movement to end, and is dropped if the focus has moved on by then.</summary>
    public void JumpToIndex(int dataIndex, LoopDirection direction, float tweenTime) =>
        Jump(dataIndex, direction, tweenTime).Forget();

    public void EnableUserInteraction() => scroller.View.scrollsHorizontally = true;

    public void DisableUserInteraction() => scroller.View.scrollsHorizontally = false;

    protected virtual void FocusedIndexChange() { }

    protected void RequestPurchase(int quantity) => OnPurchaseClick?.Invoke(CurrentCellData.Identifier, quantity);

    protected override void OnEnabled()
    {
        previousButton.Clicked += Previous;
        nextButton.Clicked += Next;
    }

    protected override void OnDisabled()
    {
        previousButton.Clicked -= Previous;
        nextButton.Clicked -= Next;
    }

    void Initialize()
    {
        // With three or more items the focus starts on the second, so it has a neighbour on both
        // sides. With fewer it starts on the first and the arrows are hidden.
        var hasArrows = data.Count > 2;
        focusedDataIndex = hasArrows ? 1 : 0;
        previousButton.Object.Active = nextButton.Object.Active = hasArrows;
        DisableUserInteraction();
        scroller.Source = this;
        isInitialized = true;
    }

    void Previous() => JumpToPreviousIndex(data.Count);

    void Next() => JumpToNextIndex(data.Count);

    void Browse(int dataIndex, LoopDirection direction)
    {
        // Set before the event, so listeners that read CurrentCellData get the new item, and
        // before the jump, so an older jump still waiting finds itself outdated.
        focusedDataIndex = dataIndex;
        OnBrowse?.Invoke(CurrentCellData);
        JumpToIndex(dataIndex, direction, JumpSeconds);
    }

    async Task Jump(int dataIndex, LoopDirection direction, float seconds)
    {
        while (isInJumpProcess && this.IsAlive())
            await Wait.Milliseconds(BusyMilliseconds);
        // If the focus goes to 2, 3 and 4 while the jump to 2 is running, the waiting jump to 3 is
        // dropped here and the list goes straight on to 4.
        if (!this.IsAlive() || focusedDataIndex != dataIndex)
            return;
        // Set before JumpTo, because Completed clears it; set afterwards, it could stay true if
        // Completed had already run, and later jumps would wait on.
        isInJumpProcess = true;
        scroller.JumpTo(
            new(dataIndex, seconds)
            {
                Direction = direction,
                Ease = time => Ease.Sine.InOut(time),
                Completed = () =>
                {
                    scroller.RefreshVisibleCells();
                    isInJumpProcess = false;
                },
            }
        );
        // Follows the start of the movement and does not wait for Completed, so the controls
        // already match the new focus while the row slides.
        FocusedIndexChange();
    }
}
