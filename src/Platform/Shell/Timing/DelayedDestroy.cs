namespace Velmora.Math.Utils;

sealed class DelayedDestroy : Component
{
    public float delay = 1;

    protected override void OnFirstFrame() => DestroyLater(Object).Forget();

    // Not a routine, which would stop if the object were hidden in the meantime.
    async Task DestroyLater(SceneObject doomed)
    {
        await Wait.Seconds(delay);
        doomed.Destroy();
    }
}
