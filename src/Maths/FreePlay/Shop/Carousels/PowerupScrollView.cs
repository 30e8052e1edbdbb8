/*
 * Lets the child choose how many units of the focused powerup to buy. The add and remove buttons
 * go through ChangeQuantity, which limits the number and rewrites the caption, and the buy button
 * passes the number to RequestPurchase of the base class.
 */
namespace Velmora.Math.FreePlay;

/// <summary>The quantity to buy belongs to the carousel, whichever powerup has the focus.</summary>
sealed class PowerupScrollView : ShopScrollView
{
    public int purchaseQuantity = 1;
    public required Button shopAddButton;
    public required Button shopRemoveButton;
    public required Button buyButton;
    public required Label quantityText;
    public int maxPurchaseQuantity = 5;

    public int PurchaseQuantity => purchaseQuantity;

    public void AddSaleQuantity() => ChangeQuantity(1);

    public void RemoveSaleQuantity() => ChangeQuantity(-1);

    /// <summary>
    /// Code that sets purchaseQuantity directly must call this, or the caption keeps the old
    /// number.
    /// </summary>
    public void UpdateSaleQuantity() => quantityText.Text = $"Buy {purchaseQuantity}";

    public void OnBuyClick() => RequestPurchase(purchaseQuantity);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        buyButton.Clicked += OnBuyClick;
        shopRemoveButton.Clicked += RemoveSaleQuantity;
        shopAddButton.Clicked += AddSaleQuantity;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        buyButton.Clicked -= OnBuyClick;
        shopRemoveButton.Clicked -= RemoveSaleQuantity;
        shopAddButton.Clicked -= AddSaleQuantity;
    }

    void ChangeQuantity(int by)
    {
        // With the default maximum, 5 + 1 stays 5 and 1 - 1 stays 1. The maximum must be at least
        // 1, since Clamp throws when it is below the minimum.
        purchaseQuantity = int.Clamp(purchaseQuantity + by, 1, maxPurchaseQuantity);
        UpdateSaleQuantity();
    }
}
