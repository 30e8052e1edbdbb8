namespace Velmora.Engine.Video;

/// <summary>An actor as built: numbered items in numbered slots, on fixtures such as a frame, all under one root.</summary>
sealed class Role(string name, Piece root)
{
    public string Name => name;
    public Piece Root => root;
    public OrderedDictionary<int, Piece> Items { get; } = [];
    public OrderedDictionary<int, Vector2> Slots { get; } = [];
    public List<Piece> Fixtures { get; } = [];

    /// <summary>The badges, rings, crosses and arcs that directions have put on it.</summary>
    public List<Piece> Marks { get; } = [];
    public int Columns { get; set; } = 1;

    /// <summary>The height that a picture takes in one of its slots; 0 where any will do.</summary>
    public float SlotHeight { get; set; }

    /// <summary>What goes to a ruler's slot stands on it, instead of covering it.</summary>
    public bool IsRuler { get; set; }

    /// <summary>Whether a direction has shown or hidden it yet.</summary>
    public bool IsDirected { get; set; }

    /// <summary>An actor that is first shown, rather than first hidden, is not on the opening stage.</summary>
    public bool Enters { get; set; }

    public Vector2 PlaceOf(int slot, float time) =>
        Slots.TryGetValue(slot, out var place) ? Vector2.Transform(place, root.RestingPlace(time)) : throw Lacks(slot);

    public Piece Item(int number) => Items.GetValueOrDefault(number) ?? throw Lacks(number);

    FormatException Lacks(int number) => new($"\"{name}\" has no number {number}.");
}

/// <summary>What one word of a direction names: a whole actor, or some of its items.</summary>
sealed record Selection(Role Role, IReadOnlyList<Piece> Items, bool IsWhole = false, bool IsGroup = false)
{
    /// <summary>The pieces to move so as to move all of it.</summary>
    public IReadOnlyList<Piece> Handles => IsWhole ? [Role.Root] : Items;

    public Rect Bounds(float time) =>
        (IsWhole ? Items.Concat(Role.Fixtures) : Items)
            .Select(piece => piece.Bounds(time))
            .Aggregate((a, b) => a.Union(b));

    /// <summary>Itself if it is a row or a column, and otherwise each of its items alone.</summary>
    public IEnumerable<Selection> Units => IsGroup ? [this] : Items.Select(item => new Selection(Role, [item]));
}
