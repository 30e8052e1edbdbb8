/*
 * Sets up a run and carries input and news between the view, the boat and the sounds. Initialize
 * creates those three first, then the dead zones, the background, the moon and the enemies
 * manager. Arrow presses pass through a list of held arrows to the boat, shot buttons go to its
 * firing command, and changes in the run's data come back to the labels. The pause flag is static
 * and is shared with the boat, which reads it on each frame.
 */
using Velmora.Math.Utils;
using static Velmora.Math.FreePlay.VLMFreePlayDefines.Resources;

namespace Velmora.Math.FreePlay.ClearTheScreen;

/// <summary>Builds one run of the shooter and joins its controls to the boat. All that it listens to dies with it.</summary>
sealed partial class VLMClearTheScreenGameplayController
    : Component,
        IHierarchyBehaviour<VLMClearTheScreenGameplayController.Args>
{
    static readonly HostLocal<bool> paused = new();

    /// <summary>
    /// In order of pressing, so the last entry is the newest arrow still held.
    /// </summary>
    readonly List<Action<PointerEvent>> heldArrows = [];
    VLMClearTheScreenGameplayView view = null!;
    PlayerController playerController = null!;
    GameplayAudioController audioController = null!;
    ExitModalController? exitModal;
    DeadZone? leftDeadZone;

    public sealed record Args(bool IsReplay);

    /// <summary>Holds the boat and the aliens still. Shots in flight and the spawner go by the clock alone.</summary>
    public static bool Paused => paused.Value;

    static VLMRouter Router => VLMSingleton.Get().Router;

    /// <summary>
    /// Usable only once SpawnGameplayView has created the boat.
    /// </summary>
    PlayerData Data => playerController.Data;

    public void Initialize(Args args)
    {
        // The flag is static and a game over leaves it set, so without this the next run would
        // begin with the boat frozen.
        UnPauseThegame();
        // Comes before the rest because it assigns playerController and audioController, which the
        // steps below use.
        SpawnGameplayView(args.IsReplay);
        SpawnDeadZones();
        Object.CreateChild<GameplayBackgroundController, GameplayBackgroundController.Args>(new(playerController));
        Object.CreateChild<GameplayMoonView>(CLEARTHESCREEN_GAMEPLAY_MOON_VIEW);
        Object.CreateChild<EnemiesManager, EnemiesManager.Args>(new(playerController));
        audioController.PlayAliensAreComing();
    }

    public void PauseTheGame() => paused.Value = true;

    public void UnPauseThegame() => paused.Value = false;

    public void HandleGoBack()
    {
        exitModal = ExitModalController.Open(new(Resume, Leave));
        audioController.Pause();
        PauseTheGame();

        void Resume()
        {
            exitModal?.DestroySelfSimple();
            audioController.Resume();
            UnPauseThegame();
        }

        // Leaves the game paused on the way out; the next run's Initialize lifts the pause.
        void Leave()
        {
            GoToFreeplayActivityMenu();
            exitModal?.DestroySelfSimple();
        }
    }

    public void GoToFreeplayActivityMenu() =>
        Router.GoToFreeplayActivityMenu(Router.GoToGrades, CLEARTHESCREEN_MENU_VIEW);

    public void HandleLevelIsBeaten()
    {
        audioController.PlayBravoLevelDone();
        view.Celebrate();
    }

    public void HandleScoreIncremented(int newScore) => Show(view.Score, newScore);

    public void HandleBoomerangsCountChanged(int count) => Show(view.BoomerangsAmount, count);

    public void HandleSquidsCountChanged(int count) => Show(view.SquidsAmount, count);

    public void HandleShootingStarsCountChanged(int count) => Show(view.ShootingStarsAmount, count);

    public void HandleFireworksCountChanged(int count) => Show(view.FireworksAmount, count);

    static void Show(Label label, int number)
    {
        label.Text = $"{number}";
        // Pops the object around the label, so a label passed in here must have a parent.
        label.Object.Parent!.Pop();
    }

    void SpawnGameplayView(bool isReplay)
    {
        view = Object.CreateChild<VLMClearTheScreenGameplayView>(CLEARTHESCREEN_GAMEPLAY_VIEW);
        view.BackButton.Clicked += HandleGoBack;
        playerController = Object.CreateChild<PlayerController, PlayerController.Args>(new(isReplay));
        playerController.KeepUnder(view.BackButton.Transform);
        // The upper edge of the up arrow serves as the boat's lower limit, although the arrow
        // steers the other way.
        playerController.KeepAbove(view.PlayerUpButton.Transform);
        audioController = Object.CreateChild<GameplayAudioController>();

        Steer(view.PlayerUpButton, playerController.MoveUp);
        Steer(view.PlayerDownButton, playerController.MoveDown);
        // Each member of ShootType needs a button here and a prototype in the boat's
        // CreatePrototypes. The loop variable is new in each round, so each button keeps its own
        // kind.
        foreach (var kind in Enum.GetValues<ShootType>())
            view.ButtonFor(kind).Clicked += () => playerController.CommandShootSpecial(kind);

        playerController.GameOverAction += HandleGameOver;
        Data.ScoreIncremented += HandleScoreIncremented;
        Data.LevelIsBeaten += HandleLevelIsBeaten;
        Data.BoomerangData.CountChanged += HandleBoomerangsCountChanged;
        Data.SquidData.CountChanged += HandleSquidsCountChanged;
        Data.ShootingStarData.CountChanged += HandleShootingStarsCountChanged;
        Data.FireworksData.CountChanged += HandleFireworksCountChanged;
        // Stays last: Init reports the score at once, and a listener added later would miss the
        // score that a replay starts with.
        Data.Init(FreeplayExtensions.GetLastSelectedEnvironmentIndex(PlayerData.Game));
    }

    // Fingers roll from one arrow key onto the other, so a release gives way to the arrow that is still held.
    void Steer(Button button, Action<PointerEvent> move)
    {
        // Reads presses and releases rather than clicks, since the boat moves for as long as the
        // arrow is held.
        var relay = button.Object.Get<PointerEvents>();
        relay.onPointerDownEvent += pointer =>
        {
            heldArrows.Add(move);
            move(pointer);
        };
        relay.onPointerUpEvent += pointer =>
        {
            // If up is held and down is pressed too, the list is up, down. Releasing down leaves
            // up, whose move is called again; releasing up then empties the list, and the fallback
            // StopMoving is called instead.
            heldArrows.RemoveAll(held => held == move);
            heldArrows.LastOrDefault(playerController.StopMoving)(pointer);
        };
    }

    void SpawnDeadZones()
    {
        // Only this zone is listened to for the end of the game.
        leftDeadZone = Zone(ScreenSide.left, GamePlayEntityType.enemy);
        leftDeadZone.GameOverAction += HandleGameOver;
        Zone(ScreenSide.right, GamePlayEntityType.player, GamePlayEntityType.bullet);
        // Given no types, the params array is empty, not null, so this zone and the next have
        // nothing on their lists to destroy.
        Zone(ScreenSide.top);
        Zone(ScreenSide.bottom);

        DeadZone Zone(ScreenSide side, params GamePlayEntityType[] destroys) =>
            Object.CreateChild<DeadZone, DeadZone.Args>(
                CLEARTHESCREEN_ENEMY_DEADZONE,
                new() { ScreenSide = side, DestroyableEntities = destroys }
            );
    }
}
