/*
 * Gathers the titled facts that the information page lists. BuildServiceManifest reads its values
 * from a JSON text resource, while DeviceInfoManifest asks the engine for them. Both hand them out
 * through Facts as an array in display order, so a caller needs no knowledge of the source. A Fact
 * may carry a second title for reports, and its value may be null.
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
    /// The JSON keys are matched to these property names without regard to case, so scmCommitId
    /// fills ScmCommitId. A key that is absent leaves null. Renaming a property breaks the match
    /// with the stored text.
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
    /// Falls back to an empty manifest when the resource is missing, and also when its text is the
    /// JSON literal null, for which Deserialize returns null. Malformed JSON still throws, and so
    /// does a number where a string is expected: a build number must be stored as "42", not 42.
    /// </summary>
    public static BuildServiceManifest Load() =>
        Resources.LoadText(AssetCatalogBuildDefines.BUILD_MANIFEST) is { } json
            ? JsonSerializer.Deserialize<BuildServiceManifest>(json, JsonSerializerOptions.Web) ?? new()
            : new();

    /// <summary>
    /// The version comes from AppInfo and not from the JSON, so it is there even when the manifest
    /// is empty. Other values may be null and are passed on as they are.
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

    /// <summary>
    /// Inside this class the name Device means this property, which is why the battery members
    /// below spell out Velmora.Engine.Device.
    /// </summary>
    static DeviceFacts Device => Velmora.Engine.Device.Facts;

    /// <summary>
    /// The properties with an initialiser are read once, while the object is constructed. To
    /// refresh them, make a new manifest, as DeviceInfoPage.Initialize does.
    /// </summary>
    public string DeviceName { get; } = Device.Name;
    public string DeviceModel { get; } = Device.Model;
    public string DeviceType { get; } = $"{Device.Kind}";
    public string OperatingSystem { get; } = Device.OperatingSystem;
    public string OperatingSystemFamily { get; } = $"{Device.SystemFamily}";
    public string SystemMemorySize { get; } = Known(Device.MemoryMegabytes);
    public string ProcessorType { get; } = Device.Processor;
    public string ProcessorCount { get; } = Known(Device.ProcessorCount);
    public string ScreenDPI { get; } = $"{Device.ScreenDpi:G7}";
    public string GraphicsDeviceName { get; } = Device.Graphics.Name;
    public string GraphicsDeviceType { get; } = $"{Device.Graphics.Interface}";
    public string GraphicsDeviceVendor { get; } = Device.Graphics.Vendor;
    public string GraphicsMemorySize { get; } = Known(Device.Graphics.MemoryMegabytes);
    public string GraphicsShaderLevel { get; } = Known(Device.Graphics.ShaderLevel);
    public string GraphicsMultiThreaded { get; } = $"{Device.Graphics.IsMultiThreaded}";
    public string SupportsVibration { get; } = $"{Device.HasVibration}";
    public string SupportsShadows { get; } = $"{Device.Graphics.HasShadows}";
    public string SupportsInstancing { get; } = $"{Device.Graphics.HasInstancing}";
    public string SupportsLocationService { get; } = $"{Device.HasLocationService}";
    public string SupportsAccelerometer { get; } = $"{Device.HasAccelerometer}";
    public string SupportsGyroscope { get; } = $"{Device.HasGyroscope}";
    public string SupportsAudio { get; } = $"{Device.HasAudio}";

    /// <summary>
    /// Computed at each read, so it follows a rotation: 1080 by 1920 gives "1080x1920 (Portrait)".
    /// A square screen counts as Landscape, because the width must be smaller for Portrait.
    /// </summary>
    public string ScreenResolution =>
        $"{Screen.Width}x{Screen.Height} ({(Screen.Width < Screen.Height ? "Portrait" : "Landscape")})";
    /// <summary>
    /// Takes the larger of the ratio and its inverse, so the result does not depend on rotation:
    /// 0.5 and 2 both give 2.
    /// </summary>
    public string AspectRatio => $"{float.Max(Screen.Aspect, 1 / Screen.Aspect):G7}";
    public string BatteryStatus => $"{Velmora.Engine.Device.Battery.State}";
    /// <summary>
    /// A level below zero is shown as Unknown. Zero is a real reading and gives "0%", and 0.5 gives
    /// "50%".
    /// </summary>
    public string BatteryLevel =>
        Velmora.Engine.Device.Battery.Level is >= 0 and var level ? $"{level * 100:G7}%" : Unknown;

    /// <summary>
    /// Makes a new array at each call, so the screen and battery values are those of the moment of
    /// the call.
    /// </summary>
    public Fact[] Facts() =>
        [
            new("Device Name", DeviceName),
            new("Device Model", DeviceModel),
            new("Device Type", DeviceType),
            new("Operating System", OperatingSystem),
            new("Operating System Family", OperatingSystemFamily),
            new("System Memory Size", SystemMemorySize),
            new("Processor Type", ProcessorType),
            new("Processor Count", ProcessorCount),
            new("Screen Resolution", ScreenResolution),
            new("Screen Aspect Ratio", AspectRatio),
            new("Screen DPI", ScreenDPI),
            new("Graphics Device Name", GraphicsDeviceName),
            new("Graphics Device Type", GraphicsDeviceType, "Graphics DeviceType"),
            new("Graphics Device Vendor", GraphicsDeviceVendor),
            new("Graphics Memory Size", GraphicsMemorySize),
            new("Graphics Shader Level", GraphicsShaderLevel),
            new("Graphics Multi Threaded", GraphicsMultiThreaded),
            new("Battery Status", BatteryStatus),
            new("Battery Level", BatteryLevel),
            new("Supports Vibration", SupportsVibration),
            new("Supports Shadows", SupportsShadows),
            new("Supports Instancing", SupportsInstancing),
            new("Supports Location Services", SupportsLocationService, "Supports Location Service"),
            new("Supports Accelerometer", SupportsAccelerometer),
            new("Supports Gyroscope", SupportsGyroscope),
            new("Supports Audio", SupportsAudio),
        ];

    /// <summary>
    /// Zero and negative amounts count as not reported: 0 gives Unknown, 8 gives "8".
    /// </summary>
    static string Known(int amount) => amount > 0 ? $"{amount}" : Unknown;
}
