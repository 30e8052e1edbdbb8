namespace Velmora.Math.FreePlay.ClearTheScreen;

sealed class VLMClearTheScreenGameplayState : Component, IHierarchyBehaviour<VLMClearTheScreenGameplayState.Args>
{
    /// <param name="IsReplay">Whether this run is a continue that the child has paid for.</param>
    public sealed record Args(bool IsReplay);

    public void Initialize(Args args) =>
        Object.CreateChild<VLMClearTheScreenGameplayController, VLMClearTheScreenGameplayController.Args>(
            new(args.IsReplay)
        );
}
