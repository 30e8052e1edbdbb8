namespace Velmora.Service;

public sealed record ServiceOptions
{
    /// <summary>Holds the database and the outbox. Created when missing.</summary>
    public required string DataFolder { get; init; }

    /// <summary>
    /// Whether a damaged database is set aside for an empty one. Otherwise the service refuses to start, which suits one
    /// that has an operator and backups.
    /// </summary>
    public bool ReplacesDamagedDatabase { get; init; }

    /// <summary>The files of the content catalogue. Without the folder the catalogue is empty.</summary>
    public string? ContentFolder { get; init; }

    /// <summary>Where to listen; by default a free loopback port.</summary>
    public IReadOnlyList<string> Urls { get; init; } = ["http://127.0.0.1:0"];

    /// <summary>A bound socket to use for the one URL, for a caller that must know the port before the service is up.</summary>
    public System.Net.Sockets.Socket? BoundSocket { get; init; }

    /// <summary>The address that links in mails lead to; by default the one that the request came in on.</summary>
    public Uri? PublicUrl { get; init; }

    /// <summary>The server that sends mail. Without one, mail is written to the outbox folder.</summary>
    public SmtpOptions? Smtp { get; init; }

    public int PasswordHashIterations { get; init; } = 220_000;

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Is told of faults, on any thread. No line holds a name, address, password or token.</summary>
    public Action<string> Log { get; init; } = _ => { };
}

public sealed record SmtpOptions(string Host, string From)
{
    public const int DefaultPort = 587;

    public int Port { get; init; } = DefaultPort;
    public bool UseTls { get; init; } = true;
    public System.Net.NetworkCredential? Credentials { get; init; }
}
