/*
 * Scrolls a ScrollContent so that it comes to rest on an element, and in looping mode moves
 * elements round to the other end as they leave the view. Initialize has to finish first: it lets
 * the content lay itself out, derives the wrapping limits and jumps to the start. After a drag,
 * OnFrame picks the resting element with FindClosestInDirection, GoToElement sets the target, and
 * Glide moves towards it. Positions combine two parts, the content's offset and each element's own
 * place within it, and wrapping changes only the latter.
 */
using Velmora.Math.FreePlay.Utils;
using static Velmora.Math.Utils.UtilsDefines.LoopingScrollView;

namespace Velmora.Math.Utils;

/// <summary>
/// A snapping row or column that can repeat without end. A looped index names a copy of an element: its index plus the
/// element count for each time round, counted in the direction of the layout.
/// </summary>
sealed class LoopingScrollView : SnappingScroller
{
    public sealed record Args
    {
        public int OverrideStartElement { get; init; } = -1;
        public Button? LeftButton { get; init; }
        public Button? RightButton { get; init; }
        public Button? UpButton { get; init; }
        public Button? DownButton { get; init; }
        public LoopingScrollView? ParentScrollView { get; init; }
        public bool ScaleContentUniversally { get; init; }
    }

    /// <summary>
    /// Limits along the scroll axis, measured in the viewport, past which a looping element is
    /// moved by whole cycles.
    /// </summary>
    public readonly record struct Threshold(float min, float max);

    public required ScrollContent scrollContent;

    /// <summary>Trailing elements that are never the target, unless the view loops.</summary>
    public int elementsToSubtractFromTotal;
    public LoopingScrollView? parentScrollView;
    public bool isInfinite;

    /// <summary>
    /// A looped index when isInfinite is set, so it can be negative or exceed the element count;
    /// otherwise it is clamped to the stops.
    /// </summary>
    int currentElement;
    bool isInitialized;
    /// <summary>
    /// Whether the content last moved towards larger coordinates, which tells Wrap at which end
    /// elements are leaving.
    /// </summary>
    bool isDragPositive;
    Button? decrementButton;
    Button? incrementButton;
    Threshold threshold;

    public int CurrentElement => currentElement;
    public ScrollContent ScrollContent => scrollContent;

    /// <summary>
    /// A parent that has been destroyed counts as none.
    /// </summary>
    protected override SceneObject? Enclosing => parentScrollView.IfAlive()?.Object;

    List<ScrollContent.ScrollElement> Elements => scrollContent.ScrollElements;
    /// <summary>
    /// With 10 elements and 2 subtracted, the last stop is index 7. It can fall below zero, so
    /// GoToElement raises the limit to 0 when it clamps.
    /// </summary>
    int LastStop => Elements.Count - 1 - elementsToSubtractFromTotal;
    int LayoutSign => scrollContent.IsArrangementReversed ? -1 : 1;
    Vector2 AlongAxis => Vector2.Abs(ScrollAxis.Onward());
    /// <summary>
    /// Includes the gap after the last element, so a copy keeps the usual distance: 5 cells of 100
    /// with spacing 20 make 600, not 580.
    /// </summary>
    float CycleLength => new Vector2(scrollContent.ContentWidth, scrollContent.ContentHeight).Along(ScrollAxis);

    /// <summary>From an element to its next copy.</summary>
    Vector2 Cycle => ScrollAxis.Onward() * LayoutSign * CycleLength;

