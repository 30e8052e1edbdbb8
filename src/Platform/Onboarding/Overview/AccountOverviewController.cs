/*
 * Shows the account overview and passes on what is pressed there as three events, leaving
 * navigation to the subscribers. Initialize creates the view, fills in its texts, lets the
 * profiles element build its own panels, and then decides which of the three panels are active.
 * The view only holds references to the parts that the template made.
 */
using Velmora.CorePlatform.Onboarding;

namespace Velmora.CorePlatform.Account;

enum OverviewStatus
{
    None = 0,
    JustRegistered = 2,
}

/// <summary>The onboarding's hub: the account's children, its address and the ways to get help.</summary>
class AccountOverviewController : Component, IHierarchyBehaviour<OverviewStatus>, IBackEvent
{
    public event Action? OnBack;
    public event Action? OnAddProfile;
    public event Action? OnProfileSelected;

    public enum AccountPanels
    {
        Profiles = 0,
        AccountDetails = 1,
        SomethingNotRight = 5,
    }

    public virtual void Initialize(OverviewStatus overviewStatus)
    {
        var account = BaseSingleton.Get().Account;
        var view = Object.CreateChild<AccountOverviewView>(AccountDefines.Resources.ACCOUNT_OVERVIEW_VIEW);
        view.BackButton.Clicked += () => OnBack?.Invoke();
        view.Title.Text = LocalisationDefines.Get(Keys.AccountOverviewView.Welcome);
        view.Description.Text = LocalisationDefines.Get(Keys.AccountOverviewView.YouAreNowSignedIn);
        view.ProfilesElement.OnProfileSelected += () => OnProfileSelected?.Invoke();
        view.ProfilesElement.OnAddProfile += () => OnAddProfile?.Invoke();
        view.ProfilesElement.SetupProfilesContainer();
        // Without a signed-in user the label keeps the text it got from the template, which says
        // that there is no account.
        if (account.UserLoggedIn)
            view.AccountDetailsElement.EmailText.Text = account.UserStore.User!.Email!;

        // The flag has to be read before it is set below, or the first opening could not be told
        // from later ones. Only the key's presence counts, not the stored 1.
        AccountPanels[] order = KeyValueStore.Has(OnboardingDefines.HAS_SHOWN_OVERVIEW)
            ? [AccountPanels.Profiles, AccountPanels.AccountDetails, AccountPanels.SomethingNotRight]
            : [AccountPanels.AccountDetails, AccountPanels.SomethingNotRight, AccountPanels.Profiles];
        KeyValueStore.Set(OnboardingDefines.HAS_SHOWN_OVERVIEW, 1);
        // The account details are hidden from a guest, who has none to show; the other two panels
        // are active for everyone.
        foreach (var panel in order)
            view.AccountPanels[panel].Active =
                panel != AccountPanels.AccountDetails || account.GetUserStatus() != UserStatus.Guest;
    }
}

sealed class AccountOverviewView : Component
{
    /// <summary>
    /// Needs an entry for each member of the enum, since the controller looks up all three and a
    /// missing key throws.
    /// </summary>
    public required Dictionary<AccountOverviewController.AccountPanels, SceneObject> AccountPanels { get; init; }
    public required Button BackButton { get; init; }
    public required BaseAccountOverviewProfilesElement ProfilesElement { get; init; }
    public required AccountOverviewDetailsElement AccountDetailsElement { get; init; }
    public required AccountOverviewSomethingNotRightElement SomethingNotRightElement { get; init; }
    public required Label Title { get; init; }
    public required Label Description { get; init; }
}

sealed class AccountOverviewDetailsElement : Component
{
    public required Label EmailText { get; init; }
}
