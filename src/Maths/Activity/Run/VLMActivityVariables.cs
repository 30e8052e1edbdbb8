/*
 * Wraps state machine variables in typed properties, so that activity code need not look them up
 * by name. VLMGameVariables binds to the game machine it is given, whereas
 * ActivityBaseLoopVariables declares its variables among the globals.
 */
namespace Velmora.Math.Activity;

/// <summary>The variables that every maths activity's game machine declares.</summary>
class VLMGameVariables(StateMachine game)
{
    readonly Variable<int> questionCount = game.Variable<int>(VLMStateMachineDefines.Property.QUESTION_COUNT);
    readonly Variable<int> currentWordIndex = game.Variable<int>(
        VLMStateMachineDefines.Property.CURRENT_QUESTION_INDEX
    );
    readonly Variable<SceneObject> helpbutton = game.Variable<SceneObject>(VLMStateMachineDefines.Property.HELP_BUTTON);

    public int QuestionCount
    {
        get => questionCount.Value;
        set => questionCount.Value = value;
    }

    /// <summary>
    /// Has no setter, so code using this class can follow the index but not move it.
    /// </summary>
    public int CurrentWordIndex => currentWordIndex.Value;

    public SceneObject Helpbutton
    {
        set => helpbutton.Value = value;
    }
}

/// <summary>The global variables through which a loop machine learns about the lives.</summary>
class ActivityBaseLoopVariables(StateMachine loop)
{
    /// <summary>
    /// Declared on Globals and not on the loop passed in, so the value does not belong to that one
    /// machine.
    /// </summary>
    readonly Variable<int> livesCount = StateMachine.Globals.Declare<int>(LivesDefines.LIVES_COUNT);
    readonly Variable<AudioClip> livesModal_1_Audio = StateMachine.Globals.Declare<AudioClip>(
        LivesDefines.LIVES_MODAL_1_AUDIO
    );

    public int LivesCount
    {
        get => livesCount.Value;
        set => livesCount.Value = value;
    }

    public AudioClip LivesModal_1_Audio
    {
        set => livesModal_1_Audio.Value = value;
    }

    protected StateMachine Loop => loop;

    /// <summary>
    /// Copies only the audio; LivesCount has to be set separately.
    /// </summary>
    public void SetConfig(LivesConfig config) => LivesModal_1_Audio = config.LivesModal_1_Audio;
}
