/*
 * Builds the shop screen in code: one view for each of two games, the carousel cells, the two
 * shelves and the two modals. View loads the item definitions, splits them by type and gives each
 * group to a shelf. The helpers return scene objects and hand out the buttons and labels inside
 * them, which are then stored in the fields of the view, carousel and modal components. A control
 * added to one of those components therefore has to be created and wired here as well.
 */
using Velmora.Math.Lessons;
using static Velmora.Math.FreePlay.FreePlayActivityType;
using Paths = Velmora.Math.FreePlay.VLMFreePlayDefines.Resources;

namespace Velmora.Math.FreePlay;

static class ShopTemplates
{
    const string PowerupCell = Paths.FREERUNNER_SHOP_BASE + "PowerupCell";
    const string SkinCell = Paths.FREERUNNER_SHOP_BASE + "SkinCell";
    const float ShelfWidth = 1390;
    const float ShelfHeight = 400;
    const float CellSize = 240;
    /// <summary>
    /// The row's centre lies left of the shelf's middle to leave room for the counter. Three cells
    /// of 240 reach from -534 to 186, while the 320 wide buy button around CounterX starts at 330.
    /// </summary>
    const float RowX = -174;
    const float CounterX = 490;
    /// <summary>
    /// Limits a powerup purchase and also sets the number of picture slots in the buy modal, so
    /// each unit within the limit has a picture.
    /// </summary>
    const int MostUnits = 5;

    /// <summary>
    /// Both paths share this method; the second attribute value arrives as the game.
    /// </summary>
    [Template(Paths.FREERUNNER_SHOP_VIEW, FREERUNNER)]
    [Template(Paths.CLEARTHESCREEN_SHOP_VIEW, CLEARTHESCREEN)]
    static SceneObject View(FreePlayActivityType game)
    {
        // Sorting comes before grouping because a lookup keeps the order of its source, so each
        // shelf runs from cheapest to dearest. A type without items gives an empty group instead
        // of an exception, and its shelf is simply built empty.
        var items = Resources
            .LoadAll<BaseFreeplayItemDefinition>(Paths.FREEPLAY_ITEMS)
            .Where(item => item.ActivityTypes.Contains(game))
            .OrderBy(item => item.ShopPrice)
            .ToLookup(item => item.Type);
        // Made ahead of the tree because its anchor depends on the screen's shape: bottom left
        // when wide, top otherwise.
        var keeper = Kit.Guide(game.GuidePlace, Theme.ByShape(290, 210)).Out(out Guide guide);
        return Kit.Screen(
                Layer.Screen,
                Kit.Backdrop(Picture.Load("free-play/stall")),
                Kit.Sign(LocalisationDefines.Get(Keys.FreePlayView.Shop), 600),
                Powerups(items[FreeplayShopItemType.Powerup]).At(0, 138).Out(out ShopScrollView powerups),
                Skins(items[FreeplayShopItemType.BoatSkin]).At(0, -292).Out(out ShopScrollView skins),
                Theme.IsWide ? keeper.At(Anchor.BottomLeft, 135, 160) : keeper.At(Anchor.Top, -425, -110),
                Kit.BackButton().Out(out Button back),
                Kit.CoconutCounter(out var balance),
                GameKit.Confetti().Set<Particles>(shower => shower.PlayOnEnable = false).Out(out Particles confetti),
                BuyModal().Out(out ShopModal buy),
                ChangeModal().Out(out ShopModal change)
            )
            .With(MenuKit.Music(AudioClip.Load("music/menu")))
            .With(
                new FreePlayShopView
                {
                    backButton = back,
                    activityType = game,
                    shopScrollViews = [powerups, skins],
                    buyModal = buy,
                    changeSkinModal = change,
                    coconutsAmount = balance,
                    guide = guide,
                    confetti = confetti,
                }
            );
    }

    /// <summary>
    /// Powerup and skin cells differ only in the icon's width, 132 or 196. The cost group and the
    /// check mark share the spot at -94 and are handed over as separate objects, since showing both
    /// at once would overlap them.
    /// </summary>
    [Template(PowerupCell, 132f)]
    [Template(SkinCell, 196f)]
    static SceneObject Cell(float iconWidth) =>
        Kit.Target("Cell")
            .Holding(
                Kit.PictureFrame(iconWidth, 146, out var icon).At(0, 52),
                Kit.Text("", 28).Sized(200, 40).At(0, -42).Out(out Label name),
                Kit.Group(
                        "Cost",
                        Kit.Picture("rewards/coconut").Sized(56).At(-38, 0),
                        Kit.Text("", 48).Aligned(Anchor.Left).Sized(96, 60).At(44, 0).Out(out Label cost)
                    )
                    .At(0, -94)
                    .Out(out SceneObject price),
                Kit.Picture("icons/check").Tinted(Tone.Go.Dark).Sized(64).At(0, -94).Out(out SceneObject owned),
                Kit.Badge("", 56).At(68, 100).OutInside(out Label stock)
            )
            .With(new Button(), out var button)
            .With(
                new ShopCellView
                {
                    cellCostObject = price,
                    cellOwnedObject = owned,
                    iconImage = icon,
                    iconName = name,
                    iconCost = cost,
                    stockText = stock,
                    button = button,
                    useFocusedScaleUp = true,
                }
            );

