namespace Velmora.Service.Accounts;

/// <summary>A signed-in device. It lasts until it signs out or the password is changed elsewhere.</summary>
sealed record Session(User User, string Token)
{
    public string TokenHash => Tokens.Hash(Token);

    public User UserWithToken => User with { AuthenticationToken = Token };

    /// <summary>Where a device reads back the user that it is signed in as.</summary>
    public static string PathOf(User user) => ApiRoutes.PathOf($"users/sessions/{user.Id}");

    public static Session Open(Transaction db, User user)
    {
        var session = new Session(user, Tokens.New());
        db.Execute(
            "INSERT INTO Sessions (TokenHash, UserId) VALUES (@TokenHash, @Id)",
            new { session.TokenHash, user.Id }
        );
        return session;
    }

    public static Session? Find(Transaction db, string? token)
    {
        if (token is null)
            return null;

        var user = db.Find<User>(
            "SELECT Users.* FROM Users JOIN Sessions ON UserId = Id WHERE TokenHash = @hash",
            new { hash = Tokens.Hash(token) }
        );
        return user is null ? null : new(user, token);
    }

    public void Close(Transaction db) =>
        db.Execute("DELETE FROM Sessions WHERE TokenHash = @TokenHash", new { TokenHash });
}
