namespace Velmora.Engine;

public partial class TextInputField
{
    const char MaskDot = '•';

    /// <summary>Shows the text. It should fill a parent with a <see cref="Mask"/>, in which long text then scrolls.</summary>
    public required Label label;

    /// <summary>Shown while the text is empty.</summary>
    public SceneObject? placeholder;

    Vector2 scroll;

    /// <summary>Changes how the text is shown, character for character.</summary>
    public Func<string, string>? Spelling { get; set; }

    protected override void OnCreated()
    {
        label.ReadsTags = false;
        label.Wraps = multiline;
        label.Object.FindOrAdd<Caret>().owner = this;
        ShowText();
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        KeepCaretInView();
    }

    void ShowText()
    {
        // An object initialiser may set the text before it sets the label.
        label?.Text = IsMasked ? new string(MaskDot, Text.Length) : Spelling?.Invoke(Text) ?? Text;
        placeholder?.Active = Text.Length == 0;
    }

    /// <summary>The line between two characters, in the label's space.</summary>
    Rect GapAt(int index)
    {
        var area = label.Transform.Rect;
        var count = label.CharacterCount;
        var lineStart = area.Left + area.Width * label.Alignment.X;
        if (count == 0)
        {
            var height = label.Layout.Size.Y;
            return new(lineStart, area.Bottom + (area.Height - height) * label.Alignment.Y, 0, height);
        }
        var box = label.CharacterRect(int.Min(index, count - 1));
        return index < count ? box with { Width = 0 }
            : label.Text[^1] == '\n' ? new(lineStart, box.Y - box.Height, 0, box.Height)
            : new(box.Right, box.Y, 0, box.Height);
    }

    int CaretAt(PointerEvent pointer) => NearestGap(pointer.PositionIn(label.Transform));

    int CaretOnNextLine(bool upwards)
    {
        var gap = GapAt(editor.Caret);
        return NearestGap(gap.Center + new Vector2(0, upwards ? gap.Height : -gap.Height));
    }

    int NearestGap(Vector2 point) =>
        Enumerable
            .Range(0, Text.Length + 1)
            .MinBy(index => Vector2.Abs(GapAt(index).Center - point) is var away ? (away.Y, away.X) : default);

    void KeepCaretInView()
    {
        var area = label.Transform.Rect;
        var gap = GapAt(IsFocused ? editor.Caret : 0);
        var excess = Vector2.Max(label.Layout.Size - area.Size + new Vector2(multiline ? 0 : Caret.Width, 0), default);
        var wanted = Vector2.Max(
            area.Min - gap.Min,
            Vector2.Min(scroll, area.Max - gap.Max - new Vector2(Caret.Width, 0))
        );
        wanted = Vector2.Clamp(wanted, excess * (label.Alignment - Vector2.One), excess * label.Alignment);
        wanted *= multiline ? Vector2.UnitY : Vector2.UnitX;
        label.Transform.AnchoredPosition += wanted - scroll;
        scroll = wanted;
    }

    /// <summary>Draws the blinking caret or the selection over the label, in its colour.</summary>
    sealed class Caret : Graphic
    {
        public const float Width = 3;

        const float BlinkSeconds = 0.55f;
        const float HighlightAlpha = 0.25f;

        public TextInputField? owner;

        int lastIndex = -1;
        float movedAt;

        // Out of focus it has only to forget where the caret was, once.
        protected internal override bool IsBlank => owner is not { IsFocused: true } && lastIndex == -1;

        protected internal override void Paint(Painter painter)
        {
            if (owner is not { IsFocused: true, editor: var editor, label: var label })
            {
                lastIndex = -1;
                return;
            }
            if (editor.Caret != lastIndex)
                (lastIndex, movedAt) = (editor.Caret, Clock.UnscaledTime);
            for (var i = editor.Start; i < int.Min(editor.End, label.CharacterCount); i++)
                painter.Fill(label.CharacterRect(i), label.Color.WithAlpha(HighlightAlpha));
            var isLit = (int)((Clock.UnscaledTime - movedAt) / BlinkSeconds) % 2 == 0;
            if (isLit && !editor.HasSelection)
                painter.Fill(owner.GapAt(editor.Caret) with { Width = Width }, label.Color);
        }
    }
}
