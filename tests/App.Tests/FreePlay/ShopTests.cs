/*
 * Checks the free-play shop from earning coconuts to owning, equipping and spending what they buy.
 * Tests go through the shop's own buttons, with Take for a whole purchase and AskFor when the
 * confirmation itself matters, and compare up to three records: the balance on screen, the runtime
 * balance and the child's data. Switching the service's connection shows which of them changes
 * first and what is undone after a failure. A restart then tells what was really stored.
 */
using Velmora.CorePlatform.Account.Data;
using Velmora.Math.FreePlay;
using static Velmora.Math.FreePlay.FreePlayActivityType;

namespace Velmora.App.Tests.FreePlay;

public sealed class ShopTests : IDisposable
{
    const string Pirate = VLMFreePlayDefines.CLEARTHESCREEN_BOAT_SKIN_1;

    readonly AppHost app = AppHost.Started();

    /// <summary>
    /// Reads the label of the open shop, so it works only while that view is in the scene.
    /// </summary>
    string Balance => Scene.Find<FreePlayShopView>()!.CoconutsAmount!.Text;

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Guards the economy from both sides: the first lessons must pay for at least three shields
    /// but not for a skin.
    /// </summary>
    [Fact]
    public void One_lesson_pays_for_a_few_powerups_and_a_skin_takes_several()
    {
        var child = new Playthrough(app, _ => { });
        child.Begin();
        var course = app.Course(MathGradePreference.GradeK);
        app.OpenGrade(course);
        app.TapLesson(course.Lessons[0]);
        new Viewer(app).Watch();
        child.PlayLesson(course.Lessons[1]);
        app.OpenGameMenu(FREERUNNER);
        app.Tap("Shop");

        // The skin is still too dear, so this attempt is refused and its message has to be closed.
        app.Take("Freerunner_Ship_Skin_1");
        app.Run(0.3f);
        app.Tap("Close");
        var (shield, skin) = (
            app.Shop.GetFreeplayItem(Powerup.Shield),
            app.Shop.GetFreeplayItem("Freerunner_Ship_Skin_1")
        );
        Assert.False(skin.IsOwned);
        Assert.True(app.Shop.Coconuts >= 3 * shield.Definition.ShopPrice);

        app.Router.GoToCourseDefinition(course);
        // Lessons 0 and 1 are done, so play goes on from 2 until the balance covers the skin and a
        // shield together.
        for (var lesson = 2; app.Shop.Coconuts < skin.Definition.ShopPrice + shield.Definition.ShopPrice; lesson++)
            child.PlayLesson(course.Lessons[lesson]);
        app.OpenGameMenu(FREERUNNER);
        app.Tap("Shop");
        app.Take("Shield");
        app.Take(skin.Definition.Identifier);
        // Both items were fetched before the purchases, so their quantities also show that a held
        // item keeps up with the shop.
        Assert.Equal((1, 1), (shield.Quantity, skin.Quantity));
    }

