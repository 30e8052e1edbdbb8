/*
 * Builds the scene for the three layouts of the column sum with one method. Activity puts the
 * signs and four columns in a row, adds the tools, then creates the board and the activity around
 * those objects and hands both to the stage. Column and Digit attach the RegroupingGroup and
 * RegroupingItem components with their references already set, so the board can be given finished
 * columns. The tools and all four columns exist in every layout; the settings decide at run time
 * which of them are shown.
 */
using Velmora.Math.Activity.Shared;

namespace Velmora.Math.Activity.Regrouping;

enum RegroupingLayout
{
    /// <summary>The whole answer goes into one field.</summary>
    OneField,

    /// <summary>A field for each column, with carries written above the sum, and scissors and tape for borrowing.</summary>
    Marked,

    /// <summary>A field for each column. A carry goes straight into the next field, and borrowing is done in the head.</summary>
    Unmarked,
}

static class RegroupingTemplates
{
    /// <summary>
    /// Each column gets this many rows. Setup hides those a question doesn't use and can't add
    /// more, so a fourth number would have no row.
    /// </summary>
    public const int RowCount = 3;

    const float ColumnWidth = 196;
    /// <summary>
    /// For columns that hold whole numbers. Setup then leaves only the ones active, so four columns
    /// of this width don't stand side by side during a question.
    /// </summary>
    const float WholeNumberWidth = 440;
    const float ColumnHeight = 526;
    /// <summary>
    /// Height of the rule above the bottom of a column. The signs and the rows are placed from it
    /// as well, so they move with it.
    /// </summary>
    const float RuleRise = 142;
    const float CarryHeight = 62;
    const float DigitSize = 116;
    const float AnswerSize = 104;

    [Template("RegroupingActivity", RegroupingLayout.OneField)]
    [Template("RegroupingActivityDino", RegroupingLayout.Marked)]
    [Template("RegroupingActivityMountain", RegroupingLayout.Unmarked)]
    static SceneObject Activity(RegroupingLayout layout)
    {
        var (inColumns, isMarked) = (layout != RegroupingLayout.OneField, layout == RegroupingLayout.Marked);
        // Plus and minus share one place, and the board's ShowOperation shows one of them at a
        // time.
        var sign = Kit.Group(
                "Sign",
                Sign("+").Out(out SceneObject plus),
                Sign("−").Out(out SceneObject minus),
                Rule(120)
            )
            .Sized(120, ColumnHeight);
        // The columns stand as they are read, from thousands to ones. This is the reverse of the
        // board's numbering, where the ones are column 0.
        var sum = Kit.Row(
            0,
            sign,
            Column(1000, inColumns).Out(out RegroupingGroup thousands),
            Column(100, inColumns).Out(out RegroupingGroup hundreds),
            Column(10, inColumns).Out(out RegroupingGroup tens),
            Column(1, inColumns).Out(out RegroupingGroup ones)
        );
        // The tools sit inside the container, so that SetVisible hides them together with the sum.
        var container = Kit.Group(
            "Sum",
            sum.At(-70, 0),
            Tool("scissors", out var scissors).At(490, 110),
            Tool("tape", out var tape).At(490, -110)
        );
        // OneField leaves all the setting flags off but the last, which has no effect without
        // separated columns. Marked turns them all on. Unmarked has separated columns but no
        // carried row and no tools, so a carry is written into the next answer field.
        var board = new Regrouping
        {
            container = container,
            ones = ones,
            tens = tens,
            hundreds = hundreds,
            thousands = thousands,
            additionContainer = plus,
            subtractionContainer = minus,
            nextFieldButton = Kit.RoundButton("Next column", "back", Tone.Blue, Theme.SubmitSize)
                .BoundTo(Key.Enter, Key.Tab)
                .Inactive()
                .Get<Button>(),
            reparentNextFieldButton = true,
            subtractionScissorsItem = scissors,
            subtractionTapeItem = tape,
            settings = new()
            {
                UseAdvancedAddition = inColumns,
                UseSeparatedAdditionValues = inColumns,
                UseCarriedValue = isMarked,
                UseAdvancedSubtraction = inColumns,
                UseSeparatedSubtractionValues = inColumns,
                UseScissorsAndTape = isMarked,
                UseLimitFirstNumberToOneNumber = true,
            },
        };
        // The canvas holds the next button at first and is also where the keyboard is created.
        // Setup later moves the button to the submit button's parent and copies its transform, so
        // that the two can take turns in one place.
        var activity = new RegroupingActivity
        {
            regrouping = board,
            canvas = Kit.Group("Keys", board.nextFieldButton.Object).Stretched(),
            mainBackground = Kit.Picture("things/pencil").Sized(120).At(Anchor.TopLeft, 30, -30),
            alternateBackground = Kit.Picture("regrouping/squared-paper"),
        };
        // The same board goes onto the stage and into the flow, so the steps act on the component
        // that the player sees.
        return Stage
            .Build(
                out _,
                Stage.TallBoard(activity.mainBackground, activity.alternateBackground, container).With(board),
                activity.canvas
            )
            .Playing(activity, graph => RegroupingGraph.Flow(graph, board));
    }

