using System.Text.Json;
using Zuno.Http;
using Zuno.Http.Service;
using Zuno.Http.Service.Platform;

namespace Velmora.CorePlatform.Web;

/// <summary>Builds requests that carry a record as a JSON:API body, and reads such bodies back.</summary>
static class WebUtilities
{
    public static IHttpRequest PostJson<T>(string endpoint, T payload) =>
        Http.Post(endpoint, SerializeObject(payload), WebDefines.JSON_CONTENT_TYPE);

    public static IHttpRequest PatchJson<T>(string endpoint, T payload) => WithBody("PATCH", endpoint, payload);

    public static IHttpRequest DeleteJson<T>(string endpoint, T payload) => WithBody("DELETE", endpoint, payload);

    public static byte[] SerializeObject<T>(T payload) =>
        JsonSerializer.SerializeToUtf8Bytes(payload, CoreDefines.JsonSerializerSettings);

    /// <exception cref="JsonException">The text is not a document that holds a <typeparamref name="T"/>.</exception>
    public static T DeserializeObject<T>(string? json) =>
        JsonSerializer.Deserialize<T>(json ?? "", CoreDefines.JsonSerializerSettings)
        ?? throw new JsonException("The document is empty.");

    static PlatformHttpRequest WithBody<T>(string method, string endpoint, T payload) =>
        new(
            new HttpExchange(method, endpoint)
            {
                Body = SerializeObject(payload),
                ContentType = WebDefines.JSON_CONTENT_TYPE,
            }
        );
}
