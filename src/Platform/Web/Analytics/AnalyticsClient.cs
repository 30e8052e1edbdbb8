using Velmora.CorePlatform.Account.Data;

namespace Velmora.CorePlatform.Analytics;

/// <summary>Hands every event, and who is signed in, to the engagement service and then the attribution service.</summary>
sealed class AnalyticsClient(IEngagementLibrary engagement, IAttributionLibrary attribution)
{
    readonly AnalyticsUserData userData = new();
    readonly IAnalyticsService[] services =
    [
        new EngagementAnalyticsService(engagement),
        new AttributionAnalyticsService(attribution),
    ];

    public AnalyticsClient()
        : this(new LocalEngagementLibrary(), new LocalAttributionLibrary()) { }

    public async Task InitializeAsync()
    {
        foreach (var service in services)
            await service.InitializeAsync(userData);
    }

    public void LogEvent(string eventName, params KeyValuePair<string, object?>[] parameters) =>
        LogEvent(eventName, Pairing.CollectionOf(parameters));

    public void LogEvent(string eventName, Dictionary<string, object?> parameters)
    {
        Log.Info($"Analytics event: {eventName}");
        foreach (var service in services)
            service.LogEvent(eventName, parameters);
    }

    public void HandleLogin(User user) => userData.SetUserProfileProperties(user);

    public void HandleLogout() => userData.ClearUser();

    public static class Properties
    {
        public const string Identity = "Identity";
        public const string RegistrationSource = "RegistrationSource";
        public const string Email = "Email";
    }

    public static class Events
    {
        public const string AppLaunch = "AppLaunch";
        public const string ShowEngagementWelcome = "ShowEngagementWelcome";
        public const string VisitedGameRoom = "VisitedGameRoom";
        public const string VisitedLibrary = "VisitedLibrary";
        public const string VisitedMusicRoom = "VisitedMusicRoom";
        public const string VisitedRewards = "VisitedRewards";
        public const string ReviewUs = "ReviewUs";
        public const string RegisteredAccount = "RegisteredAccount";
        public const string AddAnotherChild = "AddAnotherChild";
        public const string LessonCompleted = "LessonCompleted";
        public const string StepCompleted = "StepCompleted";
        public const string EarnedReward = "EarnedReward";
        public const string ClickedNo = "ClickedNo";
        public const string CourseCompleted = "CourseCompleted";
        public const string FirstVLSLesson = "FirstVLSLesson";
        public const string LastVLSLesson = "LastVLSLesson";
    }
}
