/*
 * Maps a game to its view paths, title, backdrop and guide through extension members on
 * FreePlayActivityType, all of which choose with Pick.
 */
using Paths = Velmora.Math.FreePlay.VLMFreePlayDefines.Resources;

namespace Velmora.Math.FreePlay;

/// <summary>The screens that each game has around it.</summary>
static class GameScreens
{
    extension(FreePlayActivityType game)
    {
        public string MenuPath => game.Pick(Paths.FREERUNNER_MENU_VIEW, Paths.CLEARTHESCREEN_MENU_VIEW);
        public string ShopPath => game.Pick(Paths.FREERUNNER_SHOP_VIEW, Paths.CLEARTHESCREEN_SHOP_VIEW);
        public string OnboardingPath =>
            game.Pick(Paths.FREERUNNER_ONBOARDING_VIEW, Paths.CLEARTHESCREEN_ONBOARDING_VIEW);
        public string Title => LocalisationDefines.Get(game.Pick(Keys.FreePlayView.Runner, Keys.FreePlayView.Shooter));
        // Pick chooses between the two names before Load runs, so only the chosen picture is
        // loaded.
        public Picture MenuBackdrop => Picture.Load(game.Pick("free-play/launch-day", "free-play/launch-night"));

        /// <summary>The place whose guide looks after the game's screens.</summary>
        public Place GuidePlace => game.Pick(Place.Beach, Place.Sea);

        // Any value other than FREERUNNER gets the shooter's choice. Both arguments are evaluated
        // before the choice is made, so keep them cheap and free of side effects.
        public T Pick<T>(T runner, T shooter) => game == FreePlayActivityType.FREERUNNER ? runner : shooter;
    }
}
