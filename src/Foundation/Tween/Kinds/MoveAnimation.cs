/*
 * Moves an object by writing an eased position on each refresh. The constructor used decides the
 * space: a SceneObject moves locally or in the world, a Transform by its anchored position.
 */
namespace ZUNO.Tween;

public sealed class MoveAnimation : TimedAnimation
{
    readonly Vector3 from;
    readonly Vector3 to;
    /// <summary>
    /// Stays false for a rectangle, where Refresh tests TargetRect first and never reads it.
    /// </summary>
    readonly bool willUseLocalPosition;

    /// <summary>Moves an object in its parent's space or in the world.</summary>
    public MoveAnimation(
        SceneObject target,
        Vector3 from,
        Vector3 to,
        float duration = 1,
        Func<float, float>? easingFunction = null,
        bool useLocalPosition = true
    )
        : base(target, duration, easingFunction) =>
        (this.from, this.to, willUseLocalPosition) = (from, to, useLocalPosition);

    /// <summary>Moves a rectangle relative to its anchors.</summary>
    public MoveAnimation(
        Transform target,
        Vector3 from,
        Vector3 to,
        float duration = 1,
        Func<float, float>? easingFunction = null
    )
        : base(target, duration, easingFunction) => (this.from, this.to) = (from, to);

    protected override void Refresh(float progress)
    {
        var position = Interpolate(from, to, progress);
        var transform = TargetObject!.Transform;
        if (TargetRect is not null)
        {
            // AnchoredPosition takes only X and Y, so Z goes through LocalPosition, with the
            // current X and Y kept until the next line sets them.
            transform.LocalPosition = transform.LocalPosition with { Z = position.Z };
            transform.AnchoredPosition = position.XY();
        }
        else if (willUseLocalPosition)
            transform.LocalPosition = position;
        else
            transform.Position = position;
    }
}
