using static Velmora.CorePlatform.Activity.Puzzle.PuzzleDefines;

namespace Velmora.CorePlatform.Activity.Puzzle;

/// <summary>The puzzle's game machine: what is said at its start and at its end, and how many rounds it runs.</summary>
sealed class PuzzleVariables(StateMachine game) : ReadingGameVariables(game);

/// <summary>
/// The round of the meerkat's puzzle: the word asked, its two pieces, and the first pieces on offer, the right one
/// among them, with their sounds.
/// </summary>
sealed class PuzzleMeerkatMatchingLoopVariables(StateMachine loop) : WordChoiceLoopVariables(loop)
{
    readonly Variable<string> prefixWord = loop.Variable<string>(PREFIX_WORD);
    readonly Variable<AudioClip> prefixWordAudio = loop.Variable<AudioClip>(PREFIX_WORD_AUDIO);
    readonly Variable<string> suffixWord = loop.Variable<string>(SUFFIX_WORD);
    readonly Variable<AudioClip> suffixWordAudio = loop.Variable<AudioClip>(SUFFIX_WORD_AUDIO);

    public string PrefixWord
    {
        set => prefixWord.Value = value;
    }

    public AudioClip? PrefixWordAudio
    {
        set => prefixWordAudio.Value = value!;
    }

    public string SuffixWord
    {
        set => suffixWord.Value = value;
    }

    public AudioClip? SuffixWordAudio
    {
        set => suffixWordAudio.Value = value!;
    }
}
