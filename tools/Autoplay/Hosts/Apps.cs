using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Velmora.Autoplay;

/// <summary>Gives the platform both apps as soon as this assembly loads, for every host here and what drives it.</summary>
static class Apps
{
    [ModuleInitializer]
    [SuppressMessage("Usage", "CA2255", Justification = "Every windowless host plays both apps, chosen by variant.")]
    internal static void Give() => VelmoraApp.Use(new MathsProduct(), new ReadingProduct());
}
