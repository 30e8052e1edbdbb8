namespace Velmora.Math.FreePlay.ClearTheScreen;

/// <summary>The shape of a wave. Its delays are distances, so the aliens keep their spacing at any speed.</summary>
sealed class EnemiesWave
{
    float columnDelay;
    float waveDelay;

    public EnemiesWave(int countOnVertical, int countOnHorizontal, float speed, float columnDelay, float waveDelay) =>
        Reset(countOnVertical, countOnHorizontal, speed, columnDelay, waveDelay);

    public int CountOnVertical { get; private set; }
    public int CountOnHorizontal { get; private set; }
    public float Speed { get; private set; }

    /// <summary>In seconds.</summary>
    public float ColumnDelayRelative => columnDelay / Speed;

    /// <summary>In seconds.</summary>
    public float WaveDelayRelative => waveDelay / Speed;

    public void Reset(int countOnVertical, int countOnHorizontal, float speed, float columnDelay, float waveDelay)
    {
        (CountOnVertical, CountOnHorizontal, Speed) = (countOnVertical, countOnHorizontal, speed);
        (this.columnDelay, this.waveDelay) = (columnDelay, waveDelay);
    }

    public void SetSpeed(float speed) => Speed = speed;
}
