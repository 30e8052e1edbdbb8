/*
 * Copies the active profile's name into a label once, on the first frame, or an empty text without
 * a profile.
 */
namespace Velmora.CorePlatform.Rewards;

/// <summary>Shows the active child's name.</summary>
sealed class ProfileName : Component
{
    public required Label textComponent;

    protected override void OnFirstFrame() =>
        textComponent.Text = BaseSingleton.Get().Account.ProfileStore.ActiveProfile?.Name ?? "";
}
