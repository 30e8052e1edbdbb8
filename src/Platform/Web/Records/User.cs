using Velmora.CorePlatform.Web;
using ZUNO.Forms.Fields;

namespace Velmora.CorePlatform.Account.Data;

/// <summary>The family's account. A user without an e-mail address is a guest.</summary>
sealed class User : IWebData
{
    public const string EMAIL_FIELD = "email";
    public const string PASSWORD_FIELD = "password";
    public const string CONFIRM_PASSWORD_FIELD = "confirm_password";

    public User() { }

    /// <summary>The user to send for a submitted sign-in or registration form.</summary>
    public User(IReadOnlyDictionary<string, AbstractFormField> fields, bool shouldAddPlatform)
    {
        Email = fields.GetValueOrDefault(EMAIL_FIELD)?.GetStringValue();
        Password = fields.GetValueOrDefault(PASSWORD_FIELD)?.GetStringValue();
        PasswordConfirmation = fields.GetValueOrDefault(CONFIRM_PASSWORD_FIELD)?.GetStringValue();
        if (shouldAddPlatform)
            Platform = GetCurrentPlatform();
    }

    public int Id { get; set; }
    public string? AuthenticationToken { get; set; }
    public string? Email { get; set; }
    public string? Password { get; set; }
    public string? OldPassword { get; set; }
    public string? PasswordConfirmation { get; set; }
    public DateTime? CreatedAt { get; set; }
    public DateTime? UpdatedAt { get; set; }
    public string? Platform { get; set; }
    public string? LegacyId { get; set; }

    public static string GetCurrentPlatform() => "android";

    /// <summary>A copy to send, which takes the passwords with it so that they do not stay on this record.</summary>
    public User TakeForRequest()
    {
        var request = (User)MemberwiseClone();
        ForgetPasswords();
        return request;
    }

    /// <summary>A copy that is safe to write to a file.</summary>
    public User WithoutSecrets()
    {
        var copy = (User)MemberwiseClone();
        copy.AuthenticationToken = null;
        copy.ForgetPasswords();
        return copy;
    }

    void ForgetPasswords() => Password = OldPassword = PasswordConfirmation = null;
}
