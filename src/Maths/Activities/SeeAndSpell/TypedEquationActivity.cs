/*
 * Runs questions whose answer is typed on a keyboard. Initialize creates the keyboard and the view
 * and links them, and LoopStart fills the view for each question. A given answer goes through
 * SubmitAnswer into a loop variable and an event, after which the graph calls CheckAnswer. That
 * method reports the verdict and, on a miss, chooses the clip. Subclasses supply the view's name
 * and the variables, and may loosen the comparison.
 */
using Velmora.Math.Activity;
using Velmora.Math.Shared;
using Velmora.Math.Utils;

namespace Velmora.Maths.Activity.SeeAndSpell;

/// <summary>An equation with one answer block, which the child fills on a keyboard. It reports its verdicts itself.</summary>
abstract class TypedEquationActivity<TConfig> : GraphActivity<TConfig, SeeAndSpellLoopVariables>
    where TConfig : TypedEquationConfig
{
    public required SceneObject equationCanvas;
    public required SceneObject keyboardCanvas;

    /// <summary>
    /// Null until Initialize has run, as is the keyboard below.
    /// </summary>
    public BaseEquationView EquationView { get; private set; } = null!;
    public BaseKeyboard ActiveKeyboard { get; private set; } = null!;
    public SeeAndSpellEquation Equation => GetCurrentQuestion<SeeAndSpellEquation>();

    protected abstract string ViewName { get; }

    public override void LoopStart(int currentIndex)
    {
        // Clears the last question's blocks and input before new blocks are set up.
        Reset();
        base.LoopStart(currentIndex);
        var question = Equation;
        loopVariables.EquationAudio.Value = question.EquationAudio;
        EquationView.SetupBlocks(question.equationBlocksData);
        EquationView.FocusInput();
        // Stays null for a keyboard that has no submit button.
        loopVariables.SubmitButton.Value = ActiveKeyboard.SubmitButton?.Object;
    }

    public void SubmitAnswer(string answer)
    {
        // Stored before the event is sent, because judging reads the answer from this variable.
        loopVariables.SubmittedAnswer.Value = answer;
        Loop.Send(SeeAndSpellDefines.TYPED_WORD_SUBMITTED);
    }

    public virtual bool CheckAnswer(string answer)
    {
        // Both sides are brought to the same plain form, so spacing and the way a number is
        // written don't decide the verdict.
        if (Matches(Plain(Equation.answer), Plain(answer)))
        {
            HandleCorrect();
            return true;
        }
        var tooFew = CheckIfUsingIncorrectTooFew(answer) ? Config.IncorrectTooFewAudio : null;
        // Written on each miss, so a "too few" clip from an earlier try doesn't linger. If that
        // clip isn't configured, the general one is used.
        loopVariables.IncorrectResponseAudio.Value = tooFew ?? Config.IncorrectAudio;
        HandleIncorrect();
        return false;
    }

    public virtual void DisplayCorrectAnswer()
    {
        var answer = Equation.answer;
        // A picture is recognised only by an exact match of its name; any other answer is shown as
        // text.
        if (Array.Find(Config.ImageKeyboardSprites, sprite => sprite.Name == answer) is { } picture)
            EquationView.SetInputImageField(picture);
        else
            EquationView.SetInputTextField(answer);
    }

    public void Reset()
    {
        EquationView.ResetEquationBlocks();
        ResetInputs();
    }

    public void ResetInputs()
    {
        EquationView.ResetInputBlock();
        EquationView.FocusInput();
    }

    protected virtual bool Matches(string expected, string typed) => expected == typed;

    protected abstract void BindVariables();

    protected override void Initialize(TConfig config)
    {
        ActiveKeyboard = KeyboardFactory.InitializeKeyboard(
            config.KeyboardType,
            keyboardCanvas,
            config.ImageKeyboardSprites
        );
        // Reads the subclass's ViewName, so whatever that name depends on has to be set before
        // Initialize.
        EquationView = Templates.Get(ViewName).Instantiate<BaseEquationView>(equationCanvas);
        EquationView.Initialize(ActiveKeyboard);
        EquationView.OnAnswerGiven += SubmitAnswer;
        SetEquation();

        // Has to precede the two writes below, which need the bound loopVariables.
        BindVariables();
        loopVariables.IncorrectResponseAudio.Value = config.IncorrectAudio;
        loopVariables.Keyboard.Value = ActiveKeyboard;
    }

    static string Plain(string text) => EquationUtils.WithPlainNumbers(EquationUtils.WithoutWhiteSpace(text));

    void SetEquation() => SetQuestions(GetShuffledQuestions(Config.Equations));

    /// <summary>
    /// Counts only when both texts are whole numbers. For an expected 7, typing 5 is too few, while
    /// 9 or "3+4" gets the general clip.
    /// </summary>
    bool CheckIfUsingIncorrectTooFew(string answer) =>
        int.TryParse(answer, out var typed) && int.TryParse(Equation.answer, out var expected) && typed < expected;
}
