using static Velmora.CorePlatform.Activity.LetterSelect.LetterSelectDefines;
using static Velmora.CorePlatform.Activity.StateMachineDefines.Property;

namespace Velmora.CorePlatform.Activity.LetterSelect;

/// <summary>The game machine's variables of letter select: the ending shown, and the first letters to put before it.</summary>
sealed class LetterSelectGameVariables(StateMachine game) : ReadingGameVariables(game)
{
    readonly Variable<string> suffixText = game.Variable<string>(SUFFIX_TEXT);
    readonly Variable<string[]> prefixes = game.Variable<string[]>(PREFIXES);

    public string SuffixText
    {
        set => suffixText.Value = value;
    }

    public string[] Prefixes
    {
        set => prefixes.Value = value;
    }
}

/// <summary>The sound of each first letter and of each word, in the order of the words.</summary>
sealed class LetterSelectLoopVariables(StateMachine loop)
{
    readonly Variable<AudioClip?[]> lettersAudio = loop.Variable<AudioClip?[]>(LETTERS_AUDIO_ARRAY);
    readonly Variable<AudioClip?[]> wordsAudio = loop.Variable<AudioClip?[]>(WORDS_AUDIO_ARRAY);

    public AudioClip?[] LettersAudio
    {
        set => lettersAudio.Value = value;
    }

    public AudioClip?[] WordsAudio
    {
        set => wordsAudio.Value = value;
    }
}
