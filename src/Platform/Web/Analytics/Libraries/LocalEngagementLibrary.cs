namespace Velmora.CorePlatform.Analytics;

/// <summary>Writes to the log and sends nothing. Values can be a child's name or an address, so only keys are written.</summary>
sealed class LocalEngagementLibrary : IEngagementLibrary
{
    const string DeviceIdKey = "EngagementDeviceId";

    public event Action<string?>? DeviceIdReceived;

    public void Launch(string accountId, string accountToken, string accountRegion) =>
        Write($"launched as {accountId}");

    public void EnablePersonalization() => Write("personalisation on");

    public void RecordEvent(string eventName, Dictionary<string, object?> parameters) =>
        Write(eventName, parameters.Keys);

    public void OnUserLogin(Dictionary<string, string> properties) => Write("user signed in", properties.Keys);

    public void ProfilePush(Dictionary<string, string> properties) => Write("user updated", properties.Keys);

    public void RequestDeviceId()
    {
        if (!KeyValueStore.Has(DeviceIdKey))
            KeyValueStore.Set(DeviceIdKey, $"{Guid.NewGuid():N}");
        DeviceIdReceived?.Invoke(KeyValueStore.GetString(DeviceIdKey, ""));
    }

    static void Write(string what) => Log.Info($"Engagement: {what}");

    static void Write(string what, IEnumerable<string> keys) => Write($"{what} ({string.Join(", ", keys)})");
}
