/*
 * Names the magnifying view's template and derives variable types that add nothing to the
 * SeeAndSpell ones.
 */
using Velmora.Maths.Activity.SeeAndSpell;

namespace Velmora.Math.Activity.Magnify;

abstract class MagnifyDefines : SeeAndSpellDefines
{
    public const string EQUATION_VIEW = "EquationViewMagnify";
}

sealed class MagnifyGameVariables(StateMachine game) : SeeAndSpellGameVariables(game);

sealed class MagnifyLoopVariables(StateMachine loop) : SeeAndSpellLoopVariables(loop);
