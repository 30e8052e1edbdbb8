using Velmora.Math.Activity;
using Velmora.Math.Shared;
using Velmora.Maths.Activity.SeeAndSpell;

namespace Velmora.Math;

/// <summary>What one box of the row holds.</summary>
sealed class DistributivePropertyEquationData
{
    public EquationBlockData equationData = new();
    public bool isAnswer;

    /// <summary>Lets an author write a box as its text or picture, in square brackets for the one that the child types.</summary>
    public static DistributivePropertyEquationData Parse(string text) =>
        text is ['[', .. var answer, ']']
            ? new()
            {
                equationData = new() { textContent = answer },
                isAnswer = true,
            }
            : new() { equationData = EquationBlockData.Parse(text) };
}

sealed class DistributivePropertyQuestionData : ActivityQuestion
{
    public string OnScreenText { get; set; } = "";
    public DistributivePropertyEquationData[] AnswerValues { get; set; } = [];
    public AudioClip? QuestionAudio { get; set; }
}

sealed class DistributivePropertyActivityConfig : AdjustableActivityConfig
{
    public DistributivePropertyActivityConfig() => ActivityType = VLMActivityType.DistributiveProperty;

    public DistributivePropertyQuestionData[] Questions { get; set; } = [];
    public AudioClip? IncorrectAnswerAudio { get; set; }

    /// <summary>One of the three keyboards that type text.</summary>
    public KeyboardType KeyboardType { get; set; } = KeyboardType.NumberOperationsKeyboard;
}