    [Fact]
    public void Earned_coconuts_buy_powerups_and_a_skin_that_the_service_keeps()
    {
        // Fifteen completed activities at 5 coconuts each give the 75.
        app.SignInGuest(completed: Enumerable.Range(1, 15).Select(number => $"Activity{number}"));
        OpenShop(CLEARTHESCREEN);
        Assert.Equal("75", Balance);

        // Two presses raise the amount from 1 to 3, and 3 squids at 4 make the 12 in the question.
        // Answering No must leave the stock at 0.
        app.Tap("More");
        app.Tap("More");
        app.AskFor("Squid");
        Assert.True(app.Find("Trade 12 coconuts for 3 × Squid?").Active);
        app.Run(0.4f);
        app.Tap("No");
        Assert.Equal(0, app.Shop.GetOwnedPowerupCount(Powerup.Squid));

        app.Take("Squid");
        // From 75, the squids take 12 and the skin 60, which leaves 3. Buying does not equip: the
        // first Take only pays, and the second, on an owned skin, puts it on without a charge.
        app.Take(Pirate);
        Assert.Equal("3", Balance);
        Assert.Null(app.Shop.GetEquippedSkinItem(CLEARTHESCREEN));
        Assert.True(app.Sees("Change"));
        app.Take(Pirate);

        app.Restart();
        Assert.Equal(3, app.Shop.Coconuts);
        Assert.Equal(3, app.Shop.GetOwnedPowerupCount(Powerup.Squid));
        Assert.Equal(Pirate, app.Shop.GetEquippedSkinItemDefinition(CLEARTHESCREEN)?.Identifier);
        Assert.Null(app.Shop.GetEquippedSkinItem(FREERUNNER));

        OpenShop(CLEARTHESCREEN);
        app.Take("ClearTheScreen_Boat_Skin_Default");
        Assert.Equal(0, app.Shop.GetEquippedSkinItemDefinition(CLEARTHESCREEN)?.BoatSkinIndex);
        Assert.Equal("3", Balance);
    }

    /// <summary>
    /// A refusal must take nothing and leave the shop usable: after the message is closed, a shield
    /// at 5 still goes through and 7 becomes 2.
    /// </summary>
    [Fact]
    public void Too_few_coconuts_are_refused_aloud()
    {
        app.SignInGuest(coconuts: 7);
        OpenShop(FREERUNNER);

        app.Take("JetPack");

        Assert.True(app.Sees("Oh no!"));
        Assert.Contains(app.Heard, words => words.StartsWith("You need more coconuts"));
        Assert.Equal(("7", 7, 0), (Balance, app.Child.Coconuts, app.Shop.GetOwnedPowerupCount(Powerup.JetPack)));
        app.Run(0.3f);
        app.Tap("Close");
        app.Take("Shield");
        Assert.Equal("2", Balance);
    }

    /// <summary>
    /// The balance is read again between the service taking the coconuts and the shop finishing the
    /// purchase. That fresh value already has the price taken off, so subtracting it once more
    /// would show 10 instead of 15.
    /// </summary>
    [Fact]
    public void A_balance_read_afresh_while_a_purchase_finishes_is_charged_once()
    {
        app.SignInGuest(coconuts: 20);
        OpenShop(FREERUNNER);
        (app.Service.Connection, app.Service.DelaySeconds) = (Connection.Slow, 1);

        app.AskFor("Shield");
        app.Run(0.4f);
        app.Tap("Yes");
        app.RunUntil(() => app.Child.Coconuts < 20, description: "the service taking the coconuts");
        // A sign-in that lands now, as the service comes back, reads the balance afresh from the child.
        app.Account.ProfileStore.InitRuntimeCoconuts();
        app.RunUntil(() => Balance != "20", description: "the purchase to finish");

        Assert.Equal((15, 15, "15"), (app.Child.Coconuts, app.Account.ProfileStore.RuntimeCoconuts, Balance));
        Assert.Equal(1, app.Shop.GetOwnedPowerupCount(Powerup.Shield));
    }

    /// <summary>
    /// The runtime balance falls to 15 at once, before the service has answered. If the request
    /// cannot get through, the 5 coconuts come back and both balances read 20 again.
    /// </summary>
    [Theory]
    [InlineData(Connection.Working, 15, 15)]
    [InlineData(Connection.Unreachable, 20, 20)]
    public void A_continue_leaves_the_balance_shown_as_the_service_leaves_the_child(
        Connection connection,
        int child,
        int shown
    )
    {
        app.SignInGuest(coconuts: 20);
        app.Service.Connection = connection;

        app.Shop.PurchaseContinue(5);
        Assert.Equal(15, app.Account.ProfileStore.RuntimeCoconuts);
        app.Run(2);

        Assert.Equal((child, shown), (app.Child.Coconuts, app.Account.ProfileStore.RuntimeCoconuts));
    }

