using static Velmora.CorePlatform.Analytics.AnalyticsDefines;

namespace Velmora.CorePlatform.Analytics;

interface IAnalyticsService
{
    Task InitializeAsync(AnalyticsUserData userProperties);
    void LogEvent(string eventName, Dictionary<string, object?> parameters);
}

abstract class AnalyticsService : IAnalyticsService
{
    readonly List<string> ignoredEvents = [];

    protected AnalyticsUserData UserData { get; private set; } = new();

    public virtual Task InitializeAsync(AnalyticsUserData userData)
    {
        UserData = userData;
        userData.OnProfilePropertiesChanged += HandleUserPropertiesChanged;
        return InitializeAsync();
    }

    public virtual void LogEvent(string eventName, Dictionary<string, object?> parameters)
    {
        if (!ignoredEvents.Contains(eventName))
            HandleLogEvent(eventName, parameters);
    }

    protected abstract Task InitializeAsync();

    protected abstract void HandleUserPropertiesChanged(UserDataEventType eventType);

    protected abstract void HandleLogEvent(string eventName, Dictionary<string, object?> parameters);

    protected void IgnoreEvents(params string[] eventName) => ignoredEvents.AddRange(eventName);

    protected void LogChange(UserDataEventType eventType) =>
        Log.Info(
            "{0} {1}: {2} = {3}",
            GetType().Name,
            nameof(HandleUserPropertiesChanged),
            nameof(eventType),
            eventType
        );

    protected static async Task<T> LoadAsync<T>(string path)
        where T : Asset =>
        await Resources.LoadAsync<T>(path)
        ?? throw new InvalidOperationException($"The resource \"{path}\" is missing.");
}
