/*
 * Answers questions about the machine by asking SDL, or .NET for the network, at each call. Only
 * HasAudio is kept here: DesktopHost sets it after trying to open the sound, and until then Facts
 * reports false.
 */
using System.Net.NetworkInformation;

namespace Velmora.Desktop;

/// <summary>This computer, as SDL sees it.</summary>
/// <param name="needsNetwork">False when the service is on this computer, where it is reached without any network.</param>
sealed class DesktopDevice(GameWindow window, bool needsNetwork) : IDevice, IClipboard, ILinkOpener
{
    /// <summary>
    /// The density at a display scale of 1; at a scale of 1.5, Facts reports 144.
    /// </summary>
    const float UnscaledDpi = 96;

    public bool HasAudio { get; set; }

    public DeviceFacts Facts =>
        new()
        {
            MemoryMegabytes = SDL_GetSystemRAM(),
            ScreenDpi = UnscaledDpi * window.DisplayScale,
            Graphics = window.Surface.Facts,
            HasAudio = HasAudio,
        };

    public unsafe Battery Battery
    {
        get
        {
            int percent;
            var state = SDL_GetPowerInfo(null, &percent) switch
            {
                SDL_PowerState.SDL_POWERSTATE_ON_BATTERY => BatteryState.Discharging,
                SDL_PowerState.SDL_POWERSTATE_CHARGING => BatteryState.Charging,
                SDL_PowerState.SDL_POWERSTATE_CHARGED => BatteryState.Full,
                _ => BatteryState.Undetermined,
            };
            // SDL gives a negative percentage when it cannot tell the level, which becomes that of
            // Battery.Unknown. Otherwise 45 percent gives 0.45.
            return new(state, percent < 0 ? Battery.Unknown.Level : percent / 100f);
        }
    }

    public bool IsNetworkReachable => !needsNetwork || NetworkInterface.GetIsNetworkAvailable();

    public bool KeepsScreenOn
    {
        // The reverse of SDL's flag: the screen is kept on while the screen saver is disabled.
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    string IClipboard.Text
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public bool PromptForStoreReview() => false;

    bool ILinkOpener.Open(string url) => SDL_OpenURL(url);
}
