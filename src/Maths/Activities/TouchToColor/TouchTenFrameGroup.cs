using static Velmora.Math.Activity.TouchToColor.TouchToColorDefines.TenFrame;

namespace Velmora.Math.Activity.TouchToColor;

/// <summary>
/// Ten frames, one to a page. Only the last coloured cell and the one after it answer a tap, so the coloured cells are
/// always one unbroken run.
/// </summary>
sealed class TouchTenFrameGroup : Component
{
    public static readonly IReadOnlyList<VLMActivityType> validActivityTypes =
    [
        VLMActivityType.TouchToColorActivity,
        VLMActivityType.TouchToSubtractActivity,
    ];

    public VLMActivityType activityType;
    public required SceneObject inputBlocker;
    public required PageScroller scrollSnap;
    public required TouchTenFrame[] frames;
    public float pageChangeDuration = 1;
    public float scrollToPageDelay = 1;
    public float scrollToPageDuration = 1;

    SelectableElement previousElement;
    SelectableElement nextElement;
    int activeFrameCount = POOL_SIZE;
    Routine? pageMove;

    /// <summary>The child coloured a cell, or took one away.</summary>
    public event Action? Tapped;

    public int ColoredElementCount { get; private set; }
    public bool IsMoving => inputBlocker.Active;

    /// <summary>The cell to tap in order to get on with the question.</summary>
    public TouchElement? Lead => (Subtracts ? previousElement : nextElement).Element;

    bool Subtracts => activityType == VLMActivityType.TouchToSubtractActivity;

    public void StartLoop(int correctCountAnswer, int startingMark)
    {
        Log.Info(
            $"TouchTenFrameGroup StartLoop: correctCountAnswer = {correctCountAnswer}, startingMark = {startingMark}"
        );
        // A question beyond the limits gets as many frames as it needs and there are.
        ColoredElementCount = startingMark = int.Clamp(startingMark, 0, POOL_SIZE * ELEMENT_COUNT);
        var required = TouchToColorUtils.FrameCountRequired(int.Max(0, correctCountAnswer));
        activeFrameCount = int.Min(POOL_SIZE, int.Max(required, startingMark / ELEMENT_COUNT + 1));
        foreach (var (index, frame) in frames.Index())
        {
            // The machines of a hidden frame would not hear the reset.
            frame.Object.Active = true;
            frame.Reset(startingMark - index * ELEMENT_COUNT);
            frame.Object.Active = index < activeFrameCount;
        }
        scrollSnap.GoToPage(0, instant: true);
        InitializeSelectableElements();
        ScrollToPage(Subtracts ? previousElement.FrameIndex : startingMark / ELEMENT_COUNT);
    }

    /// <summary>Changes only what is seen: the count stays the child's.</summary>
    public void ShowCorrectAnswer(int correctCountAnswer)
    {
        foreach (var (number, cell) in frames.Take(activeFrameCount).SelectMany(frame => frame.Elements).Index())
            cell.SetIsColored(number < correctCountAnswer);
        ScrollToPage(correctCountAnswer / ELEMENT_COUNT);
    }

    protected override void OnCreated()
    {
        foreach (var cell in frames.SelectMany(frame => frame.Elements))
            cell.OnPressed += HandleElementPressed;
    }

    void InitializeSelectableElements()
    {
        previousElement = GetSelectableElement(ColoredElementCount - 1);
        nextElement = GetSelectableElement(ColoredElementCount);
        previousElement.Element?.SetIsInputEnabled(true);
        nextElement.Element?.SetIsInputEnabled(true);
    }

    SelectableElement GetSelectableElement(int number)
    {
        var (frame, cell) = int.DivRem(number, ELEMENT_COUNT);
        return number < 0 || frame >= activeFrameCount ? default : new(frames[frame].Elements[cell], frame, cell);
    }

    void HandleElementPressed(TouchElement cell)
    {
        var colours = cell == nextElement.Element;
        if (!colours && cell != previousElement.Element)
            return;
        ColoredElementCount += colours ? 1 : -1;
        (colours ? previousElement : nextElement).Element?.SetIsInputEnabled(false);
        InitializeSelectableElements();

        // The page follows the cell that comes next, so turning back at the edge of a frame never loses it.
        var onward = colours ? nextElement : previousElement;
        if (onward.Element is not null && onward.FrameIndex != scrollSnap.CurrentPage)
            MovePages(ChangePage(onward.FrameIndex));
        Tapped?.Invoke();
    }

    IEnumerable<Wait> ChangePage(int pageIndex)
    {
        scrollSnap.GoToPage(pageIndex);
        yield return Wait.Seconds(pageChangeDuration);
    }

    void ScrollToPage(int pageIndex)
    {
        MovePages(Steps(int.Clamp(pageIndex, 0, activeFrameCount - 1)));

        IEnumerable<Wait> Steps(int goal)
        {
            yield return Wait.Seconds(scrollToPageDelay);
            while (scrollSnap.CurrentPage != goal)
            {
                scrollSnap.GoToPage(scrollSnap.CurrentPage + int.Sign(goal - scrollSnap.CurrentPage));
                yield return Wait.Seconds(pageChangeDuration + scrollToPageDuration);
            }
        }
    }

    // A new move replaces the one under way: two with different goals would pull the pages to and fro.
    void MovePages(IEnumerable<Wait> steps)
    {
        pageMove?.Stop();
        pageMove = StartRoutine(Blocked());

        IEnumerable<Wait> Blocked()
        {
            inputBlocker.Active = true;
            foreach (var step in steps)
                yield return step;
            inputBlocker.Active = false;
        }
    }
}
