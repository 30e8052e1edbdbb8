namespace Velmora.Look;

static partial class Kit
{
    const float CornerButtonInset = Theme.Margin + Theme.RoundButtonSize / 2;

    /// <summary>Makes any widget a button of the same size, which reacts to hover and press with motion and a sound.</summary>
    public static SceneObject Pressable(string name, SceneObject face, string sound = "tap") =>
        Operable(name, new Button(), face, sound);

    /// <summary>The same for any control, such as a toggle.</summary>
    public static SceneObject Operable(string name, Control control, SceneObject face, string sound = "tap") =>
        Target(name)
            .Sized(face.Transform.Width, face.Transform.Height)
            .Holding(Group("Face", face.Stretched()).Stretched().With(new CanvasGroup(), out var group))
            .With(control, new ControlLook { face = group, pressSound = sound });

    /// <summary>A round button with a glyph from the icons folder.</summary>
    public static SceneObject RoundButton(
        string name,
        string icon,
        Tone? tone = null,
        float size = Theme.RoundButtonSize
    ) => Pressable(name, Disc(icon, tone ?? Tone.Navigation, size));

    /// <summary>A button with a text and perhaps a glyph before it. It is named after its text.</summary>
    public static SceneObject WideButton(
        string text,
        Tone? tone = null,
        float width = 420,
        float height = Theme.TapSize,
        string? icon = null
    )
    {
        tone ??= Tone.Go;
        var label = Text(text, float.Max(Theme.SmallText, height * 0.4f))
            .Stretched(icon is null ? 28 : height * 0.95f, 0, 28, 0);
        var face = Panel(tone.Raised(height * 0.38f), tone.IsPale ? label : label.Outlined(tone.Outline))
            .Sized(width, height);
        if (icon is not null)
            face.Holding(Icon(icon, tone, height * 0.56f).At(Anchor.Left, height * 0.6f));
        return Pressable(text.Length > 0 ? text : "Button", face);
    }

    /// <summary>Underlined text that can be pressed, for parents' screens.</summary>
    public static SceneObject LinkButton(string text, float size = 32)
    {
        var label = Text($"<u>{text}</u>", size).Tinted(Theme.LinkInk);
        return Pressable(text, label.Sized(label.Transform.Width + Theme.Gap, size * 2));
    }

    /// <summary>Already in the top left corner; Escape presses it.</summary>
    public static SceneObject BackButton() =>
        RoundButton("Back", "back")
            .Set<ControlLook>(look => look.pressSound = "back")
            .BoundTo(Engine.Key.Escape)
            .At(Anchor.TopLeft, CornerButtonInset, -CornerButtonInset);

    /// <summary>Already in the top right corner.</summary>
    public static SceneObject HelpButton() =>
        RoundButton("Help", "speaker").At(Anchor.TopRight, -CornerButtonInset, -CornerButtonInset);

    /// <summary>Already on the top right corner of the board that holds it; Escape presses it.</summary>
    public static SceneObject CloseButton() =>
        RoundButton("Close", "close", size: Theme.TapSize).BoundTo(Engine.Key.Escape).At(Anchor.TopRight, -24, -24);

    /// <summary>The big green tick, rimmed in white so that it stands out on grass; Enter presses it.</summary>
    public static SceneObject SubmitButton(float size = Theme.SubmitSize) =>
        Pressable(
                "Submit",
                Group(
                        "Tick",
                        Panel(Theme.Pill).Stretched(-9, -9, -9, -9 - Theme.Lip),
                        Disc("check", Tone.Go, size).Stretched()
                    )
                    .Sized(size)
            )
            .BoundTo(Engine.Key.Enter);

    /// <summary>A key of an on-screen keyboard, named after its text.</summary>
    public static SceneObject Key(string text, float size = Theme.TapSize) =>
        Pressable(text, Tile(text, size, size), "key");

    /// <summary>A raised tile that shows a number, a sign, a word or, once its image is given one, a picture.</summary>
    public static SceneObject Tile(string text, float width = Theme.TileSize, float height = Theme.TileSize) =>
        Panel(Tone.Plain.Raised(float.Min(Theme.Corner, height * 0.22f)))
            .Named("Tile")
            .Sized(width, height)
            .Holding(
                Number(text, float.Min(Theme.NumberText, height * 0.66f))
                    .Stretched(float.Min(10, width * 0.06f))
                    .Out(out Label label),
                PictureFrame(0, 0, out var image).Stretched(14)
            )
            .With(new Tile { label = label, image = image });

    /// <summary>A dashed place for a tile, which receives drops.</summary>
    public static SceneObject Slot(float width = Theme.TileSize, float height = Theme.TileSize) =>
        Panel(Theme.Slot).Named("Slot").Sized(width, height).Set<Panel>(panel => panel.ReceivesPointer = true);

    static SceneObject Disc(string icon, Tone tone, float size) =>
        Panel(tone.Raised(PanelStyle.Round), Icon(icon, tone, size * 0.62f)).Sized(size);

    static SceneObject Icon(string icon, Tone? on, float size) =>
        Picture($"icons/{icon}").Sized(size).Tinted(on is { IsPale: true } ? Theme.Ink : Color.White);
}
