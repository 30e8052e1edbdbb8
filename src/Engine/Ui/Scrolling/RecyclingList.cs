/*
 * Turns a scroll position into a range of cell indexes and keeps a placed cell for each index in
 * it. Reload asks the source for the lengths and builds starts, on which all positions rest, so it
 * must run before anything can show. The ScrollPosition setter, the view's Scrolled event and the
 * late frame then lead to ShowCellsInView, which moves leaving cells to spare and asks the source
 * for the entering ones. The source gets those from TakeCell. A jump runs in Advance, which writes
 * ScrollPosition frame by frame.
 */
namespace Velmora.Engine;

/// <summary>Fills the <see cref="ScrollView"/> on its object with cells for only the data in view, and reuses them.</summary>
public sealed class RecyclingList : Component
{
    public Axis axis;
    public float spacing;
    public Padding padding;
    public bool loops;

    /// <summary>
    /// Sorted by CellIndex, as Show inserts each cell at its place. In a loop, the same DataIndex
    /// can be here twice.
    /// </summary>
    readonly List<RecycledCell> visible = [];
    readonly List<RecycledCell> spare = [];

    // Where each cell starts, and last where a second round would.
    readonly List<float> starts = [0];
    (int First, int Last) shown = (0, -1);
    (ListJump Jump, float From, float To, float Elapsed)? move;

    [NotCloned]
    public IRecyclingListSource? Source { get; set; }
    public ScrollView View => Object.Get<ScrollView>();
    public int Count => starts.Count - 1;
    public IReadOnlyList<RecycledCell> VisibleCells => visible;
    public bool IsJumping => move is not null;

    /// <summary>How far the list has scrolled from its start.</summary>
    [NotCloned]
    public float ScrollPosition
    {
        get => -Vector2.Dot(View.content.AnchoredPosition, axis.Onward());
        set
        {
            View.content.AnchoredPosition = -axis.Onward() * value;
            View.Velocity = default;
            ShowCellsInView();
        }
    }

    float Round => starts[^1];
    float ViewLength => View.Viewport.Size.Along(axis);
    /// <summary>
    /// Each start counts the spacing after the cell before it, so Round ends with one spacing too
    /// many. Lengths 100 and 50 with spacing 10 give starts 0, 110 and 170, and content of 160 plus
    /// padding.
    /// </summary>
    float ContentLength => Round - spacing + padding.Total.Along(axis);
    float Range => loops ? Round : float.Max(0, ContentLength - ViewLength);
    Vector2 StartAnchor => axis == Axis.Horizontal ? Anchor.Left : Anchor.Top;

    /// <summary>A spare cell that was made from this prototype, or else a new clone of it.</summary>
    public T TakeCell<T>(T prototype)
        where T : RecycledCell => Take(prototype, parent => prototype.Object.Clone(parent).Get<T>());

    public T TakeCell<T>(Template template)
        where T : RecycledCell => Take(template, parent => template.Instantiate<T>(parent));

    /// <summary>The cell that shows this data, if it is in view.</summary>
    public RecycledCell? CellFor(int dataIndex) => visible.Find(cell => cell.DataIndex == dataIndex);

    /// <summary>Asks the source for everything afresh, scrolled to a fraction of the way. A running jump goes on.</summary>
    public void Reload(float fraction = 0)
    {
        // No index lies between 0 and -1, so every visible cell is recycled, and the same range in
        // shown makes each index count as new.
        RecycleOutside(0, -1);
        shown = (0, -1);
        starts.RemoveRange(1, Count);
        for (int i = 0, count = Source?.GetNumberOfCells(this) ?? 0; i < count; i++)
            starts.Add(Round + Source!.GetCellViewSize(this, i) + spacing);
        if (loops)
            View.movement = ScrollMovement.Unrestricted;
        Spread(View.content, ContentLength);
        ScrollPosition = Numeric.Clamp01(fraction) * Range;
    }

    public void RefreshVisibleCells()
    {
        foreach (var cell in visible.ToArray())
            cell.RefreshCellView();
    }

    /// <summary>Runs on scaled time; a jump that takes none has completed when this returns.</summary>
    public void JumpTo(ListJump jump)
    {
        move = (jump, ScrollPosition, Count > 0 ? Destination(jump) : 0, 0);
        if (jump.Seconds <= 0)
            Advance(0);
    }

    protected override void OnFrame() => Advance(Clock.Delta);

    protected override void OnCreated() => View.Scrolled += _ => ShowCellsInView();

    protected override void OnLateFrame() => ShowCellsInView();

    void Advance(float seconds)
    {
        if (move is not var (jump, from, to, elapsed))
            return;
        elapsed += seconds;
        var time = elapsed < jump.Seconds ? elapsed / jump.Seconds : 1;
        // Cleared before Completed runs, so that a jump started from there is not wiped out.
        move = time < 1 ? (jump, from, to, elapsed) : null;
        ScrollPosition = time < 1 ? float.Lerp(from, to, jump.Ease?.Invoke(time) ?? time) : to;
        if (time >= 1)
            jump.Completed?.Invoke();
    }

