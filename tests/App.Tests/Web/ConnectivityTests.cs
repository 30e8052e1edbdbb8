/*
 * Tests how the app notices a lost connection, what dialogs it shows for failed requests, and what
 * it logs about them. The tests set the simulated service's connection or hand a made-up response
 * straight to the error handling, then read the dialog on screen. Failures also log errors, which
 * have to be claimed with ExpectError or Dismiss.
 */
using Velmora.CorePlatform.Core.Connectivity;
using Velmora.CorePlatform.Core.Tasks;
using Zuno.Http.Service;

namespace Velmora.App.Tests.Web;

public class ConnectivityTests : AccountTest
{
    static NetworkManager Network => BaseSingleton.Get().Network;

    [Theory]
    [InlineData(Connection.Working, 2)]
    [InlineData(Connection.Failing, 4)]
    [InlineData(Connection.Unreachable, 4)]
    public void The_service_is_pinged_more_often_while_it_is_away(Connection connection, int pings)
    {
        App.Service.Connection = connection;
        // This check makes the manager learn the state of the connection. Its own request is then
        // cleared, so that only the timed pings of the next 22 seconds are counted.
        Assert.Equal(connection != Connection.Working, App.Finish(Network.IsOffline()));
        App.Service.Requests.Clear();

        App.Run(22);

        Assert.Equal(Enumerable.Repeat("GET /_ping", pings), App.Service.Requests);
    }

    [Fact]
    public void Without_any_network_nothing_is_sent()
    {
        ((SimulatedDevice)App.Loop.Options.Device).IsNetworkReachable = false;
        // Start-up has already sent requests, which would hide whether this check sends one.
        App.Service.Requests.Clear();

        Assert.False(App.Finish(Network.IsOnlineNow()));

        Assert.Empty(App.Service.Requests);
    }

    [Fact]
    public void Try_again_asks_again_until_the_connection_is_back()
    {
        var resumed = 0;
        App.Service.Connection = Connection.Unreachable;
        App.Finish(Network.IsOffline());
        Network.DisplayLostConnectionModal(onSuccess: () => resumed++);

        // The service is still unreachable, so this attempt fails and the dialog stays.
        App.Tap("Try again");
        App.Service.Connection = Connection.Working;
        // The wait is long enough for a background ping to find the service again. That alone must
        // not resume anything; only the next tap does.
        App.Run(NetworkManager.OFFLINE_PING_INTERVAL_DURATION + 1);
        Assert.Equal(0, resumed);
        App.Tap("Try again");
        App.Step(2);

        Assert.Equal(1, resumed);
        Assert.False(App.Sees<ModalView>());
    }

    [Fact]
    public void Stalled_downloads_share_one_dialog_which_a_server_error_leaves_open()
    {
        var answered = 0;
        // Both calls feed one dialog, which keeps both callbacks.
        Network.DisplayDownloadErrorModal(() => answered++);
        Network.DisplayDownloadErrorModal(() => answered++);
        RequestErrorHandling.StandardError(
            new HttpResponse
            {
                StatusCode = 500,
                Text = "!",
                Error = "Out of order",
            }
        );
        App.ExpectError();

        // The server error lies on top and its "OK" answers no callback. The next "OK" closes the
        // shared dialog and answers both, so the count goes from 0 to 2.
        foreach (var (message, answers) in ((string, int)[])[("Out of order", 0), ("can't connect", 2)])
        {
            App.Run(seconds: 1);
            Assert.Contains(App.Texts, text => text.Contains(message));
            App.Tap("OK");
            Assert.Equal(answers, answered);
        }
        App.Step(2);
        Assert.False(App.Sees<ModalView>());
    }

    /// <summary>
    /// Status 0 means that no answer came, and a server error shows its number. For a 422 the
    /// pointer and code of the error choose the message; a body that cannot be read, or a pair that
    /// is not known, falls back to "unknown".
    /// </summary>
    [Fact]
    public void Every_kind_of_failure_gets_a_dialog_that_says_something()
    {
        (int Status, string? Text, string Message)[] cases =
        [
            (0, null, "can't connect"),
            (503, "", "error: 503"),
            (404, "<html>Not here</html>", "error: unknown"),
            (422, """{"errors":[]}""", "error: unknown"),
            (422, """{"errors":[{}]}""", "error: unknown"),
            (422, Refusal("/data/attributes/email", "unheard_of"), "error: unknown"),
            (422, Refusal("/data/id", "not_guest"), "already registered"),
            (422, Refusal("/data/attributes/identifier", "taken"), "already been saved"),
            (422, Refusal("/data/attributes/name", "blank"), "child's name"),
            (422, Refusal("/data/attributes/old_password", "invalid"), "isn't your current password"),
            (422, Refusal("/data/attributes/oldPassword", "invalid"), "isn't your current password"),
            (422, Refusal("/data/attributes/passwordConfirmation", "confirmation"), "don't match"),
        ];
        foreach (var (status, text, message) in cases)
        {
            // Set again in each round, because the failure before has cleared it and the check
            // below would otherwise prove nothing.
            Network.IsLoggedIn = true;
            RequestErrorHandling.StandardError(new HttpResponse { StatusCode = status, Text = text });
            Dismiss(message);
            Assert.False(IsLoggedIn);
        }

        // In this raw string double braces insert a value, while single ones are plain JSON.
        static string Refusal(string pointer, string code) =>
            $$"""{"errors":[{"source":{"pointer":"{{pointer}}"},"code":"{{code}}"}]}""";
    }

    [Fact]
    public void A_response_is_logged_without_its_secrets()
    {
        // Signing in first gives the user a real token, which the response then repeats under a
        // harmless name. It has to be hidden by its value, not by its key.
        App.SignInGuest();
        var text =
            $$"""{"authenticationToken":"s3cret","oldPassword":"a\"s3cret","echo":"Bearer {{User.AuthenticationToken}}"}""";

        RequestErrorHandling.StandardError(new HttpResponse { StatusCode = 400, Text = text });

        // The old password contains an escaped quote; hiding must run on to the real end of the
        // value, or its rest would be logged.
        App.ExpectError("""{"authenticationToken":"[hidden]","oldPassword":"[hidden]","echo":"Bearer [hidden]"}""");
        App.ExpectError();
    }

    [Fact]
    public void An_operation_that_throws_does_not_leave_input_blocked()
    {
        // The dialog is there only to offer a button that shows whether input is blocked.
        Network.DisplaySessionErrorModal();
        var operation = new TaskCompletionSource<bool>();
        var run = InputBlockingTask.Run(operation.Task);
        App.Run(2);
        Assert.False(App.CanTap("OK"));

        operation.SetException(new IOException());

        // The exception must reach the caller, and the block must be lifted all the same, so that
        // the tap below works.
        Assert.Throws<IOException>(() => App.Finish(run));
        App.Tap("OK");
    }
}
