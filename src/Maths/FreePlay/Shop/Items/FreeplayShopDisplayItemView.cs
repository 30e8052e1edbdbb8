namespace Velmora.Math.FreePlay;

/// <summary>A badge that shows how many of an item the child owns.</summary>
sealed class FreeplayShopDisplayItemView : Component, IHierarchyBehaviour<ShopDisplayItem>
{
    public required Image iconImage;
    public required Label quantityText;

    public void Initialize(ShopDisplayItem item)
    {
        quantityText.Text = item.Quantity.ToString();
        iconImage.Picture = item.IconImage;
    }
}
