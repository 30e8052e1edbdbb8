namespace Velmora.CorePlatform.Analytics;

sealed class AttributionProjectIds : Asset
{
    public string AttributionKey = "";
    public string iOSAppID = "";
    public string androidAppID = "";
}

/// <summary>Starts the attribution library on its first frame, with every device identifier switched off.</summary>
sealed class AttributionAnalyticsBehaviour : AttributionReceiver
{
    IAttributionLibrary? library;
    string devKey = "";
    string appID = "";
    bool isDebug;
    bool getConversionData;
    AnalyticsUserData? userData;

    public void Initialize(
        IAttributionLibrary library,
        string devKey,
        string appID,
        bool isDebug,
        bool getConversionData,
        AnalyticsUserData userData
    )
    {
        Object.SurvivesSceneLoad = true;
        (this.library, this.userData) = (library, userData);
        (this.devKey, this.appID, this.isDebug, this.getConversionData) = (devKey, appID, isDebug, getConversionData);
        Object.Active = true;
    }

    protected override void OnFirstFrame()
    {
        if (library is null || userData is null)
            return;
        library.SetDebug(isDebug);
        library.Initialize(devKey, appID, getConversionData ? this : null);
        library.CollectAndroidId(false);
        library.CollectImei(false);
        library.DisableAdvertisingIdentifiers(true);
        if (userData.EngagementId is { } id)
            library.SetCustomerUserId(id);
        if (userData.HasUser)
            library.SetAdditionalData(userData.ProfileProperties);
        library.Start();
    }

    [Template(CoreDefines.Resources.ATTRIBUTION_BEHAVIOUR)]
    static SceneObject Build() => new SceneObject().Inactive().With(new AttributionAnalyticsBehaviour());
}
