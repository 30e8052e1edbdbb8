using Velmora.Math.FreePlay;

namespace Velmora.Autoplay;

/// <summary>Finds its way about the free-play menus and their shops.</summary>
static class Shopping
{
    extension(AppHost app)
    {
        public FreeplayShopManager Shop => VLMSingleton.Get().FreeplayShopManager;

        /// <summary>From the grade carousel or a lesson map.</summary>
        public void OpenGameMenu(FreePlayActivityType game)
        {
            app.Tap("Free play");
            app.Tap(game.Title);
            app.Find<FreeplayScrollItem>();
        }

        /// <summary>From a game's menu, through the how-to-play pages if they come up.</summary>
        public void StartGame()
        {
            app.Tap("Play");
            app.Step(2);
            if (Scene.Find<VLMFreePlayOnboardingView>() is null)
                return;
            while (app.Sees("Next"))
                app.Tap("Next");
            app.Tap("Play");
        }

        /// <summary>In a shop, brings an item to the middle and presses the green button beside it.</summary>
        public void AskFor(string identifier)
        {
            var carousel = app.Find<ShopScrollView>(shelf =>
                shelf.shopItems.Any(item => item.Identifier == identifier)
            );
            while (carousel.CurrentCellData.Identifier != identifier)
                app.Tap(carousel.nextButton);
            app.RunUntil(() => !carousel.scroller.IsJumping);
            app.Tap(carousel is BoatScrollView ? "Buy skin" : "Buy powerup");
        }

        /// <summary>Buys an item, or changes to a skin that is owned, and waits until the shop is free again.</summary>
        public void Take(string identifier)
        {
            app.AskFor(identifier);
            app.Run(0.4f);
            app.Tap("Yes");
            app.RunUntil(() => app.CanTap("Back") || app.Sees("Close"));
        }
    }
}
