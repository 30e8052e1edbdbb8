/*
 * Names the state-machine variables of the place value activity and gives typed access to them.
 * Each property of the loop class declares its variable on the loop's state machine while the
 * object is being built. The key comes from the constants class, so key and value type are paired
 * in one place.
 */
using Velmora.Maths.Activity.SeeAndSpell;
using static Velmora.Math.Activity.PlaceValue.PlaceValueDefines;

namespace Velmora.Math.Activity.PlaceValue;

abstract class PlaceValueDefines : CountDefines
{
    public const string CURRENT_STEP_INDEX = "currentStepIndex";
    public const string LAST_STEP_INDEX = "lastStepIndex";
    public const string EQUATION_TEXT = "equation";
    public const string EQUATION_IMAGE = "equationImage";
    public const string USE_KEYBOARD_INPUT = "useKeyboardInput";
    public const string KEYBOARD = "activeKeyboard";
    public const string PICTURE_QUESTION = "isPictureQuestions";
}

sealed class PlaceValueGameVariables(StateMachine game) : SpokenGameVariables(game);

sealed class PlaceValueLoopVariables(StateMachine loop) : CountLoopVariables(loop)
{
    /// <summary>
    /// C# runs these initialisers before the base constructor, so these variables are declared
    /// ahead of anything that constructor declares.
    /// </summary>
    public Variable<int> CurrentStepIndex { get; } = loop.Declare<int>(CURRENT_STEP_INDEX);
    public Variable<int> LastStepIndex { get; } = loop.Declare<int>(LAST_STEP_INDEX);
    public Variable<string> EquationText { get; } = loop.Declare<string>(EQUATION_TEXT);
    public Variable<bool> UseKeyboardInput { get; } = loop.Declare<bool>(USE_KEYBOARD_INPUT);
    public Variable<BaseKeyboard> Keyboard { get; } = loop.Declare<BaseKeyboard>(KEYBOARD);
    public Variable<bool> PictureQuestion { get; } = loop.Declare<bool>(PICTURE_QUESTION);
}
