/*
 * Lays out the gate's page and hands its controls to the controller, which does the checking. The
 * template is registered under the resource path that the controller asks for. It offers two ways
 * to answer, three dropdowns with a Continue button and a field for the year alone. The dropdowns
 * get their options only when the controller initialises the picker.
 */
using static Velmora.CorePlatform.Localisation.LocalisationDefines;
using Words = Velmora.CorePlatform.Localisation.Keys.ParentsGateView;

namespace Velmora.CorePlatform.Parents;

sealed class ParentsGateView : Component
{
    /// <summary>
    /// The controller makes this non-interactable once an answer is accepted.
    /// </summary>
    public required CanvasGroup canvasGroup;
    /// <summary>
    /// Its Changed event is the whole trigger for a typed year, so no button press is needed to
    /// have it checked.
    /// </summary>
    public required TextInputField birthYearInputField;
    /// <summary>
    /// Initialise must run once before use, as it offers the options and subscribes to changes of
    /// month.
    /// </summary>
    public required DatePicker birthYearPicker;
    public required Button backButton;
    public required Button continueButton;
    public required SceneObject board;

    /// <summary>
    /// Gives the feedback for a failure that leaves another try. Clearing the field and counting
    /// are the controller's part.
    /// </summary>
    public void Refuse()
    {
        Effects.Play("locked");
        board.Wiggle();
    }

    /// <summary>
    /// The out variables are filled as the inner controls are built, so the picker and the view can
    /// be assembled from them further out. The field's limit of 4 characters has to agree with the
    /// controller's birthYearLength, since a year of any other length stays pending. Day and year
    /// have a dash as their hint, which does not parse as a number, so while a caption shows it the
    /// picker reports DateTime.MinValue. Month has no hint, because the picker begins with month 1
    /// selected.
    /// </summary>
    [Template(ParentsDefines.Resources.PARENTS_GATE_VIEW)]
    static SceneObject Template() =>
        FormKit
            .Page(
                out var back,
                Kit.Board(
                        1040,
                        860,
                        Kit.Picture("ui/lock").Sized(170).At(Anchor.Top, 0, -10),
                        Kit.Title(Get(Words.Title)).At(0, 280),
                        Kit.Paragraph(Get(Words.Question), 900, 60).At(0, 200),
                        Kit.Spread(
                                Theme.Gap,
                                Choice(Words.Month, 340, null, out var month),
                                Choice(Words.Day, 220, "–", out var day),
                                Choice(Words.Year, 260, "–", out var year)
                            )
                            .At(0, 60)
                            .With(
                                new DatePicker
                                {
                                    monthDropdown = month,
                                    dayDropdown = day,
                                    yearDropdown = year,
                                },
                                out var picker
                            ),
                        Kit.WideButton(Get(Words.Continue), icon: "check")
                            .BoundTo(Key.Enter)
                            .At(0, -100)
                            .Out(out Button next),
                        FormKit.Rule(868).At(0, -215),
                        Kit.Spread(
                                Theme.Gap,
                                Kit.Text(Get(Words.TypeYear), 34).Tinted(Theme.QuietInk),
                                Kit.Field("Birth year", 200, Get(Words.YearHint))
                                    .Out(out TextInputField typedYear)
                                    .Focused()
                            )
                            .At(0, -305)
                    )
                    .At(0, -30)
                    .Out(out SceneObject board)
            )
            .Set<Canvas>(canvas => canvas.SortingOrder = Layer.Dialog)
            .With(new CanvasGroup(), out var group)
            .With(
                new ParentsGateView
                {
                    canvasGroup = group,
                    birthYearInputField = typedYear
                        .Object.Submits(next)
                        .Set<TextInputField>(input => input.characterLimit = 4)
                        .Get<TextInputField>(),
                    birthYearPicker = picker,
                    backButton = back,
                    continueButton = next,
                    board = board,
                }
            );

    /// <summary>
    /// The key serves twice: localised as the visible caption, and by its enum name as the
    /// dropdown's name. Out assigns the dropdown before the argument of With is evaluated, which
    /// lets the scrolling helper refer to the control that it sits on.
    /// </summary>
    static SceneObject Choice(Words caption, float width, string? hint, out Dropdown dropdown) =>
        Kit.Labelled(
            Get(caption),
            Kit.Dropdown(caption.ToString(), width, hint)
                .Out(out dropdown)
                .With(new DatePickerDropdown { dropdown = dropdown }),
            out _
        );
}

sealed class ParentsGateQuestionElement : Component
{
    public required Label questionText;
    public required Label answeredText;
}