    /// <summary>
    /// Gives false when the content was destroyed during the wait, and the view then stays inert in
    /// OnFrame. A negative OverrideStartElement selects defaultStartElement.
    /// </summary>
    public async Task<bool> Initialize(Args? args = null)
    {
        if (scrollView is { scrollsHorizontally: true, scrollsVertically: true })
            Log.Error("LoopingScrollView cannot scroll on both axes at once. Nest scroll views instead.");
        args ??= new();
        var start = args.OverrideStartElement >= 0 ? args.OverrideStartElement : defaultStartElement;
        currentElement = int.Clamp(start, 0, scrollContent.Object.Children.Count);
        elementsVisibleAtOnce = int.Max(1, elementsVisibleAtOnce);
        elementsToSubtractFromTotal = int.Max(0, elementsToSubtractFromTotal);
        parentScrollView = args.ParentScrollView ?? parentScrollView;
        scrollView.movement = ScrollMovement.Unrestricted;
        WireStepButtons(args);

        if (!await scrollContent.Initialize(scrollView, args.ScaleContentUniversally))
            return false;
        var margin = new Vector2(scrollContent.ElementWidth, scrollContent.ElementHeight) * ITEMS_THRESHOLD_SCALAR;
        var view = scrollView.Viewport.Rect;
        // The view is widened at both ends by a margin taken from the cell size, so elements wrap
        // out of sight.
        threshold = new((view.Min - margin).Along(ScrollAxis), (view.Max + margin).Along(ScrollAxis));
        GoToElement(currentElement, forceInstant: true);
        isDragPositive |= scrollContent.IsArrangementReversed;
        return isInitialized = true;
    }

    public void GoToElement(int elementNumber, bool forceInstant)
    {
        // Nothing to scroll: no elements, or a view that does not loop and has fewer than it shows
        // at once. The content is left where it is.
        if (Elements.Count == 0 || (!isInfinite && Elements.Count < elementsVisibleAtOnce))
        {
            currentElement = 0;
            ShowStepButtons(back: false, forward: false);
            return;
        }
        currentElement = isInfinite ? elementNumber : int.Clamp(elementNumber, 0, int.Max(0, LastStop));
        var (index, loops) = GetAdjustedLoopIndexAndLoops(currentElement);
        // Moving the content by the opposite of an element's offset brings that element to
        // StartOffset. In a row towards positive X with a start of 0, a step of 120 and 5
        // elements, looped index 7 is element 2 after one loop, so the target is -240 - 600 =
        // -840.
        MoveTo(scrollContent.StartOffset - Elements[index].OriginalPosition - loops * Cycle, forceInstant);
        if (forceInstant)
        {
            // A jump may have gone either way, and no later frame wraps for it.
            Wrap(backwards: true);
            Wrap(backwards: false);
            ReportFocusDistances();
        }
        ShowStepButtons(isInfinite || currentElement != 0, isInfinite || currentElement != LastStop);
        // A glide may run against the last drag, so the wrapping side is taken from the way still
        // to go.
        isDragPositive = (lerpTarget - ContentPosition).Along(ScrollAxis) > 0;
    }

    public (int Index, int Loops) GetAdjustedLoopIndexAndLoops(int loopedIndex)
    {
        // Floor rather than truncation keeps the index in range for negatives: with 5 elements, -1
        // gives loop -1 and index 4. There must be at least one element, which GoToElement checks
        // beforehand.
        var loops = (int)double.Floor((double)loopedIndex / Elements.Count);
        return (loopedIndex - loops * Elements.Count, loops);
    }

    public int FindClosestInDirection(Vector2 position, Vector2 velocity)
    {
        var index = Snapping.Nearest(
            Elements.Select(e => e.Transform.AnchoredPosition),
            scrollContent.StartOffset - position
        );
        if (isInfinite && Elements.Count > 0 && CycleLength > 0)
        {
            var moved = Elements[index].Transform.AnchoredPosition - Elements[index].OriginalPosition;
            var distance = Vector2.Dot(moved, Cycle / CycleLength);
            // Counts the cycles by which wrapping has moved the element from its original place,
            // and turns them into a looped index. The small allowance keeps 599.99 of 600 from
            // being floored to no cycle at all.
            index += Elements.Count * (int)float.Floor((distance + ERROR_THRESHOLD) / CycleLength);
        }
        // The fling shifts the choice by some elements, and LayoutSign turns that shift round for
        // a reversed layout.
        return index - LayoutSign * Fling(velocity);
    }

