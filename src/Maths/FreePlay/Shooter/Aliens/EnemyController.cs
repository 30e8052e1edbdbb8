/*
 * Moves one alien to the left and settles what happens when it touches a screen edge or the boat.
 * Clone makes a new alien beside the prototype, and Initialize gives it a view whose trigger
 * contacts come back to HandleOnTriggerEnter. Movement is applied to the view, so an instance
 * without one stays idle.
 */
using static Velmora.Math.FreePlay.VLMFreePlayDefines.Resources;

namespace Velmora.Math.FreePlay.ClearTheScreen;

/// <summary>One alien. The prototype from which the others are cloned has no view, and so does nothing.</summary>
sealed class EnemyController : Component, IHierarchyBehaviour<EnemyController.Args>
{
    public const string NamePrefix = "Alien type ";

    /// <summary>
    /// Ordered by type: type 1 is at index 0.
    /// </summary>
    static readonly string[] ViewPaths =
    [
        CLEARTHESCREEN_ENEMY_VIEW_TYPE_01,
        CLEARTHESCREEN_ENEMY_VIEW_TYPE_02,
        CLEARTHESCREEN_ENEMY_VIEW_TYPE_03,
        CLEARTHESCREEN_ENEMY_VIEW_TYPE_04,
        CLEARTHESCREEN_ENEMY_VIEW_TYPE_05,
        CLEARTHESCREEN_ENEMY_VIEW_TYPE_06,
        CLEARTHESCREEN_ENEMY_VIEW_TYPE_07,
    ];

    Args args = new();
    EnemyView? view;

    public sealed record Args(
        int Type = 1,
        Vector3 SpawnPosition = default,
        float Speed = 1,
        bool CreateViewOnInit = false
    );

    /// <summary>Above 0 once a shot has claimed this alien, which stays until the end of that frame.</summary>
    public int BeingHitCount { get; set; }

    /// <summary>
    /// A type outside 1 to 7 counts as 1, so the view path and the score always agree and the array
    /// index stays in range.
    /// </summary>
    int Kind => args.Type >= 1 && args.Type <= ViewPaths.Length ? args.Type : 1;

    public void Initialize(Args args)
    {
        this.args = args;
        BeingHitCount = 0;
        if (args.CreateViewOnInit)
            view = ContactView.Create<EnemyView>(Object, GetViewPath(), args.SpawnPosition, HandleOnTriggerEnter);
    }

    /// <summary>
    /// Removes this object's own view first, so calling it on a visible alien would make that alien
    /// vanish. The new one becomes a sibling, which requires this object to have a parent.
    /// </summary>
    public EnemyController Clone(Args args)
    {
        view?.Remove();
        view = null;
        return Object.Parent!.CreateChild(this, args);
    }

    public string GetViewPath() => ViewPaths[Kind - 1];

    /// <summary>
    /// Type 5 gives the name "Alien type 5" and passes 5 as the last value.
    /// </summary>
    public ScoreContributor GetScoreContribution() => new(NamePrefix + Kind, 0, Kind);

    public void HandleOnTriggerEnter(BoxTrigger other)
    {
        if (other.Object.Find<DeadZone>() is { } zone)
        {
            // Destruction and game over are independent questions, so one zone may cause both,
            // either or neither.
            if (zone.CanDestroy(GamePlayEntityType.enemy))
                DestroySelf();
            GameOver(zone);
        }
        else if (other.Object.Find<PlayerView>() is { } boat)
        {
            // Contact with the boat ends the game and removes the alien. Anything that is neither
            // zone nor boat is ignored here.
            GameOver(boat);
            DestroySelf();
        }
    }

    public void DestroySelf() => Object.Destroy();

    protected override void OnFrame()
    {
        // Scaled by the frame's time, so speed is in world units per second: at speed 2, a frame
        // of 0.02 seconds moves the alien 0.04 to the left.
        if (!VLMClearTheScreenGameplayController.Paused)
            view?.Transform.Position -= Vector3.UnitX * args.Speed * Clock.Delta;
    }

    static void GameOver(DeadZone zone)
    {
        if (zone.CanTriggerGameOver())
            zone.GameOver();
    }

    /// <summary>
    /// The controller sits on the parent of the boat's view, so that parent must exist.
    /// </summary>
    static void GameOver(PlayerView boat) => boat.Object.Parent!.Get<PlayerController>().GameOver();
}
