/*
 * Turns build and device facts into the text blocks around a report's body.
 */
using ZUNO.DebugMenu.InfoPage;

namespace ZUNO.DebugMenu.Email.Body;

static class BuildInfo
{
    static readonly HostLocal<string?> CACHED = new();

    /// <summary>
    /// Built once: while a text is cached, the manifest passed in is not read.
    /// </summary>
    public static string Generate(BuildServiceManifest? manifest) =>
        CACHED.Value ??= ReportBlock.Of((manifest ?? new()).Facts()) + "\n";
}

static class DeviceInfo
{
    public static string Generate(DeviceInfoManifest manifest) => ReportBlock.Of(manifest.Facts());
}

static class ReportBlock
{
    public static string Of(Fact[] facts) =>
        $"{EmailPage.SEPERATOR}\n{string.Concat(facts.Select(fact => $"{fact.MailTitle ?? fact.Title}: {fact.Value}\n"))}";
}
