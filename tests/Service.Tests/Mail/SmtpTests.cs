/*
 * Plays a mail server on loopback, so that the tests see what the service says when it sends a
 * reset link. AskForALink restarts the service with that server's port, asks for a link and
 * returns the lines heard.
 */
using System.Net.Sockets;
using System.Text;

namespace Velmora.Service.Tests.Mail;

public class SmtpTests : ServiceTest
{
    [Fact]
    public async Task The_link_goes_to_the_mail_server_instead_of_the_outbox()
    {
        var conversation = await AskForALink(recipientReply: "250 OK");
        Assert.Contains($"RCPT TO:<{Email}>", conversation);
        Assert.False(Directory.Exists(Service.OutboxFolder));
        (await SubmitForm(LinkIn(conversation), "palm-tree")).Expect(OK);
    }

    [Fact]
    public async Task A_refused_mail_is_logged_without_its_address()
    {
        await AskForALink(recipientReply: $"550 No mailbox for {Email}");
        // The line is read once the service has stopped, and dequeuing it keeps the empty-log
        // check in DisposeAsync passing.
        await Service.DisposeAsync();
        Assert.True(Log.TryDequeue(out var line));
        Assert.StartsWith("Mail could not be sent", line);
        Assert.DoesNotContain(Email, line);
    }

    async Task<string> AskForALink(string recipientReply)
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        var smtp = new SmtpOptions("127.0.0.1", "school@example.com")
        {
            Port = ((IPEndPoint)server.LocalEndpoint).Port,
            UseTls = false,
        };
        await Restart(options => options with { Smtp = smtp });
        await Register();
        (await ForgetPassword()).Expect(NoContent);

        // The request was answered before anyone accepted the connection, so it cannot have waited
        // for the mail. This limit keeps a silent service from hanging the test.
        using var giveUp = new CancellationTokenSource(TimeSpan.FromMinutes(1));
        using var client = await server.AcceptTcpClientAsync(giveUp.Token);
        using var reader = new StreamReader(client.GetStream());
        using var writer = new StreamWriter(client.GetStream()) { AutoFlush = true, NewLine = "\r\n" };
        var heard = new StringBuilder();
        var inLetter = false;
        await writer.WriteLineAsync("220 Ready");
        // Ends at QUIT, or at null when the service hangs up.
        while (await reader.ReadLineAsync(giveUp.Token) is { } line and not "QUIT")
        {
            heard.AppendLine(line);
            if (inLetter && line != ".")
                continue;

            // DATA turns this on and gets 354; the lone "." turns it off and gets 250. Lines
            // between are recorded unanswered.
            inLetter = line == "DATA";
            await writer.WriteLineAsync(
                inLetter ? "354 Go on"
                : line.StartsWith("RCPT", StringComparison.Ordinal) ? recipientReply
                : "250 OK"
            );
        }
        return heard.ToString();
    }
}
