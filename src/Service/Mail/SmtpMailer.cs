/*
 * Sends letters over SMTP on background tasks. Send starts a Deliver task and records it in a
 * list, which Flush waits for, and the lock guards that list. Deliver catches and logs its own
 * failures, so a letter that fails is not tried again.
 */
using System.Net.Mail;
using System.Net.Mime;

namespace Velmora.Service.Mail;

/// <summary>Sends in the background, so that neither a delay nor a failure tells the caller who has an account.</summary>
sealed class SmtpMailer(SmtpOptions options, Action<string> log) : IMailer
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    readonly Lock gate = new();
    readonly List<Task> deliveries = [];

    public void Send(Letter letter)
    {
        lock (gate)
        {
            // Drops finished tasks first, or the list would grow with every letter sent.
            deliveries.RemoveAll(delivery => delivery.IsCompleted);
            deliveries.Add(Task.Run(() => Deliver(letter)));
        }
    }

    public Task Flush()
    {
        // The lock is held only while the tasks are gathered, not while they are awaited. Letters
        // sent after this call are not waited for.
        lock (gate)
            return Task.WhenAll(deliveries);
    }

    async Task Deliver(Letter letter)
    {
        try
        {
            // Bounds the whole delivery, so that a silent server cannot hold up Flush for long.
            using var timeout = new CancellationTokenSource(Patience);
            using var client = new SmtpClient(options.Host, options.Port);
            client.EnableSsl = options.UseTls;
            client.Credentials = options.Credentials;
            using var message = new MailMessage(
                options.From,
                letter.To,
                letter.Subject,
                letter.Body.ReplaceLineEndings("\r\n")
            );
            message.BodyTransferEncoding = TransferEncoding.SevenBit;
            await client.SendMailAsync(message, timeout.Token);
        }
        catch (Exception error)
        {
            // The exception's message may quote the address.
            var reason = error is SmtpException smtp ? $"{smtp.StatusCode}" : error.GetType().Name;
            log($"Mail could not be sent through {options.Host}:{options.Port}: {reason}");
        }
    }
}
