using static Velmora.CorePlatform.Activity.DragAndDropLetter.DragAndDropLetterDefines;
using static Velmora.CorePlatform.Activity.StateMachineDefines.Property;

namespace Velmora.CorePlatform.Activity.DragAndDropLetter;

/// <summary>The game machine's variables of unscramble: its lines, its rounds and the introduction's cues.</summary>
sealed class DragAndDropLetterVariables(StateMachine game)
    : RecapGameVariables(game, (RECAP_ONE_AUDIO, RECAP_MORE_AUDIO))
{
    public Variable<int> TotalRounds { get; } = game.Declare<int>(ROUNDS);
    public Variable<bool> IsFirstSceneVersion { get; } = game.Declare<bool>(IS_FIRST_SCENE_VERSION);
    public Variable<float> DoneAudioTime { get; } = game.Declare<float>(DONE_AUDIO_TIME, -1);
    public Variable<float> SayItAudioTime { get; } = game.Declare<float>(SAY_IT_AUDIO_TIME, -1);

    /// <summary>The line at a round's end.</summary>
    public Variable<AudioClip> RoundCompleted => RoundComplete;

    /// <summary>Declares in a game graph the variables of this view that the shared graph does not.</summary>
    public static void Declare(Graph graph) => _ = new DragAndDropLetterVariables(graph.Machine);
}

/// <summary>The loop machine's variables of unscramble: the word's slots, its tiles, its sounds and the answers' lines.</summary>
sealed class UnscrambleLoopVariables(StateMachine loop) : WordChoiceLoopVariables(loop)
{
    public Variable<string[]> CorrectWordArray { get; } = loop.Declare<string[]>(CORRECT_WORD_ARRAY);
    public Variable<string[]> CorrectWordPopupArray { get; } = loop.Declare<string[]>(CORRECT_WORD_POPUP_ARRAY);
}
