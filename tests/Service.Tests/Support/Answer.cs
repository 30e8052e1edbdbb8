using System.Text.Json.Nodes;

namespace Velmora.Service.Tests;

/// <summary>A response. Where its data is a list, the members speak of the list's only resource.</summary>
public sealed record Answer(HttpStatusCode Status, string? ContentType, string Text, string? Location = null)
{
    public JsonNode Json => JsonNode.Parse(Text)!;
    public JsonNode Resource => Json["data"] is JsonArray list ? Assert.Single(list)! : Json["data"]!;
    public string Id => (string)Resource["id"]!;
    public string? this[string attribute] => Resource["attributes"]![attribute]?.ToString();

    /// <summary>The status, the pointer if there is one, and the code of the only error.</summary>
    public string Error
    {
        get
        {
            Assert.Equal("application/vnd.api+json", ContentType);
            var error = Assert.Single(Assert.IsType<JsonArray>(Json["errors"]))!;
            Assert.Equal($"{(int)Status}", (string?)error["status"]);
            return string.Join(
                ' ',
                new[] { error["status"], error["source"]?["pointer"], error["code"] }.OfType<JsonNode>()
            );
        }
    }

    public static async Task<Answer> From(HttpResponseMessage response)
    {
        using (response)
            return new(
                response.StatusCode,
                response.Content.Headers.ContentType?.ToString(),
                await response.Content.ReadAsStringAsync(),
                response.Headers.Location?.OriginalString
            );
    }

    public Answer Expect(HttpStatusCode status)
    {
        Assert.True(Status == status, $"Expected {status} but got {Status}: {Text}");
        return this;
    }

    /// <summary>The named attributes of each related resource, found through "included" as a client finds them.</summary>
    public List<string> Related(string relationship, params string[] attributes) =>
        [
            .. from link in Resource["relationships"]![relationship]!["data"]!.AsArray()
            let record = Json["included"]!.AsArray().Single(other => Key(other) == Key(link))
            select string.Join(' ', attributes.Select(name => record["attributes"]![name])),
        ];

    static string Key(JsonNode? resource) => $"{resource!["type"]}/{resource["id"]}";
}
