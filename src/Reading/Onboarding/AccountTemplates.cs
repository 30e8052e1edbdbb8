/*
 * Registers the reading variants of three account screens. The overview and the edit screen hand
 * over to builders shared with other variants and pass in only what differs: the element that
 * describes the children, and the two course titles. The screen for choosing a child is put
 * together here, from cards that the parents' dashboard also supplies.
 */
using Velmora.CorePlatform.Parents.Dashboard.Tabs;
using Velmora.Math.Account;
using static Velmora.CorePlatform.Localisation.LocalisationDefines;
using Names = Velmora.CorePlatform.Localisation.Keys.ReadingCourseNames;

namespace Velmora.CorePlatform.Account;

/// <summary>The reading app's forms of the account screens that list or edit its children.</summary>
static class AccountTemplates
{
    /// <summary>
    /// The shared view makes the parts and calls this lambda with them, so the reading element only
    /// has to be wired up, not laid out.
    /// </summary>
    [Template(AccountDefines.Resources.ACCOUNT_OVERVIEW_VIEW, Variant = VelmoraApp.ReadingVariant)]
    static SceneObject Overview() =>
        AccountOverviewTemplates.View(
            parts => new AccountOverviewProfilesElement
            {
                guestButton = parts.Guest,
                addProfileButton = parts.Add,
                addProfileContainer = parts.Invitation,
                profilesContainer = parts.Profiles,
                profileElementTemplate = parts.Child,
                title = parts.Title,
            },
            hasChat: false
        );

    // The first button stands for the alphabet course, the second for the reading course.
    [Template(AccountDefines.Resources.EDIT_PROFILE_VIEW, Variant = VelmoraApp.ReadingVariant)]
    static SceneObject EditProfile() => ProfileTemplates.Edit(Get(Names.Abc), Get(Names.Onx));

    /// <summary>
    /// The two cards are templates, and the row that holds them is also handed over as
    /// profilesContainer. Code that walks or empties that container therefore meets the templates
    /// among its children.
    /// </summary>
    [Template(AccountDefines.Resources.SELECT_PROFILE_VIEW, Variant = VelmoraApp.ReadingVariant)]
    static SceneObject SelectProfile() =>
        FormKit
            .Page(
                out var back,
                Kit.Sign(Get(Keys.WelcomeBackView.Title)).At(Anchor.Top, 0, -100),
                Kit.Row(
                        Theme.Gap,
                        ParentsDashboardProfilesView.ChildCard(withProgress: false).Out(out ProfileElement child),
                        ParentsDashboardProfilesView.FreeCard(besideProgress: false).Out(out EmptyProfileElement free)
                    )
                    .At(0, -70)
                    .Out(out SceneObject cards)
            )
            .With(
                new SelectProfileView
                {
                    profilesContainer = cards,
                    profileElementTemplate = child,
                    emptyProfileElementTemplate = free,
                    backButton = back,
                }
            );
}
