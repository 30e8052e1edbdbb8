using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Velmora.Autoplay;

/// <summary>Gives the platform both apps as soon as this assembly loads, for every host here and what drives it.</summary>
static class Apps
{
    /// <summary>The app that a host plays unless it is told otherwise.</summary>
    public static readonly MathsProduct Maths = new();

    public static readonly ReadingProduct Reading = new();

    [ModuleInitializer]
    [SuppressMessage("Usage", "CA2255", Justification = "Every windowless host plays both apps, chosen by variant.")]
    internal static void Give() => VelmoraApp.Use(Maths, Reading);

    /// <summary>The maths app's options under what the caller changes.</summary>
    public static Func<HostOptions, HostOptions> Default(Func<HostOptions, HostOptions>? configure) =>
        options => configure is null ? Maths.Configure(options) : configure(Maths.Configure(options));
}
