/*
 * Checks which addresses Links.Open accepts, what a written crash report contains, and one fixed
 * StableHash value.
 */
namespace Velmora.Engine.Tests;

public class DeviceTests : HostedTest
{
    [Theory]
    [InlineData("https://example.com/help", true)]
    [InlineData("mailto:help@example.com?subject=A%20b&body=c", true)]
    [InlineData("TEL:+15550100", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("--help", false)]
    [InlineData("https://example.com/\nrm", false)]
    public void Only_web_mail_and_telephone_links_open(string url, bool opens)
    {
        // The returned flag and the opener's record must agree: an accepted address arrives
        // unchanged, and a refused one never reaches the opener.
        Assert.Equal(opens, Links.Open(url));
        Assert.Equal(opens ? [url] : [], ((RecordingLinkOpener)Host.Loop.Options.LinkOpener).Opened);
    }

    [Fact]
    public void A_crash_report_holds_the_current_metadata_and_the_error()
    {
        CrashReport.SetMetadata("IsDevelopment", "false");
        CrashReport.SetMetadata("LegacyID", "42");
        // Setting null takes the entry out, so that not even its name appears in the report.
        CrashReport.SetMetadata("LegacyID", null);

        var report = File.ReadAllText(CrashReport.Write(new InvalidOperationException("oops")));

        Assert.Contains("IsDevelopment: false", report);
        Assert.Contains("oops", report);
        Assert.DoesNotContain("LegacyID", report);
    }

    /// <summary>
    /// The literal is above int.MaxValue, so unchecked is needed to wrap it to the negative int
    /// with the same bits.
    /// </summary>
    [Fact]
    public void Stored_ids_keep_their_hash() => Assert.Equal(unchecked((int)0xbf1678ba), StableHash.Of("abc"));
}
