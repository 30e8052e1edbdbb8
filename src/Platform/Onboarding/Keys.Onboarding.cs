/*
 * Numbers the texts of three screens. Only the first member of each enum has a written value and
 * each later one is one higher, so Tagline is 978_667_001. Inserting or reordering members
 * renumbers those after them; adding at the end does not.
 */
namespace Velmora.CorePlatform.Localisation;

static partial class Keys
{
    public enum WelcomeView
    {
        AppName = 978_667_000,
        Tagline,
        Guest,
        LookAround,
        SignInButton,
        TryTheApp,
        GettingReady,
        QuestionNumber,
        Q1,
        Q2,
        Q3,
        Q4,
        Yes,
        No,
        Suggestion,
        Q1Answer,
        Q2Answer,
        Q3Answer,
        Q4Answer,
        NoAbilityAnswer,
        Continue,
        EndTitle,
        EndMessage,
        NewAccount,
        ContinueButton,
        ExistingCustomer,
        ChooseCourse,
        ChooseCourseHint,
        SignedIn,
    }

    public enum AccountOverviewView
    {
        Welcome = 275_935_000,
        YouAreNowSignedIn,
        ProfilesTitle,
        ProfilesTitleAdd,
        /// <summary>
        /// A format pattern: the profile panels put the child's name into it with string.Format.
        /// </summary>
        PlayAs,
        Step,
        NoCoursePreference,
        Abc,
        Orlune,
        Complete,
        AddChild,
        PlayAsGuest,
        YourAccount,
        NoAccount,
        SomethingNotRight,
        Email,
        Call,
        Chat,
        Play,
        Unnamed,
    }

    public enum WelcomeBackView
    {
        Title = 304_843_000,
    }
}
