using static Velmora.CorePlatform.Activity.DragAndDropLetter.DragAndDropLetterDefines;
using static Velmora.CorePlatform.Activity.StateMachineDefines.Property;

namespace Velmora.CorePlatform.Activity.DragAndDropLetter;

/// <summary>The game machine's variables of unscramble: its lines, its rounds and the introduction's cues.</summary>
sealed class DragAndDropLetterVariables(StateMachine game)
    : RecapGameVariables(game, (RECAP_ONE_AUDIO, RECAP_MORE_AUDIO))
{
    public Variable<int> TotalRounds { get; } = game.Variable<int>(ROUNDS);
    public Variable<bool> IsFirstSceneVersion { get; } = game.Variable<bool>(IS_FIRST_SCENE_VERSION);
    public Variable<float> DoneAudioTime { get; } = game.Variable<float>(DONE_AUDIO_TIME);
    public Variable<float> SayItAudioTime { get; } = game.Variable<float>(SAY_IT_AUDIO_TIME);

    /// <summary>The line at a round's end.</summary>
    public Variable<AudioClip> RoundCompleted => RoundComplete;

    /// <summary>Declares in a game graph the variables that this view binds and the shared graph does not.</summary>
    public static void Declare(Graph graph)
    {
        graph.Variable<int>(ROUNDS);
        graph.Variable<bool>(IS_FIRST_SCENE_VERSION);
    }
}

/// <summary>The loop machine's variables of unscramble: the word's slots, its tiles, its sounds and the answers' lines.</summary>
sealed class UnscrambleLoopVariables(StateMachine loop) : WordChoiceLoopVariables(loop)
{
    public Variable<string[]> CorrectWordArray { get; } = loop.Variable<string[]>(CORRECT_WORD_ARRAY);
    public Variable<string[]> CorrectWordPopupArray { get; } = loop.Variable<string[]>(CORRECT_WORD_POPUP_ARRAY);

    /// <summary>Declares in a loop graph the variables that this view binds and the shared round does not.</summary>
    public static void Declare(Graph graph)
    {
        graph.Variable<string[]>(CORRECT_WORD_ARRAY);
        graph.Variable<string[]>(CORRECT_WORD_POPUP_ARRAY);
        graph.Variable<string>(CORRECT_WORD);
        graph.Variable<AudioClip>(CORRECT_WORD_AUDIO);
        graph.Variable<string[]>(WORDS_ARRAY);
        graph.Variable<AudioClip?[]>(WORDS_AUDIO_ARRAY);
    }
}
