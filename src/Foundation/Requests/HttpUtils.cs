namespace Zuno.Http;

public static class HttpUtils
{
    /// <summary>Appends a query. Keys and values are percent-encoded, so that neither can add a field of its own.</summary>
    public static string ConstructUriWithParameters(string uri, IReadOnlyDictionary<string, string>? parameters)
    {
        if (parameters is not { Count: > 0 })
            return uri;
        var pairs = parameters.Select(pair => $"{Uri.EscapeDataString(pair.Key)}={Uri.EscapeDataString(pair.Value)}");
        return $"{uri}?{string.Join('&', pairs)}";
    }
}
