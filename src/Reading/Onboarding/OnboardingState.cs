/*
 * Adds the reading welcome screen and the starting course picker to the shared onboarding. Each
 * step runs its base version first, then puts a controller in subState and subscribes to the
 * events that lead on to the next screen.
 */
using Velmora.CorePlatform.Account;
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Content;

namespace Velmora.CorePlatform.Onboarding;

/// <summary>The reading apps' onboarding.</summary>
sealed class OnboardingState : BaseOnboardingState
{
    static BaseContentManager Content => BaseSingleton.Get().BaseContent;

    protected override void GoToWelcome()
    {
        base.GoToWelcome();
        var welcome = Object.OverwriteChild<WelcomeController>(ref subState);
        welcome.OnLogin += () => GoToLogin(GoToWelcome);
        welcome.OnContinue += () => GoToAccountOverview(OverviewStatus.None);
    }

    /// <summary>
    /// With one course the child is created at once, and its course opens; the picker would only talk over that.
    /// </summary>
    protected override void GoToEditProfile(Profile profile)
    {
        base.GoToEditProfile(profile);
        if (Content.CourseDefinitions.Count <= 1)
            return;
        var picker = Object.OverwriteChild<StartingCourseSelectionController, Profile>(ref subState, profile);
        picker.OnAddProfile += GoToAddProfileView;
        picker.OnClose += GoToAddProfileView;
        // The answer is a plain yes or no between two courses, so the catalogue must hold a
        // definition of both types when the picker is shown.
        picker.OnContinueToWorld += isAbc =>
            Router.GoToCourseDefinition(
                isAbc ? Content.GetDefinitionByType<AbcDefinition>()! : Content.GetDefinitionByType<OrluneDefinition>()!
            );
    }

    /// <summary>
    /// The first course in the catalogue decides, so its order matters and it must not be empty.
    /// </summary>
    protected override int GetProfileCoursePreferenceIdentifier() => Content.CourseDefinitions[0].IntPreference;
}
