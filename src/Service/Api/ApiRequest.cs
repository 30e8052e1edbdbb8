using System.Globalization;
using System.Net.Http.Headers;

namespace Velmora.Service.Api;

/// <summary>A request whose body has fully arrived, so that no transaction waits for the network.</summary>
sealed class ApiRequest(HttpContext http, byte[] body)
{
    public HttpContext Http => http;

    public string? BearerToken =>
        AuthenticationHeaderValue.TryParse(http.Request.Headers.Authorization, out var header)
        && header.Scheme.Equals("Bearer", StringComparison.OrdinalIgnoreCase)
            ? header.Parameter
            : null;

    public static async Task<ApiRequest> Receive(HttpContext http)
    {
        using var body = new MemoryStream();
        await http.Request.Body.CopyToAsync(body, http.RequestAborted);
        return new(http, body.ToArray());
    }

    public int RouteId(string name) => int.Parse((string)http.GetRouteValue(name)!, CultureInfo.InvariantCulture);

    public T Read<T>(string type)
        where T : class =>
        MediaTypeHeaderValue.TryParse(http.Request.ContentType, out var sent)
        && JsonApi.MediaType.Equals(sent.MediaType, StringComparison.OrdinalIgnoreCase)
            ? JsonApi.ReadAttributes<T>(body, type)
            : throw new Refusal(
                StatusCodes.Status415UnsupportedMediaType,
                "unsupported_media_type",
                $"The body must be {JsonApi.MediaType}."
            );
}
