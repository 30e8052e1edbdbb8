namespace Velmora.Math.FreePlay.ClearTheScreen;

/// <summary>Stops its object's skeleton during a pause, since every movement under a dimmed screen is costly to draw.</summary>
sealed class StillWhilePaused : Component
{
    protected override void OnFrame() =>
        Object.Get<Skeleton>().Speed = VLMClearTheScreenGameplayController.Paused ? 0 : 1;
}
