/*
 * Stands in for an attribution service by turning each call into a log line. Initialize stores the
 * receiver and Start reports to it, so Initialize has to come first if the report is to arrive.
 */
namespace Velmora.CorePlatform.Analytics;

/// <summary>Writes to the log and sends nothing. Values can be a child's name or an address, so only keys are written.</summary>
sealed class LocalAttributionLibrary : IAttributionLibrary
{
    AttributionReceiver? receiver;

    public void SetDebug(bool isDebug) => Write($"debug {isDebug}");

    public void Initialize(string devKey, string appId, AttributionReceiver? receiver)
    {
        this.receiver = receiver;
        Write($"initialised as {appId}");
    }

    public void CollectAndroidId(bool collect) => Write($"collect Android id {collect}");

    public void CollectImei(bool collect) => Write($"collect IMEI {collect}");

    public void DisableAdvertisingIdentifiers(bool disable) => Write($"advertising identifiers disabled {disable}");

    public void SetCustomerUserId(string id) => Write($"customer {id}");

    public void SetAdditionalData(Dictionary<string, string> data) => Write("additional data", data.Keys);

    public void Start()
    {
        Write("started");
        // The receiver is called before Start returns, with a fixed text; without a receiver
        // nothing is reported.
        receiver?.OnConversionData("no campaign");
    }

    public void SendEvent(string eventName, Dictionary<string, string> parameters) => Write(eventName, parameters.Keys);

    static void Write(string what) => Log.Info($"Attribution: {what}");

    /// <summary>
    /// Keys "a" and "b" for "level" give "level (a, b)"; an empty dictionary gives "level ()".
    /// </summary>
    static void Write(string what, IEnumerable<string> keys) => Write($"{what} ({string.Join(", ", keys)})");
}
