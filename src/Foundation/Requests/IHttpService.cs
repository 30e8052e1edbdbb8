namespace Zuno.Http.Service;

/// <summary>Builds and runs the requests behind <see cref="Http"/>.</summary>
public interface IHttpService
{
    IHttpRequest Get(string uri);
    IHttpRequest GetTexture(string uri);
    IHttpRequest Post(string uri, string postData);
    IHttpRequest Post(string uri, HttpContent form);
    IHttpRequest Post(string uri, IReadOnlyDictionary<string, string> fields);
    IHttpRequest Post(string uri, IReadOnlyList<MultipartSection> sections);
    IHttpRequest Post(string uri, byte[] bytes, string contentType);
    IHttpRequest PostJson(string uri, string json);
    IHttpRequest PostJson<T>(string uri, T payload);
    IHttpRequest Put(string uri, byte[] bytes);
    IHttpRequest Put(string uri, string text);
    IHttpRequest Delete(string uri);
    IHttpRequest Head(string uri);

    /// <summary>A routine that runs the exchange to its end and calls one of the three outcomes.</summary>
    IEnumerable<Wait> Send(
        IHttpRequest request,
        Action<HttpResponse>? onSuccess,
        Action<HttpResponse>? onError,
        Action<HttpResponse>? onNetworkError
    );
    void Abort(IHttpRequest request);
}

/// <summary>One field or file of a multipart form.</summary>
public sealed record MultipartSection(string Name, byte[] Data, string? FileName = null, string? ContentType = null)
{
    internal void AddTo(MultipartFormDataContent form)
    {
        var content = new ByteArrayContent(Data);
        content.Headers.ContentType = ContentType is null ? null : new(ContentType);
        if (FileName is null)
            form.Add(content, Name);
        else
            form.Add(content, Name, FileName);
    }
}
