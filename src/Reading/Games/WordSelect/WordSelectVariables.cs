using Velmora.CorePlatform.Phonics;
using static Velmora.CorePlatform.Activity.StateMachineDefines.Property;
using static Velmora.CorePlatform.Activity.WordSelect.WordSelectBridgeBuilderDefines;
using static Velmora.CorePlatform.Activity.WordSelect.WordSelectDefines;

namespace Velmora.CorePlatform.Activity.WordSelect;

/// <summary>
/// The game machine's variables of the games that deal their words in rounds: how many words a round shows, how often
/// each comes, how many answers end a round, and whether the right answers come in order.
/// </summary>
class RoundCountsGameVariables(StateMachine game) : ReadingGameVariables(game)
{
    public Variable<int> WordsInRound { get; } = game.Declare<int>(WORDS_IN_ROUND);
    public Variable<int> InstancesOfWords { get; } = game.Declare<int>(INSTANCES_OF_WORDS);
    public Variable<int> AnswersToEndRound { get; } = game.Declare<int>(ANSWERS_TO_END_ROUND);
    public Variable<int> AreCorrectAnswersSequential { get; } = game.Declare<int>(ARE_CORRECT_ANSWERS_SEQUENTIAL);
}

/// <summary>The game machine's variables of every word select game.</summary>
sealed class WordSelectGameVariables(StateMachine game) : RoundCountsGameVariables(game)
{
    /// <summary>The game view with the config's introduction and closing lines, and the number of rounds to run.</summary>
    public static WordSelectGameVariables For(StateMachine game, ActivityConfig config, int rounds) =>
        new(game)
        {
            Introduction = { Value = config.IntroductionAudio },
            Completed = { Value = config.CompleteAudio },
            WordsSize = { Value = rounds },
        };
}

/// <summary>The round's choices and its right word, for the games that show written words.</summary>
class WordSelectLoopVariables(StateMachine loop) : WordChoiceLoopVariables(loop)
{
    /// <summary>The loop view with what the config says to a right and to a wrong answer.</summary>
    public static WordSelectLoopVariables For<TConfig>(StateMachine loop, TConfig config)
        where TConfig : ICorrectAudio, IIncorrectAudio => new WordSelectLoopVariables(loop).Responding(config);

    /// <summary>Writes the words in their order, and their sounds in the same order.</summary>
    public void Write(IEnumerable<PhonicsWordConfig> shown)
    {
        Words.Value = [.. shown.Select(word => word.Word.Letters)];
        WordsAudio.Value = [.. shown.Select(word => word.Word.AudioClip)];
    }

    public void WriteCorrect(PhonicsWordConfig word) =>
        (CorrectWord.Value, CorrectWordAudio.Value) = (word.Word.Letters, word.Word.AudioClip);
}

/// <summary>The same, with the wrong words that a round leaves over.</summary>
sealed class WordSelectFailableLoopVariables(StateMachine loop) : WordSelectLoopVariables(loop)
{
    public Variable<string[]> WrongWords { get; } = loop.Declare<string[]>(WRONG_WORDS_ARRAY);
    public Variable<AudioClip?[]> WrongWordsAudio { get; } = loop.Declare<AudioClip?[]>(WRONG_WORDS_AUDIO_ARRAY);
}

/// <summary>The bridge builder's round: the letters to be joined and the planks that might join them.</summary>
sealed class WordSelectBridgeBuilderLoopVariables(StateMachine loop) : CorrectWordLoopVariables(loop)
{
    public Variable<string[]> Answers { get; } = loop.Declare<string[]>(ANSWERS_ARRAY);
    public Variable<AudioClip?[]> AnswersAudio { get; } = loop.Declare<AudioClip?[]>(ANSWERS_AUDIO_ARRAY);
    public Variable<string> QuestionLetters { get; } = loop.Declare<string>(QUESTION_LETTERS);
    public Variable<AudioClip> QuestionAudio { get; } = loop.Declare<AudioClip>(QUESTION_AUDIO);
    public Variable<bool> IsQuestionOnLeft { get; } = loop.Declare<bool>(IS_QUESTION_ON_LEFT);
    public Variable<int> CorrectAnswerIndex { get; } = loop.Declare<int>(CORRECT_ANSWER_INDEX);
}

static class WordSelectLoopVariablesExtensions
{
    /// <summary>Writes what the config says to a right and to a wrong answer, and gives the view back.</summary>
    public static TView Responding<TView, TConfig>(this TView view, TConfig config)
        where TView : WordSelectLoopVariables
        where TConfig : ICorrectAudio, IIncorrectAudio
    {
        (view.CorrectResponseAudio.Value, view.IncorrectResponseAudio.Value) = (
            config.CorrectAudio,
            config.IncorrectAudio
        );
        return view;
    }
}
