/*
 * Declares the variables of the bucket counting task, adding the equation text, stored under its
 * own key, to those of the shared counting variables.
 */
using static Velmora.Math.Activity.BucketCounter.BucketCounterDefines;

namespace Velmora.Math.Activity.BucketCounter;

abstract class BucketCounterDefines : CountDefines
{
    public const string EQUATION = "equation";
}

sealed class BucketCounterGameVariables(StateMachine game) : SpokenGameVariables(game);

sealed class BucketCounterLoopVariables(StateMachine loop) : CountLoopVariables(loop)
{
    public Variable<string> Equation { get; } = loop.Declare<string>(EQUATION);
}
