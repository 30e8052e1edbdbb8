namespace Velmora.Look;

static partial class Kit
{
    const float DefaultTextWidth = 800;

    /// <summary>One centred line, which shrinks to fit its rectangle.</summary>
    public static SceneObject Text(string text, float size = Theme.BodyText)
    {
        var label = new SignsLabel
        {
            Text = text,
            FontSize = size,
            Color = Theme.Ink,
            Weight = size >= Theme.HeadingText ? FontWeight.ExtraBold : FontWeight.Bold,
            AutoSize = true,
            MinFontSize = Theme.SmallText,
        };
        var width = text.Length == 0 ? DefaultTextWidth : label.PreferredSize.X + 1;
        return new SceneObject("Text").With(label).Sized(width, size * label.LineHeight);
    }

    public static SceneObject Title(string text = "") => Text(text, Theme.TitleText).Named("Title");

    public static SceneObject Heading(string text = "") => Text(text, Theme.HeadingText).Named("Heading");

    /// <summary>A number or an equation to be worked with.</summary>
    public static SceneObject Number(string text = "", float size = Theme.NumberText) =>
        Text(text, size).Named("Number");

    /// <summary>
    /// Running text, wrapped and shrunk to fit. Centred, its lines are of about one length, so that no word stands
    /// alone on the last.
    /// </summary>
    public static SceneObject Paragraph(string text, float width, float height, float size = Theme.BodyText) =>
        Text(text, size)
            .Named("Paragraph")
            .Sized(width, height)
            .Set<Label>(label =>
            {
                label.Wraps = true;
                label.Balances = true;
                label.Weight = FontWeight.SemiBold;
            });

    /// <summary>The width of the outline of <see cref="Outlined"/> text, as a share of its size.</summary>
    public const float OutlineShare = 0.09f;

    extension(SceneObject text)
    {
        /// <summary>Keeps the text to a side or corner; running text set to one side fills its lines, unbalanced.</summary>
        public SceneObject Aligned(Vector2 anchor) =>
            text.Set<Label>(label =>
                (label.Alignment, label.Balances) = (anchor, label.Balances && anchor.X == Anchor.Center.X)
            );

        /// <summary>White with a dark outline, so that it can be read on any picture.</summary>
        public SceneObject Outlined(Color? outline = null) =>
            text.Set<Label>(label =>
            {
                label.Color = Color.White;
                label.Weight = FontWeight.ExtraBold;
                label.Outline = outline ?? Theme.Ink;
                label.OutlineWidth = label.FontSize * OutlineShare;
            });
    }

    public static SceneObject Tinted(this SceneObject graphic, Color color) =>
        graphic.Set<Graphic>(g => g.Color = color);

    /// <summary>Like <c>Out</c>, for the first such component anywhere inside a widget, such as a button's label.</summary>
    public static SceneObject OutInside<T>(this SceneObject widget, out T found)
        where T : class
    {
        found =
            widget.FindInChildren<T>(includeInactive: true)
            ?? throw new InvalidOperationException($"'{widget.Name}' holds no {typeof(T).Name}.");
        return widget;
    }
}
