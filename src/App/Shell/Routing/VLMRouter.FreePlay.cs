/*
 * Opens the free-play screens: each method packs its back action, and for all but the first a menu
 * path, into the arguments of the target state and passes them to GoToState, which does the actual
 * change of screen.
 */
using Velmora.Math.FreePlay;

namespace Velmora.Math.Core;

sealed partial class VLMRouter
{
    public void GoToFreeplay(Action? onBack) => GoToState<VLMFreePlayState, VLMFreePlayState.Args>(new(onBack));

    public void GoToFreeplayActivityMenu(Action? freeplayActivityMenuOnBack, string menuPath) =>
        GoToState<FreePlayActivityMenuState, FreePlayActivityMenuState.Args>(new(freeplayActivityMenuOnBack, menuPath));

    public void GoToFreeplayOnboarding(Action? freeplayOnboardingOnBack, string menuPath) =>
        GoToState<VLMFreePlayOnboardingState, VLMFreePlayOnboardingState.Args>(new(freeplayOnboardingOnBack, menuPath));

    public void GoToFreeplayShop(Action? freeplayShopOnBack, string menuPath) =>
        GoToState<FreePlayShopState, FreePlayShopState.Args>(new(freeplayShopOnBack, menuPath));
}
