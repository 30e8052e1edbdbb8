/*
 * Runs the runner's screen from the count-down to the exit. FreerunnerState creates the
 * controller, whose Initialize builds the audio, then the view, and then the game, which takes
 * both the audio controller and pieces of the view. A timer counts down and calls BeginPlay, and
 * from then on the fixed steps advance the game and refresh the distance while it is playing. A
 * crash stops at a dialog, which returns to play through the game's ResumePlay or a new
 * count-down.
 */
using static Velmora.Math.FreePlay.Freerunner.FreerunnerDefines.GameStats;

namespace Velmora.Math.FreePlay.Freerunner;

sealed class FreerunnerState : Component, IHierarchyBehaviour
{
    public FreerunnerController Controller { get; private set; } = null!;

    public void Initialize() => Controller = Object.CreateChild<FreerunnerController>();
}

/// <summary>The screen around the simulation: the count-down, the read-outs, the powerup buttons and the dialogs.</summary>
sealed partial class FreerunnerController : Component, IHierarchyBehaviour
{
    const FreePlayActivityType ThisGame = FreePlayActivityType.FREERUNNER;

    readonly Timer beginPlayTimer = new(0);

    // The shop's own counts drop only when the service has answered, which offline is never.
    readonly Dictionary<Powerup, int> powerupsLeft = [];
    FreerunnerAudioController audioController = null!;
    int timerCountDown;

    public FreerunnerGameView View { get; private set; } = null!;
    public FreerunnerGameController Game { get; private set; } = null!;

    static FreeplayShopManager Shop => VLMSingleton.Get().FreeplayShopManager;
    static VLMRouter Router => VLMSingleton.Get().Router;

    public void Initialize()
    {
        audioController = Object.CreateChild<FreerunnerAudioController>();
        View = Object.CreateChild<FreerunnerGameView>(
            FreerunnerDefines.Resources.GAMEVIEW_PATH,
            worldPositionStays: true
        );
        Game = Object.CreateChild<FreerunnerGameController, FreerunnerGameController.Args>(
            new(
                View.PlayerShip,
                View.DefaultSpawnConfig,
                View.EnvironmentRoot,
                View.GameScreenCamera,
                View.ItemSpawnSpacing,
                StartStage: FreeplayExtensions.GetLastSelectedEnvironmentIndex(ThisGame),
                ShipSkinIndex: Shop.GetEquippedSkinItemDefinition(ThisGame)?.BoatSkinIndex ?? 0,
                audioController,
                View.PowerupsPanel
            )
        );
        Game.OnEventHitObstacle += HandleHitObstacle;
        Game.OnEventPointsUpdated += HandlePointsUpdate;
        View.BackButton.Clicked += HandleGoBack;
        // Gives each button its entry in powerupsLeft, which HandleUsePowerup looks up without a
        // check.
        foreach (var entry in View.PowerupButtons)
        {
            entry.Button.Clicked += () => HandleUsePowerup(entry);
            SetPowerupsLeft(entry, Shop.GetOwnedPowerupCount(entry.Powerup));
        }
        // Hidden until the first points arrive, when HandlePointsUpdate shows it.
        View.PointscorePanel.Active = false;
        ShowDistance(0);
        BeginPlayTimer();
    }

    public void BeginPlayTimer()
    {
        audioController.PlayCountDown();
        timerCountDown = START_TIMEOUT;
        View.CountDownText.Object.Active = true;
        // Called once by hand so that the first number shows at once and does not wait for the
        // timer.
        CountDown();
        beginPlayTimer.Start(1, START_TIMEOUT, CountDown, BeginPlay);
    }

    public void HandlePointsUpdate(int points)
    {
        View.PointscorePanel.Active = true;
        View.PointscoreText.Text = $"{points}";
        View.PointscoreText.Object.Pop(0.3f);
    }

    public void HandleUsePowerup(FreerunnerGameView.PowerUpButtonData entry)
    {
        // A selected control would keep the ship from being steered.
        Selection.Clear();
        // Tested after the selection is cleared, so a refused press still gives the steering back,
        // and it costs nothing.
        if (!Game.IsPlaying || !Game.IsReadyToUsePowerup())
            return;
        // The local count drops before the shop is told, so the button is disabled at zero without
        // waiting for the service.
        SetPowerupsLeft(entry, powerupsLeft[entry.Powerup] - 1);
        Shop.Spend(entry.Powerup, 1);
        Effects.Play("power-up");
        Game.HandleUsePowerup(entry.Powerup);
    }

    /// <summary>
    /// Serves the back button and the exit of the score board, so the prompt can open during the
    /// count-down, in flight or after a run.
    /// </summary>
    public void HandleGoBack()
    {
        ExitModalController exitModal = null!;
        exitModal = ExitModalController.Open(new(Stay, Leave));
        beginPlayTimer.Pause();
        audioController.Pause();

        void Stay()
        {
            exitModal.DestroySelfSimple();
            // The count-down may be long over when the prompt opens, and a finished timer must not
            // be set going again.
            if (beginPlayTimer.TimeRemaining > 0)
                beginPlayTimer.Resume();
            audioController.Resume();
        }

        // Neither the timer nor the voice is resumed on this way out. The timer is stopped when
        // the controller is destroyed.
        void Leave()
        {
            Router.GoToFreeplayActivityMenu(Router.GoToGrades, FreerunnerDefines.Resources.FREERUNNER_MENU_VIEW);
            exitModal.DestroySelfSimple();
        }
    }

    protected override void OnFixedStep()
    {
        if (!Game.IsPlaying)
            return;
        Game.UpdateController();
        // Read after the update, so that the label shows this step's distance. The cast drops the
        // fraction: 12.9 reads as 12 m.
        ShowDistance((int)Game.Distance);
    }

    /// <summary>
    /// Keeps a running count-down from calling back into a screen that is gone.
    /// </summary>
    protected override void OnDestroyed() => beginPlayTimer.Stop();

    void CountDown()
    {
        // Counts first and shows afterwards: from 4, the calls show 3, 2, 1 and Go!, and a fifth
        // returns without touching the label.
        if (--timerCountDown < 0)
            return;
        View.CountDownText.Text = timerCountDown == 0 ? "Go!" : $"{timerCountDown}";
        View.CountDownText.Object.Pop(0.3f);
        Effects.Play(timerCountDown == 0 ? "go" : "count-down");
    }

    void BeginPlay()
    {
        View.CountDownText.Object.Active = false;
        View.PassedDistanceText.Text = "0m";
        Game.BeginPlay();
    }

    void ShowDistance(int metres) => View.PassedDistanceText.Text = $"{metres} m";

    /// <summary>
    /// Keeps the stored count, the label and the button in step, so a count should be changed only
    /// through here.
    /// </summary>
    void SetPowerupsLeft(FreerunnerGameView.PowerUpButtonData entry, int count)
    {
        powerupsLeft[entry.Powerup] = count;
        entry.QuantityText.Text = $"{count}";
        entry.Button.Interactable = count > 0;
    }
}
