/*
 * Ties an equation's blocks and its answer block to one keyboard. `Initialize` has to come before
 * `FocusInput`, because the keyboard's type decides whether the picture or the text field is shown
 * and bound. A submit then reads that same field and passes the answer on through `OnAnswerGiven`.
 * Subclasses decide how data is dealt out to the blocks and which of them a reset clears.
 */
using Velmora.Math.Shared;

namespace Velmora.Maths.Activity.SeeAndSpell;

/// <summary>An equation's blocks and one answer block, which a keyboard fills and submits.</summary>
abstract class BaseEquationView : Component
{
    protected const string WrongBlockCount =
        "There is an incorrect quantity of configured blocks in the Equation UI to support the given data.";

    public required InputBlock inputBlock;

    BaseKeyboard? activeKeyboard;

    public event Action<string>? OnAnswerGiven;

    public InputBlock InputBlock => inputBlock;
    public bool usingPictures => activeKeyboard is BaseTypeOnScreenImageKeyboard;

    protected abstract IEnumerable<BaseEquationBlock> ClearedBlocks { get; }
    protected virtual bool ShowsKeyboardOnFocus => false;

    public virtual void Initialize(BaseKeyboard keyboard)
    {
        // The old subscription goes first, so initializing again, even with the same keyboard,
        // still reports each submit once.
        activeKeyboard?.OnSubmit -= AnswerSubmitted;
        activeKeyboard = keyboard;
        keyboard.OnSubmit += AnswerSubmitted;
    }

    /// <summary>
    /// An empty answer is reported as well: listeners get "" when no picture is shown or nothing
    /// was typed.
    /// </summary>
    public virtual void AnswerSubmitted() =>
        OnAnswerGiven?.Invoke(usingPictures ? inputBlock.ShownPicture?.Name ?? "" : GetInputTextContent());

    /// <summary>Blocks that get no data keep what they showed, so <see cref="ResetEquationBlocks"/> comes first.</summary>
    public abstract void SetupBlocks(EquationBlockData[] equationBlocks);

    /// <summary>Binds the keyboard to the answer block.</summary>
    public virtual void FocusInput()
    {
        activeKeyboard?.SetActive(ShowsKeyboardOnFocus);
        inputBlock.ImageComponent?.Object.Active = usingPictures;
        inputBlock.InputComponent?.Object.Active = !usingPictures;
        // `SetImageField` also calls `Backspace`, which by default disables the image, so focusing
        // again puts away a picture that was already entered.
        if (activeKeyboard is BaseTypeOnScreenImageKeyboard pictures)
            pictures.SetImageField(inputBlock.ImageComponent);
        else if (activeKeyboard is TypeOnScreenKeyboard keys && inputBlock.InputComponent is { } field)
            keys.SetInputField(field);
    }

    public string GetInputTextContent() => inputBlock.InputComponent?.Text ?? "";

    public virtual void SetInputImageField(Picture content) => inputBlock.SetImageComponent(content);

    public virtual void SetInputTextField(string content)
    {
        // With a picture keyboard the text field is otherwise put away.
        inputBlock.InputComponent?.Object.Active = true;
        inputBlock.SetTextComponent(content);
    }

    public virtual void ResetInputBlock() => inputBlock.ClearBlock();

    /// <summary>
    /// The answer block is not a `BaseEquationBlock` and so is never among these; `ResetInputBlock`
    /// empties it.
    /// </summary>
    public virtual void ResetEquationBlocks()
    {
        foreach (var block in ClearedBlocks)
            block.ClearBlock();
    }
}
