/*
 * Shows the form for an existing child, saves the changes and offers deletion. Initialize has to
 * run first, since it loads the record from its slot and creates the view that the other methods
 * use. Derived classes add their own choices in SetUpMultiToggles, which runs last, when record
 * and view are both ready.
 */
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Core.Tasks;
using Velmora.Math.Utils;

namespace Velmora.CorePlatform.Account;

/// <summary>Edits the child in a slot. The toggles write into the record at once; name and picture wait for Save.</summary>
abstract class BaseEditProfileController : Component, IHierarchyBehaviour<int>, IBackEvent
{
    protected EditProfileView editProfileView = null!;
    protected Profile profile = null!;

    ProfileStore profileStore = null!;
    int profileIndex;
    string profileName = "";

    public event Action? OnBack;
    public event Action? OnEdited;

    public virtual void Initialize(int profileIndex)
    {
        this.profileIndex = profileIndex;
        profileStore = BaseSingleton.Get().Account.ProfileStore;
        // The slot must hold a child: the store's list can contain empty slots, and the lines
        // below read the record at once.
        profile = profileStore.Profiles[profileIndex]!;

        editProfileView = Object.CreateChild<EditProfileView>(AccountDefines.Resources.EDIT_PROFILE_VIEW);
        editProfileView.confirmButton.Clicked += () => ConfirmProfile().Forget();
        editProfileView.backButton.Clicked += () => OnBack?.Invoke();
        // Subscribed before the text is filled in, so that a change raised by that assignment also
        // sets profileName and the confirm button.
        editProfileView.nameInputField.Changed += HandleNameValueChanged;
        editProfileView.nameInputField.Text = profile.Name ?? "";
        editProfileView.deleteButton.Clicked += () => HandleDeleteClicked().Forget();
        // Deleting is offered only above the minimum, so it cannot take the family below it.
        editProfileView.deleteButton.Object.Active = profileStore.GetProfilesCount() > AccountDefines.MIN_PROFILE_COUNT;
        editProfileView.setAvatarButton.Clicked += () => SelectAvatarController.Change(Object, editProfileView.avatar);
        editProfileView.avatar.Picture = AvatarListConfig.Load().GetAvatar(profile.Avatar);
        SetUpMultiToggles();
    }

    protected abstract void SetUpMultiToggles();

    protected static void Bind(ToggleButton toggle, bool isOn, Action choose)
    {
        toggle.ActivateButton(isOn);
        toggle.button.Clicked += choose;
    }

    /// <summary>
    /// Relies on the order of the view's toggles: the first shows the game room and the second
    /// hides it.
    /// </summary>
    protected void SetUpGameRoom()
    {
        var toggles = editProfileView.gameRoomVisibility.toggleButtons;
        Bind(toggles[0], profile.GameRoomVisible, () => profile.GameRoomVisible = true);
        Bind(toggles[1], !profile.GameRoomVisible, () => profile.GameRoomVisible = false);
    }

    /// <summary>
    /// With one course or none there is nothing to choose between, so the section appears only from
    /// two courses up.
    /// </summary>
    protected void HideWorkingOnWithoutChoice() =>
        editProfileView.workingOn.Object.Active = BaseSingleton.Get().BaseContent.CourseDefinitions.Count > 1;

    void HandleNameValueChanged(string value)
    {
        profileName = value;
        editProfileView.confirmButton.SetReady(
            value != "",
            editProfileView.confirmButtonImage,
            editProfileView.confirmButtonShadowImage
        );
    }

    /// <summary>
    /// The button is switched off first so that a second click cannot start another request. The
    /// store is saved before the request, so the device keeps the change even if the update fails.
    /// Only a failure switches the button on again, for another try.
    /// </summary>
    async Task ConfirmProfile()
    {
        editProfileView.confirmButton.Interactable = false;
        profile.Name = profileName;
        // With no picture showing, for instance because the stored name matched no avatar, the old
        // value is kept.
        if (editProfileView.avatar.Picture is { } avatar)
            profile.Avatar = AvatarListConfig.NameOf(avatar);
        profileStore.Save();
        var isUpdated = await UpdateProfileTask.Execute(profile);
        // The screen may have gone during the request, and then neither the event nor the button
        // may be touched.
        if (!this.IsStaying())
            return;
        if (isUpdated)
            OnEdited?.Invoke();
        else
            editProfileView.confirmButton.Interactable = true;
    }

    async Task HandleDeleteClicked()
    {
        // The screen is checked after the wait for a connection, since it can be left in the
        // meantime.
        if (!await BaseSingleton.Get().Network.RequireConnection() || !this.IsStaying())
            return;
        var dialog = Object.CreateChild<DeleteProfileController, int>(profileIndex);
        dialog.OnBack += dialog.Object.Destroy;
        // A deletion leaves the editor by OnBack, because the record it was editing no longer
        // exists.
        dialog.OnDeleted += () => OnBack?.Invoke();
    }
}
