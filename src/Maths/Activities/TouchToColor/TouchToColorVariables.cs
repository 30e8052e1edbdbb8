/*
 * Declares the variables that the activity keeps on its state machines, with the keys and
 * constants that go with them. Building TouchToColorLoopVariables on a loop machine is what
 * declares its three variables there, and each property then gives typed access to one of them.
 * The game-level class adds nothing to its base.
 */
using static Velmora.Math.Activity.TouchToColor.TouchToColorDefines;

namespace Velmora.Math.Activity.TouchToColor;

abstract class TouchToColorDefines : CountDefines
{
    public const string ON_SCREEN_TEXT = "onScreenText";
    public const string STARTING_MARK = "startingMark";
    public const string IS_SUBTRACT_ACTIVITY = "isSubtractActivity";

    public static class TenFrame
    {
        public const int POOL_SIZE = 5;
        public const int ELEMENT_COUNT = 10;
    }

    public static class Events
    {
        public const string SET_COLORED = "SET_COLORED";
        public const string SET_UNCOLORED = "SET_UNCOLORED";
        public const string ENABLE_INPUT = "ENABLE_INPUT";
        public const string DISABLE_INPUT = "DISABLE_INPUT";
    }

    public static class ActivityData
    {
        public const int QUESTIONS_PER_ROUND = 5;
        public const int TOTAL_QUESTIONS_PER_ACTIVITY = 10;
    }
}

sealed class TouchToColorGameVariables(StateMachine game) : SpokenGameVariables(game);

sealed class TouchToColorLoopVariables(StateMachine loop) : CountLoopVariables(loop)
{
    /// <summary>
    /// Property initialisers run before the base constructor, so these three are declared before
    /// the constructor of CountLoopVariables runs.
    /// </summary>
    public Variable<string> OnScreenText { get; } = loop.Declare<string>(ON_SCREEN_TEXT);
    public Variable<int> StartingMark { get; } = loop.Declare<int>(STARTING_MARK);
    public Variable<bool> IsSubtractActivity { get; } = loop.Declare<bool>(IS_SUBTRACT_ACTIVITY);
}
