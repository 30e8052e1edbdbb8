using static Velmora.CorePlatform.Activity.WordSearch.WordSearchDefines;

namespace Velmora.CorePlatform.Activity.WordSearch;

/// <summary>The game machine's view: the grid's letters, the words hidden in it, and the opening and closing lines.</summary>
sealed class WordSearchGameVariables(StateMachine game) : ReadingGameVariables(game)
{
    public Variable<string[]> LetterGrid { get; } = game.Declare<string[]>(LETTER_GRID);
    public Variable<string> DebugGrid { get; } = game.Declare<string>(DEBUG_GRID);
    public Variable<string[]> Words { get; } = game.Declare<string[]>(WORD_LIST);
}

/// <summary>The loop machine's view: the hidden words with their sounds and the cells of their ends, and the answers' lines.</summary>
sealed class WordSearchLoopVariables(StateMachine loop) : AnswerLoopVariables(loop)
{
    public Variable<string[]> Words { get; } = loop.Declare<string[]>(WORD_LIST);
    public Variable<AudioClip?[]> WordAudio { get; } = loop.Declare<AudioClip?[]>(WORD_AUDIO_ARRAY);
    public Variable<Vector2[]> WordLocations { get; } = loop.Declare<Vector2[]>(WORD_LOCATION_ARRAY);
}
