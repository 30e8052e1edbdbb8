/*
 * Describes shop items that are powerups; the enum member's name is also the display name, so
 * renaming a member changes that text too.
 */
namespace Velmora.Math.FreePlay;

enum Powerup
{
    Shield = 0,
    JetPack = 1,
    SlowDown = 2,
    ShootingStar = 3,
    Boomerang = 4,
    Firework = 5,
    Squid = 6,
}

sealed class PowerupFreeplayItemDefinition : BaseFreeplayItemDefinition
{
    public Powerup Powerup { get; set; }

    public override FreeplayShopItemType Type => FreeplayShopItemType.Powerup;

    // The shooter finds its ammunition by this name.
    public override string GetShopDisplayName() => Powerup.ToString();
}
