namespace Velmora.Engine;

/// <summary>Gives the character to add in place of a typed one, or the character 0 to refuse it.</summary>
public delegate char CharacterFilter(string text, int index, char added);

/// <summary>
/// Editable text. It has the focus while it is selected, and keeps its caret when it loses it. The limit and the filter
/// apply to what is typed or pasted, not to text that code sets.
/// </summary>
public partial class TextInputField : Control, IHandlesClick, IHandlesDrag, IHandlesKeyboard
{
    /// <summary>The most characters that can be typed; 0 for any number.</summary>
    public int characterLimit;

    /// <summary>Wraps, and takes Enter as a line break rather than as submitting.</summary>
    public bool multiline;

    /// <summary>
    /// Off for a field that an on-screen keyboard fills: it shows its caret, but real keys go to their bound buttons.
    /// </summary>
    public bool takesKeyboard = true;

    readonly TextEditor editor = new();

    public event Action<string>? Changed;
    public event Action<string>? Submitted;
    public event Action<string>? FocusLost;

    public CharacterFilter? Filter { get; set; }

    public string Text
    {
        get => editor.Text;
        set
        {
            var before = Text;
            editor.Replace(value ?? "");
            Edited(before);
        }
    }

    /// <summary>Shows a dot for each character, and keeps the text off the clipboard.</summary>
    public bool IsMasked
    {
        get;
        set
        {
            field = value;
            ShowText();
        }
    }

    public int CaretPosition
    {
        get => editor.Caret;
        set => editor.MoveTo(value, extend: false);
    }

    public string SelectedText => Text[editor.Start..editor.End];
    public bool IsFocused => IsSelected;

    bool IHandlesKeyboard.WantsKeyboard => takesKeyboard && IsUsable && IsUncovered;

    // A field that has only been scrolled out of sight can still be typed into; one under a dialog cannot.
    bool IsUncovered =>
        Reach.IsReachable(Object) || (Object.FindInParents<ScrollView>() is { } view && Reach.IsReachable(view.Object));

    public void SetTextSilently(string text)
    {
        editor.Replace(text);
        ShowText();
    }

    public void Focus()
    {
        if (IsUsable)
            Select();
    }

    public void Unfocus()
    {
        if (IsSelected)
            Selection.Clear();
    }

    public void MoveCaretToEnd(bool extendSelection = false) => editor.MoveTo(Text.Length, extendSelection);

    public void SelectAll() => editor.Select(0, Text.Length);

    public void Submit() => Submitted?.Invoke(Text);

    public override void OnPress(PointerEvent pointer)
    {
        if (IsUsable)
            editor.MoveTo(CaretAt(pointer), extend: IsFocused && KeyState.IsDown(Key.Shift));
        base.OnPress(pointer);
    }

    public void OnClick(PointerEvent pointer) => Focus();

    public void OnDrag(PointerEvent pointer)
    {
        if (IsFocused && takesKeyboard)
            editor.MoveTo(CaretAt(pointer), extend: true);
    }

    public override void OnDeselected()
    {
        base.OnDeselected();
        FocusLost?.Invoke(Text);
    }

    public void OnText(string text)
    {
        var before = Text;
        var printable = text.Where(character => !char.IsControl(character) || (multiline && character == '\n'));
        editor.Type(string.Concat(printable), characterLimit, Filter);
        Edited(before);
    }

    public void OnKey(Key key)
    {
        var extend = KeyState.IsDown(Key.Shift);
        // Some layouts type characters with a key that reports itself as Control and Alt together.
        var isShortcut = KeyState.IsDown(Key.Control) && !KeyState.IsDown(Key.Alt);
        switch (key)
        {
            case Key.Left or Key.Right:
                editor.Step(key == Key.Left ? -1 : 1, extend);
                break;
            case Key.Up or Key.Down when multiline:
                editor.MoveTo(CaretOnNextLine(upwards: key == Key.Up), extend);
                break;
            case Key.Home or Key.Up:
                editor.MoveTo(0, extend);
                break;
            case Key.End or Key.Down:
                MoveCaretToEnd(extend);
                break;
            case Key.Backspace or Key.Delete:
                Erase(key == Key.Backspace ? -1 : 1);
                break;
            case Key.Enter when multiline:
                OnText("\n");
                break;
            case Key.Enter:
                Submit();
                break;
            case Key.Escape:
                Unfocus();
                break;
            case Key.Tab:
                FocusNextField(extend ? -1 : 1);
                break;
            case Key.A when isShortcut:
                SelectAll();
                break;
            case Key.V when isShortcut:
                OnText(Clipboard.Text);
                break;
            case Key.C or Key.X when isShortcut && editor.HasSelection && !IsMasked:
                Clipboard.Text = SelectedText;
                if (key == Key.X)
                    Erase(0);
                break;
        }
    }

    void Erase(int direction)
    {
        var before = Text;
        editor.Erase(direction);
        Edited(before);
    }

    void Edited(string before)
    {
        ShowText();
        if (Text != before)
            Changed?.Invoke(Text);
    }

    /// <summary>Tab goes through the fields in the order of the tree, and round again.</summary>
    void FocusNextField(int direction)
    {
        var fields = Scene.FindAll<TextInputField>().FindAll(other => ((IHandlesKeyboard)other).WantsKeyboard);
        if (fields.Count == 0)
            return;
        var next = fields[(fields.IndexOf(this) + direction + fields.Count) % fields.Count];
        next.Object.FindInParents<ScrollView>()?.Reveal(next.Transform);
        next.SelectAll();
        next.Focus();
    }
}
