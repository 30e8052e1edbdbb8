/*
 * Checks how the parents' dashboard is entered and left, which tab it opens on, and that links out
 * of the app open only after the gate is passed. The tests use the app inherited from
 * ParentAreaTest and compare OpenedLinks with the addresses in the router's UrlConfig. OpenTab
 * names the current tab by its visible underline.
 */
using Velmora.CorePlatform.Home;
using Velmora.CorePlatform.Parents;
using Velmora.CorePlatform.Parents.Dashboard;
using Velmora.CorePlatform.Parents.Dashboard.Tabs;

namespace Velmora.App.Tests.Parents;

public sealed class DashboardTests : ParentAreaTest
{
    /// <summary>
    /// Also fails when no tab or more than one is underlined, so each use checks that exactly one
    /// tab is open.
    /// </summary>
    string OpenTab =>
        Assert.Single(app.FindAll<ParentsDashboardTabButton>(), tab => tab.underline.Object.Active).text.Text;

    [Fact]
    public void A_failed_gate_returns_to_the_grades_and_a_passed_one_opens_the_dashboard()
    {
        app.Tap("Parents");
        app.FailGate();
        app.Find<HomeView>();

        app.Tap("Profile");
        app.Run(1);
        app.OpenParentArea();
        app.Tap("Contact us");
        app.Find<ParentsDashboardHelpView>();
        Assert.Equal("Help", OpenTab);

        app.Press(Key.Escape);
        app.Find<HomeView>();
    }

    [Theory]
    [InlineData(0, "Home", "Rate the app")]
    [InlineData(2, "Account", "Create an account")]
    [InlineData(3, "Profiles", "Play as Mia")]
    [InlineData(4, "Help", "Email us")]
    [InlineData(5, "Content", "Delete all")]
    [InlineData(9, "Home", "Rate the app")]
    public void The_dashboard_opens_on_the_tab_asked_for(int asked, string tab, string button)
    {
        // The number is cast without a check, so 9 stands for a value with no tab of its own and
        // must fall back to Home.
        app.Router.GoToParents((DashboardSubStates)asked);
        app.PassGate();

        app.Find(button);
        Assert.Equal(tab, OpenTab);
    }

    [Fact]
    public void Every_way_out_of_the_app_asks_the_gate_again()
    {
        var urls = app.Router.UrlConfig;
        app.OpenParentArea();
        app.Tap("Rate the app");
        app.Run(1);
        Assert.False(app.CanTap("Account"));
        app.FailGate();
        Assert.Empty(OpenedLinks);
        // The review is logged only once the gate is passed. The same check turns true after the
        // loop.
        Assert.False(app.HasLogged(LogKind.Information, "ReviewUs"));

        (string Tab, string Button, string Link)[] ways =
        [
            ("Home", "Rate the app", urls.androidStoreUrl),
            ("Home", "About the lessons", urls.learningProgramUrl),
            ("Account", "Terms of use", urls.termsUrl),
            ("Account", "Privacy policy", urls.privacyPolicyUrl),
            ("Help", "Help pages", urls.faqsUrl),
            ("Help", "Email us", SupportDetails.Current.MailLink(urls)),
            ("Help", "Chat with us", urls.chatUrl),
            ("Help", "Call us", urls.TelUrl),
        ];
        foreach (var (tab, button, _) in ways)
        {
            app.Tap(tab);
            app.Tap(button);
            app.PassGate();
        }

        // Compares order and count as well, so a link opened twice or by the failed attempt above
        // would show.
        Assert.Equal(ways.Select(way => way.Link), OpenedLinks);
        Assert.True(app.HasLogged(LogKind.Information, "ReviewUs"));
    }

    [Fact]
    public void The_links_in_the_help_texts_work_and_the_device_page_needs_no_gate()
    {
        app.OpenParentArea("Help");
        var help = app.Find<ParentsDashboardHelpView>();

        app.TapLink(help.descriptionTextLinkHandler, "SPECS");
        app.Find<DeviceInfoView>();
        app.Press(Key.Escape);
        // One step lets the Escape take effect before the next link is tapped.
        app.Step();
        app.TapLink(help.descriptionTextLinkHandler, "FAQ");
        app.PassGate();
        foreach (var link in new[] { "TERMS", "PRIVACYPOLICY" })
        {
            app.TapLink(help.termsAndPrivacyTextLinkHandler, link);
            app.PassGate();
        }

        var urls = app.Router.UrlConfig;
        // "SPECS" is missing from the list because it opens a page inside the app, without the
        // gate.
        Assert.Equal([urls.faqsUrl, urls.termsUrl, urls.privacyPolicyUrl], OpenedLinks);
    }
}
