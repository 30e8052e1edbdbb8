namespace Velmora.CorePlatform.Activity.WordTumbler;

/// <summary>
/// One of the pot's reels: it shows one word piece at a time, and turns to the next by its arrows or by a drag up or
/// down its window.
/// </summary>
sealed class WordReel : Component, IHandlesDrag
{
    public const float PieceSize = 100;

    /// <summary>How far a drag goes to turn the reel by one piece.</summary>
    public const float DragStep = 110;

    public required Label piece;
    public required Label above;
    public required Label below;
    public required Button up;
    public required Button down;

    string[] pieces = [];
    float dragged;

    /// <summary>Whether the game takes turns now; a drag begun in time turns nothing once the answer is judged.</summary>
    public Func<bool> takesTurns = () => true;

    public int Index { get; private set; }

    public string Current => pieces.Length > 0 ? pieces[Index] : "";

    public IReadOnlyList<string> Pieces => pieces;

    /// <summary>A turn by the child, by either means.</summary>
    public event Action? Turned;

    public void Fill(IReadOnlyList<string> filled)
    {
        pieces = [.. filled];
        Index = 0;
        Draw();
    }

    /// <summary>Turns the reel on by <paramref name="steps"/> pieces, or back by as many, round and round.</summary>
    public void Turn(int steps)
    {
        if (pieces.Length == 0 || steps == 0)
            return;
        Index = ((Index + steps) % pieces.Length + pieces.Length) % pieces.Length;
        Draw();
        piece.Object.Pop(0.1f);
        Turned?.Invoke();
    }

    /// <summary>Shows the reel green while the word that it helps to spell is praised.</summary>
    public void Spelled(bool right)
    {
        Object.Get<Panel>().Style = Face(right ? Tone.Right : Tone.Plain);
        if (right)
            piece.Object.Pop(0.25f);
    }

    public static PanelStyle Face(Tone tone) => tone.Raised(30);

    public void OnDragStart(PointerEvent pointer) => dragged = 0;

    // The screen's y grows downwards: a drag up brings on the next piece, as the up arrow does.
    public void OnDrag(PointerEvent pointer)
    {
        if (!takesTurns())
            return;
        dragged -= pointer.Delta.Y;
        var steps = (int)(dragged / DragStep);
        if (steps == 0)
            return;
        dragged -= steps * DragStep;
        Turn(steps);
    }

    protected override void OnCreated()
    {
        up.Clicked += () => Turn(1);
        down.Clicked += () => Turn(-1);
    }

    void Draw()
    {
        piece.Text = Current;
        var more = pieces.Length > 1;
        // The next piece waits below the window, to come up into it.
        above.Text = more ? pieces[(Index + pieces.Length - 1) % pieces.Length] : "";
        below.Text = more ? pieces[(Index + 1) % pieces.Length] : "";
    }
}
