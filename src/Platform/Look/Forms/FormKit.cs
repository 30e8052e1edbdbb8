using Velmora.Math.Utils;

namespace Velmora.Look;

/// <summary>The pages, buttons and choices of the screens that grown-ups fill in.</summary>
static partial class FormKit
{
    const float DimmedAlpha = 0.5f;
    const float ButtonHeight = 100;

    static readonly Color Haze = Color.Hex(0xeaf6ff, 0.35f);

    /// <summary>A whole screen with a back button. It covers and blocks whatever was opened before it.</summary>
    public static SceneObject Page(out Button back, params IEnumerable<SceneObject> children) =>
        Kit.Screen(
            Layer.Screen,
            Kit.HomeBackdrop(),
            Kit.Group("Haze").With(new ColorBlock { Color = Haze }).Stretched(),
            Kit.Group("Page", children).Stretched().FadesIn(),
            Kit.BackButton().Out(out back)
        );

    /// <summary>A board with its title at the top, and the app's guide beside it where the screen has room.</summary>
    public static SceneObject Sheet(string title, float width, float height, params IEnumerable<SceneObject> children)
    {
        var sheet = Kit.Board(
            width,
            height,
            [Kit.Title(title).Sized(width - 120, 88).At(Anchor.Top, 0, -96), .. children]
        );
        var room = (Screen.Width - width) / 2;
        return room < 340 ? sheet : sheet.Holding(Kit.HomeGuide(400).At(-width / 2 - 190, -290));
    }

    public static SceneObject Rule(float width) =>
        Kit.Group("Rule").With(new ColorBlock { Color = Tone.Locked.Dark }).Sized(width, 3);

    /// <summary>A form's main button, which Enter presses. Switch it with <see cref="SetReady"/>.</summary>
    public static SceneObject ConfirmButton(
        string text,
        float width,
        out Button button,
        out Graphic image,
        out Graphic shadow
    )
    {
        var confirm = Kit.WideButton(text, Tone.Go, width, ButtonHeight).OutInside(out Panel face).Out(out button);
        image = face;
        return Kit.Group(
                "Confirm",
                Kit.Panel(new(Theme.Ink.WithAlpha(0.14f)) { Radius = ButtonHeight * 0.38f })
                    .Sized(width, ButtonHeight)
                    .At(0, -18)
                    .Out(out shadow),
                confirm
                    .Set<ControlLook>(look => look.palesWhenDisabled = false)
                    .With(new ShadowButton { shadow = shadow })
                    .BoundTo(Key.Enter)
            )
            .Sized(width, ButtonHeight);
    }

    /// <summary>Lights a confirm button up, or dims it and switches it off.</summary>
    public static void SetReady(this Button button, bool isReady, Graphic image, Graphic shadow)
    {
        image.Color = image.Color.WithAlpha(isReady ? 1 : DimmedAlpha);
        // White would fade into the paled face: until it can be pressed, the caption is written in ink.
        if (image.Object.FindInChildren<Label>() is { } caption)
            (caption.Color, caption.OutlineWidth) = isReady
                ? (Color.White, caption.FontSize * Kit.OutlineShare)
                : (Theme.Ink, 0);
        button.Interactable = shadow.Enabled = button.Object.Get<ShadowButton>().Enabled = isReady;
    }

    /// <summary>A captioned row of buttons of which one is chosen.</summary>
    public static SceneObject Choices(string caption, float width, params string[] options)
    {
        const float gap = 16;
        var each = (width + gap) / options.Length - gap;
        SceneObject[] buttons = [.. options.Select(option => Choice(option, each))];
        return Kit.Labelled(caption, Kit.Spread(gap, buttons), out _)
            .With(
                new ButtonMultiToggleController
                {
                    toggleButtons = [.. buttons.Select(button => button.Get<ToggleButton>())],
                }
            );
    }

    /// <summary>The green tick on the corner of whatever is chosen.</summary>
    public static SceneObject Tick(float size = 64) =>
        Kit.Panel(Tone.Go.Flat(PanelStyle.Round), Kit.Picture("icons/check").Sized(size * 0.62f))
            .Named("Tick")
            .Sized(size)
            .At(Anchor.TopRight, -size / 4, -size / 4);

    /// <summary>The green strip on a child's card, with room for a long name on two lines.</summary>
    public static SceneObject PlayAs(string text, float width, float height, out Label label) =>
        Kit.Panel(
                Tone.Go.Raised(height * 0.38f),
                Kit.Picture("icons/play").Sized(48).At(Anchor.Left, 40),
                Kit.Paragraph(text, 0, 0, 34)
                    .Verbatim()
                    .Outlined(Tone.Go.Outline)
                    .Stretched(68, 4, 12, 4)
                    .Out(out label)
            )
            .Sized(width, height);

    /// <summary>
    /// For a label that shows what somebody typed, in which nothing is markup, and which may be longer than its place
    /// was made for: what does not fit at the smallest size is cut off.
    /// </summary>
    public static SceneObject Verbatim(this SceneObject label) =>
        label.Set<Label>(text => (text.ReadsTags, text.Cuts) = (false, true));

    static SceneObject Choice(string text, float width) =>
        Kit.Pressable(
                text,
                Kit.Group(
                        "Choice",
                        Kit.Panel(Tone.Plain.Raised(24)).Stretched().Out(out Graphic off),
                        Kit.Panel(Tone.Gold.Raised(24)).Stretched().Out(out Graphic on),
                        Kit.Text(text, 32).Stretched(12, 0, 12, 0),
                        Tick(44).Out(out SceneObject tick)
                    )
                    .Sized(width, Theme.FieldHeight)
            )
            .Out(out Button button)
            .With(
                new ToggleButton
                {
                    button = button,
                    image = on,
                    imageOff = off,
                    tick = tick,
                    deselectedImageColor = Color.White,
                }
            );
}
