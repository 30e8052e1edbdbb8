namespace Zuno.Http.Service;

/// <summary>
/// A request being put together. It starts with the super headers of the moment it was made, is sent once, and then
/// calls the listeners of exactly one outcome, on the main thread.
/// </summary>
public interface IHttpRequest
{
    IHttpRequest RemoveSuperHeaders();
    IHttpRequest SetHeader(string key, string value);
    IHttpRequest SetHeaders(IEnumerable<KeyValuePair<string, string>> headers);
    IHttpRequest OnUploadProgress(Action<float> onProgress);
    IHttpRequest OnDownloadProgress(Action<float> onProgress);
    IHttpRequest OnSuccess(Action<HttpResponse> onSuccess);
    IHttpRequest OnError(Action<HttpResponse> onError);
    IHttpRequest OnNetworkError(Action<HttpResponse> onNetworkError);
    bool RemoveHeader(string key);
    IHttpRequest SetTimeout(int seconds);
    IHttpRequest Send();
    IHttpRequest SetRedirectLimit(int count);

    /// <summary>Ends the exchange without any outcome being called.</summary>
    void Abort();
}

/// <summary>A request that reports its progress when asked, once a frame.</summary>
public interface IUpdateProgress
{
    void UpdateProgress();
}
