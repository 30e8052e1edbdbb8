/*
 * Fills the Profiles page from the profile store and turns taps on its cards into events for the
 * dashboard. The cards are built once, in Initialize, so a later change to the store shows only
 * when the page is opened anew. What the events carry is a profile's slot in the store, not the
 * position of its card.
 */
using Velmora.CorePlatform.Account;
using Velmora.CorePlatform.Account.Data;

namespace Velmora.CorePlatform.Parents.Dashboard.Tabs;

/// <summary>A card for each child, oldest profile first, and one for each free slot.</summary>
sealed class ParentsDashboardProfilesController : Component, IHierarchyBehaviour
{
    ParentsDashboardProfilesView view = null!;
    ProfileStore profileStore = null!;

    public event Action? OnContinue;
    public event Action? OnCreate;
    public event ProfileIndexDelegate? OnEdit;
    public event Action<int>? OnLearnerProgress;

    public void Initialize()
    {
        view = Object.CreateChild<ParentsDashboardProfilesView>(
            ParentsDefines.Resources.PARENTS_DASHBOARD_PROFILES_VIEW
        );
        profileStore = BaseSingleton.Get().Account.ProfileStore;
        // Sorting moves the cards but not the slots: with a newer profile in slot 0 and an older
        // one in slot 2, the first card carries 2.
        foreach (var profile in profileStore.Profiles.OfType<Profile>().OrderBy(profile => profile.CreatedAt))
            AddCard(profile, profileStore.IndexOfId(profile.Id));
        for (var slot = profileStore.GetProfilesCount(); slot < profileStore.Profiles.Length; slot++)
            view.CreateEmptyProfileElement().AddProfileButton.Clicked += () => OnCreate?.Invoke();
    }

    void AddCard(Profile profile, int slot)
    {
        var card = view.CreateProfileElement();
        card.nameText.Text = profile.Name ?? "";
        // The caption copied from the template is itself the format string, so it needs a
        // placeholder for the name.
        card.playAsUserText.Text = string.Format(card.playAsUserText.Text, profile.ShownName());
        card.avatarIcon.Picture = AvatarListConfig.Load().GetAvatar(profile.Avatar);
        card.editButton.Clicked += () => OnEdit?.Invoke(slot);
        card.learnerProgressButton.Clicked += () => OnLearnerProgress?.Invoke(slot);
        card.continueButton.Clicked += () =>
        {
            // Must precede OnContinue, because the dashboard answers that event by leaving, and
            // this child has to be active by then.
            profileStore.ActivateProfile(slot);
            OnContinue?.Invoke();
        };
    }
}
