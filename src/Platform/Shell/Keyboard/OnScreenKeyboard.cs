/*
 * Runs an on-screen keyboard that types into the field in focus. A key passes its label to
 * WriteKey or a code to WriteSpecialKey, which edits the field, moves the focus or changes the
 * layout, the capitals or the visibility. The focus may be null or destroyed, so it is checked
 * before text is written or the focus moves. Styles held in the fields are applied on the first
 * frame.
 */
namespace Velmora.Math.Utils;

/// <summary>A drawn keyboard for text fields. Its object also carries its background and its animator.</summary>
sealed class OnScreenKeyboard : Component
{
    /// <summary>
    /// WriteSpecialKey receives these as plain numbers, so changing their order changes what an
    /// existing code does.
    /// </summary>
    public enum SpecialKey
    {
        Backspace,
        Submit,
        Caps,
        Hide,
        SecondLayout,
        ThirdLayout,
        PreviousField,
        NextField,
        FirstLayout,
    }

    public const string HideParameter = "Hide";
    public const string KeyLabelName = "Text";

    /// <summary>
    /// Also the index of the numeric pad, so panels needs four entries.
    /// </summary>
    const int LayoutCount = 3;

    public TextInputField? focus;
    public bool showNumeric;
    public Color textColor;
    public Color mainColor;
    public Color specialColor;
    public Color backgroundColor;
    public Picture? mainSprite;
    public Picture? specialSprite;

    /// <summary>The three layouts, then the numeric pad.</summary>
    public SceneObject[] panels = [];
    public SceneObject[] keys = [];
    public SceneObject[] specialKeys = [];
    public bool isActive;
    public bool capsEnabled;

    public void SetFocus(TextInputField? field) => focus = field;

    public void SetActiveFocus(TextInputField field)
    {
        focus = field;
        SetActive(true);
        field.MoveCaretToEnd(extendSelection: true);
    }

    /// <summary>
    /// Acts only on a change, so showing a visible keyboard doesn't replay its entrance. Hiding
    /// only sets the animator's parameter.
    /// </summary>
    public void SetActive(bool active)
    {
        var animator = Object.Get<Animator>();
        if (active && !isActive)
        {
            animator.Restart();
            animator.Enabled = true;
        }
        else if (!active && isActive)
            animator.Set(HideParameter, true);
        isActive = active;
    }

    /// <summary>
    /// Adds the text at the end, wherever the caret is. It writes the label as shown, so capitals
    /// follow SetCaps.
    /// </summary>
    public void WriteKey(Label label) => focus.IfAlive()?.Text += label.Text;

    public void WriteSpecialKey(int code)
    {
        switch ((SpecialKey)code)
        {
            // Keeps all but the last char, so "cat" becomes "ca". Empty text doesn't match and
            // stays as it is.
            case SpecialKey.Backspace when focus.IfAlive() is { Text: [.. var rest, _] } field:
                field.Text = rest;
                break;
            case SpecialKey.Submit:
                focus.IfAlive()?.Submit();
                break;
            case SpecialKey.Caps:
                SwitchCaps();
                break;
            case SpecialKey.Hide:
                SetActive(false);
                break;
            case SpecialKey.FirstLayout:
                SetKeyboardType(0);
                break;
            case SpecialKey.SecondLayout:
                SetKeyboardType(1);
                break;
            case SpecialKey.ThirdLayout:
                SetKeyboardType(2);
                break;
            case SpecialKey.PreviousField:
                FocusPrevious();
                break;
            case SpecialKey.NextField:
                FocusNext();
                break;
        }
    }

    public void SwitchCaps() => SetCaps(!capsEnabled);

    /// <summary>
    /// Rewrites the labels of the ordinary keys only. Invariant casing gives the same letters in
    /// every device language.
    /// </summary>
    public void SetCaps(bool capitals)
    {
        foreach (var label in keys.Select(LabelOf))
            label.Text = capitals ? label.Text.ToUpperInvariant() : label.Text.ToLowerInvariant();
        capsEnabled = capitals;
    }

    /// <summary>
    /// Ignores a number outside 0 to 2, which would otherwise hide every layout. The numeric pad
    /// isn't touched.
    /// </summary>
    public void SetKeyboardType(int layout)
    {
        if (layout is < 0 or >= LayoutCount)
            return;
        for (var i = 0; i < LayoutCount; i++)
            panels[i].Active = i == layout;
    }

    public void ShowNumeric(bool show) => panels[LayoutCount].Active = showNumeric = show;

    /// <summary>
    /// Tries the neighbour to the left, then the one above.
    /// </summary>
    public void FocusPrevious() => MoveFocus(-Vector2.UnitX, Vector2.UnitY);

    public void FocusNext() => MoveFocus(Vector2.UnitX, -Vector2.UnitY);

    public void SetBackgroundColor(Color color) => Object.Get<Graphic>().Color = color;

    public void SetMainColor(Color color) => Restyle(keys, image => image.Color = color);

    public void SetSpecialColor(Color color) => Restyle(specialKeys, image => image.Color = color);

    public void SetMainSprite(Picture? picture) => Restyle(keys, image => image.Picture = picture);

    public void SetSpecialSprite(Picture? picture) => Restyle(specialKeys, image => image.Picture = picture);

    public void SetTextColor(Color color)
    {
        foreach (var key in keys.Concat(specialKeys))
            LabelOf(key).Color = color;
    }

    /// <summary>
    /// The colour and picture setters don't update the fields, so a style set before this frame is
    /// replaced here. Set the fields instead when styling early.
    /// </summary>
    protected override void OnFirstFrame()
    {
        ShowNumeric(showNumeric);
        SetTextColor(textColor);
        SetMainColor(mainColor);
        SetSpecialColor(specialColor);
        SetBackgroundColor(backgroundColor);
        SetMainSprite(mainSprite);
        SetSpecialSprite(specialSprite);
    }

    /// <summary>
    /// Each key must have a child of this name that carries a label, or the call fails.
    /// </summary>
    static Label LabelOf(SceneObject key) => key.FindChild(KeyLabelName)!.Get<Label>();

    static void Restyle(SceneObject[] some, Action<Image> change) =>
        Array.ForEach(some, key => change(key.Get<Image>()));

    /// <summary>
    /// Takes the sideways neighbour if there is one, else the other. A control that isn't a text
    /// field is selected, but typing still goes to the old field.
    /// </summary>
    void MoveFocus(Vector2 sideways, Vector2 otherwise)
    {
        if (!focus.IsAlive() || (Neighbour(sideways) ?? Neighbour(otherwise)) is not { } next)
            return;
        if (next is TextInputField field)
        {
            PointerEvent.At(field.Object).SendTo(field.Object, PointerEventKind.Click);
            focus = field;
        }
        next.Select();

        // Leaves the keyboard's own object out of the search.
        Control? Neighbour(Vector2 direction) => focus.FindNeighbour(direction, except: Object);
    }
}
