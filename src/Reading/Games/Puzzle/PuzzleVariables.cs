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
    public Variable<string> PrefixWord { get; } = loop.Declare<string>(PREFIX_WORD);
    public Variable<AudioClip> PrefixWordAudio { get; } = loop.Declare<AudioClip>(PREFIX_WORD_AUDIO);
    public Variable<string> SuffixWord { get; } = loop.Declare<string>(SUFFIX_WORD);
    public Variable<AudioClip> SuffixWordAudio { get; } = loop.Declare<AudioClip>(SUFFIX_WORD_AUDIO);
}
