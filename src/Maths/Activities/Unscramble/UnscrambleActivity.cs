using Velmora.Math.Activity.Shared;
using Velmora.Math.Shared;

namespace Velmora.Math.Activity.Unscramble;

/// <summary>The child drags tiles into the gaps of an equation, to complete it or to put it in order.</summary>
sealed partial class UnscrambleActivity : GraphActivity<UnscrambleActivityConfig, UnscrambleLoopVariables>
{
    /// <param name="Answers">A question's tiles, in tray order.</param>
    public sealed record UnscrambleQuestionData(TextSpriteQuestionPartData[] Answers);

    public const int ROW_ELEMENTS_COUNT = 6;
    public const int FORCED_OVERFLOW_CUTOFF = 8;

    public required UnscrambleSlotPool slotInstances;
    public required UnscrambleDraggableItemPool draggableItemInstances;
    public required UnscramblePartPool equationPartInstances;
    public required UnscramblePartPool equationBracketsPartInstances;
    public Transform? activeDraggableParent;

    UnscrambleQuestionData[] questionsData = [];
    AbstractUnscramblePart[] equationParts = [];
    UnscrambleSlot[] activeSlots = [];
    UnscrambleDraggableItem[] draggableItems = [];
    string[] correctAnswerOrder = [];

    public override UnscrambleLoopVariables LoopVariables => loopVariables;

    public override void LoopStart(int currentIndex)
    {
        base.LoopStart(currentIndex);
        var question = GetCurrentQuestion<UnscramblePairs>();
        ReturnEverything();

        var parts = question.EquationParts;
        var equalsAt = parts.Length < FORCED_OVERFLOW_CUTOFF ? Array.FindIndex(parts, IsFixedEqualsSign) : -1;
        equationParts = [.. parts.Select(TakePart)];
        activeSlots = [.. equationParts.OfType<UnscrambleSlot>()];
        correctAnswerOrder = [.. question.GetCorrectAnswers().Select(answer => answer.Value)];
        draggableItems = [.. questionsData[currentQuestionDataIndex].Answers.Select(TakeTile)];
        FillRows(equalsAt);
        FillTray();

        loopVariables.DraggableItems.Value = draggableItems;
        loopVariables.CorrectOrderedDraggableItems.Value = TileOrder.ForSlots(
            correctAnswerOrder,
            draggableItems,
            tile => tile.Value
        );
        loopVariables.Slots.Value = activeSlots;
        loopVariables.EquationParts.Value = equationParts;
        loopVariables.IsReorderActivityType.Value = equalsAt < 0;
        loopVariables.IsCorrect.Value = false;
        loopVariables.QuestionAudio.Value = question.QuestionAudio;
        if (!useSingleRow)
            StartRoutine(SetupTwoRowLayout());
    }

    public bool CheckIsCorrect() =>
        activeSlots.Length > 0
        && activeSlots.Select(slot => slot.Value?.ToLowerInvariant()).SequenceEqual(correctAnswerOrder);

    public void OnDraggableItemSlotted()
    {
        loopVariables.IsCorrect.Value = CheckIsCorrect();
        loopVariables.InvokeDraggableItemSlotted();
    }

    public void OnDraggableItemMovedOutOfSlot()
    {
        loopVariables.IsCorrect.Value = false;
        loopVariables.InvokeDraggableItemMovedOutOfSlot();
    }

    protected override void Initialize(UnscrambleActivityConfig config)
    {
        SetQuestions();
        Bind(new UnscrambleGameVariables(Game), new UnscrambleLoopVariables(Loop));
        loopVariables.IncorrectResponseAudio.Value = config.IncorrectAudio;
        TimeCues();

        foreach (var slot in slotInstances.Instances)
        {
            slot.OnItemDrop += OnDraggableItemSlotted;
            slot.OnItemDroppedOut += OnDraggableItemMovedOutOfSlot;
        }
        foreach (var tile in draggableItemInstances.Instances)
            tile.ActiveDraggableParent ??= activeDraggableParent;
    }

    static bool IsFixedEqualsSign(UnscrambleEquationPartData part) =>
        !part.IsAnswer && ActivityDataUtilities.IsEqualPart(part);

    void SetQuestions()
    {
        var shuffledQuestions = GetShuffledQuestions(Config.UnscramblePairs);
        SetQuestions(shuffledQuestions);
        questionsData =
        [
            .. TileOrder
                .Deal(shuffledQuestions, question => question.GetTiles())
                .Select(tiles => new UnscrambleQuestionData(tiles)),
        ];
    }

    void ReturnEverything()
    {
        // A slot that went back to its pool holding a tile would later release that tile from some other slot.
        Array.ForEach(activeSlots, slot => slot.ClearSlot());
        draggableItemInstances.ReturnAll();
        equationBracketsPartInstances.ReturnAll();
        equationPartInstances.ReturnAll();
        slotInstances.ReturnAll();
    }

    AbstractUnscramblePart TakePart(UnscrambleEquationPartData data)
    {
        if (data.IsAnswer)
            return slotInstances.Get();
        var part = (
            ActivityDataUtilities.IsBracketPart(data) ? equationBracketsPartInstances : equationPartInstances
        ).Get();
        part.Set(data, innerComponentVisible: true);
        return part;
    }

    UnscrambleDraggableItem TakeTile(TextSpriteQuestionPartData data)
    {
        var tile = draggableItemInstances.Get();
        tile.Set(data, innerComponentVisible: true);
        return tile;
    }
}
