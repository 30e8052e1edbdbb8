/*
 * Rescales its object on each late frame so that the widest row and the full height fit into room,
 * never going below 1.
 */
namespace Velmora.Math.Activity.Unscramble;

/// <summary>Enlarges rows of a fixed width while what they hold leaves room to spare.</summary>
sealed class RowsZoom : Component
{
    public Vector2 room;
    public float largest = 1;

    protected override void OnLateFrame()
    {
        Layouts.Refresh(Object);
        var needed = new Vector2(0, Transform.Height);
        for (var row = 0; row < Object.Children.Count; row++)
            needed.X = float.Max(needed.X, FilledWidth(Object.Children[row]));
        // The second operand caps the zoom and keeps empty rows from dividing by zero: with room
        // 900, needed 300 and largest 1.5, 900 / 600 gives 1.5.
        var fit = room / Vector2.Max(needed, room / largest);
        Object.Scaled(float.Max(1, float.Min(fit.X, fit.Y)));
    }

    static float FilledWidth(SceneObject row)
    {
        var width = 0f;
        for (var part = 0; part < row.Children.Count; part++)
        {
            // Hidden parts take no width, and each visible one brings a spacing, the last
            // included.
            if (row.Children[part].Active)
                width += row.Children[part].Transform.Width + UnscrambleActivity.LAYOUT_SPACING;
        }
        return width;
    }
}