    public override void OnDrag(PointerEvent pointer)
    {
        base.OnDrag(pointer);
        isDragPositive = pointer.Delta.Along(ScrollAxis) > 0;
    }

    protected override void OnFrame()
    {
        if (!isInitialized || !(isDragging || wasDragged))
            return;
        if (!isDragging && !isLerping)
            GoToElement(FindClosestInDirection(ContentPosition, scrollView.Velocity), forceInstant: false);
        // Checked separately from the choice above, so a glide begun by GoToElement can move
        // within the same frame. Wrapping and the distance report come afterwards because they
        // read the new position.
        if (!isDragging && isLerping)
            Glide();
        Wrap(backwards: isDragPositive);
        if (isInfinite && !isDragging)
            ReturnFromFarAway();
        ReportFocusDistances();
    }

    void WireStepButtons(Args args)
    {
        // The former buttons are released first, so a repeated Initialize does not make one press
        // count twice.
        decrementButton?.Clicked -= StepBack;
        incrementButton?.Clicked -= StepForward;
        (decrementButton, incrementButton) =
            ScrollAxis == Axis.Vertical ? (args.UpButton, args.DownButton) : (args.LeftButton, args.RightButton);
        decrementButton?.Clicked += StepBack;
        incrementButton?.Clicked += StepForward;
    }

    void StepBack() => GoToElement(currentElement - 1, forceInstant: false);

    void StepForward() => GoToElement(currentElement + 1, forceInstant: false);

    void ShowStepButtons(bool back, bool forward)
    {
        decrementButton?.Object.Active = back;
        incrementButton?.Object.Active = forward;
    }

    void Wrap(bool backwards)
    {
        if (!isInfinite || CycleLength <= 0)
            return;
        foreach (var element in Elements)
        {
            var place = (ContentPosition + element.Transform.AnchoredPosition).Along(ScrollAxis);
            var beyond = backwards ? place - threshold.max : threshold.min - place;
            // Rounding up brings the element back within the limit in one move, however far it is
            // out. With a cycle of 600 and a maximum of 500, a place of 1150 is 650 beyond, so it
            // moves by 2 cycles to -50.
            if (beyond > 0)
                element.Transform.AnchoredPosition +=
                    AlongAxis * (backwards ? -CycleLength : CycleLength) * float.Ceiling(beyond / CycleLength);
        }
    }

    /// <summary>Moves everything back by whole cycles, unseen, before positions grow too large to be exact.</summary>
    void ReturnFromFarAway()
    {
        var position = ContentPosition.Along(ScrollAxis);
        if (float.Abs(position) <= FAILSAFE_MAX_LOOPS_TEST * CycleLength + FAILSAFE_TEST_PADDING)
            return;
        Log.Info($"PREFAILSAFE RESULTS: {lerpTarget}lerp {ContentPosition}rect ");
        var shift = AlongAxis * -float.Sign(position) * FAILSAFE_MAX_LOOPS_TEST * CycleLength;
        ContentPosition += shift;
        // The target moves along with the content, so a running glide keeps its remaining way.
        if (isLerping)
            lerpTarget += shift;
        // The opposite shift cancels the content's, so nothing moves on screen. OriginalPosition
        // stays, and the looped index below drops or rises by the same number of cycles to match.
        foreach (var element in Elements)
            element.Transform.AnchoredPosition -= shift;
        currentElement -= float.Sign(Vector2.Dot(shift, Cycle)) * FAILSAFE_MAX_LOOPS_TEST * Elements.Count;
        Log.Info($"FAILSAFE RESULTS: {lerpTarget}lerp {ContentPosition}rect ");
    }

    void ReportFocusDistances()
    {
        // The point of the content that now lies at StartOffset in the view; an element resting
        // there gets distance 0.
        var focus = scrollContent.StartOffset - ContentPosition;
        foreach (var element in Elements)
            element.IScrollable?.UpdateFocussed(Vector2.Distance(focus, element.Transform.AnchoredPosition));
    }
}
