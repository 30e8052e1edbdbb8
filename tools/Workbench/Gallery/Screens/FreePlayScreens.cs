/*
 * Photographs the free-play hub, and the menu, shop and help pages of two games. One method serves
 * both games, with the power-up and skin to ask for given by the attributes. The shop comes first,
 * then the level choice, then the help pages.
 */
using Velmora.Math.FreePlay;

namespace Velmora.Workbench.Gallery;

static class FreePlayScreens
{
    [Screen("free-play-hub")]
    static void Hub(AppHost app)
    {
        app.SignInGuest();
        app.Router.GoToFreeplay(null);
        app.Run(1);
    }

    [Screen("free-play-runner", FreePlayActivityType.FREERUNNER, "Shield", "Freerunner_Ship_Skin_2")]
    [Screen("free-play-shooter", FreePlayActivityType.CLEARTHESCREEN, "Squid", "ClearTheScreen_Boat_Skin_1")]
    static IEnumerable<string> Game(AppHost app, FreePlayActivityType game, string powerup, string skin)
    {
        // The shop steps below spend from these 95 coconuts and end with a purchase meant to be
        // refused, so a change to this sum can change what those pictures show.
        app.SignInGuest(coconuts: 95);
        app.Router.GoToGrades();
        app.OpenGameMenu(game);
        app.Run(1);
        yield return "menu";

        app.Tap("Shop");
        app.Tap("More");
        app.Tap("More");
        app.AskFor(powerup);
        app.Run(1);
        yield return "shop-buy";
        app.Tap("Yes");
        app.Take(skin);
        app.Run(5);
        yield return "shop";
        app.AskFor(skin);
        app.Run(1);
        yield return "shop-change";
        app.Tap("Yes");
        app.Tap("More");
        app.Tap("More");
        app.Tap("More");
        app.Tap("Next powerup");
        app.Run(1);
        app.Tap("Buy powerup");
        app.Run(1);
        app.Tap("Yes");
        // Close is looked up before the picture but tapped only after it, so the message is still
        // open when it is taken.
        app.Find("Close");
        app.Run(1);
        yield return "shop-refused";
        app.Tap("Close");

        app.Tap("Back");
        app.Tap("Level 3");
        app.Run(1);
        yield return "menu-chosen";

        app.Tap("Help");
        // The first page gets 2.6 seconds and the later ones 3.6. Next is tapped only where it is
        // seen, so a page without it does not stop the loop.
        for (var page = 1; page <= 3; page++)
        {
            app.Run(page == 1 ? 2.6f : 3.6f);
            yield return $"how-to-{page}";
            if (app.Sees("Next"))
                app.Tap("Next");
        }
    }
}
