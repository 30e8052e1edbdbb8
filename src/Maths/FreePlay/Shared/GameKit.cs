namespace Velmora.Math.FreePlay;

/// <summary>The widgets that both games are made of.</summary>
static class GameKit
{
    public static Color[] ConfettiColors =>
        [Tone.Gold.Light, Tone.Danger.Light, Tone.Go.Light, Tone.Blue.Light, Tone.Navigation.Light];

    /// <summary>A picture and the running score, already at the top centre.</summary>
    public static SceneObject Score(out Label score, string picture = "ui/star") =>
        Kit.Pill(
                340,
                104,
                Kit.Picture(picture).Sized(84).At(Anchor.Left, 60),
                Kit.Text("0", Theme.TitleText).Stretched(108, 0, 32, 0).Out(out score)
            )
            .Named("Score")
            .At(Anchor.Top, 0, -Theme.Margin - Theme.RoundButtonSize / 2);

    /// <summary>A round button that shows a picture in its own colours.</summary>
    public static SceneObject PictureButton(string name, string picture, Tone tone, float size) =>
        Kit.Pressable(
            name,
            Kit.Panel(tone.Raised(PanelStyle.Round), Kit.Picture(picture).Sized(size * 0.7f)).Sized(size)
        );

    /// <summary>A powerup, with how many are left on a badge.</summary>
    public static SceneObject PowerupButton(string name, string picture, out Label count, float size = 128) =>
        PictureButton(name, picture, Tone.Plain, size)
            .Holding(Kit.Badge("0", 68).At(Anchor.TopRight, -10, -8).OutInside(out count));

    /// <summary>A gold ribbon between two stars, for a best score.</summary>
    public static SceneObject Record(out Label score) =>
        Kit.Panel(
                Tone.Gold.Flat(PanelStyle.Round),
                Kit.Star(size: 132).At(Anchor.Left, 10, 6),
                Kit.Text("0", Theme.TitleText).Stretched(80, 0, 80, 0).Out(out score),
                Kit.Star(size: 132).At(Anchor.Right, -10, 6)
            )
            .Named("Record")
            .Sized(360, 100);

    /// <summary>One shower from the top of the screen, for whatever fills the screen.</summary>
    public static SceneObject Confetti() =>
        Kit.Group("Confetti")
            .Sized(Screen.Width, 0)
            .At(Anchor.Top, 0, 30)
            .With(
                new Particles
                {
                    Colors = ConfettiColors,
                    Rate = 60,
                    Duration = 1.6f,
                    Lifetime = (2, 2.8f),
                    Direction = (240, 300),
                    Speed = (120, 380),
                    Gravity = 260,
                    Spin = (-300, 300),
                    Size = (22, 38),
                    UsesRealTime = true,
                }
            );
}
