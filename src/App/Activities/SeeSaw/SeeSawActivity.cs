/*
 * Connects the balance, the number keyboard and the loop's state machine. Initialize deals the
 * questions with their weights, sets up the keyboard and passes the scale's events on to the loop
 * variables. At each turn LoopStart sets up the scale for one question and then publishes its
 * weights and slots for the machine to use. The weighing itself is left to SeeSawScale.
 */
using Velmora.Math.Activity.Shared;
using Velmora.Math.Shared;
using Velmora.Maths.Activity.SeeAndSpell;

namespace Velmora.Math.Activity.SeeSaw;

/// <summary>An equation stands on a balance, and the child drags weights into its gaps until the beam is level.</summary>
sealed class SeeSawActivity : VLMAbstractActivity<SeeSawActivityConfig>
{
    /// <summary>
    /// The numeric values are the step indexes given to the machine, so the order matters: dragging
    /// is 0 and typing is 1.
    /// </summary>
    public enum RoundTypes
    {
        dragAndDrop,
        typeAnswer,
    }

    public float audioTimingDone = TimedLoopVariables.DefaultTimingDone;
    public float audioTimingSayIt = TimedLoopVariables.DefaultTimingSayIt;

    /// <summary>
    /// One row of weights for each question, found by the same index as the question itself.
    /// </summary>
    SeeSawWeightData[][] answers = [];

    public SeeSawScale SeeSawScale { get; set; } = null!;
    public SceneObject KeyboardCanvas { get; set; } = null!;
    public EquationView KeyboardInputBox { get; set; } = null!;
    public BaseKeyboard ActiveKeyboard { get; private set; } = null!;
    public SeeSawLoopVariables ActivityLoopVariables { get; private set; } = null!;
    public override ActivityBaseLoopVariables LoopVariables => ActivityLoopVariables;

    public override void LoopStart(int currentIndex)
    {
        base.LoopStart(currentIndex);
        var question = GetCurrentQuestion<SeeSawQuestionData>();
        // The presence of the mismatch clip is itself the switch that tells the scale to ask for
        // the very weights of the equation.
        SeeSawScale.Setup(question, answers[currentQuestionDataIndex], Config.IncorrectMatchAudio is not null);

        var variables = ActivityLoopVariables;
        variables.CurrentStepIndex.Value = (int)RoundTypes.dragAndDrop;
        // Without MultipleSteps the first and last step are both 0, so dragging is the whole
        // question; with it the last is 1 and typing follows.
        variables.LastStepIndex.Value = (int)(Config.MultipleSteps ? RoundTypes.typeAnswer : RoundTypes.dragAndDrop);
        // These lists are taken after Setup, so that they describe the new question and not the
        // one before.
        variables.DraggableItems.Value = SeeSawScale.GetDraggables();
        variables.Slots.Value = SeeSawScale.GetAllSlots();
        variables.CorrectOrderedDraggableItems.Value = SeeSawScale.GetCorrectlyOrderedDraggables();
        variables.ScaleEquationParts.Value = SeeSawScale.GetAllScaleItems();
        variables.QuestionAudio.Value = question.QuestionAudio;
    }

    /// <summary>The balance reads the typed text itself.</summary>
    public void SubmitAnswer(string value) => Loop.Send(SeeSawDefines.SUBMIT_CLICKED);

    protected override bool IsValid(SeeSawActivityConfig activityConfig) => true;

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
        KeyboardInputBox.OnAnswerGiven += SubmitAnswer;

        var spoken = new SeeSawGameVariables(Game);
        spoken.Fill(config, questionCount, config.RepeatQuestionAudios);
        gameVariables = spoken;

        var variables = ActivityLoopVariables = new SeeSawLoopVariables(Loop);
        variables.CorrectResponseAudio.Value = config.CorrectAudio;
        variables.IncorrectTooFewResponseAudio.Value = config.IncorrectTooFewAudio;
        variables.IncorrectTooManyResponseAudio.Value = config.IncorrectTooManyAudio;
        variables.QuestionSkipAudio.Value = config.QuestionSkipAudio;
        variables.TimeCues(config.IntroductionAudio, audioTimingDone, audioTimingSayIt);
        // With no clip the variable is not touched and keeps the value it was declared with.
        if (config.IncorrectMatchAudio is { } mismatch)
            variables.IncorrectMatchResponseAudio.Value = mismatch;

        // The handlers belong to the loop variables, so this has to wait until those have been
        // created above.
        SeeSawScale.OnItemSlotted += variables.InvokeDraggableItemSlotted;
        SeeSawScale.OnItemMovedOutOfSlot += variables.InvokeDraggableItemMovedOutOfSlot;
    }

    void SetQuestions()
    {
        var shuffledQuestions = GetShuffledQuestions(Config.Questions);
        SetQuestions(shuffledQuestions);
        // Dealt from the shuffled array, not from Config.Questions: row 2 must hold the weights of
        // the question now third in play, or LoopStart would pair a question with another's
        // weights.
        answers = TileOrder.Deal(shuffledQuestions, question => question.GetWeights());
    }
}
