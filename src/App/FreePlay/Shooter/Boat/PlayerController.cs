/*
 * Steers the boat up and down, owns the run's data and plays the dash to the right that ends a
 * beaten level. The pointer handlers only set currentSpeed; OnFrame turns it into movement while
 * the game is not paused. Data raises LevelIsBeaten, which starts VictoryRun, and its last step
 * tells listeners through WinLevelAnimationIsDone. Initialize has to run first, because it creates
 * the data, the view and the limits that the other methods read.
 */
using Velmora.Math.Utils;
using static Velmora.Math.FreePlay.VLMFreePlayDefines;

namespace Velmora.Math.FreePlay.ClearTheScreen;

/// <summary>The child's boat, which owns the run's data.</summary>
sealed partial class PlayerController : Component, IHierarchyBehaviour<PlayerController.Args>
{
    public const float CONTROL_SPEED = 2.5f;

    const float ViewScale = 0.5f;
    const float VictorySpeed = 3;

    static readonly Vector2 StartInViewport = new(0.15f, 0.5f);
    static readonly Vector2 FinishInViewport = new(0.85f, 0.5f);

    PlayerView view = null!;
    float currentSpeed;
    Vector3 bottomLimit;
    Vector3 topLimit;

    public sealed record Args(bool IsReplay);

    public event Action? GameOverAction;
    public event Action? WinLevelAnimationIsDone;

    public PlayerData Data { get; private set; } = null!;
    public int Score => Data.Score;
    public bool TopLimitReached => view.Transform.Position.Y > topLimit.Y;
    public bool BottomLimitReached => view.Transform.Position.Y < bottomLimit.Y;

    static bool Paused => VLMClearTheScreenGameplayController.Paused;

    public void Initialize(Args args)
    {
        Data = new(args.IsReplay);
        view = Object.CreateChild<PlayerView>(VLMFreePlayDefines.Resources.CLEARTHESCREEN_PLAYER_VIEW);
        ResetViewPosition();
        view.Transform.LocalScale = new(ViewScale);
        view.Object.Add<BoxTrigger>();
        CreatePrototypes();
        // Both limits are world corners of the screen at the spawn depth, worked out once here.
        // Only their Y is compared.
        bottomLimit = Camera.Main.WorldBottomLeft(CLEARTHESCREEN_SPAWN_Z);
        topLimit = Camera.Main.WorldTopRight(CLEARTHESCREEN_SPAWN_Z);
        Data.LevelIsBeaten += HandleLevelIsBeaten;
    }

    public void MoveUp(PointerEvent pointer) => currentSpeed = Paused || TopLimitReached ? 0 : CONTROL_SPEED;

    public void MoveDown(PointerEvent pointer) => currentSpeed = Paused || BottomLimitReached ? 0 : -CONTROL_SPEED;

    public void StopMoving(PointerEvent pointer) => currentSpeed = 0;

    public void ResetViewPosition() => view.Transform.Position = Camera.Main.ViewportToWorld(StartInViewport);

    public void GameOver() => GameOverAction?.Invoke();

    public void AddToKilledEnemies(ScoreContributor contributor) => Data.AddToKilledEnemies(contributor);

    public void AddToGoodAimedBullets(ScoreContributor contributor) => Data.AddToGoodAimedBullets(contributor);

    protected override void OnFrame()
    {
        if (Paused)
            return;
        // Speed zero or below takes the bottom test, which is harmless at zero because the step is
        // then nothing. The limit is tested before the step, so the boat may pass it by one
        // frame's movement, and from there it can still move back the other way.
        if (!(currentSpeed > 0 ? TopLimitReached : BottomLimitReached))
            view.Transform.Position += Vector3.UnitY * currentSpeed * Clock.Delta;
        UpdateFirePeriodCounter();
    }

    protected override void OnDestroyed()
    {
        Data.LevelIsBeaten -= HandleLevelIsBeaten;
        Data.OnDestroy();
    }

    void HandleLevelIsBeaten() => StartRoutine(VictoryRun());

    IEnumerable<Wait> VictoryRun()
    {
        // Only X counts, so the boat finishes at whatever height it was.
        var finish = Camera.Main.ViewportToWorld(FinishInViewport).X;
        view.ShowVictory(true);
        while (view.Transform.Position.X < finish)
        {
            view.Transform.Position += Vector3.UnitX * VictorySpeed * Clock.Delta;
            yield return Wait.Frame;
        }
        view.ShowVictory(false);
        ResetViewPosition();
        // The level goes up before the event, so listeners find the data already moved on.
        Data.IncrementLevel();
        WinLevelAnimationIsDone?.Invoke();
    }
}
