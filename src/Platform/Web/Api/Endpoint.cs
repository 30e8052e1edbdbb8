using System.Globalization;

namespace Velmora.CorePlatform.Web;

/// <summary>The address of every operation of the web service. In a path, {0} is a user's id and {1} a profile's.</summary>
static class Endpoint
{
    public static class Users
    {
        public const string BASE = "users/";
        public const string CREATE_SESSION = BASE + "sessions.json";
        public const string SESSION = BASE + "sessions/{0}.json";
        public const string REGISTRATION = BASE + "registrations.json";
        public const string GUEST = BASE + "guests.json";
        public const string GUEST_UPGRADE = BASE + "guests/{0}/upgrade.json";
        public const string PASSWORDS = BASE + "passwords.json";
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

    public static string Login => Url(Users.CREATE_SESSION);
    public static string Registration => Url(Users.REGISTRATION);
    public static string Guest => Url(Users.GUEST);
    public static string Password => Url(Users.PASSWORDS);
    public static string VLSAvailable => Url(Settings.VLS_AVAILABLE);

    /// <summary>Still holds the place for the user's id; see <see cref="Fill"/>.</summary>
    public static string ChangePassword => Url(Users.ACCOUNT_CHANGE);

    /// <inheritdoc cref="ChangePassword"/>
    public static string DeleteAccount => Url(Users.ACCOUNT_CHANGE);

    public static string Session(int userIdentifier) => Fill(Url(Users.SESSION), userIdentifier);

    public static string GuestUpgrade(int userIdentifier) => Fill(Url(Users.GUEST_UPGRADE), userIdentifier);

    public static string Profiles(int userIdentifier) => Fill(Url(Users.PROFILES), userIdentifier);

    public static string Profile(int userIdentifier, int profileIdentifier) =>
        Fill(Url(Users.PROFILE), userIdentifier, profileIdentifier);

    public static string ResetProgress(int userIdentifier, int profileIdentifier) =>
        Fill(Url(Users.RESET_PROGRESS), userIdentifier, profileIdentifier);

    public static string Activities(int userIdentifier, int profileIdentifier) =>
        Fill(Url(Users.ACTIVITIES), userIdentifier, profileIdentifier);

    public static string IncorrectWords(int userIdentifier, int profileIdentifier) =>
        Fill(Url(Users.INCORRECT_WORDS), userIdentifier, profileIdentifier);

    public static string Rewards(int userIdentifier, int profileIdentifier) =>
        Fill(Url(Users.REWARDS), userIdentifier, profileIdentifier);

    public static string RewardRoomItems(int userIdentifier, int profileIdentifier) =>
        Fill(Url(Users.REWARD_ROOM_ITEMS), userIdentifier, profileIdentifier);

    public static string Purchases(int userIdentifier, int profileIdentifier) =>
        Fill(Url(Users.PURCHASES), userIdentifier, profileIdentifier);

    public static string PurchaseConsume(int userIdentifier, int profileIdentifier) =>
        Fill(Url(Users.PURCHASE_CONSUME), userIdentifier, profileIdentifier);

    public static string HighScores(int userIdentifier, int profileIdentifier) =>
        Fill(Url(Users.HIGH_SCORE), userIdentifier, profileIdentifier);

    public static string Url(string path) => WebDefines.DOMAIN + WebDefines.API_VERSION + path;

    public static string Fill(string url, params object[] ids) => string.Format(CultureInfo.InvariantCulture, url, ids);
}
