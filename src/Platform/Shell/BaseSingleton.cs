using Velmora.CorePlatform.Account;
using Velmora.CorePlatform.Analytics;
using Velmora.CorePlatform.Content;
using Velmora.CorePlatform.Core.Connectivity;

namespace Velmora.CorePlatform.Core;

/// <summary>Creates and holds the services that every app of the platform has. Start-up initialises them.</summary>
class BaseSingleton : Component
{
    static readonly HostLocal<BaseSingleton?> instance = new();
    static readonly Lock padlock = new();

    public BaseRouter? router;

    public BaseRouter BaseRouter => router!;
    public BaseContentManager BaseContent { get; set; } = null!;
    public AccountManager Account { get; set; } = null!;
    public AnalyticsClient Analytics { get; set; } = null!;
    public NetworkManager Network { get; set; } = null!;
    public SettingsManager Settings { get; set; } = null!;
    public PlaylistManager Playlist { get; set; } = null!;

    public static BaseSingleton Get()
    {
        // A holder made here calls back in from its creation, and then finds itself.
        lock (padlock)
        {
            return instance.Value =
                instance.Value.IfAlive()
                ?? Scene.Find<BaseSingleton>()
                ?? new SceneObject("Singleton").Add<BaseSingleton>();
        }
    }

    protected override void OnCreated()
    {
        Get();
        Account = new AccountManager();
        Analytics = new AnalyticsClient();
        Network = new NetworkManager();
        Settings = new SettingsManager();
        Playlist = new PlaylistManager();
    }
}
