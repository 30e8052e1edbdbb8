using System.Text.RegularExpressions;
using Velmora.Math.Activity;

namespace Velmora.Autoplay;

/// <summary>The sample reading games, one for each game at least, in assets/reading/samples.</summary>
static partial class ReadingSamples
{
    // Read without loading, since tests are listed before there is a host, and one faulty file must not hide the rest.
    public static IEnumerable<string> Names =>
        from file in Directory
            .GetFiles(
                Path.Combine(Repository.Assets, VelmoraApp.ReadingVariant, ActivityPreview.SamplesFolder),
                "*.yaml"
            )
            .Order(StringComparer.Ordinal)
        from entry in Entry().Matches(File.ReadAllText(file))
        select entry.Groups["name"].Value;

    [GeneratedRegex(@"^(?<name>[A-Za-z]\w*):", RegexOptions.Multiline)]
    private static partial Regex Entry();
}
