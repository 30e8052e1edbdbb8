/*
 * Draws one form of the ship as a skeleton whose skin and looping animation follow the ship's
 * status. Initialize must run first, because it picks the skin that ShowNormalSkin puts back
 * later. It then shows the mesh and enters the normal look through SetVisualState, the path that
 * ExitTransition takes too.
 */
namespace Velmora.Math.FreePlay.Freerunner;

enum ShipType
{
    Island = 0,
    Sky = 1,
    Undersea = 2,
}

/// <summary>One form of the ship, in any of its skins.</summary>
sealed class ShipVisualController : Component
{
    public string[] shipSkins = ["Ship_1", "Ship_2", "Ship_3", "Ship_4", "Ship_5"];
    public ShipType shipType;
    public required Skeleton shipRenderer;

    /// <summary>What is shown and hidden together with the hull, such as its legs and its exhaust.</summary>
    public required SceneObject attachments;
    public float additionalMinSafeArea;
    public float additionalMaxSafeArea;
    public required string invincibilityAnim;
    public required string idleShipAnim;

    string? normalSkin;

    public ShipType ShipType => shipType;
    public float AdditionalMinSafeArea => additionalMinSafeArea;
    public float AdditionalMaxSafeArea => additionalMaxSafeArea;

    public void Initialize(int normalSkinIndex)
    {
        // The index must fall within shipSkins, 0 to 4 with the default list; any other throws.
        normalSkin = shipSkins[normalSkinIndex];
        SetMeshActive(true);
        SetVisualState(ShipStatus.NORMAL);
    }

    public void SetVisualState(ShipStatus status)
    {
        switch (status)
        {
            case ShipStatus.NORMAL:
                ShowNormalSkin();
                shipRenderer.Play(idleShipAnim, loop: true);
                break;
            case ShipStatus.INVINCIBLE or ShipStatus.SHIELDED:
                // The track and the pose are cleared first, so that nothing of the idle loop
                // carries over into this one.
                shipRenderer.ClearTrack(0);
                shipRenderer.ResetPose();
                shipRenderer.Play(invincibilityAnim, loop: true);
                break;
            // Only the skin is put back, so the animation goes on as it was. BONUS matches no case
            // and leaves the look alone.
            case ShipStatus.BOOSTED or ShipStatus.SLOWED:
                ShowNormalSkin();
                break;
        }
    }

    public void EnterTransition() => ShowNormalSkin();

    public void ExitTransition() => SetVisualState(ShipStatus.NORMAL);

    public void SetMeshActive(bool active) => shipRenderer.Enabled = attachments.Active = active;

    void ShowNormalSkin()
    {
        shipRenderer.Skin = normalSkin;
        shipRenderer.Rebuild();
    }
}
