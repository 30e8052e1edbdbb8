/*
 * Names the texts of the dashboard and its dialogs, one enum for each view, to be passed to the
 * localisation lookup. The first member of each enum sets a base number and the rest count up from
 * it by one, with the bases 1000 apart so that the ranges don't meet. Add new members at the end:
 * one put in the middle shifts the number of all that follow, and a number held elsewhere would
 * then mean another text.
 */
namespace Velmora.CorePlatform.Localisation;

static partial class Keys
{
    public enum ParentsDashboardView
    {
        Title = 614_207_000,
        HomeButton,
        AccountButton,
        ProfilesButton,
        HelpButton,
        ContentButton,
        Legal,
    }

    public enum ParentsDashboardHomeView
    {
        LearningProgramButton = 614_208_000,
        CreditsButton,
        RateButton,
        ContactButton,
        LearningProgramTitle,
        LearningProgramDescription,
        RateTitle,
        RateDescription,
        ContactTitle,
        ContactDescription,
    }

    public enum ParentsDashboardHelpView
    {
        Description = 614_209_000,
        FaqButton,
        DeviceButton,
        ContactUsTitle,
        EmailTitle,
        EmailDescription,
        CallTitle,
        CallDescription,
        ChatTitle,
        ChatDescription,
        TermsAndPrivacy,
    }

    /// <summary>
    /// Fifteen members, so the numbers run from 614_210_000 to 614_210_014, well short of the next
    /// enum's base.
    /// </summary>
    public enum ParentsDashboardAccountView
    {
        AccountDetailsTitle = 614_210_000,
        LogoutButton,
        ChangePasswordTitle,
        SaveButton,
        ForgotPasswordButton,
        OldPasswordField,
        NewPasswordField,
        AccSubtitle,
        AccOkImInButton,
        DeleteAccountWarning,
        AccTitle,
        SignedInAs,
        DeleteAccountButton,
        ChangeSuccessful,
        ChangeUnsuccessful,
    }

    public enum ParentsDashboardAccountDeletionView
    {
        Title = 614_211_000,
        Warning,
        Cancel,
        Delete,
        SuccessTitle,
        SuccessBody,
        Complete,
    }

    /// <summary>
    /// Shares its name with the view class, which therefore refers to it by the alias Words.
    /// </summary>
    public enum ParentsDashboardProfilesView
    {
        PlayAs = 614_212_000,
        Edit,
        Progress,
        AddChild,
    }

    public enum DownloadsView
    {
        Description = 614_213_000,
        Usage,
        DeleteAll,
        Partial,
        Kilobytes,
        Megabytes,
    }

    public enum DeleteContentModal
    {
        Title = 614_214_000,
        AllBody,
        UnitBody,
        Delete,
        Cancel,
    }
}
