/*
 * Builds the full addresses of the web service from relative path templates. Url puts the domain
 * and API version in front of a path, and Fill replaces the places for ids. The properties and
 * methods combine the two, so callers need only supply ids. ChangePassword and DeleteAccount are
 * the exception: they return an address that the caller still has to fill.
 */
using System.Globalization;

namespace Velmora.CorePlatform.Web;

/// <summary>The address of every operation of the web service. In a path, {0} is a user's id and {1} a profile's.</summary>
static class Endpoint
{
    /// <summary>
    /// Paths are relative and start without a slash, because the version part before them already
    /// ends in one.
    /// </summary>
    public static class Users
    {
        public const string BASE = "users/";
        public const string CREATE_SESSION = BASE + "sessions.json";
        public const string SESSION = BASE + "sessions/{0}.json";
        public const string REGISTRATION = BASE + "registrations.json";
        public const string GUEST = BASE + "guests.json";
        public const string GUEST_UPGRADE = BASE + "guests/{0}/upgrade.json";
        public const string PASSWORDS = BASE + "passwords.json";
        /// <summary>
        /// Shared by ChangePassword and DeleteAccount, so a change here moves both.
        /// </summary>
        public const string ACCOUNT_CHANGE = BASE + "{0}.json";
        public const string PROFILES = BASE + "{0}/profiles.json";
        public const string PROFILE = BASE + "{0}/profiles/{1}.json";
        public const string RESET_PROGRESS = BASE + "{0}/profiles/{1}/reset.json";
        public const string ACTIVITIES = BASE + "{0}/profiles/{1}/activities.json";
        public const string INCORRECT_WORDS = BASE + "{0}/profiles/{1}/incorrect_words.json";
        public const string REWARDS = BASE + "{0}/profiles/{1}/rewards.json";
        public const string REWARD_ROOM_ITEMS = BASE + "{0}/profiles/{1}/room_items.json";
        public const string PURCHASES = BASE + "{0}/profiles/{1}/purchases.json";
        public const string PURCHASE_CONSUME = BASE + "{0}/profiles/{1}/purchases/consume.json";
        public const string HIGH_SCORE = BASE + "{0}/profiles/{1}/high_scores.json";
    }

    public static class Settings
    {
        public const string BASE = "settings/";
        public const string VLS_AVAILABLE = BASE + "vls-available.json";
    }

    /// <summary>
    /// Computed on each read and not stored, because the domain throws until the service's address
    /// is known.
    /// </summary>
    public static string Login => Url(Users.CREATE_SESSION);
    public static string Registration => Url(Users.REGISTRATION);
    public static string Guest => Url(Users.GUEST);
    public static string Password => Url(Users.PASSWORDS);
    public static string VLSAvailable => Url(Settings.VLS_AVAILABLE);

    /// <summary>Still holds the place for the user's id; see <see cref="Fill"/>.</summary>
    public static string ChangePassword => Url(Users.ACCOUNT_CHANGE);

    /// <inheritdoc cref="ChangePassword"/>
    public static string DeleteAccount => Url(Users.ACCOUNT_CHANGE);

    public static string Session(int user) => Fill(Url(Users.SESSION), user);

    public static string GuestUpgrade(int user) => Fill(Url(Users.GUEST_UPGRADE), user);

    public static string Profiles(int user) => Fill(Url(Users.PROFILES), user);

    /// <summary>
    /// Both ids are plain integers, so the compiler does not notice if they are swapped: the user
    /// comes first, then the profile.
    /// </summary>
    public static string Profile(int user, int profile) => Fill(Url(Users.PROFILE), user, profile);

    public static string ResetProgress(int user, int profile) => Fill(Url(Users.RESET_PROGRESS), user, profile);

    public static string Activities(int user, int profile) => Fill(Url(Users.ACTIVITIES), user, profile);

    public static string IncorrectWords(int user, int profile) => Fill(Url(Users.INCORRECT_WORDS), user, profile);

    public static string Rewards(int user, int profile) => Fill(Url(Users.REWARDS), user, profile);

    public static string RewardRoomItems(int user, int profile) => Fill(Url(Users.REWARD_ROOM_ITEMS), user, profile);

    public static string Purchases(int user, int profile) => Fill(Url(Users.PURCHASES), user, profile);

    public static string PurchaseConsume(int user, int profile) => Fill(Url(Users.PURCHASE_CONSUME), user, profile);

    public static string HighScores(int user, int profile) => Fill(Url(Users.HIGH_SCORE), user, profile);

    /// <summary>
    /// The domain has no slash at its end and the version has one at both, so "users/guests.json"
    /// becomes the domain followed by "/api/v1/users/guests.json".
    /// </summary>
    public static string Url(string path) => WebDefines.DOMAIN + WebDefines.API_VERSION + path;

    /// <summary>
    /// Ids 7 and 3 turn "users/{0}/profiles/{1}.json" into "users/7/profiles/3.json". Too few ids
    /// throw a FormatException, while surplus ones are ignored. The invariant culture keeps the
    /// device's language out of the address.
    /// </summary>
    public static string Fill(string url, params object[] ids) => string.Format(CultureInfo.InvariantCulture, url, ids);
}
