/*
 * Runs a question with dots to drag and a number to type. Initialize creates the number keyboard
 * and ties it to the input field and to the view's submit button, which the later steps rely on.
 * Each question spreads its dots and glides its text in, with the keyboard put away for the audio
 * and brought back when that is done. Where the dots lie has no part in GivenAnswer, which is read
 * from the field alone.
 */
using Velmora.Math.Activity.Counting;
using Velmora.Maths.Activity.SeeAndSpell;

namespace Velmora.Math.Activity.TouchToGroup;

/// <summary>The child may drag dots into groups to work the question out, and types the answer.</summary>
sealed class TouchToGroupActivity : CountingActivity<TouchToGroupActivityConfig, TouchToGroupEquation>
{
    public required DotField dots;
    public required CanvasGroup keyboardCanvas;
    public required TextInputField keyboardInputField;
    public Vector3 equationTextFirstPosition;
    public Vector3 equationTextShowPosition;
    public float equationTextAnimDuration = 1;

    TypeOnScreenKeyboard activeKeyboard = null!;
    AbstractAnimation? glide;

    protected override int RightAnswer => CurrentQuestion.Answer;
    protected override bool CountsMissAtOnce => true;

    protected override int GivenAnswer
    {
        get
        {
            // A failed parse leaves typed at 0, so an empty field is taken as the answer 0 after
            // the warning.
            if (!int.TryParse(keyboardInputField.Text, out var typed))
                Log.Warning("Keyboard input parse failed!");
            return typed;
        }
    }

    protected override void Initialize(TouchToGroupActivityConfig activityConfig)
    {
        base.Initialize(activityConfig);
        // The cast throws if the factory returns another type of keyboard. Until this has run
        // activeKeyboard is null, so ShowKeyboard must not be called earlier.
        activeKeyboard = (TypeOnScreenKeyboard)
            KeyboardFactory.InitializeKeyboard(KeyboardType.NumberKeyboard, keyboardCanvas.Object);
        activeKeyboard.SetInputField(keyboardInputField);
        view.submitButton = activeKeyboard.SubmitButton!;
    }

    protected override void ShowQuestion()
    {
        dots.SpreadDots(CurrentQuestion.GetDotsCount());
        ShowEquationText();
    }

    /// <summary>Writes the question and glides it in from its resting place.</summary>
    void ShowEquationText()
    {
        view.ShowEquationText(CurrentQuestion.OnScreenText);
        // A glide still under way is stopped first, or two animations would move the same text.
        glide.SafeAbort();
        glide = view.equationText.Transform.MoveAnchor(
            equationTextFirstPosition,
            equationTextShowPosition,
            equationTextAnimDuration
        );
        glide.Play();
    }

    protected override void PlayEquationAudio()
    {
        // Hiding the keyboard also empties the field, so anything typed is gone once the audio
        // starts.
        ShowKeyboard(false);
        base.PlayEquationAudio();
    }

    protected override void HandlePlayQuestionAudioDone()
    {
        base.HandlePlayQuestionAudioDone();
        ShowKeyboard(true);
    }

    protected override void HideQuestion()
    {
        dots.ShowDotUIs(false);
        ShowKeyboard(false);
    }

    protected override AudioClip? HintFor(int answer) => Config.IncorrectAudio;

    protected override void ShowTheRightAnswer()
    {
        // Spreading again replaces the child's groups with a new scatter of the same number of
        // dots.
        dots.SpreadDots(CurrentQuestion.GetDotsCount());
        ShowKeyboard(true, $"{RightAnswer}");
    }

    protected override void HandleShowTheRightAnswerDone()
    {
        ShowKeyboard(false);
        base.HandleShowTheRightAnswerDone();
    }

    protected override void OnDestroyed()
    {
        // Without this the glide could go on moving a text whose activity is gone.
        glide.SafeAbort();
        base.OnDestroyed();
    }

    /// <param name="rightAnswer">Is shown in the field, where it cannot be typed over.</param>
    void ShowKeyboard(bool show, string? rightAnswer = null)
    {
        activeKeyboard.SetActive(show);
        keyboardInputField.Object.Active = show;
        // Typing is possible only when the keyboard is shown without an answer: ShowKeyboard(true)
        // allows it and takes the focus, while ShowKeyboard(true, "7") only displays the 7.
        keyboardCanvas.Interactable = show && rightAnswer is null;
        keyboardInputField.Text = rightAnswer ?? "";
        // The null matters as much as the tone, since it clears the mark left by the last right
        // answer shown.
        keyboardInputField.Object.Get<FieldLook>().Verdict = rightAnswer is null ? null : Tone.Right;
        if (keyboardCanvas.Interactable)
            keyboardInputField.Focus();
    }
}
