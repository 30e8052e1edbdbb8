/*
 * Moves a shot across the screen and settles what happens when it touches something. Initialize
 * stores the speed and, if asked, creates a view whose contacts come back to HandleOnTriggerEnter,
 * which passes them to MeetEdge or MeetAlien. Subclasses vary a shot by overriding those methods,
 * Fly or the score contribution, while HitEnemy keeps the scoring in one place.
 */
using static Velmora.Math.FreePlay.VLMFreePlayDefines;
using static Velmora.Math.FreePlay.VLMFreePlayDefines.Resources;

namespace Velmora.Math.FreePlay.ClearTheScreen;

/// <summary>
/// The standard shot, which ends at whatever it meets first, and the base of the other kinds. A prototype has no view,
/// and so does nothing.
/// </summary>
class BulletController : Component, IHierarchyBehaviour<BulletController.Args>
{
    public sealed record Args(
        string ViewPath,
        Vector3 SpawnPosition = default,
        float Speed = 1,
        bool CreateViewOnInit = false
    );

    BulletView? view;

    /// <summary>
    /// Looked up on first use and then kept, so the shot's parent must be the object that holds the
    /// PlayerController.
    /// </summary>
    public PlayerController PlayerController => field ??= Object.Parent!.Get<PlayerController>();

    protected float Speed { get; private set; }

    /// <summary>
    /// Soda bottles, boomerangs and the ball have no arm here and share the plain impact.
    /// </summary>
    public static string GetImpactPath(ScoreContributor bullet) =>
        bullet.Name switch
        {
            CLEARTHESCREEN_BULLETNAME_FIREWORKS => CLEARTHESCREEN_CONFETTI_IMPACT,
            CLEARTHESCREEN_BULLETNAME_SQUID => CLEARTHESCREEN_INK_IMPACT,
            CLEARTHESCREEN_BULLETNAME_SHOOTING_STAR => CLEARTHESCREEN_STARS_IMPACT,
            _ => CLEARTHESCREEN_IMPACT,
        };

    public virtual void Initialize(Args args)
    {
        Speed = args.Speed;
        if (args.CreateViewOnInit)
            view = ContactView.Create<BulletView>(Object, args.ViewPath, args.SpawnPosition, HandleOnTriggerEnter);
    }

    /// <summary>A new shot of the same kind, beside this one.</summary>
    public BulletController Clone(Args args)
    {
        // This object gives up its own view but is not destroyed; with view null, OnFrame no
        // longer moves it. The copy gets a view if its args ask for one.
        view?.Remove();
        view = null;
        return Object.Parent!.CreateChild(this, args);
    }

    public virtual ScoreContributor GetScoreContribution() => new(CLEARTHESCREEN_BULLETNAME_NORMAL, 0, 1);

    public void HandleOnTriggerEnter(BoxTrigger other)
    {
        if (other.Object.Find<DeadZone>() is { } zone)
            MeetEdge(zone);
        else if (other.Object.Find<EnemyView>() is { } alien)
            MeetAlien(alien);
    }

    public virtual void DestroySelf() => Object.Destroy();

    /// <summary>
    /// Sealed so that the check for a view holds for every kind; a subclass changes its flight in
    /// Fly.
    /// </summary>
    protected sealed override void OnFrame()
    {
        if (view is not null)
            Fly(view);
    }

    protected virtual void Fly(BulletView body) => body.Transform.Position += Vector3.UnitX * Speed * Clock.Delta;

    protected virtual void MeetEdge(DeadZone zone) => DestroySelf();

    protected virtual void MeetAlien(EnemyView alien)
    {
        HitEnemy(alien);
        DestroySelf();
    }

    protected void HitEnemy(EnemyView alien)
    {
        var enemy = alien.Controller;
        // A shot that lands after the game is over would change a score that has been recorded.
        if (enemy.BeingHitCount > 0 || VLMClearTheScreenGameplayController.Paused)
            return;
        // Counted before anything else, so that a second contact with the same alien returns above
        // and cannot score twice.
        enemy.BeingHitCount++;
        var bullet = GetScoreContribution();
        SpawnImpactAnimation(alien, bullet);
        PlayerController.AddToGoodAimedBullets(bullet);
        PlayerController.AddToKilledEnemies(enemy.GetScoreContribution());
        // Comes last because the impact still needs the alien's position. The parent is destroyed,
        // and the view goes with it.
        DestroyParentOf(alien);
    }

    static void DestroyParentOf(EnemyView alien) => alien.Object.Parent!.Destroy();

    static void SpawnImpactAnimation(EnemyView alien, ScoreContributor bullet) =>
        Templates.Get(GetImpactPath(bullet)).Instantiate().Transform.Position = alien.Transform.Position;
}
