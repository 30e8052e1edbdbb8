/*
 * Describes the machine, its graphics and its battery as immutable values. A new DeviceFacts works
 * out its defaults from the runtime as it is created, and an object initializer or a with
 * expression replaces single ones. The capability flags start false, so a capability shows only
 * when a host states it.
 */
using System.Runtime.InteropServices;

namespace Velmora.Engine;

/// <summary>What does not change about a device. The defaults are what the runtime knows; a host adds the rest.</summary>
public sealed record DeviceFacts
{
    const long Megabyte = 1024 * 1024;

    public string Name { get; init; } = Environment.MachineName;
    public string Model { get; init; } = $"{RuntimeInformation.OSArchitecture} computer";
    public DeviceKind Kind { get; init; } = DeviceKind.Desktop;
    public string OperatingSystem { get; init; } = RuntimeInformation.OSDescription;
    /// <summary>
    /// The System prefix is needed because the string property OperatingSystem hides the type of
    /// that name here.
    /// </summary>
    public SystemFamily SystemFamily { get; init; } =
        System.OperatingSystem.IsWindows() ? SystemFamily.Windows
        : System.OperatingSystem.IsMacOS() ? SystemFamily.MacOS
        : System.OperatingSystem.IsLinux() ? SystemFamily.Linux
        : SystemFamily.Other;
    /// <summary>
    /// What the garbage collector may use, which a container's limit can lower. Dividing before the
    /// cast keeps it in range: 8 GiB gives 8192.
    /// </summary>
    public int MemoryMegabytes { get; init; } = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / Megabyte);
    /// <summary>
    /// This can differ from the architecture in Model: an emulated x64 process on an Arm64 system
    /// gives X64.
    /// </summary>
    public string Processor { get; init; } = RuntimeInformation.ProcessArchitecture.ToString();
    public int ProcessorCount { get; init; } = Environment.ProcessorCount;
    public float ScreenDpi { get; init; } = 96;
    public GraphicsFacts Graphics { get; init; } = new();
    public bool HasAudio { get; init; }
    public bool HasVibration { get; init; }
    public bool HasLocationService { get; init; }
    public bool HasAccelerometer { get; init; }
    public bool HasGyroscope { get; init; }
}

/// <summary>What draws the frames. The defaults describe drawing in software.</summary>
public sealed record GraphicsFacts
{
    public string Name { get; init; } = "Software rasteriser";
    public GraphicsInterface Interface { get; init; } = GraphicsInterface.Software;
    public string Vendor { get; init; } = "None";
    public int MemoryMegabytes { get; init; }
    public int ShaderLevel { get; init; }
    public bool IsMultiThreaded { get; init; }
    public bool HasShadows { get; init; }
    public bool HasInstancing { get; init; }
}

/// <param name="Level">From 0 to 1, or -1 when it cannot be read.</param>
public readonly record struct Battery(BatteryState State, float Level)
{
    /// <summary>
    /// A default Battery has level 0, which reads as empty, so unknown needs its own value.
    /// </summary>
    public static Battery Unknown => new(BatteryState.Undetermined, -1);
}

public enum BatteryState
{
    Undetermined,
    Charging,
    Discharging,
    NotCharging,
    Full,
}

public enum DeviceKind
{
    Desktop,
    Tablet,
    Phone,
}

public enum SystemFamily
{
    Other,
    Windows,
    MacOS,
    Linux,
}

public enum GraphicsInterface
{
    Software,
    OpenGL,
}
