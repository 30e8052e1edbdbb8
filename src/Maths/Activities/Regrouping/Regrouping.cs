/*
 * Holds one sum, works out its answer and shares its digits out to the four column groups.
 * OnCreated fills groups and must have run before Setup, which stores the question, computes the
 * answer and configures the columns. The derived properties, such as LastAnswerColumn, read the
 * stored question and settings afresh, so they mean nothing before Setup. Field and tool events
 * are routed to handlers by column number, and IsCorrect compares the combined worth of the fields
 * with the answer.
 */
using Velmora.Math.Activity.Shared;
using Velmora.Maths.Activity.SeeAndSpell;

namespace Velmora.Math.Activity.Regrouping;

/// <summary>The board of a column sum. Columns are numbered from the ones (0) up to the thousands (3).</summary>
sealed partial class Regrouping : Component
{
    const int ColumnCount = 4;

    public required SceneObject container;
    public required RegroupingGroup ones;
    public required RegroupingGroup tens;
    public required RegroupingGroup hundreds;
    public required RegroupingGroup thousands;
    public required SceneObject additionContainer;
    public required SceneObject subtractionContainer;
    public required Button nextFieldButton;
    public bool reparentNextFieldButton;
    public required DraggableItem subtractionScissorsItem;
    public required DraggableItem subtractionTapeItem;
    public RegroupingTypeSettings settings;
    public bool useDebugLog;

    RegroupingGroup[] groups = [];
    TypeOnScreenKeyboard? keyboard;
    int[] numbers = [];
    /// <summary>
    /// The fields' limits as first built. Setup overwrites the live ones, so it needs these to
    /// restore a column that was cut to one digit.
    /// </summary>
    int[] characterLimits = [];
    int answer;
    RegroupingActivityType regroupingType;

    /// <summary>An answer field changed while input was enabled.</summary>
    public event Action? OnValueChange;

    public IReadOnlyList<RegroupingGroup> Groups => groups;
    public bool HasAnswer => groups.Any(group => group.AnswerField.Text.Length > 0);
    public bool UsesSeparatedColumns =>
        IsAdvanced && (IsAddition ? settings.UseSeparatedAdditionValues : settings.UseSeparatedSubtractionValues);
    public bool UsesScissorsAndTape => IsAdvanced && !IsAddition && settings.UseScissorsAndTape;

    bool IsAddition => regroupingType == RegroupingActivityType.Addition;
    bool IsAdvanced => IsAddition ? settings.UseAdvancedAddition : settings.UseAdvancedSubtraction;
    bool UsesCarriedRow => IsAdvanced && IsAddition && settings.UseCarriedValue;
    /// <summary>
    /// The leftmost column to be filled in: 2 for an answer of 125, and 0 when the whole answer
    /// goes into the ones.
    /// </summary>
    int LastAnswerColumn => UsesSeparatedColumns ? HighestColumnOf(answer) : 0;
    /// <summary>
    /// Adds up worth, not digits, so a field may hold two digits: 3 in the tens and 12 in the ones
    /// give 42.
    /// </summary>
    int GivenAnswer => groups.Select((group, column) => group.AnswerValue * WorthOf(column)).Sum();

    public void Setup(int[] numbers, RegroupingActivityType type, TypeOnScreenKeyboard? keyboard)
    {
        (this.numbers, regroupingType, this.keyboard) = (numbers, type, keyboard);
        previousSelectedInputIndex = NoColumn;
        ForgetAnswers();
        PlaceNextFieldButton();
        // For subtraction, 52, 17 and 5 give 52 - 22 = 30; an empty array gives 0.
        // LastAnswerColumn depends on this, so it comes before the loop.
        answer = IsAddition ? numbers.Sum() : numbers.FirstOrDefault() - numbers.Skip(1).Sum();
        ShowOperation();
        ShowTools(UsesScissorsAndTape);
        foreach (var (column, group) in groups.Index())
        {
            var entries = EntriesOf(column);
            group.Setup(column <= HighestColumnOf(answer), numbers.Length, entries);
            // A column without digits is still needed when the answer reaches it: 95 + 17 = 112
            // uses the hundreds.
            group.Object.Active = entries.Length > 0 || (column > 0 && column <= LastAnswerColumn);
            // The leftmost answer field has nothing to carry into, so with this setting it takes
            // one digit. For 112 that is the hundreds.
            var takesOneDigit =
                UsesSeparatedColumns && settings.UseLimitFirstNumberToOneNumber && column >= LastAnswerColumn;
            group.AnswerField.characterLimit = takesOneDigit ? 1 : characterLimits[column];
        }
        UpdateButtons();
    }

