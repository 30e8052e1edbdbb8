using static Velmora.CorePlatform.Analytics.AnalyticsDefines;

namespace Velmora.CorePlatform.Analytics;

/// <summary>Records events, identifies the user, supplies the device id and welcomes a new install once.</summary>
sealed class EngagementAnalyticsService : AnalyticsService
{
    const string ENGAGEMENT_ID_NOT_SET = "<not set>";
    const float LongestIdWaitSeconds = 60;

    readonly IEngagementLibrary library;
    string engagementId = ENGAGEMENT_ID_NOT_SET;

    public EngagementAnalyticsService(IEngagementLibrary library)
    {
        this.library = library;
        IgnoreEvents(AnalyticsClient.Events.AppLaunch);
    }

    bool IsEngagementIdSet => engagementId != ENGAGEMENT_ID_NOT_SET;

    protected override async Task InitializeAsync()
    {
        var template = await LoadAsync<Template>(CoreDefines.Resources.ENGAGEMENT_BEHAVIOUR);
        var behaviour = template.Instantiate<EngagementAnalyticsBehaviour>();
        behaviour.OnIdReceived += HandleEngagementIdReceived;
        await behaviour.InitializeAsync(library);
        await RequestEngagementIdAsync();

        if (KeyValueStore.GetInt(FIRST_LAUNCH_PLAYER_PREF, 0) == 0)
        {
            LogEvent(AnalyticsClient.Events.ShowEngagementWelcome, []);
            KeyValueStore.Set(FIRST_LAUNCH_PLAYER_PREF, 1);
        }
    }

    protected override void HandleUserPropertiesChanged(UserDataEventType eventType)
    {
        LogChange(eventType);
        if (eventType == UserDataEventType.UserSet)
            library.OnUserLogin(UserData.ProfileProperties);
        else if (eventType == UserDataEventType.UserUpdated)
            library.ProfilePush(UserData.ProfileProperties);
    }

    protected override void HandleLogEvent(string eventName, Dictionary<string, object?> parameters) =>
        library.RecordEvent(eventName, parameters);

    async Task RequestEngagementIdAsync()
    {
        engagementId = ENGAGEMENT_ID_NOT_SET;
        var deadline = Clock.UnscaledTime + LongestIdWaitSeconds;
        library.RequestDeviceId();
        await Wait.Until(() => IsEngagementIdSet || Clock.UnscaledTime >= deadline);
    }

    void HandleEngagementIdReceived(string? newID)
    {
        if (newID is null or "" or ENGAGEMENT_ID_NOT_SET || newID == engagementId)
            return;
        engagementId = newID;
        UserData.SetEngagementId(newID);
    }
}
