namespace Velmora.CorePlatform.Analytics;

/// <summary>What the app needs of a customer-engagement provider. Nothing waits for an answer.</summary>
interface IEngagementLibrary
{
    event Action<string?> DeviceIdReceived;

    void Launch(string accountId, string accountToken, string accountRegion);
    void EnablePersonalization();
    void RecordEvent(string eventName, Dictionary<string, object?> parameters);
    void OnUserLogin(Dictionary<string, string> properties);
    void ProfilePush(Dictionary<string, string> properties);

    /// <summary>The answer comes through <see cref="DeviceIdReceived"/>.</summary>
    void RequestDeviceId();
}
