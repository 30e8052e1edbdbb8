/*
 * Joins the toggle and the text field of one cell and passes their changes on as events without
 * arguments from the field and with the new state from the toggle. The grid sets the cell up,
 * subscribes to those events and asks the cell whether its text is right. The shown number lives
 * only in the field's text, while CorrectNumber is held apart from it, so clearing or typing never
 * loses the solution.
 */
using System.Globalization;
using Velmora.Math.Shared;

namespace Velmora.Math.Activity.Grids;

/// <summary>One cell: a toggle that highlights it, and a field that shows its number or takes the typed one.</summary>
class NumberGridItem : Component
{
    public const float Corner = 14;

    public Toggle higlightToggle = null!;
    public TextInputField fillInputField = null!;

    /// <summary>Marks the cell that the keyboard types into.</summary>
    public SceneObject typingMark = null!;

    public event Action? OnInputSelected;
    public event Action? OnInputValueChanged;
    public event Action<bool>? OnToggleChanged;

    public bool IsHiglighted => higlightToggle.IsOn;
    public bool IsHiglightInteractable => higlightToggle.Interactable;
    public string InputText => fillInputField.Text;
    /// <summary>
    /// Reads "1,204" as 1204. Empty text or anything that is not a plain number throws, so check
    /// IsFillValueEntered first, as IsCorrectFillValueEntered does.
    /// </summary>
    public int Number => int.Parse(InputText, NumberStyles.AllowThousands, CultureInfo.InvariantCulture);
    public int CorrectNumber { get; private set; }
    public TextInputField InputField => fillInputField;

    /// <summary>The look of the highlight: gold, or a verdict on it.</summary>
    public static PanelStyle HighlightStyle(Tone tone) => tone.Flat(Corner);

    /// <summary>
    /// Null brings back the gold of an unjudged highlight. A toggle without a mark is left alone.
    /// </summary>
    public void ShowVerdict(Tone? verdict) =>
        higlightToggle.mark?.Get<Panel>().Style = HighlightStyle(verdict ?? Tone.Gold);

    public virtual void Higlight(bool isHiglighted) => higlightToggle.IsOn = isHiglighted;

    public void SetHiglightInteractable(bool interactable) => higlightToggle.Interactable = interactable;

    public void SetFillInputInteractable(bool interactable)
    {
        fillInputField.Enabled = fillInputField.Interactable = interactable;
        fillInputField.Object.Get<Graphic>().ReceivesPointer = interactable;
        // Can only switch the mark off. Making several cells ready for typing therefore does not
        // mark them all as the current one.
        typingMark.Active &= interactable;
    }

    public void SetFillInNumber(int number) =>
        fillInputField.Text = ActivityDataUtilities.FormatNumberString($"{number}");

    public void ClearFillInNumber() => fillInputField.Text = "";

    public void SetCorrectFillInNumber(int correctNumber) => CorrectNumber = correctNumber;

    public bool IsFillValueEntered() => InputText.Length > 0;

    public bool IsCorrectFillValueEntered() => IsFillValueEntered() && Number == CorrectNumber;

    protected override void OnEnabled()
    {
        higlightToggle.Changed += RaiseToggleChanged;
        fillInputField.Changed += RaiseValueChanged;
        fillInputField.Selected += RaiseSelected;
        // Typing stays off each time the cell is enabled, until SetFillInputInteractable turns it
        // on.
        fillInputField.Enabled = false;
    }

    protected override void OnDisabled()
    {
        higlightToggle.Changed -= RaiseToggleChanged;
        fillInputField.Changed -= RaiseValueChanged;
        fillInputField.Selected -= RaiseSelected;
    }

    void RaiseToggleChanged(bool isOn) => OnToggleChanged?.Invoke(isOn);

    void RaiseValueChanged(string text) => OnInputValueChanged?.Invoke();

    void RaiseSelected() => OnInputSelected?.Invoke();
}
