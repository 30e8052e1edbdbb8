/*
 * Tours the runner, the shooter and the clubhouse, from the home screen and back. ShopAndStart
 * enters a game, Pilot or Gunner plays it to its end, and Visit taps onward. Each tap relies on
 * the screen that the previous ones reached.
 */
using Velmora.CorePlatform.Home;
using Velmora.Math.FreePlay;
using Velmora.Math.FreePlay.Freerunner;

namespace Velmora.Autoplay;

/// <summary>A child with coconuts to spend, who goes everywhere in free play and waits for nobody to finish talking.</summary>
static class FreePlayTour
{
    const float GlanceSeconds = 0.6f;

    extension(AppHost app)
    {
        /// <summary>From the grade carousel, and back.</summary>
        public void TourFreePlay()
        {
            app.FrameSeconds = 1f / 60;
            app.Visit("Free play");

            app.ShopAndStart(FreePlayActivityType.FREERUNNER, "Shield");
            var pilot = new Pilot(app);
            pilot.Chase(ItemType.OBSTACLE, () => pilot.Game.IsGameOver);
            app.Visit("Back");
            app.Find<ContinueOfferView>();
            app.Visit("Stay");
            // The offer's buttons move while it grows, so this waits half a second before tapping.
            pilot.SeeScore();
            app.Visit("Finish", "Leave", "Back");

            app.ShopAndStart(FreePlayActivityType.CLEARTHESCREEN, "Squid");
            // Lose neither steers nor fires, so the aliens end the game.
            new Gunner(app).Lose();
            app.Visit("No thanks", "Exit", "Back");

            app.Visit("Clubhouse", "Bag", "Back", "Decorate");
            // Cards count from zero, so this takes the strip's third.
            app.Decorate(app.Wall("NODE_D1"), card: 2);
            app.Visit("Done", "Back", "Back");
            app.Find<HomeView>();
        }

        void ShopAndStart(FreePlayActivityType game, string powerup)
        {
            app.Visit(game.Title, "Shop");
            app.Take(powerup);
            app.Visit("Back");
            app.StartGame();
        }

        void Visit(params string[] buttons)
        {
            foreach (var button in buttons)
            {
                app.Tap(button);
                app.Run(GlanceSeconds);
            }
        }
    }
}
