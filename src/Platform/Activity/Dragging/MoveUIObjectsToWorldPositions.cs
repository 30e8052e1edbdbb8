namespace Velmora.Math.Activity.Shared;

/// <summary>Puts each of the first few objects of a screen canvas over its partner in the world.</summary>
sealed class MoveUIObjectsToWorldPositions : InstantAction
{
    public required Value<SceneObject[]> UIObjectsArray;
    public required Value<SceneObject[]> worldObjectsArray;
    public required Value<int> limitByNumber;

    protected override void Run()
    {
        foreach (
            var (ui, world) in (UIObjectsArray.Get() ?? []).Zip(worldObjectsArray.Get() ?? []).Take(limitByNumber.Get())
        )
            ui.Transform.Position = Camera.Main.WorldToScreen(world.Transform.Position).WithZ();
    }
}
