using static Velmora.CorePlatform.Activity.StateMachineDefines.Property;
using static Velmora.CorePlatform.Activity.WordTumbler.WordTumblerDefines;

namespace Velmora.CorePlatform.Activity.WordTumbler;

/// <summary>
/// The game machine's view. The four counts are the graphs' own; they are bound so that a graph that lacks one fails
/// at once.
/// </summary>
sealed class WordTumblerGameVariables(StateMachine game) : ReadingGameVariables(game)
{
    public Variable<int> WordsInRound { get; } = game.Variable<int>(WORDS_IN_ROUND);
    public Variable<int> InstancesOfWords { get; } = game.Variable<int>(INSTANCES_OF_WORDS);
    public Variable<int> AnswersToEndRound { get; } = game.Variable<int>(ANSWERS_TO_END_ROUND);
    public Variable<int> AreCorrectAnswersSequential { get; } = game.Variable<int>(ARE_CORRECT_ANSWERS_SEQUENTIAL);
}

/// <summary>The loop machine's view: the word to spell, the game's words, and the pieces on each reel.</summary>
sealed class WordTumblerLoopVariables(StateMachine loop)
{
    public Variable<string> CorrectWord { get; } = loop.Variable<string>(CORRECT_WORD);
    public Variable<AudioClip> CorrectWordAudio { get; } = loop.Variable<AudioClip>(CORRECT_WORD_AUDIO);
    public Variable<string[]> Words { get; } = loop.Variable<string[]>(WORDS_ARRAY);
    public Variable<AudioClip?[]> WordsAudio { get; } = loop.Variable<AudioClip?[]>(WORDS_AUDIO_ARRAY);
    public Variable<string[]> LeftWords { get; } = loop.Variable<string[]>(LEFT_WORDS_ARRAY);
    public Variable<string[]> MiddleWords { get; } = loop.Variable<string[]>(MIDDLE_WORDS_ARRAY);
    public Variable<string[]> RightWords { get; } = loop.Variable<string[]>(RIGHT_WORDS_ARRAY);
    public Variable<AudioClip> CorrectResponseAudio { get; } = loop.Variable<AudioClip>(CORRECT_RESPONSE_AUDIO);
}
