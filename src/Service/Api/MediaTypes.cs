using Microsoft.Net.Http.Headers;
using static Microsoft.AspNetCore.Http.StatusCodes;

namespace Velmora.Service.Api;

/// <summary>
/// The media type rules of JSON:API. Its type may carry only the parameters "ext" and "profile": a body of the type with
/// any other is refused, and so is a request that accepts the type only with others.
/// </summary>
static class MediaTypes
{
    static readonly string[] Allowed = ["ext", "profile"];

    public static void Require(HttpRequest request)
    {
        if (MediaTypeHeaderValue.TryParse(request.ContentType, out var sent) && IsModified(sent))
            throw new Refusal(
                Status415UnsupportedMediaType,
                "unsupported_media_type",
                $"{JsonApi.MediaType} takes no parameters but ext and profile."
            );

        if (
            MediaTypeHeaderValue.TryParseList(request.Headers.Accept, out var accepted)
            && accepted.Where(IsJsonApi).ToList() is { Count: > 0 } offered
            && offered.All(IsModified)
        )
            throw new Refusal(
                Status406NotAcceptable,
                "not_acceptable",
                $"Answers are {JsonApi.MediaType} without parameters but ext and profile."
            );
    }

    static bool IsJsonApi(MediaTypeHeaderValue type) =>
        type.MediaType.Equals(JsonApi.MediaType, StringComparison.OrdinalIgnoreCase);

    // In Accept, the weight and what follows it belong to the list, not to the media type.
    static bool IsModified(MediaTypeHeaderValue type) =>
        IsJsonApi(type)
        && type.Parameters.TakeWhile(parameter => !parameter.Name.Equals("q", StringComparison.OrdinalIgnoreCase))
            .Any(parameter => !Allowed.Contains(parameter.Name.Value, StringComparer.OrdinalIgnoreCase));
}
