/*
 * Names and declares the loop variables through which NumberBondActivity hands a bond to
 * NumberBondGraph. The activity sets the clips and keyboards once, in Initialize, and the bond
 * itself at each LoopStart. The graph reads them through a NumberBondLoopVariables of its own,
 * made on the machine it is given.
 */
using Velmora.Maths.Activity.SeeAndSpell;
using static Velmora.Math.Activity.NumberBond.NumberBondDefines;

namespace Velmora.Math.Activity.NumberBond;

abstract class NumberBondDefines : LoopDefines
{
    public const string BOND_PAIR = "bondPair";
    public const string BOND_IMAGE_PAIR = "bondImagePair";
    public const string USE_IMAGE_KEYBOARD = "useImageKeyboard";
    public const string KEYBOARD = "keyboard";
    public const string IMAGE_KEYBOARD = "imageKeyboard";
    public const string BASE_KEYBOARD = "baseKeyboard";
    /// <summary>
    /// The text lacks the word keyboard that the constant has, so use the constant for lookups.
    /// </summary>
    public const string KEYBOARD_SUBMIT_BUTTON = "submitButton";
    public const string TARGET_BOND_PAIR_INDEX = "targetBondPairIndex";
    public const string INCORRECT_WHOLE_RESPONSE_AUDIO = "incorrectWholeAudio";
    public const string INCORRECT_LEFT_RESPONSE_AUDIO = "incorrectLeftAudio";
    public const string INCORRECT_RIGHT_RESPONSE_AUDIO = "incorrectRightAudio";
}

sealed class NumberBondGameVariables(StateMachine game) : SpokenGameVariables(game);

sealed class NumberBondLoopVariables(StateMachine loop) : TimedLoopVariables(loop)
{
    /// <summary>
    /// 0 is the left part, 1 the whole and 2 the right part. It indexes BondPair and BondImagePair
    /// and also selects the hint.
    /// </summary>
    public Variable<int> TargetBondPairIndex { get; } = loop.Declare<int>(TARGET_BOND_PAIR_INDEX);
    public Variable<string[]> BondPair { get; } = loop.Declare<string[]>(BOND_PAIR);
    /// <summary>
    /// Empty for a bond without pictures, so it can't be indexed directly; the graph uses
    /// ElementAtOrDefault.
    /// </summary>
    public Variable<Picture[]> BondImagePair { get; } = loop.Declare<Picture[]>(BOND_IMAGE_PAIR);
    public Variable<bool> UseImageKeyboard { get; } = loop.Declare<bool>(USE_IMAGE_KEYBOARD);
    /// <summary>
    /// Null when the keyboard is of another type. Read BaseKeyboard where the kind doesn't matter.
    /// </summary>
    public Variable<TypeOnScreenKeyboard> Keyboard { get; } = loop.Declare<TypeOnScreenKeyboard>(KEYBOARD);
    public Variable<BaseTypeOnScreenImageKeyboard> ImageKeyboard { get; } =
        loop.Declare<BaseTypeOnScreenImageKeyboard>(IMAGE_KEYBOARD);
    public Variable<BaseKeyboard> BaseKeyboard { get; } = loop.Declare<BaseKeyboard>(BASE_KEYBOARD);
    /// <summary>
    /// The flow takes its Button from this object, so a bond can only be submitted with a keyboard
    /// that has a submit button.
    /// </summary>
    public Variable<SceneObject> KeyboardSubmitButton { get; } = loop.Declare<SceneObject>(KEYBOARD_SUBMIT_BUTTON);
    /// <summary>
    /// This clip and the two below are hints for a wrong answer, chosen by which number is blank.
    /// </summary>
    public Variable<AudioClip> IncorrectWholeResponseAudio { get; } =
        loop.Declare<AudioClip>(INCORRECT_WHOLE_RESPONSE_AUDIO);
    public Variable<AudioClip> IncorrectLeftResponseAudio { get; } =
        loop.Declare<AudioClip>(INCORRECT_LEFT_RESPONSE_AUDIO);
    public Variable<AudioClip> IncorrectRightResponseAudio { get; } =
        loop.Declare<AudioClip>(INCORRECT_RIGHT_RESPONSE_AUDIO);
}
