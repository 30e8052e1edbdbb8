/*
 * Runs the shop's yes-or-no dialogs. A caller gives SetData the item, then gives ShowModal the
 * callbacks for this one showing. Either button hides the dialog and then runs the matching
 * callback, followed by the public event. The subclasses extend SetData with their own texts.
 */
namespace Velmora.Math.FreePlay;

/// <summary>Asks yes or no about an item, with one picture for each unit.</summary>
class ShopModal : Component
{
    public sealed record FreePlayModalIconData(SceneObject IconContainer, Image IconImage)
    {
        public void SetActive(bool isActive) => IconContainer.Active = isActive;
    }

    public event Action? OnConfirm;
    public event Action? OnDecline;

    public FreePlayModalIconData[] icons = [];
    public Button declineButton = null!;
    public Button purchaseButton = null!;

    Action? lastPassedOnConfirm;
    Action? lastPassedOnDecline;

    public virtual void SetData(ShopDisplayItem item, int quantity)
    {
        // Too large a quantity is logged but still shown: with 5 slots and a quantity of 7, five
        // pictures appear.
        if (icons.Length < quantity)
            Log.Error($"There are no enough icons to show {quantity} quantity of {item.Identifier}");
        foreach (var (slot, icon) in icons.Index())
        {
            // Quantity 2 turns on slots 0 and 1 and turns off the rest, including any left on by a
            // larger quantity before.
            icon.SetActive(slot < quantity);
            icon.IconImage.Picture = item.IconImage;
        }
    }

    public void ShowModal(bool isShown, Action? onConfirm = null, Action? onDecline = null)
    {
        Object.Active = isShown;
        // Replaced on every call, so hiding the modal also forgets the callbacks of the last
        // showing.
        lastPassedOnConfirm = onConfirm;
        lastPassedOnDecline = onDecline;
    }

    /// <summary>
    /// The two delegates are joined before Close runs, because Close clears the stored one. If both
    /// are null the sum is null and nothing is called.
    /// </summary>
    public void OnConfirmClick() => Close(lastPassedOnConfirm + OnConfirm);

    public void OnDeclineClick() => Close(lastPassedOnDecline + OnDecline);

    protected override void OnEnabled()
    {
        purchaseButton.Clicked += OnConfirmClick;
        declineButton.Clicked += OnDeclineClick;
    }

    protected override void OnDisabled()
    {
        purchaseButton.Clicked -= OnConfirmClick;
        declineButton.Clicked -= OnDeclineClick;
    }

    void Close(Action? then)
    {
        // Hides first, so that a callback which opens this modal again is not undone.
        ShowModal(false);
        then?.Invoke();
    }
}

sealed class PurchaseShopModal : ShopModal
{
    public required Label modalText;
    public required Label priceText;

    public override void SetData(ShopDisplayItem item, int quantity)
    {
        base.SetData(item, quantity);
        var total = quantity * item.Price;
        priceText.Text = $"{total}";
        // The skin message is given only the price as {0}; the other message is given quantity,
        // label and total as {0}, {1} and {2}, so translations must keep to that order.
        modalText.Text = item.IsSkinItem
            ? string.Format(LocalisationDefines.Get(Keys.FreeplayShopView.BuySkinModalMessage), item.Price)
            : string.Format(
                LocalisationDefines.Get(Keys.FreeplayShopView.BuyModalMessage),
                quantity,
                item.Label,
                total
            );
    }
}

sealed class ChangeSkinShopModal : ShopModal
{
    public required Label boatText;

    public override void SetData(ShopDisplayItem item, int quantity)
    {
        base.SetData(item, quantity);
        boatText.Text = LocalisationDefines.Get(Keys.FreeplayShopView.ChangeSkinModalMessage);
    }
}
