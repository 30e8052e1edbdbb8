using Velmora.CorePlatform.Core.Exceptions;
using Velmora.CorePlatform.Core.Tasks;
using Velmora.CorePlatform.Web;
using Zuno.Http;

namespace Velmora.CorePlatform.Core.Connectivity;

/// <summary>Knows whether the web service can be reached, by pinging it on a timer.</summary>
sealed partial class NetworkManager
{
    public const float OFFLINE_PING_INTERVAL_DURATION = 5;
    public const float ONLINE_PING_INTERVAL_DURATION = 10;

    // Screens wait on a check behind an overlay, so it gives up sooner than other requests.
    const int PingTimeoutSeconds = 10;

    bool isOnline;
    bool isInitialized;
    bool isCheckingHandleTimerComplete;
    SceneObject? root;
    Timer? pingTimer;

    /// <summary>The service has confirmed the stored session in this run.</summary>
    public bool IsLoggedIn { get; set; }

    public async Task InitializeAsync(SceneObject root)
    {
        if (isInitialized)
            throw new AlreadyInitializedException(typeof(NetworkManager));
        this.root = root;

        // Not marked as in flight: a check asked for meanwhile must find out for itself, not read "offline".
        SetOnline(await Ping());
        Log.Info(isOnline ? "Network is online" : "Network is offline");
        isInitialized = true;
    }

    /// <summary>Checks now, with input blocked.</summary>
    public async Task<bool> IsOffline() => !await InputBlockingTask.Run(IsOnlineNow());

    /// <summary>For a step that cannot work offline: checks now, and shows the lost-connection dialog when it is false.</summary>
    public async Task<bool> RequireConnection()
    {
        if (!await IsOffline())
            return true;
        DisplayLostConnectionModal();
        return false;
    }

    /// <summary>Checks now. While another check is in flight, answers at once with what is known.</summary>
    public async Task<bool> IsOnlineNow()
    {
        pingTimer?.Stop();
        await HandleTimerComplete();
        return isOnline;
    }

    public async Task HandleTimerComplete()
    {
        if (isCheckingHandleTimerComplete)
            return;
        isCheckingHandleTimerComplete = true;
        try
        {
            SetOnline(Device.IsNetworkReachable && await Ping());
        }
        finally
        {
            isCheckingHandleTimerComplete = false;
        }
    }

    public void StartPingTimer(float duration)
    {
        pingTimer?.Stop();
        pingTimer = Timer.SetTimeout(duration, () => HandleTimerComplete().Forget());
    }

    void SetOnline(bool online)
    {
        isOnline = online;
        StartPingTimer(online ? ONLINE_PING_INTERVAL_DURATION : OFFLINE_PING_INTERVAL_DURATION);
    }

    static async Task<bool> Ping()
    {
        var response = await Http.Get(WebDefines.PING).SetTimeout(PingTimeoutSeconds).SendAsync();
        return response.IsSuccessful;
    }
}
