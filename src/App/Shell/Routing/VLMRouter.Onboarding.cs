/*
 * Opens the welcome-back screen and the maths app's own onboarding state, which replaces the base
 * router's default.
 */
using Velmora.CorePlatform.WelcomeBack;
using Velmora.Math.Onboarding;
using static Velmora.CorePlatform.Onboarding.BaseOnboardingState;

namespace Velmora.Math.Core;

sealed partial class VLMRouter
{
    public override void GoToWelcomeBack() => GoToState<WelcomeBackState>();

    public override void ContinueOnboarding(Action? onBack)
    {
        // A logged-in user has nothing to register, so the account overview opens instead.
        var step = BaseSingleton.Get().Account.UserLoggedIn
            ? OnboardingStates.AccountOverview
            : OnboardingStates.Register;
        GoToOnboarding(new(step) { OnBack = onBack });
    }

    public override void GoToOnboarding(OnboardingStateArgs? onboardingStateArgs) =>
        GoToState<VLMOnboardingState, OnboardingStateArgs?>(onboardingStateArgs);
}
