namespace Velmora.Math.FreePlay;

sealed class BoatSkinFreeplayItemDefinition : BaseFreeplayItemDefinition
{
    public int BoatSkinIndex { get; set; }

    public override FreeplayShopItemType Type => FreeplayShopItemType.BoatSkin;

    /// <summary>The free skin is the one that a game starts with, so it is there to change back to.</summary>
    public override int StartingQuantity => ShopPrice == 0 ? 1 : 0;

    public override string GetShopDisplayName() => Name;

    public override bool IsBuyable(int currentQuantity) => currentQuantity <= 0;
}
