namespace Velmora.CorePlatform.Analytics;

/// <summary>What the app needs of an install-attribution provider. Nothing waits for an answer.</summary>
interface IAttributionLibrary
{
    void SetDebug(bool isDebug);
    void Initialize(string devKey, string appId, AttributionReceiver? receiver);
    void CollectAndroidId(bool collect);
    void CollectImei(bool collect);
    void DisableAdvertisingIdentifiers(bool disable);
    void SetCustomerUserId(string id);
    void SetAdditionalData(Dictionary<string, string> data);
    void Start();
    void SendEvent(string eventName, Dictionary<string, string> parameters);
}

/// <summary>Is told by the provider where the install came from.</summary>
class AttributionReceiver : Component
{
    public void OnConversionData(string source) => Log.Info($"Attribution: installed from {source}");
}
