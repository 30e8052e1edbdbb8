/*
 * Moves a shot by its state: the base flight carries it while going, ReturnToPlayer closes the gap
 * while returningToPlayer, and StickToPlayer pins it to the boat's holding position while
 * heldByPlayer. Edges and aliens both lead to TurnBack, which sends it home if PlayerController
 * still has rounds and destroys it otherwise. ThrowAgain puts it back into flight.
 */
namespace Velmora.Math.FreePlay.ClearTheScreen;

/// <summary>Turns back at whatever it meets and waits at the boat, until its last throw.</summary>
sealed class BulletControllerBoomerang : BulletController
{
    /// <summary>
    /// Degrees per second, so the picture makes two full turns each second.
    /// </summary>
    public const float ROTATION_SPEED = -720;

    /// <summary>
    /// Compared with LengthSquared, which spares a square root; 0.1 means a real distance of about
    /// 0.32.
    /// </summary>
    const float SquaredCatchDistance = 0.1f;

    readonly BoomerangStateScript state = new();

    public BoomerangState State => state.State;

    public override ScoreContributor GetScoreContribution() =>
        new(VLMFreePlayDefines.CLEARTHESCREEN_BULLETNAME_BOOMERANG, 0, 6);

    public void ChangeState(BoomerangState to) => state.Change(to);

    public bool CheckIfRoundsLeft() => PlayerController.HasBoomerangRounds;

    public void ThrowAgain()
    {
        ChangeState(BoomerangState.going);
        Effects.Play("shot-whirl");
    }

    public override void DestroySelf()
    {
        base.DestroySelf();
        PlayerController.NullifyThrownBoomerang();
    }

    protected override void Fly(BulletView body)
    {
        if (State == BoomerangState.heldByPlayer)
            StickToPlayer(body);
        else if (State == BoomerangState.returningToPlayer)
            ReturnToPlayer(body);
        else
            base.Fly(body);
        // State is read again because ReturnToPlayer may just have changed it, and a caught
        // boomerang must not turn.
        if (State != BoomerangState.heldByPlayer)
            RotateTheView(body);
    }

    protected override void MeetEdge(DeadZone zone) => TurnBack();

    protected override void MeetAlien(EnemyView alien)
    {
        TurnBack();
        HitEnemy(alien);
    }

    static void RotateTheView(BulletView body) => body.Rotator.LocalAngle += ROTATION_SPEED * Clock.Delta;

    void StickToPlayer(BulletView body) => body.Transform.Position = PlayerController.GetHoldingPosition();

    void ReturnToPlayer(BulletView body)
    {
        // Each step covers a share of the remaining gap, so the return slows near the boat: with
        // Speed * Clock.Delta at 0.2, a gap of 5 shrinks by 1. The clamp stops a long frame from
        // overshooting.
        var gap = PlayerController.GetHoldingPosition() - body.Transform.Position;
        if (gap.LengthSquared() <= SquaredCatchDistance)
            ChangeState(BoomerangState.heldByPlayer);
        else
            body.Transform.Position += gap * Numeric.Clamp01(Speed * Clock.Delta);
    }

    void TurnBack()
    {
        if (CheckIfRoundsLeft())
            ChangeState(BoomerangState.returningToPlayer);
        else
            DestroySelf();
    }
}
