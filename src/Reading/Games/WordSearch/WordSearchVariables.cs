using static Velmora.CorePlatform.Activity.StateMachineDefines.Property;
using static Velmora.CorePlatform.Activity.WordSearch.WordSearchDefines;

namespace Velmora.CorePlatform.Activity.WordSearch;

/// <summary>The game machine's view: the grid's letters, the words hidden in it, and the opening and closing lines.</summary>
sealed class WordSearchGameVariables(StateMachine game) : ReadingGameVariables(game)
{
    readonly Variable<string[]> letterGrid = game.Variable<string[]>(LETTER_GRID);
    readonly Variable<string> debugGrid = game.Variable<string>(DEBUG_GRID);
    readonly Variable<string[]> words = game.Variable<string[]>(WORD_LIST);

    public string[] LetterGrid
    {
        set => letterGrid.Value = value;
    }

    public string DebugGrid
    {
        set => debugGrid.Value = value;
    }

    public string[] Words
    {
        set => words.Value = value;
    }
}

/// <summary>The loop machine's view: the hidden words with their sounds and the cells of their ends.</summary>
sealed class WordSearchLoopVariables(StateMachine loop)
{
    readonly Variable<string[]> words = loop.Variable<string[]>(WORD_LIST);
    readonly Variable<AudioClip?[]> wordAudio = loop.Variable<AudioClip?[]>(WORD_AUDIO_ARRAY);
    readonly Variable<Vector2[]> wordLocations = loop.Variable<Vector2[]>(WORD_LOCATION_ARRAY);
    readonly Variable<AudioClip> correctResponse = loop.Variable<AudioClip>(CORRECT_RESPONSE_AUDIO);
    readonly Variable<AudioClip> incorrectResponse = loop.Variable<AudioClip>(INCORRECT_RESPONSE_AUDIO);

    public string[] Words
    {
        set => words.Value = value;
    }

    public AudioClip?[] WordAudio
    {
        set => wordAudio.Value = value;
    }

    public Vector2[] WordLocations
    {
        set => wordLocations.Value = value;
    }

    public AudioClip? CorrectResponseAudio
    {
        set => correctResponse.Value = value!;
    }

    public AudioClip? IncorrectResponseAudio
    {
        set => incorrectResponse.Value = value!;
    }
}
