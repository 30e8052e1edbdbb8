/*
 * Builds the celebration screen for an unlocked decoration, together with its motion and
 * particles. The template lays out the layers and catches the confetti and the view's parts in out
 * variables. The confetti then goes to the opening clip, which sets it off at the moment the
 * present bursts. The clip addresses its targets by name, so the names given in the template and
 * those used in the clip must stay the same.
 */
namespace Velmora.Math.Rewards;

static class RewardTemplates
{
    /// <summary>
    /// The moment of the burst, in the clip's time. The reveal is written as offsets from it and
    /// moves with it, but the drop and the shake use fixed times up to 0.82, so it must stay later
    /// than that.
    /// </summary>
    const float Opens = 0.9f;
    /// <summary>
    /// The clip's length, and the time at which the name stops rising. It must stay beyond the last
    /// offset from the burst, which is 0.9 + 0.55 = 1.45.
    /// </summary>
    const float Settled = 1.7f;

    /// <summary>A present drops in, shakes and bursts, and the decoration springs out of it.</summary>
    [Template("Rewards/DecorationRewardUnlockedView")]
    static SceneObject Unlocked() =>
        Kit.Screen(
                Layer.Celebration + 1,
                Kit.Backdrop(Places.Current),
                Kit.Scrim().FadesIn(),
                Kit.Picture("rewards/rays").Sized(1040).At(0, 60).Named("Rays"),
                Kit.Guide(Places.Current, Theme.ByShape(480, 380), GuideRig.Dance)
                    .At(Anchor.BottomLeft, Theme.ByShape(330, 190), Theme.ByShape(270, 220))
                    .Out(out AudioSource voice),
                Kit.Group("Reward", Kit.PictureFrame(600, 480, out var picture).Bobs())
                    .At(0, 60)
                    .Out(out SceneObject reward),
                Kit.Group(
                    "Present",
                    Kit.Picture("rewards/present-box"),
                    Kit.Picture("rewards/present-lid").Named("Lid")
                ),
                Kit.Board(720, 152, Kit.Title().Stretched(48, 24, 48, 24).Out(out Label label))
                    .Named("Name")
                    .At(0, -370),
                Kit.Sign(LocalisationDefines.Get(Keys.DecorationRewardUnlockedView.Title), 800).PopsIn(),
                Kit.Group("Burst").Sized(200).With(Confetti(), out var confetti),
                Kit.Group("Twinkles").Sized(820, 660).At(0, 60).With(Twinkles())
            )
            .With(new Animator(animator => animator.State(Opening(confetti))))
            .With(
                new DecorationRewardUnlockedView
                {
                    rewardContainer = reward,
                    rewardSprite = picture,
                    audioSource = voice,
                    firstRewardUnlockClip = Voice.Line(
                        "A present! It's your very first decoration. Visit your clubhouse to find it a home!"
                    ),
                    label = label,
                }
            );

    /// <summary>
    /// The present falls from 700 to 0 by 0.3, when the thud plays, bounces to 40 and rests again
    /// at 0.46, then rocks with growing swings. At 0.9 the lid flies off, the box sinks and fades,
    /// and the reward grows from 0.2 past full size to 1.15 before it settles at 1. The name
    /// follows 0.3 later, so that it doesn't compete with the burst.
    /// </summary>
    static MotionClip Opening(Particles confetti) =>
        new MotionClip("Open", Settled)
            .On("Present")
            .Y((0, 700), (0.3f, 0), (0.38f, 40), (0.46f, 0), (Opens, 0), (Opens + 0.4f, -260))
            .Angle((0.46f, 0), (0.55f, 9), (0.64f, -9), (0.73f, 11), (0.82f, -11), (Opens, 0))
            .Alpha((Opens, 1), (Opens + 0.35f, 0))
            .On("Lid")
            .Y((Opens, 0), (Opens + 0.35f, 640))
            .Angle((Opens, 0), (Opens + 0.35f, 30))
            .On("Reward")
            .Alpha((Opens, 0), (Opens + 0.1f, 1))
            .Scale((Opens, 0.2f), (Opens + 0.35f, 1.15f), (Opens + 0.55f, 1))
            .On("Rays")
            .Alpha((Opens, 0), (Opens + 0.4f, 1))
            .On("Name")
            .Alpha((Opens + 0.3f, 0), (Opens + 0.5f, 1))
            .Y((Opens + 0.3f, -120), (Settled, 0))
            .On("Twinkles")
            .Active((0, false), (Opens, true))
            .Event(0.3f, () => Effects.Play("thud"))
            .Event(Opens, () => Effects.Play("unlock"))
            .Event(Opens, confetti.Play);

    /// <summary>A burst of coloured paper, which waits to be played.</summary>
    internal static Particles Confetti(int burst = 70) =>
        new()
        {
            PlayOnEnable = false,
            Colors = [Tone.Gold.Dark, Tone.Danger.Light, Tone.Go.Light, Tone.Blue.Light, Tone.Navigation.Light],
            Spin = (-400, 400),
            Burst = burst,
            Rate = 0,
            Lifetime = (1.4f, 2.4f),
            Speed = (700, 1500),
            Direction = (25, 155),
            Gravity = 1300,
        };

    /// <summary>
    /// Loops on, unlike the single burst of confetti. The opening clip keeps its object inactive
    /// until the burst, so no sparkle appears around the closed present.
    /// </summary>
    static Particles Twinkles() =>
        new()
        {
            Pictures = [Picture.Load("ui/sparkle")],
            Rate = 7,
            Loop = true,
            Lifetime = (0.8f, 1.2f),
            Speed = (0, 30),
            Size = (50, 100),
            Gravity = 0,
            Growth = new(0, 1, 0),
        };
}
