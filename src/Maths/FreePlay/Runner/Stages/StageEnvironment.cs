using static Velmora.Math.FreePlay.Freerunner.FreerunnerDefines.GameStats;

namespace Velmora.Math.FreePlay.Freerunner;

/// <summary>One stage: its parallax layers from far to near, its items and the form that the ship takes there.</summary>
sealed class StageEnvironment : Component
{
    const float NearestLayerLag = 0.5f;
    const float NearestLayerRise = 4;

    /// <summary>How speed and vertical shift grow from the first layer, at 0, to the last, at 1.</summary>
    public required Curve scrollMovemetDriver;
    public required BackgroundLayer[] backgroundLayers;
    public FreerunnerSpawnConfig? stageSpawnConfig;
    public ShipType stageShipType;
    public Picture? collectableHighscoreIcon;

    public FreerunnerSpawnConfig? StageSpawnConfig => stageSpawnConfig;
    public ShipType StageShipType => stageShipType;
    public Picture? CollectableHighscoreIcon => collectableHighscoreIcon;

    public void Initialize()
    {
        foreach (var layer in backgroundLayers)
            layer.StackElements(startTile: null, canScrollStartElement: true);
    }

    public void ScrollBackground(float maxScrollSpeed, float shipYPosition, ShipStatus shipStatus)
    {
        var baseScrollSpeed = shipStatus switch
        {
            ShipStatus.SLOWED => SLOWED_BACKGROUND_SCROLL_SPEED,
            ShipStatus.BOOSTED => CHANGE_RATE,
            _ => BASE_BACKGROUND_SCROLL_SPEED,
        };
        for (var i = 0; i < backgroundLayers.Length; i++)
        {
            var nearness = scrollMovemetDriver.ValueAt(Numeric.InverseLerp(1, backgroundLayers.Length, i + 1));
            backgroundLayers[i]
                .ScrollLayer(
                    Numeric.SmoothStep(baseScrollSpeed, maxScrollSpeed - NearestLayerLag, nearness),
                    Numeric.SmoothStep(1, NearestLayerRise, nearness) * shipYPosition
                );
        }
    }
}
