/*
 * Moves between the list of children and the screens that add, edit or delete one. Each step
 * replaces the controller held in subState and subscribes to the new one's events. Adding, editing
 * and deleting lead back to the list, and only the list passes OnBack and OnContinue on to the
 * owner.
 */
namespace Velmora.CorePlatform.Account;

/// <summary>The reading apps' list of children, with the screens that it leads to.</summary>
abstract class BaseProfileState : Component, IHierarchyBehaviour, IBackEvent
{
    Component? subState;

    public event Action? OnBack;
    public event Action? OnContinue;

    public virtual void Initialize() => GoToSelectProfile();

    public virtual void GoToAddProfile()
    {
        var add = Object.OverwriteChild<AddProfileController>(ref subState);
        add.OnBack += GoToSelectProfile;
        add.OnCreated += profile => Create(profile).Forget();
    }

    public virtual void GoToEditProfile(int profileIndex)
    {
        var edit = Object.OverwriteChild<EditProfileController, int>(ref subState, profileIndex);
        edit.OnBack += GoToSelectProfile;
        edit.OnEdited += GoToSelectProfile;
    }

    public virtual void GoToDeleteProfile(int profileIndex)
    {
        var delete = Object.OverwriteChild<DeleteProfileController, int>(ref subState, profileIndex);
        delete.OnBack += GoToSelectProfile;
        delete.OnDeleted += GoToSelectProfile;
    }

    void GoToSelectProfile()
    {
        var select = Object.OverwriteChild<SelectProfileController>(ref subState);
        // The lambda looks up the event when it fires, so a handler that the owner attaches after
        // Initialize is still called.
        select.OnBack += () => OnBack?.Invoke();
        select.OnContinue += () => OnContinue?.Invoke();
        select.OnCreate += GoToAddProfile;
        select.OnEdit += GoToEditProfile;
    }

    async Task Create(Data.Profile profile)
    {
        // The wait may outlast this state, hence the second check. When creation fails, the list
        // is not opened and subState is left as it was.
        if (await ProfileCreation.CreateAndActivate(profile) && this.IsStaying())
            GoToSelectProfile();
    }
}

sealed class ProfileState : BaseProfileState;
