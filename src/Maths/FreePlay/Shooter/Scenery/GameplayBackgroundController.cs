/*
 * Keeps the sky in step with the player's level, setting it at the start and again after each win
 * animation.
 */
namespace Velmora.Math.FreePlay.ClearTheScreen;

sealed class GameplayBackgroundController : Component, IHierarchyBehaviour<GameplayBackgroundController.Args>
{
    PlayerController player = null!;
    GameplayBackgroundView view = null!;

    public sealed record Args(PlayerController PlayerController);

    public void Initialize(Args args)
    {
        player = args.PlayerController;
        view = Object.CreateChild<GameplayBackgroundView>(VLMFreePlayDefines.Resources.CLEARTHESCREEN_GAMEPLAY_BG_VIEW);
        SetBackground();
        player.WinLevelAnimationIsDone += HandleWinLevelAnimationIsDone;
    }

    /// <summary>
    /// Levels count from 1 and skies from 0, so level 1 shows index 0.
    /// </summary>
    public void SetBackground() => view.Show(player.Data.Level - 1);

    public void HandleWinLevelAnimationIsDone() => SetBackground();

    /// <summary>
    /// Unsubscribes so that the player does not keep calling a destroyed background.
    /// </summary>
    protected override void OnDestroyed() => player.WinLevelAnimationIsDone -= HandleWinLevelAnimationIsDone;
}
