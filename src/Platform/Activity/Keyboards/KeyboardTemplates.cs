using Velmora.Math.Activity.NumberBond;
using static Velmora.Maths.Activity.SeeAndSpell.KeyboardType;
using static Velmora.Maths.Activity.SeeAndSpell.ScreenSize;

namespace Velmora.Maths.Activity.SeeAndSpell;

static class KeyboardTemplates
{
    public const string DeleteKeyName = "Delete";
    public const int PictureKeyCount = 12;
    public const int NumberToImageKeyCount = 10;

    const float RowGap = 20;
    public const float SlideDistance = 360;
    const float SlideSeconds = 0.25f;
    const float LargestPictureKey = 220;

    [Template("NumberKeyboardWidescreen", NumberKeyboard, Widescreen, false)]
    [Template("NumberKeyboardTablet", NumberKeyboard, Tablet, false)]
    [Template("NumberKeyboardWidescreenWithTen", NumberKeyboard, Widescreen, true)]
    [Template("NumberKeyboardTabletWithTen", NumberKeyboard, Tablet, true)]
    [Template("NumberDecimalKeyboardWidescreen", NumberDecimalKeyboard, Widescreen, false)]
    [Template("NumberDecimalKeyboardTablet", NumberDecimalKeyboard, Tablet, false)]
    [Template("NumberOperationsKeyboardWidescreen", NumberOperationsKeyboard, Widescreen, false)]
    [Template("NumberOperationsKeyboardTablet", NumberOperationsKeyboard, Tablet, false)]
    [Template("ImageKeyboardWidescreen", ImageKeyboard, Widescreen, false)]
    [Template("ImageKeyboardTablet", ImageKeyboard, Tablet, false)]
    [Template("NumberToImageKeyboardWidescreen", NumberToImageKeyboard, Widescreen, false)]
    [Template("NumberToImageKeyboardTablet", NumberToImageKeyboard, Tablet, false)]
    static SceneObject Keyboard(KeyboardType type, ScreenSize screen, bool withTen)
    {
        var size = (screen, type) switch
        {
            (Widescreen, NumberOperationsKeyboard) => new KeySize(124, 14),
            (Widescreen, _) => new KeySize(134, 16),
            (_, NumberOperationsKeyboard) => new KeySize(Theme.TapSize, 4),
            _ => new KeySize(120, 12),
        };
        var (keyboard, keys) = type switch
        {
            ImageKeyboard => PictureKeys(size),
            NumberToImageKeyboard => NumberToPictureKeys(size),
            _ => TextKeys(type, size, withTen),
        };
        var slide = Kit.Group("Slide", Stage.Tray(keys), Stage.Submit().Out(out Button submit))
            .Stretched()
            .At(0, -SlideDistance);
        keyboard.SubmitButton = submit;
        keyboard.ButtonPressAudio = AudioClip.Load("effects/key");
        return Kit.Group("Keyboard", slide).Stretched().With(Sliding(slide), out keyboard.animator).With(keyboard);
    }

    static (SlidingKeyboard, SceneObject) TextKeys(KeyboardType type, KeySize size, bool withTen)
    {
        var keyboard = new TypeOnScreenKeyboard { KeyboardType = type };
        SceneObject Typing(string text) =>
            TextKey(text, size).Set<Button>(key => key.action = () => keyboard.InputText(text));
        SceneObject Pair(params string[] texts) => Kit.Column(RowGap, texts.Select(Typing));

        string[] digits = ["1", "2", "3", "4", "5", "6", "7", "8", "9", withTen ? "10" : "0"];
        SceneObject[] extras = type switch
        {
            NumberOperationsKeyboard => [Pair("+", "-"), Pair("x", "/"), DeleteKey(keyboard, size)],
            NumberDecimalKeyboard => [Kit.Column(RowGap, DeleteKey(keyboard, size), Typing("."))],
            _ when withTen => [Kit.Column(RowGap, DeleteKey(keyboard, size), Typing("0"))],
            _ => [DeleteKey(keyboard, size)],
        };
        return (
            keyboard,
            Kit.Row(
                size.Gap,
                [Kit.Column(RowGap, digits.Chunk(5).Select(row => Kit.Row(size.Gap, row.Select(Typing)))), .. extras]
            )
        );
    }

