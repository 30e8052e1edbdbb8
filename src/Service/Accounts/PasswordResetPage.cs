/*
 * Renders the reset page as a complete HTML document, with its style inline. Done and Expired are
 * fixed pages, while Form builds one per call, with or without a problem to show. ExecuteAsync
 * wraps the title and body of any of them in the same frame and sets the headers. Both strings are
 * written as HTML without encoding, so whoever builds a page must encode text that comes from
 * outside.
 */
using System.Net;

namespace Velmora.Service.Accounts;

/// <summary>The web page behind a password-reset link, in each of its states.</summary>
sealed class PasswordResetPage(int status, string title, string body) : IResult
{
    const string Style = """
        body { margin: 0; min-height: 100vh; display: grid; place-items: center; color: #23364d;
          font: 18px/1.5 "Open Sans", system-ui, sans-serif; background: linear-gradient(#8fd6f7, #e3f6fd); }
        main { box-sizing: border-box; width: min(28rem, 92vw); padding: 2rem; background: #fffaf0;
          border-radius: 24px; box-shadow: 0 8px 24px #23364d33; }
        header { color: #7050cf; font-weight: 700; }
        h1 { margin: 0 0 1rem; font-size: 1.6rem; }
        label { display: block; margin-bottom: 1rem; font-weight: 600; }
        input, button { box-sizing: border-box; width: 100%; padding: .7rem; font: inherit; border-radius: 12px; }
        input { border: 2px solid #86a9bf; }
        button { border: 0; color: #fff; font-weight: 700; cursor: pointer; background: linear-gradient(#23863b, #1b6e30); }
        button:hover { filter: brightness(1.1); }
        [role=alert] { color: #b3261e; font-weight: 600; }
        """;

    /// <summary>
    /// One instance serves every request, which works because a page keeps nothing of the request
    /// it answers.
    /// </summary>
    public static IResult Done { get; } =
        new PasswordResetPage(
            StatusCodes.Status200OK,
            "Your password is changed",
            "<p>Go back to Velmora Math and sign in with it.</p>"
        );

    public static IResult Expired { get; } =
        new PasswordResetPage(
            StatusCodes.Status410Gone,
            "This link no longer works",
            "<p>It has been used, or is too old. Ask for a new one on the sign-in screen of Velmora Math.</p>"
        );

    /// <summary>
    /// Without a problem the status is 200, with one it is 422 and the message appears above the
    /// button. The form has no action, so the browser posts it to the page's own URL, whose query
    /// still carries the token that Submit needs.
    /// </summary>
    public static IResult Form(string? problem = null) =>
        new PasswordResetPage(
            problem is null ? StatusCodes.Status200OK : StatusCodes.Status422UnprocessableEntity,
            "Choose a new password",
            $"""
            <form method="post">
              {Field("password", $"New password ({Credentials.MinPasswordLength} characters or more)")}
              {Field("confirmation", "The same again")}
              {(problem is null ? "" : $"<p role=\"alert\">{WebUtility.HtmlEncode(problem)}</p>")}
              <button>Change password</button>
            </form>
            """
        );

    public Task ExecuteAsync(HttpContext http)
    {
        http.Response.StatusCode = status;
        http.Response.ContentType = "text/html; charset=utf-8";
        // The page's URL holds the token, and this keeps the browser from passing that URL on as a
        // referrer.
        http.Response.Headers["Referrer-Policy"] = "no-referrer";
        // Blocks everything but inline styles and posts to this site. A script, image or web font
        // added to the page would not load until it is allowed here.
        http.Response.Headers.ContentSecurityPolicy =
            "default-src 'none'; style-src 'unsafe-inline'; form-action 'self'; frame-ancestors 'none'";
        return http.Response.WriteAsync(
            $"""
            <!doctype html>
            <html lang="en">
            <meta name="viewport" content="width=device-width, initial-scale=1">
            <title>{title}</title>
            <style>{Style}</style>
            <main><header>Velmora Math</header><h1>{title}</h1>{body}</main>
            </html>
            """
        );
    }

    /// <summary>
    /// The names must match the keys that PasswordReset.Submit reads. The browser's length check
    /// only saves a round trip, as RequireNewPassword checks again.
    /// </summary>
    static string Field(string name, string label) =>
        $"""
            <label>{label}<input type="password" name="{name}" autocomplete="new-password" required
              minlength="{Credentials.MinPasswordLength}"></label>
            """;
}
