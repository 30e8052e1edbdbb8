/*
 * Gives the program one static entry point for web requests and keeps track of those in flight.
 * The static methods have an IHttpService build a request, which copies the super headers and
 * later hands itself to Send. Send runs the service's exchange as a routine on this component,
 * while OnFrame asks the running requests to report progress. The httpRequests dictionary ties
 * these together: an entry lives from Send until the exchange ends or Abort removes it.
 */
using Zuno.Http.Service;
using Zuno.Http.Service.Platform;

namespace Zuno.Http;

/// <summary>Where every web request starts. Each is made with a copy of the process-wide super headers.</summary>
public sealed class Http : Component
{
    static readonly HostLocal<Http?> instance = new();

    readonly IHttpService service;
    readonly Dictionary<string, string> superHeaders = [];
    /// <summary>
    /// The value is null between the entry being added and its routine being known.
    /// </summary>
    readonly Dictionary<IHttpRequest, Routine?> httpRequests = [];

    Http(IHttpService service) => this.service = service;

    public static Http Instance
    {
        get
        {
            // Falls back to the platform service on first use, so a different service must be
            // passed to Init before anything touches Instance.
            if (!instance.Value.IsAlive())
                Init(new PlatformHttpService());
            return instance.Value!;
        }
    }

    /// <summary>Creates the front on a service, unless there is one already.</summary>
    public static void Init(IHttpService service)
    {
        if (!instance.Value.IsAlive())
            instance.Value = new SceneObject(nameof(Http)) { Hidden = true, SurvivesSceneLoad = true }.Add(
                new Http(service)
            );
    }

    /// <summary>A copy of the super headers.</summary>
    public static Dictionary<string, string> GetSuperHeaders() => new(Instance.superHeaders);

    public static void SetSuperHeader(string key, string? value)
    {
        RequireKey(key);
        if (string.IsNullOrEmpty(value))
            throw new ArgumentException(
                "Value cannot be null or empty, if you are intending to remove the value, use the RemoveSuperHeader() method."
            );
        // Reaches only requests made afterwards, since a PlatformHttpRequest takes its copy when
        // it is constructed.
        Instance.superHeaders[key] = value;
    }

    public static bool RemoveSuperHeader(string key)
    {
        RequireKey(key);
        return Instance.superHeaders.Remove(key);
    }

    public static IHttpRequest Get(string uri) => Instance.service.Get(uri);

    /// <summary>A GET whose answer is decoded into <see cref="HttpResponse.Texture"/>.</summary>
    public static IHttpRequest GetTexture(string uri) => Instance.service.GetTexture(uri);

    /// <summary>Posts a text, percent-encoded, as form data.</summary>
    public static IHttpRequest Post(string uri, string postData) => Instance.service.Post(uri, postData);

    public static IHttpRequest Post(string uri, HttpContent form) => Instance.service.Post(uri, form);

    public static IHttpRequest Post(string uri, IReadOnlyDictionary<string, string> fields) =>
        Instance.service.Post(uri, fields);

    public static IHttpRequest Post(string uri, IReadOnlyList<MultipartSection> sections) =>
        Instance.service.Post(uri, sections);

    public static IHttpRequest Post(string uri, byte[] bytes, string contentType) =>
        Instance.service.Post(uri, bytes, contentType);

    public static IHttpRequest PostJson(string uri, string json) => Instance.service.PostJson(uri, json);

    /// <summary>Posts the payload's public fields and properties.</summary>
    public static IHttpRequest PostJson<T>(string uri, T payload) => Instance.service.PostJson(uri, payload);

    public static IHttpRequest Put(string uri, byte[] bytes) => Instance.service.Put(uri, bytes);

    public static IHttpRequest Put(string uri, string text) => Instance.service.Put(uri, text);

    /// <summary>The answer's body is not kept.</summary>
    public static IHttpRequest Delete(string uri) => Instance.service.Delete(uri);

    public static IHttpRequest Head(string uri) => Instance.service.Head(uri);

    public void Send(
        IHttpRequest request,
        Action<HttpResponse>? onSuccess,
        Action<HttpResponse>? onError,
        Action<HttpResponse>? onNetworkError
    )
    {
        // Entered before the routine starts, so that the cleanup in Exchange finds an entry to
        // remove even if the routine ends at once. A second Send of a running request throws here.
        if (!httpRequests.TryAdd(request, null))
            throw new InvalidOperationException("This request is already in flight.");
        var routine = StartRoutine(Exchange());
        // A routine that has already finished has removed its entry; storing it without this check
        // would put the request back for good and block a later Send.
        if (routine.IsRunning)
            httpRequests[request] = routine;

        IEnumerable<Wait> Exchange()
        {
            try
            {
                // The outcome callbacks run inside this loop, so the request still counts as in
                // flight during them and cannot be sent again from there.
                foreach (var wait in service.Send(request, onSuccess, onError, onNetworkError))
                    yield return wait;
            }
            finally
            {
                // Runs after an exception too, so a failed exchange does not keep its entry.
                httpRequests.Remove(request);
            }
        }
    }

    public void Abort(IHttpRequest request)
    {
        // The exchange is ended first, then the routine that would call an outcome is stopped. A
        // request that was not sent has no entry, and only the service hears of it.
        service.Abort(request);
        if (httpRequests.Remove(request, out var routine))
            routine?.Stop();
    }

    protected override void OnFrame()
    {
        // ToList takes a copy because a progress listener may send or abort a request, and
        // changing the dictionary while walking its keys would throw.
        if (httpRequests.Count > 0)
            httpRequests.Keys.OfType<IUpdateProgress>().ToList().ForEach(request => request.UpdateProgress());
    }

    static void RequireKey(string key)
    {
        if (string.IsNullOrEmpty(key))
            throw new ArgumentException("Key cannot be null or empty.");
    }
}
