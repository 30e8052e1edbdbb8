/*
 * Runs the web service from the command line until it is told to stop. Main registers the options
 * and leaves parsing to System.CommandLine, which calls Serve with the result and a token for
 * termination. Serve turns the result into ServiceOptions, starts a ServiceHost from them and
 * waits on the token. A failure that IsBadSetting recognises ends as one line on the error stream
 * and exit code 1.
 */
using System.CommandLine;
using System.Net;
using System.Net.Mail;
using System.Net.Sockets;
using Microsoft.Data.Sqlite;

namespace Velmora.Service;

static class Program
{
    /// <summary>
    /// Each option object is used twice: Main adds it to the command, and the Read methods use the
    /// same object as the key to its value. A new option needs both.
    /// </summary>
    static readonly Option<string> Urls = new("--urls")
    {
        Description = "Addresses to listen on, separated by semicolons.",
        DefaultValueFactory = _ => "http://127.0.0.1:5080",
    };
    static readonly Option<string> DataDir = new("--data-dir")
    {
        Description = "Folder for the database and the outbox.",
        Required = true,
    };
    static readonly Option<string> ContentDir = new("--content-dir")
    {
        Description = "Folder of the content catalogue; by default the game's own.",
    };
    static readonly Option<string> PublicUrl = new("--public-url")
    {
        Description = "The address that links in mails lead to.",
    };
    static readonly Option<string> SmtpHost = new("--smtp-host")
    {
        Description = "Mail server. Without one, mail is written to the outbox.",
    };
    static readonly Option<int> SmtpPort = new("--smtp-port")
    {
        Description = "The mail server's port.",
        DefaultValueFactory = _ => SmtpOptions.DefaultPort,
    };
    static readonly Option<string> SmtpFrom = new("--smtp-from") { Description = "The sender's address." };
    static readonly Option<string> SmtpUser = new("--smtp-user")
    {
        Description = "Mail account; its password is read from VELMORA_SMTP_PASSWORD.",
    };
    static readonly Option<bool> SmtpNoTls = new("--smtp-no-tls") { Description = "Send mail unencrypted." };

    static Task<int> Main(string[] args)
    {
        var command = new RootCommand("The Velmora web service: accounts, progress and content.")
        {
            Urls,
            DataDir,
            ContentDir,
            PublicUrl,
            SmtpHost,
            SmtpPort,
            SmtpFrom,
            SmtpUser,
            SmtpNoTls,
        };
        command.SetAction(Serve);
        // After Ctrl+C or a termination signal, Serve has this long to dispose the service before
        // the process ends regardless. It has to outlast the host's own grace for requests and the
        // flushing of mail.
        return command.Parse(args).InvokeAsync(new() { ProcessTerminationTimeout = TimeSpan.FromSeconds(30) });
    }

    static async Task<int> Serve(ParseResult arguments, CancellationToken stopping)
    {
        try
        {
            // Read inside the try, so that a malformed setting is reported in the same way as a
            // failed start.
            var options = ReadOptions(arguments);
            await using var service = await ServiceHost.StartAsync(options);
            Console.WriteLine($"Listening on {service.Origin}");
            Console.WriteLine($"Content comes from {options.ContentFolder ?? "nowhere: give --content-dir"}");
            Console.WriteLine($"Mail goes to {options.Smtp?.Host ?? service.OutboxFolder}");
            // Cancelling the token ends this endless delay. Without SuppressThrowing that would
            // raise an exception, and a normal stop would not reach the return of 0.
            await Task.Delay(Timeout.Infinite, stopping).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (Exception error) when (IsBadSetting(error))
        {
            Console.Error.WriteLine($"The service cannot start. {error.Message}");
            return 1;
        }
    }

    /// <summary>
    /// Base types cover their descendants: a malformed public address raises UriFormatException,
    /// which is a FormatException, and a missing folder raises a kind of IOException.
    /// </summary>
    static bool IsBadSetting(Exception error) =>
        error
            is IOException
                or SocketException
                or SqliteException
                or UnauthorizedAccessException
                or FormatException
                or ArgumentException
                or InvalidOperationException;

    /// <summary>
    /// Empty entries between semicolons are dropped, so "a;;b" gives two addresses. The other mail
    /// options are looked at only when a mail host is given, and the search for the game's content
    /// runs only when no folder is.
    /// </summary>
    static ServiceOptions ReadOptions(ParseResult arguments) =>
        new()
        {
            Urls = arguments.GetRequiredValue(Urls).Split(';', StringSplitOptions.RemoveEmptyEntries),
            DataFolder = arguments.GetRequiredValue(DataDir),
            ContentFolder = arguments.GetValue(ContentDir) ?? FindGameContent(),
            PublicUrl = arguments.GetValue(PublicUrl) is { } url ? new Uri(url) : null,
            Smtp = arguments.GetValue(SmtpHost) is { } host ? ReadSmtp(host, arguments) : null,
            Log = Console.Error.WriteLine,
        };

    /// <summary>
    /// A missing sender and a malformed one are refused alike, before any mail is sent. The
    /// password comes from the environment, which keeps it off the command line.
    /// </summary>
    static SmtpOptions ReadSmtp(string host, ParseResult arguments)
    {
        if (arguments.GetValue(SmtpFrom) is not { } from || !MailAddress.TryCreate(from, out _))
            throw new FormatException($"{SmtpHost.Name} needs an e-mail address in {SmtpFrom.Name}.");

        return new(host, from)
        {
            Port = arguments.GetValue(SmtpPort),
            UseTls = !arguments.GetValue(SmtpNoTls),
            Credentials = arguments.GetValue(SmtpUser) is { } user
                ? new NetworkCredential(user, Environment.GetEnvironmentVariable("VELMORA_SMTP_PASSWORD"))
                : null,
        };
    }

    /// <summary>
    /// Climbs from the program's own folder to the root and takes the nearest match: from /a/b it
    /// tries /a/b, then /a, then /, each with assets/maths/content below it. Null means that none
    /// was found.
    /// </summary>
    static string? FindGameContent()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var content = Path.Combine(folder.FullName, "assets", "maths", "content");
            if (Directory.Exists(content))
                return content;
        }
        return null;
    }
}