    /// <summary>
    /// A lost connection must not be mistaken for a lack of coconuts, so the child gets "Try again"
    /// and not the "Oh no!" of a refusal.
    /// </summary>
    [Fact]
    public void Offline_the_shop_blames_the_connection_and_takes_nothing()
    {
        app.SignInGuest(coconuts: 20);
        OpenShop(FREERUNNER);
        app.Service.Connection = Connection.Unreachable;

        app.AskFor("Shield");
        app.Run(0.4f);
        app.Tap("Yes");
        app.Find("Try again");

        app.ExpectError();
        Assert.False(app.Sees("Oh no!"));
        Assert.StartsWith("The shop is closed", app.Heard.Last());
        Assert.Equal(("20", 0), (Balance, app.Shop.GetOwnedPowerupCount(Powerup.Shield)));
    }

    [Fact]
    public void What_is_bought_and_used_is_on_the_device_and_belongs_to_one_child()
    {
        app.SignInGuest(coconuts: 20);
        OpenShop(FREERUNNER);
        app.Tap("More");
        app.Take("Shield");
        // With the service out of reach at start-up, the 10 coconuts and 2 shields can only come
        // from the device.
        RestartOffline();
        Assert.Equal((10, 2), (app.Shop.Coconuts, app.Shop.GetOwnedPowerupCount(Powerup.Shield)));

        app.Service.Connection = Connection.Working;
        app.Restart();
        app.Run(1);
        app.Shop.Spend(Powerup.Shield, 1);
        for (var frame = 0; frame < 10; frame++)
        {
            app.Step();
            Assert.True(app.CanTap("Free play"), "Spending must not block the game's controls.");
        }
        // Restarting offline again shows that the spent shield was stored on the device as well: 2
        // - 1 = 1.
        RestartOffline();
        Assert.Equal(1, app.Shop.GetOwnedPowerupCount(Powerup.Shield));

        // Adding a child needs the service, so the connection is restored first. The new child
        // must not inherit the shield.
        app.Service.Connection = Connection.Working;
        app.AddChild("Leo");
        Assert.Equal(0, app.Shop.GetOwnedPowerupCount(Powerup.Shield));
    }

    [Fact]
    public void A_carousel_goes_round_and_ends_on_the_last_of_many_quick_presses()
    {
        app.SignInGuest();
        OpenShop(CLEARTHESCREEN);
        var carousel = app.Find<PowerupScrollView>();

        // The presses come faster than the carousel moves, and all three must count; the wait lets
        // it settle before the middle is read.
        for (var press = 0; press < 3; press++)
            app.Tap("Next powerup");
        app.Run(1.5f);
        Assert.Equal("Squid", Middle());
        app.Tap("Previous powerup");
        app.Run(1);
        Assert.Equal("Shooting star", Middle());

        // The amount stays between 1 and 5: Fewer at 1 changes nothing, and six presses of More
        // from 1 stop at 5 instead of 7.
        app.Tap("Fewer");
        Assert.True(app.Sees("Buy 1"));
        for (var press = 0; press < 6; press++)
            app.Tap("More");
        Assert.True(app.Sees("Buy 5"));

        // Looks for the cell within 0.01 of the scroller's centre. Single throws if there is none,
        // as while the carousel is still moving.
        string Middle() =>
            carousel
                .scroller.VisibleCells.Cast<ShopCellView>()
                .Single(cell => float.Abs(cell.Transform.Position.X - carousel.scroller.Transform.Position.X) < 0.01f)
                .iconName.Text;
    }

    void OpenShop(FreePlayActivityType game)
    {
        app.Router.GoToGrades();
        app.OpenGameMenu(game);
        app.Tap("Shop");
    }

    /// <summary>
    /// The connection is cut before the restart and stays cut, so a caller that needs the service
    /// afterwards must set it back.
    /// </summary>
    void RestartOffline()
    {
        app.Service.Connection = Connection.Unreachable;
        app.Restart();
    }
}
