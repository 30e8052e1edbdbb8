/*
 * Answers a GET for one setting: Show takes the identifier from the route, finds its row in a
 * transaction and sends it as a resource of type "settingdata".
 */
namespace Velmora.Service.Content;

/// <summary>Switches that the service publishes to every device.</summary>
sealed class SettingEndpoints(Database database)
{
    public void Map(ApiRoutes api) => api.Public(HttpMethod.Get, "settings/{identifier}", Show);

    IResult Show(ApiRequest request)
    {
        var identifier = $"{request.Http.GetRouteValue("identifier")}";
        var setting = database.Transact(db =>
            db.Find<Setting>("SELECT * FROM Settings WHERE Identifier = @identifier", new { identifier })
        );
        // An unknown identifier finds no row, and the refusal thrown here becomes a 404 errors
        // document.
        return JsonApi.Ok(setting ?? throw Refusal.NotFound());
    }

    sealed record Setting() : Resource("settingdata")
    {
        public required string Name { get; init; }
        public required string Identifier { get; init; }
        public bool Value { get; init; }
    }
}
