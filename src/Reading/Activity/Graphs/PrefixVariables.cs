using static Velmora.CorePlatform.Activity.StateMachineDefines.Property;

namespace Velmora.CorePlatform.Activity;

/// <summary>
/// The game machine's variables of a game that puts first letters before one ending: the ending shown, and every word's
/// first letters.
/// </summary>
class PrefixGameVariables(StateMachine game) : ReadingGameVariables(game)
{
    public Variable<string> SuffixText { get; } = game.Declare<string>(SUFFIX_TEXT);
    public Variable<string[]> Prefixes { get; } = game.Declare<string[]>(PREFIXES);
}

/// <summary>The sounds of every word's first letters, and of every word, in the order of the prefixes.</summary>
class PrefixLoopVariables(StateMachine loop)
{
    public Variable<AudioClip?[]> LettersAudio { get; } = loop.Declare<AudioClip?[]>("lettersAudioArray");
    public Variable<AudioClip?[]> WordsAudio { get; } = loop.Declare<AudioClip?[]>("wordsAudioArray");
}
