/*
 * Checks what the analytics client passes to its engagement and attribution services, judged from
 * the lines the host has logged. Start brings up a client and Lines picks the messages that
 * contain a text, so the exact wording of the log is part of what is tested. One test swaps in a
 * library that stays silent, to control when the device id arrives.
 */
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Analytics;
using static Velmora.CorePlatform.Analytics.AnalyticsClient;

namespace Velmora.App.Tests.Web;

public class AnalyticsTests : GameTest
{
    [Fact]
    public void An_install_is_welcomed_once_and_keeps_its_device_id()
    {
        Start();
        // The second start finds the data of the first, so it gives no second welcome.
        Host.Restart();
        Start();

        Assert.Single(Lines(Events.ShowEngagementWelcome), "Engagement: ShowEngagementWelcome ()");
        var customers = Lines("Attribution: customer");
        // Comparing both lines with the first one proves two things: there are exactly two, and
        // they carry the same id.
        Assert.Equal([customers[0], customers[0]], customers);
    }

    [Fact]
    public void Each_service_drops_its_own_events_and_no_value_is_logged()
    {
        var client = Start();

        client.LogEvent(Events.AppLaunch);
        client.LogEvent(Events.LessonCompleted, Pairing.Of("Lesson", "GK_L1"));
        client.LogEvent(Events.AddAnotherChild, Pairing.Of("Name", "Mia"), Pairing.Of("", null));

        // The launch event reaches neither service, the lesson only engagement, and the added
        // child both.
        Assert.Equal(["Analytics event: AppLaunch"], Lines(Events.AppLaunch));
        // The bracket in the search text picks the lines of the services, which list parameter
        // names, and passes over the general event line.
        Assert.Equal(["Engagement: LessonCompleted (Lesson)"], Lines("LessonCompleted ("));
        // The pair with an empty name is kept by engagement and dropped by attribution.
        Assert.Equal(
            ["Engagement: AddAnotherChild (Name, )", "Attribution: AddAnotherChild (Name)"],
            Lines("AddAnotherChild (")
        );
        Assert.Empty(Lines("Mia"));
    }

    [Fact]
    public void The_log_names_only_what_is_sent_and_no_identifier_that_is_switched_off()
    {
        Start();

        var attribution = Lines("Attribution:");
        Assert.Contains(attribution, line => line.StartsWith("Attribution: customer "));
        Assert.DoesNotContain(attribution, line => line.Contains("IMEI") || line.Contains("Android"));
        Assert.DoesNotContain(attribution, line => line.Contains("advertising") || line.Contains("debug"));
    }

    [Fact]
    public void The_services_hear_only_of_changes_to_the_user()
    {
        var client = Start();

        client.HandleLogin(new User { LegacyId = "7" });
        // An identical user causes no call. The next login adds an e-mail address and counts as an
        // update, so three logins give two lines for each service.
        client.HandleLogin(new User { LegacyId = "7" });
        client.HandleLogin(new User { LegacyId = "7", Email = "parent@example.com" });
        client.HandleLogout();

        Assert.Equal(
            ["Engagement: user signed in (Identity)", "Engagement: user updated (Identity, Email)"],
            Lines("Engagement: user")
        );
        Assert.Equal(2, Lines("Attribution: additional data").Length);
    }

    [Fact]
    public void Start_up_goes_on_without_a_device_id_and_passes_a_late_one_on()
    {
        var library = new SilentLibrary();
        var starting = new AnalyticsClient(library, new LocalAttributionLibrary()).InitializeAsync();
        // No id ever comes by itself, so start-up waits: it is still waiting at 59 seconds and
        // must give up within the next two.
        Host.Run(59);
        Assert.False(starting.IsCompleted);
        Host.Finish(starting, limit: 2);

        library.Report("late");
        // Only the first report is passed on; the repeat must not add a second customer line.
        library.Report("late");

        Assert.Equal(["Attribution: customer late"], Lines("Attribution: customer"));
    }

    AnalyticsClient Start()
    {
        var client = new AnalyticsClient();
        Host.Finish(client.InitializeAsync());
        Host.Step();
        return client;
    }

    string[] Lines(string text) => [.. Host.Logged.Select(entry => entry.Message).Where(line => line.Contains(text))];

    /// <summary>
    /// Requests for the id do nothing here, so the event is raised only when the test calls Report.
    /// </summary>
    sealed class SilentLibrary : IEngagementLibrary
    {
        public event Action<string?>? DeviceIdReceived;

        public void Report(string id) => DeviceIdReceived?.Invoke(id);

        public void Launch(string accountId, string accountToken, string accountRegion) { }

        public void EnablePersonalization() { }

        public void RecordEvent(string eventName, Dictionary<string, object?> parameters) { }

        public void OnUserLogin(Dictionary<string, string> properties) { }

        public void ProfilePush(Dictionary<string, string> properties) { }

        public void RequestDeviceId() { }
    }
}
