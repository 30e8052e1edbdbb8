using System.Globalization;
using System.Net.Http.Headers;
using static Microsoft.AspNetCore.Http.StatusCodes;

namespace Velmora.Service.Api;

/// <summary>A request whose body has fully arrived, so that no transaction waits for the network.</summary>
sealed class ApiRequest(HttpContext http, Body body) : IDisposable
{
    public HttpContext Http => http;

    public string? BearerToken => BearerTokenOf(http);

    public static string? BearerTokenOf(HttpContext http) =>
        AuthenticationHeaderValue.TryParse(http.Request.Headers.Authorization, out var header)
        && header.Scheme.Equals("Bearer", StringComparison.OrdinalIgnoreCase)
            ? header.Parameter
            : null;

    public static async Task<ApiRequest> Receive(HttpContext http, Bodies bodies)
    {
        MediaTypes.Require(http.Request);
        return new(http, await bodies.Read(http.Request, http.RequestAborted));
    }

    public void Dispose() => body.Dispose();

    public int RouteId(string name) => int.Parse((string)http.GetRouteValue(name)!, CultureInfo.InvariantCulture);

    /// <summary>The attributes of the one resource in the body, which must be of the given type.</summary>
    public T Read<T>(string type)
        where T : class => ReadResource<T>(type).Attributes;

    /// <summary>
    /// The body of a change to the resource at this path: it must name the resource by the id in the path, so that a
    /// body meant for one resource never changes another.
    /// </summary>
    public Sent<T> ReadChange<T>(string type, int id)
        where T : class
    {
        var sent = ReadResource<T>(type);
        if (sent.Id is null)
            throw new Refusal(Status400BadRequest, "id_missing", "The resource must have its id.", "/data");
        if (sent.Id != id.ToString(CultureInfo.InvariantCulture))
            throw new Refusal(Status409Conflict, "id_mismatch", "The id is not that of this resource.", "/data/id");
        return sent;
    }

    /// <summary>Answers a request to a collection with the resource that it made, and where it now is.</summary>
    public IResult Created(Resource resource) =>
        JsonApi.Created(resource, $"{Path.ChangeExtension(http.Request.Path.Value, null)}/{resource.Id}.json");

    /// <inheritdoc cref="Read"/>
    public Sent<T> ReadResource<T>(string type)
        where T : class =>
        MediaTypeHeaderValue.TryParse(http.Request.ContentType, out var sent)
        && JsonApi.MediaType.Equals(sent.MediaType, StringComparison.OrdinalIgnoreCase)
            ? JsonApi.ReadResource<T>(body.Bytes, type)
            : throw new Refusal(
                Status415UnsupportedMediaType,
                "unsupported_media_type",
                $"The body must be {JsonApi.MediaType}."
            );
}
