namespace Velmora.Service.Profiles;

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

sealed record Purchase() : Resource("purchase")
{
    public required string Identifier { get; init; }
    public string? Kind { get; init; }
    public int Cost { get; init; }
    public int Quantity { get; init; }
    public required string CreatedAt { get; init; }
    public required string UpdatedAt { get; init; }
}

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
