namespace Velmora.CorePlatform.Analytics;

sealed class EngagementConfig : Asset
{
    public string accountID = "";
    public string accountToken = "";
    public string accountRegion = "";
    public string deeplinkURL = "";
    public bool enablePersonalization = true;
    public bool disableIDFV;
}

/// <summary>The engagement library's place in the scene: launches it and passes on the device ids that it reports.</summary>
sealed class EngagementAnalyticsBehaviour : Component
{
    public required EngagementConfig config;

    public event Action<string?>? OnIdReceived;

    public async Task InitializeAsync(IEngagementLibrary library)
    {
        Object.SurvivesSceneLoad = true;
        library.DeviceIdReceived += id => OnIdReceived?.Invoke(id);
        library.Launch(config.accountID, config.accountToken, config.accountRegion);
        if (config.enablePersonalization)
            library.EnablePersonalization();
        await Wait.EndOfFrame;
    }

    [Template(CoreDefines.Resources.ENGAGEMENT_BEHAVIOUR)]
    static SceneObject Build() =>
        new SceneObject().With(
            new EngagementAnalyticsBehaviour
            {
                config = Resources.Require<EngagementConfig>(CoreDefines.Resources.ENGAGEMENT_CONFIG),
            }
        );
}
