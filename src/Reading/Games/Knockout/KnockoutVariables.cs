using Velmora.CorePlatform.Activity.WordSelect;
using static Velmora.CorePlatform.Activity.Knockout.KnockoutDefines;
using static Velmora.CorePlatform.Activity.StateMachineDefines.Property;

namespace Velmora.CorePlatform.Activity.Knockout;

/// <summary>The game machine's variables of the knockout game. The answers to end a round are the graph's own.</summary>
sealed class KnockoutGameVariables(StateMachine game) : ReadingGameVariables(game)
{
    public Variable<int[]> AnswersToEndRound { get; } = game.Declare<int[]>(ANSWERS_TO_END_ROUND);
}

/// <summary>
/// The round's eggs: the word, the letter on each egg and its sound, as the word select games write their words, and
/// where in the word each egg's letter belongs.
/// </summary>
sealed class KnockoutLoopVariables(StateMachine loop) : WordSelectLoopVariables(loop)
{
    /// <summary>For each egg, the position in the word of its letter, or -1 for a filler.</summary>
    public Variable<int[]> CorrectWordIndices { get; } = loop.Declare<int[]>(CORRECT_WORD_INDICES);
}
