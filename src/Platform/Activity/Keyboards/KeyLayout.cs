namespace Velmora.Maths.Activity.SeeAndSpell;

/// <summary>Square keys in one centred row or two, whichever lets them be larger.</summary>
sealed class KeyLayout : LayoutGroup
{
    public float gap;
    public float largestKey;

    protected override SizeWish Measure(Axis axis) => default;

    protected override void Arrange(Axis axis)
    {
        var rows = KeySize(1) >= KeySize(2) ? 1 : 2;
        var (size, columns) = (KeySize(rows), Columns(rows));
        for (var index = 0; index < Children.Count; index++)
        {
            var (row, column) = int.DivRem(index, columns);
            var (place, count) =
                axis == Axis.Vertical ? (row, rows) : (column, int.Min(columns, Children.Count - row * columns));
            PlaceChild(
                Children[index],
                axis,
                StartOffset(axis, count * (size + gap) - gap) + place * (size + gap),
                size
            );
        }
    }

    int Columns(int rows) => int.Max(1, (Children.Count + rows - 1) / rows);

    float KeySize(int rows)
    {
        var room = (InnerSize + new Vector2(gap)) / new Vector2(Columns(rows), rows) - new Vector2(gap);
        return float.Min(largestKey, float.Min(room.X, room.Y));
    }
}
