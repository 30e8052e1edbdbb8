/*
 * Registers the account overview by reusing the shared layout and supplying the maths version of
 * its profiles element. The layout calls back with its parts, which become the element's fields,
 * and chat is turned on.
 */
using Velmora.CorePlatform.Account;

namespace Velmora.Math.Account;

/// <summary>The maths app's account overview, with its own list of children.</summary>
static class VLMAccountOverviewTemplates
{
    [Template(AccountDefines.Resources.ACCOUNT_OVERVIEW_VIEW)]
    static SceneObject View() =>
        AccountOverviewTemplates.View(
            parts => new VLMAccountOverviewProfilesElement
            {
                guestButton = parts.Guest,
                addProfileButton = parts.Add,
                addProfileContainer = parts.Invitation,
                profilesContainer = parts.Profiles,
                profileElementTemplate = parts.Child,
                title = parts.Title,
            },
            hasChat: true
        );
}
