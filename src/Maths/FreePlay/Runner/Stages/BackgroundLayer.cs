/*
 * Lays elements in a row and moves them left, using the array as a ring. StackElements places the
 * row behind a start element, and ScrollLayer then takes one fixed step per call, putting an
 * element that has passed scrollEndPosition behind its neighbour in the array. Placing works in
 * local x and moving in world positions, so the sums agree only under parents that add no scale or
 * rotation.
 */
namespace Velmora.Math.FreePlay.Freerunner;

/// <summary>An endless strip: a start element, shown once, and then elements that go round.</summary>
abstract class ScrollableLayer
{
    /// <summary>An element that is wholly to the left of this has gone.</summary>
    public required Transform scrollEndPosition;
    public Transform? hangerAreaElement;
    public required Transform[] layerElements;
    public float minimumSpacing;
    public float maximumSpacing;
    public bool canScrollVertically;
    public bool canScrollHorizontally;

    protected bool isStartElementScrollable = true;

    public abstract void StackElements(Transform? startTile, bool canScrollStartElement);

    public abstract void ScrollLayer(float xScroll, float yScroll);

    /// <summary>The local x at which the next element touches the previous one.</summary>
    public abstract float GenerateElementOffset(Transform previousElement, Transform? nextElement);

    public abstract float GenerateElementSpacing();
}

sealed class BackgroundLayer : ScrollableLayer
{
    public override void StackElements(Transform? startTile, bool canScrollStartElement)
    {
        // Without a start tile the one already held is used, and without either the elements stay
        // where they are.
        if ((startTile ?? hangerAreaElement) is not { } previous)
            return;
        hangerAreaElement = previous;
        isStartElementScrollable = canScrollStartElement;
        foreach (var element in layerElements)
        {
            PlaceAfter(previous, element);
            previous = element;
        }
    }

    public override void ScrollLayer(float xScroll, float yScroll)
    {
        if (isStartElementScrollable && hangerAreaElement is { } start && !HasGone(start))
            start.Position = GenerateMoveVector(start, xScroll, yScroll);

        // Old place less new place of the element before, so 0.1 after a step of 0.1 to the left.
        // PlaceAfter adds it because the element has yet to take the same step: behind a neighbour
        // now at 10, with half widths of 1 and no spacing, it is put at 12.1 and then moves to 12.
        var elementPositionDelta = Vector3.Zero;
        for (var i = 0; i < layerElements.Length; i++)
        {
            var element = layerElements[i];
            // The one before has already taken this step, unless it is the last of the array.
            if (HasGone(element))
                PlaceAfter(layerElements[i > 0 ? i - 1 : ^1], element, elementPositionDelta.X);
            var lastElementPosition = element.Position;
            element.Position = GenerateMoveVector(element, xScroll, yScroll);
            elementPositionDelta = lastElementPosition - element.Position;
        }
    }

    /// <summary>
    /// Positions are centres, so both half widths count: a previous element at 4 that is 6 wide and
    /// a next one that is 2 wide give 4 + 3 + 1 = 8.
    /// </summary>
    public override float GenerateElementOffset(Transform previousElement, Transform? nextElement) =>
        previousElement.LocalPosition.X
        + HalfWidth(previousElement)
        + (nextElement is null ? 0 : HalfWidth(nextElement));

    /// <summary>
    /// Drawn afresh for each placement. A negative range makes neighbours overlap.
    /// </summary>
    public override float GenerateElementSpacing() => Rng.Range(minimumSpacing, maximumSpacing);

    /// <summary>Where the element is after one fixed step, in the world.</summary>
    public Vector3 GenerateMoveVector(Transform elementTrans, float xScroll, float yScroll)
    {
        var position = elementTrans.Position;
        var xDirection = canScrollHorizontally ? -Clock.FixedDelta * xScroll : 0;
        // yScroll is a height to settle at, not a speed: with a fixed step of 0.02, an element at
        // 0 with a target of 5 goes to 0.1.
        var yDirection = canScrollVertically ? Numeric.Lerp(position.Y, yScroll, Clock.FixedDelta) : position.Y;
        return new(position.X + xDirection, yDirection, position.Z);
    }

    static float HalfWidth(Transform element) => element.Width * element.LocalScale.X / 2;

    bool HasGone(Transform element) => element.Position.X + HalfWidth(element) < scrollEndPosition.Position.X;

    void PlaceAfter(Transform previous, Transform element, float extra = 0) =>
        element.LocalPosition = element.LocalPosition with
        {
            X = GenerateElementOffset(previous, element) + GenerateElementSpacing() + extra,
        };
}
