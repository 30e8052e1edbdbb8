/*
 * Puts the maths app's own welcome and starting-course screens into the shared onboarding flow.
 * Each of the two steps runs its base version, replaces the current sub-state with a new
 * controller and connects that controller's events to the steps that follow.
 */
using Velmora.CorePlatform.Account;
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Onboarding;
using Velmora.Math.Account;
using Velmora.Math.Content;

namespace Velmora.Math.Onboarding;

sealed class VLMOnboardingState : BaseOnboardingState
{
    static VLMContentManager Content => VLMSingleton.Get().Content;

    protected override void GoToWelcome()
    {
        base.GoToWelcome();
        var welcome = Object.OverwriteChild<VLMWelcomeController>(ref subState);
        welcome.OnLogin += () => GoToLogin(GoToWelcome);
        welcome.OnContinue += () => GoToAccountOverview(OverviewStatus.None);
        welcome.OnRegister += () => GoToRegister(GoToWelcome);
    }

    protected override void GoToEditProfile(Profile profile)
    {
        base.GoToEditProfile(profile);
        var picker = Object.OverwriteChild<VLMStartingCourseSelectionController, Profile>(ref subState, profile);
        picker.OnAddProfile += GoToAddProfileView;
        picker.OnClose += GoToAddProfileView;
        // Every grade on offer needs a course definition, because the result goes to the router
        // without a null check.
        picker.OnContinueToWorld += grade =>
            Router.GoToCourseDefinition(Content.GetCourseDefinitionFromPreference((int)grade)!);
    }

    /// <summary>
    /// Gives 0 when there is no preferred course.
    /// </summary>
    protected override int GetProfileCoursePreferenceIdentifier() =>
        Content.GetPreferredVLMCourseDefinition()?.IntPreference ?? 0;
}
