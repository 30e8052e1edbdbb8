/*
 * Holds the interface's shared look: colour tones, sizes, inks, ready-made panels, the choice
 * between screen shapes and the order of canvases. Tone turns a colour family into panel styles,
 * and Theme builds some of its own panels from those tones. Tone in turn reads only constants from
 * Theme, so the static fields of the two don't wait on each other.
 */
namespace Velmora.Look;

/// <summary>A colour family: the two stops of its gradient and its outline.</summary>
sealed record Tone(Color Light, Color Dark, Color Outline)
{
    /// <summary>
    /// IsPale weighs only the second colour, so changing that one can switch a button's text and
    /// icon between dark and white.
    /// </summary>
    public static readonly Tone Go = Of(0x5fd068, 0x2c9a47, 0x1c6b32);
    public static readonly Tone Navigation = Of(0xa084ee, 0x7050cf, 0x4a3197);
    public static readonly Tone Gold = Of(0xffe066, 0xffab1f, 0xc9760a);
    public static readonly Tone Wood = Of(0xd99a5b, 0xb06f38, 0x7d4a22);
    public static readonly Tone Locked = Of(0xd9e9f2, 0xc4dcea, 0x86a9bf);
    public static readonly Tone Plain = Of(0xffffff, 0xe9eff5, 0x86a9bf);
    public static readonly Tone Danger = Of(0xff8d78, 0xdc3a3a, 0x9c2028);
    public static readonly Tone Blue = Of(0x6fc3ff, 0x2a7fdc, 0x1b559f);
    public static readonly Tone Right = Of(0xd4f7c9, 0x92e08f, 0x2c9a47);
    public static readonly Tone Wrong = Of(0xffe3da, 0xffbfae, 0xdc6a52);

    /// <summary>Pale tones carry dark text; the others, white text with an outline.</summary>
    public bool IsPale => 0.2126f * Dark.R + 0.7152f * Dark.G + 0.0722f * Dark.B > 0.6f;

    /// <summary>A faint tint of the tone, to set apart an area of the board.</summary>
    public PanelStyle Wash =>
        new(Color.Lerp(Light, Color.White, 0.8f))
        {
            Radius = 22,
            Outline = Light,
            OutlineWidth = 3,
        };

    public PanelStyle Flat(float radius) =>
        new(Light, Dark)
        {
            Radius = radius,
            Outline = Outline,
            OutlineWidth = Theme.Stroke,
        };

    /// <summary>
    /// Gold's second colour weighs about 0.2126 + 0.48 + 0.009 = 0.70, over the limit of 0.6, so it
    /// counts as pale and gets no shine; Navigation's comes to about 0.38 and gets one.
    /// </summary>
    public PanelStyle Raised(float radius) => Flat(radius) with { Lip = Theme.Lip, Shine = !IsPale };

    static Tone Of(uint light, uint dark, uint outline) => new(Color.Hex(light), Color.Hex(dark), Color.Hex(outline));
}

static class Theme
{
    public const float Stroke = 5;
    public const float Lip = 10;
    public const float Margin = 36;
    public const float Gap = 24;
    public const float Corner = 30;

    /// <summary>The least that a child is asked to tap.</summary>
    public const float TapSize = 112;
    /// <summary>
    /// Half of this plus Margin is the inset of the corner buttons: 62 + 36 = 98.
    /// </summary>
    public const float RoundButtonSize = 124;
    public const float SubmitSize = 168;
    /// <summary>
    /// Also the least width that Wiggle reckons with, so a tile or anything narrower turns by 1600
    /// / 168, about 9.5 degrees.
    /// </summary>
    public const float TileSize = 168;
    public const float BoardFrame = 22;
    public const float FieldHeight = 84;

    /// <summary>
    /// The floor for a WideButton's text: a height of 60 would give 24, which is raised to 28.
    /// </summary>
    public const float SmallText = 28;
    public const float BodyText = 36;
    public const float HeadingText = 48;
    public const float TitleText = 64;
    /// <summary>
    /// The ceiling for a tile's text, which is otherwise 0.66 of its height: 168 would give about
    /// 111 and is held to 96, while a key of 112 gets about 74.
    /// </summary>
    public const float NumberText = 96;

    public static readonly Color Ink = Color.Hex(0x23364d);
    public static readonly Color QuietInk = Color.Hex(0x52677f);
    public static readonly Color ErrorInk = Color.Hex(0xb3261e);
    public static readonly Color LinkInk = Color.Hex(0x5a3cb8);
    public static readonly Color Cream = Color.Hex(0xfffaf0);
    public static readonly Color Scrim = Color.Hex(0x14283f, 0.6f);

    public static readonly PanelStyle Frame = Tone.Wood.Flat(52) with { OutlineWidth = 6, Shadow = 12 };
    public static readonly PanelStyle Paper = new(Cream) { Radius = 32 };
    public static readonly PanelStyle Pill = new(Color.White.WithAlpha(0.9f)) { Radius = PanelStyle.Round };

    public static readonly PanelStyle Card = new(Color.White)
    {
        Radius = 28,
        Outline = Tone.Locked.Dark,
        OutlineWidth = 3,
        Shadow = 6,
    };

    /// <summary>A place where something is still to go.</summary>
    public static readonly PanelStyle Slot = new(Color.Hex(0xe8f2f8))
    {
        Radius = Corner,
        Outline = Tone.Locked.Outline,
        OutlineWidth = Stroke,
        Dash = 14,
    };

    /// <summary>
    /// Worked out at each call, so a size already taken from ByShape doesn't follow a later change
    /// of the screen. A 4:3 screen, at about 1.333, falls just on the tablet side.
    /// </summary>
    public static bool IsWide => Screen.Aspect > 1.34f;

    /// <summary>One value for the wide screen and another for the tablet shape.</summary>
    public static T ByShape<T>(T wide, T tablet) => IsWide ? wide : tablet;
}

/// <summary>The sorting orders of screen canvases, from back to front.</summary>
static class Layer
{
    public const int Screen = 0;
    public const int Activity = 10;
    /// <summary>
    /// Lies between Activity and Overlay, so that what is dragged passes over the task but under
    /// the overlay.
    /// </summary>
    public const int Dragged = 15;
    public const int Overlay = 20;
    public const int Video = 30;
    public const int Celebration = 40;
    public const int Dialog = 50;
    public const int Loading = 800;
    public const int Alert = 900;
    public const int Debug = 30000;
}
