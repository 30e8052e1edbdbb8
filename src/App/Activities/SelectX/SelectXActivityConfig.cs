/*
 * Holds the equations, clips and pictures of one select activity, which SelectXActivity copies
 * into its variables when it starts.
 */
using Velmora.Math.Activity;
using Velmora.Math.Shared;

namespace Velmora.Maths.Activity.SelectX;

sealed class SelectXActivityConfig : VLMActivityConfig
{
    public int questionsCount = 5;
    public AudioClip[] recapAudios = [];

    /// <summary>
    /// Has no setter, so the count is changed through questionsCount.
    /// </summary>
    public override int QuestionCount => questionsCount;
    public EquationWithAnswers[] Equations { get; set; } = [];
    public AudioClip? CorrectAudio { get; set; }
    public AudioClip? IncorrectAudio { get; set; }
    public AudioClip? IncorrectSkipAudio { get; set; }

    /// <summary>The pictures that questions and options may name, by their whole art name.</summary>
    public Picture[] CachedSprites { get; set; } = [];

    /// <summary>
    /// Getter and setter share the public field, so a change made through either shows in both.
    /// </summary>
    public AudioClip[] RepeatQuestionAudios
    {
        get => recapAudios;
        set => recapAudios = value;
    }
}
