namespace ZUNO.DebugMenu;

/// <summary>The dense, plain widgets of the debug pages.</summary>
static class DebugKit
{
    public const float BarHeight = 112;
    public const float RowHeight = 56;
    public const float Inset = 40;

    const float ButtonHeight = 72;

    public static float ListWidth => Screen.Width - 4 * Inset;
    static float ListHeight => Screen.Height - 2 * BarHeight - 2 * Inset;

    public static SceneObject Button(string text, out Button button, Tone? tone = null, float width = 220) =>
        Kit.WideButton(text, tone ?? Tone.Plain, width, ButtonHeight).Out(out button);

    /// <summary>A card under the tab bar, which covers the pages before it, with its tools along the top.</summary>
    public static SceneObject Page(string name, SceneObject[] tools, params IEnumerable<SceneObject> content) =>
        Kit.Panel(
                Theme.Card,
                [Kit.Row(Theme.Gap, tools).Pivoted(Anchor.Left).At(Anchor.TopLeft, Inset, -BarHeight / 2), .. content]
            )
            .Named(name)
            .Stretched(Inset, BarHeight + Inset / 2, Inset, Inset / 2)
            .Set<Panel>(panel => panel.ReceivesPointer = true);

    /// <summary>Rows that scroll under a page's tools, on a ground that hides any list before it.</summary>
    public static SceneObject List(out SceneObject container, params IEnumerable<SceneObject> rows) =>
        Kit.Scroller(ListWidth, ListHeight, Kit.Column(6, rows).Out(out container))
            .Tinted(Color.White)
            .At(Anchor.Bottom, 0, ListHeight / 2 + Inset * 0.75f);

    public static SceneObject ButtonList(out ButtonList list, params IEnumerable<SceneObject> extras)
    {
        var face = Kit.Panel(
            Tone.Plain.Flat(16) with
            {
                OutlineWidth = 3,
            },
            Line(out _).Stretched(Theme.Gap, 0, 200, 0)
        );
        var row = Kit.Pressable("Entry", face.Sized(ListWidth - Theme.Gap, ButtonHeight)).Holding(extras).Inactive();
        return List(out _, row).With(new ButtonList { actionButtonTemplate = row.Get<Button>() }, out list);
    }

    /// <summary>One line, cut short at the edge of its rectangle.</summary>
    public static SceneObject Line(out Label label, FontWeight weight = FontWeight.SemiBold)
    {
        label = Plain(new CutLabel(), weight);
        return new SceneObject("Line").With(label).Sized(ListWidth, RowHeight);
    }

    /// <summary>Text of any length, as tall as it needs to be.</summary>
    public static SceneObject Passage(out Label label, FontWeight weight = FontWeight.Regular)
    {
        label = Plain(new Label { Wraps = true }, weight);
        return new SceneObject("Passage").Sized(ListWidth, RowHeight).With(label, new SizeFitter { fitsHeight = true });
    }

    /// <summary>A name on the left and its value on the right.</summary>
    public static SceneObject Fact(out Label name, out Label value) =>
        Kit.Group(
                "Fact",
                Line(out name, FontWeight.Bold).Stretched(0, 0, ListWidth * 0.64f, 0),
                Line(out value).Stretched(ListWidth * 0.38f, 0, 0, 0)
            )
            .Sized(ListWidth, RowHeight)
            .Inactive();

    public static SceneObject Divider() =>
        new SceneObject("Divider").With(new ColorBlock { Color = Tone.Locked.Dark }).Sized(ListWidth, 3).Inactive();

    static Label Plain(Label label, FontWeight weight)
    {
        (label.FontSize, label.Weight, label.Color) = (Theme.SmallText, weight, Theme.Ink);
        (label.Alignment, label.ReadsTags) = (Anchor.Left, false);
        return label;
    }

    sealed class CutLabel : Label
    {
        const float WideCharacter = 0.58f;

        protected override bool SharesLayouts => false;

        protected override string Spell(string text)
        {
            var room = int.Max(1, (int)(Transform.Width / (FontSize * WideCharacter)));
            return (text.Length > room ? $"{text[..(room - 1)]}…" : text).Replace('\n', ' ');
        }
    }
}
