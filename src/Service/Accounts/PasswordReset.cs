/*
 * Lets a user who forgot the password choose a new one through a mailed link. SendLink stores the
 * hash of a fresh token and mails the token itself; the link opens ShowForm, and the form posts to
 * Submit. Both look the token up through LinkOwner, and a dead link gets the expired page. A
 * successful Submit ends in User.SetPassword, which deletes the user's reset row, so the link
 * works once.
 */
using Velmora.Service.Mail;

namespace Velmora.Service.Accounts;

/// <summary>A forgotten password: the mail, and the form that its link opens once.</summary>
sealed class PasswordReset(Database database, Passwords passwords, IMailer mailer, ServiceOptions options)
{
    const string FormPath = "reset-password";
    const int MailsPerAddressAndCaller = 5;
    const int MailsPerCaller = 20;
    const int MailsPerAddress = 20;
    static readonly TimeSpan MailPeriod = TimeSpan.FromMinutes(5);
    static readonly TimeSpan LinkLifetime = TimeSpan.FromHours(1);

    // Counted whether or not the address has an account, so that the answers do not tell.
    readonly AccountLimit mails = new(
        MailsPerAddressAndCaller,
        MailsPerCaller,
        MailsPerAddress,
        MailPeriod,
        options.Time
    );

    public void Map(ApiRoutes api, IEndpointRouteBuilder pages)
    {
        api.Public(HttpMethod.Post, "users/passwords", SendLink);
        pages.MapGet(FormPath, http => ShowForm(http).ExecuteAsync(http));
        pages.MapPost(
            FormPath,
            async http =>
            {
                // Must come before ReadForm: the limit has to be lowered before the body is read.
                Bodies.LimitToStranger(http);
                await Submit(http, await ReadForm(http)).ExecuteAsync(http);
            }
        );
    }

    IResult SendLink(ApiRequest request)
    {
        var email = Credentials.From(request).RequireValidEmail();
        // Throws a 429 refusal once an allowance is used up, before any token is made or stored.
        // Nothing here gives an attempt back, so each mail request counts for the full period.
        mails.Take(Caller.Of(request.Http), email);

        var token = Tokens.New();
        // The SELECT yields no row for an address without an account, so the count is 0 and no
        // mail goes out, yet the answer is the same 204.
        var accounts = database.Transact(db =>
            db.Execute(
                """
                INSERT OR REPLACE INTO PasswordResets (UserId, TokenHash, ExpiresAt)
                SELECT Id, @hash, @expiresAt FROM Users WHERE Email = @email
                """,
                new
                {
                    email,
                    hash = Tokens.Hash(token),
                    expiresAt = db.TimeAfter(LinkLifetime),
                }
            )
        );
        if (accounts > 0)
            mailer.Send(Compose(email, $"{LinkBase(request.Http)}/{FormPath}?token={token}"));
        return Results.NoContent();
    }

    IResult ShowForm(HttpContext http) => IsLinkLive(http) ? PasswordResetPage.Form() : PasswordResetPage.Expired;

    IResult Submit(HttpContext http, IFormCollection form)
    {
        if (!IsLinkLive(http))
            return PasswordResetPage.Expired;

        string hash;
        try
        {
            // Interpolation turns a missing confirmation into an empty string, not null, so
            // RequireNewPassword compares it and refuses the form.
            var credentials = new Credentials(
                Password: form["password"],
                PasswordConfirmation: $"{form["confirmation"]}"
            );
            // Hashing is slow by design, so it runs before the transaction opens and does not hold
            // up the database.
            hash = passwords.Hash(credentials.RequireNewPassword());
        }
        catch (Refusal refusal)
        {
            return PasswordResetPage.Form(refusal.Message);
        }

        return database.Transact(db =>
        {
            // Looked up again, as the link may have been used or have expired while the password
            // was hashed. This check and the change share a transaction.
            if (LinkOwner(db, http) is not { } userId)
                return PasswordResetPage.Expired;

            User.SetPassword(db, userId, hash);
            return PasswordResetPage.Done;
        });
    }

    bool IsLinkLive(HttpContext http) => database.Transact(db => LinkOwner(db, http)) is not null;

    static int? LinkOwner(Transaction db, HttpContext http) =>
        db.Find<int?>(
            "SELECT UserId FROM PasswordResets WHERE TokenHash = @hash AND ExpiresAt > @now",
            new { hash = Tokens.Hash($"{http.Request.Query["token"]}") }
        );

    /// <summary>
    /// A wrong content type, a broken form or a body over the limit throws one of these types, and
    /// each becomes a Refusal. A cancelled request is not among them and passes through.
    /// </summary>
    static async Task<IFormCollection> ReadForm(HttpContext http)
    {
        try
        {
            return await http.Request.ReadFormAsync(http.RequestAborted);
        }
        catch (Exception error)
            when (error is InvalidDataException or InvalidOperationException or NotSupportedException or IOException)
        {
            throw Refusal.Malformed("The body is not a form.");
        }
    }

    // Never the Host header: whoever asks for the mail could then send the link's token to a site of their own.
    string LinkBase(HttpContext http)
    {
        var local = http.Connection.LocalIpAddress!;
        var host = local.IsIPv4MappedToIPv6 ? local.MapToIPv4() : local;
        var url = options.PublicUrl ?? new UriBuilder(http.Request.Scheme, $"{host}", http.Connection.LocalPort).Uri;
        // PublicUrl may end in a slash, and the caller adds its own before FormPath.
        return url.AbsoluteUri.TrimEnd('/');
    }

    /// <summary>
    /// The text states the lifetime in words, so a change to LinkLifetime needs one here too.
    /// </summary>
    static Letter Compose(string email, string link) =>
        new(
            email,
            "Choose a new Velmora Math password",
            $"""
            Hello,

            To choose a new password for Velmora Math, open this link. Leave the game running while you do.

            {link}

            The link works once, for one hour. If you did not ask for it, ignore this mail: your password stays as it is.

            """
        );
}
