/*
 * Defines shots that survive meeting an alien: MeetAlien hits it and lets the shot fly on, and
 * MeetEdge destroys the shot if the zone may destroy bullets. The soda bottle and the fireworks
 * add just a score entry, while the squid also counts its hits and ends when they are used up.
 */
using static Velmora.Math.FreePlay.VLMFreePlayDefines;

namespace Velmora.Math.FreePlay.ClearTheScreen;

/// <summary>A shot that flies on through the aliens that it hits.</summary>
abstract class PiercingBulletController : BulletController
{
    protected override void MeetEdge(DeadZone zone)
    {
        if (zone.CanDestroy(GamePlayEntityType.bullet))
            DestroySelf();
    }

    protected override void MeetAlien(EnemyView alien) => HitEnemy(alien);
}

sealed class BulletControllerSodaBottle : PiercingBulletController
{
    public override ScoreContributor GetScoreContribution() => new(CLEARTHESCREEN_BULLETNAME_SODABOTTLE, 0, 2);
}

sealed class BulletControllerSquid : PiercingBulletController
{
    int canKill = CLEARTHESCREEN_SQUID_CAN_KILL;

    public override ScoreContributor GetScoreContribution() => new(CLEARTHESCREEN_BULLETNAME_SQUID, 0, 3);

    /// <summary>
    /// With canKill at 3, two calls lower it to 2 and then 1, and the third destroys the shot.
    /// </summary>
    public void DecrementCanKill()
    {
        if (canKill <= 1)
            DestroySelf();
        else
            canKill--;
    }

    protected override void MeetAlien(EnemyView alien)
    {
        // The hit comes before the count, so the last alien is still hit before the shot is
        // destroyed.
        HitEnemy(alien);
        DecrementCanKill();
    }
}

sealed class BulletControllerFireworks : PiercingBulletController
{
    public override ScoreContributor GetScoreContribution() => new(CLEARTHESCREEN_BULLETNAME_FIREWORKS, 0, 4);
}
