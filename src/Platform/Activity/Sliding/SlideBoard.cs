namespace Velmora.CorePlatform.Activity;

/// <summary>
/// The pieces and targets of one slide scene. Each try takes one piece onto a target, whether it is dragged there or
/// tapped and then the target is; what comes after, until <see cref="Clear"/>, glides back home. A game that puts
/// several pieces in place in one round keeps each right one where it is, and the next try goes onto a free target.
/// </summary>
sealed class SlideBoard : Component
{
    public required SlidePiece[] pieces;
    public required SlideTarget[] targets;

    readonly List<SlidePiece> kept = [];
    readonly SceneMotions motions = new();
    int shown;

    /// <summary>The piece that a tap picked, waiting for a target.</summary>
    public SlidePiece? Picked { get; private set; }

    /// <summary>The piece put on a target in this try, or null.</summary>
    public SlidePiece? Placed { get; private set; }

    /// <summary>The letters of the piece put on a target in this try, or null.</summary>
    public string? Chosen => Placed?.Value;

    /// <summary>The pieces that earlier tries of the round left on their targets.</summary>
    public IReadOnlyList<SlidePiece> Kept => kept;

    /// <summary>The pieces in use, in the order of their letters.</summary>
    public IEnumerable<SlidePiece> Shown => pieces.Take(shown);

    /// <summary>Plays what the scene does once a piece is in, such as the rhino's bulldozer pushing it along.</summary>
    public void Play(AbstractAnimation animation, Action done) => motions.Play(animation, done);

    protected override void OnDestroyed() => motions.StopAll();

    /// <summary>Puts these letters on the pieces from the first, each at home; the pieces left over are hidden.</summary>
    public void Show(IReadOnlyList<string> letters) =>
        Show(letters.Count, (piece, index) => piece.Set(letters[index], innerComponentVisible: true));

    /// <summary>Puts these pictures on the pieces from the first, as <see cref="Show(IReadOnlyList{string})"/> does letters.</summary>
    public void Show(IReadOnlyList<Picture> pictures) =>
        Show(pictures.Count, (piece, index) => piece.Set(pictures[index], innerComponentVisible: true));

    /// <summary>Leaves the piece of this try on its target, and lets the next try put another on a free one.</summary>
    public void Keep()
    {
        if (Placed is null)
            return;
        kept.Add(Placed);
        Placed = null;
        Unpick();
        foreach (var target in targets)
            target.EnableDrop(!target.IsItemSlotted);
    }

    void Show(int count, Action<SlidePiece, int> set)
    {
        if (count > pieces.Length)
            Log.Warning($"SlideBoard: {count} pieces wanted, but there are {pieces.Length}; the rest are not shown.");
        Reset();
        shown = int.Min(count, pieces.Length);
        foreach (var (index, piece) in pieces.Index())
        {
            piece.SetActive(index < shown);
            if (index >= shown)
                continue;
            set(piece, index);
            piece.Motion.Snap();
            piece.Container.Pop(0.08f);
        }
    }

    /// <summary>Hides every piece, for the end of a round.</summary>
    public void Hide()
    {
        Reset();
        Array.ForEach(pieces, piece => piece.SetActive(false));
        shown = 0;
    }

    /// <summary>Sends the piece of this try home, for another.</summary>
    public void Clear()
    {
        Unpick();
        Placed?.Target?.Release();
        Placed = null;
        foreach (var target in targets)
            target.EnableDrop(!target.IsItemSlotted);
    }

    /// <summary>The piece in use that shows these letters, if one does.</summary>
    public SlidePiece? PieceOf(string? letters) => Shown.FirstOrDefault(piece => piece.Value == letters);

    /// <summary>Picks the piece to go onto the next target tapped; a second tap puts it down again.</summary>
    public void Pick(SlidePiece piece)
    {
        if (Placed is not null)
            return;
        var again = Picked == piece;
        Unpick();
        if (again)
            return;
        Picked = piece;
        piece.Motion.IsPicked = true;
        Effects.Play("tap");
    }

    /// <summary>Forgets the pick of this piece, if it was the one picked.</summary>
    public void Unpick(SlidePiece piece)
    {
        if (Picked == piece)
            Unpick();
    }

    /// <summary>Puts the picked piece, if there is one, onto the target.</summary>
    public void PutPicked(SlideTarget target)
    {
        if (Picked is { } piece)
            Put(piece, target);
    }

    /// <summary>The first piece of a try goes onto the target; any later one is refused and glides home.</summary>
    public void Put(SlidePiece piece, SlideTarget target)
    {
        Unpick();
        if (Placed is not null || target.IsItemSlotted)
            return;
        Placed = piece;
        target.Take(piece);
        Array.ForEach(targets, each => each.EnableDrop(false));
        // A drag that ends here sounds its own landing.
        if (!piece.Motion.IsHeld)
            Effects.Play("drop");
    }

    protected override void OnCreated()
    {
        foreach (var piece in pieces)
            piece.board = this;
        foreach (var target in targets)
            target.board = this;
    }

    void Unpick()
    {
        Picked?.Motion.IsPicked = false;
        Picked = null;
    }

    void Reset()
    {
        Clear();
        kept.Clear();
        foreach (var target in targets)
            target.Release();
        Array.ForEach(targets, target => target.EnableDrop(true));
    }
}
