/*
 * Moves the boat up and down between limits set by the camera and two screen controls, and flies
 * it to the right when a level is beaten. An arrow press only sets a speed; the frame update turns
 * it into movement and checks pause and limits again as it goes. Initialize must run first, since
 * it creates the data and the view that nearly everything else reads.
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

    /// <summary>A tap on an arrow, too short to be held, still moves the boat this share of the view's height.</summary>
    const float TapShare = 0.125f;

    static readonly Vector2 StartInViewport = new(0.15f, 0.5f);
    static readonly Vector2 FinishInViewport = new(0.85f, 0.5f);

    PlayerView view = null!;
    float currentSpeed;
    Vector3 bottomLimit;
    Vector3 topLimit;
    Transform? ceiling;
    Transform? floor;
    /// <summary>
    /// World height of the boat at the latest press, from which Travelled is measured.
    /// </summary>
    float pressedAt;
    /// <summary>
    /// True from an early release until the tap's step is complete; the boat keeps its speed
    /// meanwhile.
    /// </summary>
    bool stopsAfterTap;

    public sealed record Args(bool IsReplay);

    public event Action? GameOverAction;
    public event Action? WinLevelAnimationIsDone;

    public PlayerData Data { get; private set; } = null!;
    public int Score => Data.Score;
    public bool TopLimitReached => view.Transform.Position.Y > TopLimit;
    public bool BottomLimitReached => view.Transform.Position.Y < BottomLimit;

    static bool Paused => VLMClearTheScreenGameplayController.Paused;

    public void Initialize(Args args)
    {
        Data = new(args.IsReplay);
        view = Object.CreateChild<PlayerView>(VLMFreePlayDefines.Resources.CLEARTHESCREEN_PLAYER_VIEW);
        ResetViewPosition();
        view.Transform.LocalScale = new(ViewScale);
        view.Object.Add<BoxTrigger>();
        CreatePrototypes();
        // Read once, at the spawn depth. The limits that come from the two controls are worked out
        // anew at each read.
        bottomLimit = Camera.Main.WorldBottomLeft(CLEARTHESCREEN_SPAWN_Z);
        topLimit = Camera.Main.WorldTopRight(CLEARTHESCREEN_SPAWN_Z);
        Data.LevelIsBeaten += HandleLevelIsBeaten;
    }

    /// <summary>
    /// The lower of the camera's top edge and the control's edge less the art above the boat's
    /// position. With the camera's edge at 5, the control at 4 and 1.2 of art above, the limit is
    /// 2.8.
    /// </summary>
    float TopLimit =>
        ceiling is null
            ? topLimit.Y
            : float.Min(topLimit.Y, Camera.Main.ScreenToWorld(new(0, ceiling.WorldRect.Y)).Y - BoatTop);

    /// <summary>
    /// BoatBottom is negative for art below the boat's position, so subtracting it raises the
    /// limit: a camera edge at -5, a control at -4 and an offset of -0.8 give -3.2.
    /// </summary>
    float BottomLimit =>
        floor is null
            ? bottomLimit.Y
            : float.Max(
                bottomLimit.Y,
                Camera.Main.ScreenToWorld(new(0, floor.WorldRect.Y + floor.WorldRect.Height)).Y - BoatBottom
            );

    float BoatTop => BoatBounds.Top - view.Transform.Position.Y;

    float BoatBottom => BoatBounds.Bottom - view.Transform.Position.Y;

    Rect BoatBounds
    {
        get
        {
            // Measures the drawn picture in world units, not the trigger's rectangle, which covers
            // the hull alone.
            var art = view.SkeletonAnimation;
            return art.Bounds.Through(art.Transform.ToWorld);
        }
    }

    float Travelled => float.Abs(view.Transform.Position.Y - pressedAt);

    float TapStep => TapShare * (topLimit.Y - bottomLimit.Y);

    /// <summary>
    /// At the limit or in a pause the press still goes through Move, with speed 0, and so halts a
    /// movement under way.
    /// </summary>
    public void MoveUp(PointerEvent pointer) => Move(Paused || TopLimitReached ? 0 : CONTROL_SPEED);

    public void MoveDown(PointerEvent pointer) => Move(Paused || BottomLimitReached ? 0 : -CONTROL_SPEED);

    /// <summary>Stops the boat, but not before a tap has taken it one step.</summary>
    public void StopMoving(PointerEvent pointer)
    {
        // In a view 8 units high the step is 1 unit: a release after 0.4 lets the boat run on to
        // 1, a release after 1.3 stops it at once. A boat at rest has no step to finish.
        stopsAfterTap = currentSpeed != 0 && Travelled < TapStep;
        if (!stopsAfterTap)
            currentSpeed = 0;
    }

    /// <summary>Keeps the whole boat below a control at the top of the screen, which it would otherwise cover.</summary>
    public void KeepUnder(Transform control) => ceiling = control;

    /// <summary>Keeps the whole boat above a control at the bottom of the screen, under which it would sink.</summary>
    public void KeepAbove(Transform control) => floor = control;

    void Move(float speed)
    {
        (currentSpeed, stopsAfterTap) = (speed, false);
        pressedAt = view.Transform.Position.Y;
    }

    public void ResetViewPosition() => view.Transform.Position = Camera.Main.ViewportToWorld(StartInViewport);

    public void GameOver() => GameOverAction?.Invoke();

    public void AddToKilledEnemies(ScoreContributor contributor) => Data.AddToKilledEnemies(contributor);

    public void AddToGoodAimedBullets(ScoreContributor contributor) => Data.AddToGoodAimedBullets(contributor);

    protected override void OnFrame()
    {
        if (Paused)
            return;
        // At speed 0 this reads the lower limit, which does no harm because the step is then zero
        // too.
        var atLimit = currentSpeed > 0 ? TopLimitReached : BottomLimitReached;
        if (!atLimit)
            view.Transform.Position += Vector3.UnitY * currentSpeed * Clock.Delta;
        // A limit also ends the step, since the boat could never travel the rest of it.
        if (stopsAfterTap && (atLimit || Travelled >= TapStep))
            (currentSpeed, stopsAfterTap) = (0, false);
        // Sits behind the pause check, so the fire period does not fill up during a pause.
        UpdateFirePeriodCounter();
    }

    protected override void OnDestroyed()
    {
        Data.LevelIsBeaten -= HandleLevelIsBeaten;
        Data.OnDestroy();
    }

    void HandleLevelIsBeaten() => StartRoutine(VictoryRun());

    /// <summary>
    /// Advances a little each frame until 0.85 of the view's width. From 0.15, in a view 15 units
    /// wide, that is 10.5 units, or 3.5 seconds at speed 3.
    /// </summary>
    IEnumerable<Wait> VictoryRun()
    {
        var finish = Camera.Main.ViewportToWorld(FinishInViewport).X;
        view.ShowVictory(true);
        while (view.Transform.Position.X < finish)
        {
            view.Transform.Position += Vector3.UnitX * VictorySpeed * Clock.Delta;
            yield return Wait.Frame;
        }
        view.ShowVictory(false);
        ResetViewPosition();
        // Comes before the event, so that listeners find the new level and counts back at zero.
        Data.IncrementLevel();
        WinLevelAnimationIsDone?.Invoke();
    }
}
