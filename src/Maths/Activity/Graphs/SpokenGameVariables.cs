using static Velmora.Math.Activity.VLMStateMachineDefines.Property;

namespace Velmora.Math.Activity;

/// <summary>The game machine's spoken lines, which nearly every activity hands over in the same way.</summary>
class SpokenGameVariables(StateMachine game) : VLMGameVariables(game)
{
    public Variable<AudioClip> Introduction { get; } = game.Declare<AudioClip>(INTRODUCTION_AUDIO);
    public Variable<AudioClip> Completed { get; } = game.Declare<AudioClip>(COMPLETED_AUDIO);
    public Variable<AudioClip[]> RepeatQuestionAudios { get; } = game.Declare<AudioClip[]>(REPEAT_QUESTION_AUDIOS);
    public Variable<int> RepeatQuestionsCount { get; } = game.Declare<int>(REPEAT_QUESTIONS_COUNT);

    public void Fill(SpokenActivityConfig config, int questionCount)
    {
        QuestionCount = questionCount;
        Introduction.Value = config.IntroductionAudio;
        Completed.Value = config.CompleteAudio;
        RepeatQuestionAudios.Value = config.RepeatQuestionAudios;
    }

    /// <summary>The line that announces a recap of this many questions.</summary>
    public AudioClip Recap(int count) => StockLines.Recap(count, RepeatQuestionAudios.Value);
}
