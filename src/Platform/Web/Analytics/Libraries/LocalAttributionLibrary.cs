namespace Velmora.CorePlatform.Analytics;

/// <summary>
/// Writes to the log what a provider would be sent, and sends nothing. Values can be a child's name or an address, so
/// only keys are written; an identifier that is not collected is not sent, so it is not written either.
/// </summary>
sealed class LocalAttributionLibrary : IAttributionLibrary
{
    AttributionReceiver? receiver;

    public void SetDebug(bool isDebug)
    {
        if (isDebug)
            Write("debug on");
    }

    public void Initialize(string devKey, string appId, AttributionReceiver? receiver)
    {
        this.receiver = receiver;
        Write($"initialised as {appId}");
    }

    public void CollectAndroidId(bool collect)
    {
        if (collect)
            Write("sends the Android id");
    }

    public void CollectImei(bool collect)
    {
        if (collect)
            Write("sends the IMEI");
    }

    public void DisableAdvertisingIdentifiers(bool disable)
    {
        if (!disable)
            Write("sends the advertising identifiers");
    }

    public void SetCustomerUserId(string id) => Write($"customer {id}");

    public void SetAdditionalData(Dictionary<string, string> data) => Write("additional data", data.Keys);

    public void Start()
    {
        Write("started");
        receiver?.OnConversionData("no campaign");
    }

    public void SendEvent(string eventName, Dictionary<string, string> parameters) => Write(eventName, parameters.Keys);

    static void Write(string what) => Log.Info($"Attribution: {what}");

    static void Write(string what, IEnumerable<string> keys) => Write($"{what} ({string.Join(", ", keys)})");
}