    static SceneObject Powerups(IEnumerable<BaseFreeplayItemDefinition> items)
    {
        // The label inside the buy button doubles as the quantity text, so the chosen count is
        // shown on the button itself and needs no label between the minus and plus buttons.
        var counter = Kit.Group(
            "Counter",
            Kit.RoundButton("Fewer", "minus", Tone.Blue, Theme.TapSize).At(-72, 78).Out(out Button fewer),
            Kit.RoundButton("More", "plus", Tone.Blue, Theme.TapSize).At(72, 78).Out(out Button more),
            BuyButton("Buy powerup", "Buy 1").At(0, -72).Out(out Button buy).OutInside(out Label quantity)
        );
        var carousel = new PowerupScrollView
        {
            cellViewTemplate = Templates.Get(PowerupCell),
            shopItems = [.. items],
            shopAddButton = more,
            shopRemoveButton = fewer,
            buyButton = buy,
            quantityText = quantity,
            maxPurchaseQuantity = MostUnits,
        };
        return Shelf("powerup", carousel, counter);
    }

    static SceneObject Skins(IEnumerable<BaseFreeplayItemDefinition> items)
    {
        // Skins have no quantity buttons. The carousel gets the button's label and icon as well as
        // the button, so it can change what the button says.
        var counter = BuyButton("Buy skin", "Buy")
            .Out(out Button buy)
            .OutInside(out Label text)
            .OutInside(out Image icon);
        var carousel = new BoatScrollView
        {
            cellViewTemplate = Templates.Get(SkinCell),
            shopItems = [.. items],
            buyButton = buy,
            purchaseText = text,
            purchaseIcon = icon,
        };
        return Shelf("skin", carousel, counter);
    }

    /// <summary>
    /// Adds what both shelves have in common. The scroller and arrow buttons are written into the
    /// carousel's fields while the board's arguments are evaluated, so the carousel is attached
    /// only after they are set.
    /// </summary>
    static SceneObject Shelf(string goods, ShopScrollView carousel, SceneObject counter)
    {
        // Half of the three visible cells plus 64 is 240 * 1.5 + 64 = 424, which puts the arrows
        // at -598 and 250, just outside the row.
        const float ArrowX = CellSize * 1.5f + 64;
        carousel.cellSize = CellSize;
        // The gold panel marks the middle cell: it shares the row's centre and is 16 wider than
        // one cell.
        return Kit.Board(
                ShelfWidth,
                ShelfHeight,
                Kit.Panel(Tone.Gold.Wash with { Outline = Tone.Gold.Dark, OutlineWidth = Theme.Stroke })
                    .Sized(CellSize + 16, 328)
                    .At(RowX, 0),
                Kit.RecyclingRow(3 * CellSize, 340, loops: true, out carousel.scroller).At(RowX, 0),
                Kit.RoundButton($"Previous {goods}", "back", Tone.Gold, Theme.TapSize)
                    .At(RowX - ArrowX, 0)
                    .Out(out carousel.previousButton),
                Kit.RoundButton($"Next {goods}", "next", Tone.Gold, Theme.TapSize)
                    .At(RowX + ArrowX, 0)
                    .Out(out carousel.nextButton),
                counter.At(CounterX, 0)
            )
            .With(carousel);
    }

    static SceneObject BuyButton(string name, string text) =>
        Kit.WideButton(text, Tone.Go, 320, 124, "cart").Named(name);

    /// <summary>
    /// The coconut counter in the footer is used here as a price tag: its label becomes priceText,
    /// which PurchaseShopModal fills with the total.
    /// </summary>
    static SceneObject BuyModal()
    {
        var price = Kit.CoconutCounter(out var total).Named("Price").At(0, -205);
        return Modal(MostUnits, 200, text => new PurchaseShopModal { modalText = text, priceText = total }, price);
    }

    /// <summary>
    /// One slot is enough, because the view always passes a quantity of 1 when it asks about
    /// changing skins.
    /// </summary>
    static SceneObject ChangeModal() => Modal(1, 330, text => new ChangeSkinShopModal { boatText = text });

    /// <summary>
    /// The subclasses have required labels, so create receives the question label and returns the
    /// finished component. The parts that both modals share, the icons and the two buttons, are
    /// filled in afterwards. The dialog starts inactive and appears when ShowModal turns it on.
    /// </summary>
    static SceneObject Modal(int slots, float iconSize, Func<Label, ShopModal> create, params SceneObject[] footer)
    {
        // Built into an array because it is read twice, for the modal's icon data and for the row;
        // a lazy query would make a second set of objects that the modal does not control. PopsIn
        // gets 0.1 for slot 0, rising by 0.08 to 0.42 for slot 4.
        SceneObject[] icons =
        [
            .. Enumerable
                .Range(0, slots)
                .Select(slot => Kit.PictureFrame(iconSize, iconSize, out _).PopsIn(0.1f + 0.08f * slot)),
        ];
        var question = Kit.Text("", 56).Sized(1080, 90).At(Anchor.Top, 0, -100);
        var modal = create(question.Get<Label>());
        // Pairs each frame with the image inside it, so SetData can hide the whole frame and not
        // only its picture.
        modal.icons = [.. icons.Select(icon => new ShopModal.FreePlayModalIconData(icon, icon.Get<Image>()))];
        return Kit.Dialog(
                1200,
                700,
                question,
                Kit.Picture("ui/glow").Sized(420).At(0, 30),
                Kit.Row(16, icons).At(0, 30),
                Kit.Group("Footer", footer),
                Kit.RoundButton("No", "close", Tone.Navigation, Theme.SubmitSize)
                    .BoundTo(Key.Escape)
                    .At(-320, -205)
                    .Out(out modal.declineButton),
                Kit.SubmitButton().Named("Yes").At(320, -205).Out(out modal.purchaseButton)
            )
            .With(modal)
            .Inactive();
    }
}
