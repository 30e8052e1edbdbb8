using Velmora.CorePlatform.Onboarding;

namespace Velmora.CorePlatform.Core;

abstract partial class BaseRouter
{
    public abstract void GoToWelcomeBack();

    /// <summary>Opens the onboarding at the step that suits the stored user.</summary>
    public abstract void ContinueOnboarding(Action? onBack);

    /// <summary>Without arguments, the welcome pages open.</summary>
    public virtual void GoToOnboarding(BaseOnboardingState.OnboardingStateArgs? onboardingStateArgs) =>
        GoToState<OnboardingState, BaseOnboardingState.OnboardingStateArgs?>(onboardingStateArgs);
}
