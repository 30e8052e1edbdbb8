namespace Velmora.CorePlatform.Activity;

/// <summary>
/// The cream plate on which a thing's word is written, as wide as the word with room around it, so that no letter
/// hangs off it. Past the widest that its thing allows, the word shrinks to fit, and the words on the plates beside it
/// with it, so that the words shown together are written at one size.
/// </summary>
sealed class WordPlate : Component
{
    /// <summary>Between the word's letters and the plate's edge, on either side.</summary>
    public const float Padding = 22;

    /// <summary>How tall a line of letters stands on its plate, as a share of their size.</summary>
    const float LineShare = 1.2f;

    /// <summary>How far past its thing a long word's plate may reach, as a share of the thing's width.</summary>
    const float Reach = 1.15f;

    /// <summary>The least room between the plates of things that stand side by side.</summary>
    const float Gap = 8;

    public required Label label;
    public float least;
    public float most;

    /// <summary>The size that the game writes its words at, which a long word shrinks from.</summary>
    public float letterSize;

    string? sizedFor;
    List<WordPlate>? beside;
    bool keptClear;

    /// <summary>
    /// A plate for words of this size over the one that the thing's art draws, which it hides: never narrower or lower
    /// than that one, and wider as the word needs.
    /// </summary>
    public static SceneObject Over(SceneObject thing, PlateSpot spot, float letterSize, out Label label)
    {
        var size = thing.Transform.Size;
        var box = spot.On(size);
        var word = Kit.Text("", letterSize).Stretched(Padding / 2, 0, Padding / 2, 0).Out(out label);
        var look = new PanelStyle(Color.Hex(0xfffdf6), Color.Hex(0xfff1d6))
        {
            Radius = spot.Corner == PanelStyle.Round ? PanelStyle.Round : spot.Corner * size.Y / spot.ArtSize.Y,
            Outline = spot.Outline,
            OutlineWidth = Theme.Stroke,
        };
        return Kit.Panel(look, word)
            .Named("Plate")
            .Sized(box.Width, float.Max(box.Height, letterSize * LineShare))
            .At(box.Center.X, box.Center.Y)
            .With(
                new WordPlate
                {
                    label = label,
                    least = box.Width,
                    most = float.Max(box.Width, size.X * Reach),
                    letterSize = letterSize,
                }
            );
    }

    protected override void OnLateFrame()
    {
        if (ReferenceEquals(sizedFor, label.Text))
            return;
        sizedFor = label.Text;
        if (beside is null)
        {
            beside = Beside();
            foreach (var plate in beside)
                plate.KeepClearOf(beside);
        }
        var shown = beside.Where(plate => plate.Object.ActiveInScene || plate == this).ToList();
        var size = shown.Min(plate => plate.Fitting());
        foreach (var plate in shown)
            plate.Write(size);
    }

    // The plates of the things that are shown with this one's: those under the nearest parent that holds another.
    List<WordPlate> Beside()
    {
        for (var parent = Object.Parent; parent is not null; parent = parent.Parent)
        {
            if (parent.AllInChildren<WordPlate>(includeInactive: true) is { Count: > 1 } plates)
                return plates;
        }
        return [this];
    }

    // Narrows the widest that this plate may be to the room between it and the plates beside it in its row, as the
    // things stand when the game starts, so that two long words never run into each other.
    void KeepClearOf(List<WordPlate> plates)
    {
        if (keptClear)
            return;
        keptClear = true;
        var own = Transform.WorldRect;
        foreach (var other in plates)
        {
            var there = other.Transform.WorldRect;
            if (other == this || there.Bottom >= own.Top || own.Bottom >= there.Top)
                continue;
            var apart = MathF.Abs(there.Center.X - own.Center.X) / Transform.WorldScale.X;
            most = float.Max(least, float.Min(most, apart - Gap));
        }
    }

    // The largest size, up to the game's own, at which this plate's word fits within the widest that it may be.
    float Fitting()
    {
        label.FontSize = letterSize;
        var width = label.PreferredSize.X;
        return width <= 0 ? letterSize : letterSize * float.Min(1, (most - 2 * Padding) / width);
    }

    void Write(float size)
    {
        label.FontSize = size;
        Transform.Width = float.Clamp(label.PreferredSize.X + 2 * Padding, least, most);
    }
}

/// <summary>
/// Where a thing's art draws the plate for its word, in the art's own units, top down, with its outline and corners.
/// </summary>
readonly record struct PlateSpot(Vector2 ArtSize, Rect Box, Color Outline, float Corner = PanelStyle.Round)
{
    /// <summary>The plate of most of the games' fruit, flowers and hats.</summary>
    public static readonly PlateSpot Usual = new(new(260, 260), new(40, 100, 180, 94), Color.Hex(0xd9a25e));

    /// <summary>For a thing whose art has no plate: the word is written across the thing itself.</summary>
    public static PlateSpot Bare => default;

    public bool IsBare => ArtSize == default;

    /// <summary>The box on a thing of this size, about its middle, y up.</summary>
    public Rect On(Vector2 size)
    {
        var scale = size / ArtSize;
        var middle = new Vector2(Box.X + Box.Width / 2 - ArtSize.X / 2, ArtSize.Y / 2 - (Box.Y + Box.Height / 2));
        return Rect.Around(middle * scale, Box.Size * scale);
    }
}
