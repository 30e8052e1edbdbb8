/*
 * Supplies the dashboard with its profile editor and its starting course picker, and routes to the
 * course that the picker reports. The picker goes into the shared subState, so it takes the place
 * of the sub-screen held there.
 */
using Velmora.CorePlatform.Account;
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Content;

namespace Velmora.CorePlatform.Parents.Dashboard;

/// <summary>The reading apps' dashboard.</summary>
sealed class ParentsDashboardController : BaseParentsDashboardController
{
    protected override Task GoToEditProfile(int profileIndex) => OpenEditor<EditProfileController>(profileIndex);

    protected override void SetStartingCourseSelection(Profile profile)
    {
        var picker = Object.OverwriteChild<StartingCourseSelectionController, Profile>(ref subState, profile);
        // An event handler cannot be awaited, so the task is let go with Forget.
        picker.OnAddProfile += () => GoToAddProfile().Forget();
        picker.OnClose += ProfileUpdated;
        picker.OnContinueToWorld += ContinueToWorld;
    }

    static void ContinueToWorld(bool willContinueToAbcWorld)
    {
        var services = BaseSingleton.Get();
        // Both definitions must be in the content, as a missing one is not checked for here.
        services.BaseRouter.GoToCourseDefinition(
            willContinueToAbcWorld
                ? services.BaseContent.GetDefinitionByType<AbcDefinition>()!
                : services.BaseContent.GetDefinitionByType<OrluneDefinition>()!
        );
    }
}
