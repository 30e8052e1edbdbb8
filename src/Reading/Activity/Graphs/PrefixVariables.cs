using static Velmora.CorePlatform.Activity.StateMachineDefines.Property;

namespace Velmora.CorePlatform.Activity;

/// <summary>
/// The game machine's variables of a game that puts first letters before one ending: the ending shown, and every word's
/// first letters.
/// </summary>
class PrefixGameVariables(StateMachine game) : ReadingGameVariables(game)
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

/// <summary>The sounds of every word's first letters, and of every word, in the order of the prefixes.</summary>
class PrefixLoopVariables(StateMachine loop)
{
    readonly Variable<AudioClip?[]> lettersAudio = loop.Variable<AudioClip?[]>("lettersAudioArray");
    readonly Variable<AudioClip?[]> wordsAudio = loop.Variable<AudioClip?[]>("wordsAudioArray");

    public AudioClip?[] LettersAudio
    {
        set => lettersAudio.Value = value;
    }

    public AudioClip?[] WordsAudio
    {
        set => wordsAudio.Value = value;
    }
}
