/*
 * Lets a returning family choose who plays, with one card for each stored child. Initialize makes
 * the view, wires its buttons and fills in the cards; choices leave only through the two events,
 * and the listener does the switching.
 */
using Velmora.CorePlatform.Account;
using Velmora.CorePlatform.Account.Data;

namespace Velmora.CorePlatform.WelcomeBack;

sealed class WelcomeBackController : Component, IHierarchyBehaviour
{
    const int SameChild = -1;

    WelcomeBackView welcomeBackView = null!;

    /// <summary>Carries a slot, or -1 for going back to the child who was playing.</summary>
    public event Action<int>? OnProfilePicked;
    public event Action? OnGrownupSelected;

    public void Initialize()
    {
        welcomeBackView = Object.CreateChild<WelcomeBackView>(WelcomeBackDefines.Resources.WELCOME_BACK_VIEW);
        welcomeBackView.grownupButton.Clicked += () => OnGrownupSelected?.Invoke();
        welcomeBackView.backButton.Clicked += () => OnProfilePicked?.Invoke(SameChild);
        PopulateContent();
    }

    void PopulateContent()
    {
        var store = BaseSingleton.Get().Account.ProfileStore;
        // OfType drops empty slots. Cards stand in order of creation, which need not be slot
        // order, so a press looks up the slot by the profile's id.
        foreach (var profile in store.Profiles.OfType<Profile>().OrderBy(profile => profile.CreatedAt))
        {
            var card = welcomeBackView.profileContent.CreateChild<WelcomeBackProfileView>(
                WelcomeBackDefines.Resources.WELCOME_BACK_PROFILE_VIEW
            );
            card.profileName.Text = profile.Name ?? "";
            // The label's own text is the format, so it can be filled in only once per card.
            card.playAsText.Text = string.Format(card.playAsText.Text, profile.ShownName());
            card.avatar.Picture = AvatarListConfig.Load().GetAvatar(profile.Avatar);
            card.playAsButton.Clicked += () => OnProfilePicked?.Invoke(store.IndexOfId(profile.Id));
            welcomeBackView.profileList.Add(card);
        }
    }
}
