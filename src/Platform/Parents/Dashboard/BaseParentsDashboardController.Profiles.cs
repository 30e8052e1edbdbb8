/*
 * Leads from the Profiles tab through adding or editing a child, with each screen held in subState
 * over the tab page. A new profile passes from AddProfileController to GoToSetStartingWorld, which
 * asks for a course if there are several and otherwise creates the profile at once. Going back, or
 * finishing an edit, ends in ProfileUpdated. The connection check uses networkManager, so
 * Initialize must have run.
 */
using Velmora.CorePlatform.Account;
using Velmora.CorePlatform.Account.Data;

namespace Velmora.CorePlatform.Parents.Dashboard;

// The screens that the Profiles tab opens over the dashboard.
abstract partial class BaseParentsDashboardController
{
    protected Component? subState;

    protected abstract Task GoToEditProfile(int profileIndex);

    protected virtual async Task GoToAddProfile()
    {
        if (!await IsOnlineAndStaying())
            return;
        var screen = Object.OverwriteChild<AddProfileController>(ref subState);
        screen.OnBack += ProfileUpdated;
        screen.OnCreated += profile => GoToSetStartingWorld(profile).Forget();
    }

    protected virtual async Task GoToSetStartingWorld(Profile profile)
    {
        // Checked again, since the connection or the dashboard may have gone while the add screen
        // was being filled in.
        if (!await IsOnlineAndStaying())
            return;
        if (BaseSingleton.Get().BaseContent.CourseDefinitions.Count > 1)
            SetStartingCourseSelection(profile);
        else
            await CreateProfileAndContinue(profile);
    }

    protected abstract void SetStartingCourseSelection(Profile profile);

    protected virtual void ProfileUpdated()
    {
        // Closes the screen if it still exists, then opens the tab again so that its cards are
        // read afresh from the store.
        subState.IfAlive()?.Object.Destroy();
        GoToProfiles();
    }

    protected virtual async Task CreateProfileAndContinue(Profile profile)
    {
        var services = BaseSingleton.Get();
        // An empty course list doesn't match this pattern and ends at the warning, as does a
        // failed creation.
        if (services.BaseContent.CourseDefinitions is [var course, ..])
        {
            profile.CoursePreference = course.IntPreference;
            if (await ProfileCreation.CreateAndActivate(profile))
            {
                // If the dashboard has gone meanwhile, the profile stays created but nothing
                // navigates, and no warning is logged.
                if (this.IsStaying())
                    services.BaseRouter.GoToInitialCourseDefinition();
                return;
            }
        }
        Log.Warning("Unable to create profile.");
    }

    // A screen asked for by a tap opens only if the dashboard has not gone while the connection was checked.
    async Task<bool> IsOnlineAndStaying() => await networkManager.RequireConnection() && this.IsStaying();

    protected async Task OpenEditor<T>(int profileIndex)
        where T : BaseEditProfileController, new()
    {
        if (!await IsOnlineAndStaying())
            return;
        var editor = Object.OverwriteChild<T, int>(ref subState, profileIndex);
        editor.OnBack += ProfileUpdated;
        editor.OnEdited += ProfileUpdated;
    }
}
