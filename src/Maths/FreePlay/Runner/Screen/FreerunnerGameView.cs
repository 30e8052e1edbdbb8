/*
 * Builds the runner's play screen and holds the references that its controller needs. Template
 * assembles the camera, the world, the ship and the read-outs, collects them in out variables, and
 * hands them to one FreerunnerGameView. The controller then passes the world's pieces to the game
 * and works the labels and buttons itself. The template of the continue offer shown after a crash
 * is here too.
 */
using Velmora.Math.Lessons;

namespace Velmora.Math.FreePlay.Freerunner;

sealed class FreerunnerGameView : Component
{
    /// <summary>
    /// Centre of a read-out below the top edge: the margin plus half a round button, negative
    /// because it is measured downwards.
    /// </summary>
    const float HudY = -Theme.Margin - Theme.RoundButtonSize / 2;
    /// <summary>
    /// Distance between the centres of neighbouring powerup buttons. The three stand at 156, 0 and
    /// -156 in a panel 3 * 156 = 468 high, so a fourth needs a taller panel to stay inside the area
    /// that does not steer.
    /// </summary>
    const float PowerupPitch = 156;

    public required Button BackButton { get; init; }
    public required SceneObject PointscorePanel { get; init; }

    /// <summary>A press inside it does not steer.</summary>
    public required Transform PowerupsPanel { get; init; }
    public required Label PassedDistanceText { get; init; }
    public Label? HighscoreText { get; init; }
    public required Label CountDownText { get; init; }
    public required Label PointscoreText { get; init; }
    public required SpaceShip PlayerShip { get; init; }
    public required FreerunnerSpawnConfig DefaultSpawnConfig { get; init; }
    public required SceneObject EnvironmentRoot { get; init; }
    public required Camera GameScreenCamera { get; init; }
    /// <summary>
    /// The controller loops over this list to connect clicks and set counts, so a button that is
    /// drawn but not listed would do nothing.
    /// </summary>
    public PowerUpButtonData[] PowerupButtons { get; init; } = [];
    /// <summary>
    /// The default of 2 holds only for a template that sets no spacing. The one below sets 1.2.
    /// </summary>
    public float ItemSpawnSpacing { get; init; } = 2;

    /// <summary>
    /// Ties a powerup to the button that spends it and the label that counts it, so that one click
    /// handler can serve the whole list.
    /// </summary>
    public sealed record PowerUpButtonData(Powerup Powerup, Label QuantityText, Button Button);

    /// <summary>
    /// Arguments are evaluated in order, so the camera has to stand before ShipTemplates.Build,
    /// which takes it. The coin panel's offset of 130 is half its width of 260, which leaves its
    /// right edge one margin from the side of the screen.
    /// </summary>
    [Template(FreerunnerDefines.Resources.GAMEVIEW_PATH)]
    static SceneObject Template() =>
        Kit.Group(
                "Runner",
                Kit.Group("Camera").With(new Camera(), out var camera),
                Kit.Group("Environment").Out(out SceneObject environment),
                Kit.Group("Pooling").With(new Pooling()),
                ShipTemplates.Build(camera, out var ship),
                Kit.Screen(
                    Layer.Overlay,
                    Kit.BackButton().Out(out Button back),
                    GameKit.Score(out var distance, "runner/flag").Named("Distance").Sized(380, 104),
                    GameKit
                        .Score(out var coins, "runner/items/coin")
                        .Named("Coins")
                        .Sized(260, 104)
                        .At(Anchor.TopRight, -Theme.Margin - 130, HudY)
                        .PopsIn()
                        .Out(out SceneObject coinsPanel),
                    // Behind the ship, where they hide nothing that is still to come.
                    Kit.Group(
                            "Powerups",
                            PowerupButton(Powerup.Shield, "shield", out var shield).At(0, PowerupPitch),
                            PowerupButton(Powerup.JetPack, "jet-pack", out var jetPack),
                            PowerupButton(Powerup.SlowDown, "slow-down", out var slowDown).At(0, -PowerupPitch)
                        )
                        .Sized(170, 3 * PowerupPitch)
                        .At(Anchor.Left, Theme.Margin + Theme.RoundButtonSize / 2, 0)
                        .Out(out Transform powerups),
                    Kit.Text("", 280)
                        .Named("Count-down")
                        .Outlined(Tone.Navigation.Outline)
                        .At(100, 40)
                        .Out(out Label countDown)
                )
            )
            .With(
                MenuKit.Music(AudioClip.Load("music/runner")),
                new FreerunnerGameView
                {
                    BackButton = back,
                    PointscorePanel = coinsPanel,
                    PowerupsPanel = powerups,
                    PassedDistanceText = distance,
                    CountDownText = countDown,
                    PointscoreText = coins,
                    PlayerShip = ship,
                    DefaultSpawnConfig = FreerunnerSpawnConfig.Named("Island"),
                    EnvironmentRoot = environment,
                    GameScreenCamera = camera,
                    PowerupButtons = [shield, jetPack, slowDown],
                    ItemSpawnSpacing = 1.2f,
                }
            );

    /// <summary>
    /// The label and the button in data come from the same built object, so a count cannot end up
    /// on another powerup's button. The art name is completed to a path under powerups/.
    /// </summary>
    static SceneObject PowerupButton(Powerup powerup, string art, out PowerUpButtonData data)
    {
        var button = GameKit.PowerupButton(powerup.ToString(), $"powerups/{art}", out var count);
        data = new(powerup, count, button.Get<Button>());
        return button;
    }

    /// <summary>
    /// Sets only the pictures, with the ship in its equipped skin between two obstacles.
    /// SpawnGameOverModal fills in the texts and connects the buttons after creating it.
    /// </summary>
    [Template(FreerunnerDefines.Resources.GAME_OVER_MODAL_PATH)]
    static SceneObject GameOverModal() =>
        ContinueOfferView.Template(
            new(),
            Kit.Picture("runner/obstacles/spike-ball").Sized(170),
            EquippedSkinImage.Template(FreePlayActivityType.FREERUNNER, 340),
            Kit.Picture("runner/obstacles/storm-cloud").Sized(190)
        );
}
