/*
 * An obstacle that takes one of several looks on each spawn, with a collider to match. The order
 * matters: Spawner calls SetNewMeshVisual, then reads ObjectSize, which fits the collider, and
 * then OnObjectReuse shows the look. The inherited item flow handles the rest.
 */
namespace Velmora.Math.FreePlay.Freerunner;

/// <summary>One look of an obstacle, with the size and offset of its collider.</summary>
sealed record ObstacleMeshData(SceneObject Mesh, Vector2 ObstacleBounds, Vector2 ObstacleOffset);

sealed class ObstacleItem : LevelItem
{
    public required List<ObstacleMeshData> obstacleMeshData;

    SceneObject? currentItemVisual;
    BoxTrigger obstacleCollider = null!;
    int newVisualIndex;

    ObstacleMeshData Chosen => obstacleMeshData[newVisualIndex];

    public override void Initialize()
    {
        // Does not call the base version, so the base collider field stays null and the overrides
        // below switch this one.
        obstacleCollider = Object.Get<BoxTrigger>();
        InitializeVFXTimer();
    }

    public void SetNewMeshVisual() => newVisualIndex = Rng.Range(0, obstacleMeshData.Count);

    /// <summary>
    /// Reading the size also resizes the collider. Bounds of 1.2 by 1.1 give 0.6 by 0.55.
    /// </summary>
    public override Vector3 GetObjectSize()
    {
        (obstacleCollider.Size, obstacleCollider.Offset) = (Chosen.ObstacleBounds, Chosen.ObstacleOffset);
        return (obstacleCollider.Size / 2).WithZ();
    }

    public override void OnObjectReuse()
    {
        base.OnObjectReuse();
        currentItemVisual = Chosen.Mesh;
        obstacleMeshData.ForEach(look => look.Mesh.Active = look.Mesh == currentItemVisual);
        obstacleCollider.Enabled = true;
    }

    public override void DisableColliders()
    {
        base.DisableColliders();
        obstacleCollider.Enabled = false;
    }

    public override void Hide()
    {
        (currentItemVisual ?? obstacleMeshData.ElementAtOrDefault(newVisualIndex)?.Mesh)?.Active = false;
        base.Hide();
    }
}
