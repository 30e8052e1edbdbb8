using static Velmora.CorePlatform.Activity.StateMachineDefines.Property;
using static Velmora.CorePlatform.Activity.WordTiming.WordTimingDefines;

namespace Velmora.CorePlatform.Activity.WordTiming;

/// <summary>The game machine's lines and rounds of the word timing game.</summary>
sealed class WordTimingGameVariables(StateMachine game) : RecapGameVariables(game, WordTimingGraph.RecapLines)
{
    public Variable<AudioClip> RecapSingleWord => RecapOne;
    public Variable<AudioClip> RecapMultipleWords => RecapMore;
    public Variable<int> Rounds { get; } = game.Declare<int>(WordTimingDefines.ROUNDS);
    public Variable<float> DoneAudioTime { get; } = game.Declare<float>(DONE_AUDIO_TIME, -1);
}

/// <summary>The word to catch in the round, and the words that pass, the word to catch last.</summary>
sealed class WordTimingLoopVariables(StateMachine loop) : AnswerLoopVariables(loop)
{
    public Variable<string> CorrectWord { get; } = loop.Declare<string>(CORRECT_WORD);
    public Variable<string[]> Words { get; } = loop.Declare<string[]>(WORDS);
    public Variable<AudioClip> WordAudio { get; } = loop.Declare<AudioClip>(WORD_AUDIO);
    public Variable<float> DoneAudioTime { get; } = loop.Declare<float>(DONE_AUDIO_TIME, -1);
}
