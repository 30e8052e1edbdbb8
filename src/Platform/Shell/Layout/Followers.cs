/*
 * Two components that copy positions from other objects. FollowPosition does so every frame, while
 * FollowChildrenScreenSpaceTargets pairs children by index on creation and moves them on each
 * fixed step, or only on being enabled.
 */
namespace Velmora.Math.Utils;

sealed class FollowPosition : Component
{
    public required Transform transformToFollow;

    /// <summary>
    /// Keeps its own depth and takes only X and Y.
    /// </summary>
    protected override void OnFrame() => Transform.Position = transformToFollow.Position.With(z: Transform.Position.Z);
}

/// <summary>Keeps each child of a world object under the child with the same index of an object on the screen.</summary>
sealed class FollowChildrenScreenSpaceTargets : Component
{
    public required Transform targetParent;
    public required Transform parent;
    public bool keepYPosition;
    public float speed;
    public bool isInstant;
    public bool updateOnlyOnEnable;

    Transform[] childTargetTransforms = [];
    Transform[] childrenTransforms = [];
    Camera mainCamera = null!;

    protected override void OnCreated()
    {
        // Both lists are taken once, so children added or reordered later are not noticed.
        childTargetTransforms = [.. targetParent.Object.Children.Select(child => child.Transform)];
        childrenTransforms = [.. parent.Object.Children.Select(child => child.Transform)];
        if (childrenTransforms.Length != childTargetTransforms.Length)
            Log.Error("Number of children transforms is different");
        mainCamera = Camera.Main;
    }

    protected override void OnEnabled()
    {
        if (updateOnlyOnEnable)
            UpdateAll();
    }

    protected override void OnFixedStep()
    {
        if (!updateOnlyOnEnable)
            UpdateAll();
    }

    void UpdateAll()
    {
        // Zip stops at the shorter list, so unmatched children stay where they are.
        foreach (var (follower, target) in childrenTransforms.Zip(childTargetTransforms))
        {
            var own = follower.Position;
            var goal = mainCamera.ScreenToWorld(target.Position.XY()).With(y: keepYPosition ? own.Y : null, z: own.Z);
            // Covers a share of the remaining distance: a speed of 5 with steps of 0.02 closes a
            // tenth of it each time, slowing near the goal.
            follower.Position = isInstant ? goal : Numeric.Lerp(own, goal, speed * Clock.FixedDelta);
        }
    }
}
