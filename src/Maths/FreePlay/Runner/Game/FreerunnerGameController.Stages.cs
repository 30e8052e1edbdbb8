/*
 * Moves a run from one stage to the next. HandleStageChange, called on each controller update,
 * stops new items near the end of a stretch and starts a routine that waits for the last item to
 * go. The routine then sends the ship off screen and starts stageTransitionTimer, whose end runs
 * LoadNewStage. That raises the level, swaps the scenery and spawn config, and brings the ship
 * back.
 */
using static Velmora.Math.FreePlay.Freerunner.FreerunnerDefines.FreerunnerStageResources;
using static Velmora.Math.FreePlay.Freerunner.FreerunnerDefines.GameStats;

namespace Velmora.Math.FreePlay.Freerunner;

sealed partial class FreerunnerGameController
{
    readonly Timer stageTransitionTimer = new(STAGE_CHANGE_DURATION);
    Routine? stageChangeWait;
    Component? stageEnvironment;
    int currentStage;

    // A slowed ship can spend the whole wait within the metre that began it.
    int? lastChangeDistance;

    /// <summary>The number of stage changes in this run.</summary>
    public int Level { get; private set; }

    /// <summary>
    /// Null until ShowStage has run, so Initialize shows a stage before it reads this.
    /// </summary>
    public StageEnvironment StageEnvironment => (StageEnvironment)stageEnvironment!;

    public void SetLevel(int level) => Level = level;

    public void HandleStageChange(int distance)
    {
        // True for the last metre of a stretch: 299 and 599 pass the first test, 300 does not.
        if (
            distance % STAGE_CHANGE_DISTANCE != STAGE_CHANGE_DISTANCE - 1
            || distance == lastChangeDistance
            || stageChangeWait is { IsRunning: true }
        )
            return;
        lastChangeDistance = distance;
        Log.Warning($"Freerunner: HandleStageChange {distance} / {STAGE_CHANGE_DISTANCE} - Trying to load new stage");
        SetCanDespawnItems(true);
        TryStageTransition(LoadNewStage);
    }

    public void TryStageTransition(Action startStageTransition)
    {
        stageChangeWait = StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            Log.Warning("Freerunner: Waiting for last Item to despawn before stage change");
            // Items travel in single file, so the newest is the one to wait for. With nothing
            // spawned yet the wait ends at once.
            yield return Wait.Until(() => currentSpawnedItem is not { Object.Active: true });
            Log.Warning("Freerunner: Changing the stage");
            yield return Wait.RealSeconds(STAGE_CHANGE_DELAY);
            args.AudioController.PlayStageTransition();
            stageTransitionTimer.Start(startStageTransition);
            Ship.EnterOutOfScreenTransition();
        }
    }

    void CancelStageChange()
    {
        stageChangeWait?.Stop();
        stageTransitionTimer.Stop();
        // Lets the next run change stage at the same distance as this one.
        lastChangeDistance = null;
    }

    void LoadNewStage()
    {
        Level++;
        // Needed when the new stage brings no config, since the old spawners then stay in use and
        // would remain blocked.
        SetCanDespawnItems(false);
        ChangeStage((currentStage + 1) % STAGE_ASSET_PATH_DATA.Count);
        Ship.ExitOutOfScreenTransition();
    }

    void ChangeStage(int stage)
    {
        // Comes first because the ship type and config below are read from the new environment.
        // Without a config there, the previous one and its pools stay active.
        ShowStage(stage);
        Ship.ChangeShipType(StageEnvironment.StageShipType, args.ShipSkinIndex);
        if (StageEnvironment.StageSpawnConfig is not { } config)
            return;
        activeSpawnConfig = config;
        CreatePoolAndStartSpawning();
    }

    void ShowStage(int stage)
    {
        currentStage = stage;
        args.EnvironmentRoot.OverwriteChild<StageEnvironment>(ref stageEnvironment, STAGE_ASSET_PATH_DATA[stage])
            .Initialize();
    }
}
