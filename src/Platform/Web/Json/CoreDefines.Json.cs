using System.Text.Json;
using System.Text.Json.Serialization;
using Velmora.CorePlatform.Web.Json;

namespace Velmora.CorePlatform.Core;

static partial class CoreDefines
{
    /// <summary>Shared by stored files, requests and responses. Records with an id travel as JSON:API documents.</summary>
    public static readonly JsonSerializerOptions JsonSerializerSettings = new()
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        PropertyNameCaseInsensitive = true,
        IncludeFields = true,
        Converters = { new JsonApiConverter() },
    };
}
