/*
 * Names the values kept in the listening activity's state machine and wraps them as typed
 * variables. ListenUpActivity writes the question's values, while ListenUpGraph writes the buttons
 * and animations, so this is where the two exchange data.
 */
using Velmora.Math.Utils;
using static Velmora.Math.Activity.ListenUp.ListenUpDefines;

namespace Velmora.Math.Activity.ListenUp;

abstract class ListenUpDefines : LoopDefines
{
    public const string ON_SCREEN_TEXT = "onScreenText";
    public const string ON_SCREEN_IMAGE = "onScreenImage";
    public const string ANSWERS = "answers";
    public const string CORRECT_ANSWER_INDEX = "correctAnswerIndex";
    public const string QUESTION_AUDIO = "questionAudio";
    /// <summary>
    /// The key differs from the constant's name, so a lookup by text has to use incorrectAudio.
    /// </summary>
    public const string INCORRECT_RESPONSE_AUDIO = "incorrectAudio";
    public const string ANSWER_ANIMATION_1 = "AnswerAnimation1";
    public const string ANSWER_ANIMATION_2 = "AnswerAnimation2";
    public const string ANSWER_ANIMATION_3 = "AnswerAnimation3";
    public const string ANSWER_BUTTON_1 = "AnswerButton1";
    public const string ANSWER_BUTTON_2 = "AnswerButton2";
    public const string ANSWER_BUTTON_3 = "AnswerButton3";
}

sealed class ListenUpGameVariables(StateMachine game) : SpokenGameVariables(game);

sealed class ListenUpLoopVariables(StateMachine loop) : TimedLoopVariables(loop)
{
    public Variable<string[]> Answers { get; } = loop.Declare<string[]>(ANSWERS);
    public Variable<string> OnScreenText { get; } = loop.Declare<string>(ON_SCREEN_TEXT);
    public Variable<Picture> OnScreenImage { get; } = loop.Declare<Picture>(ON_SCREEN_IMAGE);
    public Variable<int> CorrectAnswerIndex { get; } = loop.Declare<int>(CORRECT_ANSWER_INDEX);
    public Variable<AudioClip> QuestionAudio { get; } = loop.Declare<AudioClip>(QUESTION_AUDIO);
    public Variable<AudioClip> IncorrectResponseAudio { get; } = loop.Declare<AudioClip>(INCORRECT_RESPONSE_AUDIO);

    /// <summary>
    /// The order of the names sets the place: index 0 is AnswerAnimation1. The array is filled
    /// once, at construction, so later reads return the same variables.
    /// </summary>
    public Variable<PlaySkeletonAnimation>[] AnswerAnimations { get; } =
    [
        .. new[] { ANSWER_ANIMATION_1, ANSWER_ANIMATION_2, ANSWER_ANIMATION_3 }.Select(name =>
            loop.Declare<PlaySkeletonAnimation>(name)
        ),
    ];

    /// <summary>
    /// Holds scene objects, not buttons, because ShowRightAnswer only switches them on or off. It
    /// loops up to AnswerPlaces, so that constant and the three names here must change together.
    /// </summary>
    public Variable<SceneObject>[] AnswerButtons { get; } =
    [.. new[] { ANSWER_BUTTON_1, ANSWER_BUTTON_2, ANSWER_BUTTON_3 }.Select(name => loop.Declare<SceneObject>(name))];
}
