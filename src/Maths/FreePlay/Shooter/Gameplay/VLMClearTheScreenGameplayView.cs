/*
 * Lays out the controls for play and exposes them as properties of one component. The template
 * builds the buttons, labels and confetti first, catches each through an out variable, and then
 * passes them to the view's required properties. Arrow, Special and Fires are the shared steps
 * that build a control and bind its key. Nothing here subscribes to a click or fills in a count;
 * that is left to the holder of the view, who can turn a kind of shot into its button with
 * ButtonFor.
 */
using Velmora.Math.Lessons;
using Velmora.Math.Utils;

namespace Velmora.Math.FreePlay.ClearTheScreen;

/// <summary>The controls lie along the bottom edge, under the lowest row of aliens: one side for each thumb.</summary>
sealed class VLMClearTheScreenGameplayView : Component
{
    /// <summary>
    /// Height of the arrows' row above the bottom edge. The row of shots is placed 4 units lower,
    /// at 100.
    /// </summary>
    const float Baseline = 104;
    const float ArrowSize = 148;
    /// <summary>
    /// The ball is raised by (168 - 124) / 2 = 22, half the difference from ShotSize, so that its
    /// lower edge stays level with the smaller buttons: 100 + 22 - 84 and 100 - 62 both give 38.
    /// </summary>
    const float MainShotSize = 168;
    const float ShotSize = 124;

    // Large enough that the digits themselves, not only their lines, stand 28 units tall.
    const float KeyCapText = 40;
    const float Gap = 22;

    public required Button BackButton { get; init; }
    public required Button PlayerDownButton { get; init; }
    public required Button PlayerUpButton { get; init; }
    public required Button PlayerShootButton { get; init; }
    public required Button PlayerShootButtonSodaBottle { get; init; }
    public required Button PlayerShootButtonSquid { get; init; }
    public required Button PlayerShootButtonFireworks { get; init; }
    public required Button PlayerShootButtonShootingStar { get; init; }
    public required Button PlayerShootButtonBoomerang { get; init; }
    public required Label Score { get; init; }
    /// <summary>
    /// The template gets these four counts from Special. The ball and the soda bottle are built
    /// without one.
    /// </summary>
    public required Label SquidsAmount { get; init; }
    public required Label FireworksAmount { get; init; }
    public required Label ShootingStarsAmount { get; init; }
    public required Label BoomerangsAmount { get; init; }
    public required Particles Confetti { get; init; }

    /// <summary>
    /// Any kind without an arm of its own falls through to the ball's button, so a new ShootType
    /// needs an arm here or it will silently share that button.
    /// </summary>
    public Button ButtonFor(ShootType kind) =>
        kind switch
        {
            ShootType.SodaBottle => PlayerShootButtonSodaBottle,
            ShootType.Squid => PlayerShootButtonSquid,
            ShootType.FireWorks => PlayerShootButtonFireworks,
            ShootType.ShootingStar => PlayerShootButtonShootingStar,
            ShootType.Boomerang => PlayerShootButtonBoomerang,
            _ => PlayerShootButton,
        };

    /// <summary>
    /// The template turns PlayOnEnable off for the confetti, so that it waits for this call instead
    /// of starting with the screen.
    /// </summary>
    public void Celebrate()
    {
        Confetti.Play();
        Effects.Play("celebrate");
    }

    [Template(VLMFreePlayDefines.Resources.CLEARTHESCREEN_GAMEPLAY_VIEW)]
    static SceneObject Template() =>
        Kit.Screen(
                Layer.Screen,
                GameKit.Confetti().Set<Particles>(shower => shower.PlayOnEnable = false).Out(out Particles confetti),
                Kit.BackButton().Out(out Button back),
                GameKit.Score(out var score),
                Kit.Spread(
                        Gap,
                        Arrow("Up", "up", Key.Up).Out(out Button up),
                        Arrow("Down", "down", Key.Down).Out(out Button down)
                    )
                    .Pivoted(Anchor.Left)
                    .At(Anchor.BottomLeft, Theme.Margin, Baseline),
                Kit.Spread(
                        Gap,
                        Fires(GameKit.PictureButton("Soda", "shooter/soda", Tone.Plain, ShotSize), "2", Key.Digit2)
                            .Out(out Button soda),
                        Special("Squid", "squid", Key.Digit3, out var squids).Out(out Button squid),
                        Special("Firework", "firework", Key.Digit4, out var fireworks).Out(out Button firework),
                        Special("Shooting star", "shooting-star", Key.Digit5, out var stars).Out(out Button star),
                        Special("Boomerang", "boomerang", Key.Digit6, out var boomerangs).Out(out Button boomerang),
                        Fires(GameKit.PictureButton("Ball", "things/ball", Tone.Go, MainShotSize), "Space", Key.Space)
                            .BoundTo(Key.Digit1)
                            .At(0, (MainShotSize - ShotSize) / 2)
                            .Out(out Button ball)
                    )
                    .Pivoted(Anchor.Right)
                    .At(Anchor.BottomRight, -Theme.Margin, Baseline - 4)
            )
            .With(
                MenuKit.Music(AudioClip.Load("music/shooter")),
                new VLMClearTheScreenGameplayView
                {
                    BackButton = back,
                    PlayerDownButton = down,
                    PlayerUpButton = up,
                    PlayerShootButton = ball,
                    PlayerShootButtonSodaBottle = soda,
                    PlayerShootButtonSquid = squid,
                    PlayerShootButtonFireworks = firework,
                    PlayerShootButtonShootingStar = star,
                    PlayerShootButtonBoomerang = boomerang,
                    Score = score,
                    SquidsAmount = squids,
                    FireworksAmount = fireworks,
                    ShootingStarsAmount = stars,
                    BoomerangsAmount = boomerangs,
                    Confetti = confetti,
                }
            );

    /// <summary>
    /// Adds PointerEvents to the arrow's object, which the helpers for the shots do not do.
    /// </summary>
    static SceneObject Arrow(string name, string icon, Key key) =>
        Kit.RoundButton(name, icon, Tone.Blue, ArrowSize).With(new PointerEvents()).BoundTo(key);

    /// <summary>
    /// The caption comes from casting the key to a character, so it relies on the digit keys having
    /// character codes as their values: Key.Digit3 must be 51 to print "3".
    /// </summary>
    static SceneObject Special(string name, string powerup, Key digit, out Label count) =>
        Fires(GameKit.PowerupButton(name, $"powerups/{powerup}", out count, ShotSize), $"{(char)digit}", digit);

    static SceneObject Fires(SceneObject button, string keyName, Key key)
    {
        // The text is made first because the key cap takes its width from it, plus 24 units; the
        // height is fixed at 40 + 14 = 54. A longer name such as "Space" therefore widens the cap.
        var caption = Kit.Text(keyName, KeyCapText).Tinted(Color.White);
        var keyCap = Kit.Panel(new(Theme.Ink) { Radius = 12 }, caption)
            .Sized(caption.Transform.Width + 24, KeyCapText + 14);
        return button.Holding(keyCap.At(Anchor.Bottom, 0, 6)).BoundTo(key);
    }
}
