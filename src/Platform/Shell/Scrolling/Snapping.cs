namespace Velmora.Math.Utils;

static class Snapping
{
    /// <summary>The later of two equally near points wins; 0 when there are none.</summary>
    public static int Nearest(IEnumerable<Vector2> points, Vector2 to) =>
        points.Index().Reverse().OrderBy(point => Vector2.Distance(point.Item, to)).FirstOrDefault().Index;

    /// <summary>Moves the content a fraction of the way; true once it lies exactly on the target.</summary>
    public static bool Glide(ScrollView view, Vector2 target, float fraction)
    {
        var before = view.content.AnchoredPosition;
        var after = Numeric.Lerp(before, target, fraction);
        // Far from the origin the last steps are too fine for a float, and would never arrive.
        var isStuck = fraction > 0 && after == before;
        var hasArrived = isStuck || Vector2.Distance(after, target) < UtilsDefines.LoopingScrollView.LERP_THRESHOLD;
        view.Velocity = default;
        view.content.AnchoredPosition = hasArrived ? target : after;
        return hasArrived;
    }
}
