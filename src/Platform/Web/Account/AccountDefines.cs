/*
 * Fixes the limits on child profiles, the relative paths of the stored account and the template
 * paths of the account screens. ProfileStore asks for a path for each slot, and AccountManager
 * creates the user and profile folders before it loads anything. Folder constants end in a slash
 * because paths are joined by plain concatenation.
 */
namespace Velmora.CorePlatform.Account;

static class AccountDefines
{
    public const int MIN_PROFILE_COUNT = 1;
    /// <summary>
    /// Sizes the slot array in ProfileStore, so valid indexes run from 0 to 2.
    /// </summary>
    public const int MAX_PROFILE_COUNT = 3;

    public static class Persist
    {
        public const string USER_FOLDER = "User/";
        public const string PROFILES_FOLDER = "Profiles/";
        public const string SETTINGS_FOLDER = "Settings/";
        public const string USER_PATH = USER_FOLDER + "user.json";
        public const string SETTINGS_PATH = SETTINGS_FOLDER + "settings.json";

        /// <summary>
        /// Takes the slot, not the child's id: slot 0 gives "Profiles/profile_0.json", so a child
        /// who changes slot also changes file.
        /// </summary>
        public static string GetProfilePath(int index) => $"{PROFILES_FOLDER}profile_{index}.json";
    }

    public static class Resources
    {
        public const string BASE = "Account/";
        public const string AVATAR_LIST = BASE + "AvatarList";
        public const string LOGIN_VIEW = BASE + "LoginView";

        /// <summary>The sign-in, saying why the stored account's session was turned down and how to get it back.</summary>
        public const string REFUSED_LOGIN_VIEW = BASE + "LoginView_refused";
        public const string WHATS_NEW_VIEW = BASE + "WhatsNewView";
        public const string CONSENT_VIEW = BASE + "ConsentView";
        public const string SELECT_PROFILE_VIEW = BASE + "SelectProfileView";
        public const string ADD_PROFILE_VIEW = BASE + "AddProfileView";
        public const string ACCOUNT_OVERVIEW_VIEW = BASE + "AccountOverviewView";
        public const string SELECT_AVATAR_VIEW = BASE + "SelectAvatarView";
        public const string EDIT_PROFILE_VIEW = BASE + "EditProfileView";
        public const string STARTING_COURSE_SELECTION_VIEW = BASE + "StartingCourseSelectionView";
        /// <summary>
        /// These two names lack BASE, which REGISTRATION_VIEW puts in front of whichever one
        /// Theme.ByShape returns.
        /// </summary>
        public const string REGISTRATION_VIEW_4_3 = "RegistrationView";
        public const string REGISTRATION_VIEW_WIDE = "RegistrationView_wide";

        public static string REGISTRATION_VIEW => BASE + Theme.ByShape(REGISTRATION_VIEW_WIDE, REGISTRATION_VIEW_4_3);
    }
}
