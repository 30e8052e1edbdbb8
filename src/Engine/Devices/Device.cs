namespace Velmora.Engine;

/// <summary>The machine that the app runs on.</summary>
public static class Device
{
    /// <summary>The <see cref="SleepTimeout"/> that keeps the screen on.</summary>
    public const int NeverSleep = -1;

    /// <summary>The <see cref="SleepTimeout"/> that leaves the screen to the user's own setting.</summary>
    public const int SystemSleep = 0;

    static IDevice Host => GameLoop.Current.Options.Device;

    public static DeviceFacts Facts => Host.Facts;
    public static Battery Battery => Host.Battery;

    /// <summary>False when there is no network at all. True does not promise that any server answers.</summary>
    public static bool IsNetworkReachable => Host.IsNetworkReachable;

    public static int SleepTimeout
    {
        get => Host.KeepsScreenOn ? NeverSleep : SystemSleep;
        set => Host.KeepsScreenOn = value == NeverSleep;
    }

    /// <summary>Asks the store that installed the app to show its review prompt. False when there is no such store.</summary>
    public static bool PromptForStoreReview() => Host.PromptForStoreReview();
}

/// <summary>What a host knows about its machine.</summary>
public interface IDevice
{
    DeviceFacts Facts { get; }
    Battery Battery { get; }
    bool IsNetworkReachable { get; }
    bool KeepsScreenOn { get; set; }
    bool PromptForStoreReview();
}

/// <summary>A device whose state is set by hand.</summary>
public sealed class SimulatedDevice : IDevice
{
    public DeviceFacts Facts { get; set; } = new();
    public Battery Battery { get; set; } = Battery.Unknown;
    public bool IsNetworkReachable { get; set; } = true;
    public bool KeepsScreenOn { get; set; }
    public int ReviewPrompts { get; private set; }

    public bool PromptForStoreReview()
    {
        ReviewPrompts++;
        return true;
    }
}
