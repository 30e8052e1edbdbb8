/*
 * Carries the account fields of a request body. From reads them unchecked, and each Require method
 * then returns a usable value or throws a Refusal that names the field. Sign-in asks only for a
 * non-empty password, while a password reset applies the length and confirmation rules too.
 */
using System.Net.Mail;

namespace Velmora.Service.Accounts;

/// <summary>What a form sends about a user, and the rules that it must meet.</summary>
sealed record Credentials(
    string? Email = null,
    string? Password = null,
    string? PasswordConfirmation = null,
    string? OldPassword = null,
    string? Platform = null
)
{
    public const int MinPasswordLength = 6;
    public const int MaxPasswordLength = 128;

    public static Credentials From(ApiRequest request) => request.Read<Credentials>("user");

    /// <summary>The address in the form in which addresses are stored and compared.</summary>
    public string RequireEmail() => Require.Text(Email, "email").Trim().ToLowerInvariant();

    public string RequireValidEmail()
    {
        var email = RequireEmail();
        var valid =
            !email.Any(letter => char.IsWhiteSpace(letter) || char.IsControl(letter))
            && MailAddress.TryCreate(email, out var address)
            && address.Address == email
            && address.Host.Split('.') is { Length: > 1 } labels
            && !labels.Contains("");
        return valid ? email : throw Refusal.Field("email", "invalid", "That is not an e-mail address.");
    }

    public string RequirePassword() =>
        string.IsNullOrEmpty(Password) ? throw Refusal.Field("password", "blank", "Enter a password.") : Password;

    public string RequireNewPassword()
    {
        var password = RequirePassword();
        if (password.Length < MinPasswordLength)
            throw Refusal.Field("password", "too_short", $"Use at least {MinPasswordLength} characters.");
        if (password.Length > MaxPasswordLength)
            throw Refusal.Field("password", "too_long", $"Use at most {MaxPasswordLength} characters.");
        // A null confirmation skips the comparison. An empty one is compared, and fails because
        // the password has at least 6 characters by now.
        if (PasswordConfirmation is not null && PasswordConfirmation != password)
            throw Refusal.Field("passwordConfirmation", "confirmation", "The two passwords are not the same.");
        return password;
    }
}
