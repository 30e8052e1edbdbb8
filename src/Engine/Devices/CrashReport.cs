using System.Collections.Concurrent;
using System.Text;

namespace Velmora.Engine;

/// <summary>The report left in the data folder when the app dies. It never leaves the device.</summary>
public static class CrashReport
{
    static readonly HostLocal<ConcurrentDictionary<string, string>> metadata = new(() => []);

    public static IReadOnlyDictionary<string, string> Metadata => metadata.Value;

    /// <summary>Adds a fact to any later report; null removes it.</summary>
    public static void SetMetadata(string key, string? value)
    {
        if (value is null)
            metadata.Value.TryRemove(key, out _);
        else
            metadata.Value[key] = value;
    }

    /// <summary>For the host: replaces the last report with one about this error, and returns its path.</summary>
    public static string Write(Exception error)
    {
        string[] lines =
        [
            $"{AppInfo.BundleId} {AppInfo.Version} on {Device.Facts.OperatingSystem}",
            .. Metadata.Select(fact => $"{fact.Key}: {fact.Value}").Order(StringComparer.Ordinal),
            error.ToString(),
        ];
        var path = Path.Combine(Files.DataFolder, "crash.txt");
        Files.Replace(path, Encoding.UTF8.GetBytes(string.Join(Environment.NewLine, lines)));
        return path;
    }
}