    public bool IsCorrect() => GivenAnswer == answer;

    public bool IsIncorrectSmallerThan() => GivenAnswer < answer;

    public void ClearAnswers()
    {
        ForgetAnswers();
        foreach (var group in groups)
        {
            group.AnswerField.SetTextSilently("");
            group.ResetValues();
        }
    }

    /// <summary>
    /// An answer of 125 fills the columns with 5, 2, 1 and 0 from the ones up, or puts 125 in the
    /// ones and 0 elsewhere.
    /// </summary>
    public void AutoFill()
    {
        foreach (var (column, group) in groups.Index())
            group.SetAnswer(
                UsesSeparatedColumns ? DigitOf(answer, column)
                : column == 0 ? answer
                : 0
            );
    }

    public void SetVisible(bool isVisible) => container.Active = isVisible;

    protected override void OnCreated()
    {
        groups = [ones, tens, hundreds, thousands];
        characterLimits = [.. groups.Select(group => group.AnswerField.characterLimit)];
        nextFieldButton.Clicked += WhileLive(OnNextField);
        // Each pass has its own column variable, so every handler keeps the number of its own
        // group.
        foreach (var (column, group) in groups.Index())
        {
            group.AnswerField.Selected += WhileLive(() => OnInputSelect(column, force: false));
            group.AnswerField.Changed += text => WhileLive(() => OnAnswerChange(column, text))();
            group.OnDraggableItemDragged += (row, tool) =>
                WhileLive(() => OnDraggableItemDragged(column, row, tool, lockItem: false))();
        }
    }

    protected override void OnEnabled()
    {
        // Before the first Setup regroupingType is Addition, so the plus sign shows.
        ShowOperation();
        ShowTools(false);
    }

    static int WorthOf(int column) => (int)double.Pow(10, column);

    /// <summary>
    /// For 125 and column 1, 125 / 10 = 12 and 12 % 10 = 2. Columns above the number give 0.
    /// </summary>
    static int DigitOf(int number, int column) => number / WorthOf(column) % 10;

    /// <summary>
    /// Counts how many of 10, 100 and 1000 the number reaches: 125 gives 2, and anything below 10
    /// gives 0.
    /// </summary>
    static int HighestColumnOf(int number) =>
        Enumerable.Range(1, ColumnCount - 1).Count(column => number >= WorthOf(column));

    /// <summary>
    /// Tests IsLive when the event arrives, not when the handler is attached, as the handlers added
    /// in OnCreated stay attached.
    /// </summary>
    Action WhileLive(Action handler) =>
        () =>
        {
            if (IsLive)
                handler();
        };

    /// <summary>
    /// Shorter numbers drop out of the higher columns, and the position left serves as the row.
    /// This relies on the order of the numbers: 125 above 17 gives [1] for the hundreds, but 17
    /// above 125 would put that 1 in the top row.
    /// </summary>
    int[] EntriesOf(int column) =>
        UsesSeparatedColumns
            ? [.. numbers.Where(number => HighestColumnOf(number) >= column).Select(number => DigitOf(number, column))]
        : column == 0 ? numbers
        : [];

    void ShowOperation() => (additionContainer.Active, subtractionContainer.Active) = (IsAddition, !IsAddition);
}
