/*
 * Numbers the texts of the free-play room and its shop.
 */
namespace Velmora.CorePlatform.Localisation;

static partial class Keys
{
    /// <summary>
    /// Members count on from Title, up to 804417009 for Rewards; one inserted in between shifts the
    /// numbers of those after it.
    /// </summary>
    public enum FreePlayView
    {
        Title = 804_417_000,
        Runner,
        Shooter,
        Clubhouse,
        Shop,
        HowToPlay,

        // The tabs of the reading app's room.
        Games,
        Music,
        Books,
        Rewards,
    }

    public enum FreeplayShopView
    {
        BuyModalMessage = 796137052,
        BuySkinModalMessage = 1586594563,
        ChangeSkinModalMessage = -289096073,
    }
}
