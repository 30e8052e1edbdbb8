/*
 * Gives the rows kept for a profile their shapes, and reads one back by its number. Show builds
 * the handler for a route that ends in Path; its query asks for the profile's id as well as the
 * record's, so another profile's record is refused just as a missing one is. The table name goes
 * into the SQL as text, so it has to be a constant in the code and must not come from a request.
 */
namespace Velmora.Service.Profiles;

static class Records
{
    /// <summary>
    /// The name in braces has to match the one that Show passes to RouteId; the constraint keeps
    /// text that is not an integer from matching the route.
    /// </summary>
    public const string Path = "/{record:int}";

    /// <summary>Reads back one of the profile's records from the table, where its creation said that it is.</summary>
    public static Func<ApiRequest, Transaction, int, IResult> Show<T>(string table)
        where T : Resource =>
        (request, db, profileId) =>
            JsonApi.Ok(
                db.Find<T>(
                    $"SELECT * FROM {table} WHERE Id = @id AND ProfileId = @profileId",
                    new { id = request.RouteId("record"), profileId }
                ) ?? throw Refusal.NotFound()
            );
}

sealed record Activity() : Resource("activity")
{
    public required string Identifier { get; init; }
    public required string CreatedAt { get; init; }
    public required string UpdatedAt { get; init; }
}

sealed record Reward() : Resource("reward")
{
    public required string Identifier { get; init; }
    public string? Kind { get; init; }
    public string? Set { get; init; }
}

sealed record RoomItem() : Resource("roomitem")
{
    public required string Identifier { get; init; }
    public string? Slot { get; init; }
}

sealed record IncorrectWord() : Resource("incorrectword")
{
    public required string Identifier { get; init; }
    public required string Word { get; init; }
    public int GameType { get; init; }
    public int Unit { get; init; }
    public int World { get; init; }
    public int Count { get; init; }
    public string? LoggedAt { get; init; }
    public required string CreatedAt { get; init; }
    public required string UpdatedAt { get; init; }
}

/// <summary>
/// Consume lowers Quantity on the stored row and leaves Cost, the price of one piece, as it was.
/// </summary>
sealed record Purchase() : Resource("purchase")
{
    public required string Identifier { get; init; }
    public string? Kind { get; init; }
    public int Cost { get; init; }
    public int Quantity { get; init; }
    public required string CreatedAt { get; init; }
    public required string UpdatedAt { get; init; }
}

/// <summary>
/// Named by Game, where the other records here have an Identifier.
/// </summary>
sealed record HighScore() : Resource("highscore")
{
    public required string Game { get; init; }
    public int Plays { get; init; }
    public int Score { get; init; }
}

sealed record Score() : Resource("score")
{
    public required string Identifier { get; init; }
    public int Correct { get; init; }
    public int Incorrect { get; init; }
    public int Unanswered { get; init; }
}
