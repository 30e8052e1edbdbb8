using static Microsoft.AspNetCore.Http.StatusCodes;

namespace Velmora.Service.Api;

/// <summary>
/// Ends a request with an errors document. The app picks the message that it shows by searching for the pointer's
/// attribute and the code, so "blank", "taken", "invalid" and "too_long" are kept for fields that it has a message for.
/// </summary>
sealed class Refusal(int status, string code, string detail, string? pointer = null) : Exception(detail)
{
    public int Status => status;
    public string Code => code;
    public string? Pointer => pointer;

    public static Refusal Malformed(string detail) => new(Status400BadRequest, "malformed", detail);

    public static Refusal Unauthorized() => new(Status401Unauthorized, "unauthorized", "Sign in first.");

    public static Refusal NotFound() => new(Status404NotFound, "not_found", "There is no such resource.");

    public static Refusal MethodNotAllowed() =>
        new(Status405MethodNotAllowed, "method_not_allowed", "The resource does not take this method.");

    public static Refusal Rule(string code, string detail) => new(Status422UnprocessableEntity, code, detail);

    public static Refusal Field(
        string attribute,
        string code,
        string detail,
        int status = Status422UnprocessableEntity
    ) => new(status, code, detail, $"/data/attributes/{attribute}");
}
