/*
 * Builds the object tree of an on-screen keyboard: three character layouts and a numeric pad, each
 * a panel of key rows, on a root that slides in and out. Build creates the OnScreenKeyboard before
 * any key, because each press handler captures it and each key maker adds its key to it. Panel,
 * NumericPad and Rows arrange the keys, Character and Special make and register them, and KeyCap
 * gives both their common shape. The finished keyboard component is put on the root and also
 * handed to MyCustomKeyboard with its colours and sprites.
 */
using static Velmora.Math.Utils.OnScreenKeyboard;

namespace Velmora.Math.Utils;

static class OnScreenKeyboardTemplate
{
    public const string Path = "Utils/OnScreenKeyboard";

    /// <summary>
    /// Both the root's height and the distance of the slide, so that the keyboard moves by exactly
    /// its own height.
    /// </summary>
    const float Height = 470;
    const float KeySize = 94;
    const float KeyGap = 10;
    const float SlideSeconds = 0.25f;

    static readonly Color Sky = Color.Hex(0xcfe6f5);

    /// <summary>
    /// The index is the layout number that Panel switches on, so reordering these entries also
    /// changes which special keys they get. Panel reads exactly three strings from each, of ten,
    /// nine and seven characters here; the last is kept short to leave room for two wide special
    /// keys.
    /// </summary>
    static readonly string[][] Layouts =
    [
        ["qwertyuiop", "asdfghjkl", "zxcvbnm"],
        ["1234567890", "-/:;()$&\"", ",?!'+=_"],
        ["[]{}#%^*+=", "_\\|~<>€£`", ",?!'-:;"],
    ];

    [Template(Path)]
    static SceneObject Build()
    {
        var keyboard = new OnScreenKeyboard
        {
            isActive = true,
            textColor = Theme.Ink,
            mainColor = Color.White,
            specialColor = Color.Hex(0xffe066),
            backgroundColor = Sky,
            mainSprite = Picture.Load("ui/key"),
            specialSprite = Picture.Load("ui/key"),
        };
        // The spread runs the query at once, so by the end of this line each key has registered
        // itself. Indexes 0 to 2 match Layouts and 3 is the numeric pad.
        keyboard.panels = [.. Layouts.Select((rows, layout) => Panel(keyboard, rows, layout)), NumericPad(keyboard)];

        var root = Kit.Group("Keyboard", keyboard.panels).Pivoted(Anchor.Bottom).Sized(0, Height);
        root.Transform.AnchorMin = Anchor.BottomLeft;
        root.Transform.AnchorMax = Anchor.BottomRight;
        return root.With(
            new ColorBlock { ReceivesPointer = true },
            new RowLayout { spacing = Theme.Margin },
            new Animator(Sliding) { UsesRealTime = true },
            keyboard,
            new MyCustomKeyboard
            {
                oks = keyboard,
                color =
                [
                    Sky,
                    Color.White,
                    Theme.Ink,
                    keyboard.specialColor,
                    Color.Hex(0x92e08f),
                    Theme.Ink,
                    Theme.QuietInk,
                    Color.Hex(0x7050cf),
                ],
                spr = [keyboard.mainSprite, Picture.Load("ui/key-round")],
            }
        );
    }

    static void Sliding(AnimatorGraph graph)
    {
        // From Show the graph moves to Hide once HideParameter is true. The two clips mirror each
        // other, between Y of -470 and 0.
        graph.State(new MotionClip("Show", SlideSeconds).Y(-Height, 0)).When(HideParameter, true, "Hide");
        graph.State(new MotionClip("Hide", SlideSeconds).Y(0, -Height));
    }

