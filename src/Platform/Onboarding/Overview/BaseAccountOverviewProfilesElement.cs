using Velmora.CorePlatform.Account.Data;

namespace Velmora.CorePlatform.Account;

/// <summary>A panel for each child, or an invitation to add the first.</summary>
abstract class BaseAccountOverviewProfilesElement : Component
{
    public Button? guestButton;
    public required Button addProfileButton;
    public required SceneObject addProfileContainer;
    public required SceneObject profilesContainer;
    public required AccountOverviewProfileElement profileElementTemplate;
    public required Label title;

    public event Action? OnAddProfile;
    public event Action? OnProfileSelected;

    static ProfileStore Store => BaseSingleton.Get().Account.ProfileStore;

    public void SetupProfilesContainer()
    {
        addProfileButton.Clicked += () => OnAddProfile?.Invoke();
        guestButton?.Clicked += () => CreateGuestProfile().Forget();
        var hasProfiles = BaseSingleton.Get().Account.ChildCount > 0;
        if (hasProfiles)
            CreateProfilePanels();
        ShowGuestButton(!hasProfiles);
        ActivateAddMoreProfiles(!hasProfiles);
    }

    public void ShowGuestButton(bool isShown) => guestButton?.Object.Active = isShown;

    public void ActivateAddMoreProfiles(bool hasNoProfile)
    {
        addProfileContainer.Active = hasNoProfile;
        profilesContainer.Active = !hasNoProfile;
        title.Text = LocalisationDefines.Get(
            hasNoProfile ? Keys.AccountOverviewView.ProfilesTitleAdd : Keys.AccountOverviewView.ProfilesTitle
        );
    }

    public AccountOverviewProfileElement CreateProfileElement() => profilesContainer.ShowCopyOf(profileElementTemplate);

    public void HandleSelectClicked(int profileIndex)
    {
        Store.ActivateProfile(profileIndex);
        OnProfileSelected?.Invoke();
    }

    /// <summary>The child's course preference, or 0 when the catalogue has no such course.</summary>
    protected static int KnownPreference(Profile profile) =>
        BaseSingleton
            .Get()
            .BaseContent.CourseDefinitions.Exists(course => course.IntPreference == profile.CoursePreference)
            ? profile.CoursePreference
            : 0;

    /// <summary>The name of what the child is working on, and the number of steps done in it.</summary>
    protected abstract (string Class, int Steps) Describe(Profile profile);

    protected override void OnCreated() => profileElementTemplate.Object.Active = false;

    void CreateProfilePanels()
    {
        foreach (var (slot, profile) in Store.Profiles.Index())
        {
            if (profile is null)
                continue;
            var (className, steps) = Describe(profile);
            var panel = CreateProfileElement();
            // The child that a guest start made is still called by the guest's name once the family has an
            // account: it is the family's child now, and playing as it is not playing as a guest.
            var unnamed = profile.Name == ProfileExtension.GuestProfile().Name;
            panel.NameText.Text = unnamed
                ? LocalisationDefines.Get(Keys.AccountOverviewView.Play)
                : string.Format(LocalisationDefines.Get(Keys.AccountOverviewView.PlayAs), profile.ShownName());
            panel
                .ChildName
                ?.Text = unnamed ? LocalisationDefines.Get(Keys.AccountOverviewView.Unnamed) : profile.ShownName();
            panel.ClassText.Text = className;
            panel.StepText.Text = string.Format(LocalisationDefines.Get(Keys.AccountOverviewView.Step), steps);
            panel.AvatarIcon.Picture = AvatarListConfig.Load().GetAvatar(profile.Avatar);
            panel.ContinueButton.Clicked += () => HandleSelectClicked(slot);
        }
    }

    async Task CreateGuestProfile()
    {
        if (await ProfileCreation.CreateAndActivate(ProfileCreation.Guest()) && this.IsStaying())
            OnProfileSelected?.Invoke();
    }
}

sealed class AccountOverviewProfileElement : Component
{
    public required Label NameText { get; init; }

    /// <summary>The child's name alone, at the head of the panel.</summary>
    public Label? ChildName { get; init; }
    public required Label ClassText { get; init; }
    public required Label StepText { get; init; }
    public required Button ContinueButton { get; init; }
    public required Image AvatarIcon { get; init; }
}
