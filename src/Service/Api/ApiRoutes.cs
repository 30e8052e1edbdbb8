using Velmora.Service.Accounts;

namespace Velmora.Service.Api;

/// <summary>
/// Maps the paths of the API. A handler is given a user or a profile only after the caller has been found to own it,
/// so no handler can forget the check.
/// </summary>
sealed class ApiRoutes(IEndpointRouteBuilder routes, Database database)
{
    public const string User = "{user:int}";
    public const string Profiles = $"users/{User}/profiles";

    public void Public(HttpMethod method, string path, Func<ApiRequest, IResult> handle) =>
        routes.MapMethods(
            $"/api/v1/{path}.json",
            [method.Method],
            async http => await handle(await ApiRequest.Receive(http)).ExecuteAsync(http)
        );

    /// <summary>The handler makes its own transactions, and so can hash a password without holding up the store.</summary>
    public void ForAccount(HttpMethod method, string path, Func<ApiRequest, Session, IResult> handle) =>
        Public(method, path, request => handle(request, database.Transact(db => Authorize(db, request))));

    /// <summary>The check and the handler share one transaction.</summary>
    public void ForProfiles(HttpMethod method, Func<ApiRequest, Transaction, int, IResult> handle) =>
        Public(
            method,
            Profiles,
            request => database.Transact(db => handle(request, db, Authorize(db, request).User.Id))
        );

    /// <summary>The check and the handler share one transaction.</summary>
    public void ForProfile(HttpMethod method, string path, Func<ApiRequest, Transaction, int, IResult> handle) =>
        Public(
            method,
            $"{Profiles}/{{profile:int}}{path}",
            request => database.Transact(db => handle(request, db, AuthorizeProfile(db, request)))
        );

    static Session Authorize(Transaction db, ApiRequest request)
    {
        var session = Session.Find(db, request.BearerToken) ?? throw Refusal.Unauthorized();
        return session.User.Id == request.RouteId("user")
            ? session
            : throw new Refusal(StatusCodes.Status403Forbidden, "forbidden", "This belongs to another account.");
    }

    static int AuthorizeProfile(Transaction db, ApiRequest request) =>
        db.Find<int?>(
            "SELECT Id FROM Profiles WHERE Id = @profileId AND UserId = @userId",
            new { userId = Authorize(db, request).User.Id, profileId = request.RouteId("profile") }
        ) ?? throw Refusal.NotFound();
}