    static SceneObject Panel(OnScreenKeyboard keyboard, string[] rows, int layout)
    {
        // Spans are chosen so that full rows align. Ten plain keys take 10 * 94 + 9 * 10 = 1030;
        // the third row has 1.5 + 7 + 1.5 spans and the last 7 + 3, which also give 1030 with
        // their gaps. Keep each sum at 10 when changing keys.
        var panel = Rows(
            $"Layout {layout}",
            Characters(keyboard, rows[0]),
            Characters(keyboard, rows[1]),
            [
                layout switch
                {
                    0 => Special(keyboard, "Caps", SpecialKey.Caps, 1.5f),
                    1 => Special(keyboard, "#+=", SpecialKey.ThirdLayout, 1.5f),
                    _ => Special(keyboard, "123", SpecialKey.SecondLayout, 1.5f),
                },
                .. Characters(keyboard, rows[2]),
                Special(keyboard, "Delete", SpecialKey.Backspace, 1.5f),
            ],
            [
                layout == 0
                    ? Special(keyboard, "123", SpecialKey.SecondLayout)
                    : Special(keyboard, "ABC", SpecialKey.FirstLayout),
                Special(keyboard, "Hide", SpecialKey.Hide),
                .. Characters(keyboard, "@"),
                Character(keyboard, ' ', 3),
                .. Characters(keyboard, "."),
                Special(keyboard, "Back", SpecialKey.PreviousField),
                Special(keyboard, "Next", SpecialKey.NextField),
                Special(keyboard, "Go", SpecialKey.Submit),
            ]
        );
        // Only the letters start visible among the three layouts.
        panel.Active = layout == 0;
        return panel;
    }

    /// <summary>
    /// The cast gives the collection expression a type, without which Select could not be called on
    /// it.
    /// </summary>
    static SceneObject NumericPad(OnScreenKeyboard keyboard) =>
        Rows("Numeric pad", [.. ((string[])["789", "456", "123", "0"]).Select(row => Characters(keyboard, row))]);

    static SceneObject Rows(string name, params SceneObject[][] rows) =>
        Kit.Group(name, rows.Select(keys => Kit.Group("Row", keys).With(new RowLayout { spacing = KeyGap })))
            .With(
                new ColumnLayout
                {
                    spacing = KeyGap,
                    sizesWidths = true,
                    sizesHeights = true,
                },
                new SizeFitter { fitsWidth = true, fitsHeight = true }
            );

    static SceneObject[] Characters(OnScreenKeyboard keyboard, string row) =>
        [.. row.Select(character => Character(keyboard, character))];

    /// <summary>
    /// The handler passes the label and not the character, so WriteKey can read text that was put
    /// on the key after it was built.
    /// </summary>
    static SceneObject Character(OnScreenKeyboard keyboard, char character, float span = 1)
    {
        var key = KeyCap($"{character}", Theme.HeadingText, span, out var label);
        // The array is rebuilt with the new key at its end, so it must not be null beforehand.
        keyboard.keys = [.. keyboard.keys, key];
        return Pressable(key, () => keyboard.WriteKey(label));
    }

    /// <summary>
    /// The text is only what the key shows; the code decides what a press does. These keys go into
    /// their own array, apart from the character keys.
    /// </summary>
    static SceneObject Special(OnScreenKeyboard keyboard, string text, SpecialKey code, float span = 1)
    {
        var key = KeyCap(text, Theme.SmallText, span, out _);
        keyboard.specialKeys = [.. keyboard.specialKeys, key];
        return Pressable(key, () => keyboard.WriteSpecialKey((int)code));
    }

    static SceneObject Pressable(SceneObject key, Action press) =>
        key.With(new CanvasGroup(), out var face).With(new Button { action = press }, new ControlLook { face = face });

    /// <summary>
    /// A wide key also covers the gaps between the keys it replaces: a span of 1 gives 94, 1.5
    /// gives 104 * 1.5 - 10 = 146, and 3 gives 302.
    /// </summary>
    static SceneObject KeyCap(string text, float textSize, float span, out Label label) =>
        Kit.Group(text, Kit.Text(text, textSize).Named(KeyLabelName).Stretched(0, 0, 0, Theme.Lip).Out(out label))
            .Sized((KeySize + KeyGap) * span - KeyGap, KeySize)
            .With(
                new Image
                {
                    Fit = ImageFit.Sliced,
                    SliceBorder = 44,
                    ReceivesPointer = true,
                }
            );
}
