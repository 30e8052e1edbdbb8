using System.Text.Json.Serialization;

namespace Velmora.Service.Accounts;

/// <summary>A family's account. A guest has neither an e-mail address nor a password.</summary>
sealed record User() : Resource("user")
{
    public string? AuthenticationToken { get; init; }
    public string? Email { get; init; }
    public required string Platform { get; init; }
    public required string LegacyId { get; init; }
    public required string CreatedAt { get; init; }
    public required string UpdatedAt { get; init; }

    [JsonIgnore]
    public string? PasswordHash { get; init; }

    [JsonIgnore]
    public bool IsGuest => Email is null;

    public static User? WithEmail(Transaction db, string email) =>
        db.Find<User>("SELECT * FROM Users WHERE Email = @email", new { email });

    /// <summary>Sets the password, ending any reset link and every session but the one to keep.</summary>
    public static User? SetPassword(Transaction db, int userId, string passwordHash, Session? keep = null)
    {
        var values = new
        {
            userId,
            passwordHash,
            kept = keep?.TokenHash,
        };
        db.Execute("DELETE FROM Sessions WHERE UserId = @userId AND TokenHash IS NOT @kept", values);
        db.Execute("DELETE FROM PasswordResets WHERE UserId = @userId", values);
        return db.Find<User>(
            "UPDATE Users SET PasswordHash = @passwordHash, UpdatedAt = @now WHERE Id = @userId RETURNING *",
            values
        );
    }
}
