using System.Globalization;
using Velmora.Service.Accounts;

namespace Velmora.Service.Api;

/// <summary>
/// Maps the paths of the API. A handler is given a user or a profile only after the caller has been found to own it,
/// so no handler can forget the check.
/// </summary>
sealed class ApiRoutes(IEndpointRouteBuilder routes, Database database, Bodies bodies)
{
    public const string User = "{user:int}";
    public const string Profiles = $"users/{User}/profiles";

    readonly Dictionary<string, List<string>> methods = [];

    /// <summary>The absolute path of an API path.</summary>
    public static string PathOf(string path) => $"/api/v1/{path}.json";

    /// <summary>Anyone may call it, and so may send only a small body.</summary>
    public void Public(HttpMethod method, string path, Func<ApiRequest, IResult> handle) =>
        Map(method, path, Bodies.LimitToStranger, handle);

    // Before anything is read, the caller is let through, limited or refused.
    void Map(HttpMethod method, string path, Action<HttpContext> admit, Func<ApiRequest, IResult> handle)
    {
        var pattern = PathOf(path);
        if (!methods.TryGetValue(pattern, out var allowed))
        {
            methods[pattern] = allowed = [];
            // Routing alone answers 405 to a path such as users/abc.json, which names no resource: its id is read
            // only after the method. Here every other method comes to this, and a path that no route matches is a 404.
            routes
                .Map(
                    pattern,
                    http =>
                    {
                        http.Response.Headers.Allow = string.Join(", ", allowed);
                        throw Refusal.MethodNotAllowed();
                    }
                )
                .WithOrder(1);
        }
        allowed.Add(method.Method);
        routes.MapMethods(
            pattern,
            [method.Method],
            async http =>
            {
                admit(http);
                using var request = await ApiRequest.Receive(http, bodies);
                await handle(request).ExecuteAsync(http);
            }
        );
    }

    /// <summary>
    /// Refuses a caller whose token opens no session of the path's user before the body is read: the handler's own
    /// transaction checks again, since the session may end in between.
    /// </summary>
    void AdmitOwner(HttpContext http)
    {
        var userId = int.Parse((string)http.GetRouteValue("user")!, CultureInfo.InvariantCulture);
        var session = database.Transact(db => Session.Find(db, ApiRequest.BearerTokenOf(http)));
        if (session?.User.Id == userId)
            return;
        // What the stranger still sends is not waited for either.
        Bodies.LimitToStranger(http);
        throw session is null ? Refusal.Unauthorized() : Forbidden();
    }

    /// <summary>The handler makes its own transactions, and so can hash a password without holding up the store.</summary>
    public void ForAccount(HttpMethod method, string path, Func<ApiRequest, Session, IResult> handle) =>
        Map(method, path, AdmitOwner, request => handle(request, database.Transact(db => Authorize(db, request))));

    /// <summary>The check and the handler share one transaction.</summary>
    public void ForProfiles(HttpMethod method, Func<ApiRequest, Transaction, int, IResult> handle) =>
        Map(
            method,
            Profiles,
            AdmitOwner,
            request => database.Transact(db => handle(request, db, Authorize(db, request).User.Id))
        );

    /// <summary>The check and the handler share one transaction.</summary>
    public void ForProfile(HttpMethod method, string path, Func<ApiRequest, Transaction, int, IResult> handle) =>
        Map(
            method,
            $"{Profiles}/{{profile:int}}{path}",
            AdmitOwner,
            request => database.Transact(db => handle(request, db, AuthorizeProfile(db, request)))
        );

    static Session Authorize(Transaction db, ApiRequest request)
    {
        var session = Session.Find(db, request.BearerToken) ?? throw Refusal.Unauthorized();
        return session.User.Id == request.RouteId("user") ? session : throw Forbidden();
    }

    static Refusal Forbidden() => new(StatusCodes.Status403Forbidden, "forbidden", "This belongs to another account.");

    static int AuthorizeProfile(Transaction db, ApiRequest request) =>
        db.Find<int?>(
            "SELECT Id FROM Profiles WHERE Id = @profileId AND UserId = @userId",
            new { userId = Authorize(db, request).User.Id, profileId = request.RouteId("profile") }
        ) ?? throw Refusal.NotFound();
}
