namespace Velmora.CorePlatform.Activity;

/// <summary>
/// The loop machine's lines for a right and for a wrong answer, which every round's graph says.
/// </summary>
class AnswerLoopVariables(StateMachine loop)
{
    public Variable<AudioClip> CorrectResponseAudio { get; } =
        loop.Declare<AudioClip>(ReadingLoopGraph.CorrectResponseAudio);
    public Variable<AudioClip> IncorrectResponseAudio { get; } =
        loop.Declare<AudioClip>(ReadingLoopGraph.IncorrectResponseAudio);
}

/// <summary>The answer lines, with the word that is asked and its sound.</summary>
class AskedWordLoopVariables(StateMachine loop) : AnswerLoopVariables(loop)
{
    public Variable<string> Word { get; } = loop.Declare<string>("word");
    public Variable<AudioClip> WordAudio { get; } = loop.Declare<AudioClip>("wordAudio");
}

/// <summary>The answer lines, with the right word and its sound.</summary>
class CorrectWordLoopVariables(StateMachine loop) : AnswerLoopVariables(loop)
{
    public Variable<string> CorrectWord { get; } = loop.Declare<string>("correctWord");
    public Variable<AudioClip> CorrectWordAudio { get; } = loop.Declare<AudioClip>("correctWordAudio");
}

/// <summary>The right word and the answer lines, with the words on offer and their sounds in the same order.</summary>
class WordChoiceLoopVariables(StateMachine loop) : CorrectWordLoopVariables(loop)
{
    public Variable<string[]> Words { get; } = loop.Declare<string[]>("wordsArray");
    public Variable<AudioClip?[]> WordsAudio { get; } = loop.Declare<AudioClip?[]>("wordsAudioArray");
}
