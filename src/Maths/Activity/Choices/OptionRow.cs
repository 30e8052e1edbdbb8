using Velmora.Math.Activity.Shared;

namespace Velmora.Math.Activity;

/// <summary>One thing that can be chosen: its value, shown as its picture when it has one.</summary>
sealed record Option(string Value, Picture? Picture = null)
{
    /// <summary>What the tile reads. A fraction by itself is stacked; one inside a sum stays on its line.</summary>
    public string Text =>
        Value.Split('/') is [var above, var below] && int.TryParse(above, out _) && int.TryParse(below, out _)
            ? above + MultiValueItem.FractionBreak + below
            : Value;
}

/// <summary>A row of tiles from which the child chooses one answer or several. It sizes them to what they show.</summary>
sealed class OptionRow : Component
{
    public const int MostOptions = 6;

    const float PictureHeight = 236;
    const float FractionHeight = 216;
    const float WidestText = 400;

    public required Button[] buttons;
    public float gap = 28;
    public Vector2 leastTileSize = new(Theme.TileSize);

    /// <summary>Where in the row the tiles line up: its middle, or the top or bottom edge.</summary>
    public Vector2 baseline = Anchor.Center;

    readonly List<int> chosen = [];
    IReadOnlyList<Option> options = [];
    bool allowsSeveral;

    public event Action? Changed;

    /// <summary>The values chosen so far, in the order in which they were tapped.</summary>
    public string[] Chosen => [.. chosen.Select(index => options[index].Value)];
    public IReadOnlyList<int> ChosenIndexes => chosen;
    public int ChosenCount => chosen.Count;
    public IReadOnlyList<Option> Options => options;

    public static SceneObject Build(out OptionRow row)
    {
        var tiles = Enumerable.Range(1, MostOptions).Select(Tile).ToList();
        return Kit.Group("Options", tiles)
            .Stretched()
            .With(new OptionRow { buttons = [.. tiles.Select(tile => tile.Get<Button>())] }, out row);

        static SceneObject Tile(int number) =>
            Kit.Pressable($"Option {number}", Kit.FractionTile().Holding(Tick()), "pop")
                .PopsIn(number * 0.05f)
                .Inactive();

        // The tick says "chosen" to a child who cannot tell the tile's colours apart.
        static SceneObject Tick() =>
            Kit.Panel(Tone.Go.Flat(PanelStyle.Round), Kit.Picture("icons/check").Stretched(10))
                .Named("Tick")
                .Sized(52)
                .At(Anchor.TopRight, -12, -12);
    }

    public void Show(IReadOnlyList<Option> offered, bool several)
    {
        options = [.. offered.Take(MostOptions)];
        allowsSeveral = several;
        foreach (var (index, button) in buttons.Index())
        {
            button.Object.Active = false;
            if (index < options.Count)
                TileAt(index).Show(options[index].Text, options[index].Picture);
        }
        var size = TileSize();
        for (var index = 0; index < options.Count; index++)
            buttons[index]
                .Object.Sized(size.X, size.Y)
                .Pivoted(baseline)
                .At(baseline, (index - (options.Count - 1) / 2f) * (size.X + gap), 0)
                .Active = true;
        DigitKeys.Bind(
            buttons.Select(
                (button, index) =>
                    (button.Object, index < options.Count ? DigitKeys.ForCount(options[index].Value) : [])
            )
        );
        ClearChoice();
    }

    public Button ButtonFor(string value) => buttons[options.Index().First(entry => entry.Item.Value == value).Index];

    public bool HasChosenOnly(string[] answers)
    {
        foreach (var index in chosen)
        {
            if (!answers.Contains(options[index].Value))
                return false;
        }
        return true;
    }

    public void ClearChoice()
    {
        chosen.Clear();
        ShowChoice();
    }

    /// <summary>Marks the chosen tiles: those that are among the answers as right, the others as wrong.</summary>
    public void MarkChoice(IReadOnlyCollection<string> answers)
    {
        foreach (var index in chosen)
            Mark(index, answers.Contains(options[index].Value));
    }

    public void Reveal(IReadOnlyCollection<string> answers)
    {
        foreach (var (index, option) in options.Index())
        {
            if (answers.Contains(option.Value))
                Mark(index, isRight: true);
            else
                Dress(index, Tone.Locked, ticked: false);
        }
    }

    protected override void OnCreated()
    {
        foreach (var (index, button) in buttons.Index())
            button.Clicked += () => Choose(index);
    }

    void Choose(int index)
    {
        // With a single answer a second tap keeps the choice, so a double click does not undo itself.
        if (!allowsSeveral)
            chosen.Clear();
        if (!chosen.Remove(index))
            chosen.Add(index);
        ShowChoice();
    }

    void ShowChoice()
    {
        for (var index = 0; index < options.Count; index++)
            Dress(index, chosen.Contains(index) ? Tone.Gold : Tone.Plain, chosen.Contains(index));
        Changed?.Invoke();
    }

    void Mark(int index, bool isRight)
    {
        Dress(index, isRight ? Tone.Right : Tone.Wrong, ticked: isRight);
        if (isRight)
            TileAt(index).Object.Pop();
        else
            TileAt(index).Object.Wiggle();
    }

    void Dress(int index, Tone tone, bool ticked)
    {
        TileAt(index).Tone = tone;
        TileAt(index).Object.FindChild("Tick")!.Active = ticked;
    }

    Tile TileAt(int index) => buttons[index].Object.FindInChildren<Tile>()!;

    Vector2 TileSize()
    {
        var height =
            options.Any(option => option.Picture is not null) ? PictureHeight
            : options.Any(option => option.Text.Contains(MultiValueItem.FractionBreak)) ? FractionHeight
            : leastTileSize.Y;
        var wanted = options.Select(WidthOf).Append(leastTileSize.X).Max();
        var room = (Transform.Width + gap) / int.Max(1, options.Count) - gap;
        return new(float.Min(wanted, room), height);

        float WidthOf(Option option, int index) =>
            option.Picture is { Size: var size }
                ? height * size.X / size.Y
                : float.Min(WidestText, TileAt(index).label.PreferredSize.X + 2 * Theme.Gap);
    }
}
