/*
 * Extends the variables shared by choice activities with the wrong-answer audio, which
 * SelectXActivity fills and SelectXGraph plays as its hint.
 */
using Velmora.Math.Activity;

namespace Velmora.Maths.Activity.SelectX;

abstract class SelectXDefines : ChoiceDefines
{
    public const string INCORRECT_RESPONSE_AUDIO = "incorrectAudio";
}

sealed class SelectXGameVariables(StateMachine game) : SpokenGameVariables(game);

sealed class SelectXLoopVariables(StateMachine loop) : ChoiceLoopVariables(loop)
{
    public Variable<AudioClip> IncorrectResponseAudio { get; } =
        loop.Declare<AudioClip>(SelectXDefines.INCORRECT_RESPONSE_AUDIO);
}
