/*
 * Numbers the texts for signing in, registering, resetting a password and signing out. FormFields
 * is shared by the forms, and the other enums belong to one screen or modal each. Only first
 * members have a set value, so a new member belongs at the end.
 */
namespace Velmora.CorePlatform.Localisation;

static partial class Keys
{
    public enum FormFields
    {
        Email = 922_415_000,
        EmailHint,
        EmailMissing,
        EmailInvalid,
        Password,
        PasswordMissing,
        PasswordLength,
        ConfirmPassword,
        PasswordsDiffer,
    }

    public enum LoginView
    {
        Title = 233_908_000,
        Submit,
        ForgotPassword,
        Register,
        Skip,
        SessionRefused,
        NotNow,
    }

    public enum RegistrationView
    {
        Title = 496_138_000,
        PasswordWarning,
        Submit,
        Terms,
        Privacy,
        SignIn,
    }

    public enum ForgottenPasswordView
    {
        Title = 773_430_000,
        Body,
        Submit,
    }

    public enum ForgottenPasswordModal
    {
        Title = 374_811_000,
        Body,
        OK,
    }

    public enum LogoutModal
    {
        Title = 523_833_000,
        Body,
        Confirm,
        Cancel,
        /// <summary>
        /// LogoutController asks this second question when offline progress could not be sent.
        /// </summary>
        UnsentBody,
        UnsentConfirm,
    }
}
