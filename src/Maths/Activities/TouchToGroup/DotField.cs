/*
 * Lays out a question's dots between two corner markers and keeps the list of them. SpreadDots
 * puts the old set away, takes one point per dot from Scatter, uses dotUiFirst for the first and
 * clones it for the others. The same corners become each dot's limits for dragging. Scatter itself
 * touches no scene objects and gets its randomness from the caller.
 */
namespace Velmora.Math.Activity.TouchToGroup;

/// <summary>Scatters dots in ragged columns, from the middle of a rectangle outwards.</summary>
sealed class DotField : Component
{
    /// <summary>Twelve of the thirteen columns that fit, each holding three dots at the least.</summary>
    public const int Capacity = 36;

    const float ColumnShare = 1 / 12f;
    const float RowShare = 0.25f;
    const float RaggedShare = 0.0625f;

    public required TouchToGroupDraggable dotUiFirst;
    public required Transform leftBottomDotsLimit;
    public required Transform rightTopDotsLimit;

    readonly List<TouchToGroupDraggable> dotUIs = [];

    public IReadOnlyList<TouchToGroupDraggable> Dots => dotUIs;
    public Rect Area => Rect.Between(leftBottomDotsLimit.Position.XY(), rightTopDotsLimit.Position.XY());

    /// <param name="draw">Gives random values from 0 to 1.</param>
    public static IEnumerable<(Vector2 Point, bool IsMirrored)> Scatter(Rect area, Func<float> draw)
    {
        var point = new Vector2(area.Center.X, area.Top);
        yield return (point, false);
        // The sequence has no end, so a caller must limit it, as SpreadDots does with Take.
        for (var columns = 0; ; )
        {
            var r1 = draw();
            // In an area of 1070 by 308 each step down is between 77 and about 144. Two of the
            // longest steps come to about 288, which still leaves a third dot inside the column.
            point.Y -= r1 * area.Width * RaggedShare + area.Height * RowShare;
            if (point.Y < area.Bottom)
            {
                // Columns alternate outwards: 1 goes one column width to the left, 2 one to the
                // right, 3 two to the left. The integer division gives each pair the same
                // distance.
                var side = ++columns % 2 == 1 ? -1 : 1;
                var r2 = draw();
                point = new(area.Center.X + side * (r2 + (columns + 1) / 2 * area.Width * ColumnShare), area.Top);
            }
            var r3 = draw();
            yield return (point, r3 < 0.5f);
        }
    }

    public Vector3 GetDotsCenterPosition() => (leftBottomDotsLimit.Position + rightTopDotsLimit.Position) / 2;

    public Vector3 GetDotsMiddleTopPosition() => GetDotsCenterPosition() with { Y = Area.Top };

    public Vector3 GetDotsDiagonal() => rightTopDotsLimit.Position - leftBottomDotsLimit.Position;

    public float GetDotsRectRatio() => Area.Height / Area.Width;

    public void SpreadDots(int count)
    {
        if (count == 0)
            Log.Warning("The current question has 0 dots");
        // Hiding comes before clearing because the first dot is never destroyed, only reused; with
        // a count of 0 it simply stays hidden.
        ShowDotUIs(false);
        dotUIs.Skip(1).ForEach(dot => dot.Object.Destroy());
        dotUIs.Clear();
        foreach (var (point, isMirrored) in Scatter(Area, () => Rng.Value).Take(count))
        {
            var dot = dotUIs.Count == 0 ? dotUiFirst : dotUiFirst.Object.Clone(Object).Get<TouchToGroupDraggable>();
            dot.Transform.Position = point.WithZ();
            dot.Transform.LocalScale = new(isMirrored ? -1 : 1, 1, 1);
            dot.SetLimites(true, leftBottomDotsLimit.Position, rightTopDotsLimit.Position);
            dotUIs.Add(dot);
        }
        ShowDotUIs(true);
    }

    public void ShowDotUIs(bool show) => dotUIs.ForEach(dot => dot.Object.Active = show);
}
