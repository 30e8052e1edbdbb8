/*
 * Runs the carousel of boat skins, whose button follows the IsOwned flag of the focused item.
 * FocusedIndexChange sets its caption and icon, and OnBuyClick reads the flag afresh on each
 * click.
 */
namespace Velmora.Math.FreePlay;

/// <summary>Its one button buys the skin that has the focus or, once that is owned, changes to it.</summary>
sealed class BoatScrollView : ShopScrollView
{
    public event Action<string>? OnBoatChangeRequest;

    public required Button buyButton;
    public required Label purchaseText;
    public required Image purchaseIcon;

    public void OnBuyClick()
    {
        if (CurrentCellData.IsOwned)
            OnBoatChangeRequest?.Invoke(CurrentCellData.Identifier);
        else
            RequestPurchase(1);
    }

    /// <summary>
    /// The base class calls this for each jump it starts, including the one in Setup, so a Setup
    /// with fresh items also updates the button after a purchase.
    /// </summary>
    protected override void FocusedIndexChange()
    {
        purchaseText.Text = CurrentCellData.IsOwned ? "Change" : "Buy";
        purchaseIcon.Picture = Picture.Load(CurrentCellData.IsOwned ? "icons/paint" : "icons/cart");
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        buyButton.Clicked += OnBuyClick;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        buyButton.Clicked -= OnBuyClick;
    }
}
