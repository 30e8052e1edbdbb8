using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Core.Tasks;

namespace Velmora.Math.FreePlay;

enum FreeplayShopItemType
{
    BoatSkin = 0,
    Powerup = 1,
}

/// <summary>Something that the shop sells.</summary>
abstract class BaseFreeplayItemDefinition : Asset
{
    public Picture? ItemIcon { get; set; }

    /// <summary>Coconuts for one unit.</summary>
    public int ShopPrice { get; set; }
    public FreePlayActivityType[] ActivityTypes { get; set; } = [];

    /// <summary>What the shop calls the item in front of a child, where its display name is not fit to be read.</summary>
    public string? Label { get; set; }

    /// <summary>Tells a child who cannot read what the item is.</summary>
    public AudioClip? DescriptionAudio { get; set; }

    public virtual string Identifier => Name;
    public abstract FreeplayShopItemType Type { get; }
    public bool IsConsumable => Type == FreeplayShopItemType.Powerup;

    /// <summary>The units that every child has without buying any.</summary>
    public virtual int StartingQuantity => 0;

    public abstract string GetShopDisplayName();

    public virtual bool IsBuyable(int currentQuantity) => true;

    /// <summary>A developer's aid.</summary>
    public void Purchase() => WhilePlaying(_ => VLMSingleton.Get().FreeplayShopManager.Purchase(Identifier, 1));

    /// <summary>A developer's aid.</summary>
    public static void GainOneCoconut() =>
        WhilePlaying(profile =>
        {
            profile.Coconuts++;
            UpdateProfileTask.Execute(profile).Forget();
        });

    /// <summary>A developer's aid.</summary>
    public static void LogPurchasesAndCoconuts() =>
        WhilePlaying(profile =>
        {
            Log.Warning("Coconuts {0}", profile.Coconuts);
            if (profile.Purchases is null or [])
                Log.Warning("Purchases are not found for active profile");
            foreach (var purchase in profile.Purchases ?? [])
                Log.Warning("{0} {1}", purchase.Identifier, purchase.Quantity);
        });

    static void WhilePlaying(Action<Profile> aid)
    {
        if (VLMSingleton.Get()?.Account.ProfileStore.ActiveProfile is { } profile)
            aid(profile);
        else
            Log.Warning("Option available only while playing");
    }
}
