namespace Velmora.CorePlatform.Core;

/// <summary>
/// Closes a modal that answers for one screen once that screen goes, so that nothing the modal offers is done for a
/// screen that is no longer there.
/// </summary>
sealed class ClosesWithOwner : Component
{
    public Component? owner;

    /// <summary>Whether a modal with this owner, or with none, may still act.</summary>
    public static bool MayAct(Component? owner) => owner is null || owner.IsStaying();

    protected override void OnFrame()
    {
        if (!MayAct(owner))
            Object.Destroy();
    }
}
