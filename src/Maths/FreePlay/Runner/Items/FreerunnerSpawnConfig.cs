namespace Velmora.Math.FreePlay.Freerunner;

sealed class FreerunnerSpawnConfig : Asset
{
    /// <summary>Each template at most once.</summary>
    public List<SpawnData> ItemSpawnData { get; set; } = [];

    public static FreerunnerSpawnConfig Named(string name) =>
        Resources.Require<FreerunnerSpawnConfig>(FreerunnerDefines.Resources.SPAWN_CONFIGS + name);
}

sealed class SpawnData
{
    public required Template SpawnTemplate { get; set; }
    public int MaxSpawnTime { get; set; }
    public int MinSpawnTime { get; set; }
    public int SpawnCount { get; set; }

    /// <summary>From 0 at the bottom of the usable height to 1 at its top.</summary>
    public float MinYSpawnPosition { get; set; }
    public float MaxYSpawnPosition { get; set; } = 1;
}
