/*
 * Gives the magnify activity its own variable types, which inherit from those of SeeAndSpell, and
 * its own view name.
 */
using Velmora.Maths.Activity.SeeAndSpell;

namespace Velmora.Math.Activity.Magnify;

sealed class MagnifyDefines : SeeAndSpellDefines
{
    public const string EQUATION_VIEW = "EquationViewMagnify";
}

sealed class MagnifyGameVariables(StateMachine game) : SeeAndSpellGameVariables(game);

sealed class MagnifyLoopVariables(StateMachine loop) : SeeAndSpellLoopVariables(loop);
