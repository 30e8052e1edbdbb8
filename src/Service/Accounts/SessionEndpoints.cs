/*
 * Signs devices in and out, and lets a signed-in device read back its user. SignIn is public and
 * trades an address and password for a new session's token; the other two routes run only after
 * ApiRoutes has matched the bearer token to the user in the path.
 */
namespace Velmora.Service.Accounts;

sealed class SessionEndpoints(Database database, Passwords passwords)
{
    public void Map(ApiRoutes api)
    {
        api.Public(HttpMethod.Post, "users/sessions", SignIn);
        api.ForAccount(
            HttpMethod.Get,
            $"users/sessions/{ApiRoutes.User}",
            (_, session) => JsonApi.Ok(session.UserWithToken)
        );
        api.ForAccount(HttpMethod.Delete, $"users/sessions/{ApiRoutes.User}", SignOut);
    }

    IResult SignIn(ApiRequest request)
    {
        var credentials = Credentials.From(request);
        var email = credentials.RequireEmail();
        var password = credentials.RequirePassword();
        // Null for an unknown address, which Check still counts and spends a hash on. The
        // transaction ends here, so the slow check holds up no other.
        var hash = database.Transact(db => User.WithEmail(db, email))?.PasswordHash;
        if (!passwords.Check(request, email, hash, password))
            throw InvalidLogin();

        // The password may have been changed, or the account deleted, during the check.
        return database.Transact(db =>
            User.WithEmail(db, email) is { } user && user.PasswordHash == hash
                ? JsonApi.Created(Session.Open(db, user).UserWithToken, Session.PathOf(user))
                : throw InvalidLogin()
        );
    }

    /// <summary>
    /// Deletes only the session of the token sent, so other devices stay signed in.
    /// </summary>
    IResult SignOut(ApiRequest request, Session session)
    {
        database.Transact(session.Close);
        return Results.NoContent();
    }

    static Refusal InvalidLogin() =>
        Refusal.Field(
            "email",
            "invalid_login",
            "The e-mail address or password is wrong.",
            StatusCodes.Status401Unauthorized
        );
}
