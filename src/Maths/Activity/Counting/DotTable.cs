/*
 * Fills its area with tappable clones of one hidden template dot, as one group or as two around a
 * sign. Spread clears the last layout, works out rows, columns, scale and spacing, then places
 * rods, dots and sign from a single origin. The clones are kept in dots, first group before
 * second, and their clicks are passed on through Tapped.
 */
namespace Velmora.Math.Activity.Counting;

/// <summary>Lays out copies of a dot in rows of five or ten, as large as there is room for.</summary>
sealed class DotTable : Component
{
    public const int Capacity = 20;

    /// <summary>The most on each side of the sign.</summary>
    public const int GroupCapacity = 10;

    const int ShortRow = 5;
    const float SignRoom = 60;
    const float RoomyPitch = 1.16f;
    const float LargestScale = 1.5f;
    const float RowHeight = Theme.TapSize + DotUI.BadgeSize + 6;

    public required DotUI dotUiFirst;
    public required SceneObject operationSymbol;

    /// <summary>What each row is threaded on, for dots that are beads.</summary>
    public SceneObject[] rods = [];

    readonly List<DotUI> dots = [];

    public event Action<DotUI>? Tapped;

    public IReadOnlyList<DotUI> Dots => dots;

    public static SceneObject Build(SceneObject dot, out DotTable table, params SceneObject[] rods) =>
        Kit.Group(
                "Things",
                Kit.Group("Rods", rods),
                dot.Inactive().Out(out DotUI first),
                Kit.Number("+").Tinted(Theme.QuietInk).Inactive().Out(out SceneObject sign)
            )
            .With(
                new DotTable
                {
                    dotUiFirst = first,
                    operationSymbol = sign,
                    rods = rods,
                },
                out table
            );

    public void Clear()
    {
        foreach (var dot in dots)
            dot.Object.Inactive().Destroy();
        dots.Clear();
        operationSymbol.Active = false;
        rods.ForEach(rod => rod.Active = false);
    }

    /// <summary>Shows one group, or two with the sign between them.</summary>
    public void Spread(bool lit, int first, int? second = null)
    {
        Clear();
        if (first + (second ?? 0) == 0)
            Log.Warning("The current question has 0 dots");
        // A single group of 12 gets rows of ten, while a single group of 10 or fewer, and groups
        // beside a sign, get rows of five.
        var perRow = second is null && first > 2 * ShortRow ? 2 * ShortRow : ShortRow;
        // A group of none still takes up a place, so that the sign stands between two things.
        var (left, right) = (int.Clamp(first, 1, perRow), second is { } count ? int.Clamp(count, 1, perRow) : 0);
        // Rounds up: 7 and 3 in rows of five give (7 + 4) / 5 = 2 rows. The minimum of one keeps
        // the height division below from dividing by zero.
        var rows = int.Max(1, (int.Max(first, second ?? 0) + perRow - 1) / perRow);
        var signColumns =
            second is null ? 0
            : left + right < 2 * ShortRow ? 0.8f
            : SignRoom / Theme.TapSize;
        var columns = left + signColumns + right;

        var scale = float.Min(LargestScale, Transform.Height / (rows * RowHeight));
        var pitch = new Vector2(
            float.Min(Transform.Width / columns, Theme.TapSize * scale * RoomyPitch),
            RowHeight * scale
        );
        // If the width squeezed the columns, the dots shrink to fit them; the row spacing keeps
        // the earlier scale.
        scale = float.Min(scale, pitch.X / Theme.TapSize);
        // Centre of the top left dot. Five columns put it two pitches left of the middle, and half
        // a badge lowers the rows to leave room for the numbers above.
        var origin = new Vector2(-(columns - 1) * pitch.X, (rows - 1) * pitch.Y - DotUI.BadgeSize * scale) / 2;

        foreach (var (row, rod) in rods.Take(rows).Index())
            rod.At(0, origin.Y - row * pitch.Y).Active = true;
        Place(first, 0);
        Place(second ?? 0, left + signColumns);
        // Midway between the neighbouring columns: with left 5 and signColumns 0.8 they stand at 4
        // and 5.8, and the sign at 4.9.
        operationSymbol.At(origin.X + (left + (signColumns - 1) / 2) * pitch.X, -DotUI.BadgeSize * scale / 2);
        operationSymbol.Active = second is not null;

        void Place(int amount, float firstColumn)
        {
            for (var i = 0; i < amount; i++)
                Add(origin + new Vector2(firstColumn + i % perRow, -(i / perRow)) * pitch, scale, lit);
        }
    }

    void Add(Vector2 position, float scale, bool lit)
    {
        var dot = dotUiFirst.Object.Clone(Object).At(position.X, position.Y).Scaled(scale).Get<DotUI>();
        dot.SetIsActive(lit);
        dot.OnClick += tapped => Tapped?.Invoke(tapped);
        // Switched on last, once it is placed, scaled, lit and listened to.
        dot.Object.Active = true;
        dots.Add(dot);
    }
}
