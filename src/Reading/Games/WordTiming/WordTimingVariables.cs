using static Velmora.CorePlatform.Activity.StateMachineDefines.Property;
using static Velmora.CorePlatform.Activity.WordTiming.WordTimingDefines;

namespace Velmora.CorePlatform.Activity.WordTiming;

/// <summary>The game machine's lines and rounds of the word timing game.</summary>
sealed class WordTimingGameVariables(StateMachine game) : RecapGameVariables(game, WordTimingGraph.RecapLines)
{
    public Variable<AudioClip> RecapSingleWord => RecapOne;
    public Variable<AudioClip> RecapMultipleWords => RecapMore;
    public Variable<int> Rounds { get; } = game.Variable<int>(WordTimingDefines.ROUNDS);
    public Variable<float> DoneAudioTime { get; } = game.Variable<float>(DONE_AUDIO_TIME);
}

/// <summary>The word to catch in the round, and the words that pass, the word to catch last.</summary>
sealed class WordTimingLoopVariables(StateMachine loop) : AnswerLoopVariables(loop)
{
    public Variable<string> CorrectWord { get; } = loop.Variable<string>(CORRECT_WORD);
    public Variable<string[]> Words { get; } = loop.Variable<string[]>(WORDS);
    public Variable<AudioClip> WordAudio { get; } = loop.Variable<AudioClip>(WORD_AUDIO);
    public Variable<float> DoneAudioTime { get; } = loop.Variable<float>(DONE_AUDIO_TIME);
}
