namespace Velmora.Engine;

/// <summary>A text with a caret and a selection, which runs from the anchor to the caret.</summary>
sealed class TextEditor
{
    public string Text { get; private set; } = "";
    public int Caret { get; private set; }
    public int Anchor { get; private set; }
    public int Start => int.Min(Caret, Anchor);
    public int End => int.Max(Caret, Anchor);
    public bool HasSelection => Caret != Anchor;

    public void Replace(string text)
    {
        Text = text;
        Select(Anchor, Caret);
    }

    public void Select(int anchor, int caret)
    {
        Anchor = Boundary(anchor);
        Caret = Boundary(caret);
    }

    public void MoveTo(int index, bool extend) => Select(extend ? Anchor : index, index);

    /// <summary>Moves one character left (-1) or right (1); a selection that is not extended collapses to that side.</summary>
    public void Step(int direction, bool extend)
    {
        if (HasSelection && !extend)
            MoveTo(direction < 0 ? Start : End, extend);
        else
            MoveTo(
                Caret + (direction > 0 && char.IsHighSurrogate(Text.ElementAtOrDefault(Caret)) ? 2 : direction),
                extend
            );
    }

    /// <summary>Erases the selection, or else the character on one side of the caret.</summary>
    public void Erase(int direction)
    {
        if (!HasSelection)
            Step(direction, extend: true);
        Splice("");
    }

    /// <summary>Types over the selection. If every character is refused, nothing changes.</summary>
    public void Type(string typed, int limit, CharacterFilter? filter)
    {
        var rest = Text.Remove(Start, End - Start);
        var accepted = "";
        foreach (var character in typed)
        {
            var needed = char.IsHighSurrogate(character) ? 2 : 1;
            if (limit > 0 && rest.Length + accepted.Length + needed > limit)
                break;
            var kept = filter?.Invoke(rest.Insert(Start, accepted), Start + accepted.Length, character) ?? character;
            if (kept != '\0')
                accepted += kept;
        }
        if (accepted != "")
            Splice(accepted);
    }

    void Splice(string inserted)
    {
        Text = Text[..Start] + inserted + Text[End..];
        Caret = Anchor = Start + inserted.Length;
    }

    int Boundary(int index)
    {
        index = int.Clamp(index, 0, Text.Length);
        return index > 0 && index < Text.Length && char.IsLowSurrogate(Text[index]) ? index - 1 : index;
    }
}
