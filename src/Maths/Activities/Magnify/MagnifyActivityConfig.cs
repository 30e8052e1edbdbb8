/*
 * Gives MagnifyActivity its own config type without adding any settings.
 */
using Velmora.Maths.Activity.SeeAndSpell;

namespace Velmora.Math.Activity.Magnify;

sealed class MagnifyActivityConfig : TypedEquationConfig;
