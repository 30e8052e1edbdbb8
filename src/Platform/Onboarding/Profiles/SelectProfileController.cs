/*
 * Lists the slots of the profile store, with a card for each child and an empty element for each
 * free slot. Initialize saves the account, builds the view and attaches the clicks. Continuing
 * activates the child here before the event goes out, while going back, creating and editing are
 * left to the subscribers.
 */
using Velmora.CorePlatform.Account.Data;

namespace Velmora.CorePlatform.Account;

/// <summary>
/// The index is the slot in the profile store, the same number that ActivateProfile takes.
/// </summary>
delegate void ProfileIndexDelegate(int profileIndex);

sealed class SelectProfileController : Component, IHierarchyBehaviour, IBackEvent
{
    SelectProfileView selectProfileView = null!;

    public event Action? OnBack;
    public event Action? OnContinue;
    public event Action? OnCreate;
    public event ProfileIndexDelegate? OnEdit;

    public void Initialize()
    {
        var account = BaseSingleton.Get().Account;
        account.Save();
        selectProfileView = Object.CreateChild<SelectProfileView>(AccountDefines.Resources.SELECT_PROFILE_VIEW);
        selectProfileView.backButton.Clicked += () => OnBack?.Invoke();
        // Free slots are counted too: with a child, a gap and another child, the second child has
        // slot 2, not 1.
        foreach (var (slot, profile) in account.ProfileStore.Profiles.Index())
        {
            if (profile is null)
                selectProfileView.CreateEmptyProfileElement().AddProfileButton.Clicked += () => OnCreate?.Invoke();
            else
                AddCard(slot, profile);
        }
    }

    /// <summary>
    /// Needs Initialize to have run, because the view does not exist before it.
    /// </summary>
    public void ShowBackButton(bool isActive) => selectProfileView.backButton.Object.Active = isActive;

    void AddCard(int slot, Profile profile)
    {
        var card = selectProfileView.CreateProfileElement();
        card.nameText.Text = profile.Name ?? "";
        card.progressText.Object.Active = false;
        // The label's own text is the format, so it is read before it is replaced; each card is a
        // fresh copy and still has it.
        card.playAsUserText.Text = string.Format(card.playAsUserText.Text, profile.ShownName());
        card.learnerProgressButton.Object.Active = false;
        card.avatarIcon.Picture = AvatarListConfig.Load().GetAvatar(profile.Avatar);
        card.editButton.Clicked += () => OnEdit?.Invoke(slot);
        card.continueButton.Clicked += () =>
        {
            // Activation comes first, so that subscribers to OnContinue already find this child
            // active.
            BaseSingleton.Get().Account.ProfileStore.ActivateProfile(slot);
            OnContinue?.Invoke();
        };
    }
}

sealed class SelectProfileView : Component
{
    public required SceneObject profilesContainer;
    public required ProfileElement profileElementTemplate;
    public required EmptyProfileElement emptyProfileElementTemplate;
    public required Button backButton;

    public ProfileElement CreateProfileElement() => profilesContainer.ShowCopyOf(profileElementTemplate);

    public EmptyProfileElement CreateEmptyProfileElement() => profilesContainer.ShowCopyOf(emptyProfileElementTemplate);

    protected override void OnCreated() =>
        profileElementTemplate.Object.Active = emptyProfileElementTemplate.Object.Active = false;
}
