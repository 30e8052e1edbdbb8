/*
 * Sets up the balance for each question and passes its parts to the loop as variables. Initialize
 * deals the weights, creates the keyboard, binds the variables and then forwards the scale's slot
 * events to the loop. LoopStart sets up the scale first and reads the items back from it. A
 * question has a dragging step and, if the config asks for it, a typing step.
 */
using Velmora.Math.Activity.Shared;
using Velmora.Math.Shared;
using Velmora.Maths.Activity.SeeAndSpell;

namespace Velmora.Math.Activity.SeeSaw;

/// <summary>An equation stands on a balance, and the child drags weights into its gaps until the beam is level.</summary>
sealed class SeeSawActivity : GraphActivity<SeeSawActivityConfig, SeeSawLoopVariables>
{
    /// <summary>
    /// Cast to step numbers, so the order matters: dragging is 0 and typing is 1.
    /// </summary>
    public enum RoundTypes
    {
        dragAndDrop,
        typeAnswer,
    }

    /// <summary>
    /// Runs parallel to the shuffled questions: the entry at an index holds the weights for the
    /// question at that index.
    /// </summary>
    SeeSawWeightData[][] answers = [];

    public SeeSawScale SeeSawScale { get; set; } = null!;
    public SceneObject KeyboardCanvas { get; set; } = null!;
    public EquationView KeyboardInputBox { get; set; } = null!;
    public BaseKeyboard ActiveKeyboard { get; private set; } = null!;
    public SeeSawLoopVariables ActivityLoopVariables => loopVariables;

    public override void LoopStart(int currentIndex)
    {
        base.LoopStart(currentIndex);
        var question = GetCurrentQuestion<SeeSawQuestionData>();
        // Has to come before the getters below, which hand out the items of the question set up
        // here.
        SeeSawScale.Setup(question, answers[currentQuestionDataIndex], Config.IncorrectMatchAudio is not null);

        loopVariables.CurrentStepIndex.Value = (int)RoundTypes.dragAndDrop;
        // Without multiple steps it equals the first step, 0, so the question ends after dragging.
        loopVariables.LastStepIndex.Value = (int)(
            Config.MultipleSteps ? RoundTypes.typeAnswer : RoundTypes.dragAndDrop
        );
        loopVariables.DraggableItems.Value = SeeSawScale.GetDraggables();
        loopVariables.Slots.Value = SeeSawScale.GetAllSlots();
        loopVariables.CorrectOrderedDraggableItems.Value = SeeSawScale.GetCorrectlyOrderedDraggables();
        loopVariables.ScaleEquationParts.Value = SeeSawScale.GetAllScaleItems();
        loopVariables.QuestionAudio.Value = question.QuestionAudio;
    }

    /// <summary>The balance reads the typed text itself.</summary>
    public void SubmitAnswer(string value) => Loop.Send(SeeSawDefines.SUBMIT_CLICKED);

    protected override void Initialize(SeeSawActivityConfig config)
    {
        SetQuestions();
        ActiveKeyboard = KeyboardFactory.InitializeKeyboard(
            KeyboardType.NumberKeyboard,
            KeyboardCanvas,
            null,
            VLMActivitySubType.None
        );
        KeyboardInputBox.Initialize(ActiveKeyboard);
        // Typed answers end up in SubmitAnswer, which drops the text and only tells the loop that
        // something was submitted.
        KeyboardInputBox.OnAnswerGiven += SubmitAnswer;

        // Needed before the clips are stored and before the events below are hooked up, as both
        // use loopVariables.
        Bind(new SeeSawGameVariables(Game), new SeeSawLoopVariables(Loop));
        loopVariables.IncorrectTooFewResponseAudio.Value = config.IncorrectTooFewAudio;
        loopVariables.IncorrectTooManyResponseAudio.Value = config.IncorrectTooManyAudio;
        TimeCues();
        // The variable is left untouched when there is no such clip; LoopStart tells the scale
        // separately whether one exists.
        if (config.IncorrectMatchAudio is { } mismatch)
            loopVariables.IncorrectMatchResponseAudio.Value = mismatch;

        SeeSawScale.OnItemSlotted += loopVariables.InvokeDraggableItemSlotted;
        SeeSawScale.OnItemMovedOutOfSlot += loopVariables.InvokeDraggableItemMovedOutOfSlot;
    }

    void SetQuestions()
    {
        var shuffledQuestions = GetShuffledQuestions(Config.Questions);
        SetQuestions(shuffledQuestions);
        // Has to deal from the same shuffled list that was just set, or a question would be shown
        // with another one's weights.
        answers = TileOrder.Deal(shuffledQuestions, question => question.GetWeights());
    }
}
