using System.Net;
using System.Text;

namespace Velmora.Engine;

/// <summary>One HTTP request and its answer. A failure never throws: it is reported in the properties.</summary>
public sealed class HttpExchange(string method, string url)
{
    readonly HttpTransfer transfer = new();
    Task? completion;

    // Calls off the attempt under way. The attempt owns what cancels it, and lets go of it when it ends.
    Action? cancelAttempt;

    public string Method { get; set; } = method;

    /// <summary>The address to ask; once done, the address that answered after any redirects.</summary>
    public string Url { get; private set; } = url;

    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Sent with any method, DELETE included.</summary>
    public byte[]? Body { get; set; }
    public string? ContentType { get; set; }

    /// <summary>How long the whole exchange may take, whatever the time scale. Zero means no limit.</summary>
    public float TimeoutSeconds { get; set; } = 30;
    public int RedirectLimit { get; set; } = 8;

    /// <summary>When false, <see cref="Bytes"/> and <see cref="Text"/> stay null.</summary>
    public bool KeepsAnswerBody { get; set; } = true;

    public bool IsDone { get; private set; }
    public float UploadProgress => IsDone && !IsNetworkError ? 1 : transfer.Uploaded;
    public float DownloadProgress => IsDone && !IsNetworkError ? 1 : transfer.Downloaded;

    /// <summary>The answer's status, or 0 when there was no answer.</summary>
    public int StatusCode { get; private set; }
    public bool IsNetworkError => IsDone && StatusCode == 0;
    public bool IsHttpError => StatusCode >= 400;
    public bool IsSuccessful => IsDone && !IsNetworkError && !IsHttpError;
    public string? Error { get; private set; }
    public byte[]? Bytes { get; private set; }
    public string? Text => Bytes is null ? null : Encoding.UTF8.GetString(Bytes);
    public Dictionary<string, string> ResponseHeaders { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Takes the body and its type from in-memory content, such as a form.</summary>
    public void SetBody(HttpContent content)
    {
        using var buffer = new MemoryStream();
        content.CopyTo(buffer, null, CancellationToken.None);
        Body = buffer.ToArray();
        ContentType = content.Headers.ContentType?.ToString();
    }

    /// <summary>Sends the request, once, and completes on a later frame when it is done.</summary>
    public Task SendAsync() => completion ??= Run();

    /// <summary>Ends an unfinished exchange as a network error.</summary>
    public void Abort() => GiveUp("The request was aborted.");

    async Task Run()
    {
        if (IsDone)
            return;

        transfer.TimeoutSeconds = TimeoutSeconds;
        var deadline = TimeoutSeconds > 0 ? Clock.UnscaledTime + TimeoutSeconds : double.PositiveInfinity;
        var attempt = Attempt();
        // The answer is taken in the frame that it arrives in, so that whoever awaits it may go on in that frame too;
        // one that comes at once, as a failure to begin does, still comes on a later frame.
        if (attempt.IsCompleted)
            await Wait.Frame;
        else
            await Task.WhenAny(attempt, Watch(attempt, deadline));

        if (!attempt.IsCompleted)
            GiveUp(HttpTransfer.TimedOut);
        else if (!IsDone)
            Finish(await attempt);
    }

    /// <summary>Ends once the attempt has ended, the exchange was given up, or the time is up, as a frame begins.</summary>
    async Task Watch(Task attempt, double deadline)
    {
        do await Wait.Frame;
        while (!IsDone && !attempt.IsCompleted && Clock.UnscaledTime < deadline);
    }

    async Task<Outcome> Attempt()
    {
        using var cancellation = new CancellationTokenSource();
        cancelAttempt = cancellation.Cancel;
        try
        {
            return await FollowRedirects(cancellation.Token);
        }
        catch (Exception e)
        {
            // Sockets, streams, addresses and headers each fail in their own way; to the caller all are no answer.
            return new Outcome(Url, Error: e.Message);
        }
        finally
        {
            cancelAttempt = null;
        }
    }

    async Task<Outcome> FollowRedirects(CancellationToken cancellation)
    {
        var hop = new HttpHop(HttpMethod.Parse(Method), new Uri(Url), Headers, Body, ContentType);
        for (var redirects = 0; ; redirects++)
        {
            using var request = hop.ToRequest(transfer);
            using var response = await NetworkHandler.Pipeline.SendAsync(request, cancellation);
            if (hop.Redirected(response) is not { } next)
            {
                var bytes = await transfer.Download(response.Content, cancellation);
                var headers = response.Headers.Concat(response.Content.Headers);
                return new Outcome(hop.Address.AbsoluteUri, response.StatusCode, bytes, [.. headers]);
            }
            if (redirects >= RedirectLimit)
                throw new HttpRequestException("The request was redirected too many times.");
            hop = next;
        }
    }

    void Finish(Outcome outcome)
    {
        IsDone = true;
        Url = outcome.Url;
        StatusCode = (int)outcome.Status;
        Bytes = KeepsAnswerBody ? outcome.Bytes : null;
        Error = IsHttpError ? $"HTTP {StatusCode} {outcome.Status}" : outcome.Error;
        foreach (var (name, values) in outcome.Headers ?? [])
            ResponseHeaders[name] = string.Join(", ", values);
    }

    void GiveUp(string reason)
    {
        if (IsDone)
            return;
        Finish(new Outcome(Url, Error: reason));
        cancelAttempt?.Invoke();
    }

    sealed record Outcome(
        string Url,
        HttpStatusCode Status = 0,
        byte[]? Bytes = null,
        KeyValuePair<string, IEnumerable<string>>[]? Headers = null,
        string? Error = null
    );
}
