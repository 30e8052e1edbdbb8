namespace Velmora.Math.Lessons;

/// <summary>The map's camera: brings an object to the centre of the scroll view on the same object, and zooms in.</summary>
sealed class AnimatedScrollView : Component
{
    /// <summary>Progress by seconds. Its length is that of every move and zoom.</summary>
    public Curve curve = new();
    public float targetScaleFactor = 1.5f;
    public Vector3 centerPositionOffset;

    Transform mContent = null!;
    ScrollView mScrollView = null!;

    public void CenterOnItemImmediately(SceneObject target) => mContent.AnchoredPosition = CenterOf(target);

    /// <summary>
    /// Scrolls at once as little as shows the stretch of this width about the target's middle, from side to side, and
    /// not at all when the view already shows it.
    /// </summary>
    public void BringIntoViewImmediately(SceneObject target, float width)
    {
        Layouts.RefreshAll();
        var (view, x) = (Transform.Rect, Transform.PointToLocal(target.Transform.Position.XY()).X);
        var (left, right) = (view.X + width / 2, view.X + view.Width - width / 2);
        var shift =
            x > right ? x - right
            : x < left ? x - left
            : 0;
        mContent.AnchoredPosition -= new Vector2(shift, 0);
    }

    public async Task CenterOnItem(SceneObject target)
    {
        TakeOver();
        var (start, end) = (mContent.AnchoredPosition, CenterOf(target));
        if (await Follow(progress => mContent.AnchoredPosition = Vector2.Lerp(start, end, progress)))
            mScrollView.movement = ScrollMovement.Elastic;
    }

    public async Task ZoomIn()
    {
        TakeOver();
        var (start, end) = (Transform.LocalScale, new Vector3(targetScaleFactor));
        await Follow(progress => Transform.LocalScale = Vector3.Lerp(start, end, progress));
    }

    protected override void OnCreated()
    {
        mScrollView = Object.Get<ScrollView>();
        mContent = mScrollView.content;
    }

    void TakeOver()
    {
        mScrollView.movement = ScrollMovement.Unrestricted;
        mScrollView.Velocity = default;
        Layouts.RefreshAll();
    }

    Vector2 CenterOf(SceneObject target) =>
        Transform.PointToLocal(mContent.Position.XY())
        - Transform.PointToLocal((target.Transform.Position + centerPositionOffset).XY());

    /// <summary>False when the view was destroyed on the way.</summary>
    async Task<bool> Follow(Action<float> show)
    {
        for (var elapsed = 0f; elapsed < curve.Length; elapsed += Clock.Delta)
        {
            show(Numeric.Clamp01(curve.ValueAt(elapsed)));
            await Wait.Frame;
            if (!this.IsAlive())
                return false;
        }
        show(1);
        return true;
    }
}
