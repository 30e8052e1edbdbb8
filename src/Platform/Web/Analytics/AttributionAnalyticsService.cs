using System.Globalization;
using static Velmora.CorePlatform.Analytics.AnalyticsClient;
using static Velmora.CorePlatform.Analytics.AnalyticsDefines;

namespace Velmora.CorePlatform.Analytics;

/// <summary>Records the few conversion events, under the engagement service's device id.</summary>
sealed class AttributionAnalyticsService : AnalyticsService
{
    readonly IAttributionLibrary library;

    public AttributionAnalyticsService(IAttributionLibrary library)
    {
        this.library = library;
        IgnoreEvents(
            Events.AppLaunch,
            Events.ShowEngagementWelcome,
            Events.VisitedGameRoom,
            Events.VisitedLibrary,
            Events.VisitedMusicRoom,
            Events.VisitedRewards,
            Events.RegisteredAccount,
            Events.LessonCompleted,
            Events.StepCompleted,
            Events.ClickedNo,
            Events.CourseCompleted,
            Events.FirstVLSLesson,
            Events.LastVLSLesson
        );
    }

    protected override async Task InitializeAsync()
    {
        var ids = await LoadAsync<AttributionProjectIds>(CoreDefines.Resources.ATTRIBUTION_PROJECT_IDS);
        if (ids.androidAppID == "")
            Log.Error("The attribution app id is not set.");

        var template = await LoadAsync<Template>(CoreDefines.Resources.ATTRIBUTION_BEHAVIOUR);
        var behaviour = template.Instantiate<AttributionAnalyticsBehaviour>();
        behaviour.Initialize(
            library,
            ids.AttributionKey,
            ids.androidAppID,
            isDebug: false,
            getConversionData: true,
            UserData
        );
        UserData.OnEngagementIdChanged += library.SetCustomerUserId;
        await Wait.EndOfFrame;
    }

    protected override void HandleUserPropertiesChanged(UserDataEventType eventType)
    {
        LogChange(eventType);
        if (eventType is UserDataEventType.UserSet or UserDataEventType.UserUpdated)
            library.SetAdditionalData(UserData.ProfileProperties);
    }

    protected override void HandleLogEvent(string eventName, Dictionary<string, object?>? parameters)
    {
        var texts = (parameters ?? [])
            .Where(parameter => parameter.Key != "")
            .ToDictionary(
                parameter => parameter.Key,
                parameter => Convert.ToString(parameter.Value, CultureInfo.InvariantCulture) ?? ""
            );
        library.SendEvent(eventName, texts);
    }
}
