/*
 * Builds the controls that a person fills in, and the bar that shows progress, out of the kit's
 * plain panels, groups and texts. Each method lays out its pieces first, then hands the control
 * component the ones it must drive, such as the label, hint, mark or fill. Text fields, the answer
 * box and the dropdown all end in FieldBox, which puts background and control on one object, while
 * the tick box and the dropdown's option go through Operable. Nothing is kept here between calls,
 * so the caller places and holds the result.
 */
namespace Velmora.Look;

static partial class Kit
{
    const float FieldPadding = 24;

    // An empty field's caret blinks at the start of the line, so its hint begins just after it.
    const float CaretRoom = 10;
    const float OptionHeight = 68;
    const float TickBoxSize = 56;

    /// <summary>A line of typing, with a hint that shows while it is empty.</summary>
    public static SceneObject Field(string name, float width, string hint = "", bool masked = false)
    {
        var hintText = FieldText(hint).Tinted(Theme.QuietInk).Stretched(CaretRoom, 0, 0, 0);
        // Text makes labels that shrink to fit. What is typed keeps its size instead, and the mask
        // on the window cuts off what runs past the padding.
        var typed = FieldText("").Set<Label>(label => label.AutoSize = false);
        var input = new TextInputField
        {
            label = typed.Get<Label>(),
            placeholder = hintText,
            IsMasked = masked,
        };
        return FieldBox(
            name,
            width,
            Theme.FieldHeight,
            input,
            Group("Window", hintText, typed).With(new Mask()).Stretched(FieldPadding, 0, FieldPadding, 0)
        );
    }

    /// <summary>A field with its caption above it and a line for its error below. The error starts empty.</summary>
    public static SceneObject Labelled(string caption, SceneObject field, out Label error)
    {
        // The row takes its size from the field, so the field must be sized before it comes here.
        // The 84 added to its height holds 40 for the caption and 40 for the error, which leaves 2
        // above and 2 below the centred field.
        var width = field.Transform.Width;
        return Group(
                $"{field.Name} row",
                Text(caption, 30).Aligned(Anchor.Left).Sized(width - 16, 40).At(Anchor.Top, 0, -20),
                field,
                Text("", Theme.SmallText)
                    .Named("Error")
                    .Tinted(Theme.ErrorInk)
                    .Aligned(Anchor.Left)
                    .Sized(width - 16, 40)
                    .At(Anchor.Bottom, 0, 20)
                    .Out(out error)
            )
            .Sized(width, field.Transform.Height + 84);
    }

    /// <summary>A box in which a child's answer appears, typed on an on-screen keyboard.</summary>
    public static SceneObject AnswerField(
        float width = Theme.TileSize,
        float height = Theme.TapSize,
        int characterLimit = 0
    )
    {
        // The digits take at most 70% of the box, so a box 60 high gets size 42 unless NumberText
        // is smaller still.
        var typed = Number("", float.Min(Theme.NumberText, height * 0.7f)).Stretched();
        var input = new TextInputField
        {
            label = typed.Get<Label>(),
            takesKeyboard = false,
            Spelling = MathText.Typeset,
            characterLimit = characterLimit,
        };
        return FieldBox("Answer", width, height, input, Group("Window", typed).With(new Mask()).Stretched(8, 0, 8, 0));
    }

    public static SceneObject Dropdown(string name, float width, string? hint = null)
    {
        // Caption and hint fill the same rectangle. The 72 kept free on the right is for the
        // arrow, which is 40 wide and centred 42 from the edge, and so reaches 62 inwards.
        var caption = FieldText("").Stretched(FieldPadding, 0, 72, 0);
        var hintText = hint is null ? null : FieldText(hint).Tinted(Theme.QuietInk).Stretched(FieldPadding, 0, 72, 0);
        var chosenMark = Panel(new(Tone.Gold.Light) { Radius = 14 }).Stretched(2);
        var option = Operable(
            "Option",
            new Toggle { mark = chosenMark },
            Group("Option", chosenMark, FieldText("").Stretched(14, 0, 8, 0)).Sized(width - 20, OptionHeight)
        );
        // The card shows five and a half options at once: 68 * 5.5 is 374, and 20 more makes up
        // for the scroller's inset of 10 at top and bottom. The same inset at the sides is why
        // options are 20 narrower than the field. Its top edge hangs 6 below the field, and it
        // stays inactive because it serves only as the dropdown's template.
        var list = Card(
                width,
                OptionHeight * 5.5f + 20,
                Scroller(0, 0, Group("Options", option).Sized(width - 20, OptionHeight)).Stretched(10)
            )
            .Pivoted(Anchor.Top)
            .At(Anchor.Bottom, 0, -6)
            .Inactive();
        var dropdown = new Dropdown
        {
            caption = caption.Get<Label>(),
            listTemplate = list,
            placeholder = hintText,
        };
        var arrow = Picture("icons/down").Tinted(Theme.LinkInk).Sized(40).At(Anchor.Right, -42);
        return FieldBox(
            name,
            width,
            Theme.FieldHeight,
            dropdown,
            [caption, arrow, .. hintText is null ? [] : new[] { hintText }, list]
        );
    }

    /// <summary>A tick box with a text to its right; all of it can be pressed.</summary>
    public static SceneObject TickBox(string text, float width)
    {
        var tick = Picture("icons/check").Tinted(Tone.Go.Outline).Stretched(6);
        // Centred half its own size from the left, the box lies flush with that edge. The text
        // starts at 56 + 18 = 74, clear of it.
        var box = Panel(Tone.Plain.Flat(14), tick).Sized(TickBoxSize).At(Anchor.Left, TickBoxSize / 2);
        var face = Group("Tick box", box, FieldText(text).Stretched(TickBoxSize + 18, 0, 0, 0));
        return Operable(text, new Toggle { mark = tick }, face.Sized(width, Theme.FieldHeight));
    }

    /// <summary>A bar that fills from the left as its slider's value goes from 0 to 1. It cannot be dragged.</summary>
    public static SceneObject ProgressBar(float width, float height = 44)
    {
        var fill = Panel(Tone.Gold.Flat(PanelStyle.Round) with { OutlineWidth = 3 }).Named("Fill").Stretched();
        // The track is inset by a little more than the stroke, so the fill stays inside the bar's
        // edge at any value.
        return Panel(Tone.Locked.Flat(PanelStyle.Round), Group("Track", fill).Stretched(Theme.Stroke + 2))
            .Named("Progress")
            .Sized(width, height)
            .With(new Slider { fill = fill.Transform, Interactable = false });
    }

    static SceneObject FieldText(string text) =>
        Text(text, 34).Aligned(Anchor.Left).Stretched().Set<Label>(label => label.Weight = FontWeight.SemiBold);

    /// <summary>
    /// The panel receives the pointer over the whole rectangle, so a press on the padding counts as
    /// well as one on the text.
    /// </summary>
    static SceneObject FieldBox(
        string name,
        float width,
        float height,
        Control control,
        params IEnumerable<SceneObject> children
    ) =>
        Group(name, children)
            .Sized(width, height)
            .With(new Panel { Style = FieldLook.Resting, ReceivesPointer = true }, control, new FieldLook());
}
