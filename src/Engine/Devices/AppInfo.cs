/*
 * Both values are read afresh from the current loop's host options.
 */
namespace Velmora.Engine;

/// <summary>Which app this is.</summary>
public static class AppInfo
{
    public static string Version => GameLoop.Current.Options.AppVersion;
    public static string BundleId => GameLoop.Current.Options.BundleId;
}
