/*
 * Serves the account routes: starting as a guest, registering, upgrading a guest, changing a
 * password and deleting the account. Map ties each route to its handler; the public ones get only
 * the request, the others the caller's Session as well. New accounts of both kinds go through
 * Create, which inserts the user and opens its session in one transaction. Passwords are checked
 * and hashed before a transaction opens. Handlers refuse by throwing a Refusal.
 */
namespace Velmora.Service.Accounts;

sealed class AccountEndpoints(Database database, Passwords passwords, TimeProvider time)
{
    const int GuestsPerCaller = 30;
    static readonly TimeSpan GuestPeriod = TimeSpan.FromMinutes(5);

    // Enough for a classroom whose computers all start at once behind one address.
    readonly Throttle guests = new(GuestsPerCaller, GuestPeriod, time);

    public void Map(ApiRoutes api)
    {
        api.Public(HttpMethod.Post, "users/guests", CreateGuest);
        api.Public(HttpMethod.Post, "users/registrations", request => Create(ReadRegistration(request)));
        api.ForAccount(HttpMethod.Patch, $"users/guests/{ApiRoutes.User}/upgrade", Upgrade);
        api.ForAccount(HttpMethod.Patch, $"users/{ApiRoutes.User}", ChangePassword);
        api.ForAccount(HttpMethod.Delete, $"users/{ApiRoutes.User}", Delete);
    }

    IResult CreateGuest(ApiRequest request)
    {
        guests.Take(Caller.Of(request.Http));
        return Create(new(Email: null, PasswordHash: null, "guest"));
    }

    /// <summary>
    /// A taken address throws before Insert runs, so neither a user nor a session is made for it.
    /// </summary>
    IResult Create(Registration registration) =>
        database.Transact(db =>
        {
            RequireUnused(db, registration.Email);
            var user = Insert(db, registration);
            return JsonApi.Created(Session.Open(db, user).UserWithToken, Session.PathOf(user));
        });

    /// <summary>What a guest's start asks of the store: the account, its session, and the session found again.</summary>
    public static Session RehearseGuest(Transaction db)
    {
        // Repeats what CreateGuest and Create do, less the throttle and the address check, so a
        // change to the guest's values there belongs here too.
        var session = Session.Open(db, Insert(db, new(Email: null, PasswordHash: null, "guest")));
        Session.Find(db, session.Token);
        JsonApi.Rehearse(session.UserWithToken);
        return session;
    }

    static User Insert(Transaction db, Registration registration) =>
        db.Single<User>(
            """
            INSERT INTO Users (Email, PasswordHash, Platform, LegacyId, CreatedAt, UpdatedAt)
            VALUES (@Email, @PasswordHash, @Platform, lower(hex(randomblob(16))), @now, @now)
            RETURNING *
            """,
            registration
        );

    // The token stays, so that a device that never hears the answer is not locked out of its children's progress.
    IResult Upgrade(ApiRequest request, Session session)
    {
        if (!session.User.IsGuest)
            throw NotGuest();

        var (email, passwordHash, platform) = ReadRegistration(request);
        return database.Transact(db =>
        {
            RequireUnused(db, email);
            // session.User was read before this transaction, so the WHERE clause tests for a guest
            // again. If two upgrades of one guest overlap, the later one matches no row, gets null
            // and ends in NotGuest.
            var user = db.Find<User>(
                """
                UPDATE Users SET Email = @email, PasswordHash = @passwordHash, Platform = @platform, UpdatedAt = @now
                WHERE Id = @Id AND Email IS NULL
                RETURNING *
                """,
                new
                {
                    email,
                    passwordHash,
                    platform,
                    session.User.Id,
                }
            );
            return JsonApi.Ok((session with { User = user ?? throw NotGuest() }).UserWithToken);
        });
    }

    IResult ChangePassword(ApiRequest request, Session session)
    {
        var credentials = request.ReadChange<Credentials>("user", session.User.Id).Attributes;
        if (!passwords.Check(request, session.User, credentials.OldPassword))
            throw Refusal.Field("oldPassword", "invalid", "The current password is wrong.");

        var hash = passwords.Hash(credentials.RequireNewPassword());
        // A null user ends as unauthorized, not as a wrong password, because the old password has
        // already passed its check.
        var user = database.Transact(db => User.SetPassword(db, session.User.Id, hash, keep: session));
        return JsonApi.Ok((session with { User = user ?? throw Refusal.Unauthorized() }).UserWithToken);
    }

    IResult Delete(ApiRequest request, Session session)
    {
        var user = session.User;
        // A guest was created without a password, so none is asked for, and the short circuit
        // means that a guest's request need not carry credentials.
        if (!user.IsGuest && !passwords.Check(request, user, Credentials.From(request).RequirePassword()))
            throw Refusal.Field("password", "invalid", "The password is wrong.");

        database.Transact(db => db.Execute("DELETE FROM Users WHERE Id = @Id", new { user.Id }));
        return Results.NoContent();
    }

    /// <summary>
    /// Arguments are evaluated left to right, so a bad e-mail address is refused before the
    /// password is hashed. A missing platform becomes "unknown".
    /// </summary>
    Registration ReadRegistration(ApiRequest request)
    {
        var credentials = Credentials.From(request);
        return new(
            credentials.RequireValidEmail(),
            passwords.Hash(credentials.RequireNewPassword()),
            Require.OptionalText(credentials.Platform, "platform") ?? "unknown"
        );
    }

    static void RequireUnused(Transaction db, string? email)
    {
        // Guests have a null address and pass without a query, so any number of them can exist
        // together.
        if (email is not null && User.WithEmail(db, email) is not null)
            throw Refusal.Field("email", "taken", "That e-mail address already has an account.");
    }

    static Refusal NotGuest() =>
        new(StatusCodes.Status422UnprocessableEntity, "not_guest", "The account is already registered.", "/data/id");

    sealed record Registration(string? Email, string? PasswordHash, string Platform);
}
