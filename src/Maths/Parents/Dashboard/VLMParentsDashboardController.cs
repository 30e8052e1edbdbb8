/*
 * Plugs the maths app's content tab, profile editor and starting-course picker into the shared
 * parents dashboard.
 */
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Parents.Dashboard;
using Velmora.Math.Account;
using Velmora.Math.Parents.Tabs;

namespace Velmora.Math.Parents;

sealed class VLMParentsDashboardController : BaseParentsDashboardController
{
    protected override void GoToContent() => OpenTab<ParentsDashboardContentController>(dashboardView.ContentButton);

    protected override Task GoToEditProfile(int profileIndex) => OpenEditor<VLMEditProfileController>(profileIndex);

    protected override void SetStartingCourseSelection(Profile profile)
    {
        var services = VLMSingleton.Get();
        // Replaces whatever child subState refers to, so the handlers below go on the new picker.
        var picker = Object.OverwriteChild<VLMStartingCourseSelectionController, Profile>(ref subState, profile);
        picker.OnAddProfile += () => GoToAddProfile().Forget();
        picker.OnClose += ProfileUpdated;
        // The grade's number is the lookup key, and a course must exist for any grade the picker
        // can report.
        picker.OnContinueToWorld += grade =>
            services.Router.GoToCourseDefinition(services.Content.GetCourseDefinitionFromPreference((int)grade)!);
    }
}
