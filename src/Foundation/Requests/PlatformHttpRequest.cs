/*
 * Collects headers, limits and listeners for one engine exchange through chained calls. Send
 * copies the headers onto the exchange and passes the outcome listeners to Http, which runs the
 * exchange through its service. While it runs, Http calls UpdateProgress each frame, and the
 * service calls it once more before the outcome.
 */
namespace Zuno.Http.Service.Platform;

/// <summary>An engine exchange with the super headers and the callbacks of the HTTP front.</summary>
public class PlatformHttpRequest(HttpExchange exchange) : IHttpRequest, IUpdateProgress
{
    /// <summary>
    /// Copied at construction, so later changes to the super headers do not alter this request.
    /// </summary>
    readonly Dictionary<string, string> headers = Http.GetSuperHeaders();
    Action<float>? onUploadProgress;
    Action<float>? onDownloadProgress;
    Action<HttpResponse>? onSuccess;
    Action<HttpResponse>? onError;
    Action<HttpResponse>? onNetworkError;
    float downloadProgress;
    float uploadProgress;

    public HttpExchange Exchange => exchange;
    internal bool DecodesTexture { get; init; }

    public virtual IHttpRequest RemoveSuperHeaders()
    {
        // Works by key, so a header set through SetHeader under a super header's name goes too.
        // Call this before setting a replacement.
        foreach (var key in Http.GetSuperHeaders().Keys)
            headers.Remove(key);
        return this;
    }

    public virtual IHttpRequest SetHeader(string key, string value)
    {
        headers[key] = value;
        return this;
    }

    public virtual IHttpRequest SetHeaders(IEnumerable<KeyValuePair<string, string>> headers)
    {
        foreach (var (key, value) in headers)
            SetHeader(key, value);
        return this;
    }

    public virtual IHttpRequest OnUploadProgress(Action<float> onProgress) => Listen(ref onUploadProgress, onProgress);

    public virtual IHttpRequest OnDownloadProgress(Action<float> onProgress) =>
        Listen(ref onDownloadProgress, onProgress);

    public virtual IHttpRequest OnSuccess(Action<HttpResponse> onSuccess) => Listen(ref this.onSuccess, onSuccess);

    public virtual IHttpRequest OnError(Action<HttpResponse> onError) => Listen(ref this.onError, onError);

    public virtual IHttpRequest OnNetworkError(Action<HttpResponse> onNetworkError) =>
        Listen(ref this.onNetworkError, onNetworkError);

    public virtual bool RemoveHeader(string key) => headers.Remove(key);

    public virtual IHttpRequest SetTimeout(int seconds)
    {
        exchange.TimeoutSeconds = seconds;
        return this;
    }

    public virtual IHttpRequest Send()
    {
        // Headers changed after this point no longer reach the exchange.
        foreach (var (key, value) in headers)
            exchange.Headers[key] = value;
        // Delegates are immutable, so an outcome listener added after this call is not heard.
        // Progress listeners are read from their fields at each report and can still be added.
        Http.Instance.Send(this, onSuccess, onError, onNetworkError);
        return this;
    }

    public virtual IHttpRequest SetRedirectLimit(int count)
    {
        exchange.RedirectLimit = count;
        return this;
    }

    public virtual void Abort() => Http.Instance.Abort(this);

    public virtual void UpdateProgress()
    {
        Report(exchange.DownloadProgress, ref downloadProgress, onDownloadProgress);
        Report(exchange.UploadProgress, ref uploadProgress, onUploadProgress);
    }

    static void Report(float progress, ref float reported, Action<float>? listeners)
    {
        // Only growth is reported: readings of 0, 0.3, 0.3 and 0.5 give two calls, with 0.3 and
        // 0.5.
        if (progress <= reported)
            return;
        reported = progress;
        listeners?.Invoke(progress);
    }

    /// <summary>
    /// Takes the field by reference because adding a listener creates a new delegate that must be
    /// stored back.
    /// </summary>
    PlatformHttpRequest Listen<T>(ref Action<T>? listeners, Action<T> listener)
    {
        listeners += listener;
        return this;
    }
}