    static (SlidingKeyboard, SceneObject) PictureKeys(KeySize size)
    {
        var keyboard = new TypeOnScreenImageKeyboard
        {
            keyboardImageFields = [.. Enumerable.Range(1, PictureKeyCount).Select(PictureKey)],
            buttonContainerSettings = [new(["circle-", "bar-"], null, Theme.Cream)],
        };
        return (keyboard, Fitted(keyboard, size, keyboard.keyboardImageFields.Select(key => key.Container)));
    }

    static (SlidingKeyboard, SceneObject) NumberToPictureKeys(KeySize size)
    {
        var keys = Enumerable.Range(1, NumberToImageKeyCount).Select(number => TextKey($"{number}", size)).ToList();
        var keyboard = new TypeOnScreenNumberToImageKeyboard
        {
            keyboardButtons =
            [
                .. keys.Select(key => new TypeOnScreenNumberToImageKeyboard.NumberToImageKeyboardButton(
                    key,
                    key.Get<Button>(),
                    key.FindInChildren<Label>(includeInactive: true)!
                )),
            ],
        };
        return (keyboard, Fitted(keyboard, size, keys));
    }

    /// <summary>Keys whose number is only known at run time, with the delete key to their right.</summary>
    static SceneObject Fitted(SlidingKeyboard keyboard, KeySize size, IEnumerable<SceneObject> keys) =>
        Kit.Group(
                "Keys",
                Kit.Group("Pictures", keys)
                    .Stretched(0, 6, size.Side + size.Gap, 6)
                    .With(new KeyLayout { gap = size.Gap, largestKey = LargestPictureKey }),
                DeleteKey(keyboard, size).At(Anchor.Right, -size.Side / 2)
            )
            .Stretched();

    // The keyboard makes the sound of a key itself, so that it can be silenced.
    static SceneObject TextKey(string text, KeySize size)
    {
        var face = Kit.Tile(MathText.Typeset(text), size.Side, size.Side);
        if (!char.IsDigit(text[0]))
            face.Set<Panel>(panel => panel.Style = Tone.Gold.Raised(panel.Style!.Radius));
        return Kit.Pressable(text, face, sound: "").BoundTo(RealKeys(text));
    }

    static Key[] RealKeys(string text) =>
        text switch
        {
            "+" => [Key.Plus, Key.EqualsSign],
            "x" => [Key.X, Key.Asterisk],
            [var character] => [(Key)character],
            _ => [],
        };

    static TypeOnScreenImageKeyboard.ImageKeyboardButton PictureKey(int number)
    {
        var face = Kit.Picture("ui/picture-key")
            .Out(out Image background)
            .Holding(Kit.PictureFrame(0, 0, out var image).Stretched(14, 14, 14, 22));
        var key = Kit.Pressable($"Picture {number}", face, sound: "");
        return new(key, key.Get<Button>(), image, background);
    }

    static SceneObject DeleteKey(SlidingKeyboard keyboard, KeySize size) =>
        Kit.Pressable(
                DeleteKeyName,
                Kit.Panel(Tone.Navigation.Raised(Theme.Corner), Kit.Picture("icons/backspace").Sized(size.Side * 0.62f))
                    .Sized(size.Side),
                sound: ""
            )
            .BoundTo(Key.Backspace, Key.Delete)
            .Set<Button>(key => key.action = keyboard.Backspace);

    /// <summary>Brings the keys up from below the screen when the keyboard is shown, and takes them down when hidden.</summary>
    public static Animator Sliding(SceneObject slide) =>
        new(animator =>
        {
            animator.MixSeconds = SlideSeconds;
            animator
                .State(new MotionClip("Shown", SlideSeconds).On(slide).Y(0, SlideDistance))
                .When(SlidingKeyboard.HideParameter, true, "Hidden");
            animator.State("Hidden");
        })
        {
            Enabled = false,
        };

    readonly record struct KeySize(float Side, float Gap);
}
