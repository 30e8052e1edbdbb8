using static Velmora.CorePlatform.Activity.WordTumbler.WordTumblerDefines;

namespace Velmora.CorePlatform.Activity.WordTumbler;

/// <summary>The game machine's view, with the counts of a game dealt in rounds.</summary>
sealed class WordTumblerGameVariables(StateMachine game) : WordSelect.RoundCountsGameVariables(game);

/// <summary>The loop machine's view: the word to spell, the game's words, and the pieces on each reel.</summary>
sealed class WordTumblerLoopVariables(StateMachine loop) : WordChoiceLoopVariables(loop)
{
    public Variable<string[]> LeftWords { get; } = loop.Declare<string[]>(LEFT_WORDS_ARRAY);
    public Variable<string[]> MiddleWords { get; } = loop.Declare<string[]>(MIDDLE_WORDS_ARRAY);
    public Variable<string[]> RightWords { get; } = loop.Declare<string[]>(RIGHT_WORDS_ARRAY);
}
