using static Velmora.CorePlatform.Activity.WordSearch.WordSearchDefines;

namespace Velmora.CorePlatform.Activity.WordSearch;

/// <summary>The game machine's view: the grid's letters, the words hidden in it, and the opening and closing lines.</summary>
sealed class WordSearchGameVariables(StateMachine game) : ReadingGameVariables(game)
{
    public Variable<string[]> LetterGrid { get; } = game.Variable<string[]>(LETTER_GRID);
    public Variable<string> DebugGrid { get; } = game.Variable<string>(DEBUG_GRID);
    public Variable<string[]> Words { get; } = game.Variable<string[]>(WORD_LIST);
}

/// <summary>The loop machine's view: the hidden words with their sounds and the cells of their ends.</summary>
sealed class WordSearchLoopVariables(StateMachine loop)
{
    public Variable<string[]> Words { get; } = loop.Variable<string[]>(WORD_LIST);
    public Variable<AudioClip?[]> WordAudio { get; } = loop.Variable<AudioClip?[]>(WORD_AUDIO_ARRAY);
    public Variable<Vector2[]> WordLocations { get; } = loop.Variable<Vector2[]>(WORD_LOCATION_ARRAY);
    public Variable<AudioClip> CorrectResponseAudio { get; } = loop.Variable<AudioClip>(CORRECT_RESPONSE_AUDIO);
    public Variable<AudioClip> IncorrectResponseAudio { get; } = loop.Variable<AudioClip>(INCORRECT_RESPONSE_AUDIO);
}
