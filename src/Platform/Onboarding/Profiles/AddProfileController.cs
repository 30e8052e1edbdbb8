/*
 * Shows the form for a new child and, on confirmation, passes a filled-in Profile to the
 * subscribers of OnCreated without storing it. The name is kept in a field that follows the input,
 * while the picture is read from the view only when the form is confirmed.
 */
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Analytics;

namespace Velmora.CorePlatform.Account;

/// <summary>Builds the record of a new child. Creating it is left to the grade picker.</summary>
sealed class AddProfileController : Component, IHierarchyBehaviour, IBackEvent
{
    AddProfileView addProfileView = null!;
    string profileName = "";

    public event Action? OnBack;
    /// <summary>
    /// Declared new because it hides the OnCreated method inherited from Component.
    /// </summary>
    public new event Action<Profile>? OnCreated;

    public void Initialize()
    {
        addProfileView = Object.CreateChild<AddProfileView>(AccountDefines.Resources.ADD_PROFILE_VIEW);
        addProfileView.nameInputField.placeholder!.Get<Label>().Text = LocalisationDefines.Get(
            Keys.AddProfileView.ProfileNameField
        );
        addProfileView.confirmButton.Clicked += ConfirmProfile;
        addProfileView.backButton.Clicked += () => OnBack?.Invoke();
        addProfileView.nameInputField.Changed += NameValueChanged;
        addProfileView.setAvatarButton.Clicked += SetAvatarClicked;
        addProfileView.setAvatarIconButton.Clicked += SetAvatarClicked;
        // Starts from the guest's avatar, so that there is a picture to store even if the child
        // never picks one.
        addProfileView.avatar.Picture = AvatarListConfig.Load().GetAvatar(ProfileExtension.GuestProfile().Avatar);
        // Called by hand so that the confirm button starts out not ready, as nothing has been
        // typed yet.
        NameValueChanged("");
    }

    void NameValueChanged(string value)
    {
        profileName = value;
        addProfileView.confirmButton.SetReady(
            value != "",
            addProfileView.confirmButtonImage,
            addProfileView.confirmButtonShadowImage
        );
    }

    void SetAvatarClicked() => SelectAvatarController.Change(Object, addProfileView.avatar);

    /// <summary>
    /// The picture is stored by name with "Sprite" removed, so a picture called "FoxSprite" is
    /// stored as "Fox", which GetAvatar finds again by looking for a name that contains it.
    /// </summary>
    void ConfirmProfile()
    {
        var profile = new Profile
        {
            Name = profileName,
            Avatar = AvatarListConfig.NameOf(addProfileView.avatar.Picture!),
            CreatedAt = Clock.LocalNow,
        };
        BaseSingleton
            .Get()
            .Analytics.LogEvent(
                AnalyticsClient.Events.AddAnotherChild,
                Pairing.Of("Name", profile.Name),
                Pairing.Of("Id", profile.Id)
            );
        OnCreated?.Invoke(profile);
    }
}
