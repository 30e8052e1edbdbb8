using Velmora.CorePlatform.World;

namespace Velmora.Math.Lessons;

/// <summary>The widgets that the carousel, the lesson maps and the activity menus share.</summary>
static class MenuKit
{
    /// <param name="direction">-1 for the arrow to the left, 1 for that to the right. The arrow keys press them.</param>
    public static SceneObject Arrow(int direction) =>
        Kit.Pressable(
                direction < 0 ? "Previous" : "Next",
                Kit.Panel(
                        Tone.Gold.Raised(PanelStyle.Round),
                        Kit.Picture("icons/up").Sized(92).Turned(-90 * direction).Tinted(Theme.Ink)
                    )
                    .Sized(140),
                "page"
            )
            .BoundTo(direction < 0 ? Key.Left : Key.Right);

    public static SceneObject FreePlayButton() =>
        Kit.WideButton(LocalisationDefines.Get(Keys.GradesView.FreePlay), Tone.Navigation, 400, icon: "gamepad");

    public static AudioSource Music(AudioClip tune) =>
        new()
        {
            Clip = tune,
            Loop = true,
            PlayOnCreation = true,
        };

    /// <summary>Points up and to the left, at what is to be tapped next.</summary>
    public static SceneObject Hand() => Kit.Picture("ui/pointing-hand").Sized(112, 140).Turned(24).Bobs(12, 1.1f);

    /// <summary>Makes a widget answer a tap by shaking its lock.</summary>
    public static SceneObject Refusing(this SceneObject widget, SceneObject padlock) =>
        Kit.Pressable("Locked", widget, "locked").Set<Button>(button => button.action = padlock.Wiggle);

    [Template(WorldDefines.Resources.WORLD_STARS)]
    public static SceneObject Sparkles() =>
        Kit.Group("Sparkles")
            .With(
                new Particles
                {
                    Pictures = [Picture.Load("ui/sparkle"), Picture.Load("ui/star")],
                    Burst = 22,
                    Lifetime = (0.7f, 1.2f),
                    Speed = (350, 750),
                    Size = (36, 72),
                    Spin = (-180, 180),
                    Drag = 2,
                }
            );
}

/// <summary>Lets the mouse wheel press a pair of arrows.</summary>
sealed class WheelPager : Component, IHandlesWheel
{
    // A touchpad sends a stream of small turns for one stroke.
    const float RestSeconds = 0.3f;

    public required Button previous;
    public required Button next;

    float resting;

    public void OnWheel(PointerEvent pointer)
    {
        var onward = pointer.WheelNotches.X - pointer.WheelNotches.Y;
        if (resting > 0 || onward == 0)
            return;
        resting = RestSeconds;
        (onward > 0 ? next : previous).Click();
    }

    protected override void OnFrame() => resting -= Clock.UnscaledDelta;
}
