/*
 * Flies a shot in a straight line, at first along positive X, and calls DestroySelf once its
 * lifetime has run out. Edges mirror the direction and aliens replace it, and the next Fly moves
 * and turns the picture by the result.
 */
using Velmora.Math.Utils;

namespace Velmora.Math.FreePlay.ClearTheScreen;

/// <summary>Bounces about the screen for a while, and off each alien in any direction.</summary>
sealed class BulletControllerShootingStar : BulletController
{
    const float LifetimeSeconds = 12;

    float lifetime = LifetimeSeconds;
    Vector3 direction = Vector3.UnitX;

    public override ScoreContributor GetScoreContribution() =>
        new(VLMFreePlayDefines.CLEARTHESCREEN_BULLETNAME_SHOOTING_STAR, 0, 5);

    protected override void Fly(BulletView body)
    {
        lifetime -= Clock.Delta;
        if (lifetime <= 0)
            DestroySelf();
        body.Transform.Position += direction * Speed * Clock.Delta;
        // Points the picture along its flight: a direction of (0, 1) gives 90 degrees.
        body.Rotator.LocalAngle = float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));
    }

    protected override void MeetEdge(DeadZone zone) => direction = direction.Reflect(zone.GetNormal());

    protected override void MeetAlien(EnemyView alien)
    {
        // Sine and cosine of one angle form a vector of length 1, so a new direction leaves the
        // speed unchanged.
        var (sin, cos) = float.SinCos(Rng.Range(0, MathF.Tau));
        direction = new(cos, sin, 0);
        HitEnemy(alien);
    }
}
