/*
 * Gathers what the debug menu's information page and its reports say about the build and the
 * device. BuildServiceManifest is read from a JSON resource by Load, while DeviceInfoManifest
 * takes the device's facts when it is constructed. Both turn their values into an ordered array of
 * Fact through Facts, where a third argument gives a different title for the report.
 */
using System.Text.Json;
using Velmora.CorePlatform.Content;

namespace ZUNO.DebugMenu.InfoPage;

/// <param name="MailTitle">What a report calls it, where that differs from the page.</param>
sealed record Fact(string Title, string? Value, string? MailTitle = null);

/// <summary>What the build wrote down about itself.</summary>
sealed record BuildServiceManifest
{
    /// <summary>
    /// These names have to match the properties in the JSON. A property that is missing there stays
    /// null, and Facts passes the null on.
    /// </summary>
    public string? ScmCommitId { get; init; }
    public string? ScmBranch { get; init; }
    public string? BuildNumber { get; init; }
    public string? BuildStartTime { get; init; }
    public string? ProjectId { get; init; }
    public string? BundleId { get; init; }
    public string? EngineVersion { get; init; }
    public string? XcodeVersion { get; init; }
    public string? BuildTargetName { get; init; }

    /// <summary>
    /// Gives an empty manifest both when the resource is missing and when its text is the JSON word
    /// null; malformed JSON still throws. The web options ignore case, so scmCommitId fills
    /// ScmCommitId. The values must be JSON strings, as a bare number does not convert to a string
    /// property.
    /// </summary>
    public static BuildServiceManifest Load() =>
        Resources.LoadText(AssetCatalogBuildDefines.BUILD_MANIFEST) is { } json
            ? JsonSerializer.Deserialize<BuildServiceManifest>(json, JsonSerializerOptions.Web) ?? new()
            : new();

    /// <summary>
    /// The version comes from AppInfo and not from the manifest, so it is present even when Load
    /// found nothing.
    /// </summary>
    public Fact[] Facts() =>
        [
            new("Build Target", BuildTargetName),
            new("Project Id", ProjectId),
            new("Bundle Id", BundleId),
            new("Version", AppInfo.Version, "Build Version"),
            new("Build Number", BuildNumber),
            new("Branch", ScmBranch),
            new("Engine Version", EngineVersion),
            new("xCode Version", XcodeVersion),
            new("Commit Id", ScmCommitId),
            new("Build Start Time", BuildStartTime),
        ];
}

/// <summary>The facts of the device when this was made; only the screen and the battery are read afresh.</summary>
sealed class DeviceInfoManifest
{
    const string Unknown = "Unknown";

    readonly DeviceFacts device = Device.Facts;

    /// <summary>
    /// Only a width below the height counts as portrait, so a square screen is called landscape.
    /// </summary>
    public string ScreenResolution =>
        $"{Screen.Width}x{Screen.Height} ({(Screen.Width < Screen.Height ? "Portrait" : "Landscape")})";
    /// <summary>
    /// Takes the larger of the ratio and its inverse, so turning the device does not change it:
    /// 1920x1080 and 1080x1920 both give 1.777778.
    /// </summary>
    public string AspectRatio => $"{float.Max(Screen.Aspect, 1 / Screen.Aspect):G7}";
    public string BatteryStatus => $"{Device.Battery.State}";
    /// <summary>
    /// The level is a fraction: 0.5 becomes 50% and an empty battery 0%. A negative level fails the
    /// pattern and gives Unknown.
    /// </summary>
    public string BatteryLevel => Device.Battery.Level is >= 0 and var level ? $"{level * 100:G7}%" : Unknown;

    /// <summary>
    /// Builds a new array at each call, so calling it again is what refreshes the screen and
    /// battery entries.
    /// </summary>
    public Fact[] Facts() =>
        [
            new("Device Name", device.Name),
            new("Device Model", device.Model),
            new("Device Type", $"{device.Kind}"),
            new("Operating System", device.OperatingSystem),
            new("Operating System Family", $"{device.SystemFamily}"),
            new("System Memory Size", Known(device.MemoryMegabytes)),
            new("Processor Type", device.Processor),
            new("Processor Count", Known(device.ProcessorCount)),
            new("Screen Resolution", ScreenResolution),
            new("Screen Aspect Ratio", AspectRatio),
            new("Screen DPI", $"{device.ScreenDpi:G7}"),
            new("Graphics Device Name", device.Graphics.Name),
            new("Graphics Device Type", $"{device.Graphics.Interface}", "Graphics DeviceType"),
            new("Graphics Device Vendor", device.Graphics.Vendor),
            new("Graphics Memory Size", Known(device.Graphics.MemoryMegabytes)),
            new("Graphics Shader Level", Known(device.Graphics.ShaderLevel)),
            new("Graphics Multi Threaded", $"{device.Graphics.IsMultiThreaded}"),
            new("Battery Status", BatteryStatus),
            new("Battery Level", BatteryLevel),
            new("Supports Vibration", $"{device.HasVibration}"),
            new("Supports Shadows", $"{device.Graphics.HasShadows}"),
            new("Supports Instancing", $"{device.Graphics.HasInstancing}"),
            new("Supports Location Services", $"{device.HasLocationService}", "Supports Location Service"),
            new("Supports Accelerometer", $"{device.HasAccelerometer}"),
            new("Supports Gyroscope", $"{device.HasGyroscope}"),
            new("Supports Audio", $"{device.HasAudio}"),
        ];

    /// <summary>
    /// For amounts that cannot truly be zero: zero and negative numbers are shown as Unknown.
    /// </summary>
    static string Known(int amount) => amount > 0 ? $"{amount}" : Unknown;
}