    float Destination(ListJump jump)
    {
        var index = int.Clamp(jump.DataIndex, 0, Count - 1);
        var margin = jump.IncludesSpacing ? spacing : 0;
        // With starts 0, 110 and 170, spacing 10, no padding and a view of 80, centring cell 1
        // gives point 135 and position 95, which a list without a loop clamps to 80.
        var point = StartOf(index) - margin + (LengthOf(index) + 2 * margin) * jump.CellOffset;
        var position = point - ViewLength * jump.ListOffset;
        if (!loops || Round <= 0)
            return float.Clamp(position, 0, Range);
        // At 200, with a target of 95 and a Round of 170, this is 0.6176, so Forward and Nearest
        // go to 265 and Backward to 95. Rounding to four places keeps float noise from sending a
        // jump that is already there a whole round further.
        var rounds = float.Round((ScrollPosition - position) / Round, 4);
        return position
            + Round
                * jump.Direction switch
                {
                    LoopDirection.Forward => float.Ceiling(rounds),
                    LoopDirection.Backward => float.Floor(rounds),
                    _ => float.Round(rounds),
                };
    }

    /// <summary>
    /// The second remainder lifts negative indexes: with 5 cells, -1 gives 4.
    /// </summary>
    int DataIndexOf(int cellIndex) => (cellIndex % Count + Count) % Count;

    float LengthOf(int dataIndex) => starts[dataIndex + 1] - starts[dataIndex] - spacing;

    float StartOf(int cellIndex)
    {
        var dataIndex = DataIndexOf(cellIndex);
        return padding.Start.Along(axis) + starts[dataIndex] + (cellIndex - dataIndex) / Count * Round;
    }

    int CellAt(float position)
    {
        position -= padding.Start.Along(axis);
        var round = loops ? (int)float.Floor(position / Round) : 0;
        // A miss gives the complement of the next larger start, so one less is the cell that began
        // before the position. The clamp covers content pulled past its ends.
        var found = starts.BinarySearch(position - round * Round);
        return round * Count + int.Clamp(found >= 0 ? found : ~found - 1, 0, Count - 1);
    }

    void ShowCellsInView()
    {
        if (Source is null || Round <= 0)
            return;
        var (first, last) = (CellAt(ScrollPosition), CellAt(ScrollPosition + ViewLength));
        var before = shown;
        shown = (first, last);
        // Leaving cells go first, so that the source can take them for the entering ones.
        RecycleOutside(first, last);
        for (var index = first; index <= last; index++)
        {
            // Where the source returns null, the index stays empty until it leaves the view and
            // comes back, or the list reloads.
            if (index < before.First || index > before.Last)
                Show(index, Source.GetCellView(this, DataIndexOf(index), index));
        }
    }

    void Show(int cellIndex, RecycledCell? cell)
    {
        if (cell is null)
            return;
        cell.CellIndex = cellIndex;
        cell.DataIndex = DataIndexOf(cellIndex);
        var length = LengthOf(cell.DataIndex);
        Spread(cell.Transform, length);
        var across = axis == Axis.Horizontal ? Axis.Vertical : Axis.Horizontal;
        // Half the difference of the two paddings: 10 at the start and 30 at the end give -10.
        var offCentre = (padding.Start - padding.Total / 2).Along(across);
        cell.Transform.Pivot = Anchor.Center;
        cell.Transform.ExtraSize = (-padding.Total).WithAlong(axis, length);
        cell.Transform.AnchoredPosition =
            axis.Onward() * (StartOf(cellIndex) + length / 2) + across.Onward() * offCentre;
        var place = visible.Count(other => other.CellIndex < cellIndex);
        visible.Insert(place, cell);
        cell.Object.SiblingIndex = place;
    }

    /// <summary>Hangs a rectangle from the start of its parent, as broad as the parent.</summary>
    void Spread(Transform part, float length)
    {
        part.AnchorMin = Vector2.Zero.WithAlong(axis, StartAnchor.Along(axis));
        part.AnchorMax = Vector2.One.WithAlong(axis, StartAnchor.Along(axis));
        part.Pivot = StartAnchor;
        part.ExtraSize = Vector2.Zero.WithAlong(axis, length);
    }

    void RecycleOutside(int first, int last)
    {
        for (var i = visible.Count - 1; i >= 0; i--)
        {
            var cell = visible[i];
            if (cell.CellIndex >= first && cell.CellIndex <= last)
                continue;
            visible.RemoveAt(i);
            spare.Add(cell);
            cell.Object.Inactive().BringToFront();
        }
    }

    T Take<T>(object origin, Func<SceneObject, T> make)
        where T : RecycledCell
    {
        // Origins are compared by reference. A taken cell is in neither list until GetCellView
        // returns it and Show places it.
        var cell = spare.FindLast(candidate => candidate.Origin == origin) as T ?? make(View.content.Object);
        spare.Remove(cell);
        cell.Origin = origin;
        cell.Object.Active = true;
        return cell;
    }
}
