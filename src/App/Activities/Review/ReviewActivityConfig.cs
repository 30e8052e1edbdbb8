using Velmora.Math.Activity;
using Velmora.Math.Shared;

namespace Velmora.Maths.Activity.Review;

sealed class ReviewActivityConfig : VLMActivityConfig
{
    public int questionsCount = 3;
    public AudioClip[] recapAudios = [];

    public override int QuestionCount => questionsCount;
    public EquationWithAnswers[] Equations { get; set; } = [];
    public AudioClip? CorrectAudio { get; set; }

    /// <summary>A wrong answer gets one of these, at random.</summary>
    public AudioClip[] IncorrectAudio { get; set; } = [];

    /// <summary>The pictures that questions and options may name, by their whole art name.</summary>
    public Picture[] CachedSprites { get; set; } = [];

    public AudioClip[] RepeatQuestionAudios
    {
        get => recapAudios;
        set => recapAudios = value;
    }
}
