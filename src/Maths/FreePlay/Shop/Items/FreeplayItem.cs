namespace Velmora.Math.FreePlay;

/// <summary>A shop item, and how many of it the active child owns.</summary>
sealed class FreeplayItem(BaseFreeplayItemDefinition definition)
{
    public BaseFreeplayItemDefinition Definition => definition;
    public int Quantity { get; set; }
    public bool IsOwned => Quantity > 0;
    public bool IsBuyable => definition.IsBuyable(Quantity);
}

/// <summary>An item as a screen sees it. It does not follow later changes.</summary>
sealed class ShopDisplayItem(BaseFreeplayItemDefinition definition, int quantity)
{
    public ShopDisplayItem(FreeplayItem item)
        : this(item.Definition, item.Quantity) { }

    public string Identifier => definition.Identifier;
    public string DisplayName => definition.GetShopDisplayName();
    public string Label => definition.Label ?? DisplayName;
    public Picture? IconImage => definition.ItemIcon;
    public AudioClip? DescriptionAudio => definition.DescriptionAudio;
    public int Quantity => quantity;
    public int Price => definition.ShopPrice;
    public bool IsBuyable => definition.IsBuyable(quantity);
    public bool IsSkinItem => definition is BoatSkinFreeplayItemDefinition;
    public bool IsOwned => quantity > 0;
}
