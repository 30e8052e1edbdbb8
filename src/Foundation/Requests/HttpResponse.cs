namespace Zuno.Http.Service;

/// <summary>How an exchange ended. Exactly one of the three flags is set.</summary>
public sealed class HttpResponse
{
    /// <summary>The address that answered, after any redirects.</summary>
    public string Url { get; set; } = "";
    public bool IsSuccessful { get; set; }

    /// <summary>The server answered with a status of 400 or above.</summary>
    public bool IsHttpError { get; set; }

    /// <summary>No answer came; the status is then 0.</summary>
    public bool IsNetworkError { get; set; }
    public long StatusCode { get; set; }
    public byte[]? Bytes { get; set; }
    public string? Text { get; set; }
    public string? Error { get; set; }

    /// <summary>The decoded image of a texture request, which the caller then owns.</summary>
    public Texture? Texture { get; set; }
    public Dictionary<string, string> ResponseHeaders { get; set; } = [];
}
