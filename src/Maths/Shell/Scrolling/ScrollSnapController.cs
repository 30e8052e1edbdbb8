/*
 * Brings a scroll view to rest on one child at a time. Initialize waits a frame, lists the
 * content's children with their rest positions and jumps to the start element. From then on
 * GoToElement, called by the arrows or after a drag, moves the content, tells the elements about
 * focus and updates the arrows. The element list is a snapshot, so children added or removed later
 * need another Initialize.
 */
namespace Velmora.Math.Utils;

interface IScrollableElement
{
    void OnFocus();
    void OnDefocus();
}

/// <summary>Snaps the children of the content to one place. It shows and hides the arrows; their owner wires them.</summary>
sealed class ScrollSnapController : SnappingScroller
{
    public sealed record ScrollElement(
        int ElementNumber,
        Vector3 Position,
        Transform Transform,
        IScrollableElement? IScrollable
    );

    public Vector3 positionsOffset;

    /// <summary>Trailing elements on which a drag never settles.</summary>
    public int elementsToCropFromEnd;
    public ScrollView? parentScrollView;

    List<ScrollElement> scrollElements = [];
    Button? leftButton;
    Button? rightButton;

    public int CurrentElement { get; set; }
    public Transform ContentsContainer => scrollView.content;
    public Transform Viewport => scrollView.Viewport;
    public ScrollView ScrollView => scrollView;

    protected override SceneObject? Enclosing => parentScrollView.IfAlive()?.Object;

    /// <summary>
    /// With 6 elements and 1 cropped this is 6 - 1 - 1 = 4, the last index a drag can settle on. It
    /// falls below 0 when the list is empty, which is why FindClosestInDirection raises it to 0.
    /// </summary>
    int LastStop => scrollElements.Count - 1 - elementsToCropFromEnd;

    /// <summary>Takes effect in the next frame, when children made or destroyed in this one have settled.</summary>
    public void Initialize(
        int overrideStartElement = -1,
        Button? leftButton = null,
        Button? rightButton = null,
        ScrollView? parentScrollView = null
    )
    {
        SetUp().Forget();

        async Task SetUp()
        {
            await Wait.Frame;
            // The component may have been destroyed during the wait.
            if (!this.IsAlive())
                return;
            // At least 1, so that an empty list always takes the early return in GoToElement and
            // is never indexed.
            elementsVisibleAtOnce = int.Max(1, elementsVisibleAtOnce);
            this.parentScrollView = parentScrollView ?? this.parentScrollView;
            // The last layout still held a place for the children that have just been destroyed.
            Layouts.Refresh(ContentsContainer.Object);
            scrollElements = [.. ContentsContainer.Object.Children.Select(ElementOf)];
            // A negative override, the default, means defaultStartElement; either is clamped to an
            // existing child.
            CurrentElement = Existing(overrideStartElement >= 0 ? overrideStartElement : defaultStartElement);
            (this.leftButton, this.rightButton) = (leftButton, rightButton);
            GoToElement(CurrentElement, forceInstant: true, isInitialize: true);
        }
    }

    /// <summary>
    /// With isInitialize the start element gets OnFocus although CurrentElement already equals its
    /// number, and no element gets OnDefocus.
    /// </summary>
    public void GoToElement(int elementNumber, bool forceInstant, bool isInitialize = false)
    {
        // Everything fits in view, so there is nothing to scroll: the content stays put and no
        // focus call is made.
        if (scrollElements.Count <= elementsVisibleAtOnce)
        {
            CurrentElement = 0;
            ShowArrows(left: false, right: false);
            return;
        }
        var element = scrollElements[Existing(elementNumber)];
        MoveTo(RestPosition(element), forceInstant);
        if (element.ElementNumber != CurrentElement || isInitialize)
        {
            if (!isInitialize)
                scrollElements.ElementAtOrDefault(CurrentElement)?.IScrollable?.OnDefocus();
            element.IScrollable?.OnFocus();
        }
        CurrentElement = element.ElementNumber;
        ShowArrows(left: CurrentElement != 0, right: CurrentElement != LastStop);
    }

    /// <summary>Makes two buttons do nothing but step one element back and one on.</summary>
    public void StepWith(Button back, Button onward)
    {
        foreach (var (button, step) in (ReadOnlySpan<(Button, int)>)[(back, -1), (onward, 1)])
        {
            // Clearing first keeps a second call from making one click step twice.
            button.ClearListeners();
            button.Clicked += () => GoToElement(CurrentElement + step, forceInstant: false);
        }
    }

    /// <summary>Ends any glide and puts the content back on its anchor.</summary>
    public void Rewind() => MoveTo(Vector2.Zero, instantly: true);

    /// <summary>
    /// Takes the element nearest to the start, shifts it by the fling and clamps it. With LastStop
    /// at 4, a nearest index of 4 and a fling of -1 give 5, which becomes 4.
    /// </summary>
    public int FindClosestInDirection(Vector2 start, Vector2 velocity) =>
        int.Clamp(
            Snapping.Nearest(scrollElements.Select(RestPosition), start) - Fling(velocity),
            0,
            int.Max(0, LastStop)
        );

    protected override void OnFrame()
    {
        if (!wasDragged || isDragging)
            return;
        if (!isLerping)
            GoToElement(FindClosestInDirection(ContentPosition, scrollView.Velocity), forceInstant: false);
        // Not an else: if GoToElement has just begun a glide, its first step runs in this same
        // frame.
        if (isLerping)
            Glide();
    }

    ScrollElement ElementOf(SceneObject child, int index)
    {
        // The content moves against its children: a child at x = 600 in a horizontal scroller
        // needs the content at x = -600. An axis that does not scroll becomes 0.
        var along = new Vector3(scrollView.scrollsHorizontally ? -1 : 0, scrollView.scrollsVertically ? -1 : 0, 1);
        return new(index, child.Transform.LocalPosition * along, child.Transform, child.Find<IScrollableElement>());
    }

    /// <summary>
    /// The inner Max keeps the upper bound from dropping below 0 on an empty list, which Clamp
    /// would reject.
    /// </summary>
    int Existing(int element) => int.Clamp(element, 0, int.Max(0, scrollElements.Count - 1));

    Vector2 RestPosition(ScrollElement element) => (element.Position + positionsOffset).XY();

    void ShowArrows(bool left, bool right)
    {
        leftButton.IfAlive()?.Object.Active = left;
        rightButton.IfAlive()?.Object.Active = right;
    }
}