    static SceneObject Column(int worth, bool inColumns)
    {
        var width = inColumns ? ColumnWidth : WholeNumberWidth;
        // Leaves room above for the place name and the carry, and stops 142 + 6 = 148 above the
        // bottom, just over the height at which the rule is placed.
        var rows = Kit.Group("Rows", Enumerable.Range(0, RowCount).Select(_ => Digit(width, inColumns)))
            .Stretched(0, Kit.PlaceNameHeight + CarryHeight, 0, RuleRise + 6)
            .With(new ColumnLayout());
        var carried = Kit.Badge("", CarryHeight).OutInside(out Label carriedDigit);
        var field = Kit.AnswerField(width - 40, 120, inColumns ? 2 : 5)
            .At(Anchor.Bottom, 0, 70)
            .Out(out TextInputField input);
        var column = Kit.Group($"Column of {worth}s").Sized(width, ColumnHeight);
        // Without columns the answer is aligned to the right, as Digit does with the numbers above
        // it, so that the ones stay on the same side.
        if (inColumns)
            column.Holding(Kit.PlaceLane(worth, width - 6, ColumnHeight));
        else
            input.label.Object.Stretched(0, 0, 16, 0).Aligned(Anchor.Right);
        (input.label.FontSize, input.label.LineHeight) = (AnswerSize, 1);
        // The Holding call is evaluated before the last With, so carriedItem is assigned by the
        // time the RegroupingGroup reads it. Inactive rows are included so that none is missing
        // from equationItems, where the position serves as row number.
        return column
            .Holding(
                Kit.Group("Carried", carried.PopsIn())
                    .At(Anchor.Top, 0, -Kit.PlaceNameHeight - CarryHeight / 2 - 6)
                    .With(
                        new BaseRegroupingItem { text = carriedDigit, valueContainer = carried },
                        out var carriedItem
                    ),
                rows,
                Rule(width),
                field
            )
            .With(
                new RegroupingGroup
                {
                    carriedItem = carriedItem,
                    equationItems = [.. rows.AllInChildren<RegroupingItem>(includeInactive: true)],
                    answerContainer = field,
                    answerField = input,
                }
            );
    }

    // The rows share the height, so that two numbers are written larger than three.
    static SceneObject Digit(float width, bool inColumns)
    {
        // The strike and both figures are inside the target with the digit, so hiding the target
        // blanks the whole entry while the outer row keeps its share of the height. With 125 above
        // 17, the hundreds thus stay level with the other columns.
        var value = Kit.Target("Digit")
            .Stretched()
            .Holding(
                Figure(DigitSize)
                    .Stretched(inColumns ? 0 : 44, 0, inColumns ? 0 : 44, 0)
                    .Aligned(inColumns ? Anchor.Center : Anchor.Right)
                    .Out(out Label digit),
                Kit.Panel(new(Theme.ErrorInk) { Radius = PanelStyle.Round })
                    .Sized(9, 100)
                    .Turned(-38)
                    .Out(out SceneObject strike),
                Figure(76).Sized(50, 80).At(-58, 18).Tinted(Theme.ErrorInk).PopsIn().Out(out Label prefix),
                Figure(76).Sized(100, 80).At(-44, 54).Tinted(Theme.ErrorInk).PopsIn().Out(out Label newValue)
            );
        // The strike is more than a picture: SetPrefix reads whether it is active to tell if the
        // digit is cut, and places the borrowed ten accordingly.
        return Kit.Group("Row", value)
            .Sized(width, 0)
            .With(
                new LayoutElement { flexibleHeight = 1 },
                new RegroupingItem
                {
                    text = digit,
                    valueContainer = value,
                    crossedOutLine = strike,
                    inlinePrefixValueText = prefix,
                    crossedOutText = newValue,
                }
            );
    }

    static SceneObject Figure(float size) => Kit.Number("", size).Set<Label>(label => label.LineHeight = 1);

    static SceneObject Sign(string sign) => Kit.Number(sign, DigitSize).At(Anchor.Bottom, 0, RuleRise + 68);

    /// <summary>
    /// The extra 10 lets the rule reach 5 past each side of its column, 206 for a width of 196, so
    /// the rules of neighbouring columns overlap and read as one line.
    /// </summary>
    static SceneObject Rule(float width) =>
        Kit.Panel(new(Theme.Ink) { Radius = PanelStyle.Round }).Sized(width + 10, 10).At(Anchor.Bottom, 0, RuleRise);

    /// <summary>
    /// The item is created inside the call and also handed out, so the board holds the very object
    /// that it later compares with the dropped tool.
    /// </summary>
    static SceneObject Tool(string name, out DraggableItem tool) =>
        Kit.Draggable(Kit.Picture($"regrouping/{name}"), tool = new());
}
