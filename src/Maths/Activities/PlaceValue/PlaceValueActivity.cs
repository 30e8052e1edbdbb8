/*
 * Runs the rounds of a place-value question and judges the answers. Initialize prepares the
 * questions, keyboard and loop variables; LoopStart then picks the current equation and returns to
 * the first step, and the flow in PlaceValueGraph calls the title, setup, check and reveal
 * methods. Step and IsBuilding are read from CurrentStepIndex, so titles, blocks and checks follow
 * it when they are next called.
 */
using Velmora.Math.Shared;
using Velmora.Maths.Activity.SeeAndSpell;

namespace Velmora.Math.Activity.PlaceValue;

/// <summary>
/// Cast straight from CurrentStepIndex, so the order matters: 0 is building and 1 is typing.
/// </summary>
enum RoundTypes
{
    dragPlaceValue,
    typeAnswer,
}

/// <summary>The child builds a number from base-ten blocks and, in the two-step form, then types its value.</summary>
sealed class PlaceValueActivity : GraphActivity<PlaceValueActivityConfig, PlaceValueLoopVariables>
{
    public const int ANSWER_CORRECT = 0;
    public const int ANSWER_INCORRECT_TOO_FEW = -1;
    public const int ANSWER_INCORRECT_TOO_MANY = 1;

    public required DragAndDropInputController dragAndDropInputController;
    public required SceneObject keyboardCanvas;
    public required EquationView keyboardInputBox;
    public required Image equationImage;

    BaseKeyboard activeKeyboard = null!;

    public PlaceValueEquation CurrentEquation { get; private set; } = null!;
    public RoundTypes Step => (RoundTypes)loopVariables.CurrentStepIndex.Value;

    DragAndDropInputController Blocks => dragAndDropInputController;
    bool IsBuilding => Step == RoundTypes.dragPlaceValue;

    public override void LoopStart(int currentIndex)
    {
        loopVariables.QuestionAttempts.Value = 0;
        base.LoopStart(currentIndex);
        // Needed before SetupSpawners, which takes the number of chests from this equation.
        CurrentEquation = GetCurrentQuestion<PlaceValueEquation>();
        loopVariables.EquationAudio.Value = CurrentEquation.EquationAudio;
        loopVariables.CurrentStepIndex.Value = 0;
        loopVariables.LastStepIndex.Value = Config.MultipleSteps ? 1 : 0;
        SetupSpawners();
    }

    public void UpdateTitleText() =>
        loopVariables.EquationText.Value =
            !Config.MultipleSteps ? WithGroupedThousands(CurrentEquation.Step1Title).Localise()
            : IsBuilding ? CurrentEquation.Step2Title.Localise()
            : "Type the value";

    public void UpdateTitleImage() =>
        equationImage.Picture =
            Config.MultipleSteps && IsBuilding ? CurrentEquation.Step2ImageTitle : CurrentEquation.Step1ImageTitle;

    public void SetupDragAndDrop()
    {
        // Has to be read before Reset destroys the blocks. The typing step lays out the number
        // that the child built once more, now locked.
        var value = IsBuilding ? CurrentEquation.StartingNumber : Blocks.GetCurrentHolderValue();
        Blocks.Reset();
        Blocks.FillHoldersToValue(value, IsBuilding);
        // Fill waits a frame before it locks or unlocks anything, so the chests are switched here
        // at once.
        Blocks.SetInteractable(IsBuilding);
    }

    public void SetupKeyboard()
    {
        keyboardInputBox.FocusInput();
        keyboardInputBox.ResetInputBlock();
        activeKeyboard.SetActive(true);
    }

    public int CheckAnswer() =>
        Step switch
        {
            RoundTypes.dragPlaceValue => CheckPlaceValueAnswer(),
            RoundTypes.typeAnswer => CheckTypeAnswer(),
            _ => ANSWER_CORRECT,
        };

    public void ShowAnswer()
    {
        Blocks.Reset();
        Blocks.FillHoldersToValue(CurrentEquation.Answer, isInteractable: false);
    }

    protected override void Initialize(PlaceValueActivityConfig config)
    {
        SetEquation();
        activeKeyboard = KeyboardFactory.InitializeKeyboard(KeyboardType.NumberKeyboard, keyboardCanvas);
        keyboardInputBox.Initialize(activeKeyboard);
        // A submitted number only sends CONTINUE; the check reads the text from the box itself.
        keyboardInputBox.OnAnswerGiven += SubmitAnswer;

        Bind(new PlaceValueGameVariables(Game), new PlaceValueLoopVariables(Loop));
        loopVariables.IncorrectResponseTooManyAudio.Value = config.IncorrectTooManyAudio;
        loopVariables.IncorrectResponseTooFewAudio.Value = config.IncorrectTooFewAudio;
        loopVariables.TimeCues(config.IntroductionAudio, audioTimingDone: 0, audioTimingSayIt: 0);
        loopVariables.Keyboard.Value = activeKeyboard;
        loopVariables.PictureQuestion.Value = config.IsPictureQuestion;
    }

    /// <summary>
    /// Formats each word by itself, collapses runs of spaces and leaves one space at the end, which
    /// the graph trims.
    /// </summary>
    static string WithGroupedThousands(string title) =>
        string.Concat(
            title
                .Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(piece => $"{ActivityDataUtilities.FormatNumberString(piece)} ")
        );

    void SetEquation() => SetQuestions(GetShuffledQuestions(Config.Equations));

    void SetupSpawners()
    {
        // One chest for each digit of the larger number: starting at 95 with the answer 120 gives
        // three.
        Blocks.ChestCount = $"{int.Max(CurrentEquation.StartingNumber, CurrentEquation.Answer)}".Length;
        Blocks.SetupEquationSpawner();
    }

    void SubmitAnswer(string text) => Loop.Send(VLMStateMachineDefines.Property.CONTINUE);

    int CheckPlaceValueAnswer() => Judge(Blocks.GetCurrentHolderValue());

    /// <summary>
    /// The blocks must match before the typed number is looked at; otherwise their verdict is
    /// returned.
    /// </summary>
    int CheckTypeAnswer() =>
        CheckPlaceValueAnswer() is not ANSWER_CORRECT and var built ? built : CheckKeyboardAnswer();

    /// <summary>
    /// Text that is empty, not a number or too large for an int counts as 0, and so as too few for
    /// an answer above 0.
    /// </summary>
    int CheckKeyboardAnswer() => Judge(int.TryParse(keyboardInputBox.GetInputTextContent(), out var typed) ? typed : 0);

    /// <summary>
    /// For the answer 45, a value of 54 gives 1 and a value of 40 gives -1.
    /// </summary>
    int Judge(int value) =>
        value == CurrentEquation.Answer ? ANSWER_CORRECT
        : value < CurrentEquation.Answer ? ANSWER_INCORRECT_TOO_FEW
        : ANSWER_INCORRECT_TOO_MANY;
}
