namespace Velmora.CorePlatform.Analytics;

static class AnalyticsDefines
{
    public const string FIRST_LAUNCH_PLAYER_PREF = "IsFirstLaunch";

    public enum UserDataEventType
    {
        NoChange = 0,
        UserCleared = 1,
        UserSet = 2,
        UserUpdated = 3,
    }

    public static class PropertyKeys
    {
        public const string Identity = "Identity";
        public const string Email = "Email";
    }
}
