namespace Velmora.Look;

/// <summary>The widgets that every template is made of. Each is centred on its parent until it is placed.</summary>
static partial class Kit
{
    /// <summary>The root of a view: a canvas that fits the screen.</summary>
    public static SceneObject Screen(int layer, params IEnumerable<SceneObject> children) =>
        new SceneObject("Screen").With(new Canvas { SortingOrder = layer }).Holding(children);

    /// <summary>An object that draws nothing itself, and has no size until it is given one.</summary>
    public static SceneObject Group(string name, params IEnumerable<SceneObject> children) =>
        new SceneObject(name).Holding(children);

    /// <summary>A picture at the size that it was drawn at; resized, it keeps its proportions.</summary>
    public static SceneObject Picture(string artName) => Picture(Engine.Picture.Load(artName));

    public static SceneObject Picture(Picture picture) =>
        new SceneObject(picture.Name).With(new Image { Picture = picture }).Sized(picture.Size.X, picture.Size.Y);

    /// <summary>Room for a picture that is chosen at run time.</summary>
    public static SceneObject PictureFrame(float width, float height, out Image image) =>
        new SceneObject("Picture").With(new Image(), out image).Sized(width, height);

    public static SceneObject Backdrop(Place place) => Backdrop(place.Backdrop);

    /// <summary>Covers the screen, and keeps the pointer from whatever lies under it.</summary>
    public static SceneObject Backdrop(Picture picture) =>
        new SceneObject("Backdrop")
            .With(
                new Image
                {
                    Picture = picture,
                    Fit = ImageFit.Cover,
                    ReceivesPointer = true,
                }
            )
            .Stretched();

    /// <summary>Dims and blocks whatever lies under it.</summary>
    public static SceneObject Scrim() =>
        new SceneObject("Scrim").With(new ColorBlock { Color = Theme.Scrim, ReceivesPointer = true }).Stretched();

    /// <summary>An invisible rectangle that receives the pointer.</summary>
    public static SceneObject Target(string name) =>
        new SceneObject(name).With(new ColorBlock { Color = Color.Clear, ReceivesPointer = true });

    public static SceneObject Panel(PanelStyle style, params IEnumerable<SceneObject> children) =>
        new SceneObject("Panel").With(new Panel { Style = style }).Holding(children);

    /// <summary>The cream board in a wooden frame on which a task sits.</summary>
    public static SceneObject Board(float width, float height, params IEnumerable<SceneObject> children) =>
        Panel(Theme.Frame, Panel(Theme.Paper).Stretched(Theme.BoardFrame))
            .Named("Board")
            .Sized(width, height)
            .Holding(children);

    /// <summary>A board with a faint painting of the place around its edges. Nothing in it could be counted.</summary>
    public static SceneObject PaintedBoard(
        Place place,
        float width,
        float height,
        params IEnumerable<SceneObject> children
    ) =>
        Panel(
                Theme.Frame,
                Picture($"boards/{place.Key}")
                    .Set<Image>(image => image.Fit = ImageFit.Stretch)
                    .Stretched(Theme.BoardFrame)
            )
            .Named("Board")
            .Sized(width, height)
            .Holding(children);

    /// <summary>A quiet white card, for parents' screens.</summary>
    public static SceneObject Card(float width, float height, params IEnumerable<SceneObject> children) =>
        Panel(Theme.Card, children).Named("Card").Sized(width, height);

    public static SceneObject Pill(float width, float height, params IEnumerable<SceneObject> children) =>
        Panel(Theme.Pill, children).Named("Pill").Sized(width, height);

    /// <summary>The name of a screen, on a small board at its top centre.</summary>
    public static SceneObject Sign(string text, float width = 680) =>
        Board(width, 152, Title(text).Stretched(48, 24, 48, 24)).Named("Sign").At(Anchor.Top, 0, -104);

    /// <summary>A board that pops up over a dimmed, blocked screen.</summary>
    public static SceneObject Dialog(float width, float height, params IEnumerable<SceneObject> children) =>
        Screen(Layer.Dialog, Scrim().FadesIn(), Board(width, height, children).PopsIn());

    public static SceneObject Star(bool earned = true, float size = 76) =>
        Picture(earned ? "ui/star" : "ui/star-empty").Sized(size);

    /// <summary>A coconut and a number, for the top right corner.</summary>
    public static SceneObject CoconutCounter(out Label balance) =>
        Pill(
                260,
                100,
                Picture("rewards/coconut").Sized(84).At(Anchor.Left, 54),
                Text("0", 60).Stretched(100, 0, 24, 0).Out(out balance)
            )
            .Named("Coconuts")
            .At(Anchor.TopRight, -Theme.Margin - 130, -Theme.Margin - Theme.RoundButtonSize / 2);

    /// <summary>A gold disc with a number on it, as shown over a counted thing.</summary>
    public static SceneObject Badge(string text, float size = 80) =>
        Panel(Tone.Gold.Flat(PanelStyle.Round), Text(text, size * 0.62f).Stretched(size * 0.08f))
            .Named("Badge")
            .Sized(size);

    /// <summary>Places the children side by side about the centre, once, by the sizes that they have now.</summary>
    public static SceneObject Spread(float gap, params IEnumerable<SceneObject> children)
    {
        var row = Group("Row", children);
        var width = row.Children.Sum(child => child.Transform.Width + gap) - gap;
        var left = -width / 2;
        foreach (var child in row.Children)
        {
            child.At(left + child.Transform.Width / 2, child.Transform.AnchoredPosition.Y);
            left += child.Transform.Width + gap;
        }
        return row.Sized(width, row.Children.Max(child => child.Transform.Height));
    }
}
